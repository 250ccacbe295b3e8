/*
 * Decides on the device which consent record and policies apply, and records the user's answers.
 * SetupGdpr starts the fetch, which takes a stored answer or else classifies the looked-up
 * country, saves the outcome and then sets GorvaneServerResponseState, which the privacy flow
 * polls. The popups and IabConsentManager deliver their answers through SetTargetedAdsConsent,
 * which saves them and calls the callback of the last popup.
 */
using static Tarvolo.Privacy.GDPR;

namespace Tarvolo.Privacy;

/// <summary>Makes the consent record on the device, from the country look-up and the country lists.</summary>
public sealed class ServerlessGdprManager : IGdprManager
{
    private readonly CountryRules rules;
    private readonly IUserPrivacyImplementation userPrivacyImplementation;
    /// <summary>
    /// Kept after an answer and called again by a later SetTargetedAdsConsent, so it must bear
    /// repeated calls.
    /// </summary>
    private Action<bool>? onCloseCallback;

    public ServerlessGdprManager(CountryRules rules, IUserPrivacyImplementation userPrivacyImplementation)
    {
        this.rules = rules;
        this.userPrivacyImplementation = userPrivacyImplementation;
        IabConsentManager = new IabConsentManager(this);
    }

    public IConsentManager ConsentManager { get; } = new ServerlessConsentManager();

    public IabConsentManager IabConsentManager { get; }

    public RequestState GorvaneServerResponseState { get; private set; }

    public void SetupGdpr(string userId, string? token, bool underAgeOfConsent)
    {
        IabConsentManager.Setup(underAgeOfConsent);
        // Set before the fetch, which can finish within the call when an answer is stored; the
        // other order would overwrite its result.
        GorvaneServerResponseState = RequestState.InProcess;
        FetchCurrentConsentsAndPolicies().Forget();
    }

    public void ShowIabCertifiedConsentPopup(Action<bool> onFinished) => IabConsentManager.RequestConsentIfRequired(onFinished);

    public void ShowTarvoloConsentPopup(Action<bool> onClose)
    {
        onCloseCallback = onClose;
        userPrivacyImplementation.ShowGDPRPopup(AcceptTargetedAds, RejectTargetedAds);
    }

    public void ShowTargetedAdsConsentRevokePopup(Action<bool> onClose)
    {
        onCloseCallback = onClose;
        userPrivacyImplementation.ShowConsentRevokePopup(AcceptTargetedAds, RejectTargetedAds);
    }

    public void SetTargetedAdsConsent(bool consent)
    {
        userPrivacyImplementation.OnSetGDPRConsent(consent);
        // Saved before the callback, so whoever waits for the popup reads the new answer.
        ConsentManager.SetUserAnswer(ConsentType.TargetedAds, consent);
        onCloseCallback?.Invoke(consent);
    }

    private void AcceptTargetedAds()
    {
        SetTargetedAdsConsent(true);
        PrivacyVantorEventFactory.ReportTargetedAdPermissionGivenEvent();
    }

    private void RejectTargetedAds()
    {
        SetTargetedAdsConsent(false);
        PrivacyVantorEventFactory.ReportTargetedAdPermissionDeniedEvent();
    }

    private async Task FetchCurrentConsentsAndPolicies()
    {
        // Only an answered record spares the look-up; otherwise the record is worked out afresh
        // from the country.
        if (ServerlessConsentManager.ReadStored() is ({ state: ConsentState.Answered } answered, var storedPolicies))
        {
            Debug.Log("UserPrivacy : Answered");
            ConsentsAndPoliciesResponseListeners(true, [answered], storedPolicies);
        }
        else if ((await CountryLookup.GetCountryAsync(CountryLookup.UsualTimeout)).Result is { } place)
        {
            Debug.Log($"UserPrivacy : Country {place.Code} - {place.Region}");
            var (record, policies) = rules.Classify(place);
            ConsentsAndPoliciesResponseListeners(true, [record], policies);
        }
        else
        {
            Debug.Log("UserPrivacy : country result is null");
            // The state ends as FinishedWithError, which still lets the flow go on.
            ConsentsAndPoliciesResponseListeners(false, [], []);
        }
    }

    private void ConsentsAndPoliciesResponseListeners(bool success, ConsentData[] records, string[] policies)
    {
        // Success needs at least one record because of records[0]; the policies may be empty.
        Debug.Log(success
            ? $"UserPrivacy : Fetched data.\nConsent: {records[0]}\nPolicies: {policies.FirstOrDefault()}"
            : "UserPrivacy : Finished with error");
        ConsentManager.SaveConsentsData(success, records);
        ConsentManager.SavePolicies(success, policies);
        // Last, because the flow reads the consent manager as soon as this leaves InProcess.
        GorvaneServerResponseState = success ? RequestState.FinishedWithSuccess : RequestState.FinishedWithError;
    }
}
