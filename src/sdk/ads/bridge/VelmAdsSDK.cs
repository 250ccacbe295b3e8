/*
 * Chooses the platform's factory once and passes set-up and settings to the SDK facade that it
 * builds. VelmAdsAdManagement takes its advert facade from the same factory, so both halves talk
 * to the same platform. The result of the start comes back through a callback and reaches the app
 * through the listener of Configurator. Settings are dropped silently when there is no facade.
 */
using VelmAds.Common;
using VelmAds.Platforms;
using Zq.Ads;
using Zq.Ads.VelmAds;

namespace VelmAds.API;

/// <summary>The mediation of whichever platform the app runs on. Without one, nothing happens and the set-up fails.</summary>
public static class VelmAdsSDK
{
    private const string NoFacade = "The typename for the VelmAds Facade is null - failed to build VelmAds Facade";

    /// <summary>
    /// Lazy also keeps a null result, so the search runs once and its errors are logged once. A
    /// plugin that the host offers after the first use is not noticed.
    /// </summary>
    private static readonly Lazy<IVelmAdsInstanceFactory?> _factory = new(ChooseFactory);
    private static readonly Lazy<IVelmAdsSdkFacade?> _facade = new(() => GetInstanceFactory()?.BuildVelmAdsSdkFacade());

    private static IVelmAdsSdkFacade? VelmAdsSdkFacade => _facade.Value;

    public static IVelmAdsInstanceFactory? GetInstanceFactory() => _factory.Value;

    public static void StartVelmAds(
        VelmAdsMediation mediation, string appKey, IDataProtection dataProtection, string? segmentName, TextMap? segments)
    {
        if (VelmAdsSdkFacade is null)
        {
            // The missing platform is reported along the same path as a failed start, so the app
            // has one place to handle both.
            Answer(false, NoFacade);
            return;
        }

        VelmAdsSdkFacade.StartMediation(mediation, appKey, dataProtection, segmentName, segments, Answer);

        // Facades give an empty error on success, which becomes null here; on failure the text is
        // passed on. The listener is read when the dispatched action runs, so one that was set
        // while the start was under way gets the answer.
        static void Answer(bool success, string error) =>
            HostThreadDispatcher.Invoke(() => Configurator.Listener.OnVelmAdsInitialized(success, success ? null : error));
    }

    public static bool IsVelmAdsInitialized() => VelmAdsSdkFacade?.IsVelmAdsInitialized() ?? false;

    public static void SetDataProtection(IDataProtection dataProtection) => VelmAdsSdkFacade?.SetDataProtection(dataProtection);

    public static void SetUserId(string userId) => VelmAdsSdkFacade?.SetUserId(userId);

    public static void SetLoggingDebug(bool enabled) => VelmAdsSdkFacade?.SetLoggingDebug(enabled);

    public static void SetHostSafeAreaParam(bool enabled) => VelmAdsSdkFacade?.SetHostSafeAreaParam(enabled);

    public static void SetPopupOverlayParam(bool enabled) => VelmAdsSdkFacade?.SetPopupOverlayParam(enabled);

    public static void SetSegment(string segmentName, TextMap? segments) => VelmAdsSdkFacade?.SetSegment(segmentName, segments);

    public static void SetChildrenOnlinePrivacyProtection(bool enabled) => VelmAdsSdkFacade?.SetChildrenOnlinePrivacyProtection(enabled);

    public static void SetTestMode(string[] deviceIds) { }

    public static void ShowMediationDebugger() { }

    /// <summary>
    /// The order matters: a plugin from the host wins even in the editor, and the simulator is used
    /// only when there is none. With neither, the null result makes requests answer false.
    /// </summary>
    private static IVelmAdsInstanceFactory? ChooseFactory()
    {
        if (Host.Find<IVelmAdsPlugin>() is { } plugin)
        {
            return new PluginInstanceFactory(plugin);
        }

        if (PublisherSettings.Current.IsEditor)
        {
            return new Platforms.Editor.VelmAdsInstanceFactory();
        }

        SystemLog.Error("💣 💣 💣 💣Not able detect the platform");
        SystemLog.Error(NoFacade);
        return null;
    }
}
