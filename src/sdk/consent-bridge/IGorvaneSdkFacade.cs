/*
 * Defines the contract between GorvaneHost and its facades, GorvaneSdkFacade and EditorSdkFacade,
 * with the listeners through which asynchronous calls answer.
 */
namespace Tarvolo.SDK.GorvaneHostWrapper;

public interface IConsentLoadListener
{
    void OnConsentLoaded();

    void OnFailure(int errorCode, string error);
}

public interface IConsentResultListener
{
    /// <summary>
    /// A refusal is a finished answer with false; OnFailure means that no answer was obtained.
    /// </summary>
    void OnConsentFinished(bool consentGiven);

    void OnFailure(int errorCode, string error);
}

/// <summary>What <see cref="GorvaneHost"/> needs of a platform.</summary>
public interface IGorvaneSdkFacade
{
    /// <summary>
    /// To be called before the rest, since GorvaneSdkFacade turns most calls away until then.
    /// </summary>
    void Setup(bool underAgeOfConsent);

    void LoadConsent(IConsentLoadListener listener);

    void RequestConsentIfRequired(IConsentResultListener listener);

    void ManageConsent(IConsentResultListener listener);

    bool GetConsentValue();

    void SetTestDeviceGeography(int geography);

    void SetTestDeviceAdvertisingIdentifiers(string[] identifiers);

    PrivacyOptionsRequirementStatus GetPrivacyOptionsRequirementStatus();

    ConsentStatus GetConsentStatus();

    string GetEncodedTCString();

    ConsentMode GetConsentMode();
}
