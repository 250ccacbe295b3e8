using System.Globalization;
using static Lumesk.App.WindowManager;

namespace Lumesk.App;

/// <summary>Sets the frame rate by screen, measures what is reached, and keeps the display awake while the user is active.</summary>
public sealed class SetPerformance : Component
{
    public const int EXTREME_FRAMERATE = 60;
    public const int NORMAL_FRAMERATE = 32;
    public const float SECONDS_AFTER_FOCUS_WINDOWCHANGE_NO_MEASURING = 10;
    public const float KEEP_SCREEN_AWAKE_SECONDS = 60;

    private const float AwakeCheckSeconds = 10;
    private const int OverlayOrder = 1000;

    private static readonly FrameRateMeter Meter = new();

    private float _lastInputDetectedAt;
    private float _lastFocusScreenchangeAt;
    private (float Short, float Long) _shownRates = (-1, -1);
    private Routine? keepScreenAwake;
    private Label? _overlay;
    private bool isFirstFrameTraced;

    /// <summary>Raised once, when the device is found to be slow.</summary>
    public static event Action? OnDeviceGotSlow;

    public static bool IsDeviceSlow => Meter.IsSlow;

    public static float CurrentFPS_Short => Meter.ShortRate;

    public static float CurrentFPS_Long => Meter.LongRate;

    public static float MaxFPS => Meter.MaxRate;

    /// <summary>Keeps a debug build at the higher frame rate on every screen.</summary>
    public bool useUnlimitedFpsWhenBeta { get; init; }

    public void ResetFPSCounter() => Meter.ResetShortWindow();

    /// <summary>
    /// How many more seconds this frame may take for the short window still to reach <paramref name="rate"/>, and to end no
    /// later than the frames alone would end it.
    /// </summary>
    public static double ShortWindowLeeway(float rate) =>
        Meter.Leeway(rate, 1f / (Clock.TargetFrameRate > 0 ? Clock.TargetFrameRate : EXTREME_FRAMERATE))
        - (Clock.RealTime - Clock.FrameRealTime);

    protected override void OnCreated()
    {
        _lastFocusScreenchangeAt = Clock.RealTime;
        WindowManager.OnScreenNameChange += (_, to) =>
            HandleScreenChange(to is ScreenName.Index or ScreenName.Gallery or ScreenName.ColoringSelector);
        Clock.TargetFrameRate = EXTREME_FRAMERATE;
        KeepDisplayAwake();
        if (AppSettings.IsRunningAsBeta)
        {
            _overlay = new Label
            {
                Color = new Color(0, 0, 0.5f),
                FontSize = Canvas.ScreenUnits / 55,
                Alignment = Anchor.Left,
                Fit = LabelFit.Overflow,
            };
            Node.AddChild(Canvas.OverScreen("FrameRate", OverlayOrder, _overlay.Dock(Edge.Top, Canvas.ScreenUnits / 50)));
        }
    }

    protected override void OnFrame()
    {
        var now = Clock.FrameRealTime;
        if (Pointers.WentDown || Pointers.BackPressed)
        {
            _lastInputDetectedAt = now;
        }

        // Each frame adds the time since the last one began, the first one here too: the loader's frame before it was drawn
        // just the same, and the start waits for this measure.
        if (!IsDeviceSlow || AppSettings.IsRunningAsBeta)
        {
            if (StartTrace.IsOn && !isFirstFrameTraced)
            {
                StartTrace.Mark($"frame-rate meter's first frame ({Clock.Frame}), adds {Clock.RealDelta * 1000:F0} ms");
                isFirstFrameTraced = true;
            }

            Measure(Clock.RealDelta, now - _lastFocusScreenchangeAt > SECONDS_AFTER_FOCUS_WINDOWCHANGE_NO_MEASURING && Host.HasFocus);
            ShowRates();
        }
    }

    protected override void OnFocusChanged(bool hasFocus) => _lastFocusScreenchangeAt = Clock.RealTime;

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            keepScreenAwake?.Stop();
            keepScreenAwake = null;
            Display.KeepAwake = false;
        }
        else
        {
            KeepDisplayAwake();
        }
    }

    private static void Measure(float seconds, bool isFair)
    {
        if (Meter.CountFrame(seconds, isFair))
        {
            LogManager.Instance?.Log("Performance: Device slow for 1 measurement");
            if (IsDeviceSlow)
            {
                OnDeviceGotSlow?.Invoke();
            }
        }
    }

    private void HandleScreenChange(bool isLightScreen)
    {
        _lastFocusScreenchangeAt = Clock.RealTime;
        if (!(AppSettings.IsRunningAsBeta && useUnlimitedFpsWhenBeta))
        {
            Clock.TargetFrameRate = isLightScreen ? EXTREME_FRAMERATE : NORMAL_FRAMERATE;
        }
    }

    private void KeepDisplayAwake()
    {
        Display.KeepAwake = true;
        if (!AppSettings.IsRunningAsBeta)
        {
            keepScreenAwake ??= Run(WatchForIdleness());
        }
    }

    private IEnumerable<Wait> WatchForIdleness()
    {
        while (true)
        {
            yield return Wait.Seconds(AwakeCheckSeconds);
            Display.KeepAwake = Clock.RealTime - _lastInputDetectedAt < KEEP_SCREEN_AWAKE_SECONDS;
        }
    }

    private void ShowRates()
    {
        if (_overlay is null || _shownRates == (CurrentFPS_Short, CurrentFPS_Long))
        {
            return;
        }

        _shownRates = (CurrentFPS_Short, CurrentFPS_Long);
        _overlay.Text = string.Format(
            CultureInfo.InvariantCulture,
            " {0:00.0} fps ({1:##.#}s) - {2:00.0} fps ({3:##.#}s) - {4:00.0} (max)",
            CurrentFPS_Short,
            FrameRateMeter.FPS_MEASURING_INTERVAL_SHORT,
            CurrentFPS_Long,
            FrameRateMeter.FPS_MEASURING_INTERVAL_LONG,
            MaxFPS);
    }
}
