namespace Vontarelka.Content.Sounds;

/// <summary>How loud effects are, in decibels. They are balanced here, so a source can play any at volume 1.</summary>
internal static class Volumes
{
    public const float Huge = -10f;
    public const float Loud = -13f;
    public const float Clear = -16f;
    public const float Soft = -20f;
    public const float Faint = -25f;
    public const float Backdrop = -29f;
}
