namespace Lumesk.Engine;

// Hands a drawing touch to the eyedropper or the active tool.
public sealed partial class DrawerMain
{
    public const float PART_OF_SCREENHEIGHT_USED_FOR_DRAG_SHORT = 80;
    public const float PART_OF_SCREENHEIGHT_USED_FOR_DRAG_LONG = 10;
    private const float RapidTapInterval = 0.3f;
    private const string FillWhileDraggingKey = "enable_flood_fill_when_dragging";

    // False for a touch that began on a control and slid onto the canvas.
    private bool _isPressSeen;
    private bool _isBeginFired;
    private bool _isBeginDrawn;
    private bool _isDrawingBusy;
    private bool _isDraggingBusy;
    private Vector2 _touchBeginPosition;
    private float _timeStartDrawing;
    private float _timeEndTouch;
    private float _timeEndTwoFingers;
    private float _drawingDistance;
    private int _stepsBeforeStroke;
    private int floodFillDraggingEnable = -1;

    /// <summary>How far a finger travels before its touch stops being a tap.</summary>
    public float MinimumDragDistance { get; private set; }

    /// <summary>Whether the active tool has begun something that it has not finished yet.</summary>
    public bool IsStrokeUnderWay => _isBeginDrawn;

    private static bool IsEyeDropperBusy => EyeDropper.Instance.EyeDropperBusy;

    public bool getIsFloodFillDraggingEnabled()
    {
        if (floodFillDraggingEnable == -1)
        {
            floodFillDraggingEnable = Preferences.GetInt(FillWhileDraggingKey, RemoteSettings.settings.enable_flood_fill_when_dragging ? 1 : 0);
            LogManager.Instance?.Log("DrawFlow -  enable_flood_fill_when_dragging vaslue is {0}", floodFillDraggingEnable);
        }

        return floodFillDraggingEnable == 1;
    }

    public void cancelCurrentDrawingAction()
    {
        _activeDrawer?.CancelCurrentDrawingAction();

        // The earlier pieces of a long stroke stay on the canvas, and so do the fills of a drag.
        if (_isBeginDrawn && UndoStack.Count != _stepsBeforeStroke)
        {
            MarkChanged();
        }

        ForgetStroke();
    }

    public void cancelCurrentDraggingAction() => _isDraggingBusy = _isBeginFired = _isStampMotherTouched = false;

    private void CancelStrokeOrDrag()
    {
        if (_isBeginDrawn)
        {
            cancelCurrentDrawingAction();
        }
        else if (_isDraggingBusy)
        {
            cancelCurrentDraggingAction();
        }
    }

    private void handleDrawingAction(Vector2 position, bool down, bool held, bool up)
    {
        _isPressSeen |= down;
        if (!(down || held || up) || _activeDrawer is not { } tool || EyeDropperTakes(position, down, held, up))
        {
            return;
        }

        if (ActiveDrawingMode is DrawingModes.stamp or DrawingModes.text)
        {
            HandleObjectAction(tool, position, down, held);
            return;
        }

        MeasureTravel(position);
        if (down && Coloring.Instance.CurrentDrawing?.DrawingScreenSpaceCornersZoomedOut is { } corners && position.Y > corners[0].Y)
        {
            LogManager.Instance?.Log("DrawFlow - handleDrawingAction  mouseDown");
            (_timeStartDrawing, _touchBeginPosition, _isBeginFired) = ((float)Pointers.PressedAt, position, true);
        }

        if (held && _isDrawingBusy)
        {
            LogManager.Instance?.Log("DrawFlow - handleDrawingAction  mouseMoved 1");
            BeginOnce(tool, "DrawFlow - handleDrawingAction  mouseMoved 2");
            if (!(up && getIsFloodFillDraggingEnabled()))
            {
                tool.DrawMove(position);
            }
        }

        if (up)
        {
            Release(tool);
        }
    }

    private bool EyeDropperTakes(Vector2 position, bool down, bool held, bool up)
    {
        if (ActiveDrawingMode != DrawingModes.fill || EyeDropper.Instance.EyeDropperDisabled || !_isPressSeen
            || (_isDrawingBusy && getIsFloodFillDraggingEnabled()))
        {
            return false;
        }

        if (down)
        {
            EyeDropper.Instance.RegisterStartTouch(position);
        }

        // A frame that comes late may see a long press only at its release, and it picks all the same.
        if (held || (up && Pointers.HeldFor > EyeDropper.TIME_TRESHOLD_FOR_EYEDROPPER))
        {
            EyeDropper.Instance.TryEyeDropperOnTouchMove(position);
        }

        if (!IsEyeDropperBusy)
        {
            return false;
        }

        if (up)
        {
            cancelCurrentDrawingAction();
            EyeDropper.Instance.HandleEndTouch();
        }

        return true;
    }

    private void MeasureTravel(Vector2 position)
    {
        if (_isBeginFired && !_isDrawingBusy && !_isDraggingBusy)
        {
            LogManager.Instance?.Log("DrawFlow - handleDrawingAction  if 1");
            _drawingDistance = Vector2.Distance(position, _touchBeginPosition);

            // The fingers of a pinch lift one by one, and one that lands again at once must not draw. After a touch of one
            // finger the short threshold stays, or quick hatching would come out as dots.
            var followsTwoFingers = _timeEndTwoFingers > _timeEndTouch && _timeStartDrawing - _timeEndTwoFingers < RapidTapInterval;
            var part = followsTwoFingers ? PART_OF_SCREENHEIGHT_USED_FOR_DRAG_LONG : PART_OF_SCREENHEIGHT_USED_FOR_DRAG_SHORT;
            MinimumDragDistance = Display.Height / part;
        }

        if (_drawingDistance > MinimumDragDistance)
        {
            LogManager.Instance?.Log("DrawFlow - handleDrawingAction  if 2");
            _isDrawingBusy = true;
        }
    }

    private void BeginOnce(IDrawer tool, string logLine)
    {
        if (_isBeginDrawn)
        {
            return;
        }

        LogManager.Instance?.Log(logLine);
        _stepsBeforeStroke = UndoStack.Count;
        var order = SortingOrder.GetValueOrDefault(tool.SortingLayer);
        tool.DrawBegin(_touchBeginPosition, order);
        SortingOrder[tool.SortingLayer] = order + 1;
        _isBeginDrawn = true;
    }

    private void Release(IDrawer tool)
    {
        LogManager.Instance?.Log("DrawFlow - handleDrawingAction  MouseUp 1");
        _timeEndTouch = (float)Pointers.Until;
        if (_isBeginFired)
        {
            BeginOnce(tool, "DrawFlow - handleDrawingAction  MouseUp 2");
            LogManager.Instance?.Log("DrawFlow - handleDrawingAction  MouseUp 3");
            tool.DrawEnd();
            if (ActiveDrawingMode == DrawingModes.line)
            {
                AnalyticsHandler.SetLineToolUsed(true);
            }

            MarkChanged();
        }

        ForgetStroke();
        OnFingerUpAfterDrawing?.Invoke();
    }

    private void ForgetStroke() => _isStampMotherTouched = _isDrawingBusy = _isDraggingBusy = _isBeginFired = _isBeginDrawn = false;
}
