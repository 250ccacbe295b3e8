namespace Lumesk.Finishing;

/// <summary>The picture laid over a drawing's colors.</summary>
public sealed class EffectData
{
    public bool IsAllowedToRotate;
    public bool UseEffectOverOutline;

    /// <summary>The corner or centre of the overlay that is used; -1 until one is chosen.</summary>
    public int CropType = -1;
    public string MaskId = "";

    /// <summary>The name of the overlay picture, empty for none.</summary>
    public string OverlayId = "";
    public string OverlayId2 = "";
    public float BlendIntensity = 1;
    public string LUTId = "";

    internal static EffectData Read(RecordReader reader) => new()
    {
        IsAllowedToRotate = reader.ReadBool(),
        UseEffectOverOutline = reader.ReadBool(),
        CropType = reader.ReadInt(),
        MaskId = reader.ReadText() ?? "",
        OverlayId = reader.ReadText() ?? "",
        OverlayId2 = reader.ReadText() ?? "",
        BlendIntensity = reader.ReadFloat(),
        LUTId = reader.ReadText() ?? "",
    };

    internal void Write(RecordWriter writer)
    {
        writer.WriteBool(IsAllowedToRotate);
        writer.WriteBool(UseEffectOverOutline);
        writer.WriteInt(CropType);
        writer.WriteText(MaskId);
        writer.WriteText(OverlayId);
        writer.WriteText(OverlayId2);
        writer.WriteFloat(BlendIntensity);
        writer.WriteText(LUTId);
    }
}
