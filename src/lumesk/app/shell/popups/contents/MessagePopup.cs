/*
 * Builds a message dialog whose paragraph starts without a term and is handed out through text,
 * for the caller to fill.
 */
namespace Popup;

/// <summary>The popup that tells the user something.</summary>
public static class MessagePopup
{
    public static Node Build(out Label text) =>
        new Node("Message").AsDialog(
            "Message",
            PopupController.CloseAll,
            Dialog.Emblem("info"),
            Ui.Paragraph(null).Out(out text),
            Ui.AccentButton("MessageOk", "tick", "Common.Ok", PopupController.CloseAll));
}
