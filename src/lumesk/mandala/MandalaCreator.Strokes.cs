namespace Lumesk.Mandala;

// The finished strokes, and the steps that undo them.
public sealed partial class MandalaCreator
{
    private readonly Dictionary<SymmetricStroke, float> allMandalaLines = [];
    private readonly DesignView design = new();

    /// <summary>Pushes the undo step of a stroke that starts. The two halves of a mirrored stroke share one counter.</summary>
    /// <param name="baseLineName">What the names of the stroke's copies start with.</param>
    /// <param name="numberOffSymSegments">How many copies it has.</param>
    /// <param name="caller">The tool that draws it.</param>
    public void addLineToUndoStackBeforeAddingPoints(string baseLineName, int numberOffSymSegments, MasterMandalaDrawer? caller = null)
    {
        var isMirrorPencil = caller is not null && caller == MirrorPencil;
        if (!isMirrorPencil)
        {
            undoCounterForPointsInLines++;
        }

        DrawerMain.Instance.addToUndoStack(new UndoStackObject(
            UndoAction.RemoveSymmetryLines, baseLineName, numberOffSymSegments, undoCounterForPointsInLines, isMirrorPencil));
    }

    public void registerNewMandalaLines(SymmetricStroke stroke)
    {
        allMandalaLines[stroke] = stroke.Width;
        design.Add(stroke);
        hasUnsavedStrokes = true;
    }

    public void setAllLinesToSmallerWidth() => SetAllWidths(width => Math.Max(width / UnzoomedLineThickness * 2.2f, width * 0.6f));

    public void setAllLinesToDefaultWidth() => SetAllWidths(width => width);

    /// <summary>Empties the creator. Clearing a coloring page does not.</summary>
    public void ClearObjects()
    {
        if (!isMandalaCreatorInitialized || WindowManager.Instance.ActiveScreen == WindowManager.ScreenType.canvas)
        {
            return;
        }

        LogManager.Instance?.Log("ClearObject all Drawers mandala creator");
        Array.ForEach(tools, tool => tool.ClearObjects());
        allPointsInLines.Clear();
        allMandalaLines.Clear();
        design.Clear();
        undoCounterForPointsInLines = 0;
        SetOkButtonStatus(false);
    }

    private void SetAllWidths(Func<float, float> fromRegistered)
    {
        foreach (var (stroke, width) in allMandalaLines)
        {
            stroke.Width = fromRegistered(width);
            stroke.Rebuild();
        }

        design.Repaint();
    }
}
