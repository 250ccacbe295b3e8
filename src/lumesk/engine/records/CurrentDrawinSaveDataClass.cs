namespace Lumesk.Engine;

/// <summary>What is stored with a drawing besides its pictures.</summary>
public sealed class CurrentDrawinSaveDataClass : IRecord<CurrentDrawinSaveDataClass>
{
    /// <summary>The eyedropper's colors; the first is white. Blank drawings have none.</summary>
    public List<SerializableColor>? EyeDropperColorsOnID;

    /// <summary>For each 5 x 5 block of the drawing, an index into <see cref="EyeDropperColorsOnID"/>.</summary>
    public byte[,]? EyeDropperColorIdsPerPixel;

    public PostProcessData? CurrentPostProcessData;
    public List<StampSaveObject>? Stamps;
    public List<TextSaveObject>? Texts;
    public int FillAreasColored;
    public int FillAreas;

    /// <summary>One pixel (x + y * width) of each countable area that is colored.</summary>
    public List<int>? AreasMarkedAsColoredPixelIDs;

    public static string Tag => "DRAW";

    public static CurrentDrawinSaveDataClass Read(RecordReader reader) => new()
    {
        EyeDropperColorsOnID = reader.ReadList(SerializableColor.Read),
        EyeDropperColorIdsPerPixel = reader.ReadGrid(),
        CurrentPostProcessData = reader.ReadOptional(PostProcessData.Read),
        Stamps = reader.ReadList(StampSaveObject.Read),
        Texts = reader.ReadList(TextSaveObject.Read),
        FillAreasColored = reader.ReadInt(),
        FillAreas = reader.ReadInt(),
        AreasMarkedAsColoredPixelIDs = reader.ReadList(static r => r.ReadInt()),
    };

    public void Write(RecordWriter writer)
    {
        writer.WriteList(EyeDropperColorsOnID, SerializableColor.Write);
        writer.WriteGrid(EyeDropperColorIdsPerPixel);
        writer.WriteOptional(CurrentPostProcessData, PostProcessData.Write);
        writer.WriteList(Stamps, StampSaveObject.Write);
        writer.WriteList(Texts, TextSaveObject.Write);
        writer.WriteInt(FillAreasColored);
        writer.WriteInt(FillAreas);
        writer.WriteList(AreasMarkedAsColoredPixelIDs, static (w, pixel) => w.WriteInt(pixel));
    }
}
