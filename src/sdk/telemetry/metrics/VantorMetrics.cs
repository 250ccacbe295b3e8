/*
 * Samples counters and posts them as JSON to the metrics endpoint. SendEvent first draws whether
 * to send at all, then Payload scales the value by the rate and wraps it with the data common to
 * all metrics. Errors in building or posting are logged and go no further.
 */
namespace Tarvolo;

/// <summary>Sends a sample of a library's own counters to the metrics service.</summary>
public sealed record VantorMetrics(
    string appId, Uri endpoint, string appVersion, string environment, string platform, IReadOnlyList<VantorMetrics.Tag> extraGlobalTags)
{
    public enum MetricType
    {
        Counter,
        Histogram,
    }

    /// <summary>
    /// The numbers are percentages used in the arithmetic below, so a new rate must not be 0, and
    /// should divide 100 evenly to keep the scaled values exact.
    /// </summary>
    public enum SampleRate
    {
        OnePercent = 1,
        TwoPercent = 2,
        FourPercent = 4,
        FivePercent = 5,
        TenPercent = 10,
        TwentyPercent = 20,
        TwentyFivePercent = 25,
        FiftyPercent = 50,
        HundredPercent = 100,
    }

    /// <summary>Never fails: a metric that does not arrive is not missed.</summary>
    public async Task SendEvent(string name, MetricType type, SampleRate rate, IReadOnlyList<Tag> tags, long value, bool announce = false)
    {
        // Next gives 0 to 99, so OnePercent passes only on 0 and HundredPercent on every draw.
        if (Random.Shared.Next(100) >= (int)rate)
        {
            return;
        }

        try
        {
            await VantorHttp.Post(endpoint, Payload(name, type, rate, tags, value), [], announce, CancellationToken.None).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Debug.LogException(error);
        }
    }

    /// <summary>
    /// Scales by the rate: a value of 1 becomes 100 at OnePercent and 4 at TwentyFivePercent.
    /// </summary>
    internal string Payload(string name, MetricType type, SampleRate rate, IReadOnlyList<Tag> tags, long value)
    {
        // Each metric that is sent also stands for those that were skipped.
        var instance = new Dictionary<string, object> { ["value"] = value * 100 / (int)rate };
        if (tags.Count > 0)
        {
            instance["tags"] = Pairs(tags);
        }

        var global = new Dictionary<string, object>
        {
            ["appId"] = appId,
            ["appVersion"] = appVersion,
            ["environment"] = environment,
            ["platform"] = platform,
            ["extraTags"] = Pairs(extraGlobalTags),
        };
        var metric = new Dictionary<string, object>
        {
            ["name"] = $"{appId}.{name}",
            ["type"] = type == MetricType.Counter ? "counter" : "sample",
            ["instances"] = new[] { instance },
        };
        return Json.Serialize(new Dictionary<string, object> { ["global"] = global, ["events"] = new[] { metric } });
    }

    /// <summary>
    /// ToDictionary throws on a repeated name, so tag names must be unique within a list.
    /// </summary>
    private static Dictionary<string, string> Pairs(IReadOnlyList<Tag> tags) => tags.ToDictionary(tag => tag.name, tag => tag.value);

    public readonly record struct Tag(string name, string value);
}
