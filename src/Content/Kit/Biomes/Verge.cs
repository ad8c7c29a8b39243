namespace Vontarelka.Content.Kit;

/// <summary>
/// The cross-section of the ground beside the road, from its edge outwards: a dune, a cliff, a quay, a tunnel wall.
/// It cannot be ridden on. The <see cref="Terrain"/> goes on at the height of the last band.
/// </summary>
public sealed record Verge(params Band[] Bands)
{
    /// <summary>Nothing beside the road, as around a pipe.</summary>
    public static Verge None { get; } = new();

    /// <summary>By what fraction the bands' distance (X) and height (Y) wander along the way.</summary>
    public Vector2 Wander { get; init; }

    /// <summary>The length of one bulge or hump of that wandering.</summary>
    public float Wavelength { get; init; } = 60f;

    /// <summary>How much the brightness differs from face to face.</summary>
    public float Mottle { get; init; } = 0.04f;

    /// <summary>A ceiling joins the last band to that of the other side.</summary>
    public bool Roofed { get; init; }

    /// <summary>Props that stand only on this kind of verge.</summary>
    public IReadOnlyList<Scatter> Scatter { get; init; } = [];
}
