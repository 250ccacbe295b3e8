/*
 * Fills a debug page with controls for trying out adverts. CreateControls adds three groups parted
 * by spacers: test device buttons, buttons that show an advert, and labels with the placement ids.
 * The advert buttons call AdvertisingManager, while the device buttons show a toast and hand the
 * request to CheatsManager.
 */
using static Lumesk.Services.AdvertisingManager;
using Style = Zentrel.DebugButtonControl.Style;

namespace Zentrel;

/// <summary>The page that shows adverts on request, and their placement ids.</summary>
public sealed class DebugAdvertisingPopup : DebugPopupBase
{
    protected override void OnCreated() => OnInit(PopupType.CheatsPopupAdvertising);

    protected override void CreateControls(Node parent)
    {
        DebugButtonControl.Create(parent, "Save Test Device Id", SaveTestDevice, isTop: true, isBottom: true);
        DebugButtonControl.Create(parent, "Remove Test Device Id", RemoveTestDevice, isTop: true, isBottom: true);
        DebugSpacerControl.Create(parent);

        var ads = AdvertisingManager.Instance;
        DebugButtonControl.Create(
            parent, "Show Interstitial Ad", ShowInterstitial, ads.CanShowInterstitial, Style.NORMAL, isTop: true, isBottom: false);
        DebugButtonControl.Create(
            parent, "Show Rewarded Video (if ready)", ShowRewardedVideo, ads.IsRewardedVideoReady, Style.NORMAL, isTop: false, isBottom: true);
        DebugSpacerControl.Create(parent);

        // The ids are read while the controls are being made, not at a later press.
        var settings = ads.VelmAdsSettings;
        DebugLabelControl.Create(parent, "Interstitial ad units", settings.InterstitialPlacementId, isTop: false, isBottom: true);
        DebugLabelControl.Create(parent, "Banner ad units", settings.BannerPlacementId, isTop: false, isBottom: true);
        DebugLabelControl.Create(parent, "RV ad units", settings.RewardedPlacementId, isTop: false, isBottom: true);
        DebugSpacerControl.Create(parent);
    }

    /// <summary>
    /// Looks the manager up at the press instead of keeping the one from CreateControls. FromCheats
    /// marks the request as coming from here, as it does for the rewarded video.
    /// </summary>
    private static void ShowInterstitial() => AdvertisingManager.Instance.ShowInterstitial(InterstitialMoments.FromCheats, null);

    private static void ShowRewardedVideo() => AdvertisingManager.Instance.ShowRewardedVideo(RewardedVideoPlacements.FromCheats);

    private void SaveTestDevice()
    {
        // Shown before the call, so the toast announces the request and does not report its
        // outcome.
        ShowToast("This device is saved as test device from next session");
        CheatsManager.Instance.SaveTestDeviceId();
    }

    private void RemoveTestDevice()
    {
        // As with saving, the message comes first and does not depend on how the removal goes.
        ShowToast("This device isn't test device from next session");
        CheatsManager.Instance.RemoveTestDeviceId();
    }
}
