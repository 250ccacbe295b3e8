namespace Tarvolo;

/// <summary>The libraries' log. It discards every message: a shipped library writes nothing to its app's log.</summary>
public static class Debug
{
    public static bool isDebugBuild => PublisherSettings.Current.IsDebugBuild;

    public static ILogSink hostLogger => World.Current.Services.Log;

    public static void Log(string message) { }

    public static void LogWarning(string message) { }

    public static void LogWarningFormat(string format, params ReadOnlySpan<object?> args) { }

    public static void LogError(string message) { }

    public static void LogException(Exception exception) { }
}
