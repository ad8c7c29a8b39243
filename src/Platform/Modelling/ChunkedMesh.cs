namespace Vontarelka.Platform.Modelling;

/// <summary>
/// Static scenery merged into one mesh for each square of the map: few draws, and what is unseen is culled.
/// </summary>
public sealed class ChunkedMesh(float chunkSize)
{
    private readonly Dictionary<(int X, int Z), MeshBuilder> chunks = [];

    public IEnumerable<MeshBuilder> Chunks => chunks.Values;

    /// <summary>Where to draw, in world space, whatever stands at this point.</summary>
    public MeshBuilder Near(Vector3 point)
    {
        (int X, int Z) square = ((int)MathF.Floor(point.X / chunkSize), (int)MathF.Floor(point.Z / chunkSize));
        if (!chunks.TryGetValue(square, out MeshBuilder? chunk))
            chunks[square] = chunk = new MeshBuilder(chunks.Count);
        return chunk;
    }

    public List<Mesh> Build() => [.. chunks.Values.Where(chunk => chunk.TriangleCount > 0).Select(c => c.Finish())];
}
