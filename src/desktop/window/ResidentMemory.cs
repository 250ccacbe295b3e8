using Microsoft.Win32.SafeHandles;

namespace Lumesk.Desktop;

/// <summary>How many bytes the process holds in memory, read in one call where the system keeps a short count of it.</summary>
/// <remarks>
/// The working set is parsed from a long status report that is opened, locked and read anew each time, several calls for a number
/// that a still screen asks for every second or two. The short count is a line of page numbers, read again through the same file.
/// </remarks>
internal sealed class ResidentMemory : IDisposable
{
    private const string ShortCount = "/proc/self/statm";

    private readonly SafeFileHandle? counts = Open();
    private readonly byte[] line = new byte[128];

    public long Bytes => (counts is null ? null : Read()) ?? Environment.WorkingSet;

    public void Dispose() => counts?.Dispose();

    private static SafeFileHandle? Open()
    {
        try
        {
            return File.Exists(ShortCount) ? File.OpenHandle(ShortCount) : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    // The second number is the resident pages.
    private long? Read()
    {
        try
        {
            var read = RandomAccess.Read(counts!, line, fileOffset: 0);
            return Parse(line.AsSpan(0, read)) * Environment.SystemPageSize;
        }
        catch (IOException)
        {
            return null;
        }
    }

    internal static long? Parse(ReadOnlySpan<byte> counts)
    {
        var space = counts.IndexOf((byte)' ');
        if (space < 0)
        {
            return null;
        }

        var rest = counts[(space + 1)..];
        var end = rest.IndexOfAny((byte)' ', (byte)'\n');
        return System.Buffers.Text.Utf8Parser.TryParse(end < 0 ? rest : rest[..end], out long pages, out _) ? pages : null;
    }
}
