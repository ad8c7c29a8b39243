/*
 * Checks how BareView tells a flat piece that blocks the view from large plain areas that belong
 * there. Each case draws a small picture in letters, Picture turns it into RGB bytes, and the
 * largest patch found must give the expected verdict.
 */
namespace Vontarelka.Tests;

public sealed class BareViewTests
{
    private const int Width = 12, Height = 9;
    /// <summary>
    /// The fog letter H is one step greener than this (221 against 220), so an exact comparison
    /// would miss it.
    /// </summary>
    private static readonly (byte, byte, byte) Haze = (200, 220, 235);

    // A picture drawn in letters: a flat slab, a gradient, the road, the fog.
    private static byte[] Picture(params string[] rows) =>
    [
        .. rows.SelectMany((row, y) => row.SelectMany(letter => letter switch
        {
            'S' => new byte[] { 35, 39, 67 },
            'R' => [45, 33, 66],
            'H' => [200, 221, 235],
            'g' => [(byte)(90 + 9 * y), (byte)(120 + 9 * y), 200],
            _ => [(byte)(letter * 7 % 256), (byte)(letter * 13 % 256), (byte)(letter * 29 % 256)],
        })),
    ];

    /// <summary>
    /// Size alone does not decide: the slab covers 54 of the 108 pixels and fills the view, while
    /// gradient, road and fog cover 72 each and do not.
    /// </summary>
    [Theory]
    [InlineData(true, "SSSSSgggaggg", "SSSSSgggbggg", "SSSSSgggcggg", "SSSSSSdefghi", "SSSSSSjklmno", "SSSSSSpqrstu",
        "SSSSSSSvwxyz", "SSSSSSSABCDE", "SSSSSSSFGHIJ")]
    [InlineData(false, "gggggggggggg", "gggggggggggg", "gggggggggggg", "gggggggggggg", "gggggggggggg", "gggggggggggg",
        "abcdefghijkl", "mnopqrstuvwx", "yzABCDEFGHIJ")]
    [InlineData(false, "abcdefghijkl", "mnopqrstuvwx", "yzABCDEFGHIJ", "RRRRRRRRRRRR", "RRRRRRRRRRRR", "RRRRRRRRRRRR",
        "RRRRRRRRRRRR", "RRRRRRRRRRRR", "RRRRRRRRRRRR")]
    [InlineData(false, "HHHHHHHHHHHH", "HHHHHHHHHHHH", "HHHHHHHHHHHH", "HHHHHHHHHHHH", "HHHHHHHHHHHH", "HHHHHHHHHHHH",
        "abcdefghijkl", "mnopqrstuvwx", "yzABCDEFGHIJ")]
    public void OnlyAFlatPieceStandingInTheViewFillsIt(bool fills, params string[] rows)
    {
        BareView.Patch patch = BareView.Largest(Width, Height, Picture(rows), Haze);
        Assert.Equal(fills, patch.FillsView);
    }
}
