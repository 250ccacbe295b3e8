namespace Lumesk.Services;

/// <summary>The app's side of the consent flow: it starts it after the privacy popup, and shows the popups that it asks for.</summary>
public sealed class ColoringPrivacyController(ZqTargetedAdsPopup zqTargetedAdsPopup, ZqTargetedAdsPopup zqTargetedAdsRevokePopup)
    : ServerlessUserPrivacyManager(PrivacyCountries.Rules, underAgeOfConsent: false)
{
    protected override string DeviceId => Host.Get<IDeviceInfo>().InstallId;

    protected override void OnStarted()
    {
        base.OnStarted();
        PopupPrivacyPolicy.OnPrivacyPolicyAccepted += OnPrivacyPolicyAcceptedHandler;
        After(Wait.While(() => GdprManager.GorvaneServerResponseState == RequestState.InProcess), ReviveControls);
    }

    protected override void OnDestroyed() => PopupPrivacyPolicy.OnPrivacyPolicyAccepted -= OnPrivacyPolicyAcceptedHandler;

    protected override bool IsGameShowAds() => AdvertisingManager.Instance.ShowAds;

    protected override void OnTargetedAdsPopupOpen() => PopupController.Instance.ClosePopup(PopupType.GeneralSettingsPopup);

    protected override void OnTargetedAdsPopupClosed() => PopupController.Instance.OpenPopup(PopupType.GeneralSettingsPopup);

    protected override void OpenTargetedAdsPopup(Action accept, Action reject) => zqTargetedAdsPopup.Show(accept, reject);

    protected override void OpenTargetedAdsRevokePopup(Action accept, Action reject) => zqTargetedAdsRevokePopup.Show(accept, reject);

    // Settings opened before the country was known have hidden these, and a hidden control never asks again by itself.
    private static void ReviveControls()
    {
        World.Current.Scenes.Find<ZqTargetedAdsToggle>(includeInactive: true)?.Node.Active = true;
        World.Current.Scenes.Find<ZqConsentManagementButton>(includeInactive: true)?.Node.Active = true;
    }

    // Without a country service the flow has nobody to ask, so it has no reason to wait for a connection.
    private void OnPrivacyPolicyAcceptedHandler() =>
        After(Wait.Until(() => Host.IsOnline || CountryLookup.CountryLookupServiceUrl is null), () => StartPrivacyFlowAsync().Forget());
}
