/*
 * Connects the advert facade to the host's plugin in both directions. Requests go down as direct
 * calls with the advert's key. Answers come up through two small callback objects, which hand them
 * to the static callback classes, and those find the placement that listens under the key. Nothing
 * here changes threads, so events arrive on whichever thread the plugin calls from.
 */
using VelmAds.API;
using VelmAds.Common;
using Zq.Ads;

namespace VelmAds.Platforms;

/// <summary>Passes the requests for adverts to the host's plugin. All adverts share its two callbacks.</summary>
internal sealed class VelmAdsAdFacade(IVelmAdsPlugin plugin) : IVelmAdsAdFacade
{
    /// <summary>
    /// One object can serve all adverts because it holds no state and each event carries its own
    /// key.
    /// </summary>
    private readonly VelmAdsAdWrapperEventCallback eventCallback = new();
    private readonly VelmAdsAdWrapperLoadCallback loadCallback = new();

    public bool IsReady(string id) => plugin.IsReady(id);

    /// <summary>
    /// The event callback is handed over once, at creation, whereas the load callback goes along
    /// with each load.
    /// </summary>
    public void CreateAd(string id, AdFormat adFormat, string adUnitId) => plugin.CreateAd(id, adFormat, adUnitId, eventCallback);

    public bool LoadAd(string id) => plugin.LoadAd(id, loadCallback);

    /// <summary>
    /// An empty map is turned into null, as the plugin expects.
    /// </summary>
    public bool Show(string id, TextMap? customParameters) => plugin.ShowAd(id, PluginInstanceFactory.NullIfEmpty(customParameters));

    /// <summary>
    /// The plugin does not know BannerLayout, so the layout is taken apart into its position and
    /// two limits.
    /// </summary>
    public bool ShowBanner(string id, BannerLayout layout) => plugin.ShowBanner(id, layout.position, layout.maxWidth, layout.maxHeight);

    public bool HideBanner(string id) => plugin.HideBanner(id);

    public bool RemoveBanner(string id) => plugin.RemoveBanner(id);

    /// <summary>
    /// Releases just the plugin's side. The listener under this key stays registered until
    /// VelmAdsAdManagementAux.RemoveListener is called.
    /// </summary>
    public void DestroyAd(string id) => plugin.DestroyAd(id);

    private sealed class VelmAdsAdWrapperLoadCallback : IAdLoadCallback
    {
        public void onAdLoaded(string id, string network) => VelmAdsAdLoadCallback.OnAdLoaded(id, network);

        public void onAdFailedToLoad(string id, string error) => VelmAdsAdLoadCallback.OnAdFailedToLoad(id, error);
    }

    private sealed class VelmAdsAdWrapperEventCallback : IAdEventCallback
    {
        public void onAdShown(string id, string network) => VelmAdsAdEventCallback.OnAdShown(id, network);

        public void onAdShowFailed(string id, string network, string error) => VelmAdsAdEventCallback.OnAdFailedToShow(id, network, error);

        public void onAdClicked(string id, string network) => VelmAdsAdEventCallback.OnAdClicked(id, network);

        public void onAdDismissed(string id, string network) => VelmAdsAdEventCallback.OnAdDismissed(id, network);

        /// <summary>
        /// The order changes on the way: the plugin gives currency before revenue, while
        /// ImpressionData takes revenue first.
        /// </summary>
        public void onAdImpressionRegistered(string id, string network, string currency, double revenue, string adUnitId) =>
            VelmAdsAdEventCallback.OnAdImpressionRegistered(id, network, new ImpressionData(revenue, currency, adUnitId));

        /// <summary>
        /// The amount stays a double here; nothing is rounded on this side of the listener.
        /// </summary>
        public void onAdRewarded(string id, string network, string product, double amount) =>
            VelmAdsAdEventCallback.OnAdRewarded(id, network, new RewardInfo(product, amount));

        public void onAdExpanded(string id, string network) => VelmAdsAdEventCallback.onAdExpanded(id, network);

        public void onAdCollapsed(string id, string network) => VelmAdsAdEventCallback.onAdCollapsed(id, network);
    }
}
