namespace Lumesk.Runtime;

/// <summary>Work spread over frames: an iterator that yields <see cref="Wait"/>s. Its finally blocks run when it is stopped too.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private readonly FrameTime time;
    private Wait waiting;
    private int dueFrame;
    private double dueTime;
    private bool executing;

    private Routine(FrameTime time, IEnumerable<Wait> steps)
    {
        this.time = time;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Starts a routine that no object owns. <see cref="Component.Run"/> starts one that ends with its owner.</summary>
    public static Routine Start(IEnumerable<Wait> steps) => Start(World.Current, steps, null);

    public void Stop()
    {
        IsRunning = false;
        while (!executing && stack.TryPop(out var steps))
        {
            SystemLog.Guard(steps.Dispose);
        }
    }

    internal static Routine Start(World world, IEnumerable<Wait> steps, List<Routine>? owned)
    {
        var routine = new Routine(world.Time, steps);
        owned?.Add(routine);
        world.Routines.Add(routine);
        routine.Resume(endOfFrame: false);
        return routine;
    }

    internal void Resume(bool endOfFrame)
    {
        if (!IsRunning || waiting.AtEndOfFrame != endOfFrame)
        {
            return;
        }

        executing = true;
        try
        {
            while (IsRunning && IsDue() && Advance())
            {
            }
        }
        catch (Exception exception)
        {
            IsRunning = false;
            SystemLog.Uncaught(exception);
        }

        executing = false;
        if (!IsRunning)
        {
            Stop();
        }
    }

    // The margin keeps a wait of a whole number of frame times from slipping a frame through rounding.
    private bool IsDue() => time.Frame >= dueFrame && time.Now >= dueTime - 1e-4 && (waiting.Condition?.Invoke() ?? true);

    /// <summary>Runs up to the next wait; false when that wait cannot be over in this pass.</summary>
    private bool Advance()
    {
        var steps = stack.Peek();
        waiting = default;
        if (!steps.MoveNext())
        {
            stack.Pop().Dispose();
            IsRunning &= stack.Count > 0;
            return true;
        }

        waiting = steps.Current;
        dueFrame = time.Frame + waiting.FrameCount;
        dueTime = time.Now + waiting.Duration;
        if (waiting.Steps is { } inner)
        {
            stack.Push(inner.GetEnumerator());
        }

        return !waiting.AtEndOfFrame;
    }
}

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(bool endOfFrame)
    {
        var someEnded = false;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(endOfFrame);
            someEnded |= !routines[i].IsRunning;
        }

        if (someEnded)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
