using HueKit;

namespace UI2020.ColorSelector;

/// <summary>The ring and tick on the chosen cell or swatch: white, or on a pale color a darker shade of it.</summary>
public static class SelectionMark
{
    public static Image Build() => new Image("Tools/chosen").Named("Chosen").Fill().Hidden();

    public static bool IsPale(Color color) => (0.3f * color.R) + (0.58f * color.G) + (0.12f * color.B) > 0.75f;

    public static Color OnCell(Color color) => IsPale(color) ? Darker(color) : Color.White;

    public static Color OnSwatch(Color color) => HSV.From(color) is { s: < 0.5f, v: > 0.75f } ? Darker(color) : Color.White;

    private static Color Darker(Color color)
    {
        var hsv = HSV.From(color);
        return (hsv.s < 0.1f ? new HSV(hsv.h, 0.1f, 0.5f) : new HSV(hsv.h, 0.6f, 0.7f)).ToColor();
    }
}
