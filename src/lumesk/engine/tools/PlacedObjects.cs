namespace Lumesk.Engine;

/// <summary>Everything the engine asks of the stamps and text boxes on the canvas.</summary>
public static class PlacedObjects
{
    /// <summary>A stamp or text box is being turned or resized by its handle.</summary>
    // WIRE objects: the stamp's or the text's usingRotateResizeTool, of the one in edit mode
    public static bool IsHandleInUse => false;

    /// <summary>Ends both edit modes; an object that was changed pushes its undo step.</summary>
    public static void EndEditModes()
    {
        EndStampEditMode();
        EndTextEditMode();
    }

    public static void EndStampEditMode()
    {
        // WIRE objects: StampManager.DeactivateStampEditMode(no confirm button, animate)
    }

    public static void EndTextEditMode()
    {
        // WIRE objects: TextManager.DeactivateTextEditMode(no confirm button, animate)
    }

    internal static void EndEditModeIfMissed(DrawingModes tool, Vector2 press)
    {
        // WIRE objects: stamp: StampManager.DeactivateEditModeIfClickedOnNonUIObject(press); text: TextManager.DeactivateEditModeIfClickedOutsideTextInEditMode(press)
    }

    /// <summary>Moves the object being edited to the finger, if it has been picked up.</summary>
    internal static bool TryDrag(DrawingModes tool, Vector2 position)
    {
        // WIRE objects: if the tool's manager IsStampDragable / IsTextDragable: its SetPosition(position), return true
        return false;
    }

    internal static void Recreate(StampSaveObject stamp)
    {
        // WIRE objects: StampDrawer.DrawFromObject(stamp)
    }

    internal static void Recreate(TextSaveObject text)
    {
        // WIRE objects: TextDrawer.DrawFromObject(text)
    }

    internal static void ResetSpawnGrid()
    {
        // WIRE objects: StampManager.ResetStampSpawnGrid()
    }

    internal static void RevertStampChange(Node stamp, in UndoStackObject step)
    {
        // WIRE objects: on stamp's StampObject restore the step's position, scale, size, flip, rotation and sorting order
    }

    internal static void RevertTextChange(Node text, in UndoStackObject step)
    {
        // WIRE objects: on text's TextObject restore every text field of the step, then start OnUndoTextAdjustment
    }
}
