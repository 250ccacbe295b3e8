namespace Lumesk.App;

/// <summary>Keeps the splash picture up until the settings are in and the frames run smoothly.</summary>
public sealed class SplashLoader : Component
{
    private const float SmoothFrameRate = 20;
    private const int LatestFrame = 100;

    private bool isSplashLoaderHidden;
    private float startTime;

    public static event Action? OnSplashLoaderHide;

    /// <summary>
    /// What the work behind the splash may take of this frame, so as not to hold the splash up by making the frames slow. What a
    /// first drawing may cost on top of that is kept back by the work itself, which knows how long its items took.
    /// </summary>
    public static double Leeway => SetPerformance.ShortWindowLeeway(SmoothFrameRate);

    public required float SecondsWaitForSettingsOnFirstSession { get; init; }

    public required Image Picture { get; init; }

    protected override void OnCreated() => RemoteSettings.OnRemoteSettingsRetrieved += SettingsArrived;

    protected override void OnStarted() => Run(WaitForSettings());

    private void SettingsArrived(bool cached) => Run(Hide());

    private IEnumerable<Wait> WaitForSettings()
    {
        startTime = Clock.RealTime;
        yield return Wait.Frames(3);
        startTime = Clock.RealTime;
        yield return Wait.Seconds(SecondsWaitForSettingsOnFirstSession);
        yield return Wait.For(Hide());
    }

    private IEnumerable<Wait> Hide()
    {
        if (isSplashLoaderHidden)
        {
            yield break;
        }

        isSplashLoaderHidden = true;
        StartTrace.Mark("splash begins to hide");
        yield return Wait.Until(() => SetPerformance.CurrentFPS_Short >= SmoothFrameRate || Clock.Frame >= LatestFrame);
        if (VazovorDeviceInfo.IsBadDevice)
        {
            yield return Wait.Seconds(0.5f);
        }

        LogManager.Instance?.Log("The splash hides after {0} s", Clock.RealTime - startTime);
        StartTrace.Mark("splash hides");
        StartTrace.MarkNextDraw("home on screen");
        RemoteSettings.OnRemoteSettingsRetrieved -= SettingsArrived;
        SystemLog.Guard(OnSplashLoaderHide);
        Node.Active = false;
        Picture.Texture = null;
        Node.Destroy();
    }
}
