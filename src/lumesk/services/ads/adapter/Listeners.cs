/*
 * Receives the ad library's callbacks for set-up, banners, interstitials and rewarded videos, logs
 * them, and raises plain events that the rest of the app can subscribe to without knowing the
 * library's types. Banner and interstitial events go through HostThreadDispatcher, while the
 * set-up answer and the rewarded-video events are raised directly within the library's call. For
 * both full-screen formats a show that fails raises the same close event as a dismissal, so code
 * that waits for the end of an advert needs one handler.
 */
using Zq.Ads;

namespace Tarvolo.Monetization;

/// <summary>Passes on the answer to the library's set-up.</summary>
public sealed class AdsListener(Action<bool> onComplete) : IConfiguratorListener
{
    public void OnVelmAdsInitialized(bool isInitialized, string? error)
    {
        if (!isInitialized)
        {
            SystemLog.Error("AdsListener: OnVelmAdsInitialized failed with error: " + error);
        }

        // Runs after a failure too, since whoever waits for the set-up needs an answer either way.
        onComplete(isInitialized);
    }
}

/// <summary>Turns the library's banner callbacks into the app's events.</summary>
public sealed class AdsBannersListener : IBannersListener
{
    public event Action? OnLoadedEvent;

    public event Action? OnClickEvent;

    public void OnBannerLoaded(Placement placement, string providerName, bool success)
    {
        Debug.Log(success ? "Ads: Banner loaded." : "Ads: Banner failed to load.");
        // A failed load stops here, so subscribers can't take silence for a banner that is still
        // loading.
        if (success)
        {
            // The event is read when the lambda runs, so a handler taken off in the meantime is
            // not called.
            HostThreadDispatcher.Invoke(() => OnLoadedEvent?.Invoke());
        }
    }

    public void OnBannerShown(Placement placement, string providerName, bool success) =>
        Debug.Log(success ? "Ads: Banner shown." : "Ads: Banner failed to show.");

    public void OnBannerDismissed(Placement placement, string providerName) => Debug.Log("Ads: Banner dismissed.");

    public void OnBannerClicked(Placement placement, string providerName)
    {
        Debug.Log("Ads: Banner clicked.");
        HostThreadDispatcher.Invoke(() => OnClickEvent?.Invoke());
    }

    public void OnBannerImpressionRegistered(Placement placement, string providerName, ImpressionData impressionData) =>
        Debug.Log("Ads: Banner Impression Tracked.");

    public void OnBannerExpanded(Placement placement, string providerName) => Debug.Log("Ads: Banner Expanded.");

    public void OnBannerCollapsed(Placement placement, string providerName) => Debug.Log("Ads: Banner Collapsed.");
}

/// <summary>Turns the library's interstitial callbacks into the app's events. One that fails to show counts as closed.</summary>
public sealed class AdsInterstitialListener : IInterstitialsListener
{
    public event Action<bool>? OnLoadEvent;

    public event Action<bool>? OnClickEvent;

    public event Action<bool>? OnClosedEvent;

    public void OnInterstitialLoaded(Placement placement, string providerName, bool success)
    {
        Debug.Log("Ads: Interstitial loaded.");
        // Failed loads are passed on as well, unlike those of a banner, so handlers must look at
        // the flag.
        HostThreadDispatcher.Invoke(() => OnLoadEvent?.Invoke(success));
    }

    public void OnInterstitialShown(Placement placement, string providerName, bool success)
    {
        Debug.Log($"Ads: Interstitial shown? {success}");
        if (!success)
        {
            // Subscribers go on at the close, so a show that fails has to raise it here. A
            // successful show raises nothing until the dismissal.
            HostThreadDispatcher.Invoke(RaiseClosed);
        }
    }

    public void OnInterstitialDismissed(Placement placement, string providerName)
    {
        Debug.Log("Ads: Interstitial dismissed.");
        HostThreadDispatcher.Invoke(RaiseClosed);
    }

    public void OnInterstitialClicked(Placement placement, string providerName)
    {
        Debug.Log("Ads: Interstitial clicked.");
        // The flag is a constant false and says nothing about the click.
        HostThreadDispatcher.Invoke(() => OnClickEvent?.Invoke(false));
    }

    public void OnInterstitialImpressionRegistered(Placement placement, string providerName, ImpressionData impressionData) =>
        Debug.Log("Ads: Interstitial impression.");

    // The continuations come last, and the user is stuck without them: no failure before may keep them from running.
    private void RaiseClosed()
    {
        // Walks the handlers one by one, as a plain Invoke would stop at the first that throws.
        // The list is the one from the start of the loop, so a handler may take itself off while
        // it runs. Without subscribers the loop is empty.
        foreach (var listener in Delegate.EnumerateInvocationList(OnClosedEvent))
        {
            SystemLog.Guard(false, listener);
        }
    }
}

/// <summary>Turns the library's rewarded-video callbacks into the app's events. One that fails to show counts as closed.</summary>
public sealed class AdsRewardedVideosListener : IRewardedVideosListener
{
    public event Action<bool>? OnRewardedEvent;

    public event Action<bool, string?>? OnLoadEvent;

    public event Action? OnCloseEvent;

    public void OnRewardedVideoLoaded(Placement placement, string providerName, bool success)
    {
        Debug.Log("Ads: RewardedVideo Loaded.");
        // The second argument is null on success and names the provider on failure.
        OnLoadEvent?.Invoke(success, success ? null : "Load Failed using provider: " + providerName);
    }

    public void OnRewardedVideoShown(Placement placement, string providerName, bool success)
    {
        Debug.Log("Ads: RewardedVideo Shown.");
        if (!success)
        {
            // Takes the place of the dismissal for a video that never appeared.
            OnCloseEvent?.Invoke();
        }
    }

    public void OnRewardedVideoDismissed(Placement placement, string providerName)
    {
        Debug.Log("Ads: RewardedVideo Dismissed.");
        OnCloseEvent?.Invoke();
    }

    public void OnRewardedVideoClicked(Placement placement, string providerName)
    {
        Debug.Log("Ads: RewardedVideo Clicked.");
        EventReport.RewardedVideosButtonPress(placement);
    }

    public void OnRewardedVideoRewarded(Placement? placement, string providerName, string? currency, int amount)
    {
        Debug.Log("Ads: RewardedVideo Rewarded.");
        // The flag is true for an amount of 1 or more, and false for 0 or less. Handlers run
        // before the report, so one that throws keeps it from being sent.
        OnRewardedEvent?.Invoke(amount > 0);
        EventReport.RewardedVideosRewardAttribution(placement, currency, amount);
    }

    public void OnRewardedVideoImpressionRegistered(Placement placement, string providerName, ImpressionData impressionData) =>
        Debug.Log("Ads: RewardedVideo Impression.");
}
