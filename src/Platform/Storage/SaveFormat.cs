using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;

namespace Vontarelka.Platform.Storage;

/// <summary>The bytes of a save file: a type tag, the value, and a checksum over both.</summary>
public static class SaveFormat
{
    private const int ChecksumLength = sizeof(uint);

    public static byte[] Encode<T>(SaveType<T> type, T value)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(type.Tag);
        type.Write(writer, value);
        writer.Write(Checksum(stream.ToArray()));
        return stream.ToArray();
    }

    public static bool IsIntact(ReadOnlySpan<byte> file) =>
        file.Length > ChecksumLength
        && BinaryPrimitives.ReadUInt32LittleEndian(file[^ChecksumLength..]) == Checksum(file[..^ChecksumLength]);

    /// <summary>False for a damaged file and for one that holds another kind of value.</summary>
    public static bool TryDecode<T>(SaveType<T> type, byte[] file, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!IsIntact(file))
            return false;

        using var reader = new BinaryReader(new MemoryStream(file, 0, file.Length - ChecksumLength));
        try
        {
            if (reader.ReadString() != type.Tag)
                return false;

            value = type.Read(reader);
            return true;
        }
        catch (Exception error) when (error is IOException or FormatException or ArgumentException or OverflowException)
        {
            return false;
        }
    }

    /// <summary>CRC-32C: it guards against damage, not against forgery.</summary>
    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        uint sum = uint.MaxValue;
        foreach (byte next in bytes)
            sum = BitOperations.Crc32C(sum, next);
        return ~sum;
    }
}
