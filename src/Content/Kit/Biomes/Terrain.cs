namespace Vontarelka.Content.Kit;

/// <summary>The country from the verges out to the fog, coloured from its hollows to its summits.</summary>
public sealed record Terrain(Color Low, Color High)
{
    /// <summary>Its shape: 0..1 at a world (x, z).</summary>
    public Func<float, float, float> Relief { get; init; } = Rolling(80f);

    /// <summary>How high a relief of 1 is.</summary>
    public float Height { get; init; }

    /// <summary>The colour of its steep faces, if they differ.</summary>
    public Color? Steep { get; init; }

    /// <summary>A fixed world height, for a sea or a floor that also passes under the track.</summary>
    public float? Level { get; init; }

    public static Func<float, float, float> Rolling(float wavelength) =>
        (x, z) => InverseLerp(0.25f, 0.75f, Noise.Perlin(x / wavelength, z / wavelength));

    /// <summary>Sharp winding crests.</summary>
    public static Func<float, float, float> Ridged(float wavelength) => (x, z) =>
        MathF.Pow(Clamp01(1f - MathF.Abs(Noise.Perlin(x / wavelength, z / wavelength) - 0.5f) * 4f), 1.5f)
        * (0.3f + Noise.Perlin(z / wavelength * 0.6f + 9f, x / wavelength * 0.6f));

    /// <summary>Flat tops with steep sides.</summary>
    public static Func<float, float, float> Terraced(float wavelength) =>
        (x, z) => InverseLerp(0.55f, 0.6f, Noise.Perlin(x / wavelength, z / wavelength));
}
