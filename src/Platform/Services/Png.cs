/*
 * Turns textures into PNG bytes and back, keeping no state between calls. Writing packs the rows,
 * unfiltered, into one compressed chunk and frames each chunk with its length and checksum.
 * Reading gathers chunks by type, checks the header before unpacking anything, undoes the row
 * filters in place, and gives a texture whose colour function looks into those rows. Input that
 * fails a check gives null.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Vontarelka.Platform.Services;

/// <summary>Small pictures as PNG files. Reading is safe for any bytes, since they may come from the network.</summary>
public static class Png
{
    public const int MaxSide = 1024;

    private const byte Grey = 0;
    private const byte Rgb = 2;
    private const byte Indexed = 3;
    private const byte GreyAlpha = 4;
    private const byte Rgba = 6;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Write(Texture picture)
    {
        using var pixels = new MemoryStream();
        // The packer must be closed before the bytes are taken below, since closing it writes the
        // end of the compressed data.
        using (var packer = new ZLibStream(pixels, CompressionLevel.Fastest))
        {
            ReadOnlySpan<FourBytes> rows = picture.ToPixels();
            // PNG stores the top row first, while row 0 of the texture is the bottom one.
            for (int y = picture.Height - 1; y >= 0; y--)
            {
                // Each row starts with the number of its filter, and 0 is none.
                packer.WriteByte(0);
                packer.Write(MemoryMarshal.AsBytes(rows.Slice(y * picture.Width, picture.Width)));
            }
        }

        byte[] header = [.. BigEndian((uint)picture.Width), .. BigEndian((uint)picture.Height), 8, Rgba, 0, 0, 0];
        return [.. Signature, .. Chunk("IHDR"u8, header), .. Chunk("IDAT"u8, pixels.ToArray()), .. Chunk("IEND"u8, [])];
    }

    /// <summary>
    /// The picture; null unless the file is whole, of 8 bits a channel, not interlaced and not too large.
    /// </summary>
    public static Texture? Read(byte[] file)
    {
        byte[] header = Gather(file, "IHDR"u8);
        // Exactly 13 bytes match, so a missing header, gathered as empty, and a doubled one of 26
        // bytes both fail.
        if (header is not [_, _, _, _, _, _, _, _, 8, var kind, 0, 0, 0]
            || kind is not (Grey or Rgb or Indexed or GreyAlpha or Rgba))
            return null;

        int width = BinaryPrimitives.ReadInt32BigEndian(header);
        int height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
        // A side with its top bit set reads as negative and fails too. The limit keeps the
        // unpacked size within 4097 * 1024 bytes, so the product below cannot overflow.
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
            return null;

        int channels = kind switch { Rgba => 4, Rgb => 3, GreyAlpha => 2, _ => 1 };
        int stride = 1 + width * channels;
        if (Unpack(Gather(file, "IDAT"u8), stride * height) is not { } rows)
            return null;

        Unfilter(rows, stride, channels);
        byte[] palette = Gather(file, "PLTE"u8);
        return new Texture(width, height, (u, v) =>
        {
            // v counts from the bottom, the rows from the top: with a height of 4, v = 0.5 gives
            // row 4 - 1 - 2 = 1. The lone 1 steps over the filter byte.
            int at = (height - 1 - (int)(v * height)) * stride + 1 + (int)(u * width) * channels;
            return kind != Indexed ? ToColor(rows.AsSpan(at, channels))
                : 3 * rows[at] + 3 <= palette.Length ? ToColor(palette.AsSpan(3 * rows[at], 3))
                : Color.Black;
        })
        { Repeats = false };
    }

    /// <summary>The contents of all chunks of one type, end to end.</summary>
    private static byte[] Gather(ReadOnlySpan<byte> file, ReadOnlySpan<byte> type)
    {
        // Length, type and checksum take four bytes each; the checksum is stepped over unread.
        const int frame = 12;
        List<byte> contents = [];
        ReadOnlySpan<byte> rest = file.StartsWith(Signature) ? file[Signature.Length..] : [];
        // The length is compared unsigned, so one of 2^31 or more ends the walk rather than
        // turning negative below.
        while (rest.Length >= frame && BinaryPrimitives.ReadUInt32BigEndian(rest) <= rest.Length - frame)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(rest);
            if (rest[4..8].SequenceEqual(type))
                contents.AddRange(rest.Slice(8, length));
            rest = rest[(frame + length)..];
        }

        return [.. contents];
    }

    /// <summary>
    /// Unpacks no more than the given length, however far the data would expand; data that is
    /// corrupt or too short gives null.
    /// </summary>
    private static byte[]? Unpack(byte[] packed, int length)
    {
        try
        {
            using var unpacker = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
            var rows = new byte[length];
            unpacker.ReadExactly(rows);
            return rows;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Works from the top left onwards, because each byte is restored from neighbours that must
    /// already be restored themselves.
    /// </summary>
    private static void Unfilter(byte[] rows, int stride, int channels)
    {
        for (int row = 0; row < rows.Length; row += stride)
        {
            for (int at = row + 1; at < row + stride; at++)
            {
                bool hasLeft = at - row > channels;
                int left = hasLeft ? rows[at - channels] : 0;
                int above = row > 0 ? rows[at - stride] : 0;
                int corner = hasLeft && row > 0 ? rows[at - stride - channels] : 0;
                // Sums wrap at 256, so 250 plus 10 gives 4.
                rows[at] += (byte)(rows[row] switch
                {
                    1 => left,
                    2 => above,
                    3 => (left + above) / 2,
                    4 => Paeth(left, above, corner),
                    _ => 0,
                });
            }
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to the guess, ties going to left, then above: 10, 20 and 12
    /// guess 18, so above wins.
    /// </summary>
    private static int Paeth(int left, int above, int corner)
    {
        int guess = left + above - corner;
        (int toLeft, int toAbove, int toCorner) =
            (Math.Abs(guess - left), Math.Abs(guess - above), Math.Abs(guess - corner));
        return toLeft <= toAbove && toLeft <= toCorner ? left : toAbove <= toCorner ? above : corner;
    }

    private static Color ToColor(ReadOnlySpan<byte> pixel)
    {
        // Only the two-byte and four-byte pixels end in alpha; palette entries have three bytes
        // and are opaque.
        float alpha = pixel.Length % 2 == 0 ? pixel[^1] / 255f : 1f;
        return pixel.Length < 3
            ? new Color(pixel[0] / 255f, pixel[0] / 255f, pixel[0] / 255f, alpha)
            : new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, alpha);
    }

    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] contents)
    {
        // The checksum covers the type and contents, but not the length.
        byte[] checkedPart = [.. type, .. contents];
        uint crc = uint.MaxValue;
        foreach (byte value in checkedPart)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
                crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;
        }

        return [.. BigEndian((uint)contents.Length), .. checkedPart, .. BigEndian(~crc)];
    }

    private static byte[] BigEndian(uint value) =>
        [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
}
