namespace Lumesk.Runtime;

/// <summary>A clipped window on a larger node, moved along one axis by dragging, flinging and the wheel.</summary>
public class ScrollView : HitArea, IPressHandler, IDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.08f;
    private const float SettleRate = 16;
    private const float Give = 0.35f;

    private float grabbedAt;
    private float distanceAtGrab;
    private float lastDistance;
    private float? glideTarget;

    /// <summary>The content is pinned to the view's beginning and spans its breadth; its length is its own.</summary>
    public ScrollView(Axis axis, IPlaced content)
    {
        (Axis, Content) = (axis, content.Node);
        var length = Content.Size[(int)axis];
        (Content.AnchorMin, Content.AnchorMax) = axis == Axis.Vertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        (Content.Pivot, Content.Offset, Content.SizeDelta) = (Anchor.TopLeft, default, Vector2.Zero.WithElement((int)axis, length));
        this.With(new Clip()).Containing(Content);
    }

    public event Action? Scrolled;

    public Axis Axis { get; }

    public Node Content { get; }

    /// <summary>When false the user cannot move it.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>How far one notch of the wheel moves it.</summary>
    public float WheelStep { get; set; } = 110;

    public bool IsDragging { get; private set; }

    /// <summary>Units a second, towards the end.</summary>
    public float Velocity { get; private set; }

    public float MaxDistance => Math.Max((Content.Size - Node.Size)[(int)Axis], 0);

    /// <summary>How far it is scrolled from the top or the left.</summary>
    public float Distance
    {
        get => Axis == Axis.Vertical ? Content.Offset.Y : -Content.Offset.X;
        set
        {
            StopMoving();
            MoveTo(value);
            Wake();
        }
    }

    /// <summary>0 at the beginning, 1 at the end.</summary>
    public float Progress
    {
        get => MaxDistance > 0 ? Distance / MaxDistance : 0;
        set
        {
            Layout.Settle();
            Distance = value * MaxDistance;
        }
    }

    public void StopMoving() => (Velocity, glideTarget) = (0, null);

    public void GlideTo(float distance)
    {
        (Velocity, glideTarget) = (0, Math.Clamp(distance, 0, MaxDistance));
        Wake();
    }

    /// <summary>Glides until a node of the content is as near the middle as it can be.</summary>
    public void Reveal(Node item)
    {
        Layout.Settle();
        GlideTo(Distance - Along(Node.ToLocal(item.WorldBounds.Center) - Node.Rect.Center));
    }

    public void OnWheel(float notches)
    {
        if (Scrollable && !IsDragging)
        {
            GlideTo((glideTarget ?? Distance) - (notches * WheelStep));
        }
    }

    public void OnPressed(Touch touch) => StopMoving();

    public bool WantsDrag(Touch touch)
    {
        var way = Vector2.Abs(touch.Position - touch.PressPosition);
        return Scrollable && !IsDragging && way[(int)Axis] >= way[1 - (int)Axis] * 0.6f;
    }

    public void OnDragStarted(Touch touch)
    {
        StopMoving();
        (IsDragging, distanceAtGrab, lastDistance) = (true, Distance, Distance);
        Wake();
        grabbedAt = Along(touch.PositionIn(Node)) - Along(touch.Delta / Node.WorldScale);
    }

    public void OnDragged(Touch touch)
    {
        if (Scrollable)
        {
            var wanted = distanceAtGrab + Along(touch.PositionIn(Node)) - grabbedAt;
            MoveTo(float.Lerp(Math.Clamp(wanted, 0, MaxDistance), wanted, MaxDistance > 0 ? Give : 0));
        }
    }

    public void OnDragEnded(Touch touch) => IsDragging = false;

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMoving();
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.Delta;
        if (IsDragging)
        {
            Velocity = seconds > 0 ? float.Lerp(Velocity, (Distance - lastDistance) / seconds, Math.Min(seconds * 12, 1)) : Velocity;
            lastDistance = Distance;
            return;
        }

        var target = Math.Clamp(glideTarget ?? Distance, 0, MaxDistance);
        if (target != Distance)
        {
            Velocity = 0;
            MoveTo(Math.Abs(target - Distance) < 0.3f ? target : float.Lerp(target, Distance, MathF.Exp(-SettleRate * seconds)));
        }
        else if (Math.Abs(Velocity) > 12)
        {
            Velocity *= MathF.Pow(SpeedKeptPerSecond, seconds);
            MoveTo(Math.Clamp(Distance + (Velocity * seconds), -40, MaxDistance + 40));
        }
        else
        {
            // At rest within its bounds it stays so until the user or a change of size moves it.
            StopMoving();
            SleepUntilChange();
        }
    }

    /// <summary>The share of a movement that scrolls towards the end.</summary>
    private float Along(Vector2 movement) => Axis == Axis.Vertical ? movement.Y : -movement.X;

    private void MoveTo(float distance)
    {
        if (distance != Distance)
        {
            Content.Offset = Axis == Axis.Vertical ? new Vector2(0, distance) : new Vector2(-distance, 0);
            Scrolled?.Invoke();
        }
    }
}
