/*
 * Declares what an app can hear about its banners, interstitials and rewarded videos, one
 * interface for each format. The methods have empty default bodies, so a listener implements just
 * the events it needs. SilentListener takes over those defaults and is the starting listener of
 * Banners, Interstitials and RewardedVideos, so code that raises an event has an object to call
 * before the app sets its own.
 */
namespace Zq.Ads;

/// <summary>Hears of every banner, on the main thread. As in the other listeners, what is not implemented does nothing.</summary>
public interface IBannersListener
{
    void OnBannerLoaded(Placement placement, string providerName, bool success) { }

    void OnBannerShown(Placement placement, string providerName, bool success) { }

    void OnBannerDismissed(Placement placement, string providerName) { }

    void OnBannerClicked(Placement placement, string providerName) { }

    void OnBannerImpressionRegistered(Placement placement, string providerName, ImpressionData impressionData) { }

    void OnBannerExpanded(Placement placement, string providerName) { }

    void OnBannerCollapsed(Placement placement, string providerName) { }
}

public interface IInterstitialsListener
{
    void OnInterstitialLoaded(Placement placement, string providerName, bool success) { }

    void OnInterstitialShown(Placement placement, string providerName, bool success) { }

    void OnInterstitialDismissed(Placement placement, string providerName) { }

    void OnInterstitialClicked(Placement placement, string providerName) { }

    void OnInterstitialImpressionRegistered(Placement placement, string providerName, ImpressionData impressionData) { }
}

public interface IRewardedVideosListener
{
    void OnRewardedVideoLoaded(Placement placement, string providerName, bool success) { }

    void OnRewardedVideoShown(Placement placement, string providerName, bool success) { }

    void OnRewardedVideoDismissed(Placement placement, string providerName) { }

    void OnRewardedVideoClicked(Placement placement, string providerName) { }

    /// <summary>
    /// The placement is nullable here, unlike in the other events: the editor simulator reports its
    /// reward with a null placement, a null currency and an amount of 0.
    /// </summary>
    void OnRewardedVideoRewarded(Placement? placement, string providerName, string? currency, int amount) { }

    void OnRewardedVideoImpressionRegistered(Placement placement, string providerName, ImpressionData impressionData) { }
}

/// <summary>
/// Needs no body while each member of its four interfaces has a default one. A member added without
/// a default stops this line from compiling.
/// </summary>
internal sealed class SilentListener : IBannersListener, IInterstitialsListener, IRewardedVideosListener, IConfiguratorListener;
