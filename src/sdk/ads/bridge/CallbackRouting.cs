using Zq.Ads;
using static VelmAds.API.VelmAdsAdManagementAux;

namespace VelmAds.API;

public sealed record RewardInfo(string Product, double Amount);

/// <summary>Takes the answer to a load to the placement that owns the key, on the plugin's thread. An unknown key is ignored.</summary>
public static class VelmAdsAdLoadCallback
{
    public static void OnAdLoaded(string id, string network) => GetListener(id)?.onAdLoaded(network);

    public static void OnAdFailedToLoad(string id, string errorMessage) => GetListener(id)?.onAdLoadFailed(errorMessage);
}

/// <summary>Takes the events of a showing to the placement that owns the key, on the plugin's thread. An unknown key is ignored.</summary>
public static class VelmAdsAdEventCallback
{
    public static void OnAdShown(string id, string network) => GetListener(id)?.onAdShown(network);

    public static void OnAdFailedToShow(string id, string network, string errorMessage) =>
        GetListener(id)?.onAdShowFailed(network, errorMessage);

    public static void OnAdClicked(string id, string network) => GetListener(id)?.onAdClicked(network);

    public static void OnAdDismissed(string id, string network) => GetListener(id)?.onAdDismissed(network);

    public static void onAdExpanded(string id, string network) => GetListener(id)?.onAdExpanded(network);

    public static void onAdCollapsed(string id, string network) => GetListener(id)?.onAdCollapsed(network);

    public static void OnAdImpressionRegistered(string id, string network, ImpressionData impression) =>
        GetListener(id)?.onAdImpressionRegistered(network, impression);

    public static void OnAdRewarded(string id, string network, RewardInfo reward) => GetListener(id)?.onAdRewarded(network, reward);
}
