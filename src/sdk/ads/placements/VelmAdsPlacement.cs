/*
 * Ties one placement to one ad in the mediation plugin by a unique key made in the constructor.
 * Load, show and readiness calls go out with that key, and the plugin's answers come back through
 * the nested listener, which updates State and then raises the placement's event. Disposal ends
 * the tie by destroying the ad, removing the listener and clearing both properties.
 */
using VelmAds.API;

namespace Zq.Ads.VelmAds;

/// <summary>A placement that the mediation plugin serves, and knows by a key.</summary>
public class VelmAdsPlacement : Placement
{
    public VelmAdsPlacement(AdFormat adFormat, string adUnitId)
        : base(adFormat, adUnitId)
    {
        uniqueKey = VelmAdsAdManagementAux.CreateUniqueKey(adFormat);
        EventListener = new VelmAdsEventListener(this);
        // The listener is registered before the ad is created, so that a callback raised during
        // creation already finds it.
        VelmAdsAdManagementAux.AddListener(uniqueKey, EventListener);
        VelmAdsAdManagement.CreateAd(uniqueKey, adFormat, adUnitId);
    }

    public string uniqueKey { get; private set; }

    public VelmAdsEventListener? EventListener { get; private set; }

    public override bool IsReady() => VelmAdsAdManagement.IsReady(uniqueKey);

    protected override bool PreloadImpl() => VelmAdsAdManagement.LoadAd(uniqueKey);

    protected override bool ShowImpl() => VelmAdsAdManagement.ShowAd(uniqueKey, CustomParams);

    protected override void DisposeImpl()
    {
        // Both calls need the key, so it is cleared only after them.
        VelmAdsAdManagement.DestroyAd(uniqueKey);
        VelmAdsAdManagementAux.RemoveListener(uniqueKey);
        (uniqueKey, EventListener) = ("", null);
    }

    /// <summary>
    /// Returns the placement so that a callback can set the state and raise its event in one
    /// expression. The state is set first, so handlers of the event already see the new one.
    /// </summary>
    private VelmAdsPlacement Entering(PlacementState state)
    {
        State = state;
        return this;
    }

    /// <summary>Turns the plugin's callbacks into the states and events of one placement.</summary>
    public sealed class VelmAdsEventListener(VelmAdsPlacement placement)
    {
        public void onAdLoaded(string network) => placement.Entering(PlacementState.Ready).OnPlacementLoaded(network, true, "");

        public void onAdLoadFailed(string message) => placement.Entering(PlacementState.None).OnPlacementLoaded("", false, message);

        public void onAdShown(string network) => placement.Entering(PlacementState.Showing).OnPlacementShown(network, true, "");

        public void onAdShowFailed(string network, string message) =>
            placement.Entering(PlacementState.None).OnPlacementShown(network, false, message);

        public void onAdDismissed(string network) => placement.Entering(PlacementState.None).OnPlacementDismissed(network);

        public void onAdClicked(string network) => placement.OnPlacementClicked(network);

        /// <summary>
        /// The fractional amount becomes a whole number, with halves going to the even neighbour:
        /// 2.5 gives 2, 3.5 gives 4 and 2.6 gives 3. State is left alone, as the ad may still be
        /// showing.
        /// </summary>
        public void onAdRewarded(string network, RewardInfo reward) =>
            placement.OnPlacementRewarded(network, reward.Product, (int)Math.Round(reward.Amount, MidpointRounding.ToEven));

        public void onAdImpressionRegistered(string network, ImpressionData impression) =>
            placement.OnPlacementImpressionRegistered(network, impression);

        public void onAdExpanded(string network) => placement.OnPlacementExpanded(network);

        public void onAdCollapsed(string network) => placement.OnPlacementCollapsed(network);
    }
}
