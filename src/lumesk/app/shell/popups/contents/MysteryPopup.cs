namespace Popup;

/// <summary>Explains the mystery page, and starts one. The page's loading closes it.</summary>
public static class MysteryPopup
{
    public static Node Build() =>
        new Node("Mystery").AsDialog(
            "Mystery",
            PopupController.CloseAll,
            new Image("Images/GUI/home-mystery").Sized(200),
            Dialog.Title("Home.Mystery"),
            Ui.Paragraph("Mystery.Text"),
            Ui.AccentButton("MysteryStart", "play", "Common.Start", () => WindowManager.Instance.BtnShowMysteryCanvas(), 280));
}
