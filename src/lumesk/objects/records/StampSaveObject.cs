/*
 * Carries one stamp between the page and the saved record. PlacedRecords.Collect fills it through
 * the long constructor, Write and Read turn it into record values and back, and StampManager
 * rebuilds the stamp from it. Read and Write must take the fields in the same order, since the
 * calls name none of them.
 */
namespace Lumesk.Objects;

/// <summary>The stored form of a stamp.</summary>
public sealed class StampSaveObject : PlacedSaveObject
{
    /// <summary>
    /// Null makes StoredPlacement.Of use no rotation and enlarge the stored size by a factor taken
    /// from the screen height, 4 for a height of 2000.
    /// </summary>
    public float? rotZ;

    /// <summary>1, or -1 when mirrored.</summary>
    public float? flipX;
    public float? flipY;
    public string spriteName = "";

    /// <summary>The place among the drawing's stamps and texts, from the back.</summary>
    public int sortingOrder;

    /// <summary>
    /// ReadPlace needs this one for its new() constraint.
    /// </summary>
    public StampSaveObject()
    {
    }

    public StampSaveObject(
        float relPosX, float relPosY, float width, float height, float rotZ, float flipX, float flipY, string spriteName, int sortingOrder)
    {
        LogManager.Instance?.Log("relPosX :  {0}", relPosX);
        LogManager.Instance?.Log("relPosY :  {0}", relPosY);
        (this.relPosX, this.relPosY, this.width, this.height) = (relPosX, relPosY, StoredPlacement.EncodeWidth(width), height);
        (this.rotZ, this.flipX, this.flipY) = (rotZ, flipX, flipY);
        (this.spriteName, this.sortingOrder) = (spriteName, sortingOrder);
    }

    internal static StampSaveObject Read(RecordReader reader)
    {
        var stamp = ReadPlace<StampSaveObject>(reader);
        stamp.rotZ = reader.ReadBool() ? reader.ReadFloat() : null;
        stamp.flipX = reader.ReadBool() ? reader.ReadFloat() : null;
        stamp.flipY = reader.ReadBool() ? reader.ReadFloat() : null;
        stamp.spriteName = reader.ReadText() ?? "";
        stamp.sortingOrder = reader.ReadInt();
        return stamp;
    }

    internal static void Write(RecordWriter writer, StampSaveObject stamp)
    {
        stamp.WritePlace(writer);
        foreach (var optional in (ReadOnlySpan<float?>)[stamp.rotZ, stamp.flipX, stamp.flipY])
        {
            // The flag comes first because Read decides by it whether a number follows; a null
            // leaves only the flag.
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
