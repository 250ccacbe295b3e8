/*
 * Turns one touch into one or more lines. DrawBegin only notes where the touch started; the first
 * DrawMove, or DrawEnd after a plain tap, creates the line. Each accepted move goes to the
 * StrokePath, which writes into the line's own point list, and the line is then rebuilt up to the
 * path's end. DrawEnd and CancelCurrentDrawingAction both finish through EndStroke, so no stroke
 * state outlives them.
 */
namespace Lumesk.Engine;

// From the finger going down to its release.
public sealed partial class LineDrawer
{
    /// <summary>
    /// A move of 7.5 in one frame gives volume 0.5; 15 or more gives 1.
    /// </summary>
    private const float FullVolumeSpeed = 15;

    /// <summary>The line being drawn. A long stroke goes on in further lines, each with its own undo step.</summary>
    private (Polyline Line, StrokePath Path)? current;
    private Vector2 _pointStartTouch;
    private Vector2 lastPoint;
    private int _sortingOrderStartTouch;

    public bool IsStrokeUnderWay => current is not null;

    /// <summary>How loud a tool sounds that moved so far in one frame.</summary>
    public static float VolumeOfMove(Vector2 from, Vector2 to) => Math.Min(Vector2.Distance(from, to) / FullVolumeSpeed, 1);

    public void DrawBegin(Vector2 touchPosition, int sortingOrder)
    {
        // Comes before the sound starts, because ending a leftover stroke stops the tool's sound.
        InitObject();
        SoundManager.Instance.PlayDrawingToolSound(EraserActivated ? SoundType.Erase : SoundType.Drawing);
        LogManager.Instance?.Log("DrawLine: Begin");
        (_pointStartTouch, lastPoint, _sortingOrderStartTouch) = (touchPosition, touchPosition, sortingOrder);
    }

    public void DrawMove(Vector2 touchPosition)
    {
        LogManager.Instance?.Log("DrawLine: Move");
        var (line, path) = current ??= DrawStartLine(_pointStartTouch);
        SoundManager.Instance.SetVolumeDrawingToolSound(VolumeOfMove(lastPoint, touchPosition));
        lastPoint = touchPosition;
        // Distance counts from the last control point, not from lastPoint, so slow small moves add
        // up until they exceed 0.75 of the width.
        if (!path.IsFarEnough(touchPosition))
        {
            return;
        }

        // With 300 points this holds from 74 control points on (292 < 4 * 74). The next line
        // starts at the last control point, so the two meet.
        if (path.IsFull)
        {
            current = DrawStartLine(path.LastControlPoint);
            current.Value.Line.Continue(line);
            (line, path) = current.Value;
        }

        path.Add(touchPosition);
        line.LastPoint = path.EndIndex;
        line.Rebuild();
    }

    public void DrawEnd()
    {
        LogManager.Instance?.Log("DrawLine: End");
        var (line, path) = current ?? DrawStartLine(_pointStartTouch);
        // Also true when every move stayed too short to add a point.
        if (path.IsDot)
        {
            line.EndCap ??= CurrentBrush.LoadEndCap();
            line.LastPoint = 0;
            line.Rebuild();
        }

        EndStroke();
    }

    public void CancelCurrentDrawingAction()
    {
        var steps = DrawerMain.Instance.UndoStack;
        if (current is { Line.Node: var node })
        {
            // Drops the line's undo step with it, so undo never meets the destroyed node.
            if (steps.TryPeek(out var step) && step.undoObject == node)
            {
                steps.Pop();
            }

            node.DestroyNow();
        }

        EndStroke();
    }

    private (Polyline, StrokePath) DrawStartLine(Vector2 start)
    {
        LogManager.Instance?.Log("DrawLine: Start");
        var line = NewLine().Sorted(SortingLayers.Number(SortingLayer), _sortingOrderStartTouch);
        line.Node.Tag = Tag;
        DrawerMain.Instance.addToUndoStack(new UndoStackObject(line.Node, UndoAction.CreateObject));
        return (line, new StrokePath(start, line.Points, line.Width));
    }

    private void EndStroke()
    {
        SoundManager.Instance.StopDrawingToolSound();
        current = null;
    }
}
