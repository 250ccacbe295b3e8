namespace Lumesk.Objects;

/// <summary>The stored form of a stamp. Position and size are fractions of the page; a width of 1 or more is an older size in pixels.</summary>
public sealed class StampSaveObject
{
    public float posX;
    public float posY;
    public float relPosX;
    public float relPosY;
    public float width;
    public float height;
    public float? rotZ;

    /// <summary>1, or -1 when mirrored.</summary>
    public float? flipX;
    public float? flipY;
    public string spriteName = "";

    /// <summary>The place among the drawing's stamps and texts, from the back.</summary>
    public int sortingOrder;

    public StampSaveObject()
    {
    }

    public StampSaveObject(
        float relPosX, float relPosY, float width, float height, float rotZ, float flipX, float flipY, string spriteName, int sortingOrder)
    {
        LogManager.Instance?.Log("relPosX :  {0}", relPosX);
        LogManager.Instance?.Log("relPosY :  {0}", relPosY);
        (this.relPosX, this.relPosY, this.width, this.height) = (relPosX, relPosY, width, height);
        (this.rotZ, this.flipX, this.flipY) = (rotZ, flipX, flipY);
        (this.spriteName, this.sortingOrder) = (spriteName, sortingOrder);
    }

    internal static StampSaveObject Read(RecordReader reader) => new()
    {
        posX = reader.ReadFloat(),
        posY = reader.ReadFloat(),
        relPosX = reader.ReadFloat(),
        relPosY = reader.ReadFloat(),
        width = reader.ReadFloat(),
        height = reader.ReadFloat(),
        rotZ = reader.ReadBool() ? reader.ReadFloat() : null,
        flipX = reader.ReadBool() ? reader.ReadFloat() : null,
        flipY = reader.ReadBool() ? reader.ReadFloat() : null,
        spriteName = reader.ReadText() ?? "",
        sortingOrder = reader.ReadInt(),
    };

    internal static void Write(RecordWriter writer, StampSaveObject stamp)
    {
        foreach (var value in (ReadOnlySpan<float>)[stamp.posX, stamp.posY, stamp.relPosX, stamp.relPosY, stamp.width, stamp.height])
        {
            writer.WriteFloat(value);
        }

        foreach (var optional in (ReadOnlySpan<float?>)[stamp.rotZ, stamp.flipX, stamp.flipY])
        {
            writer.WriteBool(optional.HasValue);
            if (optional is { } value)
            {
                writer.WriteFloat(value);
            }
        }

        writer.WriteText(stamp.spriteName);
        writer.WriteInt(stamp.sortingOrder);
    }
}
