namespace Vontarelka.Platform.Scenes;

/// <summary>
/// One of 32 layers, or a set of them joined with <c>|</c>. Cameras and rays choose what they meet by it.
/// </summary>
public readonly record struct Layer(uint Bits)
{
    public static Layer Default => Numbered(0);

    /// <summary>Rays that name no layers pass through this one.</summary>
    public static Layer IgnoreRays => Numbered(1);

    public static Layer None => new(0);
    public static Layer All => new(uint.MaxValue);

    public static Layer Numbered(int index) => new(1u << index);

    public bool Overlaps(Layer other) => (Bits & other.Bits) != 0;

    public Layer Without(Layer other) => new(Bits & ~other.Bits);

    public static Layer operator |(Layer a, Layer b) => new(a.Bits | b.Bits);
}
