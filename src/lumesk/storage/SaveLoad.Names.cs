/*
 * Maps a page's type and name to the path its files share, and back again. BasePathOf joins folder
 * and name, and callers add a suffix and an extension; GetTypeOfSavedColoringPageByFolder reads
 * the type from the folder, and RemoveTimestampFromFilename recovers the id by which the line art
 * is found.
 */
using System.Text.RegularExpressions;

namespace Lumesk.Storage;

// Where a drawing's files live and what they are called.
public sealed partial class SaveLoad
{
    public const string SubDirectoryBlank = "clear";
    public const string SubDirectoryMystery = "mystery";
    public const string SubDirectoryCreatedMandalaClean = "createdMandala";
    public const string SubDirectoryCreatedMandalaColored = "coloredMandala";
    public const string SubDirectoryCache = "cache";
    /// <summary>
    /// DrawingFileEndings spells this text out again, so a change here must be made there too, or
    /// deleting a drawing leaves its full picture behind.
    /// </summary>
    public const string AdditiveSavedFile = "_share";
    public const string SuffixThumbnail = "_thumb";
    public const string SuffixSavedColoringFilename = "_saved";

    internal const string SuffixColors = "_clean";
    internal const string SuffixRecord = "_data";

    private const string SuffixSavedThumbnail = SuffixThumbnail + SuffixSavedColoringFilename;

    /// <summary>
    /// A mystery page has its own folder only once saved: as CleanMysteryPage it falls to the empty
    /// default, like an ordinary page.
    /// </summary>
    public static string GetOriginalFolderBasedOnColoringType(ColoringPageTypes coloringPageType) => coloringPageType switch
    {
        ColoringPageTypes.CleanClearPage or ColoringPageTypes.LoadedClearPage => SubDirectoryBlank + "/",
        ColoringPageTypes.LoadedMysteryPage => SubDirectoryMystery + "/",
        ColoringPageTypes.CleanCreatedMandala or ColoringPageTypes.CleanLoadedMandala => SubDirectoryCreatedMandalaClean + "/",
        ColoringPageTypes.ColoredLoadedMandala => SubDirectoryCreatedMandalaColored + "/",
        _ => "",
    };

    /// <summary>A folder's name counts wherever in the path it stands, so no page's id may contain one.</summary>
    public static ColoringPageTypes GetTypeOfSavedColoringPageByFolder(string fullPath) =>
        fullPath.Contains(SubDirectoryMystery) ? ColoringPageTypes.LoadedMysteryPage
        : fullPath.Contains(SubDirectoryBlank) ? ColoringPageTypes.LoadedClearPage
        : fullPath.Contains(SubDirectoryCreatedMandalaColored) || fullPath.Contains(SubDirectoryCreatedMandalaClean)
            ? ColoringPageTypes.ColoredLoadedMandala
            : ColoringPageTypes.LoadedColoringPage;

    /// <summary>The path that all of a page's files start with.</summary>
    public static string BasePathOf(ColoringPageModel page) => GetOriginalFolderBasedOnColoringType(page.ColoringPageType) + page.Name;

    /// <summary>The id of the page behind a saved drawing's name.</summary>
    public static string RemoveTimestampFromFilename(string filename) =>
        SeparatedTimestamp().IsMatch(filename) ? filename[..^18]
        : Timestamp().IsMatch(filename) ? filename[..^17]
        : TimestampWithoutSeconds().IsMatch(filename) ? filename[..^14]
        : filename;

    /// <summary>
    /// Six pairs, each with its underscore, make 18 characters: coloring_24_03_09_14_05_07 gives
    /// coloring. It is tried first, since the next pattern matches here too and would leave the
    /// underscore.
    /// </summary>
    [GeneratedRegex("(_[0-9][0-9]){6}")]
    private static partial Regex SeparatedTimestamp();

    /// <summary>
    /// With no underscore before the year the time takes 17 characters: cat24_03_09_14_05_07 gives
    /// cat.
    /// </summary>
    [GeneratedRegex("[0-9][0-9](_[0-9][0-9]){5}")]
    private static partial Regex Timestamp();

    /// <summary>
    /// Five pairs make 14 characters. Names with seconds match as well, so this must be tried last.
    /// </summary>
    [GeneratedRegex("[0-9][0-9](_[0-9][0-9]){4}")]
    private static partial Regex TimestampWithoutSeconds();
}
