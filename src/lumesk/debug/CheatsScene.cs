/*
 * Builds the node trees of the cheat popups, and the round button that leads to them, from a few
 * private helpers. Popups pairs each popup type with a page: the main one goes straight to Page
 * with a close key and link rows, the others through InnerPage, which adds a back key. Clicks are
 * not wired here; the buttons only get their names.
 */
using UI.Cheats.Debug;
using Zentrel;
using static Zentrel.DebugLook;

namespace Lumesk.Debugging;

/// <summary>The layout of the cheat menu and of its button. It is for maintainers, and so is not translated.</summary>
public static class CheatsScene
{
    /// <summary>
    /// Sets both the height of the title bar and the top inset of the scroll view, so that the rows
    /// begin right below the title.
    /// </summary>
    private const float HeaderHeight = 100;

    /// <summary>
    /// Each call builds new components and nodes, so two results share no page.
    /// </summary>
    public static IEnumerable<PopupDefinition> Popups() =>
    [
        new(PopupType.CheatsPopup, Page(
            new DebugPopup(),
            "Cheats",
            RoundKey("CloseButton", "cross").At(Anchor.Right, -Theme.Margin),
            Link("GeneralButton", "settings", "General"),
            Link("AdvertisingButton", "play", "Advertising"),
            Link("TimeButton", "stopwatch", "Time"),
            Link("GamePlayButton", "target", "Game Play"))),
        new(PopupType.CheatsPopupGeneral, InnerPage(new DebugGeneralPopup(), "General")),
        new(PopupType.CheatsPopupAdvertising, InnerPage(new DebugAdvertisingPopup(), "Advertising")),
        new(PopupType.CheatsPopupTimer, InnerPage(new DebugTimePopup(), "Time")),
        new(PopupType.CheatsPopupGamePlay, InnerPage(new DebugGamePlayPopup(), "Game Play")),
    ];

    /// <summary>At the left edge and below the top bar, where no screen has a control.</summary>
    public static Button MenuButton() => RoundKey("CheatsButton", "bug", 48).At(Anchor.TopLeft, Theme.SmallGap, -104);

    /// <summary>
    /// Passes no rows, so the column named "Content" starts out empty.
    /// </summary>
    private static Node InnerPage(DebugPopupBase page, string title) =>
        Page(page, title, RoundKey("BackButton", "back").At(Anchor.Left, Theme.Margin));

    private static Node Page(DebugPopupBase page, string title, Button leave, params IEnumerable<IPlaced> rows) =>
        page.Fill().With(new Box(Ground)).Containing(
            new Label { Text = title, Font = Theme.StrongFont, FontSize = Theme.HeadingSize, Color = Color.White }
                .Dock(Edge.Top, HeaderHeight).Containing(leave),
            new ScrollView(Axis.Vertical, Ui.Column(0, rows).Named("Content")).Fill(new Insets(0, HeaderHeight, 0, 0)),
            Toast("", 680, Theme.ButtonHeight).At(Anchor.Bottom, 0, 110)).Node;

    private static Button Link(string name, string icon, string text) => new Button().Named(name).AsRow(96).Showing(
        Ui.Icon(icon, 38, Theme.Accent).At(Anchor.Left, Margin),
        new Label { Text = text, Font = Theme.StrongFont, FontSize = 28, Color = Ink, Alignment = Anchor.Left }.Fill(new Insets(96, 0)),
        Ui.Icon("next", 26, Ink).At(Anchor.Right, -Margin));

    /// <summary>
    /// The icon takes 0.56 of the key's size: about 31 at the default of 56, and about 27 at the 48
    /// of the menu button.
    /// </summary>
    private static Button RoundKey(string name, string icon, float size = 56) =>
        new Button().Named(name).Sized(size).Showing(new Box(Raised, Box.Round).Fill(), Ui.Icon(icon, size * 0.56f, Color.White));
}
