using Zq.Ads;
using Zq.Ads.VelmAds;

namespace VelmAds.Common;

/// <summary>Builds the two facades of one platform.</summary>
public interface IVelmAdsInstanceFactory
{
    IVelmAdsSdkFacade BuildVelmAdsSdkFacade();

    IVelmAdsAdFacade BuildVelmAdsAdFacade();
}

/// <summary>A platform's mediation: its start and its settings. A setting that a platform lacks does nothing.</summary>
public interface IVelmAdsSdkFacade
{
    void SetUserId(string userId);

    void SetLoggingDebug(bool enabled);

    void SetHostSafeAreaParam(bool enabled) { }

    void SetPopupOverlayParam(bool enabled) { }

    void SetSegment(string segmentName, TextMap? segments);

    void SetChildrenOnlinePrivacyProtection(bool enabled) { }

    void SetDataProtection(IDataProtection dataProtection) { }

    bool IsVelmAdsInitialized();

    void StartMediation(
        VelmAdsMediation mediation,
        string appKey,
        IDataProtection dataProtection,
        string? segmentName,
        TextMap? segments,
        Action<bool, string> initialised);

    void SetTestMode(string[] deviceIds) { }

    void ShowMediationDebugger() { }
}

/// <summary>A platform's adverts, each by its key. A request answers false when it could not be made at all.</summary>
public interface IVelmAdsAdFacade
{
    bool IsReady(string id);

    void CreateAd(string id, AdFormat adFormat, string adUnitId);

    bool LoadAd(string id);

    bool Show(string id, TextMap? customParameters);

    bool ShowBanner(string id, BannerLayout layout);

    bool HideBanner(string id);

    bool RemoveBanner(string id);

    void DestroyAd(string id);
}
