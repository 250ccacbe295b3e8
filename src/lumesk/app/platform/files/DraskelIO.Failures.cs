namespace KettarTools;

public static partial class DraskelIO
{
    private const string ReadFailed = "Error reading file";
    private const string WriteFailed = "Error writing file";

    private static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or InvalidDataException;

    private static ReadStatus StatusOf(Exception error) => error switch
    {
        InvalidDataException => ReadStatus.Corrupt,
        FileNotFoundException or DirectoryNotFoundException => ReadStatus.Missing,
        _ => ReadStatus.Unavailable,
    };

    private static T? Attempt<T>(string failure, string subject, Func<T> operation) => Attempt(failure, subject, operation, Warn);

    private static bool Attempt(string failure, string subject, Action operation) => Attempt(failure, subject, Done(operation), Warn);

    /// <summary>As <see cref="Attempt{T}"/>, for a write: its failure is an error.</summary>
    private static T? AttemptWrite<T>(string failure, string subject, Func<T> operation) => Attempt(failure, subject, operation, Fail);

    private static bool AttemptWrite(string failure, string subject, Action operation) => Attempt(failure, subject, Done(operation), Fail);

    private static T? Attempt<T>(string failure, string subject, Func<T> operation, Action<string, string, Exception> report)
    {
        try
        {
            return operation();
        }
        catch (Exception error) when (IsFileError(error))
        {
            report(failure, subject, error);
            return default;
        }
    }

    private static Func<bool> Done(Action operation) => () =>
    {
        operation();
        return true;
    };

    /// <summary>
    /// A write that did not reach the disk loses what the user made, so it is logged as an error, once, with the exception's type.
    /// A fault of the file system tells enough in its message; any other is a fault of the program, and brings its stack. A task
    /// wraps what failed in it, and a single fault is told as itself.
    /// </summary>
    private static void Fail(string failure, string subject, Exception error)
    {
        if (error is AggregateException { InnerExceptions: [var only] })
        {
            error = only;
        }

        SystemLog.Error($"DraskelIO: {failure}: {subject}: {(IsFileError(error) ? $"{error.GetType().Name}: {error.Message}" : error)}");
    }

    private static void Warn(string failure, string subject, Exception error)
    {
        Warn($"{failure}: {subject}");
        Warn($"{failure} msg: {error.Message}");
    }

    private static void Warn(string message) => SystemLog.Warning("DraskelIO: " + message);
}
