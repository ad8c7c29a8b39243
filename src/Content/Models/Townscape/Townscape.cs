namespace Vontarelka.Content.Models;

/// <summary>
/// A piece of a town, drawn in three meshes at once: what is always there, the panes and bulbs that light up, and the
/// light that they spill. Its front is -Z.
/// </summary>
public sealed class Townscape(long seed = 1)
{
    public const string LightsNode = "Lights";

    public static readonly Color Lamplight = Color.Hex(0xFFD470);
    public static readonly Color DarkPane = Color.Hex(0x23204A);
    public static readonly Color Iron = Color.Hex(0x3A3560);

    private static readonly Material Spilling = new()
    {
        Blend = Blend.Additive,
        Lit = false,
        TwoSided = true,
        Texture = Texture.SoftDot,
    };

    private (Mesh Solid, Mesh Lights, Mesh Spill)? meshes;

    public MeshBuilder Solid { get; } = new(seed);
    public MeshBuilder Lights { get; } = new(seed);
    public Dice Dice => Solid.Dice;

    private MeshBuilder Spill { get; } = new();

    /// <summary>Draws somewhere else, turned about the upright and scaled.</summary>
    public Townscape At(Vector3 position, float turn, Action<Townscape> draw, float scale = 1)
    {
        Matrix4x4 place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, turn, 0));
        place.Translation = position;
        Solid.At(place, _ => Lights.At(place, _ => Spill.At(place, _ => draw(this))));
        return this;
    }

    /// <summary>A window in a wall that faces -Z. One that is not lived behind stays dark.</summary>
    public Townscape Window(Vector3 centre, float width, float height, Color? light = null, bool livedIn = true)
    {
        Solid.Paint(DarkPane).Pane(centre + Vector3.Back * 0.04f, width, height);
        if (livedIn)
            Lights.Glow(light ?? Lamplight).Pane(centre + Vector3.Back * 0.08f, width, height);
        return this;
    }

    /// <summary>A bulb, and the halo round it.</summary>
    public Townscape Bulb(Vector3 centre, float radius, Color? light = null, float halo = 8)
    {
        Solid.Paint(DarkPane.Shade(1.8f)).Sphere(centre, radius * 0.85f, 4);
        Lights.Glow(light ?? Lamplight).Sphere(centre, radius, 5);
        return Halo(centre, radius * halo, (light ?? Lamplight).WithAlpha(0.55f));
    }

    public Townscape Halo(Vector3 centre, float width, Color light) =>
        Card(centre, Vector3.Right * width / 2, Vector3.Up * width / 2, light);

    /// <summary>Light on level ground.</summary>
    public Townscape Pool(Vector3 centre, float width, Color? light = null) => Card(
        centre + Vector3.Up * 0.12f,
        Vector3.Right * width / 2,
        Vector3.Forward * width / 2,
        light ?? Lamplight.WithAlpha(0.4f));

    /// <summary>Ends the drawing. From then on, any thread may build from it.</summary>
    public (Mesh Solid, Mesh Lights, Mesh Spill) Finish() =>
        meshes ??= (Solid.Finish(), Lights.Finish(), Spill.Finish());

    /// <summary>An object with a child <see cref="LightsNode"/> to switch. Drawing ends with the first call.</summary>
    public Node Build(string name, bool lit)
    {
        (Mesh solid, Mesh lights, Mesh spill) = Finish();
        Node node = new Node(name).Wearing(solid);
        Node shining = node.Part(LightsNode, lights);
        shining.Part("Spill", spill, material: Spilling);
        shining.Active = lit;
        return node;
    }

    /// <summary>Draws when first wanted, and keeps the meshes for every object that is built from them.</summary>
    public static Lazy<Townscape> Shared(Action<Townscape> draw, long seed = 1) => new(() => Drawn(draw, seed));

    /// <summary>Draws now, and finishes.</summary>
    public static Townscape Drawn(Action<Townscape> draw, long seed = 1)
    {
        var town = new Townscape(seed);
        draw(town);
        town.Finish();
        return town;
    }

    private Townscape Card(Vector3 centre, Vector3 across, Vector3 up, Color light)
    {
        Spill.Paint(light).Quad(
            centre - across - up, centre - across + up, centre + across + up, centre + across - up,
            Vector2.Zero, Vector2.One);
        return this;
    }
}
