namespace Tarvolo.Privacy;

/// <summary>Finds out which law holds, and shows the popups that it asks for.</summary>
public interface IGdprManager
{
    IConsentManager ConsentManager { get; }

    IabConsentManager IabConsentManager { get; }

    RequestState GorvaneServerResponseState { get; }

    void SetupGdpr(string userId, string? token, bool underAgeOfConsent);

    /// <summary>The callback hears whether the platform answered, not what.</summary>
    void ShowIabCertifiedConsentPopup(Action<bool> onFinished);

    /// <summary>The callback hears the user's answer.</summary>
    void ShowTarvoloConsentPopup(Action<bool> onClose);

    void ShowTargetedAdsConsentRevokePopup(Action<bool> onClose);

    void SetTargetedAdsConsent(bool consent);
}
