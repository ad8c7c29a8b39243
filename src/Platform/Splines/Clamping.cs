namespace Vontarelka.Platform.Splines;

/// <summary>What a move does at the end of a spline.</summary>
public enum Clamping
{
    Clamp,
    Loop,
    PingPong,
}
