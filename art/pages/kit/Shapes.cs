namespace Lumesk.Art.Pages;

/// <summary>The stock of simple shapes. Closed ones run clockwise; lists of numbers are x, y pairs.</summary>
public static class Shapes
{
    private static readonly Shape UnitCircle = "M0-1A1 1 0 0 1 1 0A1 1 0 0 1 0 1A1 1 0 0 1-1 0A1 1 0 0 1 0-1Z";
    private static readonly Shape UnitHeart = Shape.Svg("M0-50C16-100 100-104 100-32C100 22 36 54 0 94").Symmetric().Scale(0.01f);
    private static readonly Shape UnitPetal = Shape.Svg("M0-100C14-86 50-74 50-46C50-22 22-6 0 0").Symmetric().Scale(0.01f);
    private static readonly Shape UnitLeaf = Shape.Svg("M0-100C62-72 72-26 0 0").Symmetric().Scale(0.01f);
    private static readonly Shape UnitDrop = Shape.Svg("M0-100C30-100 50-88 50-72C50-50 20-24 0 0").Symmetric().Scale(0.01f);

    /// <summary>The point at a distance from the origin, 0 degrees being straight up.</summary>
    public static SKPoint Polar(float radius, float degrees) => new(radius * Sin(degrees), -radius * Cos(degrees));

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    public static SKPoint Between(SKPoint from, SKPoint to, float fraction) =>
        new(float.Lerp(from.X, to.X, fraction), float.Lerp(from.Y, to.Y, fraction));

    public static Shape Circle(float x, float y, float radius) => UnitCircle.At(x, y, radius);

    public static Shape Circle(float radius) => Circle(0, 0, radius);

    public static Shape Ellipse(float x, float y, float across, float down, float turn = 0) =>
        UnitCircle.Stretch(across, down).At(x, y, 1, turn);

    public static Shape Rect(float left, float top, float width, float height, float corner = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner);
        return new(builder.Detach());
    }

    public static Shape Polygon(params float[] points) => Shape.Straight(Pairs(points), closed: true);

    public static Shape Polyline(params float[] points) => Shape.Straight(Pairs(points), closed: false);

    /// <summary>A smooth closed outline through the points. A point given twice is a corner.</summary>
    public static Shape Blob(params float[] points) => Shape.Smooth(Pairs(points), closed: true);

    /// <summary>A smooth open curve through the points.</summary>
    public static Shape Curve(params float[] points) => Shape.Smooth(Pairs(points), closed: false);

    public static Shape Union(params IEnumerable<Shape> shapes) => shapes.Aggregate((all, shape) => all + shape);

    public static Shape Heart(float x, float y, float radius, float turn = 0) => UnitHeart.At(x, y, radius, turn);

    public static Shape Star(float x, float y, float radius, int points = 5, float waist = 0.5f, float turn = 0) =>
        Shape.Straight(Enumerable.Range(0, points * 2)
            .Select(i => Polar(i % 2 == 0 ? 1 : waist, i * 180f / points)), true).At(x, y, radius, turn);

    public static Shape Sparkle(float x, float y, float radius) =>
        Shape.Svg("M0-1Q.2-.2 1 0Q.2 .2 0 1Q-.2 .2-1 0Q-.2-.2 0-1Z").At(x, y, radius);

    /// <summary>A disc with a scalloped rim.</summary>
    public static Shape Rosette(float x, float y, float radius, int bumps, float bulge = 0.55f) =>
        Circle(x, y, radius).Scalloped(MathF.Tau * radius / bumps, bulge);

    public static Shape Cloud(float x, float y, float width) =>
        Shape.Svg("M-70 34C-108 34-110-16-70-16C-72-48-34-58-18-38C-4-76 56-66 54-20C104-34 116 34 72 34Z").At(x, y, width / 200);

    /// <summary>A petal with a drawn-out tip, standing on the origin.</summary>
    public static Shape Petal(float length, float width) => UnitPetal.Stretch(width, length);

    /// <summary>A leaf pointed at both ends, standing on the origin.</summary>
    public static Shape Leaf(float length, float width) => UnitLeaf.Stretch(width, length);

    /// <summary>A round-topped petal, standing on its point at the origin.</summary>
    public static Shape Drop(float length, float width) => UnitDrop.Stretch(width, length);

    /// <summary>An open curl that starts at the top and winds clockwise to its middle.</summary>
    public static Shape Spiral(float x, float y, float radius, float turns = 2)
    {
        var steps = (int)(turns * 12);
        return Shape.Smooth([.. Enumerable.Range(0, steps + 1)
            .Select(i => Polar(radius * (1 - (0.9f * i / steps)), i * 30))], false).At(x, y);
    }

    /// <summary>An open wavy line from left to right.</summary>
    public static Shape Wave(float left, float right, float y, float length, float height) =>
        Shape.Straight(Steps(left, right + 4, 4).Select(x => new SKPoint(x, y + (height * Sin(360 * (x - left) / length)))), closed: false);

    public static IEnumerable<float> Steps(float first, float last, float step) =>
        Enumerable.Range(0, Math.Max(0, (int)MathF.Floor(((last - first) / step) + 0.001f) + 1)).Select(i => first + (i * step));

    private static SKPoint[] Pairs(float[] numbers) => [.. numbers.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];
}
