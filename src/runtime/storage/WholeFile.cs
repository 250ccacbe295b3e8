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
    private const int OfTheHandle = 0x1000;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const int KindOfFile = 0xF000;
    private const int RegularFile = 0x8000;
    private const int DescriptionLength = 256;
    private const int ModeOffset = 28;
    private const int SharedLockAtOnce = 1 | 4;
    private const int WouldWait = 11;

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
        var handle = within is null ? OpenWithoutWaiting(path) : OpenWithin(path, within);
        try
        {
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
    private static SafeFileHandle OpenWithoutWaiting(string path, string? shownAs = null)
    {
        if (OpenFunction == 0)
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }

        // As the system's own open does, a file that another holds for itself alone is not read meanwhile.
        var handle = OpenNative(path, OpenFlags.ReadOnly | OpenFlags.NoWaiting, shownAs);
        if (LockFunction != 0 && ((delegate* unmanaged<int, int, int>)LockFunction)(Descriptor(handle), SharedLockAtOnce) != 0
            && Marshal.GetLastSystemError() == WouldWait)
        {
            handle.Dispose();
            throw new IOException($"The process cannot access the file '{shownAs ?? path}' because it is being used by another process.", WouldWait);
        }

        return handle;
    }

    /// <remarks>
    /// Where the path leads is asked of the system before the file is opened to be read, which a device would notice, and then the
    /// very file found there is opened: a link swapped in meanwhile cannot mislead.
    /// </remarks>
    private static SafeFileHandle OpenWithin(string path, string folder)
    {
        if (OpenFunction == 0)
        {
            return LinkBetween(Path.GetFullPath(folder), Path.GetFullPath(path)) ? throw Outside(path, folder) : OpenWithoutWaiting(path);
        }

        using var found = OpenNative(path, OpenFlags.LocateOnly, null);
        using var root = OpenNative(folder, OpenFlags.LocateOnly | OpenFlags.OnlyAFolder, null);
        var inside = Path.TrimEndingDirectorySeparator(RealPath(root) ?? throw Outside(path, folder)) + "/";
        if (RealPath(found) is { } file && file.StartsWith(inside, StringComparison.Ordinal))
        {
            return OpenWithoutWaiting($"/proc/self/fd/{Descriptor(found)}", shownAs: path);
        }

        // A link in the folder that leads out is damage, as a link to a device is, and deleting it deletes only the link;
        // a file in a folder that leads out is someone else's.
        using var parent = OpenNative(Path.GetDirectoryName(Path.GetFullPath(path))!, OpenFlags.LocateOnly | OpenFlags.OnlyAFolder, null);
        throw RealPath(parent) is { } place && (place + "/").StartsWith(inside, StringComparison.Ordinal)
            ? new InvalidDataException($"a link that leads out of {folder}")
            : Outside(path, folder);
    }

    private static UnauthorizedAccessException Outside(string path, string folder) => new($"'{path}' leads out of {folder}.");

    private static SafeFileHandle OpenNative(string path, int flags, string? shownAs)
    {
        var name = Encoding.UTF8.GetBytes(Path.GetFullPath(path) + "\0");
        int descriptor;
        fixed (byte* start = name)
        {
            descriptor = ((delegate* unmanaged<byte*, int, uint, int>)OpenFunction)(start, flags | OpenFlags.CloseOnExec, 0);
        }

        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(shownAs ?? path, Marshal.GetLastSystemError());
    }

    private static int Descriptor(SafeFileHandle handle) => (int)handle.DangerousGetHandle();

    private static string? RealPath(SafeFileHandle handle) => new FileInfo($"/proc/self/fd/{Descriptor(handle)}").LinkTarget;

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
            return SeekFunction == 0 || ((delegate* unmanaged<int, long, int, long>)SeekFunction)(Descriptor(handle), 0, 1) >= 0;
        }

        var description = stackalloc byte[DescriptionLength];
        var empty = stackalloc byte[1];
        empty[0] = 0;
        var describe = (delegate* unmanaged<int, byte*, int, uint, byte*, int>)DescribeFunction;
        var failed = describe(Descriptor(handle), empty, OfTheHandle, TypeAndSize, description) != 0;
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
