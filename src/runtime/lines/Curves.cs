namespace Lumesk.Runtime;

/// <summary>Writes the points of smooth shapes into a line's point list.</summary>
public static class Curves
{
    /// <summary>A closed outline that starts above the origin and runs counter-clockwise. Its last point repeats the first.</summary>
    public static void Ellipse(Span<Vector2> points, Vector2 origin, Vector2 radii)
    {
        var segments = points.Length - 1;
        for (var index = 0; index < segments; index++)
        {
            var (sin, cos) = float.SinCosPi(2f * index / segments);
            points[index] = origin + radii * new Vector2(-sin, cos);
        }

        points[segments] = points[0];
    }

    /// <summary>An open centripetal Catmull-Rom spline through the controls, with the same number of points between each two.</summary>
    /// <param name="points">Receives the curve.</param>
    /// <param name="controls">At least two.</param>
    /// <param name="leadIn">The control before the first, if the curve goes on from an earlier one and must not kink there.</param>
    public static void Spline(Span<Vector2> points, ReadOnlySpan<Vector2> controls, Vector2? leadIn = null)
    {
        var (segments, intervals) = (points.Length - 1, controls.Length - 1);
        for (var index = 0; index < segments; index++)
        {
            var (interval, step) = Math.DivRem(index * intervals, segments);
            var before = interval > 0 ? controls[interval - 1] : leadIn ?? controls[0];
            var after = controls[Math.Min(interval + 2, intervals)];
            points[index] = Between(before, controls[interval], controls[interval + 1], after, (float)step / segments);
        }

        points[segments] = controls[intervals];
    }

    private static Vector2 Between(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t)
    {
        var (leaving, arriving) = (Tangent(before, from, to), -Tangent(after, to, from));
        var chord = to - from;
        return from + t * (leaving + t * (3 * chord - 2 * leaving - arriving + t * (leaving + arriving - 2 * chord)));
    }

    private static Vector2 Tangent(Vector2 before, Vector2 at, Vector2 next)
    {
        const float Coincident = 1e-3f;
        var (behind, ahead) = (MathF.Sqrt(Vector2.Distance(before, at)), MathF.Sqrt(Vector2.Distance(at, next)));
        return behind < Coincident || ahead < Coincident
            ? next - at
            : ahead * ((at - before) / behind - (next - before) / (behind + ahead)) + next - at;
    }
}
