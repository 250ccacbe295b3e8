/*
 * Gives a page its saved type, a free name and a base path when it is first stored.
 * SetSavingAndPageTypeSettings writes all three into the drawing's models; a page that already has
 * a saved type keeps its name, so later saves reach the same files.
 */
using System.Globalization;
using static Lumesk.Engine.ColoringPageTypes;

namespace Lumesk.Storage;

// At its first save a page becomes a drawing: it changes its type, and its name gains the time.
public sealed partial class SaveLoad
{
    /// <summary>
    /// A type that is the result of a saving maps to itself, so a second call changes nothing.
    /// </summary>
    public static ColoringPageTypes TypeAfterSaving(ColoringPageTypes type) => type switch
    {
        CleanColoringPage => LoadedColoringPage,
        CleanClearPage => LoadedClearPage,
        CleanMysteryPage => LoadedMysteryPage,
        CleanCreatedMandala or CleanLoadedMandala => ColoredLoadedMandala,
        _ => Enum.IsDefined(type) ? type : throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public string GetColoringFileName(CurrentDrawingModel currentDrawing)
    {
        var page = currentDrawing.ColoringPage!;
        var savedType = TypeAfterSaving(page.ColoringPageType);
        if (savedType == page.ColoringPageType)
        {
            return page.Name;
        }

        var stem = page.ColoringPageType switch
        {
            CleanClearPage => "coloring_",
            CleanCreatedMandala => RandomMandalaName(),
            _ => page.Name,
        };

        // A clock that was set back may show the time of an earlier drawing again.
        var taken = DraskelIO.GetFileList(GetOriginalFolderBasedOnColoringType(savedType), stem + "*") ?? [];
        // If a file or the index already has coloring_24_03_09_14_05_07, the next try ends in 08,
        // and so on until a name is free.
        for (var time = Clock.LocalNow; ; time = time.AddSeconds(1))
        {
            var name = stem + time.ToString("yy_MM_dd_HH_mm_ss", CultureInfo.InvariantCulture);
            if (!taken.Exists(file => file.StartsWith(name, StringComparison.Ordinal)) && Index.GetSavedDrawingByName(name) is null)
            {
                return name;
            }
        }
    }

    public void SetSavingAndPageTypeSettings(CurrentDrawingModel drawing)
    {
        // Both right-hand values are worked out before either is assigned, so the name is still
        // chosen by the old type. The path must follow, as it is built from the new name and type.
        var page = drawing.ColoringPage!;
        (page.Name, page.ColoringPageType) = (GetColoringFileName(drawing), TypeAfterSaving(page.ColoringPageType));
        drawing.FullPathFilename = BasePathOf(page);
    }

    private static string RandomMandalaName() => $"mandala_{Host.Random.Next(1_000_000_001)}";
}
