using System.Diagnostics;

namespace Lumesk.Runtime;

/// <summary>The graphics device's copies of pictures, which it lets go of when told to drop what has gone unused.</summary>
public static class DeviceCopies
{
    private static long keptSince = long.MinValue;

    /// <summary>Lets the device drop whatever it has not used for that long.</summary>
    public static void LetGoOfUnused(GRContext graphics, long milliseconds)
    {
        graphics.PurgeUnusedResources(milliseconds);

        // Read after the purge: whatever it dropped was last used before this moment.
        var since = Stopwatch.GetTimestamp() - (milliseconds * Stopwatch.Frequency / 1000);
        Volatile.Write(ref keptSince, Math.Max(Volatile.Read(ref keptSince), since));
    }

    /// <summary>Whether the device may have let go of its copy of a picture last drawn at that moment, on the stopwatch.</summary>
    internal static bool MayHaveDropped(long drawnAt) => drawnAt < Volatile.Read(ref keptSince);
}
