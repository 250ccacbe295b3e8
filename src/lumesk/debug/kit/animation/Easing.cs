/*
 * Turns elapsed time into a share of the way from start to end. The float overload handles the
 * limits and asks Curve for the share in between; vectors use it once per axis, while rotations,
 * colors and angles ease from 0 to 1 and blend by the result.
 */
namespace Zentrel;

/// <summary>Eases numbers, vectors, rotations, colors and angles from a start to an end.</summary>
/// <remarks>The parameter scales the overshoot of the back curves, the period of the elastic ones and the bounces' steepness.</remarks>
public static partial class Easing
{
    /// <summary>
    /// The order carries meaning: Curve takes the value modulo 3 as in, out or in-out, and
    /// subtracts it to get the family. OUT_CUBIC is 4, so its variant is 1 and its family is 3,
    /// IN_CUBIC. New families must be added as threes before LINEAR, which has to stay last.
    /// </summary>
    public enum Type
    {
        IN_QUADRATIC,
        OUT_QUADRATIC,
        IN_OUT_QUADRATIC,
        IN_CUBIC,
        OUT_CUBIC,
        IN_OUT_CUBIC,
        IN_SINE,
        OUT_SINE,
        IN_OUT_SINE,
        IN_EXPONENTIAL,
        OUT_EXPONENTIAL,
        IN_OUT_EXPONENTIAL,
        IN_CIRCULAR,
        OUT_CIRCULAR,
        IN_OUT_CIRCULAR,
        IN_ELASTIC,
        OUT_ELASTIC,
        IN_OUT_ELASTIC,
        IN_BACK,
        OUT_BACK,
        IN_OUT_BACK,
        IN_BOUNCE,
        OUT_BOUNCE,
        IN_OUT_BOUNCE,
        LINEAR,
    }

    public static float Apply(float start, float end, float currentTime, float totalTime, Type type, float param = 1)
    {
        // Nothing can be divided by a zero duration, so the move counts as finished.
        if (totalTime == 0)
        {
            return end;
        }

        // The ends are returned exactly, because some curves miss them: the exponential one gives
        // about 0.001 at time 0.
        if (currentTime <= 0 || currentTime >= totalTime)
        {
            return currentTime <= 0 ? start : end;
        }

        // From 10 to 20 with IN_QUADRATIC, a quarter of the time gives a share of 0.0625 and so
        // 10.625. A type outside the enum yields 0, not the start.
        return Curve(type, currentTime / totalTime, param) is { } share ? start + ((end - start) * share) : 0;
    }

    public static Vector2 Apply(Vector2 start, Vector2 end, float currentTime, float totalTime, Type type, float param = 1) =>
        new(Apply(start.X, end.X, currentTime, totalTime, type, param), Apply(start.Y, end.Y, currentTime, totalTime, type, param));

    public static Quaternion Apply(Quaternion start, Quaternion end, float currentTime, float totalTime, Type type, float param = 1) =>
        Quaternion.Slerp(start, end, Apply(0, 1, currentTime, totalTime, type, param));

    /// <summary>
    /// Blend limits the share to 0..1, so the overshoot of the back and elastic curves does not
    /// show in colors, nor in angles below.
    /// </summary>
    public static Color Apply(Color start, Color end, float currentTime, float totalTime, Type type, float param = 1) =>
        Blend.Colors(start, end, Apply(0, 1, currentTime, totalTime, type, param));

    /// <summary>In degrees, the shorter way round.</summary>
    public static float ApplyAngle(float start, float end, float currentTime, float totalTime, Type type, float param = 1) =>
        Blend.Angles(start, end, Apply(0, 1, currentTime, totalTime, type, param));
}
