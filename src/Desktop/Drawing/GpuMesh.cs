using Raylib_cs;

namespace Vontarelka.Desktop.Drawing;

/// <summary>Triangles in graphics memory.</summary>
internal sealed unsafe class GpuMesh : IGpuObject
{
    private uint vertexArray;
    private uint buffer;
    private int capacity;
    private int count;

    /// <summary>The revision of the mesh that it holds.</summary>
    public int Revision { get; set; } = -1;

    public long Bytes => capacity * sizeof(Vertex);

    public void Fill(ReadOnlySpan<Vertex> vertices)
    {
        count = vertices.Length;
        if (count > capacity)
            Allocate(Math.Max(count, 2 * capacity));

        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(Vertex), 0);
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.DrawVertexArray(0, count);
    }

    public void Dispose()
    {
        if (capacity == 0)
            return;

        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(buffer);
        capacity = 0;
    }

    private void Allocate(int vertices)
    {
        bool refilled = capacity > 0;
        Dispose();
        capacity = vertices;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), refilled);
        Describe(attribute: 0, components: 3, Rlgl.FLOAT, offset: 0);
        Describe(attribute: 1, components: 4, Rlgl.UNSIGNED_BYTE, offset: 12);
        Describe(attribute: 2, components: 4, Rlgl.UNSIGNED_BYTE, offset: 16);
        Describe(attribute: 3, components: 2, Rlgl.FLOAT, offset: 20);
    }

    private static void Describe(uint attribute, int components, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type != Rlgl.FLOAT, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
