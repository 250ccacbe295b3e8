/*
 * Builds the two dialogs that end a design; their answers either call the MandalaCreator singleton
 * or just close the popups.
 */
namespace Lumesk.Mandala;

/// <summary>The two questions that end a design.</summary>
public static class CreatorPopups
{
    /// <summary>
    /// Looked up when an answer is given, not when the dialog is built.
    /// </summary>
    private static MandalaCreator Creator => MandalaCreator.Instance;

    public static Node MakePage() => new Node("MakePage").AsQuestion(
        "MakePage",
        "mandala",
        Dialog.Title("Creator.MakePage.Title"),
        Ui.Paragraph("Creator.MakePage.Text"),
        yes: () => Creator.BtnCreateMandalaColoringPage(),
        no: PopupController.CloseAll,
        close: PopupController.CloseAll);

    /// <summary>
    /// Both yes and no can lead to the index screen; close is the answer that simply returns to the
    /// design.
    /// </summary>
    public static Node KeepDesign() => new Node("KeepDesign").AsQuestion(
        "KeepDesign",
        "mandala",
        Dialog.Title("Creator.Keep.Title"),
        Ui.Paragraph("Creator.Keep.Text"),
        yes: () => Creator.handleYesButtonOnSavePopup(),
        no: () => Creator.handleNoButtonOnSavePopup(),
        close: PopupController.CloseAll);
}
