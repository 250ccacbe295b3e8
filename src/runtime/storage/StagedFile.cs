namespace Lumesk.Runtime;

/// <summary>A file's next content, flushed to the disk beside it. Unless it is committed, disposing leaves no trace of it.</summary>
public sealed class StagedFile(string path) : IDisposable
{
    internal const string Extension = ".tmp";

    // The name shares nothing with the target's, so no search for finished files can find it.
    private readonly string temporary = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, $"{Guid.NewGuid():N}{Extension}");

    /// <summary>Where the next content waits until it is committed.</summary>
    public string Temporary => temporary;

    /// <summary>The file that the commit replaces.</summary>
    public string Target { get; } = Path.GetFullPath(path);

    public void Write(Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(temporary)!);
        using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write);
        write(stream);
        stream.Flush(flushToDisk: true);
    }

    public void Commit() => File.Move(temporary, path, overwrite: true);

    public void Dispose()
    {
        if (File.Exists(temporary))
        {
            File.Delete(temporary);
        }
    }
}
