namespace Vontarelka.Content.Sounds;

/// <summary>How loud effects are, in decibels. They are balanced here, so a source can play any at volume 1.</summary>
internal static class Volumes
{
    public const float Huge = -11f;
    public const float Loud = -15f;
    public const float Clear = -18f;
    public const float Soft = -22f;
    public const float Faint = -27f;
    public const float Backdrop = -32f;
}
