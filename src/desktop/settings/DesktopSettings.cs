using Tarvolo;

namespace Lumesk.Desktop;

/// <summary>Whether the app is told that the network can be reached.</summary>
public enum NetworkMode
{
    Auto,
    Online,
    Offline,
}

/// <summary>Where telemetry goes. Either <paramref name="Domain"/> or <paramref name="Url"/> is set; the address wins over the domain.</summary>
public sealed record TelemetryTarget(string ApiKey, string HmacKey, string? Domain, Uri? Url, Uri? MetricsUrl)
{
    /// <summary>A settings file holds one pair of keys, which serves a debug run as well.</summary>
    public TelemetryService ToService()
    {
        var keys = new Vantor.EnvironmentProperties(ApiKey, HmacKey);
        return new TelemetryService { Production = keys, Staging = keys, Domain = Domain, Url = Url, MetricsUrl = MetricsUrl };
    }

    // A record's own text would hold the keys.
    public override string ToString() => nameof(TelemetryTarget);
}

/// <summary>The settings file, as docs/settings.md describes it. The defaults are a coloring book that never uses the network.</summary>
public sealed record DesktopSettings
{
    public bool Debug { get; init; }

    public string? Language { get; init; }

    public NetworkMode Network { get; init; }

    /// <summary>Remote values as text, the form in which a configuration service delivers them.</summary>
    public IReadOnlyDictionary<string, string> Remote { get; init; } = new Dictionary<string, string>();

    public Uri? Site { get; init; }

    public Uri? Store { get; init; }

    public IReadOnlyList<string> InstalledApps { get; init; } = [];

    public bool Adverts { get; init; }

    public Uri? CountryService { get; init; }

    public TelemetryTarget? Telemetry { get; init; }

    /// <summary>The music buttons to tap, numbered from 1, that open the cheat menu.</summary>
    public IReadOnlyList<int>? CheatCode { get; init; }
}
