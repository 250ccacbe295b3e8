/*
 * Turns the program's arguments into an immutable record and derives from it where settings and
 * data live. Parse takes the arguments from a queue and copies the record for each option, while
 * PathAfter takes the next argument off the same queue as that option's path. The two path
 * properties fall back on the user's system folders when no option named a place.
 */
namespace Lumesk.Desktop;

/// <summary>What the program's arguments ask for.</summary>
public sealed record CommandLine
{
    public const string Usage = """
        Usage: lumesk [--settings FILE] [--data-root DIR] [--help] [--version]

          --settings FILE   read the settings from FILE instead of Lumesk/settings.json in your configuration folder
          --data-root DIR   keep drawings and preferences in DIR/Lumesk instead of your application-data folder
          --help            show this text
          --version         show the version
        """;

    private const string FolderName = "Lumesk";

    public bool ShowHelp { get; private init; }

    public bool ShowVersion { get; private init; }

    public string SettingsPath =>
        NamedSettings ?? Path.Combine(UserFolder(Environment.SpecialFolder.ApplicationData), FolderName, "settings.json");

    /// <summary>
    /// With --data-root /tmp/x this is /tmp/x/Lumesk, whereas a path from --settings gets no folder
    /// added.
    /// </summary>
    public string DataFolder => Path.Combine(DataRoot ?? UserFolder(Environment.SpecialFolder.LocalApplicationData), FolderName);

    /// <summary>The settings file given with --settings, if any.</summary>
    public string? NamedSettings { get; private init; }

    private string? DataRoot { get; init; }

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var result = new CommandLine();
        while (rest.TryDequeue(out var argument))
        {
            // A repeated option overrides the earlier one. --help does not end the loop, so a bad
            // argument after it still throws.
            result = argument switch
            {
                "--help" => result with { ShowHelp = true },
                "--version" => result with { ShowVersion = true },
                "--settings" => result with { NamedSettings = PathAfter(argument, rest) },
                "--data-root" => result with { DataRoot = PathAfter(argument, rest) },
                _ => throw new StartupException($"unknown argument \"{argument}\" (try --help)"),
            };
        }

        return result;
    }

    /// <summary>
    /// An option in place of the path is refused, so "--settings --help" throws; a name that starts
    /// with two hyphens can be given as ./--name. A relative path is resolved here, so a later
    /// change of working directory does not move it.
    /// </summary>
    private static string PathAfter(string option, Queue<string> rest) =>
        rest.TryDequeue(out var path) && path.Length > 0 && !path.StartsWith("--", StringComparison.Ordinal)
            ? Path.GetFullPath(path)
            : throw new StartupException($"{option} needs a path (try --help)");

    // Without DoNotVerify a folder that does not exist yet comes back empty, and the data would land in the working directory.
    private static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
