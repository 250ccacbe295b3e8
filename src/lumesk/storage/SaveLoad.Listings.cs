namespace Lumesk.Storage;

// Finding and removing stored drawings.
public sealed partial class SaveLoad
{
    private static readonly string[] DrawingFileEndings =
    [
        "_clean.png", "_clean.raw", "_share.png", "_share.jpg", "_share.raw", "_thumb.jpg", "_thumb.png",
        SuffixOlderStamps, SuffixOlderTexts, "_data.zip",
    ];

    public static void RemoveAllCachedThumbnails() => DeleteFromCache("*.raw");

    /// <summary>Removes the full pictures that older versions kept under another name.</summary>
    public static void RemoveAllThumbnailsOfSavedPages()
    {
        foreach (var page in Index.GetSortedColoringPagesOfCategory(ColoringPageCategoryType.Saved))
        {
            DeleteAll(BasePathOf(page), ["_total.raw", "_total.jpg", "_total.png"]);
        }
    }

    private static readonly string[] DrawingFolders =
        [SubDirectoryBlank + "/", SubDirectoryCreatedMandalaColored + "/", "", SubDirectoryMystery + "/"];

    // The forms that a drawing's pictures are read in; a file of another kind that is named like one is none of them.
    private static readonly string[] PictureExtensions = [DraskelIO.FILE_EXTENSION_RAW, DraskelIO.FILE_EXTENSION_JPG, DraskelIO.FILE_EXTENSION_PNG];

    /// <summary>The full picture of every saved drawing, with the time it was written.</summary>
    /// <remarks>The gallery lists a drawing by its full picture, so one that has lost it has it made anew from its colors first.</remarks>
    public Dictionary<string, DateTime> GETSavedDrawingFileNames()
    {
        foreach (var folder in DrawingFolders)
        {
            RestoreMissingFullPictures(folder);
        }

        return ListFiles($"*{AdditiveSavedFile}.*", DrawingFolders);
    }

    public Dictionary<string, DateTime> GetCreatedMandalaColoringpageFileNames() => ListFiles("*.png", SubDirectoryCreatedMandalaClean + "/");

    public void DeleteSavedColoringPage(string fullPath)
    {
        LogManager.Instance?.Log("Deleting;  {0}", fullPath);
        ForgetWritesOf(fullPath);
        DeleteAll(fullPath, DrawingFileEndings);
        DraskelIO.Delete(CacheFile(fullPath + SuffixSavedThumbnail));
    }

    private static Dictionary<string, DateTime> ListFiles(string pattern, params string[] folders) => folders
        .SelectMany(folder => Pictures(folder, pattern), static (folder, file) => folder + file)
        .ToDictionary(static path => path, DraskelIO.GetLastWriteTime);

    private static IEnumerable<string> Pictures(string folder, string pattern) =>
        (DraskelIO.GetFileList(folder, pattern) ?? []).Where(static file => PictureExtensions.Contains(Path.GetExtension(file)));

    private void RestoreMissingFullPictures(string folder)
    {
        static string BaseOf(string file, string suffix) => file[..file.LastIndexOf(suffix + ".", StringComparison.Ordinal)];
        var pictured = Pictures(folder, $"*{AdditiveSavedFile}.*").Select(static file => BaseOf(file, AdditiveSavedFile)).ToHashSet();
        foreach (var name in Pictures(folder, $"*{SuffixColors}.*").Select(static file => BaseOf(file, SuffixColors)).Distinct())
        {
            if (!pictured.Contains(name) && !IsAwaitingDisk(folder + name))
            {
                LogManager.Instance?.LogWarning("SaveLoad: the full picture is lost, and is made anew from the colors: {0}", folder + name);
                RestoreFullPicture(new ColoringPageModel(name, null, GetTypeOfSavedColoringPageByFolder(folder + name)), out _)?.Dispose();
            }
        }
    }

    private static void DeleteAll(string basePath, string[] endings) => Array.ForEach(endings, ending => DraskelIO.Delete(basePath + ending));

    private static void DeleteFromCache(string pattern)
    {
        if (DraskelIO.DirectoryExists(SubDirectoryCache))
        {
            DraskelIO.GetFileList(SubDirectoryCache, pattern)?.ForEach(static file => DraskelIO.Delete($"{SubDirectoryCache}/{file}"));
        }
    }
}
