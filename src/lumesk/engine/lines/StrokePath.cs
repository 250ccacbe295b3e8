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

    private readonly List<Vector2> controls;
    private readonly List<Vector2> smoothed;
    private readonly float thickness;
    private int splineStartIndex;
    private bool cornerIncreasedOnPreviousPoint;

    /// <param name="start">The first control point.</param>
    /// <param name="smoothed">The line's points, <see cref="MaxPoints"/> of them, which the path writes.</param>
    /// <param name="thickness">The line's width.</param>
    public StrokePath(Vector2 start, List<Vector2> smoothed, float thickness)
    {
        (controls, this.smoothed, this.thickness) = ([start], smoothed, thickness);
        smoothed[0] = start;
    }

    public Vector2 LastControlPoint => controls[^1];

    /// <summary>The index of the last smoothed point that is part of the line.</summary>
    public int EndIndex { get; private set; }

    public bool IsDot => controls.Count == 1;

    /// <summary>The smoothed points have no room for another control point.</summary>
    public bool IsFull => smoothed.Count - 2 * numberOfSegmentsBetweenPoints < numberOfSegmentsBetweenPoints * controls.Count;

    public bool IsFarEnough(Vector2 point) => Vector2.Distance(LastControlPoint, point) > thickness * minLineSegmentLengthAsFactorOfThickness;

    /// <summary>Takes a control point, which reshapes the last interval and adds one.</summary>
    public void Add(Vector2 point)
    {
        var opened = controls.Count >= 3 ? CornerRule.OptimizeAngle(controls[^2], controls[^1], point, thickness) : null;
        controls.Add(opened ?? point);
        if (controls.Count < noOfPointsForSplineCalculation)
        {
            EndIndex = controls.Count - 1;
            smoothed[EndIndex] = point;
            return;
        }

        var isAtCorner = opened is not null || cornerIncreasedOnPreviousPoint;
        var perInterval = isAtCorner ? numberOfSegmentsBetweenPointsOnOptimizedCorner : numberOfSegmentsBetweenPoints;
        var first = controls.Count - noOfPointsForSplineCalculation;
        EndIndex = splineStartIndex + perInterval * (noOfPointsForSplineCalculation - 1);
        Curves.Spline(
            CollectionsMarshal.AsSpan(smoothed)[splineStartIndex..(EndIndex + 1)],
            CollectionsMarshal.AsSpan(controls)[first..],
            leadIn: first > 0 ? controls[first - 1] : null);
        splineStartIndex += perInterval;
        cornerIncreasedOnPreviousPoint = opened is not null;
    }
}
