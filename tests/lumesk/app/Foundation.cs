using Analytics;
using Lumesk.App;
using Lumesk.Harness;
using Lumesk.Runtime;

namespace Lumesk.Tests.App;

/// <summary>One run of the app's foundation alone, with fresh statics, among services that the test scripts.</summary>
internal sealed class Foundation(AppDriver app) : IAnalyticsService, IRemoteConfig
{
    public AppDriver App => app;

    /// <summary>Each event as its name, then "name=value" for each parameter.</summary>
    public List<string> Events { get; } = [];

    public IEnumerable<string> EventNames => Events.Select(line => line.Split(' ')[0]);

    public Dictionary<string, string> UserProperties { get; } = [];

    public Task<DependencyStatus> Dependencies { get; set; } = Task.FromResult(DependencyStatus.Available);

    public Dictionary<string, string> Remote { get; } = [];

    public IReadOnlyDictionary<string, string> ActiveValues => Remote;

    public FetchInfo? LastFetch { get; set; } = new(FetchStatus.Success);

    public int Fetches { get; private set; }

    public static void Run(Action<Foundation> test, string settings = "{}")
    {
        using var app = new AppDriver(new AppOptions { Settings = settings });
        Run(app, test);
    }

    /// <summary>Runs on a driver's data folder, so that a second run finds what the first one stored.</summary>
    public static void Run(AppDriver app, Action<Foundation> test)
    {
        app.LaunchEmpty().Call(() =>
        {
            var run = new Foundation(app);
            app.World.Services.Provide<IAnalyticsService>(run).Provide<IRemoteConfig>(run);
            test(run);
        });
        app.Close();
    }

    /// <summary>Starts the foundation in a running world, on whichever services that has.</summary>
    public static void Start(AppDriver app)
    {
        app.World.Scenes.Lasting.AddChild(new Node("Core", new AppSettings(), new AnalyticsHandler(), new RemoteSettings(), new ABTest()));
        app.Step(3);
    }

    public void Start() => Start(app);

    public Task<DependencyStatus> CheckDependenciesAsync() => Dependencies;

    public void SetCollectionEnabled(bool enabled)
    {
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Events.Add(string.Join(' ', [name, .. parameters.Select(each => FormattableString.Invariant($"{each.Name}={each.Value}"))]));

    public void SetUserProperty(string name, string value) => UserProperties[name] = value;

    public Task FetchAsync(TimeSpan cacheExpiration) => Task.FromResult(++Fetches);

    public Task ActivateAsync() => Task.CompletedTask;
}
