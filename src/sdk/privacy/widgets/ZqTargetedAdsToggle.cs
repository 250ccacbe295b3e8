/*
 * Shows the stored consent on a switch and turns the user's flips into a saved answer. Switching
 * on saves at once, while switching off saves nothing until the revoke popup answers through
 * RefreshToggleValue. Both paths end by redrawing from the consent manager and telling the
 * listeners. The static members reach that manager through the current
 * ServerlessUserPrivacyManager and give false when there is none.
 */
namespace Tarvolo.Privacy;

/// <summary>The switch for targeted adverts in an app's settings. It hides its node where no law asks for one.</summary>
public sealed class ZqTargetedAdsToggle(Toggle targetedToggle) : Component
{
    public static event Action? OnTargetedAdsAllowanceChange;

    public static event Action? OnPopupOpen;

    public static event Action? OnPopupClosed;

    public static Func<bool>? IsGameShowAds { get; set; }

    public IReadOnlyList<Node> setActiveWhenOn { get; init; } = [];

    public IReadOnlyList<Node> setActiveWhenOff { get; init; } = [];

    /// <summary>When set, the switch is hidden from a user under the age of consent.</summary>
    public ServerlessUserPrivacyManager? privacyManager { get; init; }

    private static IGdprManager? Gdpr => ServerlessUserPrivacyManager.Instance?.GdprManager;

    public static bool GetTargetAdsConsent() => Gdpr?.ConsentManager.GetTargetedAdsConsent() ?? false;

    public static bool HasConsentLegislation() => Gdpr?.ConsentManager.HasCountryConsentLegislation() ?? false;

    public static void SaveTargetAdsConsent(bool value) => Gdpr?.ConsentManager.SetUserAnswer(GDPR.ConsentType.TargetedAds, value);

    protected override void OnCreated()
    {
        if (privacyManager is { IsUnderAgeOfConsent: true })
        {
            Node.Active = false;
            return;
        }

        targetedToggle.Changed += OnValueChanged;
    }

    protected override void OnEnabled()
    {
        // The button beside the switch changes the same consent while both are in view.
        ZqConsentManagementButton.OnTargetedAdsAllowanceChange += ShowStoredConsent;
        // While disabled the switch does not hear of changes made by the button, so it has to
        // catch up here.
        ShowStoredConsent();
        Node.Active = HasConsentLegislation();
    }

    protected override void OnDisabled() => ZqConsentManagementButton.OnTargetedAdsAllowanceChange -= ShowStoredConsent;

    private void OnValueChanged(bool on)
    {
        if (on)
        {
            SaveTargetAdsConsent(true);
            ShowStoredConsent();
            OnTargetedAdsAllowanceChange?.Invoke();
            PrivacyVantorEventFactory.ReportTargetedAdPermissionGivenEvent();
        }
        else
        {
            // At this point the switch already stands at off, but the stored consent is unchanged
            // until the popup answers.
            OnPopupOpen?.Invoke();
            Gdpr?.ShowTargetedAdsConsentRevokePopup(RefreshToggleValue);
        }
    }

    /// <summary>
    /// Saving comes first because the redraw and the listeners may read the stored value. If
    /// consent was on and the popup answers true, true is saved again and the switch jumps back to
    /// on.
    /// </summary>
    private void RefreshToggleValue(bool value)
    {
        SaveTargetAdsConsent(value);
        OnPopupClosed?.Invoke();
        ShowStoredConsent();
        OnTargetedAdsAllowanceChange?.Invoke();
    }

    private void ShowStoredConsent()
    {
        var on = GetTargetAdsConsent();
        // A change event here would run OnValueChanged, which would save again or open the revoke
        // popup merely because the display was refreshed.
        targetedToggle.SetSilently(on);
        foreach (var node in setActiveWhenOn)
        {
            node.Active = on;
        }

        foreach (var node in setActiveWhenOff)
        {
            node.Active = !on;
        }
    }
}
