using System.Buffers.Binary;
using System.Text;

namespace Vontarelka.Platform.Texts;

/// <summary>
/// A TrueType face and the measures that laying text out needs, in ems. Drawing its glyphs is the window's business.
/// </summary>
public sealed class Font
{
    private readonly byte[] file;
    private readonly Dictionary<char, float> advances = [];

    public Font(byte[] file)
    {
        this.file = file;
        float unitsPerEm = Unsigned(Table("head") + 18);
        Ascent = Signed(Table("hhea") + 4) / unitsPerEm;
        Descent = -Signed(Table("hhea") + 6) / unitsPerEm;
        CapHeight = Signed(Table("OS/2") + 88) / unitsPerEm;

        // Glyphs past the last entry of the table of widths share that entry.
        int widths = Table("hmtx");
        int lastWidth = Unsigned(Table("hhea") + 34) - 1;
        foreach ((char character, int glyph) in CharacterMap())
            advances[character] = Unsigned(widths + 4 * Math.Min(glyph, lastWidth)) / unitsPerEm;
    }

    public ReadOnlySpan<byte> File => file;
    public float Ascent { get; }
    public float Descent { get; }
    public float CapHeight { get; }

    public bool Covers(char character) => advances.ContainsKey(character);

    /// <summary>The character itself, or the question mark that stands in for one the face lacks.</summary>
    public char Drawable(char character) => Covers(character) ? character : '?';

    public float Advance(char character) => advances[Drawable(character)];

    private IEnumerable<(char Character, int Glyph)> CharacterMap()
    {
        const int SegmentedFormat = 4;
        int cmap = Table("cmap");
        int map = Enumerable.Range(0, Unsigned(cmap + 2))
            .Select(index => cmap + Offset(cmap + 8 + 8 * index))
            .First(subtable => Unsigned(subtable) == SegmentedFormat);

        // Four parallel columns describe the segments: last character, first character, delta, glyph list.
        int column = Unsigned(map + 6);
        for (int row = map + 14; row < map + 14 + column; row += 2)
        {
            int first = Unsigned(row + column + 2);
            int delta = Unsigned(row + 2 * column + 2);
            int list = row + 3 * column + 2;
            for (int code = first; code <= Unsigned(row) && code < char.MaxValue; code++)
            {
                int glyph = Unsigned(list) == 0 ? code : Unsigned(list + Unsigned(list) + 2 * (code - first));
                if (glyph != 0)
                    yield return ((char)code, (glyph + delta) & 0xFFFF);
            }
        }
    }

    private int Table(string tag)
    {
        for (int entry = 12; entry < 12 + 16 * Unsigned(4); entry += 16)
        {
            if (Ascii.Equals(file.AsSpan(entry, 4), tag))
                return Offset(entry + 8);
        }

        throw new InvalidDataException($"The font has no '{tag}' table.");
    }

    private int Unsigned(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    private int Signed(int at) => BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(at));

    private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}
