using System.Buffers.Binary;
using System.IO.Compression;

namespace KettarTools;

/// <summary>Compressed buffers: the original length, then a zlib stream.</summary>
public static class Compression
{
    /// <summary>Many times the largest picture the app makes, and still harmless to allocate.</summary>
    public const int MaxLength = 128 * 1024 * 1024;

    private const int BestDeflateRatio = 1032;

    /// <summary>Compresses at a level from 1 (fastest) to 9 (smallest).</summary>
    public static byte[] Compress(ReadOnlySpan<byte> bytes, int level)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bytes.Length, MaxLength, nameof(bytes));
        using var packed = new MemoryStream();
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
        packed.Write(length);
        using (var zlib = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = level }, leaveOpen: true))
        {
            zlib.Write(bytes);
        }

        return packed.ToArray();
    }

    /// <exception cref="InvalidDataException">The buffer is damaged, or would grow beyond <paramref name="maxLength"/>.</exception>
    public static byte[] Decompress(byte[] packed, int maxLength = MaxLength)
    {
        var length = packed.Length < sizeof(int) ? -1 : BinaryPrimitives.ReadInt32LittleEndian(packed);
        if (length < 0 || length > maxLength || length / BestDeflateRatio > packed.Length)
        {
            throw new InvalidDataException("The compressed data has an impossible length.");
        }

        using var zlib = new ZLibStream(new MemoryStream(packed, sizeof(int), packed.Length - sizeof(int)), CompressionMode.Decompress);
        var bytes = new byte[length];
        try
        {
            zlib.ReadExactly(bytes);
            return zlib.ReadByte() < 0 ? bytes : throw new InvalidDataException("The compressed data is longer than it says.");
        }
        catch (IOException error)
        {
            // No device is involved here, so this is about the content.
            throw new InvalidDataException("The compressed data is damaged.", error);
        }
    }
}
