namespace KettarTools;

public static partial class DraskelIO
{
    private const int LongestExtension = 3;

    public static string AppRootDevicePath => Host.DataFolder;

    public static string StripAndTrimDirectory(string part) => part.Trim().TrimEnd('/');

    public static string GetCombinedPath(string? first, params ReadOnlySpan<string?> others)
    {
        var path = StripAndTrimDirectory(first ?? "");
        foreach (var part in others)
        {
            path = part is null ? path : $"{path}/{StripAndTrimDirectory(part)}";
        }

        return path;
    }

    /// <summary>Unless forced, a longer ending than three characters stays: it is part of the name, as in a package id.</summary>
    public static string RemoveExtensionFromFilePath(string path, bool force = false)
    {
        var dot = path.LastIndexOf('.');
        return dot >= 0 && (force || path.Length - dot - 1 <= LongestExtension) ? path[..dot] : path;
    }

    public static string RemovePathFromFilePath(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static string FullPath(string path) => GetCombinedPath(AppRootDevicePath, path);

    /// <summary>The real location of a relative path. Every operation gets here before it touches the disk.</summary>
    private static string Resolve(string path)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(AppRootDevicePath));
        var resolved = Path.TrimEndingDirectorySeparator(Path.GetFullPath(FullPath(path)));
        return resolved == root || resolved.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? resolved
            : throw new UnauthorizedAccessException($"'{path}' lies outside the data folder.");
    }

    /// <summary>The real location of a file, once every earlier write to it is done.</summary>
    private static string Settled(string path)
    {
        var resolved = Resolve(path);
        Writers.WaitForFile(resolved);
        return resolved;
    }
}
