/*
 * Carries a color's four float channels between Color and the record reader and writer.
 */
namespace Lumesk.Engine;

/// <summary>A color inside a stored record.</summary>
public sealed class SerializableColor
{
    public float r;
    public float g;
    public float b;
    public float a;

    public static SerializableColor GetSerializableColorFromColor(Color color) => new() { r = color.R, g = color.G, b = color.B, a = color.A };

    public static Color GetColorFromSerializableColor(SerializableColor color) => new(color.r, color.g, color.b, color.a);

    /// <summary>
    /// Initializers run in the order written, so the channels are read as r, g, b, a, just as Write
    /// stores them. Changing the order in one method alone would swap channels in stored drawings.
    /// </summary>
    internal static SerializableColor Read(RecordReader reader) =>
        new() { r = reader.ReadFloat(), g = reader.ReadFloat(), b = reader.ReadFloat(), a = reader.ReadFloat() };

    internal static void Write(RecordWriter writer, SerializableColor color)
    {
        writer.WriteFloat(color.r);
        writer.WriteFloat(color.g);
        writer.WriteFloat(color.b);
        writer.WriteFloat(color.a);
    }
}
