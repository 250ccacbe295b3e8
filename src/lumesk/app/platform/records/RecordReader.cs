using System.Buffers.Binary;
using System.Text;

#if BAKER
namespace Lumesk.Art.Records;
#else
namespace KettarTools;
#endif

/// <summary>Reads the fields of a record. Every size is checked against the bytes that are left before anything is allocated.</summary>
/// <remarks>Whatever does not add up throws <see cref="InvalidDataException"/>.</remarks>
public sealed class RecordReader(ReadOnlyMemory<byte> fields, int version)
{
    private ReadOnlyMemory<byte> _rest = fields;

    /// <summary>The layout version the record was written with.</summary>
    public int Version => version;

    public bool ReadBool() => Take(1)[0] != 0;

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    public string? ReadText() => ReadCount() is { } length ? Encoding.UTF8.GetString(Take(length)) : null;

    public byte[]? ReadBytes() => ReadCount() is { } length ? Take(length).ToArray() : null;

    public List<T>? ReadList<T>(Func<RecordReader, T> readItem)
    {
        if (ReadCount() is not { } count)
        {
            return null;
        }

        var items = new List<T>();
        while (items.Count < count)
        {
            items.Add(readItem(this));
        }

        return items;
    }

    public T? ReadOptional<T>(Func<RecordReader, T> read)
        where T : class => ReadBool() ? read(this) : null;

    public byte[,]? ReadGrid() => ReadOptional(static reader =>
    {
        var (columns, rows, flat) = (reader.ReadInt(), reader.ReadInt(), reader.ReadBytes());
        if (flat is null || columns is < 0 or > ushort.MaxValue || rows is < 0 or > ushort.MaxValue || (long)columns * rows != flat.Length)
        {
            throw new InvalidDataException("A grid's size does not match its cells.");
        }

        var grid = new byte[columns, rows];
        Buffer.BlockCopy(flat, 0, grid, 0, flat.Length);
        return grid;
    });

    private int? ReadCount() => ReadInt() switch
    {
        RecordWriter.Absent => null,
        var count when count >= 0 && count <= _rest.Length => count,
        _ => throw new InvalidDataException("A size is larger than its record."),
    };

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > _rest.Length)
        {
            throw new InvalidDataException("The record ends in the middle of a field.");
        }

        var taken = _rest.Span[..count];
        _rest = _rest[count..];
        return taken;
    }
}
