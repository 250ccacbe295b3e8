/*
 * Keeps a color as hue, saturation, value and alpha, and converts it to and from Color. The picker
 * stores this form because a Color cannot hold the hue of black or white, which ChangedTo carries
 * over from the previous value. The indexer and With read and replace one channel by its axis, and
 * take the red, green and blue channels through a conversion.
 */
namespace HueKit;

/// <summary>One of the channels by which a color can be edited.</summary>
public enum ColorAxis
{
    None = 0,
    Red = 1,
    Green = 2,
    Blue = 3,
    Hue = 4,
    Saturation = 5,
    Value = 6,
    Alpha = 7,
}

/// <summary>A color as hue, saturation, value and alpha, each from 0 to 1.</summary>
public readonly record struct HSV(float h, float s, float v, float a = 1)
{
    public static readonly HSV red = new(0, 1, 1);
    public static readonly HSV yellow = new(1 / 6f, 1, 1);
    public static readonly HSV green = new(2 / 6f, 1, 1);
    public static readonly HSV cyan = new(3 / 6f, 1, 1);
    public static readonly HSV blue = new(4 / 6f, 1, 1);
    public static readonly HSV magenta = new(5 / 6f, 1, 1);
    public static readonly HSV white = new(0, 0, 1);
    public static readonly HSV gray = new(0, 0, 0.5f);
    public static readonly HSV grey = gray;
    public static readonly HSV black = new(0, 0, 0);
    public static readonly HSV clear = new(0, 0, 0, 0);

    /// <summary>The value of one channel; 1 for none.</summary>
    public float this[ColorAxis axis] => axis switch
    {
        ColorAxis.Red => ToColor().R,
        ColorAxis.Green => ToColor().G,
        ColorAxis.Blue => ToColor().B,
        ColorAxis.Hue => h,
        ColorAxis.Saturation => s,
        ColorAxis.Value => v,
        ColorAxis.Alpha => a,
        _ => 1,
    };

    public static HSV From(Color color)
    {
        var (saturation, value) = color.SaturationAndValue();
        var chroma = saturation * value;
        // The strongest channel chooses the sector, and the difference of the other two gives the
        // place in it. Zero chroma has no hue and would divide by zero, so it gets 0.
        var sixths = chroma == 0 ? 0
            : value == color.R ? (color.G - color.B) / chroma
            : value == color.G ? 2 + ((color.B - color.R) / chroma)
            : 4 + ((color.R - color.G) / chroma);
        // Adding 6 lifts negative results into range: red 1, green 0, blue 0.5 gives -0.5, then
        // 5.5, and a hue of about 0.917.
        return new HSV((sixths + 6) % 6 / 6, saturation, value, color.A);
    }

    public Color ToColor() => new(Channel(5), Channel(3), Channel(1), a);

    /// <summary>Another color. Black and white have no hue of their own and keep this one's.</summary>
    public HSV ChangedTo(Color color) =>
        color.IsCloseTo(Color.Black) || color.IsCloseTo(Color.White) ? From(color) with { h = h } : From(color);

    /// <summary>
    /// Stores the value unclamped, so callers must keep it within 0 to 1. A hue of 1 is not wrapped
    /// to 0: both give red, but the marker stays at the right end.
    /// </summary>
    public HSV With(ColorAxis axis, float value) => axis switch
    {
        ColorAxis.Red => ChangedTo(ToColor() with { R = value }),
        ColorAxis.Green => ChangedTo(ToColor() with { G = value }),
        ColorAxis.Blue => ChangedTo(ToColor() with { B = value }),
        ColorAxis.Hue => this with { h = value },
        ColorAxis.Saturation => this with { s = value },
        ColorAxis.Value => this with { v = value },
        ColorAxis.Alpha => this with { a = value },
        _ => this,
    };

    private float Channel(int phase)
    {
        // For pure red (0, 1, 1), phase 5 gives min(5, -1), clamped to 0, so red is 1. Phases 3
        // and 1 both give 1, so green and blue are 0.
        var position = (phase + (6 * h)) % 6;
        return v * (1 - (s * Math.Clamp(Math.Min(position, 4 - position), 0, 1)));
    }
}
