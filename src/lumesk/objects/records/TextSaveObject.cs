/*
 * Carries one text box between the page and the saved record: PlacedRecords.Collect fills it
 * through the long constructor, and Write and Read turn it into record values and back, in an
 * order that must stay the same in both.
 */
namespace Lumesk.Objects;

/// <summary>The stored form of a text box.</summary>
public sealed class TextSaveObject : PlacedSaveObject
{
    public float rotZ;

    /// <summary>Red, green, blue and alpha, each 0 to 1, joined by "/".</summary>
    public string color = "";
    public string font = "";
    public string fontStyle = "";
    public string text = "";
    public bool isNonLatin;

    /// <summary>The place among the drawing's stamps and texts, from the back.</summary>
    public int sortingOrder;

    public TextSaveObject()
    {
    }

    /// <summary>
    /// A relative width of 1.2 is kept as -1.2, which StoredPlacement.Of still takes as relative
    /// and makes positive again.
    /// </summary>
    public TextSaveObject(
        float relPosX, float relPosY, float width, float height, float rotZ,
        Color color, string font, string fontStyle, string text, bool isNonLatin, int sortingOrder)
    {
        (this.relPosX, this.relPosY, this.width, this.height, this.rotZ) =
            (relPosX, relPosY, StoredPlacement.EncodeWidth(width), height, rotZ);
        // The invariant culture keeps the decimal point whatever the device's language, so 1, 0.5,
        // 0.25 and 1 become "1/0.5/0.25/1", which StoredText.ParseColor splits at the slashes.
        this.color = FormattableString.Invariant($"{color.R:G7}/{color.G:G7}/{color.B:G7}/{color.A:G7}");
        (this.font, this.fontStyle, this.text, this.isNonLatin, this.sortingOrder) = (font, fontStyle, text, isNonLatin, sortingOrder);
    }

    internal static TextSaveObject Read(RecordReader reader)
    {
        var box = ReadPlace<TextSaveObject>(reader);
        box.rotZ = reader.ReadFloat();
        // A text that is read as null becomes empty, so the text fields hold no null afterwards.
        box.color = reader.ReadText() ?? "";
        box.font = reader.ReadText() ?? "";
        box.fontStyle = reader.ReadText() ?? "";
        box.text = reader.ReadText() ?? "";
        box.isNonLatin = reader.ReadBool();
        box.sortingOrder = reader.ReadInt();
        return box;
    }

    internal static void Write(RecordWriter writer, TextSaveObject box)
    {
        box.WritePlace(writer);
        writer.WriteFloat(box.rotZ);
        writer.WriteText(box.color);
        writer.WriteText(box.font);
        writer.WriteText(box.fontStyle);
        writer.WriteText(box.text);
        writer.WriteBool(box.isNonLatin);
        writer.WriteInt(box.sortingOrder);
    }
}
