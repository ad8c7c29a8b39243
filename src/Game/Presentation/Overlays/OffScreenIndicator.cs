namespace Vontarelka.Game.Presentation;

/// <summary>
/// An arrow on the edge of the screen that points to something out of view. The player's own tells the board that it
/// is off limits. Its node hangs on the middle of a canvas, and its image points up.
/// </summary>
public sealed class OffScreenIndicator : Component
{
    private const float EdgeShare = 0.95f;
    private const float FadeInRate = 4f;
    private const float FadeOutRate = 5f;
    private const float MetresPerScreen = 100f;

    /// <summary>Where, in viewport coordinates, things other than the player are worth pointing to.</summary>
    private static readonly Rect Neighbourhood = new(new Vector2(-1f, -1f), new Vector2(2f, 0.5f));

    public required Image onScreenImage;

    /// <summary>The player's arrow finds the board by itself.</summary>
    public Node? objectToFollow;

    public bool isPlayer;
    public Text? offScreenDistance;

    /// <summary>How far outside the view, as a share of it, a thing may be before the arrow shows.</summary>
    public float screenOffset = 0.07f;

    private RivezController? rivezController;
    private Color enabledColor;
    private float colorLerp;

    protected override void OnStart()
    {
        enabledColor = onScreenImage.Color;
        offScreenDistance?.Color = enabledColor;
        onScreenImage.Color = enabledColor.WithAlpha(0f);
        onScreenImage.Enabled = false;
        rivezController = isPlayer ? Scenes.Find<RivezController>() : null;
        objectToFollow ??= rivezController?.Node;
    }

    protected override void Update()
    {
        if (objectToFollow is not { IsLive: true } || World.Rendering.MainCamera is not { } camera)
            return;

        Vector2 view = camera.WorldToViewport(objectToFollow.Position).AsVector2();
        if (new Rect(new Vector2(-screenOffset), new Vector2(1f + screenOffset)).Contains(view))
        {
            FadeAway();
        }
        else if (isPlayer || Neighbourhood.Contains(view))
        {
            PointTo(view);
        }
        else
        {
            onScreenImage.Enabled = false;
            offScreenDistance?.Value = "";
        }
    }

    private static float Overshoot(float coordinate) => MathF.Max(-coordinate, coordinate - 1f);

    private void PointTo(Vector2 view)
    {
        Vector2 fromMiddle = view - new Vector2(0.5f);
        Vector2 edge = fromMiddle / MathF.Max(MathF.Abs(fromMiddle.X), MathF.Abs(fromMiddle.Y))
            * EdgeShare * (Node.GetInParents<Canvas>()?.Size ?? Canvas.ReferenceSize) / 2f;
        Node.LocalPosition = new Vector3(edge, 0f);
        Node.LocalRotation = Quaternion.Euler(0f, 0f, MathF.Atan2(-edge.X, edge.Y) * Angles.ToDegrees);
        onScreenImage.Enabled = true;
        float overshoot = Overshoot(view.X) > 0f ? Overshoot(view.X) : Overshoot(view.Y);
        offScreenDistance?.Show($"{MetresPerScreen * overshoot:F0}m");

        if (colorLerp < 1f)
        {
            colorLerp += FadeInRate * Time.Delta;
            onScreenImage.Color = Lerp(onScreenImage.Color, enabledColor, colorLerp);
        }
        else if (rivezController is { OffLimits: false })
        {
            rivezController.SetOffLimits();
        }
    }

    private void FadeAway()
    {
        if (colorLerp <= 0f || !onScreenImage.Enabled)
            return;

        if (rivezController is { OffLimits: true })
            rivezController.SetOffLimits();
        colorLerp -= FadeOutRate * Time.Delta;
        onScreenImage.Color = Lerp(onScreenImage.Color, enabledColor.WithAlpha(0f), 1f - colorLerp);
        offScreenDistance?.Value = "";
    }
}
