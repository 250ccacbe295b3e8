/*
 * Picks one app from the remote list and fills the popup's icon, title and text with it. This
 * happens during Initialize and again whenever remote settings arrive, and the chosen package is
 * kept for the store button.
 */
namespace Popup;

// The promotion of one app, which the remote settings name.
public sealed partial class PromoPopupController
{
    private string specificAppPackageName = "";

    public required Image SpecificAppIcon { get; init; }

    public required Label SpecificAppTitle { get; init; }

    public required Label SpecificAppText { get; init; }

    public void SetSpecificAppPopup(bool cachedSettingsRetrieved)
    {
        var icons = Assets.List(OtherAppsDictionary.IconSheet);
        // Takes the first entry of the shuffled list that has an icon in the sheet. Entries are
        // not trimmed, so they must equal the icon's name exactly. A null list yields no entries,
        // and the promotion is then withdrawn.
        if (Shuffled(Remote.specific_app_packagename).FirstOrDefault(icons.Contains) is not { } package)
        {
            RemovePromoFromAvailableList(PopupType.SpecificApp);
            return;
        }

        specificAppPackageName = package;
        SpecificAppIcon.Show($"{OtherAppsDictionary.IconSheet}/{package}");
        SpecificAppTitle.Text = OtherAppsDictionary.Studio.FirstOrDefault(app => app.AndroidAppBundleId == package)?.Title ?? "";
        // A simple theme with a package containing "puzzle" in lower case gives Popup_text_jigsaw,
        // for example.
        SpecificAppText.Term = (SettingsTheme.IsSimpleTheme, package.Contains("puzzle", StringComparison.Ordinal)) switch
        {
            (true, true) => "Popup_text_jigsaw",
            (true, false) => "Popup_text_other_color_app",
            (false, true) => "Promotion.PuzzleApp",
            (false, false) => "Promotion.PaintingApp",
        };
    }

    public void OpenSpecificAppUrl() => WindowManager.Instance.OpenAppStore(specificAppPackageName, "SpecificAppPopup");

    protected override void OnCreated() => RemoteSettings.OnRemoteSettingsRetrieved += SetSpecificAppPopup;

    protected override void OnDestroyed()
    {
        // The event is static and would otherwise keep calling the destroyed controller.
        RemoteSettings.OnRemoteSettingsRetrieved -= SetSpecificAppPopup;
        base.OnDestroyed();
    }
}
