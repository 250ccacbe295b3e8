namespace Lumesk.Runtime;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Receives log lines, from any thread. A line that carries an exception reports one that nobody caught.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? exception);
}

/// <summary>Writes the log to standard error.</summary>
public sealed class ConsoleLog : ILogSink
{
    public void Write(LogLevel level, string message, Exception? exception) =>
        Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {exception?.ToString() ?? message}");
}

/// <summary>The log that is always on.</summary>
public static class SystemLog
{
    private static ILogSink Sink => World.CurrentOrNull?.Services.Log ?? new ConsoleLog();

    public static void Info(string message) => Sink.Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Sink.Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Sink.Write(LogLevel.Error, message, null);

    public static void Uncaught(Exception exception) => Sink.Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Runs a callback; an exception is logged and goes no further.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Uncaught(exception);
        }
    }
}
