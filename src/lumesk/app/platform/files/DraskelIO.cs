using System.Text;

namespace KettarTools;

/// <summary>The app's gateway to the file system. Every path is relative to the data folder and cannot leave it.</summary>
/// <remarks>
/// Unless an operation says otherwise, it logs its errors and answers false or null. A file is replaced whole or not at all,
/// and whatever concerns a file first waits for the background writes to that file.
/// </remarks>
public static partial class DraskelIO
{
    private static readonly PendingWrites Writers = new();

    /// <summary>Blocks until every background write has ended. This happens by itself before the app exits.</summary>
    public static void WaitForWriters() => Writers.WaitForAll();

    public static bool Exists(string path) => Probe(path) == ReadStatus.Ok;

    /// <summary>Like <see cref="Exists"/>, but tells a file that is not there from one that cannot be reached.</summary>
    public static ReadStatus Probe(string path, bool warnIfMissing = true)
    {
        var status = ReadStatus.Unavailable;
        try
        {
            const FileAttributes NoSuchFile = (FileAttributes)(-1);
            var file = new FileInfo(Settled(path));
            if (file.Exists)
            {
                return ReadStatus.Ok;
            }

            // Unlike Exists, this throws when the system would not let us look.
            status = file.Attributes == NoSuchFile ? ReadStatus.Missing : ReadStatus.Unavailable;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Warn("File not found:" + error.Message);
        }

        if (warnIfMissing || status != ReadStatus.Missing)
        {
            SystemLog.Warning("SaveLoad: DraskelIO: File not found:" + FullPath(path));
        }

        return status;
    }

    /// <summary>True when the file is gone afterwards, also if it never existed.</summary>
    public static bool Delete(string path) => Attempt("Deleting file failed", FullPath(path), () =>
    {
        var file = Settled(path);
        if (Directory.Exists(Path.GetDirectoryName(file)))
        {
            File.Delete(file);
        }
    });

    /// <summary>The whole of a regular file that is no larger than a picture; whatever else is there counts as unreadable.</summary>
    public static byte[]? ReadBytes(string path) => Attempt(ReadFailed, FullPath(path), () => ReadBounded(path, PictureFileLimit));

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string path) =>
        Attempt(ReadFailed, FullPath(path), () => WholeFile.ReadAllText(Settled(path), PictureFileLimit, AppRootDevicePath));

    public static byte[]? ReadTextureBinary(string path)
    {
        LogManager.Instance?.Log("ReadTextureBinary1  {0}", path);
        return Exists(path) ? ReadBytes(path) : null;
    }

    public static bool WriteBytes(string path, byte[] content) =>
        AttemptWrite(WriteFailed, FullPath(path), () => AtomicFile.Write(Settled(path), content));

    public static bool WriteText(string path, string text) =>
        AttemptWrite("Failed to write data", FullPath(path), () => AtomicFile.Write(Settled(path), Encoding.UTF8.GetBytes(text)));

    /// <summary>The same as <see cref="WriteText"/>: every write is a safe replacement.</summary>
    public static bool SecureWriteText(string path, string text) => WriteText(path, text);

    /// <summary>The same as <see cref="WriteBytes"/>: every write is a safe replacement.</summary>
    public static bool SecureWriteBytes(string path, byte[] content) => WriteBytes(path, content);

    public static bool Rename(string from, string to) => AttemptWrite("Renaming Failed", $"{FullPath(from)} to {FullPath(to)}", () => File.Move(Settled(from), Settled(to)));

    public static bool CreateEmptyFile(string path) =>
        AttemptWrite("Failed to create file", FullPath(path), () => AtomicFile.Write(Settled(path), ReadOnlyMemory<byte>.Empty));

    /// <summary>A stream that writes the file in place. The caller closes it.</summary>
    public static FileStream? CreateFileStream(string path)
    {
        LogManager.Instance?.Log("DraskelIO: CreateFileStream:  {0}", path);
        return AttemptWrite("Error creating filestream", path, () => File.Create(Settled(path)));
    }

    /// <summary>Null when there is no such file. Errors in opening it, also for a file that is no record, reach the caller, who closes it.</summary>
    public static FileStream? ReadFileStream(string path) => Exists(path) ? WholeFile.OpenRead(Settled(path), RecordFileLimit, AppRootDevicePath) : null;

    /// <summary>Dates a file, as <see cref="GetLastWriteTime"/> gives it back; a failure is only a warning, since no content is lost.</summary>
    public static void SetLastWriteTime(string path, DateTime date) =>
        Attempt("Error setting the lastWriteFile time of", FullPath(path), () => File.SetLastWriteTime(Settled(path), date));

    public static DateTime GetLastWriteTime(string path)
    {
        try
        {
            return File.GetLastWriteTime(Settled(path));
        }
        catch (Exception error) when (IsFileError(error))
        {
            Warn("Error getting the lastWriteFile time of: " + FullPath(path));
            return DateTime.MinValue;
        }
    }
}
