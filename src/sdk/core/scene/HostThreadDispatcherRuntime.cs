/*
 * Carries actions from other threads to the frame loop: Invoke runs an action at once or queues it
 * and wakes the component, and OnFrame empties the queue and goes back to sleep. InitializeOnLoad
 * has to run on the main thread first, since until then no thread counts as main.
 */
using System.Collections.Concurrent;

namespace Tarvolo.Core;

/// <summary>Runs queued actions once a frame, first in, first out.</summary>
public sealed class HostThreadDispatcherRuntime : SingletonSceneComponent<HostThreadDispatcherRuntime>, IHostThreadDispatcher
{
    // The main thread is whichever runs the frame loop, and it is known by the loop's synchronization context.
    private static SynchronizationContext? mainThread;

    private readonly ConcurrentQueue<Action> queue = new();

    public static bool IsMainThreadKnown => mainThread is not null;

    public static bool IsMainThread => IsMainThreadKnown && SynchronizationContext.Current == mainThread;

    public static void InitializeOnLoad() => mainThread = SynchronizationContext.Current;

    public void Invoke(Action action, bool runImmediately)
    {
        if (runImmediately && IsMainThread)
        {
            action();
        }
        else
        {
            queue.Enqueue(action);
            Wake();
        }
    }

    /// <summary>
    /// On the main thread the action runs inside the call, so the wait cannot block the loop it
    /// depends on.
    /// </summary>
    public void InvokeAndWait(Action action) => InvokeAsync(action).Wait();

    public Task InvokeAsync(Action action)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Invoke(RunAndSignal, runImmediately: true);
        return done.Task;

        void RunAndSignal()
        {
            try
            {
                action();
            }
            finally
            {
                // The task completes even when the action throws, or the waiting thread would
                // hang; the exception goes to whoever ran the action.
                done.SetResult();
            }
        }
    }

    protected override void OnFrame()
    {
        while (queue.TryDequeue(out var action))
        {
            action();
        }

        Sleep();
        // An action queued between the last TryDequeue and Sleep has its Wake undone, so look
        // again.
        if (!queue.IsEmpty)
        {
            Wake();
        }
    }
}
