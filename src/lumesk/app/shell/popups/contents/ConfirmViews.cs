/*
 * Three yes/no questions, each built in its constructor by AsQuestion from a name, an icon, two
 * texts and the handlers for yes, no and close. Yes goes to ConfirmAndClose on the controller,
 * while no and close only call CloseAll. No view clears or deletes anything itself.
 */
namespace Popup;

/// <summary>Asks before the canvas is cleared.</summary>
public sealed class ClearView : Component
{
    /// <summary>
    /// BtnClose is passed twice because AsQuestion takes separate handlers for no and for close,
    /// and both mean the same here.
    /// </summary>
    public ClearView() => this.AsQuestion("Clear", "trash", Dialog.Title("Clear.Title"), Ui.Paragraph("Clear.Text"), BtnYes, BtnClose, BtnClose);

    public void BtnYes() => PopupController.Instance.ConfirmAndClose();

    public void BtnClose() => PopupController.CloseAll();
}

/// <summary>Asks before a saved drawing is deleted.</summary>
public sealed class DeleteFromGalleryView : Component
{
    public DeleteFromGalleryView() =>
        this.AsQuestion("DeleteDrawing", "trash", Dialog.Title("Delete.Title"), Ui.Paragraph("Delete.Drawing"), BtnConfirm, BtnCancel, BtnClose);

    public void BtnConfirm() => PopupController.Instance.ConfirmAndClose();

    public void BtnCancel() => PopupController.CloseAll();

    public void BtnClose() => PopupController.CloseAll();
}

/// <summary>Asks before an own mandala design is deleted.</summary>
public sealed class DeleteCreatedMandalaView : Component
{
    public DeleteCreatedMandalaView() =>
        this.AsQuestion(
            "DeleteMandala", "trash", Dialog.Title("Delete.Title"), Ui.Paragraph("Delete.Mandala"),
            BtnYes, PopupController.CloseAll, PopupController.CloseAll);

    public void BtnYes() => PopupController.Instance.ConfirmAndClose();
}
