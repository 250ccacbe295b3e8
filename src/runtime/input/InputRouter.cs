namespace Lumesk.Runtime;

/// <summary>
/// Takes the host's input as it comes and deals it out frame by frame: a touch's press, its moves, its release and
/// the idle frame after the last release never share a frame. Positions are screen pixels, y up.
/// </summary>
public sealed class InputRouter
{
    private readonly World world;
    private readonly Queue<Event> queue = new();
    private readonly List<Touch> touches = [];
    private readonly Dictionary<long, Vector2> pressedByHost = [];
    private readonly TouchDispatcher dispatcher;

    internal InputRouter(World world)
    {
        this.world = world;
        dispatcher = new TouchDispatcher(world.Painter);
    }

    private enum Kind
    {
        Press,
        PressOnStage,
        Move,
        Release,
        Cancel,
        Back,
    }

    /// <summary>No touch is down and nothing is waiting for its frame.</summary>
    public bool IsIdle => queue.Count == 0 && touches.Count == 0;

    /// <summary>How far, in screen pixels, a touch moves before it is a drag.</summary>
    public float DragThreshold { get => dispatcher.DragThreshold; set => dispatcher.DragThreshold = value; }

    internal IReadOnlyList<Touch> Touches => touches;

    internal Vector2 Position { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool IsHeld => touches.Exists(static touch => !touch.IsOver);

    internal bool BackPressed { get; private set; }

    /// <summary>A touch that does not reach controls is only seen by those who poll: the made-up fingers of a wheel zoom.</summary>
    public void Press(long id, Vector2 position, bool reachesControls = true)
    {
        if (!world.IsPaused && pressedByHost.TryAdd(id, position))
        {
            queue.Enqueue(new Event(reachesControls ? Kind.Press : Kind.PressOnStage, id, position));
        }
    }

    public void Move(long id, Vector2 position)
    {
        if (pressedByHost.TryGetValue(id, out var last) && last != position)
        {
            pressedByHost[id] = position;
            queue.Enqueue(new Event(Kind.Move, id, position));
        }
    }

    public void Release(long id, Vector2 position)
    {
        Move(id, position);
        if (pressedByHost.Remove(id))
        {
            queue.Enqueue(new Event(Kind.Release, id, position));
        }
    }

    /// <summary>Lets go of every touch without a click.</summary>
    public void CancelAll()
    {
        foreach (var (id, position) in pressedByHost)
        {
            queue.Enqueue(new Event(Kind.Cancel, id, position));
        }

        pressedByHost.Clear();
    }

    /// <summary>The back key. While the keyboard is open it only ends the typing.</summary>
    public void Back()
    {
        if (!world.IsPaused)
        {
            queue.Enqueue(new Event(Kind.Back, 0, default));
        }
    }

    /// <summary>Turns the wheel over a point; false when no list lies there.</summary>
    public bool Wheel(Vector2 position, float notches)
    {
        using var entered = world.Enter();
        var handler = HitTop(position)?.Node.GetAbove<IWheelHandler>();
        SystemLog.Guard(() => handler?.OnWheel(notches));
        return handler is not null;
    }

    public Hit? HitTop(Vector2 position)
    {
        using var entered = world.Enter();
        return dispatcher.HitTop(position);
    }

    internal void BeginFrame()
    {
        var hadTouches = touches.Count > 0;
        touches.RemoveAll(static touch => touch.IsOver);
        foreach (var touch in touches)
        {
            (touch.Phase, touch.Delta) = (TouchPhase.Stationary, default);
        }

        var wasEmpty = touches.Count == 0;
        var isIdleFrame = hadTouches && wasEmpty;
        BackPressed = false;
        while (!isIdleFrame && queue.TryPeek(out var next) && TryApply(next))
        {
            queue.Dequeue();
        }

        WentDown = wasEmpty && touches.Count > 0;
        Position = touches.Count > 0 ? touches[0].Position : Position;
        foreach (var touch in touches)
        {
            dispatcher.Dispatch(touch);
        }
    }

    /// <summary>False when the event must wait for the next frame.</summary>
    private bool TryApply(Event next)
    {
        if (next.Kind == Kind.Back)
        {
            return TryBack();
        }

        var touch = touches.Find(each => each.Id == next.Id);
        if (next.Kind is Kind.Press or Kind.PressOnStage)
        {
            return touch is null && TryPress(next);
        }

        if (next.Kind == Kind.Move && touch!.Phase != TouchPhase.Began)
        {
            (touch.Phase, touch.Delta, touch.Position) = (TouchPhase.Moved, touch.Delta + next.Position - touch.Position, next.Position);
            return true;
        }

        if (touch!.Phase != TouchPhase.Stationary)
        {
            return false;
        }

        touch.Phase = next.Kind == Kind.Release ? TouchPhase.Ended : TouchPhase.Canceled;
        return true;
    }

    private bool TryBack()
    {
        if (BackPressed)
        {
            return false;
        }

        BackPressed = !world.Keyboard.IsOpen;
        world.Keyboard.Close();
        return true;
    }

    private bool TryPress(Event press)
    {
        if (touches.Exists(static touch => touch.IsOver))
        {
            return false;
        }

        // The app gets a frame to take the typed text before the press that ended the typing arrives.
        if (world.Keyboard.CloseIfOutside(press.Position))
        {
            return false;
        }

        touches.Add(new Touch(press.Id, press.Position) { PressHit = press.Kind == Kind.Press ? dispatcher.HitTop(press.Position) : null });
        return true;
    }

    private readonly record struct Event(Kind Kind, long Id, Vector2 Position);
}
