/*
 * Looks up page area counts in two tables, each loaded on first use and then kept by the
 * singleton. A page missing from the baked table is sought in the table of created pages.
 * AddCreatedMandala extends the second table: it loads the picture, lets the fill tool count its
 * areas, and writes the whole table back to disk. Counting borrows the shared FillDrawer, so it
 * replaces the map that tool was working with.
 */
namespace Lumesk.Engine;

/// <summary>Knows how many countable areas each page has: from a baked table, or counted when a mandala becomes a page.</summary>
public sealed class AreaCounter : Singleton<AreaCounter>
{
    public const string RESOURCES_PATH_FOR_FILL_AREA_COUNT = "ColoringPages/AreaCount";
    public const string FILE_FOR_CREATED_COUNTFILE = "AreacountCreatedPages";
    public const int MIN_AREA_SIZE_FOR_COUNTING = FloodMap.MinAreaSizeForCounting;

    private CountTable? _noOfAreas;
    private CountTable? _noOfAreasCreatedPages;

    public static CountTable AreaCountBakedPages => Instance._noOfAreas ??= LoadBakedTable();

    public static CountTable AreaCountCreatedPages => Instance._noOfAreasCreatedPages ??= LoadCreatedTable();

    /// <summary>0 for a page that is in neither table.</summary>
    public static int GetAreaCount(string ColoringpageName) =>
        AreaCountBakedPages.TryGetValue(ColoringpageName, out var count) ? count : AreaCountCreatedPages.GetValueOrDefault(ColoringpageName);

    /// <summary>Counts with the fill tool, whose map of the open drawing is gone afterwards.</summary>
    public static int CountAreasForPage(string coloringName, bool isCreatedMandala)
    {
        using var page = LoadPage(coloringName, isCreatedMandala);
        // A page that cannot be loaded, or a missing fill tool, gives 0, the same answer as for an
        // unknown page.
        if (page is null || FillDrawer.Instance is not { } tool)
        {
            return 0;
        }

        // Catalogue pages get a margin on all four sides, so a margin of m makes the canvas 2m
        // wider and higher. A created mandala is counted at its own size.
        var margin = isCreatedMandala ? 0 : FloodMap.CataloguePageMargin;
        var (width, height) = (page.Width + 2 * margin, page.Height + 2 * margin);
        // The arrays must be set up first, since the count takes no page of its own and works on
        // what was set here.
        tool.SetFillArraysForCounting(LineMask.FromPixels(page.Bytes, page.Width, page.Height, width, height), width, height);
        return tool.CountAreasBasedOnColoringPage();
    }

    public static void AddCreatedMandala(string coloringName)
    {
        var startedAt = Clock.RealTime;
        // The indexer replaces an earlier count under the same name, where Add would throw.
        var count = AreaCountCreatedPages[coloringName] = CountAreasForPage(coloringName, isCreatedMandala: true);
        LogManager.Instance?.Log("areaCount - {0} - {1}", coloringName, count);
        DraskelIO.WriteObjectToBinaryFile(FILE_FOR_CREATED_COUNTFILE, AreaCountCreatedPages, zipFile: false, append: false);
        LogManager.Instance?.Log("areaCount Created page Added in {0} ", Clock.RealTime - startedAt);
    }

    private static Texture? LoadPage(string name, bool isCreatedMandala)
    {
        var type = isCreatedMandala ? ColoringPageTypes.CleanCreatedMandala : ColoringPageTypes.CleanColoringPage;
        var path = SaveLoad.GetOriginalFolderBasedOnColoringType(type) + name;
        return isCreatedMandala
            ? SaveLoad.Instance.GetTextureFromDisk(path + ".png")
            : SaveLoad.Instance.GetTextureOfOriginalColoringPage(path, false, false);
    }

    /// <summary>
    /// A missing asset or an unreadable result ends as an empty table, so lookups need no null
    /// check.
    /// </summary>
    private static CountTable LoadBakedTable() =>
        (Assets.Bytes(RESOURCES_PATH_FOR_FILL_AREA_COUNT + ".bytes") is { } bytes ? DraskelIO.ByteArrayToObject<CountTable>(bytes) : null) ?? [];

    private static CountTable LoadCreatedTable()
    {
        var table = DraskelIO.Exists(FILE_FOR_CREATED_COUNTFILE + ".bytes")
            ? DraskelIO.ReadObjectFromBinaryFile<CountTable>(FILE_FOR_CREATED_COUNTFILE)
            : null;
        LogManager.Instance?.Log("areaCount: {0} coloringpages in Areacount file....", table?.Count ?? 0);
        return table ?? [];
    }
}
