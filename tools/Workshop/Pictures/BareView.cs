namespace Vontarelka.Workshop;

/// <summary>
/// Finds the largest patch of one flat colour in a picture that stands up into its upper quarter: a bare piece so
/// close to the camera that it fills the view. The road ahead lies below the horizon, haze in the fog's own colour
/// does not count, and a gradient (the sky, a surface going into the fog) breaks into bands narrower than the
/// tolerance.
/// </summary>
public static class BareView
{
    /// <summary>The most that a patch may cover before the picture is flagged.</summary>
    public const float MostCovered = 1f / 3f;

    /// <summary>A patch that reaches no higher than this, from the top, lies on the ground.</summary>
    private const float GroundTop = 0.25f;

    /// <summary>Steps of 0..255 by which a pixel may differ from the colour where its patch began.</summary>
    private const int Tolerance = 4;

    /// <param name="Share">The part of the picture that the patch covers, 0..1.</param>
    /// <param name="Centre">Its centre of mass, 0..1 across and down.</param>
    public readonly record struct Patch(float Share, (byte R, byte G, byte B) Colour, Vector2 Centre)
    {
        public bool FillsView => Share > MostCovered;

        public override string ToString() =>
            $"{Share:P0} in #{Colour.R:X2}{Colour.G:X2}{Colour.B:X2} around ({Centre.X:0.00}, {Centre.Y:0.00})";
    }

    /// <param name="pixels">Rows from the top, each pixel as red, green and blue.</param>
    public static Patch Largest(int width, int height, ReadOnlySpan<byte> pixels, (byte R, byte G, byte B) haze)
    {
        var seen = new bool[width * height];
        var queue = new Queue<int>();
        Patch best = default;
        for (int start = 0; start < seen.Length; start++)
        {
            if (seen[start])
                continue;

            (byte R, byte G, byte B) seed = At(pixels, start);
            (int count, Vector2 sum, int top) = (0, Vector2.Zero, height);
            seen[start] = true;
            queue.Enqueue(start);
            while (queue.TryDequeue(out int here))
            {
                count++;
                sum += new Vector2(here % width, here / width);
                top = Math.Min(top, here / width);
                int x = here % width;
                foreach (int next in (ReadOnlySpan<int>)[x > 0 ? here - 1 : -1, x < width - 1 ? here + 1 : -1,
                             here - width, here + width])
                {
                    if (next < 0 || next >= seen.Length || seen[next] || !Near(At(pixels, next), seed))
                        continue;

                    seen[next] = true;
                    queue.Enqueue(next);
                }
            }

            float share = count / (float)seen.Length;
            if (share > best.Share && top < GroundTop * height && !Near(seed, haze))
                best = new Patch(share, seed, sum / count / new Vector2(width, height));
        }

        return best;
    }

    private static (byte R, byte G, byte B) At(ReadOnlySpan<byte> pixels, int index) =>
        (pixels[3 * index], pixels[3 * index + 1], pixels[3 * index + 2]);

    private static bool Near((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Abs(a.R - b.R) <= Tolerance && Math.Abs(a.G - b.G) <= Tolerance && Math.Abs(a.B - b.B) <= Tolerance;
}
