using System.Buffers;
using System.Buffers.Binary;
using System.Text;

#if BAKER
namespace Lumesk.Art.Records;
#else
namespace KettarTools;
#endif

/// <summary>Collects the fields of a record, little-endian. <see cref="RecordReader"/> has the counterpart of every method.</summary>
public sealed class RecordWriter
{
    internal const int Absent = -1;

    private readonly ArrayBufferWriter<byte> _buffer = new();

    internal ReadOnlySpan<byte> Written => _buffer.WrittenSpan;

    public void WriteBool(bool value) => _buffer.Write([value ? (byte)1 : (byte)0]);

    public void WriteInt(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(_buffer.GetSpan(sizeof(int)), value);
        _buffer.Advance(sizeof(int));
    }

    public void WriteFloat(float value) => WriteInt(BitConverter.SingleToInt32Bits(value));

    public void WriteText(string? value) => WriteBytes(value is null ? null : Encoding.UTF8.GetBytes(value));

    public void WriteBytes(byte[]? value)
    {
        WriteInt(value?.Length ?? Absent);
        _buffer.Write(value);
    }

    /// <summary>Writes a list that may be absent. Every item must write at least one field.</summary>
    public void WriteList<T>(IReadOnlyCollection<T>? items, Action<RecordWriter, T> writeItem)
    {
        WriteInt(items?.Count ?? Absent);
        foreach (var item in items ?? [])
        {
            writeItem(this, item);
        }
    }

    public void WriteOptional<T>(T? value, Action<RecordWriter, T> write)
        where T : class
    {
        WriteBool(value is not null);
        if (value is not null)
        {
            write(this, value);
        }
    }

    public void WriteGrid(byte[,]? grid) => WriteOptional(grid, static (writer, cells) =>
    {
        var flat = new byte[cells.Length];
        Buffer.BlockCopy(cells, 0, flat, 0, flat.Length);
        writer.WriteInt(cells.GetLength(0));
        writer.WriteInt(cells.GetLength(1));
        writer.WriteBytes(flat);
    });
}
