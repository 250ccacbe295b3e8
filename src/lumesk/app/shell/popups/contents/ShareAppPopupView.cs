/*
 * Shows a dialog with one share button, which logs the event, shares a store link and then closes
 * the popups. Sharing closes with instaClose set, the close button without it.
 */
namespace Popup;

/// <summary>Offers to pass the app's store link on.</summary>
public sealed class ShareAppPopupView : Component
{
    public ShareAppPopupView() => this.AsDialog(
        "ShareApp",
        BtnClose,
        Dialog.Emblem("share"),
        Dialog.Title("ShareApp.Title"),
        Ui.Paragraph("ShareApp.Text"),
        Ui.AccentButton("ShareAppLink", "share", "Common.Share", BtnShareApp, 280));

    public void BtnShareApp()
    {
        AnalyticsHandler.LogDefaultActivityEvent(AnalyticsHandler.LogType.Sharing, "ShareApp", "SharedAppAppstoreLink");
        // The pattern needs a length above zero, so a null or an empty uniform link falls back to
        // AppMarketUrl.
        var link = SettingsTheme.UniformAppStoreLink is { Length: > 0 } uniform ? uniform : SettingsTheme.AppMarketUrl;
        VazovorNativeTools.Sharing.ShareText(link, LanguageManager.Instance.GetTranslatedText("Sharing_ChooserAppTitle"));
        ClosePopup(instaClose: true);
    }

    public void BtnClose() => ClosePopup(instaClose: false);

    public void ClosePopup(bool instaClose) => PopupController.Instance.CloseAllPopups(instaClose);
}
