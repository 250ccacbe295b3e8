namespace Lumesk.Engine;

/// <summary>Everything the engine asks of the stamps and text boxes on the canvas.</summary>
public static class PlacedObjects
{
    /// <summary>The handle, or a button, of a stamp or text box is held.</summary>
    public static bool IsHandleInUse => Toolset.IsHeld;

    private static StampManager Stamps => StampManager.Instance;

    private static TextManager Texts => TextManager.Instance;

    /// <summary>Ends both edit modes; an object that was changed pushes its undo step.</summary>
    public static void EndEditModes()
    {
        EndStampEditMode();
        EndTextEditMode();
    }

    public static void EndStampEditMode() => Stamps.DeactivateStampEditMode(false, true);

    public static void EndTextEditMode() => Texts.DeactivateTextEditMode(false, true);

    internal static void EndEditModeIfMissed(DrawingModes tool, Vector2 press)
    {
        if (tool == DrawingModes.stamp)
        {
            Stamps.DeactivateEditModeIfClickedOnNonUIObject(press);
        }
        else
        {
            Texts.DeactivateEditModeIfClickedOutsideTextInEditMode(press);
        }
    }

    /// <summary>Moves the object being edited to the finger, if it has been picked up.</summary>
    internal static bool TryDrag(DrawingModes tool, Vector2 position)
    {
        switch (tool)
        {
            case DrawingModes.stamp when Stamps.IsStampDragable:
                Stamps.SetPosition(position);
                return true;
            case DrawingModes.text when Texts.IsTextDragable:
                Texts.SetPosition(position);
                return true;
            default:
                return false;
        }
    }

    internal static void Recreate(StampSaveObject stamp) => Stamps.stampDrawer.DrawFromObject(stamp);

    internal static void Recreate(TextSaveObject text) => Texts.textDrawer.DrawFromObject(text);

    internal static void ResetSpawnGrid() => Stamps.ResetStampSpawnGrid();
}
