namespace Lumesk.Art.Fills;

/// <summary>Small outlines that patterns and brushes repeat, as SVG path data about the origin, y down, 1 in radius.</summary>
internal static class Figures
{
    public const string Disc = "M-1 0A1 1 0 1 1 1 0A1 1 0 1 1 -1 0Z";
    public const string Heart = "M0 .92C-.35 .6 -1 .2 -1 -.35C-1 -.95 -.25 -1.08 0 -.5C.25 -1.08 1 -.95 1 -.35C1 .2 .35 .6 0 .92Z";
    public const string Twinkle = "M0 -1Q.1 -.1 1 0Q.1 .1 0 1Q-.1 .1 -1 0Q-.1 -.1 0 -1Z";

    /// <summary>This and the shapes below grow upwards from the origin and are 1 long.</summary>
    public const string Leaf = "M0 0C-.36 -.25 -.26 -.7 0 -1C.26 -.7 .36 -.25 0 0Z";
    public const string HalfLeaf = "M0 0C.36 -.25 .26 -.7 0 -1Z";
    public const string Petal = "M0 0C-.55 -.45 -.4 -1 0 -1C.4 -1 .55 -.45 0 0Z";
    public const string Blade = "M-.05 0Q-.06 -.6 .2 -1Q.04 -.55 .05 0Q0 .1 -.05 0Z";

    public static string Star { get; } = Polygon(Enumerable.Range(0, 10).Select(corner => Polar(corner * 36, corner % 2 == 0 ? 1 : 0.48f)));

    /// <summary>The point at so many degrees clockwise from straight up.</summary>
    public static SKPoint Polar(float degrees, float radius) => new(radius * float.SinPi(degrees / 180), -radius * float.CosPi(degrees / 180));

    public static string Polygon(params IEnumerable<SKPoint> corners) =>
        $"M{string.Join('L', corners.Select(corner => $"{corner.X:F4} {corner.Y:F4}"))}Z";

    /// <summary>Fills an outline, or strokes it with round ends when a width is given.</summary>
    public static void Draw(this SKCanvas canvas, string outline, SKColor color, float strokeWidth = 0, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = softness,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws with the origin moved, and the drawing scaled and turned clockwise about it.</summary>
    public static void At(this SKCanvas canvas, float x, float y, float size, float degrees, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size);
        draw();
        canvas.Restore();
    }
}
