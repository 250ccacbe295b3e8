/*
 * Turns records into files and back, and starts the background writes. A write encodes the record
 * on the calling thread, then hands the bytes to a writer thread through WriteInBackground and
 * StartWriter, which queue it behind earlier writes to the same path. Reads go through
 * ReadBounded, which settles the path and limits the size before anything is decompressed or
 * decoded. SavBitArray stands apart: it writes on the calling thread and stores bare bits without
 * a record header.
 */
using System.Collections;

namespace KettarTools;

public static partial class DraskelIO
{
    private const string PlainRecordExtension = ".bytes";
    private const string ZippedRecordExtension = ".zip";
    private const int RecordCompressionLevel = 1;

    /// <summary>Far more than the record of any drawing, whose largest part is one byte for every 25 of its pixels.</summary>
    private const int RecordFileLimit = 16 << 20;

    /// <summary>Stores the record as it is now, in the background, under the path plus ".zip" or ".bytes".</summary>
    /// <returns>Whether it reached the disk. The task never faults, and may be ignored.</returns>
    public static Task<bool> WriteObjectToBinaryFile<T>(string? filePath, T? objectToWrite, bool zipFile = false, bool append = false)
        where T : class, IRecord<T>
    {
        var log = LogManager.Instance;
        if (filePath is null || objectToWrite is null)
        {
            log?.LogError("[DraskelIO] WriteObjectToBinaryFile: '{0}' is null", filePath is null ? nameof(filePath) : nameof(objectToWrite));
            return Task.FromResult(false);
        }

        var path = filePath + (zipFile ? ZippedRecordExtension : PlainRecordExtension);
        var root = AppRootDevicePath;
        // Encoding happens before returning, so the caller may change the object afterwards
        // without affecting what is stored. If it fails, no write is queued and the existing file
        // stays.
        if (AttemptWrite(WriteFailed, FullPath(path), () => RecordFormat.Encode(objectToWrite)) is not { } record)
        {
            return Task.FromResult(false);
        }

        return WriteInBackground(path, Content);

        // Runs on the writer thread once earlier writes to this file have ended, so an append sees
        // their bytes.
        byte[] Content(string file)
        {
            log?.Log("Threading: WriteObjectToBinaryFile");
            if (zipFile)
            {
                // Zipped files are replaced whole, even when append is set.
                return Compression.Compress(record, RecordCompressionLevel);
            }

            // Appending rewrites old and new bytes together, and the limit covers their sum: a
            // record of 1,000,000 bytes leaves 15,777,216 for the old content.
            return append && File.Exists(file) ? [.. WholeFile.ReadAllBytes(file, RecordFileLimit - record.Length, root), .. record] : record;
        }
    }

    /// <summary>Throws for a file that cannot be opened and for a damaged zipped one. A damaged plain one gives null.</summary>
    public static T? ReadObjectFromBinaryFile<T>(string filePath, bool isFileZipped = false)
        where T : class, IRecord<T>
    {
        if (isFileZipped)
        {
            try
            {
                return ByteArrayToObject<T>(Compression.Decompress(ReadBounded(filePath + ZippedRecordExtension)));
            }
            catch (Exception error) when (IsFileError(error))
            {
                Warn(ReadFailed, FullPath(filePath + ZippedRecordExtension), error);
                throw;
            }
        }

        var bytes = ReadBounded(filePath + PlainRecordExtension);
        // An empty file gives null without an attempt to decode it. The read above stays outside
        // Attempt so that its errors reach the caller.
        return bytes.Length == 0 ? null : Attempt(ReadFailed, FullPath(filePath), () => ByteArrayToObject<T>(bytes));
    }

    /// <summary>Reads a record without ever throwing, and says why there is none.</summary>
    public static T? ReadObjectFromBinaryFile<T>(string filePath, bool isFileZipped, out ReadStatus status)
        where T : class, IRecord<T>
    {
        var path = filePath + (isFileZipped ? ZippedRecordExtension : PlainRecordExtension);
        try
        {
            var bytes = ReadBounded(path);
            // Provisional: if decompressing or decoding fails below, the catch replaces it.
            status = ReadStatus.Ok;
            return ByteArrayToObject<T>(isFileZipped ? Compression.Decompress(bytes) : bytes);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Warn(ReadFailed, FullPath(path), error);
            status = StatusOf(error);
            return null;
        }
    }

    public static byte[]? ObjectToByteArray<T>(T? record)
        where T : class, IRecord<T> => record is null ? null : RecordFormat.Encode(record);

    /// <inheritdoc cref="RecordFormat.Decode"/>
    public static T ByteArrayToObject<T>(byte[] bytes)
        where T : class, IRecord<T> => RecordFormat.Decode<T>(bytes);

    /// <summary>Stores bits, lowest first, compressed. Errors reach the caller.</summary>
    public static void SavBitArray(BitArray bits, string path)
    {
        // Rounds up to whole bytes: 8 bits take 1 byte, 9 take 2, and none still take 1. The bit
        // count itself is not stored.
        var bytes = new byte[(bits.Length - 1) / 8 + 1];
        bits.CopyTo(bytes, 0);
        AtomicFile.Write(Settled(path), Compression.Compress(bytes, RecordCompressionLevel));
    }

    private static byte[] ReadBounded(string path, int limit = RecordFileLimit) => WholeFile.ReadAllBytes(Settled(path), limit, AppRootDevicePath);

    /// <summary>
    /// The path is resolved on the calling thread, but makeContent runs on the writer thread. If it
    /// throws, AtomicFile.Write is never reached.
    /// </summary>
    private static Task<bool> WriteInBackground(string path, Func<string, byte[]> makeContent) =>
        AttemptWrite(WriteFailed, FullPath(path), () => Resolve(path)) is { } file
            ? StartWriter([file], () => AtomicFile.Write(file, makeContent(file)))
            : Task.FromResult(false);

    private static Task<bool> StartWriter(string[] files, Action write)
    {
        var world = World.Current;
        // Removing first keeps a single subscription per world, however many writes start.
        world.Exiting -= WaitForWriters;
        world.Exiting += WaitForWriters;
        return Writers.Start(files, () =>
        {
            try
            {
                write();
                return true;
            }
            catch (Exception error)
            {
                // Everything is caught because PendingWrites expects a write that does not throw;
                // a faulted task would make its waits throw too.
                Fail(WriteFailed, files[0], error);
                return false;
            }
        });
    }
}
