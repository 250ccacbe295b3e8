using Tarvolo.Monetization;

namespace Lumesk.Services;

/// <summary>The adverts' objects in the main scene.</summary>
public static class AdvertScene
{
    /// <summary>A host that has no account with a mediation gets an app without adverts, in which nothing is locked.</summary>
    public static AdvertisingManager Build(RewardedVideoSign mysterySign, params Canvas[] screens)
    {
        var account = Host.Find<VelmAdsSettings>();
        var adapter = new VelmAdsManager([new(Tarvolo.Debug.isDebugBuild, VelmAdsManager.RunningPlatform, account ?? new VelmAdsSettings())]);
        var strip = new Box(Theme.Ground).Named("BannerGround").Hidden();
        return new AdvertisingManager
        {
            ShowAds = account is not null,
            velmAdsManager = adapter,
            GUIContainer = screens,
            backGround = strip.Node,
            _rewardedVideoSignOnMysteryBtn = mysterySign,
        }.Containing(adapter, Canvas.OverScreen("BannerStrip", DrawOrder.Banner - 1, strip));
    }
}
