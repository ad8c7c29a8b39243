namespace Vontarelka.Content.Kit;

/// <summary>All of a level that never moves, merged into chunks.</summary>
public sealed class Scenery
{
    private static readonly Material Glazing = new() { Blend = Blend.Alpha, Lit = false, Order = -2 };

    private readonly ChunkedMesh floor = new(48f);
    private readonly ChunkedMesh solids = new(64f);
    private readonly ChunkedMesh distant = new(160f);
    private readonly ChunkedMesh glass = new(160f);
    private readonly ChunkedMesh standIns = new(64f);

    /// <summary>Where to draw, in world space, ground that shadows fall on.</summary>
    public MeshBuilder Floor(Vector3 near) => floor.Near(near);

    /// <summary>Where to draw, in world space, things that cast shadows.</summary>
    public MeshBuilder Solid(Vector3 near) => solids.Near(near);

    /// <summary>
    /// Where to draw, in world space, what has nothing to do with shadows: the far off, the thin, the glowing.
    /// </summary>
    public MeshBuilder Distant(Vector3 near) => distant.Near(near);

    /// <summary>Where to draw, in world space, what is seen through.</summary>
    public MeshBuilder Glass(Vector3 near) => glass.Near(near);

    /// <summary>Adds a model, which is either opaque or see-through as a whole.</summary>
    public void Add(Mesh mesh, Spot spot, Vector3? scale = null) =>
        (mesh.Vertices is [{ Color.A: < 1f }, ..] ? glass : solids).Near(spot.Position)
        .At(spot.Position, spot.Rotation, scale ?? Vector3.One, chunk => chunk.Append(mesh));

    /// <summary>Gives an object that draws itself, but stays where it is, a shadow on the ground.</summary>
    public void CastShadow(Mesh mesh, Spot spot) => standIns.Near(spot.Position).At(spot.Matrix, m => m.Append(mesh));

    internal Node Build(Atmosphere air)
    {
        if (air.Grade is { } grade)
            foreach (MeshBuilder chunk in floor.Chunks.Concat(solids.Chunks).Concat(distant.Chunks))
                chunk.Repaint(vertex => Lerp(grade(vertex.Color), vertex.Color, vertex.Glow));

        var scenery = new Node("Scenery");
        List<Mesh> casters = solids.Build();
        foreach (Mesh mesh in casters.Concat(distant.Build()))
            scenery.AddChild("Chunk").Add(new MeshRenderer { Mesh = mesh });
        foreach (Mesh mesh in glass.Build())
            scenery.AddChild("Glass").Add(new MeshRenderer { Mesh = mesh, Material = Glazing });

        var shadows = new BakedShadows([.. casters, .. standIns.Build()], air.TowardsSun, air.Shadow);
        foreach (Mesh mesh in floor.Build())
            scenery.AddChild("Floor").Add(air.Shadow == Color.White ? new() { Mesh = mesh } : shadows.Receive(mesh));
        return scenery;
    }
}
