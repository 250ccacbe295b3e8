namespace Zentrel;

public sealed partial class MinMaxSlider : IDragHandler
{
    private float dragStartPosition;
    private float dragStartMinValue01;
    private float dragStartMaxValue01;
    private DragState dragState;

    public enum DragState
    {
        Both,
        Min,
        Max,
    }

    /// <summary>A drag that is more up or down than sideways is left to the list around the slider.</summary>
    public bool WantsDrag(Touch touch)
    {
        var way = Vector2.Abs(touch.Position - touch.PressPosition);
        return way.X >= way.Y;
    }

    public void OnDragStarted(Touch touch)
    {
        // Where it went down counts: by now the pointer may have left the handle that it grabbed.
        dragStartPosition = Along(Track.ToLocal(touch.PressPosition));
        (dragStartMinValue01, dragStartMaxValue01) = (MinValue01, MaxValue01);
        if (dragStartPosition < MinValue01 + HalfWidthOf(minHandle))
        {
            dragState = DragState.Min;
            minHandle.BringToFront();
        }
        else if (dragStartPosition > MaxValue01 - HalfWidthOf(maxHandle))
        {
            dragState = DragState.Max;
            maxHandle.BringToFront();
        }
        else
        {
            dragState = DragState.Both;
        }
    }

    public void OnDragged(Touch touch)
    {
        var pointer = Along(Track.ToLocal(touch.Position));
        var shift = pointer - dragStartPosition;
        var (low, high) = dragState switch
        {
            DragState.Min => (Math.Min(pointer, MaxValue01), MaxValue01),
            DragState.Max => (MinValue01, Math.Max(pointer, MinValue01)),
            _ => (dragStartMinValue01 + shift, dragStartMaxValue01 + shift),
        };
        SetValues(float.Lerp(minLimit, maxLimit, Blend.Clamp01(low)), float.Lerp(minLimit, maxLimit, Blend.Clamp01(high)));
    }

    public void OnDragEnded(Touch touch)
    {
        // When both lie at one end, the one that can still move is on top.
        if (MaxValue01 == 0)
        {
            maxHandle.BringToFront();
        }
        else if (MinValue01 == 1)
        {
            minHandle.BringToFront();
        }
    }

    private float Along(Vector2 pointInTrack) => (pointInTrack.X - Track.Rect.Min.X) / Math.Max(Track.Size.X, 1);

    private float HalfWidthOf(Node handle) => handle.Size.X / 2 / Math.Max(Track.Size.X, 1);
}
