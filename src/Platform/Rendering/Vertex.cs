namespace Vontarelka.Platform.Rendering;

/// <summary>
/// A mesh corner. Levels hold a million of them, so normal, glow and colour are kept to a byte a channel, laid out
/// just as the graphics card reads them. Few meshes are textured; those keep their corners' texture places beside
/// the corners (see <see cref="Mesh.Uvs"/>).
/// </summary>
public readonly record struct Vertex
{
    private readonly Vector3 position;
    private readonly FourBytes normalAndGlow;
    private readonly FourBytes color;

    public Vertex(Vector3 position, Vector3 normal, Color color, float glow = 0f)
    {
        (Position, Color) = (position, color);
        normalAndGlow = Pack(normal, glow);
    }

    public Vector3 Position { get => position; init => position = value; }
    public Color Color { get => color.ToColor(); init => color = FourBytes.Of(value); }

    public Vector3 Normal
    {
        get => 2f * normalAndGlow.ToVector().AsVector3() - Vector3.One;
        init => normalAndGlow = Pack(value, Glow);
    }

    /// <summary>From 0 (lit by the scene) to 1 (shines by itself).</summary>
    public float Glow
    {
        get => normalAndGlow.ToVector().W;
        init => normalAndGlow = Pack(Normal, value);
    }

    private static FourBytes Pack(Vector3 normal, float glow) =>
        FourBytes.Of(new Vector4(0.5f * (normal + Vector3.One), glow));
}
