using System.Runtime.InteropServices;
using Lumesk.Runtime;
using Microsoft.Win32.SafeHandles;

namespace Lumesk.Desktop;

/// <summary>Keeps a second copy of the program out of a data folder. The system lets go of the lock however the process ends.</summary>
/// <remarks>
/// On Linux the lock is held on the folder itself, so a tool that deletes stray files in it cannot let a second copy in, whose saves
/// would then overwrite the first one's. Elsewhere it is held on a file in the folder.
/// </remarks>
public static partial class InstanceLock
{
    private const int AloneAtOnce = 2 | 4;
    private const int WouldWait = 11;

    // What the system answers for a file that another process has locked, on Linux, macOS and Windows.
    private static readonly int[] AlreadyLocked = [11, 35, unchecked((int)0x80070020)];

    public static IDisposable Take(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            IDisposable held = OperatingSystem.IsLinux() ? LockFolder(dataFolder) : LockFile(dataFolder);
            try
            {
                // The lock may be held in a folder that has since become read-only.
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
            throw new StartupException($"another copy is already running on {dataFolder}") { IsAlreadyRunning = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot use the data folder {dataFolder}: {error.Message}") { IsShownInWindow = true };
        }
    }

    private static IDisposable LockFolder(string folder)
    {
        // Not inherited: a viewer that the program started must not keep the folder locked after it ends.
        var handle = new SafeFileHandle(Open(folder, OpenFlags.ReadOnly | OpenFlags.OnlyAFolder | OpenFlags.CloseOnExec), ownsHandle: true);
        if (!handle.IsInvalid && Lock((int)handle.DangerousGetHandle(), AloneAtOnce) == 0)
        {
            return handle;
        }

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        if (error == WouldWait)
        {
            throw new IOException($"The data folder is locked: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }

        // Some file systems, network ones among them, lock no folder: the lock file keeps a second copy out there.
        return LockFile(folder);
    }

    private static FileStream LockFile(string folder) =>
        new(Path.Combine(folder, Host.LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    [LibraryImport("libc.so.6", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);
}
