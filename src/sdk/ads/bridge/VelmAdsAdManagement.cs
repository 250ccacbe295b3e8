/*
 * Forwards requests for adverts, each named by its key, to the facade that the factory of
 * VelmAdsSDK builds. Placements can call it without knowing whether a plugin or the editor
 * simulator answers. The answers do not come back through here but through the static callback
 * classes, which look up the listener by the same key.
 */
using VelmAds.Common;
using Zq.Ads;

namespace VelmAds.API;

/// <summary>The adverts of whichever platform the app runs on, each by its key. Without one, every request answers false.</summary>
public static class VelmAdsAdManagement
{
    /// <summary>
    /// Built on first use and then kept, even when the result is null, so the choice of platform is
    /// not made again later.
    /// </summary>
    private static readonly Lazy<IVelmAdsAdFacade?> _facade = new(() => VelmAdsSDK.GetInstanceFactory()?.BuildVelmAdsAdFacade());

    private static IVelmAdsAdFacade? velmAdsAdFacade => _facade.Value;

    public static void CreateAd(string uniqueId, AdFormat adFormat, string adUnitId) => velmAdsAdFacade?.CreateAd(uniqueId, adFormat, adUnitId);

    /// <summary>
    /// A missing facade makes the call yield null, which becomes false: the same answer as a
    /// request that could not be made.
    /// </summary>
    public static bool LoadAd(string uniqueId) => velmAdsAdFacade?.LoadAd(uniqueId) ?? false;

    public static bool ShowAd(string uniqueId, TextMap? customParameters) => velmAdsAdFacade?.Show(uniqueId, customParameters) ?? false;

    public static bool ShowBanner(string uniqueId, BannerLayout layout) => velmAdsAdFacade?.ShowBanner(uniqueId, layout) ?? false;

    public static bool HideBanner(string uniqueId) => velmAdsAdFacade?.HideBanner(uniqueId) ?? false;

    public static bool RemoveBanner(string uniqueId) => velmAdsAdFacade?.RemoveBanner(uniqueId) ?? false;

    public static void DestroyAd(string uniqueId) => velmAdsAdFacade?.DestroyAd(uniqueId);

    public static bool IsReady(string uniqueId) => velmAdsAdFacade?.IsReady(uniqueId) ?? false;
}
