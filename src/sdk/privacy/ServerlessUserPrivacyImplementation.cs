/*
 * Answers the flow's questions with yes and turns its popup requests into events on the main
 * thread; the progress callbacks do nothing.
 */
using Tarvolo.SDK.GorvaneHostWrapper;

namespace Tarvolo.Privacy;

/// <summary>An app with adverts that has nobody else to tell about the flow's progress.</summary>
public sealed class ServerlessUserPrivacyImplementation : IUserPrivacyImplementation
{
    public event ConsentPopupRequest? OpenTargetedAdsPopupCallback;

    public event ConsentPopupRequest? OpenTargetedAdsRevokePopupCallback;

    public bool ContainsAds => true;

    public bool ShowTargetedAdsPopupAtStart => true;

    public bool ShouldAskGDPRConsent => true;

    /// <summary>
    /// Something must be subscribed by the time the event is raised, because the flow waits until
    /// accept or reject is called.
    /// </summary>
    public void ShowGDPRPopup(Action accept, Action reject) =>
        HostThreadDispatcher.Invoke(() => OpenTargetedAdsPopupCallback?.Invoke(accept, reject));

    public void ShowConsentRevokePopup(Action accept, Action reject) =>
        HostThreadDispatcher.Invoke(() => OpenTargetedAdsRevokePopupCallback?.Invoke(accept, reject));

    public void OnEnterGDPRState() { }

    public void OnGDPRFlowCompleted() { }

    public void OnSetGDPRConsent(bool consent) { }

    public void OnSetCMPConsentOnExternalSDK(ConsentMode consentMode) { }

    public void OnExitGDPRState() { }
}
