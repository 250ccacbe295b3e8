using System.Runtime.InteropServices;

namespace Lumesk.Mandala;

/// <summary>Draws a smooth curve through points of the finger's path. A stroke that runs out of room goes on as a new one.</summary>
public sealed class FreehandMandalaDrawer(string baseName = "FreeHandMandalaLine") : MasterMandalaDrawer
{
    private const int numberOfSegmentsBetweenPoints = 4;
    private const int noOfPointsForSplineCalculation = 4;
    private const int SegmentsPerPiece = numberOfSegmentsBetweenPoints * (noOfPointsForSplineCalculation - 1);
    private const float minLineSegmentLengthAsFactorOfThickness = 1;
    private const float TravelForFullVolume = 15;
    private const int MaxRoom = 600;

    // The control points of the current stroke; the stroke itself holds the smoothed ones.
    private readonly List<Vector2> linePoints = [];
    private Vector2 lastPoint;

    // Where a long stroke is split, neither end may snap: that would tear it open.
    private bool startsAtSeam;

    public bool IsFull => pointCounter * numberOfSegmentsBetweenPoints > Room - numberOfSegmentsBetweenPoints;

    protected override string baseLineName => baseName;

    protected override int Room => Display.Height > 1400 ? MaxRoom : (int)(Display.Height / 3000f * MaxRoom);

    private Vector2 prevPoint => linePoints[^1];

    public override void DrawBegin(Vector2 touchPosition, int sortingOrder)
    {
        base.DrawBegin(touchPosition, sortingOrder);
        startsAtSeam = false;
    }

    public override void DrawMove(Vector2 touchPosition)
    {
        if (IsFull)
        {
            Split();
        }

        if (!startLineDrawn)
        {
            DrawStartLine();
            linePoints.Clear();
            linePoints.Add(lastPoint = pointStartTouch);
        }

        var point = ToRotationSpace(touchPosition);
        SoundManager.Instance.SetVolumeDrawingToolSound(Math.Min(Vector2.Distance(lastPoint, point) / TravelForFullVolume, 1));
        lastPoint = point;
        if (Vector2.Distance(prevPoint, point) > LineThickness * minLineSegmentLengthAsFactorOfThickness)
        {
            Take(point);
            Stroke.Rebuild();
        }
    }

    public override void DrawEnd()
    {
        SoundManager.Instance.StopDrawingToolSound();
        DrawStartLine();
        if (pointCounter < 2)
        {
            MakeDot();
        }
        else
        {
            AddAllButTheTailToSnapGrid();
            var (points, end) = (Stroke.Points, Stroke.LastPoint);
            points[end] = Creator.NearestLinePointInDirection(points[end], points[end] - points[end - 1]);
        }

        FinishStroke();
    }

    /// <summary>Finishes the stroke; the next move starts a new one where it ended, with an undo step of its own.</summary>
    public void Split()
    {
        AddAllButTheTailToSnapGrid();
        FinishStroke();
        (pointStartTouch, startsAtSeam) = (prevPoint, true);
    }

    /// <summary>The points of the stroke just finished.</summary>
    public List<Vector2> getSplinePointsOfLastLine() => LastFinishedStroke.Points[..(LastFinishedStroke.LastPoint + 1)];

    public void setSplinePointsDirectAndDrawOnLastLine(List<Vector2> newSplinePoints)
    {
        newSplinePoints.CopyTo(CollectionsMarshal.AsSpan(LastFinishedStroke.Points));
        LastFinishedStroke.LastPoint = newSplinePoints.Count - 1;
        LastFinishedStroke.Rebuild();
    }

    private void Take(Vector2 point)
    {
        linePoints.Add(point);
        pointCounter++;
        var splinePoints = CollectionsMarshal.AsSpan(Stroke.Points);
        if (pointCounter == 2 && !startsAtSeam)
        {
            linePoints[0] = Creator.NearestLinePointInDirection(linePoints[0], point - linePoints[0]);
        }

        if (pointCounter <= noOfPointsForSplineCalculation)
        {
            linePoints.CopyTo(splinePoints);
            Stroke.LastPoint = pointCounter - 1;
            return;
        }

        // The first span stays straight. Given the control before it, a piece leaves its own first span as the last piece shaped it.
        var before = pointCounter - noOfPointsForSplineCalculation - 1;
        var splineStartIndex = 1 + before * numberOfSegmentsBetweenPoints;
        var piece = splinePoints.Slice(splineStartIndex, SegmentsPerPiece + 1);
        Curves.Spline(piece, getPointsForSplineCalculation(), leadIn: linePoints[before]);
        Stroke.LastPoint = splineStartIndex + SegmentsPerPiece;
    }

    private Span<Vector2> getPointsForSplineCalculation() => CollectionsMarshal.AsSpan(linePoints)[^noOfPointsForSplineCalculation..];

    // The end would otherwise snap to the stroke it belongs to.
    private void AddAllButTheTailToSnapGrid()
    {
        var (points, tailLength) = (Stroke.Points, 2 * Creator.DistanceForLineSnap * Zoom);
        var end = points[Stroke.LastPoint];
        Creator.adLinePoints(points, 0, points.FindLastIndex(Stroke.LastPoint, point => Vector2.Distance(point, end) > tailLength));
    }
}
