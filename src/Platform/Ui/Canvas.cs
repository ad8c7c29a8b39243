namespace Vontarelka.Platform.Ui;

/// <summary>
/// The root of a flat interface. It covers the window and is at least 1280 by 720 units large: 1280 by 960 at 4:3,
/// 1680 by 720 at 21:9. Its nodes are painted in tree order and seen head-on, so one turned about x or y foreshortens.
/// </summary>
public sealed class Canvas : Component
{
    private readonly List<Placement> placements = [];

    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>The canvas is drawn right after this camera, and only while the camera is on.</summary>
    public required Camera Camera { get; set; }

    public float PixelsPerUnit => MathF.Min(Window.X / ReferenceSize.X, Window.Y / ReferenceSize.Y);
    public Vector2 Size => Window / PixelsPerUnit;

    private Vector2 Window => World.Screen.Size;

    /// <summary>Everything that shows, back to front. The list is reused by the next call.</summary>
    public List<Placement> Arrange()
    {
        placements.Clear();
        var toScreen = Matrix4x4.CreateScale(PixelsPerUnit) with { Translation = new Vector3(Window / 2f, 0f) };
        var whole = new Placement(this, Rect.Around(Vector2.Zero, Size), default, new Rect(Vector2.Zero, Window), 1f);
        ArrangeChildren(Node, whole, toScreen);
        return placements;
    }

    protected override void OnEnable() => World.Ui.Add(this);

    protected override void OnDisable() => World.Ui.Remove(this);

    private void ArrangeChildren(Node parent, in Placement place, in Matrix4x4 toScreen)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Active)
                Arrange(parent.Children[i], place, toScreen);
        }
    }

    private void Arrange(Node node, in Placement parent, in Matrix4x4 parentToScreen)
    {
        UiRect? rect = node.Get<UiRect>();
        float opacity = parent.Opacity * (rect?.Opacity ?? 1f);
        if (opacity <= 0f)
            return;

        (Vector2 origin, Rect area) = rect?.PlaceIn(parent.Area) ?? (Vector2.Zero, parent.Area);
        Matrix4x4 local = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        local.Translation = node.LocalPosition + new Vector3(origin, 0f);
        Matrix4x4 m = local * parentToScreen;
        var headOn = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        var place = new Placement(this, area, headOn, parent.Clip, opacity);
        if (rect is { Clips: true })
            place = place with { Clip = parent.Clip.Overlap(place.OnScreen) };

        // Text that is seen from behind, as on the far side of a number wheel, is left out.
        bool facesViewer = place.ToScreen.GetDeterminant() > 0f;
        for (int i = 0; i < node.Components.Count; i++)
        {
            Component element = node.Components[i];
            if (element.Enabled && (element is Image or PointerTarget || element is Text && facesViewer))
                placements.Add(place with { Element = element });
        }

        ArrangeChildren(node, place, m);
    }
}
