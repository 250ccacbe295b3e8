/*
 * Makes the palette models in two ways: Named lists its colors by hand, and Hues computes them
 * from a hue and a brightness through Shades. Both give rows of six, seven and six, to match the
 * cells that PaletteTiles lays out. The names also serve as keys, since PaletteRow finds palettes
 * by name and falls back on Primary. Named leaves isDefault off for PaletteRow.MarkDefault to set,
 * while Hues marks Red. A color put in two palettes would make the buttons of both answer one
 * eyedropper pick.
 */
using HueKit;

namespace UI2020.ColorSelector;

/// <summary>The colors on offer. Each is exact in eight bits and in one palette only, so that the eyedropper can find it again.</summary>
public static class Palettes
{
    /// <summary>The named palettes. Their rows run from light to deep.</summary>
    public static IEnumerable<PrimaryColorModel> Named() =>
    [
        Palette(
            "Autumn",
            0xE07B2E,
            [0xFFE3C8, 0xF8CFA8, 0xE9B588, 0xF6D37A, 0xF2B84B, 0xD2C27A],
            [0xB8352B, 0xD9502B, 0xC98F5E, 0xEE7A2B, 0xDB9A24, 0xA8A03A, 0x748534],
            [0x7A2232, 0x9C4420, 0xAD7049, 0x855636, 0x5E3A24, 0x3F2A1E]),
        Palette(
            "Sea",
            0x22A3D6,
            [0xF5E9CE, 0xD4F5EA, 0xA8E8DC, 0xB5ECF7, 0xA6D4F7, 0xC3CBF5],
            [0xFF8E7A, 0x4FD1AE, 0x1FC2C2, 0x1FAEDB, 0x2B8BE0, 0x4A6FDB, 0x7773D6],
            [0x17795F, 0x0E7C86, 0x116C9C, 0x17509E, 0x1F3578, 0x14213F]),
        Palette(
            "Primary",
            0xE5393A,
            [0xFF7A70, 0xFFB04D, 0xFFF266, 0x8FE05A, 0x5CC2FF, 0xB98AFF],
            [0xE5222A, 0xFF7F11, 0xFFD60A, 0x22B14C, 0x0B7BEA, 0x7B35D6, 0xF0349B],
            [0xA3121C, 0x8B4A1C, 0xD9A300, 0x0F7535, 0x12399E, 0x4A1A8C]),
        Palette(
            "Pastel",
            0xB4A5EE,
            [0xFFE1E6, 0xFFE9D6, 0xFFF8D1, 0xE0F7DC, 0xDCF0FF, 0xECE2FF],
            [0xFFB8C2, 0xFFCBA8, 0xFFEDA3, 0xBDEBB8, 0xA9E6E3, 0xB0D2FA, 0xD2BDF7],
            [0xF29CB1, 0xF2B391, 0xE8D586, 0x93D1AC, 0x8FB4E8, 0xB89EE0]),
        Palette(
            "Flowers",
            0xB455D4,
            [0xFFB0A3, 0xFFE680, 0xFFC6D9, 0xE2C6F7, 0xB7CCFF, 0xBFE58F],
            [0xE02D43, 0xFF7F4A, 0xFFC226, 0xF0508F, 0xB455D4, 0x6C7FF0, 0x5DB84F],
            [0x9E1743, 0xD9590F, 0xC21E7A, 0x722BA1, 0x3A45B0, 0x26773F]),
        Palette(
            "Spring",
            0x6CBF45,
            [0xFFF6B0, 0xE6F7A1, 0xC8F2B0, 0xC2F2E0, 0xC9EBFF, 0xFFD9EC],
            [0xFFDF3D, 0xC6E03A, 0x97D63F, 0x5CC652, 0x35C796, 0x62C4F5, 0xFF9CC2],
            [0xF5A623, 0x86A324, 0x3F9637, 0x1B6B45, 0x2F95C9, 0x9A6B43]),
        Palette(
            "Girley",
            0xFF74B8,
            [0xFFC4C4, 0xFFE6F2, 0xFFC9E3, 0xF5CCFA, 0xDCCBFF, 0xC4F5F0],
            [0xFF7D8F, 0xFF9ECF, 0xFF6FB5, 0xFF3D9E, 0xE35BE8, 0xA875FA, 0x5FDDD8],
            [0xE0245E, 0xC9157E, 0x8F1260, 0x9C27B8, 0x6436C9, 0xE8B84A]),
        Palette(
            "Grey",
            0x7D8491,
            [0xFFFFFF, 0xEDEDED, 0xE8E2D9, 0xD8DFE8, 0xCCCCCC, 0xC7BDB0],
            [0xB3BCC7, 0xA8A8A8, 0x998F85, 0x808080, 0x75808F, 0x6E655E, 0x5C5C5C],
            [0x4B5563, 0x4A423D, 0x3D3D3D, 0x2B303B, 0x1F1F1F, 0x000000]),
    ];

