/*
 * Turns events and user properties into JSON objects and appends them to the diary through Record,
 * which stamps the time and drops entries while collection is off. CrashDiary appends its crashes
 * without asking this switch.
 */
using System.Text.Json.Nodes;
using Analytics;

namespace Lumesk.Desktop;

/// <summary>Keeps analytics events and crash reports in a file in the data folder. Nothing is sent anywhere.</summary>
public sealed class LocalAnalytics(JsonLinesFile diary, TimeProvider clock) : IAnalyticsService
{
    private bool collecting = true;

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new JsonObject();
        foreach (var parameter in parameters)
        {
            // JSON has no number for NaN or infinity, so those fall through to the last arm and
            // are kept as text, written alike in every culture.
            values[parameter.Name] = parameter.Value switch
            {
                long number => number,
                double number when double.IsFinite(number) => number,
                var other => FormattableString.Invariant($"{other}"),
            };
        }

        Record(new JsonObject { ["event"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) => Record(new JsonObject { ["property"] = name, ["value"] = value });

    private void Record(JsonObject entry)
    {
        if (collecting)
        {
            // Inserted at index 0 so that each line begins with its time.
            entry.Insert(0, "time", clock.GetUtcNow());
            diary.Append(entry);
        }
    }
}
