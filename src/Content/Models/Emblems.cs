/*
 * Outlines as lists of corners, for callers to extrude or scale. Each call or read makes a new
 * array, so a caller may change what it gets.
 */
namespace Vontarelka.Content.Models;

/// <summary>Flat signs that several models wear, about one unit high around the origin.</summary>
public static class Emblems
{
    public static Vector2[] Lightning =>
        [new(0.18f, 0.5f), new(-0.3f, -0.08f), new(-0.03f, -0.08f), new(-0.18f, -0.5f), new(0.3f, 0.1f),
         new(0.03f, 0.1f)];

    /// <summary>Points up.</summary>
    public static Vector2[] Chevron =>
        [new(0, 0.32f), new(-0.5f, -0.05f), new(-0.5f, -0.32f), new(0, 0.03f), new(0.5f, -0.32f), new(0.5f, -0.05f)];

    public static Vector2[] Heart =>
    [
        new(0, -0.5f), new(0.46f, -0.02f), new(0.54f, 0.22f), new(0.42f, 0.44f), new(0.18f, 0.47f), new(0, 0.28f),
        new(-0.18f, 0.47f), new(-0.42f, 0.44f), new(-0.54f, 0.22f), new(-0.46f, -0.02f),
    ];

    /// <summary>
    /// Corners alternate between the two radii, clockwise from the top. Star(5, 0.48f, 0.22f) gives
    /// 10 corners, 36 degrees apart, the first at (0, 0.48).
    /// </summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(corner =>
            new Vector2(MathF.Sin(corner * MathF.PI / points), MathF.Cos(corner * MathF.PI / points))
            * (corner % 2 == 0 ? outer : inner)),
    ];
}
