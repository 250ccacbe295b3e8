namespace Lumesk.Mandala;

/// <summary>Leaves out the points of a line that nobody would miss. A smoothed stroke has one every other pixel, and up to 48 copies.</summary>
public static class LineThinning
{
    /// <summary>How far a point that is left out may lie from the line, in pixels.</summary>
    public const float Tolerance = 0.15f;

    public static void Thin(ReadOnlySpan<Vector2> points, List<Vector2> kept)
    {
        kept.Clear();
        kept.Add(points[0]);
        var start = 0;
        for (var end = 2; end < points.Length; end++)
        {
            if (!IsStraight(points[start..(end + 1)]))
            {
                start = end - 1;
                kept.Add(points[start]);
            }
        }

        kept.Add(points[^1]);
    }

    private static bool IsStraight(ReadOnlySpan<Vector2> run)
    {
        var chord = run[^1] - run[0];
        var lengthSquared = Math.Max(chord.LengthSquared(), float.Epsilon);
        foreach (var point in run[1..^1])
        {
            var nearest = run[0] + chord * Math.Clamp(Vector2.Dot(point - run[0], chord) / lengthSquared, 0, 1);
            if (Vector2.DistanceSquared(point, nearest) > Tolerance * Tolerance)
            {
                return false;
            }
        }

        return true;
    }
}
