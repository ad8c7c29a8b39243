namespace Vontarelka.Platform.Texts;

/// <summary>
/// Words in the world, in their node's x-y plane. They read forwards to a viewer who looks along its +Z.
/// </summary>
public sealed class TextMesh : Lettering
{
    private const float Unbounded = 4096f;

    /// <summary>The room that the words shrink or wrap into, in the node's units.</summary>
    public Vector2 Box { get; set; } = new(Unbounded);

    /// <summary>
    /// The box about the node's origin: centred on it, or starting or ending there as the text is aligned.
    /// </summary>
    public Rect Area => Rect.Around(new Vector2((TextAlign.Center - Align) * Box.X / 2f, 0f), Box);

    protected override void OnEnable() => World.Ui.Add(this);

    protected override void OnDisable() => World.Ui.Remove(this);
}
