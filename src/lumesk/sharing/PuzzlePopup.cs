namespace Lumesk.Sharing;

/// <summary>Offers the puzzle app to someone who does not have it yet.</summary>
public static class PuzzlePopup
{
    public static Node Build() => new Node("Puzzle").AsDialog(
        "Puzzle",
        PopupController.CloseAll,
        Dialog.Emblem("puzzle"),
        Dialog.Title("Puzzle.Title"),
        Ui.Paragraph("Puzzle.Text"),
        Ui.AccentButton("PuzzleDownload", "apps", "Puzzle.Get", () => SocialManager.Instance.GoToPuzzleAppStorePage(), 320));
}
