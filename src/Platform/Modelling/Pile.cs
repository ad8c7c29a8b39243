namespace Vontarelka.Platform.Modelling;

/// <summary>
/// Items collected in blocks. A list that doubles would leave several times a level's size behind as garbage, most
/// of it in arrays too large to be collected cheaply.
/// </summary>
internal sealed class Pile<T>
    where T : struct
{
    private const int BlockSize = 128;

    private readonly List<T[]> blocks = [];

    public int Count { get; private set; }

    public ref T this[int index] => ref blocks[index / BlockSize][index % BlockSize];

    public void Add(in T item)
    {
        if (Count % BlockSize == 0)
            blocks.Add(new T[BlockSize]);
        this[Count++] = item;
    }

    /// <summary>Adds defaults up to the count.</summary>
    public void FillTo(int count)
    {
        while (Count < count)
            Add(default);
    }

    public void Clear()
    {
        blocks.Clear();
        Count = 0;
    }

    public T[] ToArray()
    {
        var all = new T[Count];
        for (int start = 0; start < Count; start += BlockSize)
            Array.Copy(blocks[start / BlockSize], 0, all, start, Math.Min(BlockSize, Count - start));
        return all;
    }
}
