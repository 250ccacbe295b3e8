using System.Diagnostics;
using System.Globalization;

namespace Lumesk.Runtime;

/// <summary>
/// Notes when the steps of a start happen, and how long each of its first frames takes, for finding where the time goes.
/// Off unless <c>LUMESK_START_TRACE</c> names a file to write, so that an ordinary start pays one test per step.
/// </summary>
/// <remarks>
/// Times are milliseconds from the process's exec. <c>LUMESK_START_ORIGIN</c> may give that moment exactly, as the monotonic
/// clock's nanoseconds when the caller started the program; without it the system's start time of the process is used, which
/// is known to a hundredth of a second.
/// </remarks>
public static class StartTrace
{
    private const int LongestFrames = 400;

    private static readonly string? Target = Environment.GetEnvironmentVariable("LUMESK_START_TRACE") is { Length: > 0 } path ? path : null;
    private static readonly Lock Gate = new();
    private static readonly List<string> Lines = [];
    private static readonly List<string> OnNextDraw = [];
    private static readonly double Origin = Target is null ? 0 : FindOrigin();
    private static bool isWritten;
    private static bool endsOnNextDraw;

    /// <summary>Whether marks are being kept: only then is it worth working out what a mark would say.</summary>
    public static bool IsOn => Target is not null && !isWritten;

    /// <summary>Notes that a step happened now.</summary>
    public static void Mark(string step)
    {
        if (IsOn)
        {
            Add($"{Now,8:F1}  {step}");
        }
    }

    /// <summary>Notes a step that happens once the next frame is on the screen, such as a screen first shown.</summary>
    /// <param name="ends">Whether the trace is written out then.</param>
    public static void MarkNextDraw(string step, bool ends = false)
    {
        if (IsOn)
        {
            lock (Gate)
            {
                OnNextDraw.Add(step);
                endsOnNextDraw |= ends;
            }
        }
    }

    /// <summary>Notes one frame: when it began, how long its step took, and how long drawing or preparing took after it.</summary>
    public static void Frame(int number, double beganAt, double stepMs, double drawMs, bool drawn)
    {
        if (!IsOn || number > LongestFrames)
        {
            return;
        }

        Add(string.Create(
            CultureInfo.InvariantCulture,
            $"{beganAt - Origin,8:F1}  frame {number}: step {stepMs:F1} ms, {(drawn ? "draw" : "prepare")} {drawMs:F1} ms"));
        if (drawn)
        {
            string[] shown;
            bool ends;
            lock (Gate)
            {
                (shown, ends) = ([.. OnNextDraw], endsOnNextDraw);
                OnNextDraw.Clear();
            }

            foreach (var step in shown)
            {
                Mark(step);
            }

            if (ends)
            {
                Finish();
            }
        }
    }

    /// <summary>The monotonic clock in milliseconds, on the trace's scale before the origin is taken off.</summary>
    public static double Clock => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    /// <summary>Writes the trace out, once; later marks are not kept.</summary>
    public static void Finish()
    {
        if (!IsOn)
        {
            return;
        }

        string[] lines;
        lock (Gate)
        {
            isWritten = true;
            lines = [.. Lines];
        }

        try
        {
            File.WriteAllLines(Target!, lines);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SystemLog.Warning($"The start's trace could not be written: {error.Message}");
        }
    }

    private static double Now => Clock - Origin;

    private static void Add(string line)
    {
        lock (Gate)
        {
            Lines.Add(line);
        }
    }

    private static double FindOrigin()
    {
        if (double.TryParse(Environment.GetEnvironmentVariable("LUMESK_START_ORIGIN"), CultureInfo.InvariantCulture, out var nanoseconds)
            && Stopwatch.Frequency == TimeSpan.TicksPerSecond * 100)
        {
            return nanoseconds / 1e6;
        }

        using var process = Process.GetCurrentProcess();
        return Clock - (DateTime.Now - process.StartTime).TotalMilliseconds;
    }
}
