/*
 * Supplies time that stands still between calls of Advance: it is the start plus the ticks added
 * so far. Timers created here join a list, and Advance moves the time first, then runs the due
 * callbacks on its caller's thread before it returns. Disposing a timer takes it off the list.
 */
namespace Lumesk.Harness;

/// <summary>A clock that moves only when told to. Its timers fire inside <see cref="Advance"/>.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    private readonly List<SteppedTimer> timers = [];
    private long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());

    public void Advance(TimeSpan time)
    {
        Interlocked.Add(ref ticks, time.Ticks);
        SteppedTimer[] all;
        lock (timers)
        {
            all = [.. timers];
        }

        // This runs on the copy, outside the lock, because a callback that creates or disposes a
        // timer changes the list.
        Array.ForEach(all, timer => timer.FireIfDue());
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SteppedTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        lock (timers)
        {
            timers.Add(timer);
        }

        return timer;
    }

    private sealed class SteppedTimer(SteppedClock clock, Action fire) : ITimer
    {
        private long dueAt;
        private TimeSpan interval;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            (dueAt, interval) = (dueTime < TimeSpan.Zero ? long.MaxValue : clock.GetTimestamp() + dueTime.Ticks, period);
            return true;
        }

        public void FireIfDue()
        {
            if (clock.GetTimestamp() >= dueAt)
            {
                // Rearming comes first, so a Change made by the callback stands. A 10 ms timer met
                // by one 35 ms advance fires once and is next due at 45 ms.
                Change(interval > TimeSpan.Zero ? interval : Timeout.InfiniteTimeSpan, interval);
                fire();
            }
        }

        public void Dispose()
        {
            lock (clock.timers)
            {
                clock.timers.Remove(this);
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
