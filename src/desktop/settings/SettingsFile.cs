/*
 * Turns the JSON settings file into a DesktopSettings record. Load reads the text, Parse folds the
 * root's members one by one into a record that starts with the defaults, and With picks the reader
 * for each key. The first unknown key or unfit value ends the load with an InvalidDataException,
 * which Load rethrows as a StartupException that names the path. Nothing is kept between calls.
 */
using System.Text.Json;

namespace Lumesk.Desktop;

/// <summary>Reads the settings file. It is strict, because a misspelt key that is passed over looks like a feature that does not work.</summary>
public static class SettingsFile
{
    private const int MusicButtons = 5;

    /// <summary>Many times what anyone writes by hand.</summary>
    private const int LengthLimit = 1 << 20;

    private static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <exception cref="StartupException">The file exists and cannot be used.</exception>
    public static DesktopSettings Load(string path)
    {
        try
        {
            // Path.Exists is also true for a folder, so a folder at this path is not taken for a
            // missing file. An empty file fails as JSON.
            return Path.Exists(path) ? Parse(WholeFile.ReadAllText(path, LengthLimit)) : new DesktopSettings();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException or InvalidOperationException)
        {
            throw new StartupException($"{path}: {error.Message}");
        }
        catch (JsonException error)
        {
            throw new StartupException($"{path}: not valid JSON at line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}");
        }
    }

    private static DesktopSettings Parse(string json)
    {
        using var document = JsonDocument.Parse(json, HandWritten);
        // Members is lazy and its elements die with the document, so With must copy what it reads
        // before the fold returns. The empty root key leaves top-level names bare, as in "debug".
        return new SettingValue("", document.RootElement).Members().Aggregate(new DesktopSettings(), With);
    }

    private static DesktopSettings With(DesktopSettings settings, SettingValue value) => value.Key switch
    {
        "debug" => settings with { Debug = value.Flag() },
        "language" => settings with { Language = value.Text() },
        "network" => settings with { Network = Network(value) },
        "remote" => settings with { Remote = Remote(value) },
        "site" => settings with { Site = value.Address() },
        "store" => settings with { Store = value.Address() },
        "installedApps" => settings with { InstalledApps = [.. value.Items().Select(item => item.Text())] },
        "adverts" => settings with { Adverts = value.Flag() },
        "countryService" => settings with { CountryService = value.SecureAddress() },
        "telemetry" => settings with { Telemetry = Telemetry(value) },
        "cheatCode" => settings with { CheatCode = CheatCode(value) },
        _ => throw value.Unknown(),
    };

    private static NetworkMode Network(SettingValue value) => value.Text() switch
    {
        "auto" => NetworkMode.Auto,
        "online" => NetworkMode.Online,
        "offline" => NetworkMode.Offline,
        _ => throw value.MustBe("\"auto\", \"online\" or \"offline\""),
    };

    // Only the app knows each key's type, so a value of the wrong one is for the app to skip.
    private static Dictionary<string, string> Remote(SettingValue value) =>
        value.Members().ToDictionary(member => member.Key[(value.Key.Length + 1)..], member => member.Verbatim());

    private static TelemetryTarget Telemetry(SettingValue value)
    {
        var target = value.Members().Aggregate(new TelemetryTarget("", "", null, null, null), With);
        // The empty keys of the start value mean not given, so the check waits until all members
        // are in, whatever their order. An hmacKey of "" is refused like a missing one; domain and
        // url may both be present.
        return target is { ApiKey: not "", HmacKey: not "" } and not { Domain: null, Url: null }
            ? target
            : throw value.MustBe("an object with \"apiKey\", \"hmacKey\" and either \"domain\" or \"url\"");
    }

    private static TelemetryTarget With(TelemetryTarget target, SettingValue value) => value.Key switch
    {
        "telemetry.apiKey" => target with { ApiKey = value.HostLabel() },
        "telemetry.hmacKey" => target with { HmacKey = value.Text() },
        "telemetry.domain" => target with { Domain = value.HostName() },
        "telemetry.url" => target with { Url = value.SecureAddress() },
        "telemetry.metricsUrl" => target with { MetricsUrl = value.SecureAddress() },
        _ => throw value.Unknown(),
    };

    private static int[] CheatCode(SettingValue value)
    {
        int[] taps = [.. value.Items().Select(item => item.WholeNumber(1, MusicButtons))];

        // A tap on the button that is already on does not count, so such a code could never be entered.
        var repeats = taps.Zip(taps.Skip(1)).Any(pair => pair.First == pair.Second);
        // [2, 1, 2] passes, while [1, 1, 3] fails on its first pair. A single tap makes no pair,
        // so the length needs its own check.
        return taps.Length >= 2 && !repeats ? taps : throw value.MustBe("a list of at least two taps, never the same twice in a row");
    }
}
