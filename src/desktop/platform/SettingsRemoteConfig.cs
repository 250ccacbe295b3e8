namespace Lumesk.Desktop;

/// <summary>Remote configuration whose server is the settings file.</summary>
public sealed class SettingsRemoteConfig(string settingsPath, DesktopSettings atStart) : IRemoteConfig
{
    private Dictionary<string, string>? fetched;

    public FetchInfo? LastFetch { get; private set; }

    public IReadOnlyDictionary<string, string> ActiveValues { get; private set; } = ShippedRemoteValues.Under(atStart);

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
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
        ActiveValues = fetched ?? ActiveValues;
        return Task.CompletedTask;
    }
}
