/*
 * Connects the consent implementation to the settings widgets and to the popups an app supplies,
 * and gives static access to the user's answer. The constructor hands the GDPR manager the same
 * implementation object whose popup events OnStarted subscribes to, so a request raised there
 * reaches the app's overrides. Callers that come before the flow is done wait in
 * GetTargetedAdsConsentAsync, which relies on IsPrivacyFlowDone and OnPrivacyFlowEnded.
 */
using Tarvolo.SDK.GorvaneHostWrapper;

namespace Tarvolo.Privacy;

/// <summary>Decides once a run which privacy law holds, asks where it must, and announces the end. An app derives from it.</summary>
public abstract partial class ServerlessUserPrivacyManager : SingletonSceneComponent<ServerlessUserPrivacyManager>
{
    public const string ConsentDataKey = "Consent";
    public const string PoliciesKey = "Policies";

    /// <summary>
    /// The GDPR manager must hold this same instance, or the popup handlers added in OnStarted
    /// would listen to an object it does not use.
    /// </summary>
    private readonly ServerlessUserPrivacyImplementation userPrivacyImplementation = new();

    protected ServerlessUserPrivacyManager(CountryRules rules, bool underAgeOfConsent)
    {
        GdprManager = new ServerlessGdprManager(rules, userPrivacyImplementation);
        IsUnderAgeOfConsent = underAgeOfConsent;
    }

    /// <summary>Raised on the main thread.</summary>
    public static event Action? OnPrivacyFlowEnded;

    public static bool IsPrivacyFlowDone { get; private set; }

    /// <summary>The consent platform's own value, which does not follow the toggle in the settings.</summary>
    public static bool HasTargetedAdsConsent => GorvaneHost.GetConsentValue();

    public IGdprManager GdprManager { get; }

    public bool HasCountryConsentLegislation => GdprManager.ConsentManager.HasCountryConsentLegislation();

    public bool IsIabCountry => GdprManager.ConsentManager.IsPopupConsentTypeIabCertified();

    public bool IsUnderAgeOfConsent { get; }

    protected abstract string DeviceId { get; }

    /// <summary>Whether targeted adverts are allowed: at once if the flow is done, else when it ends.</summary>
    public static Task<bool> GetTargetedAdsConsentAsync()
    {
        if (IsPrivacyFlowDone)
        {
            // This reads the consent manager's record through the toggle class, so a later change
            // in the settings counts. It is false when there is no manager instance.
            return Task.FromResult(ZqTargetedAdsToggle.GetTargetAdsConsent());
        }

        // Code that awaits the task then runs outside SetResult, so it cannot hold up the other
        // subscribers while the event is being raised.
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        OnPrivacyFlowEnded += Answer;
        return answer.Task;

        void Answer()
        {
            // Unsubscribing comes first because a second SetResult on the same source would throw,
            // and the static event would keep this closure alive.
            OnPrivacyFlowEnded -= Answer;
            answer.SetResult(ZqTargetedAdsToggle.GetTargetAdsConsent());
        }
    }

    public bool ValidateIdfa() => true;

    public void OpenTargetedAdsFromSettings(bool isRevoke, Action<bool> onConsentGiven)
    {
        ConsentPopupRequest show = isRevoke ? userPrivacyImplementation.ShowConsentRevokePopup : userPrivacyImplementation.ShowGDPRPopup;
        show(() => onConsentGiven(true), () => onConsentGiven(false));
    }

    public void GetOnConsentManageOptions() => GdprManager.IabConsentManager.ManageConsent(success =>
    {
        if (success)
        {
            // Other SDKs get the new consent mode only after a success. Otherwise nothing is
            // passed on to them here.
            userPrivacyImplementation.OnSetCMPConsentOnExternalSDK(GorvaneHost.GetConsentMode());
        }
    });

    protected override void OnStarted()
    {
        ZqTargetedAdsToggle.IsGameShowAds = IsGameShowAds;
        ZqConsentManagementButton.IsGameShowAds = IsGameShowAds;
        ZqTargetedAdsToggle.OnPopupOpen += OnTargetedAdsPopupOpen;
        ZqTargetedAdsToggle.OnPopupClosed += OnTargetedAdsPopupClosed;
        userPrivacyImplementation.OpenTargetedAdsPopupCallback += OpenTargetedAdsPopup;
        userPrivacyImplementation.OpenTargetedAdsRevokePopupCallback += OpenTargetedAdsRevokePopup;
        // Setup comes last so that a popup requested while it runs already finds its handlers.
        GdprManager.SetupGdpr(DeviceId, token: null, IsUnderAgeOfConsent);
    }

    protected abstract bool IsGameShowAds();

    protected abstract void OnTargetedAdsPopupOpen();

    protected abstract void OnTargetedAdsPopupClosed();

    protected abstract void OpenTargetedAdsPopup(Action accept, Action reject);

    protected abstract void OpenTargetedAdsRevokePopup(Action accept, Action reject);
}
