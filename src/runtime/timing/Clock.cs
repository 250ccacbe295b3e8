namespace Lumesk.Runtime;

/// <summary>The time as the app reads it.</summary>
public static class Clock
{
    /// <summary>Seconds since the start, as the frames count them: constant within a frame, and a stall adds little.</summary>
    public static float Now => (float)World.Current.Time.Now;

    /// <summary>Seconds that really passed since the start, up to this call.</summary>
    public static float RealTime => (float)World.Current.Time.RealTime;

    /// <summary>Seconds that really passed from the start to the beginning of this frame: for what is measured once a frame.</summary>
    public static float FrameRealTime => (float)World.Current.Time.FrameRealTime;

    /// <summary>Seconds from the last frame to this one.</summary>
    public static float Delta => World.Current.Time.Delta;

    /// <summary>Seconds that really passed from the beginning of the last frame to that of this one, however long.</summary>
    public static float RealDelta => (float)World.Current.Time.RealDelta;

    /// <summary>The number of this frame, from 1.</summary>
    public static int Frame => World.Current.Time.Frame;

    public static TimeProvider Provider => World.Current.Services.Time;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    public static int TargetFrameRate
    {
        get => World.Current.Time.TargetFrameRate;
        set => World.Current.Time.TargetFrameRate = value;
    }

    /// <summary>
    /// Says that this frame holds a long piece of work done once, such as photographs of the stage: the next frame then counts
    /// as no longer than one at the aimed-for rate, so that an animation begun in this frame does not leap over its first part.
    /// </summary>
    public static void PassOverThisFrame() => World.Current.Time.PassOverThisFrame();
}

/// <summary>Counts a world's frames and seconds.</summary>
public sealed class FrameTime(TimeProvider provider)
{
    private const double LongestFrame = 1.0 / 3;

    private readonly long start = provider.GetTimestamp();
    private double lastFrameAt;
    private bool passesOver;

    public double Now { get; private set; }

    public double RealTime => provider.GetElapsedTime(start).TotalSeconds;

    /// <summary>The <see cref="RealTime"/> at the beginning of this frame.</summary>
    public double FrameRealTime { get; private set; }

    /// <summary>The <see cref="RealTime"/> from the beginning of the last frame, or of the clock, to that of this one.</summary>
    public double RealDelta { get; private set; }

    public float Delta { get; private set; }

    public int Frame { get; private set; }

    /// <summary>Frames a second that the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void PassOverThisFrame() => passesOver = true;

    internal void Advance()
    {
        var now = RealTime;
        var longest = passesOver ? 1.0 / (TargetFrameRate > 0 ? TargetFrameRate : 60) : LongestFrame;
        var passed = Math.Min(now - lastFrameAt, longest);
        (RealDelta, lastFrameAt, passesOver, FrameRealTime) = (now - lastFrameAt, now, false, now);
        Now += passed;
        Delta = (float)passed;
        Frame++;
    }
}
