namespace Vontarelka.Platform.Modelling;

/// <summary>
/// Vertices collected in blocks. A list that doubles would leave several times a level's size behind as garbage, most
/// of it in arrays too large to be collected cheaply.
/// </summary>
internal sealed class VertexPile
{
    private const int BlockSize = 128;

    private readonly List<Vertex[]> blocks = [];

    public int Count { get; private set; }

    public ref Vertex this[int index] => ref blocks[index / BlockSize][index % BlockSize];

    public void Add(in Vertex vertex)
    {
        if (Count % BlockSize == 0)
            blocks.Add(new Vertex[BlockSize]);
        this[Count++] = vertex;
    }

    public void Clear()
    {
        blocks.Clear();
        Count = 0;
    }

    public Vertex[] ToArray()
    {
        var all = new Vertex[Count];
        for (int start = 0; start < Count; start += BlockSize)
            Array.Copy(blocks[start / BlockSize], 0, all, start, Math.Min(BlockSize, Count - start));
        return all;
    }
}
