/*
 * Loads, shows and queries the banner, the interstitial and the rewarded video through the
 * placements and listeners that Initialise creates. Until then these are null: loads do nothing,
 * readiness is false, and showing an interstitial goes straight to its continuation. The load
 * methods connect the caller's handlers to the listener and ask the placement to preload. The show
 * methods act on what was loaded, and the listeners report the outcome.
 */
using Zq.Ads;
using Zq.Ads.VelmAds;

namespace Tarvolo.Monetization;

// Loading and showing. A handler is taken off before it is put on, so it is called once however often a load is asked for.
public sealed partial class VelmAdsManager
{
    /// <summary>An interstitial or a video is on the screen, or on its way there.</summary>
    public bool IsFullScreenAdvertUp => IsUp(adsInterstitialPlacement) || IsUp(adsRewardedVideosPlacement);

    /// <summary>
    /// Taking a handler off works by equality, so callers must pass the same method of the same
    /// object each time. A new capturing lambda per call would pile up.
    /// </summary>
    public void LoadBanners(Action onLoad, Action onClick)
    {
        adsBannerPlacement?.Preload();
        adsBannerListener?.OnLoadedEvent -= onLoad;
        adsBannerListener?.OnLoadedEvent += onLoad;
        adsBannerListener?.OnClickEvent -= onClick;
        adsBannerListener?.OnClickEvent += onClick;
    }

    public bool IsBannerReady() => adsBannerPlacement?.IsReady() ?? false;

    public void ShowBanner(string placementName, BannerLayout? layout)
    {
        if (!isInitDone)
        {
            return;
        }

        if (adsBannerPlacement?.IsReady() is not true)
        {
            Debug.Log("Ads: Error: Banner placement not yet ready!");
            return;
        }

        // The name has to be set before Show, so that the events of this showing carry it.
        SetReportingName(adsBannerPlacement, placementName);
        adsBannerPlacement.Show(new ShowParams(layout ?? new BannerLayout()));
    }

    public void HideBanner() => adsBannerPlacement?.HideBanner();

    public void RemoveBanner() => adsBannerPlacement?.RemoveBanner();

    /// <summary>
    /// The handlers go on before the preload starts, so that a quick answer finds them.
    /// </summary>
    public void LoadInterstitials(Action<bool> onLoad, Action<bool> onClick, Action<bool> onClose)
    {
        adsInterstitialListener?.OnLoadEvent -= onLoad;
        adsInterstitialListener?.OnLoadEvent += onLoad;
        adsInterstitialListener?.OnClickEvent -= onClick;
        adsInterstitialListener?.OnClickEvent += onClick;
        adsInterstitialListener?.OnClosedEvent -= onClose;
        adsInterstitialListener?.OnClosedEvent += onClose;
        adsInterstitialPlacement?.Preload();
    }

    public bool IsInterstitialAdReady() => adsInterstitialPlacement?.IsReady() ?? false;

    public VelmAdsPlacement? GetInterstitialPlacement() => adsInterstitialPlacement;

    /// <summary>Shows the interstitial, and runs the continuation once, at the next close.</summary>
    public void ShowInterstitial(string placementName, Action? continuation)
    {
        // Before Initialise has succeeded there is nothing to show, and the caller must still get
        // on with its work.
        if (adsInterstitialListener is not { } listener || adsInterstitialPlacement is not { } placement)
        {
            continuation?.Invoke();
            return;
        }

        // Goes on before Show, since a show that fails also raises the close. Handlers run in the
        // order they were added, so an onClose from an earlier LoadInterstitials comes before the
        // continuation.
        listener.OnClosedEvent += Continue;
        SetReportingName(placement, placementName);
        placement.Show();
        try
        {
            // The advert has already been asked for, so a failing report is logged and must not
            // reach the caller.
            EventReport.AdOpportunity(placement);
        }
        catch (Exception error)
        {
            SystemLog.Error($"[VelmAdsManager] Error reporting ad opportunity for '{placementName}': \n{error.Message}");
        }

        void Continue(bool _)
        {
            // Comes off before the continuation runs, so that one which shows another
            // interstitial, or throws, does not leave this handler waiting for a later close.
            listener.OnClosedEvent -= Continue;
            continuation?.Invoke();
        }
    }

    public void LoadRewardedVideo(Action<bool> onReward, Action<bool, string?> onLoad, Action onClose)
    {
        if (adsRewardedVideosPlacement is null || AdsRewardVideosListener is not { } listener)
        {
            return;
        }

        Debug.Log("Ads: REWARDED VIDEO Init ");
        listener.OnRewardedEvent -= onReward;
        listener.OnRewardedEvent += onReward;
        listener.OnLoadEvent -= onLoad;
        listener.OnLoadEvent += onLoad;
        listener.OnCloseEvent -= onClose;
        listener.OnCloseEvent += onClose;
        adsRewardedVideosPlacement.Preload();
    }

    public void ShowRewardedVideo() => adsRewardedVideosPlacement?.Show();

    /// <summary>
    /// Asks the settings and not the placement, so it can answer before Initialise.
    /// CreatePlacements relies on this.
    /// </summary>
    public bool HasRewardedVideo() => VelmAdsSettings.RewardedPlacementId != "";

    public bool IsRewardedVideoReady() => adsRewardedVideosPlacement?.IsReady() ?? false;

    public bool IsRewardedVideoOpened() => adsRewardedVideosPlacement?.IsShowing() ?? false;

    /// <summary>
    /// RequestingShow counts too, which closes the gap between the call to Show and the advert's
    /// appearance. A null placement matches neither state.
    /// </summary>
    private static bool IsUp(Placement? placement) => placement?.State is PlacementState.RequestingShow or PlacementState.Showing;

    /// <summary>
    /// A refused name is logged and leaves the earlier one in place; the advert is still shown.
    /// </summary>
    private static void SetReportingName(Placement placement, string placementName)
    {
        if (placementName == "")
        {
            SystemLog.Error("[VelmAdsManager] Please provide a valid name to 'placementName' param!");
            return;
        }

        placement.EventReportingName = placementName;
    }
}
