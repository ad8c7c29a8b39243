namespace Vontarelka.Platform;

/// <summary>The picture's size in pixels. Screen positions count from the bottom left corner.</summary>
public readonly record struct Screen(int Width, int Height)
{
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;

    /// <summary>Squarer than 3:2, so that a picture framed for a wide screen loses its sides.</summary>
    public bool IsNarrow => Aspect < 1.5f;

    public override string ToString() => $"{Width}x{Height}";
}
