using System.Runtime.InteropServices;

namespace Vontarelka.Desktop.Drawing;

/// <summary>Finds the distinct corners of a mesh, and where each corner of each triangle is among them.</summary>
public static class SharedCorners
{
    private static Dictionary<(Vertex, Vector2), ushort> seen = [];
    private static List<Vertex> distinct = [];
    private static List<Vector2> distinctUvs = [];
    private static List<ushort> found = [];

    public static ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(distinct);
    public static ReadOnlySpan<Vector2> Uvs => CollectionsMarshal.AsSpan(distinctUvs);
    public static ReadOnlySpan<ushort> Places => CollectionsMarshal.AsSpan(found);

    /// <param name="uvs">None, or one for each corner.</param>
    /// <returns>False where there are more distinct corners than two bytes can number.</returns>
    public static bool Find(ReadOnlySpan<Vertex> corners, ReadOnlySpan<Vector2> uvs)
    {
        seen.Clear();
        distinct.Clear();
        distinctUvs.Clear();
        found.Clear();
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 uv = uvs.IsEmpty ? default : uvs[i];
            ref ushort place = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, (corners[i], uv), out bool known);
            if (!known)
            {
                if (distinct.Count > ushort.MaxValue)
                    return false;

                place = (ushort)distinct.Count;
                distinct.Add(corners[i]);
                if (!uvs.IsEmpty)
                    distinctUvs.Add(uv);
            }

            found.Add(place);
        }

        return true;
    }

    /// <summary>Gives up the room that the largest mesh so far took.</summary>
    public static void LetGo() => (seen, distinct, distinctUvs, found) = ([], [], [], []);
}
