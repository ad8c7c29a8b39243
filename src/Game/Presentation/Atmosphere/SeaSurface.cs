/*
 * The constructor gives the renderer its own mesh copy and maps the vertices to distinct corners.
 * Raise works out one height per corner from its world position, then spreads the results over the
 * vertices.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>A renderer's own copy of a calm sea mesh, which a swell raises.</summary>
internal sealed class SeaSurface
{
    private readonly Node node;

    // Some six triangles meet at each corner, whose height is worked out only once.
    private readonly Vector3[] calmCorners;
    private readonly Vector3[] raisedCorners;
    private readonly int[] cornerOfVertex;
    private readonly Vector3[] newVertices;

    public SeaSurface(Node node)
    {
        this.node = node;
        MeshRenderer renderer = node.Require<MeshRenderer>();
        renderer.Mesh = Mesh = renderer.Mesh?.Copy() ?? throw new ContentFault($"The sea \"{node.Name}\" has no mesh.");

        OrderedDictionary<Vector3, int> corners = [];
        cornerOfVertex = new int[Mesh.Vertices.Length];
        for (int i = 0; i < cornerOfVertex.Length; i++)
        {
            // Vertices at equal positions share a number: A, B, A become 0, 1, 0. Numbers follow
            // insertion order, so they also index calmCorners.
            corners.TryAdd(Mesh.Vertices[i].Position, corners.Count);
            cornerOfVertex[i] = corners[Mesh.Vertices[i].Position];
        }

        calmCorners = [.. corners.Keys];
        raisedCorners = new Vector3[calmCorners.Length];
        newVertices = new Vector3[cornerOfVertex.Length];
    }

    public Mesh Mesh { get; }

    public void Raise(Swell swell, float time)
    {
        // World up in the node's own axes, divided by its scale: unrotated at scale 2, a height of
        // 1 becomes 0.5 locally.
        Vector3 up = Quaternion.Conjugate(node.Rotation) * Vector3.Up / node.Scale;
        for (int i = 0; i < calmCorners.Length; i++)
        {
            Vector3 place = node.ToWorld(calmCorners[i]);
            // Starting from the calm corner keeps heights from piling up over frames.
            raisedCorners[i] = calmCorners[i] + up * swell.HeightAt(place.X, place.Z, time);
        }

        for (int i = 0; i < newVertices.Length; i++)
            newVertices[i] = raisedCorners[cornerOfVertex[i]];
        Mesh.Deform(newVertices);
    }
}
