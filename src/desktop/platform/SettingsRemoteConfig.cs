using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumesk.Desktop;

/// <summary>
/// Remote configuration whose server is the settings file, reached only while the network is. The set last activated is kept
/// in a file, so that it is still the active one after a restart, which is what the app's cached values rely on.
/// </summary>
public sealed partial class SettingsRemoteConfig(string settingsPath, DesktopSettings atStart, string activePath, Func<bool> isOnline) : IRemoteConfig
{
    /// <summary>The name of the file in the data folder that keeps the activated set.</summary>
    public const string ActiveFileName = "remote.json";

    // A few dozen keys with short values; far more than that is no file of ours.
    private const long LargestActiveFile = 1 << 20;

    private IReadOnlyDictionary<string, string>? active;
    private bool hasActivatedSet;

    // The app asks for the active keys only when it loads values: at start, when it cached some in an earlier run, or after a fetch.
    private bool appHoldsValues;
    private Dictionary<string, string>? fetched;

    public FetchInfo? LastFetch { get; private set; }

    /// <summary>The set last activated, also in an earlier run; before any was, the shipped values under the settings at start.</summary>
    // It is read when first asked for, which is inside the app, so that a file that cannot be read is told in the app's log.
    public IReadOnlyDictionary<string, string> ActiveValues
    {
        get
        {
            appHoldsValues = true;
            return active ??= AtStart();
        }
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        if (!isOnline())
        {
            FetchOffline();
            return Task.CompletedTask;
        }

        try
        {
            fetched = ShippedRemoteValues.Under(SettingsFile.Load(settingsPath));
            LastFetch = new FetchInfo(FetchStatus.Success);
        }
        catch (StartupException error)
        {
            SystemLog.Warning(error.Message);
            LastFetch = new FetchInfo(FetchStatus.Failure, FetchFailure.Error);
        }

        return Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        active = fetched ?? (active ??= AtStart());
        hasActivatedSet = true;
        try
        {
            AtomicFile.Write(activePath, JsonSerializer.SerializeToUtf8Bytes(active, KeptFormat.Default.IReadOnlyDictionaryStringString));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SystemLog.Error($"The active remote settings could not be kept for the next start: {error.GetType().Name}: {error.Message}");
        }

        return Task.CompletedTask;
    }

    private static string ValueOf(KeyValuePair<string, string?> entry) =>
        entry.Value ?? throw new InvalidDataException($"\"{entry.Key}\" has no value");

    private Dictionary<string, string> AtStart()
    {
        try
        {
            if (File.Exists(activePath)
                && JsonSerializer.Deserialize(WholeFile.ReadAllBytes(activePath, LargestActiveFile), KeptFormat.Default.DictionaryStringString) is { } kept)
            {
                var values = kept.ToDictionary(entry => entry.Key, ValueOf);
                hasActivatedSet = true;
                return values;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            SystemLog.Warning($"The remote settings activated before could not be read ({error.Message}); the shipped ones stand in.");
        }

        return ShippedRemoteValues.Under(atStart);
    }

    private void FetchOffline()
    {
        // An app that holds no values yet (a first start, or one whose preferences were lost) gets those already here, none of
        // which needs the network: the creator's button, for one, is decided once and for good. An app that loaded its cached
        // values keeps them, as on a device whose fetch fails.
        var values = active ??= AtStart();
        if (!hasActivatedSet || !appHoldsValues)
        {
            fetched = new Dictionary<string, string>(values);
            LastFetch = new FetchInfo(FetchStatus.Success);
            return;
        }

        SystemLog.Warning("The remote settings were not fetched: the network cannot be reached. The active ones stay.");
        LastFetch = new FetchInfo(FetchStatus.Failure, FetchFailure.Error);
    }

    // Written out at build time, since the program is compiled ahead of time and cannot make serializers as it runs.
    [JsonSerializable(typeof(IReadOnlyDictionary<string, string>))]
    [JsonSerializable(typeof(Dictionary<string, string?>))]
    private sealed partial class KeptFormat : JsonSerializerContext;
}
