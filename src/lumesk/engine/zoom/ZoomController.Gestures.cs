/*
 * Turns finger positions into the scale and position of the page's container. A pinch needs
 * SetStartMultitouchValues before its first Zoom, and a drag needs SetStartDraggingPosition before
 * HandleSingleFingerDragging. Both gestures can leave their last movement in _pushForce, which
 * EnablePush releases and OnFrame spends frame by frame. KeepWithinScreenBorders corrects the
 * position after a move and cancels the push along an axis it had to correct.
 */
namespace VazovorGUI;

// Pinch, pan and the glide after them. Positions are screen pixels.
public sealed partial class ZoomController
{
    /// <summary>
    /// Serves twice: as the finger movement needed to set a new push, and as the push length below
    /// which the glide ends.
    /// </summary>
    public const float InertiaCutOff = 0.65f;
    /// <summary>
    /// The share of the push kept from frame to frame. A push of 10 moves the page by 10, 6.8, 4.6
    /// and so on for eight frames, until 0.46 is under the cut-off.
    /// </summary>
    public const float InertiaZoomContainer = 0.68f;
    public const float ZoomEpsilonPushForce = 0.02f;

    private float _startDistanceBetweenFingers;
    private float _startZoomContainerScale;
    private Vector2 _previousAverageFingerPosition;
    private bool _panOnly;
    private Vector2 _startVectorSingleFingerToZoomContainerPosition;
    private Vector2 _lastKnownFingerPosition;
    private Vector2 _pushForce;
    private bool _hasPushed;

    /// <summary>A pinch is allowed.</summary>
    public bool Zooming
    {
        get;
        set
        {
            field = value;
            OnZoomRangeOrModeChanged?.Invoke();
            if (value)
            {
                AnalyticsHandler.SetZoomUsed();
            }
        }
    }

    public void SetStartMultitouchValues(Vector2 finger1, Vector2 finger2)
    {
        _startZoomContainerScale = Node.Scale.X;
        _startDistanceBetweenFingers = Vector2.Distance(finger1, finger2);
        _previousAverageFingerPosition = Midpoint(finger1, finger2);
    }

    public void ResetStartMultitouchValues() =>
        (_startDistanceBetweenFingers, _previousAverageFingerPosition, _panOnly) = (0, Vector2.Zero, false);

    /// <summary>One frame of a pinch: the point of the page between the fingers stays between them.</summary>
    public void Zoom(Vector2 finger1, Vector2 finger2)
    {
        // A start distance of 0 means that no pinch has begun, and would be a division by zero
        // below.
        if (!Zooming || _startDistanceBetweenFingers == 0 || PopupController.Instance.GetCurrentOpenPopup() != PopupType.none)
        {
            return;
        }

        var middle = Midpoint(finger1, finger2);
        // Fingers that were 200 apart at scale 1.5 and are now 300 apart want 2.25.
        var wanted = Vector2.Distance(finger1, finger2) / _startDistanceBetweenFingers * _startZoomContainerScale;
        var scale = Math.Clamp(wanted, MinZoomFactor, MaxZoomFactor);
        // Needs the old scale, so it comes before the assignment. With the page at 100, the
        // fingers at 300 and a growth from 1 to 1.5, the shift is -100: the point 200 away is then
        // 300 away, still at 300.
        var shift = (Node.Position - middle) * (scale / Node.Scale.X - 1);
        Node.Scale = new Vector2(scale);
        if (wanted > MaxZoomFactor)
        {
            Node.Position += shift;
            // Restarts the pinch at the greatest scale, so that closing the fingers zooms out at
            // once instead of first making up for the excess spread.
            SetStartMultitouchValues(finger1, finger2);
            PanAtClosestZoom(middle);
            return;
        }

        _panOnly = false;
        shift += middle - _previousAverageFingerPosition;
        Node.Position += shift;
        // Only a pinch that has hardly changed the scale since its start counts as a pan and sets
        // the push.
        if (Math.Abs(scale / _startZoomContainerScale - 1) < ZoomEpsilonPushForce)
        {
            _pushForce = shift;
        }

        KeepWithinScreenBorders();
        _previousAverageFingerPosition = middle;
        OnZoomChanged?.Invoke();
    }

    public void SetStartDraggingPosition(Vector2 fingerPosition) =>
        _startVectorSingleFingerToZoomContainerPosition = fingerPosition - Node.LocalPosition;

    public void HandleSingleFingerDragging(Vector2 fingerPosition)
    {
        var target = fingerPosition - _startVectorSingleFingerToZoomContainerPosition;
        // Smaller movements keep the earlier push. It is measured before the position is
        // overwritten, or it would be zero.
        if (Vector2.Distance(fingerPosition, _lastKnownFingerPosition) > InertiaCutOff)
        {
            _pushForce = target - Node.LocalPosition;
        }

        _lastKnownFingerPosition = fingerPosition;
        Node.LocalPosition = target;
        KeepWithinScreenBorders();
        OnZoomChanged?.Invoke();
    }

    /// <summary>Lets the page glide on.</summary>
    public void EnablePush()
    {
        _hasPushed = true;
        Wake();
    }

    public void ResetPush() => (_hasPushed, _pushForce) = (false, Vector2.Zero);

    protected override void OnFrame()
    {
        if (!_hasPushed)
        {
            Sleep();
            return;
        }

        if (_pushForce.Length() < InertiaCutOff)
        {
            ResetPush();
            return;
        }

        Node.LocalPosition += _pushForce;
        KeepWithinScreenBorders();
        _pushForce *= InertiaZoomContainer;
    }

    private static Vector2 Midpoint(Vector2 finger1, Vector2 finger2) => CameraControl.MainCamera.ScreenToWorld((finger1 + finger2) / 2);

    private void PanAtClosestZoom(Vector2 middle)
    {
        if (_panOnly)
        {
            HandleSingleFingerDragging(middle);
        }
        else
        {
            SetStartDraggingPosition(middle);
            _panOnly = true;
        }
    }

    // The page always covers what it covers when zoomed out. An edge that is reached also ends the glide along its axis.
    private void KeepWithinScreenBorders()
    {
        // Corners 0 and 2 are the least and the greatest. Without a drawing, or with another
        // number of corners, nothing is limited.
        if (Coloring.Instance.CurrentDrawing?.DrawingWorldSpaceCornersZoomedOut is not [var min, _, var max, _])
        {
            return;
        }

        var (position, half) = (Node.Position, Node.WorldBounds.Size / 2);
        // With borders at -5 and 5 and a half size of 8, the centre may lie from -3 to 3; a
        // position of 4 becomes 3.
        var kept = Vector2.Max(Vector2.Min(position, min + half), max - half);
        _pushForce = new Vector2(kept.X == position.X ? _pushForce.X : 0, kept.Y == position.Y ? _pushForce.Y : 0);
        Node.Position = kept;
    }
}
