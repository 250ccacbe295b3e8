/*
 * Defines the color filters and turns them into pixels. Each entry of All chains small steps on a
 * color: Saturate, Contrast and Curve reshape it, while Between and Ramp map it onto chosen
 * colors. Apply grades one pixel, and Table grades a whole grid of colors into a lookup image.
 * Steps in between may leave the range from 0 to 1, as golden's red factor of 1.25 can, because
 * ToPixel clamps at the end.
 */
using System.Numerics;

namespace Lumesk.Art.Finishing;

/// <summary>The color filters, each a function from a color to a color with channels from 0 to 1.</summary>
internal static class Filters
{
    private const int Steps = 32;

    public delegate Vector3 Grade(Vector3 color);

    public static IReadOnlyDictionary<string, Grade> All { get; } = new Dictionary<string, Grade>
    {
        ["vivid"] = c => Contrast(Saturate(c, 1.6f), 0.5f),
        ["pastel"] = c => Between(Curve(Saturate(c, 0.95f), 0.55f), 0x6B5B80, 0xFFFFFF),
        ["golden"] = c => Vector3.Lerp(Saturate(c, 1.15f) * new Vector3(1.25f, 0.98f, 0.8f), Ramp(Light(c), 0x3A1500, 0xFF9A1F, 0xFFF2C2), 0.42f),
        ["frost"] = c => Vector3.Lerp(Curve(c, 0.8f), Ramp(Light(c), 0x10285C, 0x62A4FF, 0xE4F6FF), 0.76f),
        ["candy"] = c => Vector3.Lerp(Saturate(c, 1.2f), Ramp(Light(c), 0x5A0F5E, 0xFF5CB0, 0xFFB3DC, 0xFFF0F8), 0.6f),
        ["vintage"] = c => Between(Contrast(Saturate(c, 0.6f), 0.3f), 0x34343C, 0xF7E9C8),
        ["sepia"] = c => Ramp(Light(c), 0x2A1608, 0x7E522B, 0xCBA06A, 0xFBF0D9),
        ["pencil"] = c => Contrast(new Vector3(Light(c)), 0.3f),
        ["ocean"] = c => Ramp(Light(c), 0x06194A, 0x0B62B0, 0x19C2C2, 0xE4FFF2),
        ["twilight"] = c => Ramp(Light(c), 0x1E0B4A, 0x6A1FA3, 0xE8457F, 0xFFA24D, 0xFFF3BF),
        ["swap"] = c => new Vector3(c.Z, c.X, c.Y),
        ["neon"] = Neon,
    };

    public static SKColor Apply(Grade grade, SKColor color) => ToPixel(grade(new Vector3(color.Red, color.Green, color.Blue) / 255));

    /// <summary>A row of squares, one for each step of blue, in which red runs to the right and green upwards.</summary>
    public static byte[] Table(Grade grade)
    {
        using var bitmap = new SKBitmap(Steps * Steps, Steps);
        // Red changes fastest, then blue by square, then green by row: at = 33 is red 1, blue 1,
        // green 31. Dividing by Steps - 1 makes the last step exactly 1, so pure white and full
        // colors are in the table.
        bitmap.Pixels = [.. Enumerable.Range(0, Steps * Steps * Steps)
            .Select(at => ToPixel(grade(new Vector3(at % Steps, Steps - 1 - at / (Steps * Steps), at / Steps % Steps) / (Steps - 1))))];
        return Raster.Png(bitmap);
    }

    // Black and white change places while colors keep their hue and brighten, so the picture glows on a night-blue ground.
    private static Vector3 Neon(Vector3 color)
    {
        var (most, least) = (Math.Max(color.X, Math.Max(color.Y, color.Z)), Math.Min(color.X, Math.Min(color.Y, color.Z)));
        // White has most and least at 1 and falls to 0, the dark end; black rises to 1, the pale
        // end. Pure red gives (1, 0, 0) after the clamp and stays red.
        return Between(Clamp(new Vector3(1 - most) + 1.6f * (color - new Vector3(least))), 0x140F33, 0xF4FFFF);
    }

    private static SKColor ToPixel(Vector3 color)
    {
        var bytes = Vector3.Round(Clamp(color) * 255);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z);
    }

    private static Vector3 Rgb(int rgb) => new Vector3(rgb >> 16, (rgb >> 8) & 255, rgb & 255) / 255;

    private static Vector3 Clamp(Vector3 color) => Vector3.Clamp(color, Vector3.Zero, Vector3.One);

    private static float Light(Vector3 color) => Vector3.Dot(color, new Vector3(0.3f, 0.59f, 0.11f));

    /// <summary>
    /// A factor above 1 pushes the color past itself, away from its grey, and can leave the range;
    /// the clamp keeps negative channels from Curve, where Pow would give NaN.
    /// </summary>
    private static Vector3 Saturate(Vector3 color, float factor) => Clamp(Vector3.Lerp(new Vector3(Light(color)), color, factor));

    /// <summary>
    /// An S-curve that holds 0, 0.5 and 1 in place: at amount 0.5, a channel of 0.25 drops to about
    /// 0.2.
    /// </summary>
    private static Vector3 Contrast(Vector3 color, float amount) => Vector3.Lerp(color, color * color * (new Vector3(3) - 2 * color), amount);

    private static Vector3 Curve(Vector3 color, float power) => new(MathF.Pow(color.X, power), MathF.Pow(color.Y, power), MathF.Pow(color.Z, power));

    private static Vector3 Between(Vector3 color, int black, int white) => Vector3.Lerp(Rgb(black), Rgb(white), color);

    private static Vector3 Ramp(float light, params int[] stops)
    {
        var position = light * (stops.Length - 1);
        // At light 1 with four stops, position is 3; the limit of 2 blends stops 2 and 3 fully to
        // the last instead of reading past the end.
        var before = Math.Min((int)position, stops.Length - 2);
        return Vector3.Lerp(Rgb(stops[before]), Rgb(stops[before + 1]), position - before);
    }
}
