/*
 * Does color arithmetic on unclamped floats and converts the results to and from bytes. Channels
 * may leave the range of 0 to 1 on the way, as when Lerp gets a share above 1. ToBytes and ToSkia
 * both go through ToByte, which clamps and rounds, so they agree on each channel.
 */
namespace Lumesk.Runtime;

/// <summary>A color with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static implicit operator Color(Color32 color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => (Color)new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) with { A = alpha };

    public static Color Lerp(Color from, Color to, float share) =>
        new(float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share), float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    /// <summary>Equal but for rounding noise; the == operator is exact.</summary>
    public bool IsCloseTo(Color other) => Vector4.DistanceSquared(new Vector4(R, G, B, A), new Vector4(other.R, other.G, other.B, other.A)) < 1e-10f;

    public (float Saturation, float Value) SaturationAndValue()
    {
        var (brightest, darkest) = (Math.Max(R, Math.Max(G, B)), Math.Min(R, Math.Min(G, B)));
        // Saturation is the spread of the channels relative to the brightest: (0.8, 0.4, 0.2)
        // gives 1 - 0.2 / 0.8 = 0.75, with value 0.8. Black gets 0 instead of dividing zero by
        // zero.
        return (brightest > 0 ? 1 - (darkest / brightest) : 0, brightest);
    }

    public Color Faded(float opacity) => this with { A = A * opacity };

    public Color32 ToBytes() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Rounding, not truncating, brings a channel that was made from a byte back to that same byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}

/// <summary>A pixel: four bytes in the order R, G, B, A, with straight alpha.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255);
