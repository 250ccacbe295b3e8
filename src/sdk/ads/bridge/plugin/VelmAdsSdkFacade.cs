/*
 * Builds the two facades around one host plugin and implements the one for start-up and settings.
 * StartMediation keeps the caller's callback, passes on the privacy choice and then starts the
 * plugin with this object as its callback. The plugin later calls one of the two onInitialisation
 * methods, which hand the result to the kept callback. Other settings are passed straight on.
 */
using VelmAds.Common;
using Zq.Ads;
using Zq.Ads.VelmAds;

namespace VelmAds.Platforms;

/// <summary>
/// Both facades get the same plugin, so adverts are requested from the mediation that was started.
/// </summary>
internal sealed class PluginInstanceFactory(IVelmAdsPlugin plugin) : IVelmAdsInstanceFactory
{
    /// <summary>The plugin takes no map in place of an empty one.</summary>
    public static TextMap? NullIfEmpty(TextMap? map) => map is { Count: > 0 } ? map : null;

    public IVelmAdsSdkFacade BuildVelmAdsSdkFacade() => new VelmAdsSdkFacade(plugin);

    public IVelmAdsAdFacade BuildVelmAdsAdFacade() => new VelmAdsAdFacade(plugin);
}

/// <summary>Starts and configures the host's plugin.</summary>
internal sealed class VelmAdsSdkFacade(IVelmAdsPlugin velmAdsSdkWrapper) : IVelmAdsSdkFacade, IInitialisationCallback
{
    /// <summary>
    /// Null until StartMediation is called; an answer before that is ignored. A second start
    /// replaces it.
    /// </summary>
    private Action<bool, string>? initialisationCallback;

    public void StartMediation(
        VelmAdsMediation mediation,
        string appKey,
        IDataProtection dataProtection,
        string? segmentName,
        TextMap? segments,
        Action<bool, string> initialised)
    {
        // Stored first, so that a plugin which answers during its own StartMediation call is still
        // heard.
        initialisationCallback = initialised;
        // Sent before the start, so the plugin already knows the user's choice when the mediation
        // begins.
        SetDataProtection(dataProtection);
        velmAdsSdkWrapper.StartMediation(this, mediation, appKey, segmentName, PluginInstanceFactory.NullIfEmpty(segments));
    }

    public void SetDataProtection(IDataProtection dataProtection)
    {
        // Picks the plugin call by the type of the object. Any other type, or null, matches no
        // case and sends nothing.
        switch (dataProtection)
        {
            case GDPRDataProtection gdpr:
                velmAdsSdkWrapper.SetGDPRDataProtection(gdpr.Consent);
                break;
            case CCPADataProtection ccpa:
                // The meaning is turned round: Consent true becomes doNotSell false, and Consent
                // false becomes doNotSell true.
                velmAdsSdkWrapper.SetCCPADataProtection(doNotSell: !ccpa.Consent);
                break;
        }
    }

    public bool IsVelmAdsInitialized() => velmAdsSdkWrapper.IsInitialized;

    public void SetUserId(string userId) => velmAdsSdkWrapper.SetUserId(userId);

    public void SetLoggingDebug(bool enabled) => velmAdsSdkWrapper.SetLoggingDebug(enabled);

    public void SetSegment(string segmentName, TextMap? segments) =>
        velmAdsSdkWrapper.SetSegment(segmentName, PluginInstanceFactory.NullIfEmpty(segments));

    public void SetChildrenOnlinePrivacyProtection(bool enabled) => velmAdsSdkWrapper.SetChildrenOnlinePrivacyProtection(enabled);

    public void SetTestMode(string[] deviceIds) => velmAdsSdkWrapper.SetTestMode(deviceIds);

    public void ShowMediationDebugger() => velmAdsSdkWrapper.ShowMediationDebugger();

    /// <summary>
    /// Success carries an empty error because the callback takes a non-null string; VelmAdsSDK
    /// turns it into null for the listener.
    /// </summary>
    public void onInitialisationCompleted() => initialisationCallback?.Invoke(true, "");

    public void onInitialisationFailed(string error) => initialisationCallback?.Invoke(false, error);
}
