namespace Lumesk.Runtime;

/// <summary>
/// Takes the host's input as it comes and deals it out frame by frame: a touch's press, its moves, its release and
/// the idle frame after the last release never share a frame. Positions are screen pixels, y up.
/// </summary>
/// <remarks>
/// Dealing a burst of clicks out takes longer than making it, so the screen may change while some of it still waits.
/// Such input was aimed at what was there before: <see cref="ScreenChanged"/> makes sure it never reaches what appears.
/// Every decision is taken on when the hand made the input, which the host tells, not on when a frame got to it: a busy
/// main thread reads a burst late and all at once, and the same burst must count as one on a slow machine as on a fast one.
/// </remarks>
public sealed class InputRouter
{
    /// <summary>
    /// A press that follows the last release more closely than this is part of the same burst. It is shorter than anyone
    /// takes to see a new screen and aim at it, and longer than a child's hammering leaves between two clicks.
    /// </summary>
    public const double BurstGap = 0.2;

    private readonly World world;
    private readonly Queue<Event> queue = new();
    private readonly List<Touch> touches = [];
    private readonly Dictionary<long, Vector2> pressedByHost = [];
    private readonly HashSet<long> dropped = [];
    private readonly TouchDispatcher dispatcher;
    private double burstBegan = double.NegativeInfinity;
    private double lastLetGo = double.NegativeInfinity;
    private double changedAt = double.NegativeInfinity;
    private double lastMade = double.NegativeInfinity;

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

    /// <summary>When, in real time, what the user sees last changed as a whole: a screen, a popup, a panel.</summary>
    public double ScreenChangedAt => changedAt;

    /// <summary>No touch is down and nothing is waiting for its frame.</summary>
    public bool IsIdle => queue.Count == 0 && touches.Count == 0;

    /// <summary>How far, in screen pixels, a touch moves before it is a drag.</summary>
    public float DragThreshold { get => dispatcher.DragThreshold; set => dispatcher.DragThreshold = value; }

    internal IReadOnlyList<Touch> Touches => touches;

