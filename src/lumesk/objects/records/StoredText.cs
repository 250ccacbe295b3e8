using System.Globalization;

namespace Lumesk.Objects;

/// <summary>The texts in which a box's color and style are stored.</summary>
public static class StoredText
{
    /// <summary>Older records have the decimal comma of the device that wrote them. Nothing for any other text.</summary>
    public static Color? ParseColor(string text)
    {
        var channels = Array.ConvertAll(text.Replace(',', '.').Split('/'), part =>
            float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var channel) ? channel : float.NaN);
        return channels is [var r, var g, var b, var a, ..] && float.IsFinite(r + g + b + a) ? new Color(r, g, b, a) : null;
    }

    /// <summary>A single style goes by its name, a combination by its number.</summary>
    public static string NameOf(TextStyles style) => Enum.GetName(style) ?? style.ToString("D");

    public static TextStyles ParseStyle(string text) =>
        (TextStyles)Enumerable.Range(0, 8).FirstOrDefault(style => NameOf((TextStyles)style) == text);
}
