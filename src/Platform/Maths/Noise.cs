/*
 * Hashes the four grid corners around a point to pick a slope for each, then blends the slopes'
 * heights at that point. Nothing is stored or seeded, so equal inputs give equal noise.
 */
namespace Vontarelka.Platform.Maths;

public static class Noise
{
    /// <summary>Smooth gradient noise in 0..1, with features about one unit across.</summary>
    public static float Perlin(float x, float y)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float dx = x - cellX, dy = y - cellY;
        float near = Lerp(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1, dy), Fade(dx));
        float far = Lerp(Slope(cellX, cellY + 1, dx, dy - 1), Slope(cellX + 1, cellY + 1, dx - 1, dy - 1), Fade(dx));
        return Clamp01(0.5f + 0.5f * Lerp(near, far, Fade(dy)));
    }

    /// <summary>
    /// Runs from 0 to 1 through 0.5 at the middle, flat at both ends, so neighbouring cells join
    /// without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int cellX, int cellY, float dx, float dy)
    {
        uint hash = (uint)cellX * 0x27D4EB2D ^ (uint)cellY * 0x165667B1;
        hash = (hash ^ hash >> 15) * 0x85EBCA6B;
        // The top three bits choose one of eight directions.
        return (hash >> 29) switch
        {
            0 => dx + dy,
            1 => dx - dy,
            2 => dy - dx,
            3 => -dx - dy,
            4 => dx,
            5 => -dx,
            6 => dy,
            _ => -dy,
        };
    }
}
