/*
 * Groups the effect settings of one drawing and converts them to and from a flat sequence of
 * values. No field names are passed to the writer, so Read and Write must handle the same fields
 * in the same order, nested records included.
 */
namespace Lumesk.Finishing;

/// <summary>The finishing effects chosen for one drawing.</summary>
public sealed class PostProcessData
{
    public string version = "0";
    public EffectData CurrentEffectData = new();
    public OutlineData CurrentOutlineData = new();
    public ColorFilterData CurrentColorFilterData = new();
    public VignetteData CurrentVignetteData = new();
    public int FrameIndex;

    /// <summary>
    /// Initializers run from top to bottom, so moving one of these lines changes which value it
    /// receives. A missing text becomes empty, so the version is then "" and not the "0" of a new
    /// record.
    /// </summary>
    internal static PostProcessData Read(RecordReader reader) => new()
    {
        version = reader.ReadText() ?? "",
        CurrentEffectData = EffectData.Read(reader),
        CurrentOutlineData = new() { SerializableColor = SerializableColor.Read(reader), Effect = reader.ReadInt() },
        CurrentColorFilterData = new() { LUTId = reader.ReadText() ?? "" },
        CurrentVignetteData = new() { SerializableColor = SerializableColor.Read(reader), Strength = reader.ReadFloat() },
        FrameIndex = reader.ReadInt(),
    };

    internal static void Write(RecordWriter writer, PostProcessData data)
    {
        writer.WriteText(data.version);
        data.CurrentEffectData.Write(writer);
        // The outline's color goes before its style number, as Read takes them.
        SerializableColor.Write(writer, data.CurrentOutlineData.SerializableColor);
        writer.WriteInt(data.CurrentOutlineData.Effect);
        writer.WriteText(data.CurrentColorFilterData.LUTId);
        SerializableColor.Write(writer, data.CurrentVignetteData.SerializableColor);
        writer.WriteFloat(data.CurrentVignetteData.Strength);
        writer.WriteInt(data.FrameIndex);
    }
}
