namespace Vontarelka.Platform.Rendering;

/// <summary>
/// What adorns the sky. Its gradient runs from the fog colour at the horizon to the camera's background colour
/// overhead, so whatever fades those two changes the weather; the sun stands where the <see cref="Light"/> comes from.
/// </summary>
public sealed record Sky
{
    /// <summary>The haze around the sun; its alpha is its strength.</summary>
    public Color SunGlow { get; init; } = Color.Hex(0xFFE2B0, 0.5f);

    /// <summary>The colour of the sun's (or moon's) disc.</summary>
    public Color SunColor { get; init; } = Color.Hex(0xFFF8E6);

    /// <summary>The disc's radius in degrees; 0 for none.</summary>
    public float SunSize { get; init; } = 3f;

    /// <summary>
    /// Towards the disc, for a sun that is to be seen low ahead while the light comes from elsewhere.
    /// </summary>
    public Vector3? SunDirection { get; init; }

    /// <summary>The brightness of the stars, 0..1.</summary>
    public float Stars { get; init; }

    /// <summary>The colour of the clouds; its alpha is their opacity.</summary>
    public Color Clouds { get; init; } = Color.Clear;
}
