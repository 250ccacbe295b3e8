namespace Lumesk.Engine;

// The region map of the open drawing.
public sealed partial class FillDrawer
{
    public const int MIN_FILL_AREA_SIZE_FOR_RESIZING = RegionMap.MinSizeForHalfResolution;

    private RegionMap? regions;
    private bool isMapForCounting;

    /// <summary>For each canvas pixel the id of its region, or 0.</summary>
    public static short[]? fillObjectIDForPixel => Instance?.regions?.Ids;

    internal PixelBits? PixelForMarkingAreaAsColored => regions?.Flood.PixelForMarkingAreaAsColored;

    internal Vector2 CanvasSize => new(Map.Flood.Width, Map.Flood.Height);

    private static CurrentDrawingModel? Drawing => Coloring.Instance.CurrentDrawing;

    private RegionMap Map => regions ?? throw new InvalidOperationException("No page has been scanned.");

    // A blank page is never scanned, and would otherwise be filled along the lines of the page before it.
    private RegionMap? MapOfOpenDrawing => !isMapForCounting && Drawing?.ColoringPage is { IsClearColoringPage: false } ? regions : null;

    /// <summary>Empties the map and sizes it to the open drawing. <see cref="initProcessColor"/> must follow.</summary>
    public void ResetFillArrays()
    {
        if (Drawing is not { } drawing)
        {
            return;
        }

        var (width, height) = drawing.DrawingSizeInt;
        if (regions?.Flood.Width == width && regions.Flood.Height == height)
        {
            regions.Clear();
        }
        else
        {
            regions = new RegionMap(new FloodMap(width, height));
        }

        isMapForCounting = false;
        initDraggingFloodFillList();
        var record = drawing.CurrentDrawinSaveData;
        var stored = drawing.ColoringPage is { IsSavedDrawing: true } ? record.AreasMarkedAsColoredPixelIDs : null;
        record.AreasMarkedAsColoredPixelIDs = [.. stored?.Where(pixel => pixel > 0 && pixel < width * height).Distinct() ?? []];
        record.AreasMarkedAsColoredPixelIDs.ForEach(pixel => regions.Flood.PixelForMarkingAreaAsColored[pixel] = true);
    }

    /// <summary>Lets the map of a page that was left go. The next page scan makes one anew.</summary>
    internal void ForgetMap() => (regions, isMapForCounting) = (null, false);

    /// <summary>Frees every pixel that is not a line for flooding.</summary>
    public void initProcessColor(bool alsoInitBorderPixels)
    {
        if (regions?.Flood is { } flood && Coloring.Instance.BoolReadingColor is { } lines && lines.Length == flood.Size)
        {
            flood.boolProcessColor.CopyFrom(lines);
            if (alsoInitBorderPixels)
            {
                flood.SetBorderColumns();
            }
        }
    }

    /// <summary>Replaces the map by that of a page to be counted. The next page scan builds the open drawing's again.</summary>
    internal void SetFillArraysForCounting(PixelBits BoolReadingColor, int width, int height) =>
        (regions, isMapForCounting) = (new RegionMap(FloodMap.Of(BoolReadingColor, width, height)), true);

    public int CountAreasBasedOnColoringPage() => Map.Flood.CountAreas();

    public void MarkPixelAsIDForArea(int pixelID, bool coloredOrNot)
    {
        Map.Flood.PixelForMarkingAreaAsColored[pixelID] = coloredOrNot;
        var stored = Drawing?.CurrentDrawinSaveData.AreasMarkedAsColoredPixelIDs;
        stored?.Remove(pixelID);
        if (coloredOrNot)
        {
            stored?.Add(pixelID);
        }
    }

    public int calculateFillArea(int touchPixelOnCanvas, ref int minX, ref int maxX, ref int minY, ref int maxY) =>
        Map.Flood.calculateFillArea(touchPixelOnCanvas, ref minX, ref maxX, ref minY, ref maxY);

    public int SeekStartPixel(int startPixel) => Map.SeekStartPixel(startPixel);
}
