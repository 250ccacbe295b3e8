using System.Text;

namespace Lumesk.Runtime;

/// <summary>
/// Files that are replaced together. Their next contents are staged and flushed, then a list of what is to happen is written
/// beside them, and only then are they renamed and the forms they supersede deleted. A process killed in the midst leaves the
/// list behind, and the next start carries it out, so the set is never part old and part new.
/// </summary>
public static class FileSet
{
    internal const string Extension = ".set";

    // A set names a handful of files; anything far longer was not written by this class.
    private const long LargestList = 64 << 10;

    private const string Rename = "rename", Delete = "delete";

    /// <summary>Renames the staged files onto their targets and deletes what they supersede, all inside <paramref name="folder"/>.</summary>
    /// <param name="failedDeletion">Told of a superseded file that could not be deleted; the set stands anyway.</param>
    public static void Commit(string folder, IReadOnlyList<StagedFile> staged, IReadOnlyList<string> superseded, Action<string, Exception> failedDeletion)
    {
        var list = WriteList(folder, staged, superseded);
        try
        {
            foreach (var file in staged)
            {
                file.Commit();
            }

            DeleteAll(superseded, failedDeletion);
        }
        finally
        {
            // A rename that failed while this process lives is told to the caller; only a killed process leaves its list.
            File.Delete(list);
        }
    }

    /// <summary>Carries out every set whose renames a killed process left unfinished. Call it before anything reads the files.</summary>
    public static void FinishInterrupted(string folder)
    {
        try
        {
            foreach (var list in Directory.GetFiles(folder, "*" + Extension))
            {
                Finish(folder, list);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SystemLog.Warning($"Files saved together could not all be put in place: {error.Message}");
        }
    }

    internal static string WriteList(string folder, IReadOnlyList<StagedFile> staged, IReadOnlyList<string> superseded)
    {
        var lines = new StringBuilder();
        foreach (var file in staged)
        {
            lines.Append(Rename).Append('\t').Append(Path.GetRelativePath(folder, file.Temporary))
                .Append('\t').Append(Path.GetRelativePath(folder, file.Target)).Append('\n');
        }

        foreach (var path in superseded)
        {
            lines.Append(Delete).Append('\t').Append(Path.GetRelativePath(folder, path)).Append('\n');
        }

        var list = Path.Combine(folder, $"{Guid.NewGuid():N}{Extension}");
        AtomicFile.Write(list, Encoding.UTF8.GetBytes(lines.ToString()));
        return list;
    }

    private static void Finish(string folder, string list)
    {
        string text;
        try
        {
            text = WholeFile.ReadAllText(list, LargestList);
        }
        catch (InvalidDataException error)
        {
            SystemLog.Warning($"\"{list}\" is no list of files saved together ({error.Message}), and goes.");
            File.Delete(list);
            return;
        }

        var superseded = new List<string>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (line.Split('\t'))
            {
                case [Rename, var temporary, var target] when Inside(folder, temporary) is { } from && Inside(folder, target) is { } to:
                    // A rename done before the kill has left nothing to move.
                    if (File.Exists(from))
                    {
                        File.Move(from, to, overwrite: true);
                    }

                    break;
                case [Delete, var path] when Inside(folder, path) is { } gone:
                    superseded.Add(gone);
                    break;
                default:
                    SystemLog.Warning($"\"{list}\" names something that is not for it to touch: {line}");
                    break;
            }
        }

        DeleteAll(superseded, static (path, error) => SystemLog.Warning($"\"{path}\" could not be deleted: {error.Message}"));
        File.Delete(list);
    }

    /// <summary>The full path of a relative one that stays inside the folder; null for any other.</summary>
    private static string? Inside(string folder, string relative)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var full = Path.GetFullPath(Path.Combine(root, relative));
        return !Path.IsPathRooted(relative) && full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    private static void DeleteAll(IEnumerable<string> paths, Action<string, Exception> failed)
    {
        foreach (var path in paths)
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                failed(path, error);
            }
        }
    }
}
