namespace Tarvolo.Privacy;

/// <summary>Opens the consent platform's dialog again. It hides its node where that platform is not used.</summary>
public sealed class ZqConsentManagementButton(Button targetButton) : Component
{
    public static event Action? OnTargetedAdsAllowanceChange;

    public static Func<bool>? IsGameShowAds { get; set; }

    protected override void OnCreated() => targetButton.Clicked += OnButtonClick;

    protected override void OnEnabled() => Node.Active = ServerlessUserPrivacyManager.Instance is { IsIabCountry: true };

    private static void OnButtonClick() =>
        ServerlessUserPrivacyManager.Instance?.GdprManager.IabConsentManager.ManageConsent(OnConsentPopupClosed);

    private static void OnConsentPopupClosed(bool success) => OnTargetedAdsAllowanceChange?.Invoke();
}
