namespace Vontarelka.Content.Kit;

/// <summary>The light and air of a biome at one time of day.</summary>
public sealed record Atmosphere
{
    /// <summary>The sky overhead.</summary>
    public required Color Zenith { get; init; }

    /// <summary>The sky at the horizon, and the fog.</summary>
    public required Color Haze { get; init; }

    /// <summary>What the skylines are tinted with.</summary>
    public required Color Distance { get; init; }

    /// <summary>From where the fog begins to where nothing is seen any more.</summary>
    public Interval Fog { get; init; } = (70f, 430f);

    public Sky Sky { get; init; } = new();

    /// <summary>
    /// Where the light comes from, in degrees: 0 is ahead of a rider going along +X, 90 to their right.
    /// </summary>
    public float SunBearing { get; init; } = -115f;

    /// <summary>Degrees above the horizon; the lower, the longer the shadows.</summary>
    public float SunHeight { get; init; } = 38f;

    public Color Sunlight { get; init; } = Color.White;
    public float SunStrength { get; init; } = 0.6f;
    public required Color AmbientSky { get; init; }
    public required Color AmbientGround { get; init; }

    /// <summary>What the ground's colour is multiplied by in a cast shadow; white for no shadows.</summary>
    public Color Shadow { get; init; } = Color.Hex(0x9A94B8);

    /// <summary>Changes every colour of the scenery that does not glow: moonlight, say, drains them.</summary>
    public Func<Color, Color>? Grade { get; init; }

    /// <summary>
    /// Dust, rain or sparks that travel with the rider. The emitter stands 35 ahead, with +Z along the track.
    /// </summary>
    public Func<ParticleEmitter>? Weather { get; init; }

    /// <summary>Sand that blows across the lens, in a level whose catalogue entry asks for that effect.</summary>
    public Func<ParticleEmitter>? Gusts { get; init; }

    /// <summary>The loop that is heard all through a level.</summary>
    public AudioClip? Sound { get; init; }

    /// <summary>More things in the sky, such as a planet: drawn unlit, modelled about 1,000 from the origin.</summary>
    public Action<MeshBuilder>? Backdrop { get; init; }

    public Vector3 TowardsSun => Direction(SunBearing, SunHeight);

    /// <summary>The way to a point of the sky, by the same angles as the sun's.</summary>
    public static Vector3 Direction(float bearing, float height) =>
        Quaternion.Euler(-height, 90f + bearing, 0f) * Vector3.Forward;
}
