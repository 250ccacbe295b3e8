/*
 * Keeps the stack of undoable steps and takes back the newest one on request. A step enters
 * through addToUndoStack, which also lets ColoringCombiner persist the picture except the last
 * steps, unless the caller declines. UndoLastDraw pops one step, and Revert picks the way back by
 * its action. Afterwards the flattened picture and the save flags are brought in line with what is
 * left.
 */
namespace Lumesk.Engine;

public sealed partial class DrawerMain
{
    public Stack<UndoStackObject> UndoStack { get; set; } = new();

    private static bool IsDrawingOnDisk => Coloring.Instance.CurrentDrawing?.ColoringPage is { IsSavedDrawing: true };

    public void addToUndoStack(UndoStackObject step, bool performColoringCombiner = true)
    {
        LogManager.Instance?.Log("Undo: Add to undo");
        UndoStack.Push(step);
        OnAddToUndoStack?.Invoke();
        if (performColoringCombiner)
        {
            ColoringCombiner.Instance.PersistImageExceptLastUndoSteps();
        }
    }

    public void clearUndoStack() => UndoStack.Clear();

    public void UndoLastDraw()
    {
        OnUndoDrawingAction?.Invoke();

        // An object that is being edited pushes its change now, and that is the step undone.
        PlacedObjects.EndEditModes();
        if (!UndoStack.TryPop(out var step))
        {
            MarkClearIfNothingIsLeft();
            return;
        }

        Revert(step);
        ColoringCombiner.Instance.DropPictureIfUndone();
        // The file still holds the step just taken back, so an undo counts as a change here.
        if (IsDrawingOnDisk)
        {
            MarkChanged();
        }

        if (UndoStack.Count == 0)
        {
            MarkClearIfNothingIsLeft();
            MandalaCreator.Instance.SetOkButtonStatus(false);
        }
    }

    // A saved or flattened drawing holds work that the stack does not know.
    private void MarkClearIfNothingIsLeft()
    {
        if (!ColoringCombiner.IsColoringCombined && !IsDrawingOnDisk)
        {
            LogManager.Instance?.Log("UndoStack boolSaveNecessary = false");
            IsCanvasClear = true;
            IsSaveNecessary = false;
        }
    }

    private void Revert(in UndoStackObject step)
    {
        // These steps are made without an object, so they must be handled before the check for a
        // live one returns.
        if (step.action == UndoAction.RemoveSymmetryLines)
        {
            RevertSymmetricStroke(step);
        }

        if (step.LiveObject is not { } target)
        {
            return;
        }

        switch (step.action)
        {
            case UndoAction.CreateObject or UndoAction.CreateStamp or UndoAction.CreateText:
                target.Destroy();
                break;
            case UndoAction.CreateFloodfillObject or UndoAction.ChangeFloodFill:
                target.Get<fillArea>()?.Undo();
                break;
            case UndoAction.RemoveStamp or UndoAction.RemoveText:
                target.Active = true;
                break;
            case UndoAction.ChangeStamp or UndoAction.ChangeText:
                target.Get<CanvasObject>()?.Revert(step);
                break;
        }
    }

    /// <summary>
    /// Switches the copies off by name, without destroying them: the prefix "line" and a count of 3
    /// give line0, line1 and line2. A name that is not found is skipped.
    /// </summary>
    private void RevertSymmetricStroke(in UndoStackObject step)
    {
        for (var i = 0; i < step.numberOffLines; i++)
        {
            World.Current.Scenes.FindNamed(FormattableString.Invariant($"{step.firstPartOfLineName}{i}"))?.Active = false;
        }

        if (step.isMirrorPencil)
        {
            // A mirror stroke takes the step below it along, through a complete second undo.
            UndoLastDraw();
        }
        else
        {
            MandalaCreator.Instance.undoLastLinePoints(step.mandalaPointsUndoCounter);
        }
    }
}
