using static Lumesk.Runtime.Ui;

namespace Popup;

/// <summary>Says what the app is and how it is worked.</summary>
public sealed class IosInfoPopupView : Component
{
    public IosInfoPopupView() => this.AsDialog(
        "Info",
        BtnClose,
        new Image("Images/GUI/logo").Sized(300, 104),
        Paragraph("Info.Text"),
        Column(10, Tip("mouse", "Info.Click"), Tip("zoom", "Info.Zoom"), Tip("move", "Info.Pan"), Tip("back", "Info.Back")));

    public void BtnClose() => ClosePopup();

    public void ClosePopup() => PopupController.CloseAll();

    /// <summary>Support is asked for from the settings; this popup has no button for it.</summary>
    public void BtnRequestSupport()
    {
    }

    private static Box Tip(string icon, string term) =>
        new Box(Theme.Well, Theme.Radius).Sized(Dialog.ContentWidth, 72).Containing(
            Icon(icon, 34, Theme.Accent).At(Anchor.Left, 22),
            new Label { Term = term, FontSize = 21, Alignment = Anchor.Left }.Fill(new Insets(74, 6, 16, 6)));
}
