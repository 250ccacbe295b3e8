/*
 * Gives the app one static entry point to the ad mediation, passing most settings straight on to
 * VelmAdsSDK. It keeps the listener, the mediator's name, the user id and the logging choice
 * itself, so that they can be read back. Call SetListener before SetupVelmAds, which may answer
 * the listener before it returns.
 */
using VelmAds.API;
using Zq.Ads.VelmAds;

namespace Zq.Ads;

public interface IConfiguratorListener
{
    /// <summary>
    /// The empty body lets a listener leave this out.
    /// </summary>
    void OnVelmAdsInitialized(bool isInitialized, string? error) { }
}

/// <summary>The ad library's settings, and its set-up.</summary>
public static class Configurator
{
    /// <summary>
    /// Null until the app chooses; until then IsLoggingEnabled follows the kind of build.
    /// </summary>
    private static bool? _loggingEnabled;
    private static string _userId = "";

    /// <summary>
    /// Empty until the first set-up. ImpressionData copies it when created, so an impression made
    /// earlier keeps the empty name.
    /// </summary>
    public static string MediatorName { get; private set; } = "";

    /// <summary>
    /// Starts as a listener rather than null, so set-up can call it without a check.
    /// </summary>
    public static IConfiguratorListener Listener { get; private set; } = new SilentListener();

    /// <summary>Starts the mediation. The listener is answered every time: a running mediation just takes the new consent.</summary>
    public static void SetupVelmAds(
        VelmAdsMediation mediation, string appKey, IDataProtection policy, string? segmentName = null, TextMap? segments = null)
    {
        // On this path only the policy is used: the mediation, key and segments passed in are
        // ignored, and MediatorName keeps its earlier value.
        if (VelmAdsSDK.IsVelmAdsInitialized())
        {
            SystemLog.Info("VelmAds SDK has already been initialized - Mediation: " + MediatorName);
            VelmAdsSDK.SetDataProtection(policy);
            Listener.OnVelmAdsInitialized(true, null);
            return;
        }

        MediatorName = VelmAdsUtils.getMediationName(mediation);
        VelmAdsSDK.StartVelmAds(mediation, appKey, policy, segmentName, segments);
    }

    /// <summary>
    /// There is one listener at a time, and a new one replaces the last.
    /// </summary>
    public static void SetListener(IConfiguratorListener listener) => Listener = listener;

    public static void SetLoggingEnabled(bool enabled)
    {
        _loggingEnabled = enabled;
        VelmAdsSDK.SetLoggingDebug(enabled);
    }

    /// <summary>
    /// An explicit false wins even in a debug build.
    /// </summary>
    public static bool IsLoggingEnabled() => _loggingEnabled ?? Tarvolo.Debug.isDebugBuild;

    public static void SetEventReportingEnabled(bool enabled) => EventReport.EventLogging = enabled;

    public static void SetChildrenPrivacyProtection(bool enabled) => VelmAdsSDK.SetChildrenOnlinePrivacyProtection(enabled);

    public static void SetUserId(string userId)
    {
        _userId = userId;
        VelmAdsSDK.SetUserId(userId);
    }

    public static string GetUserId() => _userId;

    public static void SetVelmAdsSegment(string segmentName, TextMap? segments) => VelmAdsSDK.SetSegment(segmentName, segments);

    public static void SetHostSafeAreaParamEnabled(bool enabled) => VelmAdsSDK.SetHostSafeAreaParam(enabled);

    public static void SetPopupOverlayParamEnabled(bool enabled) => VelmAdsSDK.SetPopupOverlayParam(enabled);

    // A shipped app can be put neither into test mode nor into the debugger.
    public static void SetTestMode(string[] deviceIds) { }

    public static void ShowMediationDebugger() { }
}
