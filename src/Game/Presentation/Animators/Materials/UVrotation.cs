namespace Vontarelka.Game.Presentation;

/// <summary>Scrolls the texture, by so many of its lengths a second.</summary>
public sealed class UVrotation : MaterialAnimator
{
    public float Xspeed;
    public float Yspeed;

    private Vector2 offset;
    private Vector2 authoredOffset;

    protected override void OnStart() => offset = authoredOffset = Renderer.Material.TextureOffset;

    protected override void Update()
    {
        offset += new Vector2(Xspeed, Yspeed) * Time.Delta;
        Material.TextureOffset = offset;
        offset = new Vector2(offset.X > 1f ? 0f : offset.X, offset.Y > 1f ? 0f : offset.Y);
    }

    protected override void OnDisable() => offset = authoredOffset;
}
