namespace Lumesk.Runtime;

/// <summary>A cut across a line: where it lies, the way the line runs there, and how long the line is up to there.</summary>
internal readonly record struct LineCut(Vector2 Centre, Vector2 Direction, float Length);

/// <summary>Builds the triangles of a thick line. Texture coordinates are in line widths: along the line, and 0 to 1 across it.</summary>
internal sealed class LineMesh(float width)
{
    private const float SamePoint = 1e-4f;
    private const float FanStep = MathF.PI / 8;

    // Triangles have hard edges, so the mesh is wider than the line and the soft edge comes from the texture's border.
    // It is no wider than that takes: the wider it is, the sooner it folds over itself inside a turn.
    private readonly float reach = width / 2 + Math.Clamp(2, width / 8, width / 2);

    public List<Vector2> Positions { get; } = [];

    public List<Vector2> Coordinates { get; } = [];

    /// <summary>Adds the line through the points, which are at least one, and answers its two ends.</summary>
    /// <param name="points">The line's centre.</param>
    /// <param name="weldDistance">How far two segments' edges may be drawn out to meet. A sharper turn is filled.</param>
    /// <param name="from">The end of the line that this one goes on from.</param>
    /// <param name="repeat">If above 0, the line is cut short or drawn out to a whole number of these lengths.</param>
    public (LineCut Start, LineCut End) AddBody(ReadOnlySpan<Vector2> points, float weldDistance, LineCut? from = null, float repeat = 0)
    {
        var segments = Segments(points, from?.Length ?? 0);
        if (segments.Count == 0)
        {
            var dot = from ?? new LineCut(points[0], Vector2.UnitX, 0);
            return (dot, dot);
        }

        var end = End(segments, points[^1], repeat);
        var (cut, across) = (segments[0], Normal((from ?? segments[0]).Direction));
        if (from is { } before && TurnBetween(before, cut) is var firstTurn && Math.Abs(firstTurn) > 2 * FanStep)
        {
            across = AddFan(cut, across, firstTurn);
        }

        foreach (var next in segments.Skip(1).TakeWhile(segment => segment.Length < end.Length))
        {
            var turn = TurnBetween(cut, next);
            var overhang = MathF.Tan(turn / 2);
            var isWelded = Math.Abs(overhang) * width / 2 <= weldDistance;
            var nextAcross = Normal(cut.Direction) - (isWelded ? overhang * cut.Direction : Vector2.Zero);
            AddStrip(cut, across, next, nextAcross);
            (cut, across) = (next, isWelded ? nextAcross : AddFan(next, nextAcross, turn));
        }

        AddStrip(cut, across, end, Normal(end.Direction));
        return (segments[0], end);
    }

    /// <summary>Like <see cref="AddBody"/>, but as a chain of straight pieces of one length, so that no bend distorts the texture.</summary>
    public (LineCut Start, LineCut End) AddChain(ReadOnlySpan<Vector2> points, LineCut? from, float pieceLength)
    {
        var start = new LineCut(from?.Centre ?? points[0], Vector2.UnitX, 0);
        var joint = start;
        for (var index = 1; index < points.Length; index++)
        {
            // The last point gets a piece of its own once it is half a piece away, or if the line would show nothing.
            var isEmpty = Positions.Count == 0 && from is null;
            var needed = index < points.Length - 1 ? pieceLength : isEmpty ? SamePoint : pieceLength / 2;
            for (var left = Vector2.Distance(joint.Centre, points[index]); left > needed; left -= pieceLength)
            {
                var direction = Vector2.Normalize(points[index] - joint.Centre);
                var next = new LineCut(joint.Centre + pieceLength * direction, direction, joint.Length + pieceLength);
                start = Positions.Count == 0 ? start with { Direction = direction } : start;
                AddStrip(joint, Normal(direction), next, Normal(direction));
                joint = next;
            }
        }

        return (start, joint);
    }

    /// <summary>Adds a cap beyond an end; its coordinates grow from that end outwards, so the one at the start is mirrored.</summary>
    public void AddCap(LineCut end, bool atStart)
    {
        var tip = new LineCut(end.Centre + (atStart ? -reach : reach) * end.Direction, end.Direction, reach);
        AddStrip(end with { Length = 0 }, Normal(end.Direction), tip, Normal(end.Direction));
    }

    private static Vector2 Normal(Vector2 direction) => new(-direction.Y, direction.X);

    private static float TurnBetween(LineCut from, LineCut to) =>
        MathF.Atan2(Vector2.Dot(Normal(from.Direction), to.Direction), Vector2.Dot(from.Direction, to.Direction));

    private static List<LineCut> Segments(ReadOnlySpan<Vector2> points, float length)
    {
        var (segments, start) = (new List<LineCut>(points.Length), points[0]);
        foreach (var point in points)
        {
            var distance = Vector2.Distance(start, point);
            if (distance > SamePoint)
            {
                segments.Add(new LineCut(start, (point - start) / distance, length));
                (start, length) = (point, length + distance);
            }
        }

        return segments;
    }

    private static LineCut End(List<LineCut> segments, Vector2 lastPoint, float repeat)
    {
        var length = segments[^1].Length + Vector2.Distance(segments[^1].Centre, lastPoint);
        if (repeat > 0)
        {
            length = Math.Max(MathF.Round(length / repeat), MathF.Floor(segments[0].Length / repeat) + 1) * repeat;
        }

        var last = segments.LastOrDefault(segment => segment.Length < length, segments[0]);
        return new LineCut(last.Centre + (length - last.Length) * last.Direction, last.Direction, length);
    }

    private Vector2 AddFan(LineCut corner, Vector2 across, float turn)
    {
        var steps = (int)MathF.Ceiling(Math.Abs(turn) / FanStep);
        var outside = -Math.Sign(turn);
        for (var step = 0; step < steps; step++)
        {
            AddVertex(corner, across, 0);
            AddVertex(corner, across, outside);
            across = Vector2.Transform(across, Matrix3x2.CreateRotation(turn / steps));
            AddVertex(corner, across, outside);
        }

        return across;
    }

    // Each half is a quad of its own, which keeps the texture's middle on the line's middle in a bend.
    private void AddStrip(LineCut from, Vector2 fromAcross, LineCut to, Vector2 toAcross)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            AddVertex(from, fromAcross, 0);
            AddVertex(from, fromAcross, side);
            AddVertex(to, toAcross, side);
            AddVertex(from, fromAcross, 0);
            AddVertex(to, toAcross, side);
            AddVertex(to, toAcross, 0);
        }
    }

    private void AddVertex(LineCut cut, Vector2 across, int side)
    {
        Positions.Add(cut.Centre + side * reach * across);
        Coordinates.Add(new Vector2(cut.Length / width, 0.5f + side * reach / width));
    }
}
