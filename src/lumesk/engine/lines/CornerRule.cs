namespace Lumesk.Engine;

/// <summary>Opens up the sharp turns of a stroke, in which a textured line would fold over itself.</summary>
public static class CornerRule
{
    /// <summary>Degrees from a full reversal below which a turn is left alone.</summary>
    public const int minOptimizationAngle = 15;

    /// <summary>Degrees from a full reversal to which a sharper turn is opened.</summary>
    public const int maxOptimizationAngle = 60;

    private const float StepAsFactorOfThickness = 0.8f;

    /// <summary>The point to take in place of <paramref name="point"/>, or null when it may stay.</summary>
    public static Vector2? OptimizeAngle(Vector2 prevPrev, Vector2 prev, Vector2 point, float thickness)
    {
        var (before, step) = (prev - prevPrev, point - prev);
        var turn = float.RadiansToDegrees(MathF.Atan2(before.X * step.Y - before.Y * step.X, Vector2.Dot(before, step)));
        if (180 - Math.Abs(turn) is <= minOptimizationAngle or >= maxOptimizationAngle)
        {
            return null;
        }

        var opening = Matrix3x2.CreateRotation(float.DegreesToRadians(Math.Sign(turn) * (180 - maxOptimizationAngle) - turn));
        return prev + Vector2.Transform(Vector2.Normalize(step), opening) * StepAsFactorOfThickness * thickness;
    }
}
