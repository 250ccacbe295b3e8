using System.Runtime.InteropServices;

namespace Lumesk.Engine;

/// <summary>Turns the positions of a finger into the smoothed points of one line.</summary>
public sealed class StrokePath
{
    public const int MaxPoints = 300;

    private const int numberOfSegmentsBetweenPoints = 4;
    private const int numberOfSegmentsBetweenPointsOnOptimizedCorner = 3;
    private const int noOfPointsForSplineCalculation = 3;
    private const float minLineSegmentLengthAsFactorOfThickness = 0.75f;

    private readonly List<Vector2> _linePoints;
    private readonly List<Vector2> smoothed;
    private readonly float thickness;
    private int _splineStartIndex;
    private bool _cornerIncreasedOnPreviousPoint;

    /// <param name="start">The first control point.</param>
    /// <param name="smoothed">The line's points, <see cref="MaxPoints"/> of them, which the path writes.</param>
    /// <param name="thickness">The line's width.</param>
    public StrokePath(Vector2 start, List<Vector2> smoothed, float thickness)
    {
        (_linePoints, this.smoothed, this.thickness) = ([start], smoothed, thickness);
        smoothed[0] = start;
    }

    public Vector2 LastControlPoint => _linePoints[^1];

    /// <summary>The index of the last smoothed point that is part of the line.</summary>
    public int EndIndex { get; private set; }

    public bool IsDot => _linePoints.Count == 1;

    /// <summary>The smoothed points have no room for another control point.</summary>
    public bool IsFull => smoothed.Count - 2 * numberOfSegmentsBetweenPoints < numberOfSegmentsBetweenPoints * _linePoints.Count;

    public bool IsFarEnough(Vector2 point) => Vector2.Distance(LastControlPoint, point) > thickness * minLineSegmentLengthAsFactorOfThickness;

    /// <summary>Takes a control point, which reshapes the last interval and adds one.</summary>
    public void Add(Vector2 point)
    {
        var opened = _linePoints.Count >= 3 ? CornerRule.OptimizeAngle(_linePoints[^2], _linePoints[^1], point, thickness) : null;
        _linePoints.Add(opened ?? point);
        if (_linePoints.Count < noOfPointsForSplineCalculation)
        {
            EndIndex = _linePoints.Count - 1;
            smoothed[EndIndex] = point;
            return;
        }

        var isAtCorner = opened is not null || _cornerIncreasedOnPreviousPoint;
        var perInterval = isAtCorner ? numberOfSegmentsBetweenPointsOnOptimizedCorner : numberOfSegmentsBetweenPoints;
        var first = _linePoints.Count - noOfPointsForSplineCalculation;
        EndIndex = _splineStartIndex + perInterval * (noOfPointsForSplineCalculation - 1);
        Curves.Spline(
            CollectionsMarshal.AsSpan(smoothed)[_splineStartIndex..(EndIndex + 1)],
            CollectionsMarshal.AsSpan(_linePoints)[first..],
            leadIn: first > 0 ? _linePoints[first - 1] : null);
        _splineStartIndex += perInterval;
        _cornerIncreasedOnPreviousPoint = opened is not null;
    }
}
