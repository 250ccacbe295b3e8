/*
 * Builds the settings dialog as a column of menu buttons, with two rows supplied by PrivacyScene
 * among them. One button opens the sound settings popup, one starts a support mail, and two report
 * an event and then open a page of the site. Whenever the view is enabled, the support address in
 * the remote settings decides whether the contact button shows.
 */
using System.Runtime.InteropServices;
using static Popup.Dialog;

namespace Popup;

/// <summary>The settings menu of the home screen.</summary>
public sealed class GeneralSettingsView : Component
{
    /// <summary>
    /// Goes before and after the app details in the mail body, which leaves six line breaks on
    /// either side for the user's own words.
    /// </summary>
    private const string RoomToWrite = "\r\n\r\n\r\n\r\n\r\n\r\n";

    /// <summary>
    /// Assigned through Out while the constructor builds the column, and kept so that OnEnabled can
    /// switch its node.
    /// </summary>
    private readonly Button contact;

    public GeneralSettingsView() => this.AsDialog(
        "Settings",
        BtnClose,
        Title("Settings.Title"),
        Ui.Column(
            12,
            MenuButton("SoundSettings", "sound-on", "Sound.Title", BtnOpenSoundSettings),
            MenuButton("ContactUs", "mail", "Settings.Contact", BtnContactUs).Out(out contact),
            MenuButton("PrivacyPolicy", "shield", "Settings.Privacy", BtnOpenPrivacyPolicy),
            PrivacyScene.TargetedAdsRow(),
            PrivacyScene.ManageConsentRow(),
            MenuButton("Terms", "document", "Settings.Terms", BtnOpenTermAndConditions)));

    public void BtnOpenSoundSettings() => PopupController.Instance.OpenPopup(PopupType.SoundSettingsPopup);

    public void BtnContactUs()
    {
        var details = $"App: {SettingsTheme.PackageName}/{LumeskApp.Version}\r\nPlatform: Desktop/{RuntimeInformation.OSDescription}";
        VazovorNativeTools.Sharing.ShareToEmail(
            RemoteSettings.settings.supportEmail, "Support Request: " + SettingsTheme.PackageName, RoomToWrite + details + RoomToWrite, "", "");
    }

    public void BtnOpenPrivacyPolicy()
    {
        PrivacyVantorEventFactory.ReportPrivacyPolicySettingsEvent();
        Host.Get<ILinks>().Open(SettingsTheme.Site + "/iosprivacypolicy.php");
    }

    public void BtnOpenTermAndConditions()
    {
        PrivacyVantorEventFactory.ReportTermsAndConditionsSettingsEvent();
        Host.Get<ILinks>().Open(SettingsTheme.Site + "/iostermsconditions.php");
    }

    public void BtnClose() => PopupController.CloseAll();

    // The shipped address is only an example, and mail to it would reach nobody.
    protected override void OnEnabled() =>
        contact.Node.Active = !RemoteSettings.settings.supportEmail.EndsWith(".example", StringComparison.Ordinal);
}
