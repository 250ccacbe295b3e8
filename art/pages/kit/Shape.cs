namespace Lumesk.Art.Pages;

/// <summary>An outline or an open curve that never changes. Y points down and angles are clockwise degrees.</summary>
public sealed partial class Shape(SKPath path)
{
    public SKPath Path { get; } = path;

    public SKRect Bounds => Path.TightBounds;

    /// <summary>SVG path data can stand wherever a shape is wanted.</summary>
    public static implicit operator Shape(string pathData) => Svg(pathData);

    public static Shape operator +(Shape first, Shape second) => first.Combine(second, SKPathOp.Union);

    public static Shape operator -(Shape first, Shape second) => first.Combine(second, SKPathOp.Difference);

    public static Shape operator &(Shape first, Shape second) => first.Combine(second, SKPathOp.Intersect);

    /// <summary>Mirrors left to right if asked, then scales, turns and moves, all about the origin.</summary>
    public static SKMatrix Placement(float x, float y, float scale = 1, float turn = 0, bool flip = false) =>
        SKMatrix.CreateScale(flip ? -scale : scale, scale)
            .PostConcat(SKMatrix.CreateRotationDegrees(turn))
            .PostConcat(SKMatrix.CreateTranslation(x, y));

    public Shape At(float x, float y, float scale = 1, float turn = 0, bool flip = false) => Transform(Placement(x, y, scale, turn, flip));

    public Shape Turn(float degrees, float x = 0, float y = 0) => Transform(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Shape Stretch(float across, float down) => Transform(SKMatrix.CreateScale(across, down));

    /// <summary>A smaller or larger copy about a point that stays put.</summary>
    public Shape Scale(float factor, float x = 0, float y = 0) => Transform(SKMatrix.CreateScale(factor, factor, x, y));

    public Shape Mirror(float axis = 0) => Transform(SKMatrix.CreateScale(-1, 1, axis, 0));

    public Shape Transform(SKMatrix matrix)
    {
        var moved = new SKPath();
        Path.Transform(matrix, moved);
        return new(moved);
    }

    /// <summary>Completes a half outline, which starts and ends on a vertical axis, with its mirror image.</summary>
    public Shape Symmetric(float axis = 0) => Build(builder =>
    {
        builder.AddPath(Path);
        builder.AddPath(Build(back => back.ReverseAddPath(Mirror(axis).Path)).Path, SKPathAddMode.Extend);
        builder.Close();
    });

    /// <summary>The outline pushed outward, or inward by a negative distance.</summary>
    public Shape Grow(float distance) => distance < 0 ? this - Tube(-2 * distance) : this + Tube(2 * distance);

    /// <summary>The outline of a band of even width, with round ends, that follows this curve.</summary>
    public Shape Tube(float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        var band = pen.GetFillPath(Path, 4)!;
        return new(band.Simplify() ?? band);
    }

    public bool Contains(float x, float y) => Path.Contains(x, y);

    private static Shape Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return new(builder.Detach());
    }

    private Shape Combine(Shape other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException("These outlines cannot be combined; move one a little."));
}