    /// <summary>The rainbow row: one palette of tints and shades for each color of the rainbow.</summary>
    public static IEnumerable<PrimaryColorModel> Hues() =>
    [
        Shades("Red", 357, 0.93f, isDefault: true),
        Shades("Orange", 26, 1),
        Shades("Yellow", 48, 0.99f),
        Shades("Green", 112, 0.76f),
        Shades("Turquoise", 176, 0.8f),
        Shades("Blue", 213, 0.95f),
        Shades("Purple", 270, 0.88f),
        Shades("Pink", 326, 0.97f),
    ];

    /// <summary>
    /// The caller sees to the row lengths of six, seven and six. The icon follows from the name:
    /// Autumn gets palette-autumn.
    /// </summary>
    private static PrimaryColorModel Palette(string name, int baseColor, int[] top, int[] middle, int[] bottom) => new()
    {
        Name = name,
        Icon = $"palette-{name.ToLowerInvariant()}",
        baseColor = Color.Hex(baseColor),
        topRowOfColors = [.. top.Select(static rgb => Color.Hex(rgb))],
        midRowOfColors = [.. middle.Select(static rgb => Color.Hex(rgb))],
        bottomRowOfColors = [.. bottom.Select(static rgb => Color.Hex(rgb))],
    };

    /// <summary>
    /// In the top row saturation climbs from 0.12 to 0.67 while brightness moves five eighths of
    /// the way from 1 to value, so Green, with 0.76, ends at 0.85. In the middle row the hue turns
    /// in steps of 7 degrees, from 21 below to 21 above. In the bottom row brightness falls from
    /// 0.88 to 0.33 of value, for Green from about 0.67 to 0.25.
    /// </summary>
    private static PrimaryColorModel Shades(string name, float degrees, float value, bool isDefault = false)
    {
        // Shared by the button and the middle row, so the middle cell, at step 3 with no turn of
        // hue, has exactly the button's color.
        const float Vivid = 0.82f;
        return new()
        {
            Name = name,
            Icon = "drop",
            isDefault = isDefault,
            baseColor = Shade(degrees, Vivid, value),
            topRowOfColors = Steps(6, step => Shade(degrees, 0.12f + (0.11f * step), float.Lerp(1, value, step / 8f))),
            midRowOfColors = Steps(7, step => Shade(degrees + (7 * (step - 3)), Vivid, value)),
            bottomRowOfColors = Steps(6, step => Shade(degrees, 0.88f, value * (0.88f - (0.11f * step)))),
        };

        // Calls color with 0 to count - 1 in order, so the steps above end at 5 or 6.
        static Color[] Steps(int count, Func<int, Color> color) => [.. Enumerable.Range(0, count).Select(color)];

        // The remainder brings a hue past the full circle back: Red's last middle cell is 357 + 21
        // = 378, which becomes 18 and then 0.05. It would leave a negative hue negative, but the
        // lowest here is Orange's 26 - 21 = 5. ToBytes makes the color exact in eight bits, which
        // the equality test in ContainsColor relies on.
        static Color Shade(float degrees, float saturation, float value) =>
            new HSV(degrees % 360 / 360, saturation, value).ToColor().ToBytes();
    }
}
