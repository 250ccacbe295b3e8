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

    /// <summary>The full picture of every saved drawing, with the time it was written.</summary>
    public Dictionary<string, DateTime> GETSavedDrawingFileNames() =>
        ListFiles($"*{AdditiveSavedFile}.*", SubDirectoryBlank + "/", SubDirectoryCreatedMandalaColored + "/", "", SubDirectoryMystery + "/");

    public Dictionary<string, DateTime> GetCreatedMandalaColoringpageFileNames() => ListFiles("*.png", SubDirectoryCreatedMandalaClean + "/");

    public void DeleteSavedColoringPage(string fullPath)
    {
        LogManager.Instance?.Log("Deleting;  {0}", fullPath);
        ForgetWritesOf(fullPath);
        DeleteAll(fullPath, DrawingFileEndings);
        DraskelIO.Delete(CacheFile(fullPath + SuffixSavedThumbnail));
    }

    private static Dictionary<string, DateTime> ListFiles(string pattern, params string[] folders) => folders
        .SelectMany(folder => DraskelIO.GetFileList(folder, pattern) ?? [], static (folder, file) => folder + file)
        .ToDictionary(static path => path, DraskelIO.GetLastWriteTime);

    private static void DeleteAll(string basePath, string[] endings) => Array.ForEach(endings, ending => DraskelIO.Delete(basePath + ending));

    private static void DeleteFromCache(string pattern)
    {
        if (DraskelIO.DirectoryExists(SubDirectoryCache))
        {
            DraskelIO.GetFileList(SubDirectoryCache, pattern)?.ForEach(static file => DraskelIO.Delete($"{SubDirectoryCache}/{file}"));
        }
    }
}
