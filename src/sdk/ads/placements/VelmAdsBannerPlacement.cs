/*
 * Adds hiding and removal to the shared placement, and shows through the plugin's banner call,
 * which takes a layout.
 */
using VelmAds.API;

namespace Zq.Ads.VelmAds;

/// <summary>A banner: it stays on screen until it is hidden or removed.</summary>
public sealed class VelmAdsBannerPlacement(string adUnitId) : VelmAdsPlacement(AdFormat.Banners, adUnitId)
{
    public bool IsHidden() => State == PlacementState.Hidden;

    public void HideBanner()
    {
        // The state follows only if the plugin returns true, so a refused call leaves IsHidden as
        // it was.
        if (VelmAdsAdManagement.HideBanner(uniqueKey))
        {
            State = PlacementState.Hidden;
        }
    }

    public void RemoveBanner()
    {
        if (VelmAdsAdManagement.RemoveBanner(uniqueKey))
        {
            State = PlacementState.None;
        }
    }

    /// <summary>
    /// Without show parameters, or without a layout in them, a default BannerLayout is used.
    /// </summary>
    protected override bool ShowImpl() => VelmAdsAdManagement.ShowBanner(uniqueKey, ShowParams?.layout ?? new BannerLayout());
}
