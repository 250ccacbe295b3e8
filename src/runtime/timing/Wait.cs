using System.Runtime.CompilerServices;

namespace Lumesk.Runtime;

/// <summary>What a routine yields to pause itself. A wait can also be awaited.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => Frames(1);

    /// <summary>Until this frame's updates and layout are done.</summary>
    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    internal int FrameCount { get; private init; }

    internal float Duration { get; private init; }

    internal bool AtEndOfFrame { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Frames(int count) => new() { FrameCount = count };

    /// <summary>Until the first later frame by which that much time has passed.</summary>
    public static Wait Seconds(float seconds) => new() { FrameCount = 1, Duration = seconds };

    /// <summary>Asks at once and then once a frame; goes straight on when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as a piece of this routine, beginning at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    public static Wait For(Tween tween) => While(() => tween.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>A task that completes on the frame loop. No object owns it, so only the token ends it early.</summary>
    public Task AsTask(CancellationToken cancellation = default)
    {
        var completion = new TaskCompletionSource();
        var routine = Routine.Start(Complete(this, completion));
        var registration = cancellation.Register(() =>
        {
            routine.Stop();
            completion.TrySetCanceled(cancellation);
        });
        if (cancellation.CanBeCanceled)
        {
            completion.Task.ContinueWith(_ => registration.Dispose(), TaskScheduler.Default);
        }

        return completion.Task;
    }

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    private static IEnumerable<Wait> Complete(Wait wait, TaskCompletionSource completion)
    {
        yield return wait;
        completion.TrySetResult();
    }
}

public static class TaskExtensions
{
    /// <summary>Lets a task run unawaited; a failure is logged, a cancellation is not.</summary>
    public static void Forget(this Task task) =>
        task.ContinueWith(
            static failed => SystemLog.Uncaught(failed.Exception!.GetBaseException()),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
}
