#if BAKER
namespace Lumesk.Art.Records;
#else
namespace KettarTools;
#endif

/// <summary>A map from names to whole numbers that can be stored as a record.</summary>
public sealed class CountTable : Dictionary<string, int>, IRecord<CountTable>
{
    public static string Tag => "CNTS";

    public static CountTable Read(RecordReader reader)
    {
        var table = new CountTable();
        foreach (var (name, count) in reader.ReadList(entry => (entry.ReadText(), entry.ReadInt())) ?? [])
        {
            table[name ?? throw new InvalidDataException("A count has no name.")] = count;
        }

        return table;
    }

    public void Write(RecordWriter writer) => writer.WriteList(this, static (fields, entry) =>
    {
        fields.WriteText(entry.Key);
        fields.WriteInt(entry.Value);
    });
}
