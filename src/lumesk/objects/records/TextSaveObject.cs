namespace Lumesk.Objects;

/// <summary>The stored form of a text box. Position and size are fractions of the page; a width of 1 or more is an older size in pixels.</summary>
public sealed class TextSaveObject
{
    public float posX;
    public float posY;
    public float relPosX;
    public float relPosY;
    public float width;
    public float height;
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

    public TextSaveObject(
        float relPosX, float relPosY, float width, float height, float rotZ,
        Color color, string font, string fontStyle, string text, bool isNonLatin, int sortingOrder)
    {
        (this.relPosX, this.relPosY, this.width, this.height, this.rotZ) = (relPosX, relPosY, width, height, rotZ);
        this.color = FormattableString.Invariant($"{color.R:G7}/{color.G:G7}/{color.B:G7}/{color.A:G7}");
        (this.font, this.fontStyle, this.text, this.isNonLatin, this.sortingOrder) = (font, fontStyle, text, isNonLatin, sortingOrder);
    }

    internal static TextSaveObject Read(RecordReader reader) => new()
    {
        posX = reader.ReadFloat(),
        posY = reader.ReadFloat(),
        relPosX = reader.ReadFloat(),
        relPosY = reader.ReadFloat(),
        width = reader.ReadFloat(),
        height = reader.ReadFloat(),
        rotZ = reader.ReadFloat(),
        color = reader.ReadText() ?? "",
        font = reader.ReadText() ?? "",
        fontStyle = reader.ReadText() ?? "",
        text = reader.ReadText() ?? "",
        isNonLatin = reader.ReadBool(),
        sortingOrder = reader.ReadInt(),
    };

    internal static void Write(RecordWriter writer, TextSaveObject box)
    {
        foreach (var value in (ReadOnlySpan<float>)[box.posX, box.posY, box.relPosX, box.relPosY, box.width, box.height, box.rotZ])
        {
            writer.WriteFloat(value);
        }

        writer.WriteText(box.color);
        writer.WriteText(box.font);
        writer.WriteText(box.fontStyle);
        writer.WriteText(box.text);
        writer.WriteBool(box.isNonLatin);
        writer.WriteInt(box.sortingOrder);
    }
}
