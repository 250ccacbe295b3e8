/*
 * Rounds to multiples, sets a renderer's opacity, measures a node's rectangle and evaluates
 * curves. The curve methods build on each other: CatmullRom turns its points into a cubic,
 * CubicBezier blends two quadratics, and a quadratic is one call to Parabola. QuadraticBezier and
 * CubicBezier hold t within 0 to 1, while CurveThroughPoints calls Parabola with t as given.
 */
namespace Zentrel;

// Numbers, graphics and curves.
public static partial class Utils
{
    /// <summary>Halves go to the even multiple.</summary>
    public static int RoundToNearest(int x, int interval) => interval * (int)MathF.Round((float)x / interval);

    /// <summary>
    /// Ties follow the int version's rule: with an interval of 5, both 7.5 (1.5 intervals) and 12.5
    /// (2.5 intervals) give 10.
    /// </summary>
    public static float RoundToNearest(float x, float interval) => interval * MathF.Round(x / interval);

    public static double RoundToNearest(double x, double interval) => interval * Math.Round(x / interval);

    public static void SetAlpha(Renderer? graphic, float alpha) => graphic?.Color = graphic.Color with { A = Blend.Clamp01(alpha) };

    /// <summary>From 0 to 255.</summary>
    public static void SetAlpha(Renderer? graphic, int alpha) => SetAlpha(graphic, alpha / 255f);

    public static Rect GetWorldSapceRect(Node node)
    {
        var corners = node.WorldCorners();
        return Rect.Between(corners[0], corners[2]);
    }

    public static Vector2 QuadraticBezier(Vector2 p0, Vector2 p1, Vector2 p2, float t) => Parabola(p0, p1, p2, Blend.Clamp01(t));

    public static Vector2 CubicBezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        Vector2.Lerp(QuadraticBezier(p0, p1, p2, t), QuadraticBezier(p1, p2, p3, t), Blend.Clamp01(t));

    /// <summary>The uniform spline's stretch from <paramref name="p1"/> to <paramref name="p2"/>.</summary>
    public static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        CubicBezier(p1, p1 + ((p2 - p0) / 6), p2 - ((p3 - p1) / 6), p2, t);

    /// <summary>The parabola that meets <paramref name="p1"/> at <paramref name="p1t"/>. It goes on beyond its ends.</summary>
    public static Vector2 CurveThroughPoints(Vector2 p0, Vector2 p1, Vector2 p2, float t, float p1t = 0.5f)
    {
        var rest = 1 - p1t;
        // Solves p1 = rest² * p0 + 2 * rest * p1t * control + p1t² * p2 for control. At p1t = 0.5
        // that is 2 * p1 - (p0 + p2) / 2. A p1t of 0 or 1 makes the divisor zero.
        var control = (p1 - (rest * rest * p0) - (p1t * p1t * p2)) / (2 * rest * p1t);
        return Parabola(p0, control, p2, t);
    }

    private static Vector2 Parabola(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
}
