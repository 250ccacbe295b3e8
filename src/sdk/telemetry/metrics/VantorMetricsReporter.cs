/*
 * Counts the telemetry client's events on background tasks, through one instance made when
 * Instance is first read. The constructor looks for the metrics address only then; if there is
 * none, metrics stays null and later calls do nothing, even if an address is set afterwards.
 */
namespace Tarvolo;

/// <summary>The telemetry client's own metrics. Without a metrics address it sends nothing.</summary>
public sealed class VantorMetricsReporter
{
    private static readonly Lazy<VantorMetricsReporter> Shared = new(static () => new VantorMetricsReporter());

    private readonly VantorMetrics? metrics;

    private VantorMetricsReporter()
    {
        if (TelemetryService.Current?.MetricsUrl is { } address)
        {
            var version = VantorDefaults.ClientVersion;
            // An address with the bare path / gets /client_metrics instead; one with a longer path
            // is used as it is.
            metrics = new VantorMetrics(
                "zqvantor",
                address.AbsolutePath == "/" ? new Uri(address, "/client_metrics") : address,
                version.ToString(3),
                "production",
                VantorDefaults.Platform,
                [
                    new("bundleId", VantorDefaults.BundleId),
                    new("major", $"{version.Major}"), new("minor", $"{version.Minor}"), new("patch", $"{version.Build}"),
                ]);
        }
    }

    public static VantorMetricsReporter Instance => Shared.Value;

    public void SendCounterMetric(string eventName, VantorMetrics.SampleRate sampleRate, VantorMetrics.Tag[]? eventTags = null, long value = 1)
    {
        if (metrics is not null)
        {
            // Read before the task starts, so the send goes by the setting at the time of the
            // call.
            var announce = Vantor.Singleton.instance.ShouldPublishHttpRequestInfo;
            Task.Run(() => metrics.SendEvent(eventName, VantorMetrics.MetricType.Counter, sampleRate, eventTags ?? [], value, announce))
                .Forget();
        }
    }
}
