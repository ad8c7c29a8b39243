namespace Vontarelka.Platform.Splines;

/// <summary>A point that a curve passes through. Tilting <paramref name="Up"/> banks the curve there.</summary>
public readonly record struct ControlPoint(Vector3 Position, Vector3 Up)
{
    public static implicit operator ControlPoint(Vector3 position) => new(position, Vector3.Up);
}
