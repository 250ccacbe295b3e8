/*
 * Sets up the ad library and keeps the one set of placements and listeners that the loading and
 * showing methods work on. Initialise hands the privacy choices and the app key to the library,
 * awaits the answer that AdsListener brings, and on the first success lets CreatePlacements build
 * everything. Until then the placements and listeners are null, which the other methods take as
 * having no adverts. The settings are looked up once, by platform and kind of build.
 */
using Zq.Ads;
using Zq.Ads.VelmAds;

namespace Tarvolo.Monetization;

/// <summary>The app's adapter over the ad library: it sets the library up, and holds one placement of each format.</summary>
public sealed partial class VelmAdsManager(IReadOnlyList<VelmAdsManager.SettingsItem> velmAdsSettingsList) : Component
{
    private VelmAdsSettings? velmAdsSettings;
    private AdsBannersListener? adsBannerListener;
    private AdsInterstitialListener? adsInterstitialListener;
    private VelmAdsBannerPlacement? adsBannerPlacement;
    private VelmAdsPlacement? adsInterstitialPlacement;
    private VelmAdsPlacement? adsRewardedVideosPlacement;
    private bool isInitDone;

    public static PlatformID RunningPlatform => Environment.OSVersion.Platform;

    public AdsRewardedVideosListener? AdsRewardVideosListener { get; private set; }

    /// <summary>
    /// The first read searches the list and keeps the match. Without an entry for both this
    /// platform and this kind of build it throws, so Initialise fails as well.
    /// </summary>
    public VelmAdsSettings VelmAdsSettings => velmAdsSettings ??=
        velmAdsSettingsList.FirstOrDefault(item => item.Platform == RunningPlatform && item.Debug == Debug.isDebugBuild)?.AdsSettings
        ?? throw new InvalidOperationException($"Ads: No settings found for platform: {RunningPlatform} (Debug: {Debug.isDebugBuild})");

    public VelmAdsSettings GetSettings() => VelmAdsSettings;

    public bool IsInitialized() => isInitDone;

    /// <summary>Sets the library up. A later call passes on the new consent, and keeps the placements and listeners.</summary>
    public async Task<bool> Initialise(bool allowTracking, bool useChildProtection)
    {
        var answer = new TaskCompletionSource<bool>();
        Configurator.SetLoggingEnabled(true);
        Configurator.SetEventReportingEnabled(true);
        Configurator.SetChildrenPrivacyProtection(useChildProtection);
        // The listener must be in place before the set-up starts, or a quick answer would be lost
        // and the await below would not end.
        Configurator.SetListener(new AdsListener(success =>
        {
            Debug.Log("Ads: initialized!");
            // TrySetResult ignores a second answer, where SetResult would throw inside the
            // library's callback.
            answer.TrySetResult(success);
        }));
        // The child-protection choice picks the mediation as well: AdMob when it is on, AppLovin
        // when it is off.
        var mediation = useChildProtection ? VelmAdsMediation.AdMob : VelmAdsMediation.AppLovin;
        Configurator.SetupVelmAds(mediation, VelmAdsSettings.AppKey, new GDPRDataProtection(allowTracking));

        // Holds its former value until the answer comes. If a later call fails it turns false, and
        // ShowBanner does nothing although the placements still exist.
        isInitDone = await answer.Task;
        if (!isInitDone)
        {
            Debug.Log("Ads: Init ads failed...");
        }
        else if (adsBannerPlacement is null)
        {
            // The banner placement stands for the whole set, as the three are created together.
            CreatePlacements();
        }

        return isInitDone;
    }

    /// <summary>
    /// Callers that ask this first never reach the two methods below, which throw.
    /// </summary>
    public bool IsAppOpenAdReady() => false;

    public void InitAppOpenAd() => throw NoAppOpenAds();

    public void ShowAppOpenAd() => throw NoAppOpenAds();

    private static NotSupportedException NoAppOpenAds() => new("App Open Ad is not supported in VelmAds");

    private void CreatePlacements()
    {
        // Each listener is registered before its placement is created, so that the placement's
        // first callback already has a receiver.
        Banners.SetListener(adsBannerListener = new AdsBannersListener());
        Interstitials.SetListener(adsInterstitialListener = new AdsInterstitialListener());
        RewardedVideos.SetListener(AdsRewardVideosListener = new AdsRewardedVideosListener());
        adsBannerPlacement = Banners.CreateVelmAdsPlacement(VelmAdsSettings.BannerPlacementId);
        adsInterstitialPlacement = Interstitials.CreateVelmAdsPlacement(VelmAdsSettings.InterstitialPlacementId);
        // Stays null for an app without rewarded videos, and the methods for that format then do
        // nothing or answer false.
        adsRewardedVideosPlacement = HasRewardedVideo() ? RewardedVideos.CreateVelmAdsPlacement(VelmAdsSettings.RewardedPlacementId) : null;
    }

    /// <summary>The settings for one platform and kind of build.</summary>
    public sealed record SettingsItem(bool Debug, PlatformID Platform, VelmAdsSettings AdsSettings);
}
