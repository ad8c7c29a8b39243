namespace Vontarelka.Content.Kit;

/// <summary>A side of the track as the rider sees it. Its value is the sign of "across" there.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
