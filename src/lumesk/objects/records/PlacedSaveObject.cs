namespace Lumesk.Objects;

/// <summary>Where a stored stamp or text box lies, in fractions of the page. A width of 1 or more is an older size in pixels.</summary>
public abstract class PlacedSaveObject
{
    public float posX;
    public float posY;
    public float relPosX;
    public float relPosY;
    public float width;
    public float height;

    private protected static T ReadPlace<T>(RecordReader reader)
        where T : PlacedSaveObject, new() => new()
        {
            posX = reader.ReadFloat(),
            posY = reader.ReadFloat(),
            relPosX = reader.ReadFloat(),
            relPosY = reader.ReadFloat(),
            width = reader.ReadFloat(),
            height = reader.ReadFloat(),
        };

    private protected void WritePlace(RecordWriter writer)
    {
        foreach (var value in (ReadOnlySpan<float>)[posX, posY, relPosX, relPosY, width, height])
        {
            writer.WriteFloat(value);
        }
    }
}
