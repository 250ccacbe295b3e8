/*
 * Undoes the last step on a click and nudges the arrow. Unless IsUI2021 is set, the button also
 * starts hidden, pops in when a step is added to the undo stack and hides when the page is
 * cleared.
 */
namespace UI2020;

/// <summary>The undo button, which appears with the first step that can be undone.</summary>
public sealed class UndoButtonView : Component
{
    private readonly ButtonNudgeAnimator buttonNudgeAnimator = new();

    public required Node undoButton { get; init; }

    public required Node Arrow { get; init; }

    public void HandleUndoClick()
    {
        DrawerMain.Instance.UndoLastDraw();
        buttonNudgeAnimator.AnimateNudgeClick(Arrow);
    }

    public void showUndoButton()
    {
        // Later steps raise the event too, and must not replay the pop-in.
        if (!undoButton.Active)
        {
            LogManager.Instance?.Log(" Undo button show");
            undoButton.PopIn();
        }
    }

    protected override void OnCreated()
    {
        if (!BottomBarController.Instance.IsUI2021)
        {
            undoButton.Active = false;
            DrawerMain.OnClearColoringPage += () => undoButton.Active = false;
            DrawerMain.OnAddToUndoStack += showUndoButton;
        }
    }
}
