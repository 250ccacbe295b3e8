using Tarvolo.SDK.GorvaneHostWrapper;

namespace Tarvolo.Privacy;

/// <summary>Shows a popup and calls one of the two actions with the user's answer.</summary>
public delegate void ConsentPopupRequest(Action accept, Action reject);

/// <summary>What the consent flow asks of an app, and tells it.</summary>
public interface IUserPrivacyImplementation
{
    event ConsentPopupRequest? OpenTargetedAdsPopupCallback;

    event ConsentPopupRequest? OpenTargetedAdsRevokePopupCallback;

    bool ContainsAds { get; }

    bool ShowTargetedAdsPopupAtStart { get; }

    bool ShouldAskGDPRConsent { get; }

    void OnEnterGDPRState();

    void ShowGDPRPopup(Action accept, Action reject);

    void ShowConsentRevokePopup(Action accept, Action reject);

    void OnGDPRFlowCompleted();

    void OnSetGDPRConsent(bool consent);

    void OnSetCMPConsentOnExternalSDK(ConsentMode consentMode);

    void OnExitGDPRState();
}
