namespace Zentrel;

// Each family is written once, as its "in" curve over 0..1. "Out" is that curve turned round, and "in-out" is a half of each.
public static partial class Easing
{
    private const float Overshoot = 1.70158f;

    private static float? Curve(Type type, float t, float param)
    {
        // The types come in threes: in, out, in-out.
        var variant = (int)type % 3;
        var family = type - variant;
        return type switch
        {
            Type.LINEAR => t,
            < 0 or > Type.LINEAR => null,
            _ when variant == 0 => In(family, t, param),
            _ when variant == 1 => 1 - In(family, 1 - t, param),
            _ => InOut(family, t, param),
        };
    }

    private static float InOut(Type family, float t, float param)
    {
        // Each half has only half the way to cover, so these two are made stronger to look like their one-sided forms.
        param *= family switch
        {
            Type.IN_BACK => 1.525f,
            Type.IN_ELASTIC => 1.5f,
            _ => 1,
        };
        return t < 0.5f ? In(family, 2 * t, param) / 2 : 1 - (In(family, 2 - (2 * t), param) / 2);
    }

    private static float In(Type family, float t, float param) => family switch
    {
        Type.IN_QUADRATIC => t * t,
        Type.IN_CUBIC => t * t * t,
        Type.IN_SINE => 1 - float.CosPi(t / 2),
        Type.IN_EXPONENTIAL => Exponential(t),
        Type.IN_CIRCULAR => 1 - MathF.Sqrt(1 - (t * t)),
        Type.IN_ELASTIC => Exponential(t) * float.CosPi(2 * (t - 1) / (0.3f * param)),
        Type.IN_BACK => t * t * (t + (Overshoot * param * (t - 1))),
        _ => 1 - OutBounce(1 - t, param),
    };

    private static float Exponential(float t) => float.Exp2(10 * (t - 1));

    private static float OutBounce(float t, float param)
    {
        const float Span = 2.75f;
        var (apex, height) = (t * Span) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromApex = t - (apex / Span);
        return (7.5625f * param * fromApex * fromApex) + height;
    }
}
