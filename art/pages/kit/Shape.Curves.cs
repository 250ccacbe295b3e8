namespace Lumesk.Art.Pages;

/// <summary>A place on a curve. What is drawn there has its x axis along the curve and its top to the left.</summary>
public readonly record struct Spot(float X, float Y, float Turn)
{
    public SKPoint Point => new(X, Y);

    /// <summary>The point at a distance to the left of the curve, which is outside a clockwise outline.</summary>
    public SKPoint Aside(float distance) => Point + Shapes.Polar(distance, Turn);
}

public sealed partial class Shape
{
    public float Length
    {
        get
        {
            using var measure = new SKPathMeasure(Path);
            return measure.Length;
        }
    }

    public static Shape Svg(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Bad path data: {pathData}"));

    public static Shape Straight(IEnumerable<SKPoint> points, bool closed) => Build(builder => builder.AddPoly(points.ToArray(), closed));

    /// <summary>A smooth curve through the points. A point given twice in a row is a corner.</summary>
    public static Shape Smooth(IReadOnlyList<SKPoint> points, bool closed) => Build(builder =>
    {
        SKPoint Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        builder.MoveTo(points[0]);
        for (var i = 0; i < points.Count - (closed ? 0 : 1); i++)
        {
            var (from, to) = (Point(i), Point(i + 1));
            if (from != to)
            {
                builder.CubicTo(Handle(Point(i - 1), from, to), Handle(Point(i + 2), to, from), to);
            }
        }

        if (closed)
        {
            builder.Close();
        }
    });

    /// <summary>The place at a fraction of the curve's length.</summary>
    public Spot Along(float fraction)
    {
        using var measure = new SKPathMeasure(Path, false, 4);
        return SpotAt(measure, fraction);
    }

    /// <summary>Evenly spread places: all round a closed outline, from end to end of an open curve.</summary>
    public Spot[] Spots(int count)
    {
        using var measure = new SKPathMeasure(Path, false, 4);
        float steps = measure.IsClosed ? count : Math.Max(1, count - 1);
        return [.. Enumerable.Range(0, count).Select(i => SpotAt(measure, i / steps))];
    }

    public Spot[] Every(float gap) => Spots(Math.Max(2, (int)MathF.Round(Length / gap)));

    /// <summary>A strand along this curve whose width passes smoothly through the given widths: 0, 40, 0 is a leaf.</summary>
    public Shape Ribbon(params float[] widths)
    {
        var spots = Spots(80);
        float Half(int i) => Interpolate(widths, i / (spots.Length - 1f)) / 2;
        var left = spots.Select((spot, i) => spot.Aside(Half(i)));
        var right = spots.Select((spot, i) => spot.Aside(-Half(i))).Reverse();
        return Straight([.. left, .. Cap(spots[^1], Half(spots.Length - 1), 0), .. right, .. Cap(spots[0], Half(0), 180)], closed: true);
    }

    /// <summary>The curve redrawn as bumps to its left, like a cloud or a doily. A negative bulge makes points, like holly.</summary>
    public Shape Scalloped(float size, float bulge = 0.55f)
    {
        // Bumps cross in a notch, such as a heart's; only their common outline is wanted.
        var bumps = Bumps(size, bulge);
        using var measure = new SKPathMeasure(Path);
        return measure.IsClosed ? new(bumps.Path.Simplify() ?? bumps.Path) : bumps;
    }

    private Shape Bumps(float size, float bulge) => Build(builder =>
    {
        var spots = Every(size);
        using var measure = new SKPathMeasure(Path);
        builder.MoveTo(spots[0].Point);
        for (var i = 0; i < spots.Length - (measure.IsClosed ? 0 : 1); i++)
        {
            var (from, to) = (spots[i].Point, spots[(i + 1) % spots.Length].Point);
            var lift = new SKPoint((to.Y - from.Y) * bulge, (from.X - to.X) * bulge);
            builder.CubicTo(Shapes.Between(from, to, 0.08f) + lift, Shapes.Between(from, to, 0.92f) + lift, to);
        }

        if (measure.IsClosed)
        {
            builder.Close();
        }
    });

    private static IEnumerable<SKPoint> Cap(Spot end, float radius, float start) =>
        Enumerable.Range(1, 11).Select(i => end.Point + Shapes.Polar(radius, end.Turn + start + (i * 15)));

    private static SKPoint Handle(SKPoint before, SKPoint point, SKPoint after)
    {
        var direction = SKPoint.Normalize(after - before);
        var reach = before == after ? 0 : SKPoint.Distance(point, after) * 0.36f;
        return reach == 0 ? point : point + new SKPoint(direction.X * reach, direction.Y * reach);
    }

    private static Spot SpotAt(SKPathMeasure measure, float fraction)
    {
        measure.GetPositionAndTangent(measure.Length * fraction, out var point, out var tangent);
        return new(point.X, point.Y, float.RadiansToDegrees(MathF.Atan2(tangent.Y, tangent.X)));
    }

    private static float Interpolate(float[] values, float fraction)
    {
        if (values.Length == 1)
        {
            return values[0];
        }

        var position = fraction * (values.Length - 1);
        var i = Math.Min((int)position, values.Length - 2);
        var (t, from, to) = (position - i, values[i], values[i + 1]);
        var leaving = i > 0 ? (to - values[i - 1]) / 2 : (to - from) * (values.Length > 2 ? 2 : 1);
        var arriving = i + 2 < values.Length ? (values[i + 2] - from) / 2 : (to - from) * (values.Length > 2 ? 2 : 1);
        return Math.Max(0, float.Lerp(from, to, t * t * (3 - (2 * t))) + (t * (1 - t) * ((leaving * (1 - t)) - (arriving * t))));
    }
}
