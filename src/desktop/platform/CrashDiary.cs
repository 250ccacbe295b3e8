using System.Text.Json.Nodes;
using Analytics;

namespace Lumesk.Desktop;

/// <summary>Passes the log on, and notes each exception that nobody caught among the analytics events.</summary>
internal sealed class CrashDiary(JsonLinesFile diary, TimeProvider clock, ILogSink log) : ILogSink, ICrashReporter
{
    private string? lastReport;

    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        log.Write(level, message, exception);

        // A fault in a frame's callback comes again every frame, and would soon be all that the file holds.
        if (exception?.ToString() is { } report && Interlocked.Exchange(ref lastReport, report) != report)
        {
            diary.Append(new JsonObject { ["time"] = clock.GetUtcNow(), ["crash"] = report, ["fatal"] = ReportUncaughtExceptionsAsFatal });
        }
    }
}
