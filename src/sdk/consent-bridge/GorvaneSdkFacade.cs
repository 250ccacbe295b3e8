/*
 * Sits between GorvaneHost's listeners and the host's wrapper, and is itself the callback object
 * that the wrapper answers. Setup must come first: until then PlatformTo yields null, and calls
 * that go through it log an error and do nothing or return a default. Each asynchronous call
 * stores its listener in a field of its own kind, and the matching callbacks read that field
 * through Forward. Answers are passed on in the thread on which the wrapper delivers them.
 */
namespace Tarvolo.SDK.GorvaneHostWrapper;

/// <summary>Passes calls to the host's consent platform, and its answers to the latest listener of each kind.</summary>
public sealed class GorvaneSdkFacade(IGorvaneWrapper gorvaneSdkWrapper) : IGorvaneSdkFacade, IHostConsentCallback
{
    private bool isSetUp;
    private IConsentLoadListener? loadListener;
    private IConsentResultListener? requestListener;
    private IConsentResultListener? manageListener;

    public void Setup(bool underAgeOfConsent)
    {
        isSetUp = true;
        gorvaneSdkWrapper.Setup(underAgeOfConsent);
    }

    public void LoadConsent(IConsentLoadListener listener)
    {
        // Stored before the platform is called, because the answer may arrive before that call
        // returns. The same order holds for the request and manage listeners.
        loadListener = listener;
        PlatformTo("load consent")?.LoadConsent(this);
    }

    public void RequestConsentIfRequired(IConsentResultListener listener)
    {
        requestListener = listener;
        PlatformTo("request consent")?.RequestConsentIfRequired(this);
    }

    public void ManageConsent(IConsentResultListener listener)
    {
        manageListener = listener;
        PlatformTo("manage consent")?.ManageConsent(this);
    }

    /// <summary>
    /// Goes straight to the wrapper, so unlike the other queries it does not depend on Setup.
    /// </summary>
    public bool GetConsentValue() => gorvaneSdkWrapper.GetConsentValue();

    public void SetTestDeviceGeography(int geography) => PlatformTo("set test device geography")?.SetTestDeviceGeography(geography);

    public void SetTestDeviceAdvertisingIdentifiers(string[] identifiers) =>
        PlatformTo("set test device advertising identifiers")?.SetTestDeviceAdvertisingIdentifiers(identifiers);

    public PrivacyOptionsRequirementStatus GetPrivacyOptionsRequirementStatus() =>
        PlatformTo("get privacy options requirement status")?.GetPrivacyOptionsRequirementStatus() ?? default;

    public ConsentStatus GetConsentStatus() => PlatformTo("get consent status")?.GetConsentStatus() ?? default;

    public string GetEncodedTCString() => PlatformTo("get consent string")?.GetEncodedTCString() ?? "";

    /// <summary>
    /// Before Setup, all purposes are denied. Afterwards a purpose counts as granted only if its
    /// entry is 1: a map with just adStorage = 1 gives AdStorage true and the other three false.
    /// </summary>
    public ConsentMode GetConsentMode() =>
        PlatformTo("get consent mode") is { } platform ? ConsentMode.From(platform.GetConsentMode()) : default;

    public void OnConsentDialogLoaded() => Forward(loadListener, "load", "load")?.OnConsentLoaded();

    public void OnConsentDialogFailed(int errorCode, string error) => Forward(loadListener, "load failure", "load")?.OnFailure(errorCode, error);

    public void OnRequestConsentFinished(bool consentGiven) =>
        Forward(requestListener, "request finished", "request")?.OnConsentFinished(consentGiven);

    public void OnRequestConsentFailed(int errorCode, string error) =>
        Forward(requestListener, "request failed", "request")?.OnFailure(errorCode, error);

    public void OnManageConsentFinished(bool consentGiven) =>
        Forward(manageListener, "manage consent finished", "manage")?.OnConsentFinished(consentGiven);

    public void OnManageConsentFailed(int errorCode, string error) =>
        Forward(manageListener, "manage consent failed", "manage")?.OnFailure(errorCode, error);

    /// <summary>
    /// Returns the listener unchanged, so that the caller's ?. skips the call when there is none.
    /// The field is not cleared, and a listener stays in place until the next call of its kind.
    /// </summary>
    private static T? Forward<T>(T? listener, string callback, string kind)
        where T : class
    {
        if (listener is null)
        {
            SystemLog.Error($"Could not forward {callback} callback - {kind} listener is null");
        }

        return listener;
    }

    /// <summary>
    /// Gives the wrapper only once Setup has been called; the purpose serves just to complete the
    /// log message.
    /// </summary>
    private IGorvaneWrapper? PlatformTo(string purpose)
    {
        if (isSetUp)
        {
            return gorvaneSdkWrapper;
        }

        SystemLog.Error($"Could not {purpose} - activity is null");
        return null;
    }
}
