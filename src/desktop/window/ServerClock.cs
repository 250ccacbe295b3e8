namespace Lumesk.Desktop;

/// <summary>
/// Sets the display server's clock, in milliseconds that wrap after 49 days, against the local one in nanoseconds. No event can
/// have been made after it was read, so the event read soonest after it was made tells how the two lie to each other.
/// </summary>
internal sealed class ServerClock
{
    private const long NanosecondsPerMillisecond = 1_000_000;

    // Longer than any frame keeps an event waiting. An estimate older than this comes from a bad anchor (an event stamped ahead of
    // the server's time, or a server clock that drifts), which would otherwise make every later event look stale for good.
    private const long LongestWait = 10_000 * NanosecondsPerMillisecond;

    private bool anchored;
    private uint anchorMilliseconds;
    private long anchorNanoseconds;

    /// <summary>The local moment at which the server made an event that it stamped so, given when the event was read.</summary>
    public ulong ToLocal(uint milliseconds, ulong readAt)
    {
        if (!anchored)
        {
            (anchorMilliseconds, anchorNanoseconds, anchored) = (milliseconds, (long)readAt, true);
        }

        // Only the difference from the anchor counts, so the wrap does no harm.
        var made = anchorNanoseconds + ((long)unchecked((int)(milliseconds - anchorMilliseconds)) * NanosecondsPerMillisecond);
        made = made < (long)readAt - LongestWait ? (long)readAt : Math.Clamp(made, 0, (long)readAt);
        (anchorMilliseconds, anchorNanoseconds) = (milliseconds, made);
        return (ulong)made;
    }
}
