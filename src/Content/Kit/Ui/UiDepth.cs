namespace Vontarelka.Content.Kit;

/// <summary>
/// The camera depths of the canvases, from back to front. The cameras of a world stay below them all.
/// </summary>
public static class UiDepth
{
    public const float Screen = 20f;
    public const float PopUp = 60f;
    public const float Curtain = 80f;
    public const float Dialog = 100f;
}
