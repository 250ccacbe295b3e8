using Zq.Ads.VelmAds;

namespace Zq.Ads;

/// <summary>Makes banner placements, and holds the one listener that they share.</summary>
public static class Banners
{
    public static IBannersListener Listener { get; private set; } = new SilentListener();

    public static IBannersListener SetListener(IBannersListener? listener) => Listener = listener ?? new SilentListener();

    public static VelmAdsBannerPlacement CreateVelmAdsPlacement(string adUnitId) => new(adUnitId);
}

/// <summary>Makes interstitial placements, and holds the one listener that they share.</summary>
public static class Interstitials
{
    public static IInterstitialsListener Listener { get; private set; } = new SilentListener();

    public static void SetListener(IInterstitialsListener? listener) => Listener = listener ?? new SilentListener();

    public static VelmAdsPlacement CreateVelmAdsPlacement(string adUnitId) => new(AdFormat.Interstitials, adUnitId);
}

/// <summary>Makes rewarded-video placements, and holds the one listener that they share.</summary>
public static class RewardedVideos
{
    public static IRewardedVideosListener Listener { get; private set; } = new SilentListener();

    public static void SetListener(IRewardedVideosListener listener) => Listener = listener;

    public static VelmAdsPlacement CreateVelmAdsPlacement(string adUnitId) => new(AdFormat.RewardedVideos, adUnitId);
}
