using VelmAds.Common;
using Zq.Ads;
using Zq.Ads.VelmAds;

namespace VelmAds.Platforms.Editor;

/// <summary>The simulator that answers in a development tool, where there is no plugin.</summary>
internal sealed class VelmAdsInstanceFactory : IVelmAdsInstanceFactory
{
    public IVelmAdsSdkFacade BuildVelmAdsSdkFacade() => new VelmAdsSdkFacade();

    public IVelmAdsAdFacade BuildVelmAdsAdFacade() => new VelmAdsAdFacade();
}

/// <summary>A mediation that always starts, a second after it was asked to.</summary>
internal sealed class VelmAdsSdkFacade : IVelmAdsSdkFacade
{
    private const float InitializationDelay = 1;

    private bool isInitialized;

    public void StartMediation(
        VelmAdsMediation mediation,
        string appKey,
        IDataProtection dataProtection,
        string? segmentName,
        TextMap? segments,
        Action<bool, string> initialised)
    {
        // The key itself is kept out of the log; a fixed text takes its place.
        SystemLog.Info($"[VelmAds] StartMediation: {mediation} - (app key) - {dataProtection}");
        Tween.After(InitializationDelay, () =>
        {
            // Set before the callback, so a listener that asks IsVelmAdsInitialized on hearing of
            // the success gets true.
            isInitialized = true;
            initialised(true, "");
        });
    }

    public bool IsVelmAdsInitialized()
    {
        SystemLog.Info("[VelmAds] IsVelmAdsInitialized!");
        return isInitialized;
    }

    public void SetHostSafeAreaParam(bool enabled) => SystemLog.Info($"[VelmAds] SetHostSafeAreaParam: {enabled}");

    public void SetPopupOverlayParam(bool enabled) => SystemLog.Info($"[VelmAds] SetPopupOverlayParam: {enabled}");

    public void SetUserId(string userId) => SystemLog.Info("[VelmAds] SetUserId: " + userId);

    public void SetLoggingDebug(bool enabled) => SystemLog.Info($"[VelmAds] SetLoggingDebug: {enabled}");

    /// <summary>
    /// Logs the name alone; the segments map is ignored.
    /// </summary>
    public void SetSegment(string segmentName, TextMap? segments) => SystemLog.Info("[VelmAds] SetSegment: " + segmentName);
}
