/*
 * Fills the shared settings object in two rounds. Once Firebase is ready, InitializeRemoteSettings
 * applies the cached values if an earlier fetch succeeded, then starts a live fetch; regaining
 * focus later starts further ones. Both rounds go through LoadFirebaseToLiveSettings, which sets
 * the fields, settles the A/B test, applies the debug values and only then tells the listeners.
 */
namespace Lumesk.App;

/// <summary>Keeps <see cref="settings"/> up to date: first from the values cached in the last run, then from a live fetch.</summary>
public sealed class RemoteSettings : Component
{
    public const string REMOTE_CONFIG_TAG = "RemoteConfig";

    private const string FirstFetchKey = "FirstFirebaseConfigFetched";
    /// <summary>
    /// Passed to the service as the cache expiration, so an earlier answer counts as stale at once.
    /// </summary>
    private const double intervalHoursBetweenFetches = 0;

    /// <summary>The focus changes of start-up lie before this frame, and are no reason to fetch.</summary>
    private const int LastStartUpFrame = 100;

    /// <summary>
    /// One object for the whole run, changed in place: a reference to it stays current, but a value
    /// copied out of it doesn't.
    /// </summary>
    public static readonly RemoteDefinitions settings = new();

    /// <summary>Raised after each load that found a key: with true for the cached values, with false for fetched ones.</summary>
    public static event Action<bool>? OnRemoteSettingsRetrieved;

    public static RemoteDefinitions Settings => settings;

    public bool IsDataRetrievedFromRemoteFirebase { get; private set; }

    private static IRemoteConfig Service => Host.Get<IRemoteConfig>();

    public void InitializeRemoteSettings()
    {
        if (Preferences.Has(FirstFetchKey))
        {
            LoadFirebaseToLiveSettings(cached: true);
        }

        FetchDataAsync().Forget();
    }

    /// <summary>Fetches and applies live values. A failure leaves the values as they are, until the next try.</summary>
    public async Task FetchDataAsync()
    {
        // Nothing is lost by leaving early, as the initialization event leads to a fetch of its
        // own.
        if (!AnalyticsHandler.IsFirebaseInitialized)
        {
            return;
        }

        try
        {
            await Service.FetchAsync(TimeSpan.FromHours(intervalHoursBetweenFetches));
            await FetchComplete();
        }
        catch (Exception error)
        {
            SystemLog.Warning($"The remote settings could not be fetched: {error}");
        }
    }

    protected override void OnCreated() => AnalyticsHandler.OnFirebaseInitialized += InitializeRemoteSettings;

    /// <summary>
    /// The event is static, so without this it would keep the component alive and go on calling it.
    /// </summary>
    protected override void OnDestroyed() => AnalyticsHandler.OnFirebaseInitialized -= InitializeRemoteSettings;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && Clock.Frame > LastStartUpFrame)
        {
            FetchDataAsync().Forget();
        }
    }

    private static void Note(string message, params ReadOnlySpan<object?> args) =>
        LogManager.Instance?.LogWithTag(REMOTE_CONFIG_TAG, message, args);

    private static void DisplayAllKeys()
    {
        if (!settings.logFirebaseKeys)
        {
            return;
        }

        Note("Remote keys, then local keys:");
        foreach (var (name, value) in Service.ActiveValues)
        {
            Note("{0} = {1}", name, value);
        }

        foreach (var key in RemoteKey.All)
        {
            Note("{0} ({1}) = {2}", key.Name, key.Type.Name, Service.ActiveValues.GetValueOrDefault(key.Name));
        }
    }

    private async Task FetchComplete()
    {
        // The pattern also catches a null LastFetch, besides a failed or pending one. The fields
        // keep their values then.
        if (Service.LastFetch is not { Status: FetchStatus.Success })
        {
            Note("Nothing was fetched: {0}", Service.LastFetch);
            return;
        }

        Note("Fetch completed.");
        // The fetched values become the active ones only here, so this has to precede the load,
        // which reads ActiveValues.
        await Service.ActivateAsync();
        // Set before the load, because the load passes its opposite to the listeners.
        IsDataRetrievedFromRemoteFirebase = true;
        LoadFirebaseToLiveSettings(cached: false);
        if (!Preferences.Has(FirstFetchKey))
        {
            Preferences.SetInt(FirstFetchKey, 1);
            AnalyticsHandler.LogDefaultActivityEvent(AnalyticsHandler.LogType.FirstFirebaseConfigFetched, "Success");
        }
    }

    private void LoadFirebaseToLiveSettings(bool cached)
    {
        var active = Service.ActiveValues;
        var isCheatMode = CheatsManager.Instance is { IsCheatMode: true };
        var found = false;
        foreach (var key in RemoteKey.All)
        {
            // In cheat mode a qa_ key wins where the service has one. The chosen name is also the
            // cache key, so qa_masterVolume and masterVolume are cached apart.
            var name = isCheatMode && active.ContainsKey(key.TestName) ? key.TestName : key.Name;
            if (!active.TryGetValue(name, out var text))
            {
                continue;
            }

            // A key counts as found even if its value is then rejected: "abc" for a long leaves
            // the field as it is, yet the listeners are still told.
            found = true;
            if (key.TryLoad(settings, name, text, cached))
            {
                Note("{0} = {1}", name, key.ValueIn(settings));
            }
            else
            {
                SystemLog.Warning($"The remote setting '{name}' is skipped: its value is not of type {key.Type.Name}.");
            }
        }

        // The steps below run only if somebody listens, the A/B test and the debug values
        // included.
        if (found && OnRemoteSettingsRetrieved is not null)
        {
            ABTest.SetABTestSettings();
            DisplayAllKeys();
            // Has to follow the loop and precede the listeners, so that they see the debug values
            // and not the loaded ones.
            settings.SetBetaTestValues();

            StartTrace.Mark(IsDataRetrievedFromRemoteFirebase ? "live remote settings" : "cached remote settings");

            // A listener that fails must not keep the splash, or any other, waiting.
            foreach (var listener in Delegate.EnumerateInvocationList(OnRemoteSettingsRetrieved))
            {
                SystemLog.Guard(!IsDataRetrievedFromRemoteFirebase, listener);
            }
        }
    }
}
