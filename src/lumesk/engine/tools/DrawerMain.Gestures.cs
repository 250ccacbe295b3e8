/*
 * Turns the touches of each frame into one gesture at a time, held in _gesture. OnFrame calls
 * FollowTouches, which drops the gesture when touches are not accepted, skips frames that belong
 * to the controls and otherwise lets AdvanceGesture choose between Pinch, Pan and Draw. Those
 * three switch gestures through TakeOverAs, which cancels a stroke that is being replaced.
 * handleEndTouch puts the state shared with the stroke and object code back to rest.
 */
namespace Lumesk.Engine;

// Decides, once a frame, whether the fingers on the screen draw, pan or pinch.
public sealed partial class DrawerMain
{
    public const float TRESHOLD_TIME_MULTITOUCH = 0.3f;

    private Gesture _gesture;
    /// <summary>
    /// Set by Pinch and used up by handleEndTouch, which notes when the fingers left. MeasureTravel
    /// reads that time to demand a longer drag right after a pinch.
    /// </summary>
    private bool _gestureHadTwoFingers;
    private bool _isFingerIsSwipingOnBottomGUI;
    private float _momentFirstTouch;

    private enum Gesture
    {
        None,
        Drawing,
        Pan,
        Pinch,
    }

    public bool isScreenTouched => Pointers.Touches.Count > 0;

    public bool pointerOverBottomGui => Pointer.Y < CanvasBackground.Instance.DeviceMaxDrawingViewPortScreenSpaceCorners[0].Y;

    private static Vector2 Pointer => Pointers.Position;

    private static ZoomController Zoom => ZoomController.Instance;

    private bool AcceptsTouches =>
        WindowManager.Instance.ActiveScreen is WindowManager.ScreenType.canvas or WindowManager.ScreenType.MandalCreator
        && PopupController.Instance.GetCurrentOpenPopup() == PopupType.none
        && !Coloring.Instance.BusyLoadingColoringPage
        && DrawingEnabled
        && !PlacedObjects.IsHandleInUse;

    /// <summary>
    /// A drag pans only where the tool has no use for it: not with lines or the mandala tools, with
    /// fill unless dragging fills, with stamps and texts unless an object is dragged or a picker
    /// held. _drawingDistance stays as it is during a pan, so returning to the starting point does
    /// not end it.
    /// </summary>
    private bool WantsPan => _drawingDistance > MinimumDragDistance && ActiveDrawingMode switch
    {
        DrawingModes.fill => isScreenTouched && _gesture != Gesture.Pinch && !getIsFloodFillDraggingEnabled() && !IsEyeDropperBusy,
        DrawingModes.stamp => !_isDraggingBusy && !_isStampMotherTouched,
        DrawingModes.text => !_isDraggingBusy && !_isTextMotherTouched,
        _ => false,
    };

    /// <summary>Whether the topmost thing under the pointer is a control.</summary>
    public static bool RaycastGameUI() => Pointers.HitTop(Pointer)?.Node.EffectiveLayer == Layers.UI;

    /// <summary>
    /// Leaves _isBeginDrawn alone, since ForgetStroke resets it, so a stroke under way must be
    /// ended or cancelled before this call.
    /// </summary>
    public void handleEndTouch()
    {
        Zoom.EnablePush();
        LogManager.Instance?.Log("Drawermain End Touch...");
        if (_gestureHadTwoFingers)
        {
            (_timeEndTwoFingers, _gestureHadTwoFingers) = ((float)Pointers.LetGoAt, false);
        }

        _gesture = Gesture.None;
        _isDrawingBusy = _isDraggingBusy = _isBeginFired = _isPressSeen = false;
        _isStampMotherTouched = _isTextMotherTouched = _isFingerIsSwipingOnBottomGUI = false;
        _timeStartDrawing = _drawingDistance = 0;
        Zoom.Zooming = false;
        Zoom.ResetStartMultitouchValues();
    }

    protected override void OnFrame()
    {
        FollowTouches();

        // Without a touch and with no gesture under way, nothing here has anything to do, whatever the screen.
        if (_gesture == Gesture.None && !isScreenTouched && _drawingDistance <= MinimumDragDistance)
        {
            SleepUntilInput();
        }
    }

    private void FollowTouches()
    {
        if (!AcceptsTouches || Pointers.WentStale)
        {
            AbandonGesture();
            return;
        }

        // Tested only while no gesture runs, so a stroke may slide over a control. A touch that
        // began on a control passes once it leaves it, which lets a stamp be pulled out of its
        // picker.
        var startsOnControls = _gesture == Gesture.None && isScreenTouched && (pointerOverBottomGui || RaycastGameUI());
        if (startsOnControls || PausePanOverBottomControls())
        {
            return;
        }

        AdvanceGesture();
        if (_gesture != Gesture.None && !isScreenTouched)
        {
            LogManager.Instance?.Log("DrawFlow - DrawMain Update if 5");
            handleEndTouch();
        }
    }

