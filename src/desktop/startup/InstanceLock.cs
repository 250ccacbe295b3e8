namespace Lumesk.Desktop;

/// <summary>Keeps a second copy of the program out of a data folder. The system lets go of the lock however the process ends.</summary>
public static class InstanceLock
{
    // What the system answers for a file that another process has locked, on Linux, macOS and Windows.
    private static readonly int[] AlreadyLocked = [11, 35, unchecked((int)0x80070020)];

    public static IDisposable Take(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new FileStream(Path.Combine(dataFolder, Host.LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (AlreadyLocked.Contains(error.HResult))
        {
            throw new StartupException($"another copy is already running on {dataFolder}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot use the data folder {dataFolder}: {error.Message}");
        }
    }
}
