using System.Buffers.Binary;
using System.Numerics;
using System.Text;

#if BAKER
namespace Lumesk.Art.Records;
#else
namespace KettarTools;
#endif

/// <summary>The stored form of a record: tag, version, length of the fields, the fields, and a CRC-32C of all that.</summary>
public static class RecordFormat
{
    private const int VersionAt = 4;
    private const int LengthAt = 8;
    private const int HeaderSize = 12;
    private const int ChecksumSize = 4;

    public static byte[] Encode<T>(T record)
        where T : IRecord<T>
    {
        var writer = new RecordWriter();
        record.Write(writer);

        var end = HeaderSize + writer.Written.Length;
        var bytes = new byte[end + ChecksumSize];
        Encoding.ASCII.GetBytes(T.Tag, bytes.AsSpan(0, VersionAt));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(VersionAt), T.Version);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(LengthAt), writer.Written.Length);
        writer.Written.CopyTo(bytes.AsSpan(HeaderSize));
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(end), Checksum(bytes.AsSpan(0, end)));
        return bytes;
    }

    /// <summary>Reads the first record in the bytes; others may have been appended behind it.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged or hold something else.</exception>
    /// <exception cref="NotSupportedException">The record is sound, but from a later version of the app.</exception>
    public static T Decode<T>(byte[] bytes)
        where T : IRecord<T>
    {
        if (!Holds<T>(bytes))
        {
            throw new InvalidDataException($"This is not a '{T.Tag}' record.");
        }

        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(LengthAt));
        if (length < 0 || length > bytes.Length - HeaderSize - ChecksumSize)
        {
            throw new InvalidDataException("The record is cut short.");
        }

        var end = HeaderSize + length;
        if (BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(end)) != Checksum(bytes.AsSpan(0, end)))
        {
            throw new InvalidDataException("The record's checksum does not match.");
        }

        var version = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(VersionAt));
        return version <= T.Version
            ? T.Read(new RecordReader(bytes.AsMemory(HeaderSize, length), version))
            : throw new NotSupportedException($"The record has version {version}; this app reads up to {T.Version}.");
    }

    /// <summary>Whether the bytes claim to be a record of this kind.</summary>
    public static bool Holds<T>(ReadOnlySpan<byte> bytes)
        where T : IRecord<T> => bytes.Length >= HeaderSize + ChecksumSize && Ascii.Equals(bytes[..VersionAt], T.Tag);

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
        {
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        }

        foreach (var value in bytes)
        {
            crc = BitOperations.Crc32C(crc, value);
        }

        return ~crc;
    }
}
