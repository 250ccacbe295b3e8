namespace Lumesk.Mandala;

/// <summary>The canvas pixels through which finished strokes pass, so that the ends of new strokes can join them.</summary>
public sealed class SnapGrid(int width, int height)
{
    private const float DistanceAsFactorOfScreenHeight = 0.008f;
    private const int FarMargin = 5;

    private readonly bool[] cells = new bool[width * height];

    // For each stroke, the cells that it was the first to set.
    private readonly Dictionary<int, List<int>> undoLinepointerPoints = [];

    public Vector2 Centre => new Vector2(width, height) / 2;

    public static int DistanceFor(float screenHeight) => Nearest(DistanceAsFactorOfScreenHeight * screenHeight);

    public void AddSegment(Vector2 from, Vector2 to, int stroke)
    {
        var along = to - from;
        var steps = Nearest(Math.Max(Math.Abs(along.X), Math.Abs(along.Y)));
        if (steps == 0)
        {
            return;
        }

        if (!undoLinepointerPoints.TryGetValue(stroke, out var own))
        {
            undoLinepointerPoints[stroke] = own = [];
        }

        for (var step = 0; step <= steps; step++)
        {
            var point = from + along * step / steps;
            var (x, y) = (Nearest(point.X), Nearest(point.Y));
            var cell = y * width + x;
            if (x >= 1 && x < width && y >= 1 && y < height && !cells[cell])
            {
                cells[cell] = true;
                own.Add(cell);
            }
        }
    }

    public void RemoveStroke(int stroke)
    {
        if (undoLinepointerPoints.Remove(stroke, out var own))
        {
            own.ForEach(cell => cells[cell] = false);
        }
    }

    public void Clear()
    {
        Array.Clear(cells);
        undoLinepointerPoints.Clear();
    }

    /// <summary>The nearest place on a line, less than <paramref name="distance"/> away along a direction or against it.</summary>
    public Vector2? Search(Vector2 source, Vector2 direction, int distance)
    {
        if (direction == Vector2.Zero)
        {
            return null;
        }

        var unit = Vector2.Normalize(direction);
        for (var step = 1; step < distance; step++)
        {
            if ((Probe(source + unit * step) ?? Probe(source - Vector2.Round(unit * step))) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static int Nearest(float value) => (int)MathF.Round(value);

    // Two neighbours are tried too, or a diagonal search could slip between the cells of a diagonal line.
    private Vector2? Probe(Vector2 at) => at.X > 1 && at.Y > 1 && at.X < width - FarMargin && at.Y < height - FarMargin
        ? IfSet(at) ?? IfSet(at + Vector2.UnitX) ?? IfSet(at + Vector2.UnitY)
        : null;

    private Vector2? IfSet(Vector2 at) => cells[Nearest(at.Y) * width + Nearest(at.X)] ? at : null;
}
