namespace Lumesk.Art.Pages;

/// <summary>Line widths in page pixels. They stay the same however a drawing is scaled.</summary>
public static class Pen
{
    /// <summary>The thinnest line that is still three solid pixels wide.</summary>
    public const float Fine = 3.6f;
    public const float Normal = 4.6f;
    public const float Bold = 7;
}

/// <summary>A coloring page being drawn, back to front: a nearer shape hides the lines behind it.</summary>
public sealed class Page
{
    public const int Size = 1024;
    public const float Middle = Size / 2f;

    private readonly List<Mark> _marks = [];
    private SKMatrix _placement = SKMatrix.Identity;
    private Clip? _clip;
    private int _figureDepth;

    internal IReadOnlyList<Mark> Marks => _marks;

    /// <summary>A white shape with a black outline.</summary>
    public void Draw(Shape shape, float pen = Pen.Normal) => Add(shape, Filling.Paper, pen);

    public void Draw(params IEnumerable<Shape> shapes)
    {
        foreach (var shape in shapes)
        {
            Draw(shape);
        }
    }

    public void Draw(Shape shape, Ornament ornament, float pen = Pen.Normal) => Draw(shape, () => ornament(this, shape), pen);

    /// <summary>A shape with a drawing inside it, cut off at its outline.</summary>
    public void Draw(Shape shape, Action inside, float pen = Pen.Normal)
    {
        Draw(shape, pen);
        Inside(shape, inside);
        Line(shape, pen);
    }

    public void Line(Shape curve, float pen = Pen.Fine) => Add(curve, Filling.None, pen);

    /// <summary>A solid black shape.</summary>
    public void Ink(Shape shape) => Add(shape, Filling.Ink, 0);

    /// <summary>White without an outline that is kept however small it is, such as the light in an eye.</summary>
    public void Glint(Shape shape) => Add(shape, Filling.Glint, 0);

    /// <summary>White without an outline, to open a line where two shapes join.</summary>
    public void Erase(Shape shape) => Add(shape, Filling.Paper, 0);

    /// <summary>Draws only within a shape, which itself is not drawn.</summary>
    public void Inside(Shape shape, Action draw)
    {
        var outer = _clip;
        _clip = new(shape.Transform(_placement), outer);
        draw();
        _clip = outer;
    }

    /// <summary>Gives whatever is drawn a heavier contour round its whole silhouette. Only the outermost figure gets one.</summary>
    public void Figure(Action draw, float extra = 2.6f)
    {
        var first = _marks.Count;
        _figureDepth++;
        draw();
        if (--_figureDepth == 0)
        {
            var solids = _marks.Skip(first).Where(mark => mark is { Filling: Filling.Paper, Pen: > 0 });
            _marks.InsertRange(first, [.. solids.Select(mark => mark with { Filling = Filling.None, Pen = mark.Pen + (2 * extra) })]);
        }
    }

    public void At(float x, float y, Action draw) => At(x, y, 1, 0, false, draw);

    public void At(float x, float y, float scale, Action draw) => At(x, y, scale, 0, false, draw);

    public void At(float x, float y, float scale, float turn, Action draw) => At(x, y, scale, turn, false, draw);

    /// <summary>Draws with the origin at a point.</summary>
    public void At(float x, float y, float scale, float turn, bool flip, Action draw) =>
        With(Shape.Placement(x, y, scale, turn, flip), draw);

    public void At(Spot spot, Action draw) => At(spot.X, spot.Y, 1, spot.Turn, draw);

    public void With(SKMatrix matrix, Action draw)
    {
        var outer = _placement;
        _placement = outer.PreConcat(matrix);
        draw();
        _placement = outer;
    }

    /// <summary>Draws, then draws the mirror image about a vertical axis.</summary>
    public void Mirrored(Action draw, float axis = 0)
    {
        draw();
        At(2 * axis, 0, 1, 0, true, draw);
    }

    /// <summary>Repeats a drawing round the origin, starting a fraction of a step from straight up.</summary>
    public void Radial(int count, Action draw, float phase = 0)
    {
        for (var i = 0; i < count; i++)
        {
            At(0, 0, 1, (i + phase) * 360 / count, draw);
        }
    }

    /// <summary>A scene in a rounded frame, which closes the sky, the ground and all else that runs off the sheet.</summary>
    public void Framed(Action scene) => Draw(Shapes.Rect(20, 20, Size - 40, Size - 40, 44), scene, Pen.Bold);

    /// <summary>Draws a motif as a figure, the middle of its view box at a point and its longer side of the given size.</summary>
    public void Place(Motif motif, float x, float y, float size, float turn = 0, bool flip = false) =>
        At(x, y, size / Math.Max(motif.Box.Width, motif.Box.Height),
            turn, flip, () => At(-motif.Box.MidX, -motif.Box.MidY, () => Place(motif)));

    /// <summary>Draws a motif as a figure, in the coordinates of its file.</summary>
    public void Place(Motif motif) => Figure(() => motif.DrawOn(this));

    internal void Add(Shape shape, Filling filling, float pen) =>
        _marks.Add(new(shape.Transform(_placement), filling, pen > 0 ? Math.Max(pen, Pen.Fine) : 0, _clip));
}
