using System.Numerics;
using System.Runtime.InteropServices;

namespace Vontarelka.Desktop.Drawing;

/// <summary>
/// Finds the distinct corners of a mesh, and where each corner of each triangle is among them. It works in room of its
/// own, made once, so that a mesh first seen in mid-ride costs no garbage.
/// </summary>
public static class SharedCorners
{
    /// <summary>
    /// As many as a place of 16 bits can name, plus one in its slot. A larger mesh is sent as it is, but none is: in
    /// most levels the largest has 6,000 to 10,000 corners, and a planet, the largest of all, 53,385.
    /// </summary>
    public const int MostCorners = ushort.MaxValue;

    private static readonly Vertex[] Distinct = new Vertex[MostCorners];
    private static readonly Vector2[] DistinctUvs = new Vector2[MostCorners];
    private static readonly ushort[] Found = new ushort[MostCorners];

    /// <summary>The distinct corners by their hash. Each slot holds a place plus one, or 0 while it is free.</summary>
    private static readonly ushort[] Slots = new ushort[2 * (MostCorners + 1)];

    private static int distinctCount;
    private static int foundCount;
    private static bool textured;

    public static ReadOnlySpan<Vertex> Vertices => Distinct.AsSpan(0, distinctCount);
    public static ReadOnlySpan<Vector2> Uvs => textured ? DistinctUvs.AsSpan(0, distinctCount) : default;
    public static ReadOnlySpan<ushort> Places => Found.AsSpan(0, foundCount);

    /// <param name="uvs">None, or one for each corner.</param>
    /// <returns>False for a mesh of more than <see cref="MostCorners"/> corners.</returns>
    public static bool Find(ReadOnlySpan<Vertex> corners, ReadOnlySpan<Vector2> uvs)
    {
        if (corners.Length > MostCorners)
            return false;

        int mask = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(2 * corners.Length, 2)) - 1;
        Array.Clear(Slots, 0, mask + 1);
        (distinctCount, foundCount, textured) = (0, corners.Length, !uvs.IsEmpty);
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 uv = textured ? uvs[i] : default;
            int slot = Hash(corners[i], uv) & mask;
            while (Slots[slot] != 0 && !IsAt(Slots[slot] - 1, corners[i], uv))
                slot = (slot + 1) & mask;

            if (Slots[slot] == 0)
            {
                (Distinct[distinctCount], DistinctUvs[distinctCount]) = (corners[i], uv);
                Slots[slot] = (ushort)++distinctCount;
            }

            Found[i] = (ushort)(Slots[slot] - 1);
        }

        return true;
    }

    private static bool IsAt(int place, in Vertex corner, Vector2 uv) =>
        Distinct[place].Equals(corner) && DistinctUvs[place] == uv;

    private static int Hash(in Vertex corner, Vector2 uv)
    {
        uint hash = 2166136261;
        foreach (uint word in MemoryMarshal.Cast<Vertex, uint>(new ReadOnlySpan<Vertex>(in corner)))
            hash = (hash ^ word) * 16777619;
        hash = (hash ^ BitConverter.SingleToUInt32Bits(uv.X)) * 16777619;
        hash = (hash ^ BitConverter.SingleToUInt32Bits(uv.Y)) * 16777619;
        return (int)(hash ^ (hash >> 15));
    }
}
