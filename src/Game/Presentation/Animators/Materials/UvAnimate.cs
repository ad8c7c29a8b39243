namespace Vontarelka.Game.Presentation;

/// <summary>Shows a texture offset that a clip keys.</summary>
public sealed class UvAnimate : MaterialAnimator
{
    public float OffSetX;
    public float OffSetY;

    protected override void FixedUpdate() => Material.TextureOffset = new Vector2(OffSetX, OffSetY);
}
