namespace Tarvolo;

/// <summary>The telemetry service that the host names. It is no record, so that no text form of it can hold a key.</summary>
public sealed class TelemetryService
{
    /// <summary>None means that there is no telemetry.</summary>
    public static TelemetryService? Current => Host.Find<TelemetryService>();

    public required Vantor.EnvironmentProperties Production { get; init; }

    public required Vantor.EnvironmentProperties Staging { get; init; }

    /// <summary>Uploads go to the host named by the API key, a dot and this domain.</summary>
    public string? Domain { get; init; }

    /// <summary>A full address for uploads, which wins over <see cref="Domain"/>.</summary>
    public Uri? Url { get; init; }

    /// <summary>Where client metrics go. An address without a path gets "/client_metrics".</summary>
    public Uri? MetricsUrl { get; init; }

    /// <summary>None when the key and the domain make no host name, as with a key that would lead elsewhere.</summary>
    public Uri? UploadAddress(string? apiKey) => Url ?? (Domain is null ? null : SecureAddressOf($"{apiKey}.{Domain}"));

    private static Uri? SecureAddressOf(string host) => Uri.CheckHostName(host) == UriHostNameType.Dns ? new Uri($"https://{host}") : null;
}
