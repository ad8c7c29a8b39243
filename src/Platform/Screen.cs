namespace Vontarelka.Platform;

/// <summary>The picture's size in pixels. Screen positions count from the bottom left corner.</summary>
public readonly record struct Screen(int Width, int Height)
{
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;
}
