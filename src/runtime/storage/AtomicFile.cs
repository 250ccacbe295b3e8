namespace Lumesk.Runtime;

/// <summary>Writes that either happen or do not.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlyMemory<byte> bytes) => Write(path, stream => stream.Write(bytes.Span));

    /// <summary>Writes beside the target, flushes, and renames only after <paramref name="write"/> has returned.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        using var staged = new StagedFile(path);
        staged.Write(write);
        staged.Commit();
    }

    /// <summary>Deletes what a crash left half written in and below a folder, to which nothing may be writing. It follows no link.</summary>
    public static void SweepUnfinished(string folder)
    {
        try
        {
            var depth = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
            foreach (var file in Directory.GetFiles(folder, "*" + StagedFile.Extension, depth))
            {
                if (Guid.TryParseExact(Path.GetFileNameWithoutExtension(file), "N", out _))
                {
                    File.Delete(file);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SystemLog.Warning($"Unfinished files could not be removed: {error.Message}");
        }
    }
}
