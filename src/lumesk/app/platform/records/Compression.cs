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
        var length = UnpackedLength(packed);
        if (length > maxLength)
        {
            throw new InvalidDataException("The compressed data has an impossible length.");
        }

        var bytes = new byte[length];
        Unpack(packed, bytes);
        return bytes;
    }

    /// <summary>Unpacks straight into <paramref name="target"/>, which the data must fill exactly; a picture's pixels need no copy of their own.</summary>
    /// <exception cref="InvalidDataException">The buffer is damaged, or holds another length.</exception>
    public static void DecompressInto(byte[] packed, Span<byte> target)
    {
        if (UnpackedLength(packed) != target.Length)
        {
            throw new InvalidDataException("The compressed data does not have the length it should.");
        }

        Unpack(packed, target);
    }

    private static int UnpackedLength(byte[] packed)
    {
        var length = packed.Length < sizeof(int) ? -1 : BinaryPrimitives.ReadInt32LittleEndian(packed);
        return length < 0 || length / BestDeflateRatio > packed.Length
            ? throw new InvalidDataException("The compressed data has an impossible length.")
            : length;
    }

    private static void Unpack(byte[] packed, Span<byte> target)
    {
        using var zlib = new ZLibStream(new MemoryStream(packed, sizeof(int), packed.Length - sizeof(int)), CompressionMode.Decompress);
        try
        {
            zlib.ReadExactly(target);
            if (zlib.ReadByte() >= 0)
            {
                throw new InvalidDataException("The compressed data is longer than it says.");
            }
        }
        catch (IOException error)
        {
            // No device is involved here, so this is about the content.
            throw new InvalidDataException("The compressed data is damaged.", error);
        }
    }
}
