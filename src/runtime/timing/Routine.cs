namespace Lumesk.Runtime;

/// <summary>Work spread over frames: an iterator that yields <see cref="Wait"/>s. Its finally blocks run when it is stopped too.</summary>
public sealed class Routine
{
    // Keeps a wait of a whole number of frame times from slipping a frame through rounding.
    private const double DueMargin = 1e-4;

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

    /// <summary>The first frame in which the wait under way can be over.</summary>
    internal int DueFrame => dueFrame;

    /// <summary>The first <see cref="FrameTime.Now"/> at which the wait under way can be over.</summary>
    internal double DueAt => dueTime - DueMargin;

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

    private bool IsDue() => time.Frame >= dueFrame && time.Now >= DueAt && (waiting.Condition?.Invoke() ?? true);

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
/// <remarks>
/// A still screen keeps a few routines that wait for seconds, and a frame before the first of them is due does not look at any.
/// </remarks>
internal sealed class RoutineRunner(FrameTime time)
{
    private readonly List<Routine> routines = [];

    // No routine can go on before this frame, or before this moment, whichever comes last: each has to reach both.
    private int quietBeforeFrame;
    private double quietBefore = double.NegativeInfinity;
    private bool addedInWalk;

    public void Add(Routine routine)
    {
        routines.Add(routine);
        (quietBeforeFrame, quietBefore, addedInWalk) = (0, double.NegativeInfinity, true);
    }

    public void Resume(bool endOfFrame)
    {
        if (time.Frame < quietBeforeFrame || time.Now < quietBefore)
        {
            return;
        }

        var (someEnded, firstFrame, first) = (false, int.MaxValue, double.PositiveInfinity);
        addedInWalk = false;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            routine.Resume(endOfFrame);
            if (routine.IsRunning)
            {
                (firstFrame, first) = (Math.Min(firstFrame, routine.DueFrame), Math.Min(first, routine.DueAt));
            }
            else
            {
                someEnded = true;
            }
        }

        if (someEnded)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }

        // One started in the walk has not been counted; the next walk will.
        if (!addedInWalk)
        {
            (quietBeforeFrame, quietBefore) = (firstFrame, first);
        }
    }
}
