/*
 * Turns relative names into absolute paths below the repository, which is found once by climbing
 * from the program's own folder, and offers the file listing and writing that the recipes share.
 */
namespace Lumesk.Art;

/// <summary>Where the sources lie and where the results go.</summary>
public static class Folders
{
    /// <summary>
    /// Must stay above Resources: static initializers run from top to bottom, and Artifact needs
    /// this value.
    /// </summary>
    private static readonly string Repository = FindRepository();

    public static string Resources { get; } = Artifact("resources");

    public static string Source(string relativePath) => Path.Combine(Repository, "art", relativePath);

    public static string Artifact(string relativePath) => Path.Combine(Repository, "artifacts", relativePath);

    /// <summary>The files at or below a source path, in the same order on every system.</summary>
    public static IEnumerable<string> SourceFiles(string relativePath, string pattern = "*")
    {
        var path = Source(relativePath);
        // A path to a single file ignores the pattern. The ordinal order matters because callers
        // hash the files one after another.
        return File.Exists(path) ? [path] : Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);
    }

    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // The climb ends at the folder holding the solution file, or with null above the root.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Lumesk.slnx")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? throw new DirectoryNotFoundException("The baker must run from inside the repository.");
    }
}
