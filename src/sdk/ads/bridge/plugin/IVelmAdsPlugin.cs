using Zq.Ads;
using Zq.Ads.VelmAds;

namespace VelmAds.Platforms;

/// <summary>The host's ad mediation.</summary>
/// <remarks>
/// Every load gets exactly one answer, loaded or failed, and so does every show. A full-screen advert that was shown is
/// always dismissed later, and its reward comes in between. A request answers false only when it could not be made.
/// </remarks>
public interface IVelmAdsPlugin
{
    bool IsInitialized { get; }

    void StartMediation(IInitialisationCallback callback, VelmAdsMediation mediation, string appKey, string? segmentName, TextMap? segments);

    void CreateAd(string id, AdFormat adFormat, string adUnitId, IAdEventCallback callback);

    bool LoadAd(string id, IAdLoadCallback callback);

    bool IsReady(string id);

    bool ShowAd(string id, TextMap? customParameters);

    bool ShowBanner(string id, BannerPosition position, float maxWidth, float maxHeight);

    bool HideBanner(string id);

    bool RemoveBanner(string id);

    void DestroyAd(string id);

    // The rest steers targeting and testing. A plugin that does neither leaves it out.
    void SetGDPRDataProtection(bool consent) { }

    void SetCCPADataProtection(bool doNotSell) { }

    void SetChildrenOnlinePrivacyProtection(bool enabled) { }

    void SetUserId(string userId) { }

    void SetSegment(string segmentName, TextMap? segments) { }

    void SetLoggingDebug(bool enabled) { }

    void SetTestMode(string[] deviceIds) { }

    void ShowMediationDebugger() { }
}

public interface IInitialisationCallback
{
    void onInitialisationCompleted();

    void onInitialisationFailed(string error);
}

public interface IAdLoadCallback
{
    void onAdLoaded(string id, string network);

    void onAdFailedToLoad(string id, string error);
}

public interface IAdEventCallback
{
    void onAdShown(string id, string network);

    void onAdShowFailed(string id, string network, string error);

    void onAdClicked(string id, string network);

    void onAdDismissed(string id, string network);

    void onAdImpressionRegistered(string id, string network, string currency, double revenue, string adUnitId);

    void onAdRewarded(string id, string network, string product, double amount);

    void onAdExpanded(string id, string network);

    void onAdCollapsed(string id, string network);
}
