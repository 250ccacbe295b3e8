namespace Tarvolo.SDK.GorvaneHostWrapper;

/// <summary>The consent platform, as the host offers it. Each call with a callback is answered once, on any thread.</summary>
public interface IGorvaneWrapper
{
    void Setup(bool underAgeOfConsent);

    void LoadConsent(IHostConsentCallback callback);

    /// <summary>Shows the dialog unless the platform already has an answer.</summary>
    void RequestConsentIfRequired(IHostConsentCallback callback);

    void ManageConsent(IHostConsentCallback callback);

    bool GetConsentValue();

    void SetTestDeviceGeography(int geography);

    void SetTestDeviceAdvertisingIdentifiers(string[] identifiers);

    PrivacyOptionsRequirementStatus GetPrivacyOptionsRequirementStatus();

    ConsentStatus GetConsentStatus();

    string GetEncodedTCString();

    /// <summary>By the names in <see cref="ConsentMode.Purposes"/>.</summary>
    IReadOnlyDictionary<string, int> GetConsentMode();
}

/// <summary>How the consent platform answers.</summary>
public interface IHostConsentCallback
{
    void OnConsentDialogLoaded();

    void OnConsentDialogFailed(int errorCode, string error);

    void OnRequestConsentFinished(bool consentGiven);

    void OnRequestConsentFailed(int errorCode, string error);

    void OnManageConsentFinished(bool consentGiven);

    void OnManageConsentFailed(int errorCode, string error);
}
