/*
 * Finds the triangles of a mesh that a ray meets or a box may touch, without testing them all. The
 * boxes form a complete binary tree in one array, with runs of up to four successive triangles at
 * the leaves; Trace and Gather walk down from the root and drop a branch whose box is missed. Of
 * hands out the one tree kept for a mesh, and Refitted must run between a deformation and the next
 * query, as MeshCollider sees to on each use.
 */
using System.Runtime.CompilerServices;

namespace Vontarelka.Platform.Physics;

/// <summary>
/// A mesh's triangles in a bounding tree, in the mesh's own space and shared by all its colliders. Triangles that were
/// modelled one after another lie near each other, so the tree just halves their list and needs no sorting.
/// </summary>
internal sealed class TriangleTree
{
    private const int Root = 1;
    private const int TrianglesPerLeaf = 4;

    /// <summary>
    /// The table does not keep a mesh alive, even though the tree in it refers back to that mesh.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Trees = [];

    private readonly Mesh mesh;
    private readonly int firstLeaf;

    /// <summary>The children of box n are 2n and 2n + 1.</summary>
    private readonly Bounds[] boxes;
    private int revision = -1;

    private TriangleTree(Mesh mesh)
    {
        this.mesh = mesh;
        // Ten triangles give 10 / 4 + 1 = 3, rounded up to 4 leaves: boxes 4 to 7, the last
        // without triangles. An empty mesh gets one leaf, which is also the root. The count is
        // fixed here, so a deformation must keep the number of triangles.
        firstLeaf = (int)BitOperations.RoundUpToPowerOf2((uint)(mesh.TriangleCount / TrianglesPerLeaf + 1));
        boxes = new Bounds[2 * firstLeaf];
    }

    public Face this[int triangle]
    {
        get
        {
            ReadOnlySpan<Vertex> corners = mesh.Vertices.Slice(3 * triangle, 3);
            return new Face(corners[0].Position, corners[1].Position, corners[2].Position);
        }
    }

    public static TriangleTree Of(Mesh mesh) => Trees.GetValue(mesh, static mesh => new TriangleTree(mesh).Refitted());

    /// <summary>Catches up with the mesh's deformations.</summary>
    public TriangleTree Refitted()
    {
        if (revision == mesh.Revision)
            return this;

        revision = mesh.Revision;
        for (int leaf = firstLeaf; leaf < boxes.Length; leaf++)
        {
            boxes[leaf] = Bounds.Empty;
            for (var (triangle, end) = TrianglesOf(leaf); triangle < end; triangle++)
                boxes[leaf] = boxes[leaf].Including(this[triangle].PaddedBounds);
        }

        // Runs downwards so that both children are final before their parent takes them in.
        for (int box = firstLeaf - 1; box >= Root; box--)
            boxes[box] = boxes[2 * box].Including(boxes[2 * box + 1]);
        return this;
    }

    /// <summary>Meets front faces only.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (length, Vector3.Zero);
        // The distance starts at the ray's length and shrinks with each hit, which also rules out
        // boxes farther off.
        Trace(Root, origin, direction, ref distance, ref normal);
        return normal != Vector3.Zero;
    }

    /// <summary>From inside a closed mesh, the nearest face overhead shows its back.</summary>
    public bool Encloses(Vector3 point, List<int> scratch)
    {
        // Only triangles in the column above the point matter; a point above the mesh's top gets a
        // column of no height.
        Query(new Bounds(point, point with { Y = MathF.Max(point.Y, mesh.Bounds.Max.Y) }), scratch);
        float nearest = float.MaxValue;
        bool inside = false;
        foreach (int triangle in scratch)
        {
            if (this[triangle].Raycast(point, Vector3.Up, out float distance) && distance < nearest)
                (nearest, inside) = (distance, this[triangle].Normal.Y > 0f);
        }

        return inside;
    }

    public void Query(Bounds bounds, List<int> found)
    {
        found.Clear();
        Gather(Root, bounds, found);
    }

    private static bool Pierces(in Bounds box, Vector3 origin, Vector3 direction, float length)
    {
        // Along an axis that the ray does not move on, these are infinities of the right signs.
        Vector3 toMin = (box.Min - origin) / direction, toMax = (box.Max - origin) / direction;
        Vector3 enter = Vector3.Min(toMin, toMax), leave = Vector3.Max(toMin, toMax);
        // Sorting the distances hides that a box is inside out, so such a box is turned away
        // first. The 0 rejects boxes behind the origin.
        return box.Min.X <= box.Max.X
            && MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0f))
            <= MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, length));
    }

    private (int First, int End) TrianglesOf(int leaf)
    {
        int first = (leaf - firstLeaf) * TrianglesPerLeaf;
        return (first, Math.Min(first + TrianglesPerLeaf, mesh.TriangleCount));
    }

    private void Trace(int box, Vector3 origin, Vector3 direction, ref float nearest, ref Vector3 normal)
    {
        if (!Pierces(boxes[box], origin, direction, nearest))
            return;

        if (box < firstLeaf)
        {
            Trace(2 * box, origin, direction, ref nearest, ref normal);
            Trace(2 * box + 1, origin, direction, ref nearest, ref normal);
            return;
        }

        for (var (triangle, end) = TrianglesOf(box); triangle < end; triangle++)
        {
            Face face = this[triangle];
            // Face.Raycast meets both sides, so the sign of the dot product picks the front.
            if (face.Raycast(origin, direction, out float distance) && distance <= nearest
                && Vector3.Dot(face.Normal, direction) < 0f)
                (nearest, normal) = (distance, face.Normal);
        }
    }

    private void Gather(int box, in Bounds bounds, List<int> found)
    {
        if (!boxes[box].Intersects(bounds))
            return;

        if (box < firstLeaf)
        {
            Gather(2 * box, bounds, found);
            Gather(2 * box + 1, bounds, found);
            return;
        }

        // Compares padded boxes only, so a listed triangle may still miss; callers go on to test
        // the face itself.
        for (var (triangle, end) = TrianglesOf(box); triangle < end; triangle++)
        {
            if (this[triangle].PaddedBounds.Intersects(bounds))
                found.Add(triangle);
        }
    }
}
