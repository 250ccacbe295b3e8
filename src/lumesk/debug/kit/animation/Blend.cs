namespace Zentrel;

/// <summary>The arithmetic that easings, pulses and tweeners share.</summary>
internal static class Blend
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The remainder, which is not negative for a negative value either.</summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>Rises to 1 at 1, falls to 0 at 2, and so on.</summary>
    public static float PingPong(float value) => 1 - Math.Abs(Repeat(value, 2) - 1);

    public static Color Colors(Color start, Color end, float share) => Color.Lerp(start, end, Clamp01(share));

    public static float Angles(float start, float end, float share)
    {
        var turn = Repeat(end - start, 360);
        return start + ((turn > 180 ? turn - 360 : turn) * Clamp01(share));
    }
}
