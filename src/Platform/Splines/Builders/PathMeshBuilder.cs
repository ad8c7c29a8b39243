namespace Vontarelka.Platform.Splines;

/// <summary>
/// Sweeps a flat ribbon along a stretch of a spline, for the renderer and the mesh collider on its node.
/// </summary>
public sealed class PathMeshBuilder : Component
{
    private const float RowLength = 5f;

    public required Spline Spline { get; set; }
    public required float CapWidth { get; set; }

    public float StartTF { get; set; }
    public float EndTF { get; set; } = 1f;

    /// <summary>The strips that the ribbon consists of, from -0.5 at its left edge to 0.5 at its right.</summary>
    public Interval[] Strips { get; set; } = [(-0.5f, 0.5f)];

    /// <summary>How far above the spline it lies.</summary>
    public float Lift { get; set; }

    public void Rebuild()
    {
        var ribbon = new MeshBuilder();
        int rows = (int)MathF.Ceiling((EndTF - StartTF) * Spline.Length / RowLength);
        for (float row = 0; row < rows; row++)
        {
            float near = Lerp(StartTF, EndTF, row / rows), far = Lerp(StartTF, EndTF, (row + 1) / rows);
            foreach ((float left, float right) in Strips)
                ribbon.Quad(Corner(near, left), Corner(far, left), Corner(far, right), Corner(near, right));
        }

        Mesh mesh = ribbon.Build();
        Node.Get<MeshRenderer>()?.Mesh = mesh;
        Node.Get<MeshCollider>()?.Mesh = mesh;
    }

    protected override void OnCreate() => Rebuild();

    private Vector3 Corner(float tf, float across) =>
        Node.ToLocal(Spline.PositionAt(tf) + Spline.OrientationAt(tf) * new Vector3(across * CapWidth, Lift, 0f));
}
