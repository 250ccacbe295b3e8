namespace Lumesk.Engine;

// Fill-while-dragging: one drag fills each area it passes at most once, and sounds once.
public sealed partial class FillDrawer
{
    private readonly HashSet<short> lastMovingFilledAreaObjsIdsForPixel = [];
    private bool firstSoundShouldPlayOnDragging = true;

    private static bool FillsWhileDragging => DrawerMain.Instance.getIsFloodFillDraggingEnabled();

    /// <summary>Whether to skip this fill. The release that ends a drag counts as one more step of it.</summary>
    public bool isAlreadyFilledWhileMoving(ref bool isDragging, short fillObjectID)
    {
        LogManager.Instance?.Log("DrawFlow - fillObjectID = {0}", fillObjectID);
        if (!FillsWhileDragging)
        {
            return false;
        }

        if (lastMovingFilledAreaObjsIdsForPixel.Contains(fillObjectID))
        {
            return clearDraggingList(isDragging) || fillObjectID > 0;
        }

        if (!isDragging)
        {
            isDragging = clearDraggingList(isDragging: false);
            return false;
        }

        if (LiveRegion(fillObjectID) is { } region
            && (EraserActivated ? !region.IsColored : region.currentColor.IsCloseTo(DrawerMain.Instance.CurrentColor)))
        {
            return true;
        }

        addToDraggingObjectList(fillObjectID);
        return false;
    }

    public void addToDraggingObjectList(short fillObjectID) => lastMovingFilledAreaObjsIdsForPixel.Add(fillObjectID);

    public void removeFromDraggingList(short fillObjectID) => lastMovingFilledAreaObjsIdsForPixel.Remove(fillObjectID);

    /// <summary>Ends a drag; true when there was one to end.</summary>
    public bool clearDraggingList(bool isDragging)
    {
        if (isDragging || lastMovingFilledAreaObjsIdsForPixel.Count == 0)
        {
            return false;
        }

        lastMovingFilledAreaObjsIdsForPixel.Clear();
        LogManager.Instance?.Log("DrawFlow - lastMovingFilledAreaObjsIdsForPixel.Clear()");
        return true;
    }

    public void initDraggingFloodFillList()
    {
        lastMovingFilledAreaObjsIdsForPixel.Clear();
        LogManager.Instance?.Log("DrawFlow - lastMovingFilledAreaObjsIdsForPixel.Clear() 2");
    }
}
