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

    private static T? Attempt<T>(string failure, string subject, Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception error) when (IsFileError(error))
        {
            Warn(failure, subject, error);
            return default;
        }
    }

    private static bool Attempt(string failure, string subject, Action operation) => Attempt(failure, subject, () =>
    {
        operation();
        return true;
    });

    private static void Warn(string failure, string subject, Exception error)
    {
        Warn($"{failure}: {subject}");
        Warn($"{failure} msg: {error.Message}");
    }

    private static void Warn(string message) => SystemLog.Warning("DraskelIO: " + message);
}
