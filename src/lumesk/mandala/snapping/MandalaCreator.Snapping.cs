namespace Lumesk.Mandala;

// The tools work in rotation space: screen pixels from the canvas centre, at the zoom of the moment. The grid works in canvas pixels.
public sealed partial class MandalaCreator
{
    private SnapGrid allPointsInLines = new(0, 0);
    private int undoCounterForPointsInLines;

    /// <summary>In canvas pixels. A search reaches one less.</summary>
    public int DistanceForLineSnap { get; private set; }

    private static float Zoom => ZoomController.Instance.CurrentZoomFactor.X;

    public void CreateAllPointsInLines()
    {
        var size = Coloring.Instance.CurrentDrawing?.DrawingSizeInt ?? default;
        allPointsInLines = new SnapGrid(size.X, size.Y);
    }

    public Vector2 RotationToCanvasSpace(Vector2 pointInRotationSpace) => pointInRotationSpace + allPointsInLines.Centre;

    public Vector2 CanvasToRotationSpace(Vector2 pointInCanvasSpace) => pointInCanvasSpace - allPointsInLines.Centre;

    public void adLinePoints(List<Vector2> linePoints) => adLinePoints(linePoints, 0, linePoints.Count);

    /// <summary>Enters every copy of the current stroke in the grid, up to the point before <paramref name="endIndex"/>.</summary>
    public void adLinePoints(List<Vector2> linePoints, int startIndex, int endIndex)
    {
        // Beyond the part in use, a stroke's list holds zeros.
        for (var k = startIndex; k < endIndex - 1 && linePoints[k + 1] != Vector2.Zero; k++)
        {
            for (var copy = 0; copy < NumberOfSegments; copy++)
            {
                var turn = Matrix3x2.CreateRotation(copy * MathF.Tau / NumberOfSegments) * Matrix3x2.CreateScale(1 / Zoom);
                var (from, to) = (Vector2.Transform(linePoints[k], turn), Vector2.Transform(linePoints[k + 1], turn));
                allPointsInLines.AddSegment(RotationToCanvasSpace(from), RotationToCanvasSpace(to), undoCounterForPointsInLines);
            }
        }
    }

    /// <summary>The nearest point of a finished line along a direction or against it; the source itself if none is in reach.</summary>
    public Vector2 NearestLinePointInDirection(Vector2 sourcePointinRotationSpace, Vector2 direction) =>
        allPointsInLines.Search(RotationToCanvasSpace(sourcePointinRotationSpace / Zoom), direction, DistanceForLineSnap) is { } hit
            ? CanvasToRotationSpace(hit) * Zoom
            : sourcePointinRotationSpace;

    public void undoLastLinePoints(int undoPointer)
    {
        allPointsInLines.RemoveStroke(undoPointer);

        // Cancelled strokes keep their undo steps, so the design can be empty before the stack is.
        if (allMandalaLines.Keys.All(static stroke => stroke.IsUndone))
        {
            SetOkButtonStatus(false);
        }
    }
}
