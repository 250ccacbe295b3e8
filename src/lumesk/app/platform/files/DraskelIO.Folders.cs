using System.IO.Compression;

namespace KettarTools;

public static partial class DraskelIO
{
    public static bool DirectoryExists(string folder) =>
        Attempt("Error checking if Directory exists", FullPath(folder), () => Directory.Exists(Resolve(folder)));

    public static bool CreateDirectory(string folder) =>
        Attempt("Failed creating the folder", FullPath(folder), () => Directory.CreateDirectory(Resolve(folder)).Exists);

    /// <summary>The bare names of the matching files in a folder; null when it cannot be listed.</summary>
    public static List<string>? GetFileList(string folder, string? searchPattern = "") =>
        Attempt("Error getting filelist from", folder, () => GetFilesList(folder, searchPattern).ConvertAll(file => Path.GetFileName(file)));

    /// <summary>The full paths of the matching files. Errors reach the caller.</summary>
    public static List<string> GetFilesList(string folder, string? searchPattern, SearchOption depth = SearchOption.TopDirectoryOnly)
    {
        var pattern = string.IsNullOrEmpty(searchPattern) ? "*" : searchPattern;
        if (Path.GetFileName(pattern) != pattern)
        {
            throw new UnauthorizedAccessException($"The pattern '{pattern}' reaches into another folder.");
        }

        var resolved = Resolve(folder);
        Writers.WaitForFiles(resolved, pattern);
        return [.. Directory.EnumerateFiles(resolved, pattern, depth)];
    }

    /// <summary>Deletes the matching files of a folder, if there is such a folder. Errors reach the caller.</summary>
    public static void DeleteFiles(string folder, string searchPattern)
    {
        if (Directory.Exists(Resolve(folder)))
        {
            GetFilesList(folder, searchPattern).ForEach(File.Delete);
        }
    }

    /// <summary>Extracts a zip archive. An entry that would land outside the target folder ends the extraction.</summary>
    public static void UnzipFile(string archivePath, string targetFolder)
    {
        LogManager.Instance?.Log("Unzip data.");
        LogManager.Instance?.Log("Unzip data  {0}", archivePath);
        LogManager.Instance?.Log("Unzip data to:  {0}", FullPath(targetFolder));
        Attempt("Error unzipping file", FullPath(archivePath), () =>
        {
            using var archive = new ZipArchive(WholeFile.OpenRead(Settled(archivePath), Compression.MaxLength, AppRootDevicePath), ZipArchiveMode.Read);
            if (archive.Entries.Sum(entry => (double)entry.Length) > Compression.MaxLength)
            {
                throw new IOException("The archive's content is too large.");
            }

            var target = Resolve(targetFolder);
            Writers.WaitForFiles(target, "*");
            archive.ExtractToDirectory(target, overwriteFiles: true);
        });
    }
}
