using System.Text;

namespace Lumesk.Runtime;

/// <summary>
/// Files that are replaced together. Their next contents are staged and flushed, then a list of what is to happen is written
/// beside them, and only then are the old files set aside, the staged ones renamed onto them and what they supersede deleted.
/// A process killed in the midst leaves the list behind, and the next start carries it out. A rename that fails while the
/// process lives puts every old file back instead. Either way the set is never part old and part new.
/// </summary>
public static class FileSet
{
    internal const string Extension = ".set";

    // Not a staged file's ending: a start's sweep of half-written files must leave what a list still needs.
    private const string AsideExtension = ".old";

    // A set names a handful of files; anything far longer was not written by this class.
    private const long LargestList = 64 << 10;

    // Lists written by earlier versions say "restore" for putting an old file back: a rename like any other.
    private const string Rename = "rename", Delete = "delete", Restore = "restore", Remove = "remove";

    // Sets that could not be finished or put back, with the steps that still have to be done: a list whose rewrite failed still
    // says forward on the disk. They are carried out before any other set is committed, and while one stands nothing else is
    // committed, or its old files would later be put over newer ones. Commits hold the lock throughout, so that no commit carries
    // out another's steps in the midst of its renames.
    private static readonly List<(string Folder, string List, string Steps)> LeftBehind = [];

    /// <summary>Renames the staged files onto their targets and deletes what they supersede, all inside <paramref name="folder"/>.</summary>
    /// <param name="failedDeletion">Told of a superseded file that could not be deleted; the set stands anyway.</param>
    /// <exception cref="IOException">A file could not be put in place; the old set is whole again, as far as it could be put back.
    /// Or an earlier set is still unfinished, and nothing was touched.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for a file or folder that may not be changed.</exception>
    public static void Commit(string folder, IReadOnlyList<StagedFile> staged, IReadOnlyList<string> superseded, Action<string, Exception> failedDeletion)
    {
        lock (LeftBehind)
        {
            if (!FinishLeftBehind(folder))
            {
                throw new IOException("Files saved together earlier could not all be put in place yet.");
            }

            CommitInOrder(folder, staged, superseded, failedDeletion);
        }
    }

    /// <summary>Carries out every set whose renames a killed process left unfinished. Call it before anything reads the files.</summary>
    /// <returns>Whether every set was finished; one that was not stands, and what it stages must be kept.</returns>
    public static bool FinishInterrupted(string folder)
    {
        string[] lists;
        try
        {
            lists = Directory.GetFiles(folder, "*" + Extension);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SystemLog.Warning($"Files saved together could not be looked for: {error.Message}");
            return false;
        }

        lock (LeftBehind)
        {
            var isWhole = true;
            foreach (var list in lists)
            {
                if (Read(list) is { } steps)
                {
                    if (!Finish(folder, list, steps))
                    {
                        LeftBehind.Add((folder, list, steps));
                    }
                }
                else
                {
                    isWhole &= !File.Exists(list);
                }
            }

            return isWhole && !LeftBehind.Any(set => IsSame(set.Folder, folder));
        }
    }

    /// <summary>Registers a set whose steps are still to be done, as if it could not be put back.</summary>
    internal static void LeaveBehind(string folder, string list, string steps)
    {
        lock (LeftBehind)
        {
            LeftBehind.Add((folder, list, steps));
        }
    }

