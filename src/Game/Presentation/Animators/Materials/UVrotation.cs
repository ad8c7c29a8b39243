/*
 * Keeps a running offset, adds speed times frame time to it and writes it to the material; an axis
 * that has passed 1 restarts from 0 on the next frame.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Scrolls the texture, by so many of its lengths a second.</summary>
public sealed class UVrotation : MaterialAnimator
{
    public float Xspeed;
    public float Yspeed;

    private Vector2 XYoffset;
    private Vector2 XYoffsetOG;

    protected override void OnStart() => XYoffset = XYoffsetOG = Renderer.Material.TextureOffset;

    protected override void Update()
    {
        XYoffset += new Vector2(Xspeed, Yspeed) * Time.Delta;
        Material.TextureOffset = XYoffset;
        XYoffset = new Vector2(XYoffset.X > 1f ? 0f : XYoffset.X, XYoffset.Y > 1f ? 0f : XYoffset.Y);
    }

    /// <summary>
    /// The next enabling thus scrolls from the authored offset again.
    /// </summary>
    protected override void OnDisable() => XYoffset = XYoffsetOG;
}
