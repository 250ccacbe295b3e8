/*
 * Static entry point that forwards each call to one facade, chosen by InstanceFactory on first use
 * and kept for the life of the process. A null facade is a valid outcome: commands are then
 * skipped, and queries fall back to a default. The last four queries also log an error in that
 * case, by going through FacadeFor.
 */
namespace Tarvolo.SDK.GorvaneHostWrapper;

/// <summary>The one way to the consent platform. Without a platform, calls do nothing and answer with a default.</summary>
public static class GorvaneHost
{
    /// <summary>
    /// Lazy runs the factory once, even if several threads make the first call, and keeps a null
    /// result too. The host must therefore offer its wrapper before anything here is called.
    /// </summary>
    private static readonly Lazy<IGorvaneSdkFacade?> Built = new(new InstanceFactory().BuildFacade);

    private static IGorvaneSdkFacade? Facade => Built.Value;

    public static void Setup(bool underAgeOfConsent) => Facade?.Setup(underAgeOfConsent);

    /// <summary>
    /// Without a facade the listener hears nothing, neither success nor failure, so callers should
    /// not wait on it without a limit.
    /// </summary>
    public static void LoadConsent(IConsentLoadListener listener) => Facade?.LoadConsent(listener);

    public static void RequestConsentIfRequired(IConsentResultListener listener) => Facade?.RequestConsentIfRequired(listener);

    public static void ManageConsent(IConsentResultListener listener) => Facade?.ManageConsent(listener);

    public static bool GetConsentValue() => Facade?.GetConsentValue() ?? false;

    public static void SetTestDeviceGeography(int geography) => Facade?.SetTestDeviceGeography(geography);

    public static void SetTestDeviceAdvertisingIdentifiers(string[] identifiers) => Facade?.SetTestDeviceAdvertisingIdentifiers(identifiers);

    /// <summary>
    /// The default of both status enums is Unknown, their first member.
    /// </summary>
    public static PrivacyOptionsRequirementStatus GetPrivacyOptionsRequirementStatus() =>
        FacadeFor("Privacy Options Requirement Status")?.GetPrivacyOptionsRequirementStatus() ?? default;

    public static ConsentStatus GetConsentStatus() => FacadeFor("Consent Status")?.GetConsentStatus() ?? default;

    public static string GetEncodedTCString() => FacadeFor("encoded TC string")?.GetEncodedTCString() ?? "";

    /// <summary>
    /// The default denies all four purposes.
    /// </summary>
    public static ConsentMode GetConsentMode() => FacadeFor("Consent Mode")?.GetConsentMode() ?? default;

    private static IGorvaneSdkFacade? FacadeFor(string wanted)
    {
        if (Facade is null)
        {
            SystemLog.Error($"Gorvane SDK Facade was null while trying to access {wanted}.");
        }

        return Facade;
    }
}