    private static void CommitInOrder(string folder, IReadOnlyList<StagedFile> staged, IReadOnlyList<string> superseded, Action<string, Exception> failedDeletion)
    {
        var asides = staged.Select(static file => Path.Combine(Path.GetDirectoryName(file.Target)!, $"{Guid.NewGuid():N}{AsideExtension}")).ToArray();
        var list = WriteList(folder, staged, [.. asides, .. superseded]);
        var hadOld = new bool[staged.Count];
        var placed = 0;
        try
        {
            for (; placed < staged.Count; placed++)
            {
                if (File.Exists(staged[placed].Target))
                {
                    File.Move(staged[placed].Target, asides[placed], overwrite: true);
                    hadOld[placed] = true;
                }

                staged[placed].Commit();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            PutBack(folder, list, staged, asides, hadOld, placed);
            throw;
        }

        DeleteAll([.. asides.Where((_, i) => hadOld[i]), .. superseded], failedDeletion);
        DeleteList(list);
    }

    internal static string WriteList(string folder, IReadOnlyList<StagedFile> staged, IReadOnlyList<string> deleted)
    {
        var lines = new StringBuilder();
        foreach (var file in staged)
        {
            Line(lines, folder, Rename, file.Temporary, file.Target);
        }

        foreach (var path in deleted)
        {
            Line(lines, folder, Delete, path);
        }

        var list = Path.Combine(folder, $"{Guid.NewGuid():N}{Extension}");
        AtomicFile.Write(list, Encoding.UTF8.GetBytes(lines.ToString()));
        return list;
    }

    /// <summary>
    /// Undoes the renames of a set, the last first: each old file goes back, and a new one that replaced nothing goes. The list
    /// is rewritten to say so before anything moves, so that a process killed while putting back is put back at the next start.
    /// </summary>
    /// <param name="placed">How many files were renamed; the one after them may have been set aside already.</param>
    private static void PutBack(string folder, string list, IReadOnlyList<StagedFile> staged, string[] asides, bool[] hadOld, int placed)
    {
        var lines = new StringBuilder();
        for (var i = placed; i >= 0; i--)
        {
            if (hadOld[i])
            {
                Line(lines, folder, Rename, asides[i], staged[i].Target);
            }
            else if (i < placed)
            {
                Line(lines, folder, Remove, staged[i].Target);
            }
        }

        var steps = lines.ToString();
        try
        {
            AtomicFile.Write(list, Encoding.UTF8.GetBytes(steps));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SystemLog.Warning($"\"{list}\" could not be told that its set goes back: {error.Message}");
        }

        // The steps are kept in memory too: the list on the disk may still say forward.
        if (!Finish(folder, list, steps))
        {
            LeftBehind.Add((folder, list, steps));
        }
    }

    /// <returns>Whether no set is left unfinished in the folder. The caller holds the lock.</returns>
    private static bool FinishLeftBehind(string folder)
    {
        // A set in a folder that is gone has nothing left to keep whole.
        LeftBehind.RemoveAll(static set => !Directory.Exists(set.Folder) || Finish(set.Folder, set.List, set.Steps));
        return !LeftBehind.Any(set => IsSame(set.Folder, folder));
    }

    private static bool IsSame(string folder, string other) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) == Path.TrimEndingDirectorySeparator(Path.GetFullPath(other));

    /// <returns>The steps a list holds; null for one that could not be read, or that is no list and has been deleted.</returns>
    private static string? Read(string list)
    {
        try
        {
            return WholeFile.ReadAllText(list, LargestList);
        }
        catch (InvalidDataException error)
        {
            SystemLog.Warning($"\"{list}\" is no list of files saved together ({error.Message}), and goes.");
            DeleteList(list);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SystemLog.Warning($"\"{list}\" could not be read: {error.Message}");
        }

        return null;
    }

    /// <returns>Whether every step was done; the list is then deleted.</returns>
    private static bool Finish(string folder, string list, string steps)
    {
        if (!CarryOut(folder, list, steps))
        {
            return false;
        }

        DeleteList(list);
        return true;
    }

    // The set stands whole once its steps are done; a list that stays behind is carried out again at the next start, harmlessly.
    private static void DeleteList(string list)
    {
        try
        {
            File.Delete(list);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SystemLog.Warning($"\"{list}\" could not be deleted: {error.Message}");
        }
    }

    /// <summary>Does what a list says, step by step; every step may be done twice. Deletions wait until every rename is done.</summary>
    /// <returns>Whether every step was done.</returns>
    private static bool CarryOut(string folder, string list, string steps)
    {
        var deleted = new List<string>();
        var isWhole = true;
        var keepsDeleted = false;
        foreach (var line in steps.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                switch (line.Split('\t'))
                {
                    // A rename done before the kill has left nothing to move, and its file in place. One with neither was not done,
                    // and will never be: what the list deletes may be the only copy left, so it all stays, but the set is over, or
                    // no later save could ever be committed.
                    case [Rename or Restore, var from, var to] when Inside(folder, from) is { } source && Inside(folder, to) is { } target:
                        if (File.Exists(source))
                        {
                            File.Move(source, target, overwrite: true);
                        }
                        else if (!File.Exists(target))
                        {
                            SystemLog.Error($"\"{list}\" could not {line.Replace('\t', ' ')}: neither file is there; what it would delete is kept.");
                            keepsDeleted = true;
                        }

                        break;
                    case [Delete, var path] when Inside(folder, path) is { } gone:
                        deleted.Add(gone);
                        break;
                    case [Remove, var path] when Inside(folder, path) is { } gone:
                        File.Delete(gone);
                        break;
                    default:
                        SystemLog.Warning($"\"{list}\" names something that is not for it to touch: {line}");
                        break;
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                SystemLog.Warning($"\"{list}\" could not {line.Replace('\t', ' ')}: {error.Message}");
                isWhole = false;
            }
        }

        // What is deleted may be the only whole copy of a file whose rename failed.
        if (isWhole && !keepsDeleted)
        {
            DeleteAll(deleted, static (path, error) => SystemLog.Warning($"\"{path}\" could not be deleted: {error.Message}"));
        }

        return isWhole;
    }

    private static void Line(StringBuilder lines, string folder, string step, params ReadOnlySpan<string> paths)
    {
        lines.Append(step);
        foreach (var path in paths)
        {
            lines.Append('\t').Append(Path.GetRelativePath(folder, path));
        }

        lines.Append('\n');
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
