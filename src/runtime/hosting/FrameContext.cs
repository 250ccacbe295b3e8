using System.Collections.Concurrent;

namespace Lumesk.Runtime;

/// <summary>Brings awaited work back to the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private volatile bool isAnyPosted;

    public override void Post(SendOrPostCallback d, object? state)
    {
        posted.Enqueue((d, state));
        isAnyPosted = true;
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before this call; what that posts waits for the next frame.</summary>
    public void Drain()
    {
        // Cleared before the queue is read: what is posted meanwhile is either run now or flagged again.
        if (!isAnyPosted)
        {
            return;
        }

        isAnyPosted = false;
        Interlocked.MemoryBarrier();
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            SystemLog.Guard(work, static each => each.Callback(each.State));
        }
    }
}
