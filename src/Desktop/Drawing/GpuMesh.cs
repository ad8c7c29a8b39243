using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>Triangles in graphics memory. Texture places, where there are any, have a buffer of their own.</summary>
internal sealed unsafe class GpuMesh : IGpuObject
{
    private const uint UvAttribute = 3;

    private uint vertexArray;
    private uint buffer;
    private uint uvBuffer;
    private uint cornerBuffer;
    private int capacity;
    private int cornerCapacity;
    private bool hasUvs;
    private int count;
    private int corners;

    /// <summary>The revision of the mesh that it holds.</summary>
    public int Revision { get; set; } = -1;

    public long Bytes => capacity * (sizeof(Vertex) + (hasUvs ? sizeof(Vector2) : 0)) + cornerCapacity * sizeof(ushort);

    /// <param name="uvs">None, or one for each vertex.</param>
    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Vector2> uvs = default)
    {
        corners = 0;
        Upload(vertices, uvs);
    }

    /// <summary>
    /// Sends each distinct corner once, and the triangles as places in that list: the corners that faces share are
    /// then shaded once, not once a face. Worth it for a mesh that stays as it is.
    /// </summary>
    public void FillShared(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Vector2> uvs = default)
    {
        if (!SharedCorners.Find(vertices, uvs))
        {
            Fill(vertices, uvs);
            return;
        }

        Upload(SharedCorners.Vertices, uvs.IsEmpty ? default : SharedCorners.Uvs);
        ReadOnlySpan<ushort> places = SharedCorners.Places;
        corners = places.Length;

        // The list of places belongs to the vertex array that is bound.
        Rlgl.EnableVertexArray(vertexArray);
        if (corners > cornerCapacity)
        {
            if (cornerCapacity > 0)
                Rlgl.UnloadVertexBuffer(cornerBuffer);
            cornerCapacity = corners;
            fixed (ushort* data = places)
                cornerBuffer = Rlgl.LoadVertexBufferElement(data, corners * sizeof(ushort), false);
            return;
        }

        fixed (ushort* data = places)
            Rlgl.UpdateVertexBufferElements(cornerBuffer, data, corners * sizeof(ushort), 0);
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (corners > 0)
            Rlgl.DrawVertexArrayElements(0, corners, null);
        else
            Rlgl.DrawVertexArray(0, count);
    }

    public void Dispose()
    {
        if (capacity == 0)
            return;

        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(buffer);
        if (hasUvs)
            Rlgl.UnloadVertexBuffer(uvBuffer);
        if (cornerCapacity > 0)
            Rlgl.UnloadVertexBuffer(cornerBuffer);
        (capacity, cornerCapacity) = (0, 0);
    }

    private void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Vector2> uvs)
    {
        count = vertices.Length;
        bool textured = !uvs.IsEmpty;
        if (count > capacity || textured != hasUvs)
            Allocate(count > capacity ? Math.Max(count, 2 * capacity) : capacity, textured);

        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(Vertex), 0);
        if (textured)
        {
            fixed (Vector2* data = uvs)
                Rlgl.UpdateVertexBuffer(uvBuffer, data, count * sizeof(Vector2), 0);
        }
    }

    private void Allocate(int vertices, bool textured)
    {
        bool refilled = capacity > 0;
        Dispose();
        (capacity, hasUvs) = (vertices, textured);
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), refilled);
        Describe(attribute: 0, components: 3, Rlgl.FLOAT, sizeof(Vertex), offset: 0);
        Describe(attribute: 1, components: 4, Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset: 12);
        Describe(attribute: 2, components: 4, Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset: 16);

        // Left out, the attribute reads as zero, and a texture shows its corner texel.
        if (textured)
        {
            uvBuffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vector2), refilled);
            Describe(UvAttribute, components: 2, Rlgl.FLOAT, sizeof(Vector2), offset: 0);
        }
    }

    /// <summary>Reads from the buffer that was loaded last.</summary>
    private static void Describe(uint attribute, int components, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type != Rlgl.FLOAT, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
