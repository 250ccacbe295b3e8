/*
 * Decides whether an interstitial may interrupt, shows it and keeps the next one loaded.
 * ShowInterstitial checks the moment, the timing and the set-up, then goes to Present when an
 * advert is loaded and to GoOnWithout when not. The library's callbacks end it through
 * EndInterstitial, and closing starts the next load. BusyWithInterstitial and
 * lastTimeInterstitialShown are the shared state; a closed rewarded video sets the latter too.
 */
using static Analytics.AnalyticsHandler;

namespace Lumesk.Services;

public sealed partial class AdvertisingManager
{
    private const int NoOfFramesWaitBeforeInterstitialInit = 30;
    private const float SecondsBetweenLoads = 1;
    private const float SecondsBeforeAppOpenAd = 60;
    private const string ModeReportedKey = "AnalyticsInterstitialModeSet";

    /// <summary>
    /// In terms of Clock.RealTime. Present sets it when an advert starts and EndInterstitial when
    /// it ends, so the gap to the next one is counted from the end.
    /// </summary>
    private float lastTimeInterstitialShown;

    public static event Action? OnBeforeShowingInterstitial;

    /// <summary>The moments at which an interstitial may interrupt. Their names are reported.</summary>
    public enum InterstitialMoments
    {
        BeforeStartingColoring,
        BackToIndex,
        BeforePostProcessing,
        BeforeShareScreen,
        ExtendBarCloseWhileColoring,
        SwitchDrawingTool,
        SwitchPrimaryColor,
        SwitchSpecificColor,
        ColorPickerClose,
        AppOpenForCoppaApp,
        FromCheats,
        OnExit,
    }

    public bool BusyWithInterstitial { get; private set; }

    /// <summary>The continuation of the last request. An advert that is already showing holds its own.</summary>
    public Action? onInterstitialFinished { get; private set; }

    public bool CanShowInterstitial() => velmAdsManager.IsInterstitialAdReady();

    /// <summary>
    /// Besides answering, the first call on an installation reports the mode; the preference keeps
    /// later calls from reporting it again.
    /// </summary>
    public bool IsInterstitialMomentActivated(InterstitialMoments moment)
    {
        if (!Preferences.Has(ModeReportedKey))
        {
            FirebaseSetUserProperty("InterstitialMode", Remote.interstitial_mode_new.ToLowerInvariant().Trim());
            Preferences.SetInt(ModeReportedKey, 1);
        }

        return InterstitialRule.Of(moment).IsEnabled(Remote);
    }

    /// <summary>Shows an interstitial if one is due and loaded. <paramref name="after"/> runs once: when it closes, or at once.</summary>
    public void ShowInterstitial(InterstitialMoments moment, Action? after)
    {
        Log("Ads: Show interstitial.. at moment:  {0}", moment);
        onInterstitialFinished = after;
        var rule = InterstitialRule.Of(moment);
        // The moment is asked first, so the mode is reported even where ShowAds is false. Any
        // failed check runs the continuation at once, without the popup and the analytics event of
        // GoOnWithout.
        if (!IsInterstitialMomentActivated(moment)
            || !ShowAds
            || !rule.IsDue(Remote, PromoPopupController.SecondsSinceFirstStart, Clock.RealTime, lastTimeInterstitialShown)
            || !isInitDone)
        {
            after?.Invoke();
            return;
        }

        // Reached when an advert is due, whether or not one is loaded, so drawing is off on both
        // paths below.
        if (moment == InterstitialMoments.BeforeStartingColoring)
        {
            DrawerMain.Instance.DrawingEnabled = false;
        }

        if (CanShowInterstitial())
        {
            Present(rule, after);
        }
        else
        {
            GoOnWithout(moment, after);
        }
    }

    public void BlockActionAfterReturnFromInterstitial()
    {
        Log("Ads: Block ads action after returning from interstitial");
        onInterstitialFinished = null;
    }

