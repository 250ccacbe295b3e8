/*
 * Implements the consent facade without any platform behind it. Each call passes through
 * Unsupported, which logs a notice and hands back its argument, so that one expression both logs
 * and answers. Listeners are called before the method returns, and OnFailure is never used; the
 * outcome of a request is whatever ConsentGiven holds.
 */
namespace Tarvolo.SDK.GorvaneHostWrapper;

/// <summary>Stands in for the consent platform in a development tool: it shows nothing and answers at once.</summary>
public sealed class EditorSdkFacade : IGorvaneSdkFacade
{
    /// <summary>
    /// False until set. It is static, so it can be set without reaching the instance that
    /// GorvaneHost holds.
    /// </summary>
    public static bool ConsentGiven { get; set; }

    public void Setup(bool underAgeOfConsent) => Unsupported(underAgeOfConsent);

    public void LoadConsent(IConsentLoadListener listener) => Unsupported(listener).OnConsentLoaded();

    public void RequestConsentIfRequired(IConsentResultListener listener) => Unsupported(listener).OnConsentFinished(ConsentGiven);

    public void ManageConsent(IConsentResultListener listener) => Unsupported(listener).OnConsentFinished(ConsentGiven);

    public bool GetConsentValue() => Unsupported(ConsentGiven);

    public void SetTestDeviceGeography(int geography) => Unsupported(geography);

    public void SetTestDeviceAdvertisingIdentifiers(string[] identifiers) => Unsupported(identifiers);

    public PrivacyOptionsRequirementStatus GetPrivacyOptionsRequirementStatus() => Unsupported(PrivacyOptionsRequirementStatus.Unknown);

    public ConsentStatus GetConsentStatus() => Unsupported(ConsentStatus.Unknown);

    public string GetEncodedTCString() => Unsupported("");

    /// <summary>
    /// The default value has all four purposes denied, whatever ConsentGiven says.
    /// </summary>
    public ConsentMode GetConsentMode() => Unsupported(default(ConsentMode));

    private static T Unsupported<T>(T value)
    {
        SystemLog.Info("Gorvane SDK is not supported on Editor");
        return value;
    }
}
