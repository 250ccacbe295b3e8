/*
 * Builds the first privacy popup and records that it was accepted. The accept button ends in
 * ClosePrivacyPopup, which stores the acceptance, closes the popups and raises
 * OnPrivacyPolicyAccepted; ColoringPrivacyController answers that event by starting the consent
 * flow. The two links open the policy and the terms and leave the popup open.
 */
using Tarvolo;
using static Lumesk.Runtime.Ui;
using static Popup.Dialog;

namespace Lumesk.Services;

/// <summary>Says at the first start what the app keeps and sends. Accepting it gives no consent to adverts.</summary>
public sealed class PopupPrivacyPolicy : Component
{
    /// <summary>
    /// Two links and the gap between them fill the content width.
    /// </summary>
    private const float LinkWidth = (ContentWidth - Theme.Gap) / 2;

    /// <summary>
    /// Statement runs here, once, so the country service and telemetry must be set up before the
    /// popup is built for its facts to be right.
    /// </summary>
    public PopupPrivacyPolicy() => this.AsDialog(
        "PrivacyPopup",
        close: null,
        Emblem("shield"),
        Title("Privacy.Title"),
        Column(Theme.Gap, Statement()),
        Row(Theme.Gap, Link("PrivacyLink", "Settings.Privacy", Btn_PrivacyPolicy), Link("TermsLink", "Settings.Terms", Btn_TermsOfService)),
        AccentButton("AcceptPrivacy", null, "Privacy.Accept", AcceptAction, ContentWidth),
        Caption("Privacy.Small"));

    public static event Action? OnPrivacyPolicyAccepted;

    // Both ways of accepting do the same, so offering both would pretend to a choice.
    private Action AcceptAction => SettingsTheme.CoppaCompliant ? Btn_AcceptWithoutTargettedAds : Btn_AcceptWithTargettedAds;

    public void Btn_AcceptWithTargettedAds() => AcceptAndReport();

    public void Btn_AcceptWithoutTargettedAds() => AcceptAndReport();

    /// <summary>
    /// Accepts without the TargettedConsentAtFirstStart entry that the other two log.
    /// </summary>
    public void Btn_Accept() => ClosePrivacyPopup();

    public void Btn_PrivacyPolicy()
    {
        PrivacyVantorEventFactory.ReportPrivacyPolicyPopupEvent();
        Host.Get<ILinks>().Open(SettingsTheme.PrivacyPolicyLink);
    }

    public void Btn_TermsOfService()
    {
        PrivacyVantorEventFactory.ReportTermsAndConditionsPopupEvent();
        Host.Get<ILinks>().Open(SettingsTheme.TermsAndConditionsLink);
    }

    protected override void OnEnabled()
    {
        // The banner stays away until ClosePrivacyPopup brings it back.
        AdvertisingManager.Instance.ShowBanner(false, AdvertisingManager.BannerMoments.ShowPopup);
        PrivacyVantorEventFactory.ReportPrivacyPolicyConsentImpressionEvent();
    }

    /// <summary>Only what is true of this installation.</summary>
    private static Stack?[] Statement()
    {
        // A null below stands for a fact that does not apply. With neither service the list says
        // that nothing is sent; with telemetry alone it has the two fixed facts and the telemetry
        // one.
        var (asksCountry, sendsEvents) = (CountryLookup.CountryLookupServiceUrl is not null, TelemetryService.Current is not null);
        return
        [
            Fact("home", "Privacy.Drawings"),
            Fact("document", "Privacy.Kept"),
            asksCountry || sendsEvents ? null : Fact("offline", "Privacy.NothingSent"),
            asksCountry ? Fact("globe", "Privacy.Country") : null,
            sendsEvents ? Fact("share", "Privacy.Telemetry") : null,
        ];
    }

    private static Stack Fact(string icon, string term) => Row(
        Theme.Gap,
        new Box(Theme.Well, Box.Round).Sized(56).Containing(Icon(icon, 30, Theme.Accent)),
        new Label { Term = term, FontSize = 21, Alignment = Anchor.Left, Fit = LabelFit.Height }
            .Named(term).Sized(ContentWidth - 56 - Theme.Gap, 0));

    private static Button Link(string name, string term, Action clicked) =>
        new Button(clicked).Named(name).Sized(LinkWidth, 52).Showing(
            new Box(Theme.Well, Box.Round).Fill(),
            new Label { Term = term, Font = Theme.StrongFont, FontSize = 20, Wraps = false }.Fill(new Insets(Theme.Gap, 0)));

    private static void AcceptAndReport()
    {
        ClosePrivacyPopup();
        // Logs the consent as it stands at this moment; accepting the policy does not itself set
        // it.
        AnalyticsHandler.LogDefaultActivityEvent(
            AnalyticsHandler.LogType.TargettedConsentAtFirstStart, "ConsentSetTo", ZqTargetedAdsToggle.GetTargetAdsConsent().ToString());
    }

    private static void ClosePrivacyPopup()
    {
        // Stored first, so that listeners to the event below find it set; LocalNotificationManager
        // ignores taps while it is not 1.
        Preferences.SetInt(PopupController.PrivacyPolicyAcceptedKey, 1);
        Preferences.Save();
        AdvertisingManager.Instance?.ShowBanner(true, AdvertisingManager.BannerMoments.MainMenu);
        PopupController.CloseAll();
        PrivacyVantorEventFactory.ReportPrivacyPolicyProceedEvent();
        OnPrivacyPolicyAccepted?.Invoke();
    }
}
