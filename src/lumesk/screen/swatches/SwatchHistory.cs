using System.Globalization;

namespace Lumesk.Screen;

/// <summary>The stored form of a drawing's swatches: RRGGBBAA entries between commas, in the preferences.</summary>
public static class SwatchHistory
{
    private const int Digits = 8;

    // The misspelling is part of keys that are already stored.
    public static string KeyFor(string drawingName) => drawingName + "-colorhystory2020";

    public static string Format(IEnumerable<Color32> colors) =>
        string.Join(',', colors.Select(static color => $"{color.R:X2}{color.G:X2}{color.B:X2}{color.A:X2}"));

    /// <summary>Malformed and repeated entries are left out.</summary>
    public static IEnumerable<Color32> Parse(string stored) => stored.Split(',').Select(ParseEntry).OfType<Color32>().Distinct();

    private static Color32? ParseEntry(string entry) =>
        entry.Length == Digits && uint.TryParse(entry, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba)
            : null;
}
