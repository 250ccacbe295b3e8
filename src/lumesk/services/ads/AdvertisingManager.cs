/*
 * Starts the advert library and lets banners, interstitials and videos load. OnCreated works out
 * the banner height, subscribes to consent and remote settings and, if there is anything to serve,
 * runs Initialize: wait for internet, ask for consent, initialise the library, make room for the
 * banner, load. A change of consent runs it again. isInitDone holds back showing during that time,
 * and initializationPromise releases those who wait for an attempt.
 */
using Tarvolo.Monetization;

namespace Lumesk.Services;

/// <summary>The one owner of the advert rules: when the library starts, and when a banner, an interstitial or a video shows.</summary>
public sealed partial class AdvertisingManager : Singleton<AdvertisingManager>
{
    private static readonly TimeSpan InternetReachabilityRetryTimeout = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Replaced when a new attempt starts after a finished one, so a task obtained earlier tells
    /// nothing about later attempts.
    /// </summary>
    private TaskCompletionSource initializationPromise = new();
    private bool isInitDone;

    public required VelmAdsManager velmAdsManager { get; init; }

    /// <summary>Whether there are banners and interstitials at all.</summary>
    public bool ShowAds { get; init; } = true;

    public bool isAdsInitStarted { get; private set; }

    public VelmAdsSettings VelmAdsSettings => velmAdsManager.GetSettings();

    /// <summary>While it is, the back key belongs to the advert.</summary>
    public bool IsFullScreenAdvertUp => velmAdsManager.IsFullScreenAdvertUp;

    private static RemoteDefinitions Remote => RemoteSettings.settings;

    public bool IsInitialized() => isInitDone && velmAdsManager.IsInitialized();

    /// <summary>Completes, for everyone who waits, when the current attempt to initialise has ended, with success or not.</summary>
    public Task WaitForInitializationAsync(CancellationToken cancellation = default) => initializationPromise.Task.WaitAsync(cancellation);

    protected override void OnCreated()
    {
        // Needed before Initialize, which gives the screens their inset from it.
        bannerHeight = BannerHeightFor(Display.Dpi, Display.Height);
        ZqTargetedAdsToggle.OnTargetedAdsAllowanceChange += ToggleTargetedAds;
        ZqConsentManagementButton.OnTargetedAdsAllowanceChange += PassOnConsent;
        Log("[Ads] try to initialize..");
        // Videos alone are enough to start the library, even where ShowAds is false.
        if (ShowAds || IsRewardedVideoEnabled())
        {
            Log("Ads: initialize ads!");
            isAdsInitStarted = true;
            Initialize().Forget();
        }
        else
        {
            // With nothing to serve, the set-up has failed before it began. That is no error, and takes no room from the screen.
            initializationPromise.SetResult();
        }

        RemoteSettings.OnRemoteSettingsRetrieved += AfterRemoteSettingsReceived;
    }

    protected override void OnDestroyed()
    {
        // The events are static and would otherwise keep calling the destroyed manager.
        ZqTargetedAdsToggle.OnTargetedAdsAllowanceChange -= ToggleTargetedAds;
        ZqConsentManagementButton.OnTargetedAdsAllowanceChange -= PassOnConsent;
        RemoteSettings.OnRemoteSettingsRetrieved -= AfterRemoteSettingsReceived;
        base.OnDestroyed();
    }

    private static void Log(string message, params ReadOnlySpan<object?> args) => LogManager.Instance?.Log(message, args);

    private static async Task WaitForInternet()
    {
        // Has no time limit: the caller stays here until a connection returns.
        while (!Host.IsOnline)
        {
            await Wait.Seconds((float)InternetReachabilityRetryTimeout.TotalSeconds);
        }
    }

    private async Task Initialize()
    {
        Log("Ads: Yes.. Init ads...");
        isInitDone = false;
        // A completed source cannot be reset. One that is still pending is kept, so its waiters
        // are released by whichever attempt ends first.
        if (initializationPromise.Task.IsCompleted)
        {
            initializationPromise = new TaskCompletionSource();
        }

        try
        {
            await WaitForInternet();
            var consent = await ServerlessUserPrivacyManager.GetTargetedAdsConsentAsync();
            isInitDone = await velmAdsManager.Initialise(allowTracking: consent, useChildProtection: true);
        }
        finally
        {
            // Also runs when consent or the library throws, so that nobody is left waiting; the
            // exception then skips the loading below.
            initializationPromise.TrySetResult();
        }

        SetGUIContainerForBannerHeight();
        var loading = Task.WhenAll(LoadBanner(), LoadInterstitial());
        // Does not wait for the frames that the banner and the interstitial let pass. Awaiting
        // those two last passes their exceptions on.
        LoadRewardedVideo();
        await loading;
    }

    private void ToggleTargetedAds()
    {
        if (ShowAds)
        {
            AnalyticsHandler.LogDefaultActivityEvent(
                AnalyticsHandler.LogType.TargettedConsentToggled, "ConsentSetTo", ZqTargetedAdsToggle.GetTargetAdsConsent().ToString());
        }

        PassOnConsent();
    }

    private void PassOnConsent()
    {
        // Before the first start there is nothing to redo, as Initialize asks for the consent
        // itself.
        if (isAdsInitStarted)
        {
            Initialize().Forget();
        }
    }

    private void AfterRemoteSettingsReceived(bool cached)
    {
        Log("Ads: Remote settings retrieved... cached?  {0}", cached);
        if (cached)
        {
            return;
        }

        // unchecked lets a number too large for int through without an exception.
        Preferences.SetInt("SecondsBeforeAdmobMediation", unchecked((int)Remote.secondsBeforeStartingAdmobMediation));
        if (WindowManager.Instance.CurrentScreenName == WindowManager.ScreenName.Index && IsRewardedVideoEnabled())
        {
            Log("Ads: Rewarded video sign on Magic btn is activating: {0}.", Remote.rv_magic);
            _rewardedVideoSignOnMysteryBtn?.SetActiveWithAnimation(Remote.rv_magic, RewardedVideoPlacements.MysteryBtn);
        }
    }
}
