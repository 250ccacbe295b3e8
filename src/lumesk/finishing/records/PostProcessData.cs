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
        SerializableColor.Write(writer, data.CurrentOutlineData.SerializableColor);
        writer.WriteInt(data.CurrentOutlineData.Effect);
        writer.WriteText(data.CurrentColorFilterData.LUTId);
        SerializableColor.Write(writer, data.CurrentVignetteData.SerializableColor);
        writer.WriteFloat(data.CurrentVignetteData.Strength);
        writer.WriteInt(data.FrameIndex);
    }
}

/// <summary>The style and color of the line art.</summary>
public sealed class OutlineData
{
    /// <summary>A color with no more alpha than this stands for no color at all.</summary>
    public const float FaintestColor = 0.1f;

    public SerializableColor SerializableColor = new() { a = 1 };

    /// <summary>The number of the outline style; 1 is the page's own lines.</summary>
    public int Effect = 1;

    public OutlineHelper.OutlineEffectType Style => (OutlineHelper.OutlineEffectType)Effect;

    public Color Color => SerializableColor.GetColorFromSerializableColor(SerializableColor);

    public bool HasColor => SerializableColor.a > FaintestColor;
}

/// <summary>The color filter: the name of a lookup table, empty for none.</summary>
public sealed class ColorFilterData
{
    public string LUTId = "";
}

/// <summary>The color and strength of the vignette.</summary>
public sealed class VignetteData
{
    public SerializableColor SerializableColor = new() { a = 1 };
    public float Strength = 1;
}
