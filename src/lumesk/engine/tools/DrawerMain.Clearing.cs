/*
 * Empties the canvas in stages. askClear passes BtnConfirmedClearTheCanvas to its popup; that
 * method resets the saved record, calls ClearCanvas, zooms out and resets the fill data of an open
 * coloring page. ClearCanvas hides the page and announces the clearing once ClearObjects has
 * emptied the tools, the undo stack and the combiner.
 */
namespace Lumesk.Engine;

public sealed partial class DrawerMain
{
    /// <summary>Asks whether to clear the canvas, unless it is clear already.</summary>
    public void askClear()
    {
        if (!IsCanvasClear)
        {
            // An object still being edited pushes its undo step now, before the popup opens.
            PlacedObjects.EndEditModes();
            PopupController.Instance.OpenPopup(PopupType.ClearDrawing, null, BtnConfirmedClearTheCanvas);
        }
    }

    public void BtnConfirmedClearTheCanvas()
    {
        var drawing = Coloring.Instance.CurrentDrawing;

        // First, so that those who hear of the clearing find the record empty.
        drawing?.CurrentDrawinSaveData.FillAreasColored = 0;
        drawing?.CurrentDrawinSaveData.AreasMarkedAsColoredPixelIDs?.Clear();
        ClearCanvas();
        ZoomController.Instance.ZoomOut();
        if (WindowManager.Instance.ActiveScreen == WindowManager.ScreenType.canvas && drawing?.ColoringPage is { IsClearColoringPage: false })
        {
            EyeDropper.Instance.ForgetColors();
            FillDrawer.Instance.ResetFillArrays();
            FillDrawer.Instance.initProcessColor(true);
        }
    }

    public void ClearCanvas()
    {
        LogManager.Instance?.Log("DrawerMain: Clear Canvas");
        ClearObjects();
        CanvasBackground.Instance.SetVisibilityLoadedColoringPage(false, destroySprite: false);
        PlacedObjects.ResetSpawnGrid();
        OnClearColoringPage?.Invoke();
    }

    public void ClearObjects()
    {
        fillDrawHandle.ClearObjects();
        lineDrawHandle.ClearObjects();
        stampDrawHandle.ClearObjects();
        textDrawHandle.ClearObjects();
        MandalaCreator.Instance.ClearObjects();
        clearUndoStack();
        ColoringCombiner.Instance.StartOver();
        // BeginOnce reads this count, so the next line or fill starts at 0 and leaves 1 behind.
        SortingOrder[SortingLayers.Background] = 0;
        SortingOrder[SortingLayers.Stamps] = 0;
        IsCanvasClear = true;
        // Raises OnSaveNecessaryChange only if a save was pending.
        IsSaveNecessary = false;
    }
}
