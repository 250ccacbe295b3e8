namespace Lumesk.Engine;

/// <summary>Knows which color was filled where, and lets a finger that is held still pick it.</summary>
public sealed partial class EyeDropper : Singleton<EyeDropper>
{
    public const int RESOLUTION_FACTOR = ColorCells.CellSize;

    private ColorCells? cells;
    private int canWidth;
    private int canHeight;

    /// <summary>The drawing keeps no colors: it is blank, or was saved without them.</summary>
    public bool EyeDropperDisabled => cells is null || Drawing?.ColoringPage is { IsClearColoringPage: true };

    private static CurrentDrawingModel? Drawing => Coloring.Instance.CurrentDrawing;

    public void InitialiseEyeDropper(int canvasWidth, int canvasHeight)
    {
        (canWidth, canHeight) = (canvasWidth, canvasHeight);
        cells = Drawing is { ColoringPage: { IsClearColoringPage: false } page, CurrentDrawinSaveData: var record }
            && (record.EyeDropperColorsOnID is not null || !page.IsSavedDrawing)
            ? new ColorCells(record, canvasWidth, canvasHeight)
            : null;
    }

    /// <summary>The page was left: until the next one is set up, nothing has a color.</summary>
    internal void ForgetCells() => cells = null;

    /// <summary>The canvas was cleared, so nothing on it has a color.</summary>
    public void ForgetColors()
    {
        if (Drawing is { ColoringPage.IsClearColoringPage: false, CurrentDrawinSaveData: var record })
        {
            (record.EyeDropperColorsOnID, record.EyeDropperColorIdsPerPixel) = (null, null);
            cells = new ColorCells(record, canWidth, canHeight);
        }
    }

    public Color GetColorForPositionOnCanvas(Vector2Int positionOnCanvas)
    {
        var (x, y) = positionOnCanvas;
        return (x >= 0 && y >= 0 && x < canWidth && y < canHeight && !EyeDropperDisabled ? cells?.PaintAt(x, y) : null) ?? Color.White;
    }

    internal void RegisterColorOnPixels(PixelBits MarkedAreaPixels, PixelBox box, Color curColor)
    {
        LogManager.Instance?.Log("Eyedropper: minx: {0} Y:  {1}", box.MinX, box.MinY);
        cells?.Write(box, index => MarkedAreaPixels[index], curColor);
    }

    public void RegisterColorOnForFillObject(short objectID, PixelBox box, Color curColor)
    {
        if (FillDrawer.fillObjectIDForPixel is { } ids)
        {
            cells?.Write(box, index => ids[index] == objectID, curColor);
        }
    }
}
