namespace Lumesk.App;

/// <summary>Measures frames per second over a short and a long window, and finds out whether the device is too slow.</summary>
internal sealed class FrameRateMeter
{
    public const float FPS_MEASURING_INTERVAL_SHORT = 0.5f;
    public const float FPS_MEASURING_INTERVAL_LONG = 5;
    public const float FPS_TRESHOLD_SLOW_DEVICE = 25;
    public const int NO_OF_TIMES_BELOW_FPSTRESHOLD_BEFORE_DEEMED_SLOW = 3;

    private float dt;
    private float dtLong;
    private int frameCount;
    private int frameCountLong;
    private int _noOffTimesBelowTreshold;

    public float ShortRate { get; private set; }

    public float LongRate { get; private set; }

    public float MaxRate { get; private set; }

    public bool IsSlow => _noOffTimesBelowTreshold >= NO_OF_TIMES_BELOW_FPSTRESHOLD_BEFORE_DEEMED_SLOW;

    /// <summary>Counts a frame, and answers whether it ended a long window that counts against the device.</summary>
    /// <param name="seconds">How long the frame took.</param>
    /// <param name="isFair">Whether the device may be judged now; a window that is not judged changes nothing.</param>
    public bool CountFrame(float seconds, bool isFair)
    {
        frameCount++;
        frameCountLong++;
        dt += seconds;
        if (dt <= FPS_MEASURING_INTERVAL_SHORT)
        {
            return false;
        }

        ShortRate = frameCount / dt;
        if (StartTrace.IsOn)
        {
            StartTrace.Mark($"short window ends: {frameCount} frames in {dt * 1000:F0} ms, {ShortRate:F1} fps");
        }

        MaxRate = Math.Max(MaxRate, ShortRate);
        dtLong += dt;
        (dt, frameCount) = (0, 0);
        if (dtLong <= FPS_MEASURING_INTERVAL_LONG)
        {
            return false;
        }

        LongRate = frameCountLong / dtLong;
        (dtLong, frameCountLong) = (0, 0);
        if (IsSlow || !isFair)
        {
            return false;
        }

        _noOffTimesBelowTreshold = LongRate < FPS_TRESHOLD_SLOW_DEVICE ? _noOffTimesBelowTreshold + 1 : 0;
        return _noOffTimesBelowTreshold > 0;
    }

    /// <summary>
    /// How long the frame after those counted may last, in seconds, for the short window to come out at <paramref name="rate"/>
    /// or more if that frame ends it, and to end no later than frames of <paramref name="period"/> would end it. Negative when it
    /// is too late for that.
    /// </summary>
    public float Leeway(float rate, float period) =>
        Math.Min(((frameCount + 1) / rate) - dt, Math.Max(FPS_MEASURING_INTERVAL_SHORT - dt, period));

    public void ResetShortWindow() => (dt, frameCount, ShortRate) = (0, 0, 30);
}
