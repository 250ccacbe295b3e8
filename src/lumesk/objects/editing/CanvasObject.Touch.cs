namespace Lumesk.Objects;

// Selecting by touch or hold, following the finger, and the handle that turns and resizes.
public abstract partial class CanvasObject : IPressHandler
{
    /// <summary>How far, in screen pixels, a finger may stray and still be tapping or holding.</summary>
    public const float TapReach = 30;

    private const float HighestShareOfUpperEdge = 0.94f;

    private readonly HandleGesture handle = new();
    private Touch? grippingTouch;
    private Vector2 previousMousePosition;

    public bool UsingRotateResizeTool { get; private set; }

    protected static bool HasSeveralTouches => Pointers.Touches.Count > 1;

    /// <summary>The object's centre minus the finger, when the finger took hold.</summary>
    protected Vector2 TouchOffset { get; private set; }

    /// <summary>What takes the touches that select the object.</summary>
    protected abstract Renderer TouchTarget { get; }

    private static Touch? Finger => Pointers.Touches is [var only] ? only : null;

    /// <summary>The frontmost object of a kind under the pointer, even if one of the other kind covers it.</summary>
    public static T? UnderPointer<T>()
        where T : CanvasObject
    {
        var hits = new List<Hit>();
        Pointers.HitAll(Pointers.Position, hits);
        return hits.Select(hit => hit.Node.GetAbove<T>() is { } found && found.TouchTarget.Node == hit.Node ? found : null)
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>Selects the object if its tool is active; with <paramref name="force"/>, from any tool.</summary>
    public abstract void ActivateEditMode(bool force);

    void IPressHandler.OnPressed(Touch touch) => OnTouchObject();

    void IPressHandler.OnReleased(Touch touch) => OnPointerUp();

    public virtual void OnTouchObject()
    {
        TakeHold(Pointers.Position);
        if (DrawerMain.Instance.DrawingEnabled)
        {
            OnReleaseObjectTouch();
            InputKeyManager.OnTouchHoldToSelect += HandleHold;
            ActivateEditMode(false);
        }
    }

    public virtual void OnPointerUp()
    {
        OnReleaseObjectTouch();
        ResetTouchOffset();
    }

    public void OnReleaseObjectTouch() => InputKeyManager.OnTouchHoldToSelect -= HandleHold;

    public void ResetTouchOffset() => grippingTouch = null;

    public Vector2 GetVectorFromTextToMouse() => Pointers.Position - Node.Position;

    protected virtual void OnTouchHoldStampToSelect() => ActivateEditMode(force: !(IsDragable && IsInEditMode));

    protected void TakeHold(Vector2 position) =>
        (grippingTouch, previousMousePosition, TouchOffset) = (Finger, position, Node.Position - position);

    /// <summary>The finger's way since the last call. None if it rests, so that rounding never moves an object that is only touched.</summary>
    protected Vector2? FollowFinger(Vector2 position)
    {
        if (Finger is null || grippingTouch != Finger)
        {
            TakeHold(position);
        }

        var way = position - previousMousePosition;
        previousMousePosition = position;
        return way == Vector2.Zero ? null : way;
    }

    /// <summary>Moves the centre, but not off the sheet.</summary>
    protected void MoveTo(Vector2 position)
    {
        var sheet = CanvasBackground.Instance.zoomContainer.WorldBounds;
        var highest = sheet.Max with { Y = sheet.Max.Y * HighestShareOfUpperEdge };
        Node.Position = Vector2.Max(Vector2.Min(position, highest), sheet.Min);
    }

    protected void GrabHandle()
    {
        UsingRotateResizeTool = true;
        handle.Begin(GetVectorFromTextToMouse());
    }

    protected void ReleaseHandle() => UsingRotateResizeTool = false;

    /// <summary>The handle asks for a size this many times the present one; exactly 1 while it rests.</summary>
    protected abstract void ResizeByHandle(float factor);

    protected override void OnFrame()
    {
        if (!UsingRotateResizeTool || HasSeveralTouches)
        {
            return;
        }

        var radius = (Node.Size * Node.WorldScale).Length() / 2;
        if (handle.Step(GetVectorFromTextToMouse(), radius, isOutsideFrame: !Toolset.Node.Contains(Pointers.Position)) is { } step)
        {
            ContainerRectRotationZ += step.Degrees;
            ResizeByHandle(step.Factor);
        }
    }

    private void HandleHold()
    {
        OnReleaseObjectTouch();

        // A stroke or a pan that merely started on the object is no hold.
        if (Finger is { } finger && Vector2.Distance(finger.Position, finger.PressPosition) <= TapReach)
        {
            OnTouchHoldStampToSelect();
        }
    }
}
