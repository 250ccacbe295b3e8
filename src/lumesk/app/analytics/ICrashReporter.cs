namespace Analytics;

/// <summary>The service that records exceptions which nobody caught.</summary>
public interface ICrashReporter
{
    bool ReportUncaughtExceptionsAsFatal { get; set; }
}
