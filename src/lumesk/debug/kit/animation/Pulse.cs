/*
 * Computes a value that swings from a minimum to a maximum and back, purely from the time passed
 * in. The time is divided by the cycle, Phase folds the result into 0..1 according to the mode,
 * and Shape turns that phase into a height between 0 and 1. The float overload scales the height
 * to the range; the other overloads reuse it per axis or as a blend share.
 */
namespace Zentrel;

/// <summary>Shapes that rise from a minimum to a maximum and fall back within one cycle.</summary>
public static class Pulse
{
    public enum Type
    {
        LINEAR,
        QUADRATIC,
        CUBIC,
        SINE,

        /// <summary>A sine with a flat top and bottom; the parameter says how much is cut off.</summary>
        SINE_CLIPPED,
        BLIP_EARLY,
        BLIP_LATE,
    }

    /// <summary>
    /// CLAMP stops after one cycle, back at the minimum. PING_PONG runs every second cycle
    /// backwards, which is visible only with the two BLIP types, since the other shapes are
    /// symmetric.
    /// </summary>
    public enum Mode
    {
        CLAMP,
        LOOP,
        PING_PONG,
    }

    public static float Apply(float min, float max, float currentTime, float cycleTime, Type type, Mode mode, float param = 1)
    {
        // A zero cycle has no phase, so the pulse rests at its minimum.
        if (cycleTime == 0)
        {
            return min;
        }

        // An unknown type gives 0, whatever the minimum is.
        return Shape(type, Phase(mode, currentTime / cycleTime), param) is { } share ? float.Lerp(min, max, share) : 0;
    }

    public static Vector2 Apply(Vector2 min, Vector2 max, float currentTime, float cycleTime, Type type, Mode mode, float param = 1) =>
        new(Apply(min.X, max.X, currentTime, cycleTime, type, mode, param), Apply(min.Y, max.Y, currentTime, cycleTime, type, mode, param));

    public static Quaternion Apply(Quaternion min, Quaternion max, float currentTime, float cycleTime, Type type, Mode mode, float param = 1) =>
        Quaternion.Slerp(min, max, Apply(0, 1, currentTime, cycleTime, type, mode, param));

    public static Color Apply(Color min, Color max, float currentTime, float cycleTime, Type type, Mode mode, float param = 1) =>
        Blend.Colors(min, max, Apply(0, 1, currentTime, cycleTime, type, mode, param));

    /// <summary>In degrees, the shorter way round.</summary>
    public static float ApplyAngle(float min, float max, float currentTime, float cycleTime, Type type, Mode mode, float param = 1) =>
        Blend.Angles(min, max, Apply(0, 1, currentTime, cycleTime, type, mode, param));

    /// <summary>
    /// After 1.25 cycles the phase is 1 for CLAMP, 0.25 for LOOP and 0.75 for PING_PONG.
    /// </summary>
    private static float Phase(Mode mode, float cycles) => mode switch
    {
        Mode.CLAMP => Blend.Clamp01(cycles),
        Mode.LOOP => Blend.Repeat(cycles, 1),
        Mode.PING_PONG => Blend.PingPong(cycles),
        _ => 0,
    };

    /// <summary>
    /// Only SINE_CLIPPED uses the parameter: at 1 the sine is stretched to -1..2 and cut, so it is
    /// flat below a third and above two thirds of its height. The BLIP types bend the phase before
    /// the sine, which moves the peak from 0.5 to about 0.29 for the early one and 0.71 for the
    /// late one.
    /// </summary>
    private static float? Shape(Type type, float phase, float param) => type switch
    {
        Type.LINEAR => Blend.PingPong(2 * phase),
        Type.QUADRATIC => Easing.Apply(0, 1, Blend.PingPong(2 * phase), 1, Easing.Type.IN_OUT_QUADRATIC),
        Type.CUBIC => Easing.Apply(0, 1, Blend.PingPong(2 * phase), 1, Easing.Type.IN_OUT_CUBIC),
        Type.SINE => Sine(phase),
        Type.SINE_CLIPPED => Blend.Clamp01(float.Lerp(-param, 1 + param, Sine(phase))),
        Type.BLIP_EARLY => Sine(phase * (2 - phase)),
        Type.BLIP_LATE => Sine(phase * phase),
        _ => null,
    };

    /// <summary>
    /// Gives 0 at phase 0, 0.5 at 0.25, 1 at 0.5, and 0 again at 1.
    /// </summary>
    private static float Sine(float phase) => (1 - float.CosPi(2 * phase)) / 2;
}