    internal Vector2 Position { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool IsHeld => touches.Exists(static touch => !touch.IsOver);

    internal bool HasStale => touches.Exists(static touch => touch.IsStale);

    internal bool BackPressed { get; private set; }

    /// <summary>When the last touch that a frame saw end was let go of.</summary>
    internal double LetGoAt { get; private set; } = double.NegativeInfinity;

    /// <summary>A press made now would belong to a burst that began before the screen last changed, and would be dropped.</summary>
    public bool DropsPresses => (pressedByHost.Count > 0 || Now - lastLetGo <= BurstGap) && burstBegan < changedAt;

    private double Now => world.Time.RealTime;

    /// <summary>The moment of <see cref="FrameTime.RealTime"/> that input made some time ago was made at.</summary>
    public double Ago(TimeSpan age) => Now - age.TotalSeconds;

    /// <summary>A touch that does not reach controls is only seen by those who poll: the made-up fingers of a wheel zoom.</summary>
    /// <param name="at">When the hand made it, as <see cref="FrameTime.RealTime"/> counts; now when not given.</param>
    public void Press(long id, Vector2 position, bool reachesControls = true, double? at = null)
    {
        if (!world.IsPaused && pressedByHost.TryAdd(id, position))
        {
            var made = Made(at);
            if (pressedByHost.Count == 1 && made - lastLetGo > BurstGap)
            {
                burstBegan = made;
            }

            queue.Enqueue(new Event(reachesControls ? Kind.Press : Kind.PressOnStage, id, position, burstBegan, made));
        }
    }

    public void Move(long id, Vector2 position, double? at = null)
    {
        if (pressedByHost.TryGetValue(id, out var last) && last != position)
        {
            pressedByHost[id] = position;
            queue.Enqueue(new Event(Kind.Move, id, position, burstBegan, Made(at)));
        }
    }

    public void Release(long id, Vector2 position, double? at = null)
    {
        Move(id, position, at);
        if (pressedByHost.Remove(id))
        {
            lastLetGo = Made(at);
            queue.Enqueue(new Event(Kind.Release, id, position, burstBegan, lastLetGo));
        }
    }

    /// <summary>Lets go of every touch without a click.</summary>
    public void CancelAll()
    {
        foreach (var (id, position) in pressedByHost)
        {
            queue.Enqueue(new Event(Kind.Cancel, id, position, burstBegan, Made(null)));
        }

        pressedByHost.Clear();
    }

    /// <summary>
    /// What the user sees has changed: a screen, a popup or an advert came or went. The touches that are down let go
    /// without a click in the next frame, and neither the input made until now nor the rest of its burst reaches anything.
    /// </summary>
    /// <remarks>The moment is on the clock that the host's event times are turned to, so the two can be compared.</remarks>
    /// <param name="letsGoOfTouches">False for what comes beside the touches instead of under them, such as a notice.</param>
    public void ScreenChanged(bool letsGoOfTouches = true)
    {
        changedAt = Math.Max(changedAt, Now);
        foreach (var touch in touches.Where(touch => letsGoOfTouches && !touch.IsOver))
        {
            touch.IsStale = true;
        }
    }

    /// <summary>The back key. While the keyboard is open it only ends the typing.</summary>
    public void Back(double? at = null)
    {
        if (!world.IsPaused)
        {
            var made = Made(at);
            queue.Enqueue(new Event(Kind.Back, 0, default, made, made));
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
        if (queue.Count == 0 && touches.Count == 0)
        {
            (BackPressed, WentDown) = (false, false);
            return;
        }

        var hadTouches = touches.Count > 0;
        touches.RemoveAll(static touch => touch.IsOver);
        foreach (var touch in touches)
        {
            (touch.Phase, touch.Delta) = (TouchPhase.Stationary, default);
        }

        var wasEmpty = touches.Count == 0;
        var isIdleFrame = hadTouches && wasEmpty;
        BackPressed = false;
        LetGoOfStaleTouches();
        while (!isIdleFrame && queue.TryPeek(out var next) && (IsStale(next) || TryApply(next)))
        {
            queue.Dequeue();
        }

        WentDown = wasEmpty && touches.Count > 0;
        Position = touches.Count > 0 ? touches[0].Position : Position;
        var now = Now;
        foreach (var touch in touches)
        {
            touch.Until = touch.IsOver ? touch.Until : LetGoOf(touch.Id) ?? Math.Max(now, touch.Until);
            dispatcher.Dispatch(touch);
        }

        if (touches.Count > 0 || BackPressed)
        {
            world.Components.NoteInput();
        }
    }

    /// <summary>When the host let go of a touch whose release still waits for its frame.</summary>
    private double? LetGoOf(long id)
    {
        foreach (var next in queue)
        {
            if (next.Id == id && next.Kind is Kind.Release or Kind.Cancel)
            {
                return next.At;
            }
        }

        return null;
    }

    private double Made(double? at)
    {
        lastMade = Math.Max(lastMade, Math.Min(at ?? Now, Now));
        return lastMade;
    }

    private void LetGoOfStaleTouches()
    {
        foreach (var touch in touches)
        {
            if (touch.IsStale)
            {
                touch.Phase = TouchPhase.Canceled;
                dropped.Add(touch.Id);
            }
        }
    }

    /// <summary>Whether the event was made before the screen changed, or follows a press that was; such an event is dropped.</summary>
    private bool IsStale(Event next)
    {
        if (next.Kind == Kind.Back)
        {
            return next.Burst < changedAt;
        }

        if (next.Kind is Kind.Press or Kind.PressOnStage)
        {
            return next.Burst < changedAt && dropped.Add(next.Id);
        }

        return next.Kind is Kind.Move ? dropped.Contains(next.Id) : dropped.Remove(next.Id);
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
            touch.Farthest = Math.Max(touch.Farthest, Vector2.Distance(next.Position, touch.PressPosition));
            return true;
        }

        if (touch!.Phase != TouchPhase.Stationary)
        {
            return false;
        }

        (touch.Phase, touch.Until) = (next.Kind == Kind.Release ? TouchPhase.Ended : TouchPhase.Canceled, next.At);
        LetGoAt = next.At;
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

        touches.Add(new Touch(press.Id, press.Position, press.At) { PressHit = press.Kind == Kind.Press ? dispatcher.HitTop(press.Position) : null });
        return true;
    }

    /// <summary>An event carries the moment the hand made it, and the moment its burst began: for the back key, the same.</summary>
    private readonly record struct Event(Kind Kind, long Id, Vector2 Position, double Burst, double At);
}
