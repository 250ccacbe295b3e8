namespace Lumesk.Art.Pages;

/// <summary>Draws the decoration of a shape; the page cuts it off at the outline. Two of them combine with +.</summary>
public delegate void Ornament(Page page, Shape shape);

/// <summary>Patterns that break a large shape into areas. Sizes are in the units that the shape is drawn in.</summary>
public static class Ornaments
{
    /// <summary>Level lines, turned as asked; a bend makes them sag so that the shape looks round.</summary>
    public static Ornament Stripes(float gap, float turn = 0, float bend = 0) =>
        Rows(gap, turn, (page, reach, y, _) => page.Line(Shapes.Curve(-reach, y - bend, 0, y, reach, y - bend)));

    public static Ornament Checks(float gap, float turn = 0) => Stripes(gap, turn) + Stripes(gap, turn + 90);

    public static Ornament Waves(float gap, float length = 120, float height = 10, float turn = 0) =>
        Rows(gap, turn, (page, reach, y, _) => page.Line(Shapes.Wave(-reach, reach, y, length, height)));

    public static Ornament Zigzags(float gap, float tooth = 30, float turn = 0) => Rows(gap, turn, (page, reach, y, _) =>
        page.Line(Shape.Straight(Across(reach, tooth).Select((x, i) => new SKPoint(x, y + (i % 2 * tooth * 0.8f))), closed: false)));

    /// <summary>Fish scales or roof tiles that hang downward until turned.</summary>
    public static Ornament Scales(float size, float turn = 0) => Rows(size * 0.56f, turn, (page, reach, y, row) =>
    {
        var scale = Shape.Svg("M-.5 0C-.5 .746 .5 .746 .5 0");
        foreach (var x in Across(reach, size))
        {
            page.Line(scale.At(x + (row % 2 * size / 2), y, size));
        }
    });

    public static Ornament Dots(float gap, float radius) => Scatter(gap, Shapes.Circle(radius));

    /// <summary>Staggered copies of a small shape drawn about the origin, wherever they fit whole.</summary>
    public static Ornament Scatter(float gap, Shape item) => (page, shape) =>
    {
        var box = shape.Bounds;
        var rim = item.Scale(1.3f).Spots(10);
        foreach (var (row, y) in Across(box.Height / 2, gap * 0.866f).Index())
        {
            var places = Across(box.Width / 2, gap).Select(x => new SKPoint(box.MidX + x + (row % 2 * gap / 2), box.MidY + y));
            foreach (var place in places.Where(place => rim.All(spot => shape.Contains(place.X + spot.X, place.Y + spot.Y))))
            {
                page.Draw(item.At(place.X, place.Y), Pen.Fine);
            }
        }
    };

    /// <summary>Lines that fan out from a point, so many to the full circle.</summary>
    public static Ornament Rays(float x, float y, int count) =>
        (page, _) => page.At(x, y, () => page.Radial(count, () => page.Line("M0 0V-1500"), 0.5f));

    /// <summary>Rings of petals that open from a point.</summary>
    public static Ornament Petals(float x, float y, float gap, int count = 12) => (page, shape) =>
    {
        var box = shape.Bounds;
        var reach = SKPoint.Distance(new(x, y), new(box.MidX, box.MidY)) + Reach(box);
        for (var ring = (int)(reach / gap) + 1; ring > 0; ring--)
        {
            var bumps = count * (1 + (ring / 3));
            page.Draw(Shapes.Rosette(x, y, ring * gap, bumps).Turn(ring % 2 * 180f / bumps, x, y), Pen.Fine);
        }
    };

    /// <summary>Lines that follow the outline on its inside.</summary>
    public static Ornament Echo(float gap, int count = 1) => (page, shape) =>
    {
        for (var i = 1; i <= count; i++)
        {
            page.Line(shape.Grow(-gap * i));
        }
    };

    /// <summary>Half rounds along the inside of the outline.</summary>
    public static Ornament Lace(float size) => (page, shape) =>
    {
        foreach (var spot in shape.Every(size))
        {
            page.Draw(Shapes.Circle(spot.X, spot.Y, size * 0.56f), Pen.Fine);
        }
    };

    private static Ornament Rows(float gap, float turn, Action<Page, float, float, int> drawRow) => (page, shape) =>
    {
        var box = shape.Bounds;
        page.At(box.MidX, box.MidY, 1, turn, () =>
        {
            foreach (var (row, y) in Across(Reach(box), gap).Index())
            {
                drawRow(page, Reach(box), y, row);
            }
        });
    };

    private static float Reach(SKRect box) => float.Hypot(box.Width, box.Height) / 2;

    // Symmetric about 0, so that a pattern sits evenly in a symmetric shape.
    private static IEnumerable<float> Across(float reach, float gap)
    {
        var end = MathF.Ceiling(reach / gap) * gap;
        return Shapes.Steps(-end, end, gap);
    }
}
