using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Lumesk.Runtime;

/// <summary>
/// Reads a whole file that anyone may have replaced: by a named pipe, a device, a link to either, or a file far larger than
/// any of its kind. Only a regular file is read, and only up to the limit that its reader gives; opening never waits.
/// A reader that keeps to a folder names it, and a link there that leads out of it is not followed.
/// </summary>
public static unsafe class WholeFile
{
    private const int ReadOnly = 0;
    private const int NoWaiting = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int OfTheHandle = 0x1000;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const int KindOfFile = 0xF000;
    private const int RegularFile = 0x8000;
    private const int DescriptionLength = 256;
    private const int ModeOffset = 28;
    private const int SharedLockAtOnce = 1 | 4;
    private const int WouldWait = 11;
    private const int OnlyAFolder = 0x10000;

    private static readonly nint OpenFunction = Find("open");
    private static readonly nint DescribeFunction = Find("statx");
    private static readonly nint SeekFunction = Find("lseek");
    private static readonly nint LockFunction = Find("flock");

    /// <exception cref="FileNotFoundException">There is nothing at the path.</exception>
    /// <exception cref="DirectoryNotFoundException">Its folder is not there.</exception>
    /// <exception cref="InvalidDataException">It is no regular file, or longer than <paramref name="limit"/> bytes.</exception>
    /// <exception cref="IOException">It could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read, or it lies outside <paramref name="within"/> once links are followed.</exception>
    public static byte[] ReadAllBytes(string path, long limit, string? within = null)
    {
        // What was there when it was opened is what is read: the app's own files are replaced whole, never grown in place.
        using var handle = Open(path, limit, within, out var length);
        var bytes = new byte[length];
        var filled = 0;
        while (filled < length && RandomAccess.Read(handle, bytes.AsSpan(filled), filled) is var read and > 0)
        {
            filled += read;
        }

        return filled == length ? bytes : bytes[..filled];
    }

    /// <summary>UTF-8 text, as <see cref="File.ReadAllText(string)"/> would read it.</summary>
    /// <inheritdoc cref="ReadAllBytes"/>
    public static string ReadAllText(string path, long limit, string? within = null)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, limit, within)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Whether a path that something else opens as it likes, blocking, holds a regular file of at most this length, or nothing.</summary>
    public static bool IsMissingOrFits(string path, long limit)
    {
        try
        {
            using var handle = Open(path, limit, null, out _);
            return true;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>A stream on a regular file of at most <paramref name="limit"/> bytes, which the caller closes.</summary>
    /// <inheritdoc cref="ReadAllBytes"/>
    public static FileStream OpenRead(string path, long limit, string? within = null) => new(Open(path, limit, within, out _), FileAccess.Read);

    private static SafeFileHandle Open(string path, long limit, string? within, out int length)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(limit, Array.MaxLength);
        var handle = OpenWithoutWaiting(path);
        try
        {
            if (within is not null && !LiesWithin(handle, path, within))
            {
                throw new UnauthorizedAccessException($"'{path}' leads out of {within}.");
            }

            if (!IsRegular(handle))
            {
                throw new InvalidDataException("not a regular file");
            }

            var size = RandomAccess.GetLength(handle);
            length = size <= limit ? (int)size : throw new InvalidDataException($"larger than the {Size(limit)} that such a file may have");
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static string Size(long bytes) => bytes % (1 << 20) == 0 ? $"{bytes >> 20} MB" : $"{bytes:N0} bytes";

    // A named pipe with no writer would hold the usual open until one comes, however long that is.
    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        if (OpenFunction == 0)
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }

        var name = Encoding.UTF8.GetBytes(Path.GetFullPath(path) + "\0");
        int descriptor;
        fixed (byte* start = name)
        {
            descriptor = ((delegate* unmanaged<byte*, int, uint, int>)OpenFunction)(start, ReadOnly | NoWaiting | CloseOnExec, 0);
        }

        if (descriptor < 0)
        {
            throw Failure(path, Marshal.GetLastSystemError());
        }

        // As the system's own open does, a file that another holds for itself alone is not read meanwhile.
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (LockFunction != 0 && ((delegate* unmanaged<int, int, int>)LockFunction)(descriptor, SharedLockAtOnce) != 0
            && Marshal.GetLastSystemError() == WouldWait)
        {
            handle.Dispose();
            throw new IOException($"The process cannot access the file '{path}' because it is being used by another process.", WouldWait);
        }

        return handle;
    }

    // Where the system has opened the file is asked of the open file itself, so a link swapped in after a look cannot mislead.
    private static bool LiesWithin(SafeFileHandle handle, string path, string folder)
    {
        if (OpenFunction == 0)
        {
            return !LinkBetween(Path.GetFullPath(folder), Path.GetFullPath(path));
        }

        var name = Encoding.UTF8.GetBytes(Path.GetFullPath(folder) + "\0");
        int descriptor;
        fixed (byte* start = name)
        {
            descriptor = ((delegate* unmanaged<byte*, int, uint, int>)OpenFunction)(start, ReadOnly | OnlyAFolder | CloseOnExec, 0);
        }

        using var opened = new SafeFileHandle(descriptor, ownsHandle: true);
        return descriptor >= 0 && RealPath(opened) is { } root && RealPath(handle) is { } file
            && file.StartsWith(Path.TrimEndingDirectorySeparator(root) + "/", StringComparison.Ordinal);
    }

    private static string? RealPath(SafeFileHandle handle) => new FileInfo($"/proc/self/fd/{handle.DangerousGetHandle()}").LinkTarget;

    /// <summary>Whether any part of the path below the folder is a link; a path outside the folder counts as one.</summary>
    private static bool LinkBetween(string folder, string path)
    {
        var root = Path.TrimEndingDirectorySeparator(folder);
        if (!path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return true;
        }

        for (var part = path; part.Length > root.Length; part = Path.GetDirectoryName(part)!)
        {
            if (new FileInfo(part).LinkTarget is not null)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsRegular(SafeFileHandle handle)
    {
        if (DescribeFunction == 0)
        {
            // Without a way to ask, a pipe at least tells itself by not seeking; any other file still obeys the limit.
            return SeekFunction == 0 || ((delegate* unmanaged<int, long, int, long>)SeekFunction)((int)handle.DangerousGetHandle(), 0, 1) >= 0;
        }

        var description = stackalloc byte[DescriptionLength];
        var empty = stackalloc byte[1];
        empty[0] = 0;
        var describe = (delegate* unmanaged<int, byte*, int, uint, byte*, int>)DescribeFunction;
        var failed = describe((int)handle.DangerousGetHandle(), empty, OfTheHandle, TypeAndSize, description) != 0;
        return !failed && (*(ushort*)(description + ModeOffset) & KindOfFile) == RegularFile;
    }

    private static Exception Failure(string path, int error) => error switch
    {
        2 when Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(path))) => new FileNotFoundException($"Could not find file '{path}'.", path),
        2 or 20 => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
        1 or 13 => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        _ => new IOException($"'{path}' could not be opened: {Marshal.GetPInvokeErrorMessage(error)}", error),
    };

    // The numbers above are Linux's; elsewhere the system's own open is used.
    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