    // The release will never be seen, so whatever the touch had begun must not wait for it.
    private void AbandonGesture()
    {
        // Comes before handleEndTouch, which clears _gesture and _isDraggingBusy, and this step
        // depends on both.
        if (_gesture == Gesture.Drawing)
        {
            EyeDropper.Instance.CancelIfVisible();
            CancelStrokeOrDrag();
        }

        if (_gesture != Gesture.None)
        {
            handleEndTouch();
            Zoom.ResetPush();
        }
    }

    private bool PausePanOverBottomControls()
    {
        if (_gesture != Gesture.Pan)
        {
            return false;
        }

        if (!pointerOverBottomGui)
        {
            if (_isFingerIsSwipingOnBottomGUI)
            {
                // The start moves to where the finger re-enters the canvas, so its way over the
                // controls is not part of the pan.
                StartPanHere();
                _isFingerIsSwipingOnBottomGUI = false;
            }

            return false;
        }

        if (isScreenTouched)
        {
            Zoom.EnablePush();
            _isFingerIsSwipingOnBottomGUI = true;
        }
        else
        {
            handleEndTouch();
        }

        return true;
    }

    /// <summary>
    /// With a stroke begun at 10.0, a second finger at 10.2 makes a pinch, as 0.2 is under 0.3; one
    /// at 10.5 leaves the stroke going. A finger left over from a pinch starts no stroke, as Draw
    /// needs None or Drawing.
    /// </summary>
    private void AdvanceGesture()
    {
        var hasTwoFingers = Pointers.Touches.Count >= 2;
        if (hasTwoFingers && _gesture is Gesture.None or Gesture.Pinch)
        {
            LogManager.Instance?.Log("DrawFlow - DrawMain Update if 1");
            Pinch();
        }
        else if (hasTwoFingers && Pointers.Touches[1].PressedAt - _momentFirstTouch < TRESHOLD_TIME_MULTITOUCH)
        {
            LogManager.Instance?.Log("DrawFlow - DrawMain Update if 2");
            Pinch();
        }
        else if (WantsPan)
        {
            LogManager.Instance?.Log("DrawFlow - DrawMain Update if 3");
            Pan();
        }
        else if (isScreenTouched && _gesture is Gesture.None or Gesture.Drawing)
        {
            LogManager.Instance?.Log("DrawFlow - DrawMain Update if 4");
            Draw();
        }
    }

    private void Pinch()
    {
        var (first, second) = (Pointers.Touches[0].Position, Pointers.Touches[1].Position);
        if (_gesture == Gesture.Pinch)
        {
            Zoom.Zoom(first, second);
            return;
        }

        Zoom.Zooming = true;
        Zoom.SetStartMultitouchValues(first, second);
        if (_gesture != Gesture.None)
        {
            Zoom.Zoom(first, second);
        }

        Zoom.ResetPush();
        PlacedObjects.EndEditModes();
        _gestureHadTwoFingers = true;
        TakeOverAs(Gesture.Pinch, OnMultiFingerInputStarted);
    }

    private void Pan()
    {
        if (_gesture != Gesture.Pan)
        {
            StartPanHere();
        }

        Zoom.HandleSingleFingerDragging(Pointer);
        TakeOverAs(Gesture.Pan, OnSingleFingerDragStarted);
        // Renewed in each frame of the pan, so a second finger landing late in a long pan still
        // counts as early and makes it a pinch.
        _momentFirstTouch = (float)Pointers.Until;
    }

    private void Draw()
    {
        handleDrawingAction(Pointer, Pointers.WentDown, Pointers.IsHeld, Pointers.WentUp);
        if (_gesture != Gesture.Drawing)
        {
            Zoom.ResetPush();
            _momentFirstTouch = (float)Pointers.PressedAt;
            TakeOverAs(Gesture.Drawing, OnDrawingStarted);
        }
    }

    /// <summary>
    /// A gesture already running does not raise its event again. With fill, the frame in which a
    /// drag passes the threshold begins a fill, and the pan that takes over in the next frame
    /// cancels it here.
    /// </summary>
    private void TakeOverAs(Gesture gesture, Action? started)
    {
        if (_gesture == gesture)
        {
            return;
        }

        if (_gesture == Gesture.Drawing)
        {
            CancelStrokeOrDrag();
        }

        _gesture = gesture;
        started?.Invoke();
    }

    private static void StartPanHere()
    {
        Zoom.ResetPush();
        Zoom.SetStartDraggingPosition(Pointer);
    }
}
