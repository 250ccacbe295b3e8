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
            var held = new FileStream(Path.Combine(dataFolder, Host.LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            try
            {
                // The lock may be a file of an earlier start in a folder that has since become read-only.
                using var probe = new FileStream(
                    Path.Combine(dataFolder, $"{Guid.NewGuid():N}.tmp"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
                return held;
            }
            catch
            {
                held.Dispose();
                throw;
            }
        }
        catch (IOException error) when (AlreadyLocked.Contains(error.HResult))
        {
            throw new StartupException($"another copy is already running on {dataFolder}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot use the data folder {dataFolder}: {error.Message}") { IsShownInWindow = true };
        }
    }
}
