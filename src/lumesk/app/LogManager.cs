/*
 * Formats debug messages and passes them to the SystemLog writer for their severity. The public
 * log methods all go through Write, which drops the message unless IsDebugMode is set; OnCreated
 * sets that from the beta setting or cheat mode, and EnableLogging overrides it.
 */
using System.Globalization;

namespace Lumesk.App;

/// <summary>The debug log: composite format texts, written only in a debug build or in cheat mode.</summary>
public sealed class LogManager : Singleton<LogManager>
{
    public const string DebugPrefix = ">>> ";

    public bool IsDebugMode { get; private set; }

    public void EnableLogging(bool isDebugMode) => IsDebugMode = isDebugMode;

    public void Log(string message, params ReadOnlySpan<object?> args) => Write(SystemLog.Info, null, message, args);

    public void LogWithTag(string tag, string message, params ReadOnlySpan<object?> args) => Write(SystemLog.Info, tag, message, args);

    public void LogWarning(string message, params ReadOnlySpan<object?> args) => Write(SystemLog.Warning, null, message, args);

    public void LogError(string message, params ReadOnlySpan<object?> args) => Write(SystemLog.Error, null, message, args);

    protected override void OnCreated() => IsDebugMode = AppSettings.IsRunningAsBeta || CheatsManager.Instance is { IsCheatMode: true };

    private void Write(Action<string> write, string? tag, string message, ReadOnlySpan<object?> args)
    {
        if (!IsDebugMode)
        {
            return;
        }

        try
        {
            // The tag joins the format text before formatting: tag "Net", message "{0} ms" and
            // argument 5 give ">>> Net:5 ms".
            write(string.Format(CultureInfo.InvariantCulture, DebugPrefix + (tag is null ? message : $"{tag}:{message}"), args));
        }
        catch (Exception error)
        {
            // A placeholder without a matching argument throws; it is logged here, so the caller
            // carries on.
            SystemLog.Error("LogManager Exception: " + error);
        }
    }
}
