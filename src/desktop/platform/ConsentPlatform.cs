using Lumesk.Services;
using Tarvolo.Privacy;
using Tarvolo.SDK.GorvaneHostWrapper;

namespace Lumesk.Desktop;

/// <summary>The consent platform as a dialog in the window. It asks once, remembers the answer, and tells nobody but the app.</summary>
internal sealed class ConsentPlatform : IGorvaneWrapper
{
    private const string AnswerKey = "DesktopConsentAnswer";

    private ZqTargetedAdsPopup? dialog;

    public void LoadConsent(IHostConsentCallback callback) => World.Current.Post(callback.OnConsentDialogLoaded);

    public void RequestConsentIfRequired(IHostConsentCallback callback)
    {
        if (GetConsentStatus() == ConsentStatus.Required)
        {
            Ask(callback.OnRequestConsentFinished);
        }
        else
        {
            World.Current.Post(() => callback.OnRequestConsentFinished(GetConsentValue()));
        }
    }

    public void ManageConsent(IHostConsentCallback callback) => Ask(callback.OnManageConsentFinished);

    public bool GetConsentValue() => Preferences.GetInt(AnswerKey) == ConsentMode.Granted;

    public ConsentStatus GetConsentStatus() => Preferences.Has(AnswerKey) ? ConsentStatus.Obtained : ConsentStatus.Required;

    public PrivacyOptionsRequirementStatus GetPrivacyOptionsRequirementStatus() => PrivacyOptionsRequirementStatus.Required;

    public IReadOnlyDictionary<string, int> GetConsentMode() =>
        ConsentMode.Purposes.ToDictionary(purpose => purpose, _ => Preferences.GetInt(AnswerKey));

    // There are no advertising partners here for whom an answer would be encoded.
    public string GetEncodedTCString() => "";

    // The app decides whom to ask; the dialog is the same for everyone.
    public void Setup(bool underAgeOfConsent) { }

    public void SetTestDeviceGeography(int geography) { }

    public void SetTestDeviceAdvertisingIdentifiers(string[] identifiers) { }

    private void Ask(Action<bool> answered)
    {
        dialog ??= World.Current.Scenes.Lasting.AddChild(ConsentDialog.Build("ConsentPlatform", "Consent.Ask"));
        dialog.Show(() => Answer(true), () => Answer(false));

        void Answer(bool given)
        {
            Preferences.SetInt(AnswerKey, given ? ConsentMode.Granted : 0);
            Preferences.Save();
            answered(given);
        }
    }
}
