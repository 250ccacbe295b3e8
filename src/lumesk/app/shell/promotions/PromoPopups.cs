/*
 * Builds the OtherApps and SpecificApp dialogs and creates the controller that offers promotions.
 * AddTo appends both to the popup list, then marks each popup whose type is in Promotions with a
 * PromoPopupScreen. The controller receives those pairs along with the icon and labels that it
 * fills later.
 */
using static Lumesk.Runtime.Ui;

namespace Popup;

/// <summary>The layouts of the two popups that promote the studio's other apps.</summary>
public static class PromoPopups
{
    /// <summary>
    /// A popup type missing here gets no PromoPopupScreen, so the controller never offers it, even
    /// if the remote settings name it.
    /// </summary>
    private static readonly PopupType[] Promotions =
        [PopupType.OtherApps, PopupType.SpecificApp, PopupType.Review, PopupType.ReviewClean, PopupType.ShareThisApp];

    /// <summary>Adds the two to the app's popups, and gives the controller of all among those that are promotions.</summary>
    public static PromoPopupController AddTo(List<PopupDefinition> popups)
    {
        // Both popups must be in the list before the controller is built, since the filter below
        // reads that same list. Other promotions, such as Review, count only if the caller has
        // already added them.
        popups.Add(new(PopupType.OtherApps, OtherApps()));
        popups.Add(new(PopupType.SpecificApp, SpecificApp(out var icon, out var title, out var text)));
        return new PromoPopupController
        {
            allPromoScreensScene =
            [
                .. popups.Where(each => Promotions.Contains(each.Type))
                    .Select(each => new PromoPopupDefinition(each.Popup.Node.Add(new PromoPopupScreen(each.Type)), each.Type)),
            ],
            SpecificAppIcon = icon,
            SpecificAppTitle = title,
            SpecificAppText = text,
        };
    }

    /// <summary>
    /// Two square cells and the gap between them fill the content width exactly: a width of 500 and
    /// a gap of 20 would give cells of 240. The height starts at 0 because the grid hugs its
    /// content.
    /// </summary>
    private static Node OtherApps() =>
        new Node("OtherApps").AsDialog(
            "OtherApps",
            PopupController.CloseAll,
            Dialog.Title("OtherApps.Title"),
            new Grid { Columns = 2, Cell = new Vector2((Dialog.ContentWidth - Theme.Gap) / 2), Gap = new Vector2(Theme.Gap), HugsHeight = true }
                .Sized(Dialog.ContentWidth, 0)
                .With(new OtherAppsPopulator(OtherAppsDictionary.Studio)));

    /// <summary>
    /// The picture and both texts start empty and are filled by SetSpecificAppPopup. The yes button
    /// looks up the controller only when clicked, as it does not exist yet while this layout is
    /// built.
    /// </summary>
    private static Node SpecificApp(out Image icon, out Label title, out Label text) =>
        new Node("SpecificApp").AsDialog(
            "SpecificApp",
            PopupController.CloseAll,
            new Image("Images/GUI/confetti").Sized(420, 260).Containing(new Image { Fit = ImageFit.Contain }.Sized(210).Out(out icon)),
            Dialog.Title(null).Out(out title),
            Paragraph(null).Out(out text),
            Row(
                Theme.Gap,
                QuietButton("SpecificAppNo", "cross", "Promotion.NoThanks", PopupController.CloseAll, 250),
                AccentButton("SpecificAppYes", "download", "Promotion.Get", () => PromoPopupController.Instance.OpenSpecificAppUrl(), 250)));
}