    public void ShowAppOpenAd()
    {
        Log("Ads: appOpenAd look if we can show an appopenad");
        SystemLog.Error("Ads: App Open Ads is not supported in VelmAds!");
    }

    public void HandleAppOpenAdFailed() => EndInterstitial();

    public void HandleAppOpenAdDismissed() => EndInterstitial();

    protected override void OnPauseChanged(bool paused)
    {
        // A return while an advert is up must not start another. If the last one ended at 100
        // seconds, a return at 150 asks for nothing, and one at 161 asks ShowInterstitial, which
        // still applies its own rules.
        if (!paused && !BusyWithInterstitial && Clock.RealTime - lastTimeInterstitialShown > SecondsBeforeAppOpenAd)
        {
            ShowInterstitial(InterstitialMoments.AppOpenForCoppaApp, null);
        }
    }

    // The controls are built some frames after the start, so there may be none yet.
    private static void BlockDrawingScreen(bool block) =>
        World.Current.Scenes.Find<DrawingCanvasUIMainController>(includeInactive: true)?.BlockColoringUserInput(block);

    private void Present(InterstitialRule rule, Action? after)
    {
        if (rule.BlocksInput)
        {
            BlockDrawingScreen(true);
        }

        // Set before the library is called: if the advert ended inside that call, setting it
        // afterwards would leave it true with no advert up.
        BusyWithInterstitial = true;
        OnBeforeShowingInterstitial?.Invoke();
        velmAdsManager.ShowInterstitial(rule.Moment.ToString(), after);
        lastTimeInterstitialShown = Clock.RealTime;
        LogDefaultActivityEvent(LogType.ShowInterstitial, "InterstitialMoment", rule.Moment.ToString());
    }

    private void GoOnWithout(InterstitialMoments moment, Action? after)
    {
        Log("Ads: No interstitial present for showing");
        PopupController.Instance.OpenNoInternetPopupIfNeed();
        BusyWithInterstitial = false;
        after?.Invoke();
        LogDefaultActivityEvent(LogType.NoInterstitialReady, "InterstitialMoment", moment.ToString());
    }

    private async Task LoadInterstitial()
    {
        Log("[Ads] AppOpenAds : InitInterstitials");
        if (!ShowAds)
        {
            return;
        }

        // Lets the first frames pass; later loads get through at once. The internet wait that
        // follows keeps a failed load from being repeated every second while offline.
        await Wait.Until(() => Clock.Frame >= NoOfFramesWaitBeforeInterstitialInit);
        await WaitForInternet();
        velmAdsManager.LoadInterstitials(OnInterstitialLoaded, OnInterstitialClicked, OnInterstitialClosed);
        Log("[Ads]: Interstitial initialized");
        Log("[Ads]: AppOpenAds: Not supported!");
    }

    private void OnInterstitialLoaded(bool success)
    {
        Log("[Ads]: OnInterstitial Load: {0}", success);
        if (!success)
        {
            // A load can fail inside the call that asks for it, so trying again at once would never return.
            After(Wait.Seconds(SecondsBetweenLoads), () => LoadInterstitial().Forget());
        }
    }

    /// <summary>
    /// The click already counts as the end, so input and the busy mark are released here; the next
    /// load is left to OnInterstitialClosed.
    /// </summary>
    private void OnInterstitialClicked(bool _)
    {
        Log("[Ads]: OnInterstitial Clicked");
        PromoPopupController.Instance.AdClicked = true;
        EndInterstitial();
        BlockDrawingScreen(false);
    }

    private void OnInterstitialClosed(bool _)
    {
        Log("[Ads]: On Interstitial Closed");
        // Runs before EndInterstitial, so unless a click came first the promotion still finds
        // BusyWithInterstitial true.
        PromoPopupController.Instance.handlePromoPopupMoment(PromoMoment.InterstitialClose, null);
        EndInterstitial();
        BlockDrawingScreen(false);
        LoadInterstitial().Forget();
    }

    private void EndInterstitial() => (BusyWithInterstitial, lastTimeInterstitialShown) = (false, Clock.RealTime);
}
