/*
 * Checks the file functions of DraskelIO: path handling, staying inside the data folder, the order
 * of background writes, and what failures return and log. Each test has its own empty app, whose
 * data folder relative paths refer to, and most run inside app.Call. Writers return a task at once
 * and work on in the background, so several tests call the next function without waiting, on
 * purpose. Failures are mostly told by a false or null result together with lines in app.Log,
 * which tests clear first when they compare it.
 */
using System.IO.Compression;
using KettarTools;
using Lumesk.Harness;
using Lumesk.Runtime;
using static KettarTools.DraskelIO;

namespace Lumesk.Tests.App;

public sealed class FileAccessTests : IDisposable
{
    private readonly AppDriver app = AppDriver.StartEmpty();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Up to three characters after the last dot count as an extension, so "raw" goes and "jpeg"
    /// stays unless forced. The dot is sought in the whole path: in "a.b/c" it is followed by the
    /// three characters "b/c", which leaves "a".
    /// </summary>
    [Theory]
    [InlineData("name.raw", false, "name")]
    [InlineData("name.jpeg", false, "name.jpeg")]
    [InlineData("name.jpeg", true, "name")]
    [InlineData("a.b/c", false, "a")]
    [InlineData("name.", false, "name")]
    [InlineData("name", true, "name")]
    public void OnlyShortExtensionsAreRemovedUnlessForced(string path, bool force, string expected) =>
        Assert.Equal(expected, RemoveExtensionFromFilePath(path, force));

    /// <summary>
    /// Spaces and closing slashes are trimmed from a part before joining. A null in the middle adds
    /// nothing, whereas an empty last part or a null first one still leaves its slash.
    /// </summary>
    [Fact]
    public void PartsAreTrimmedAndJoined() => Assert.Equal(
        ["root/", "/a", "folder/file"],
        [GetCombinedPath("root", ""), GetCombinedPath(null, "a"), GetCombinedPath(" folder// ", null, "file")]);

    [Fact]
    public void OnlyTheExistenceTestAndTheListingComplainOfWhatIsNotThere() => app.Call(() =>
    {
        app.Log.Lines.Clear();
        // Deleting a file that is not there and creating a folder that is there both count as
        // success, with or without a closing slash.
        Assert.True(Delete("clear/gone.png") && CreateDirectory("clear") && CreateDirectory("clear/"));
        DeleteFiles("nowhere", "*.png");
        Assert.Empty(app.Log.Lines);

        Assert.False(Exists("clear/gone.png"));
        Assert.Null(GetFileList("nowhere", "*.png"));
        // Exists logs the full path rather than the one it was given, so the expected text is
        // built from the root.
        var missing = GetCombinedPath(AppRootDevicePath, "clear/gone.png");
        Assert.Equal(
            ["SaveLoad: DraskelIO: File not found:" + missing, "DraskelIO: Error getting filelist from: nowhere"],
            app.Log.Lines.Take(2).Select(line => line.Message));
        // A failed listing writes two lines, the second with the exception's message; Single also
        // proves that nothing follows.
        Assert.StartsWith("DraskelIO: Error getting filelist from msg: ", Assert.Single(app.Log.Lines.Skip(2)).Message);
        Assert.Equal(("page_share", "page"), (RemovePathFromFilePath("clear/page_share"), RemovePathFromFilePath("page")));
    });

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("cache/../../outside.txt")]
    [InlineData("../Lumesk-next-door/outside.txt")]
    public void NothingOutsideTheDataFolderIsTouched(string path) => app.Call(() =>
    {
        // A real file is put at the forbidden place, so a refusal cannot be mistaken for a missing
        // file. Home.Write takes a path relative to its own folder, hence the conversion.
        var outside = app.Home.Write(Path.GetRelativePath(app.Home.Path, Path.Combine(app.DataFolder, path)), "theirs");
        // Gives the last Rename below an existing source, so that its target is the reason for the
        // failure.
        WriteText("ours.txt", "ours");

        Assert.Null(ReadText(path));
        // The chain goes on to the next call only while the results are false, so passing means
        // that all five were tried and refused. Rename is tried with the outside path as source
        // and as target.
        Assert.False(Exists(path) || WriteText(path, "") || Delete(path) || Rename(path, "taken.txt") || Rename("ours.txt", path));
        Assert.False(WriteObjectToBinaryFile(path, new CountTable()).Result);
        // DeleteFiles throws instead of returning false, whether the way out is in the folder or
        // in the search pattern.
        Assert.Throws<UnauthorizedAccessException>(() => DeleteFiles(Path.GetDirectoryName(path)!, "*.txt"));
        Assert.Throws<UnauthorizedAccessException>(() => DeleteFiles("", path));
        Assert.Equal("theirs", File.ReadAllText(outside));
    });

    [Fact]
    public void AnArchiveCannotWriteOutsideItsTarget() => app.Call(() =>
    {
        // The block must end before unzipping, because ZipArchive writes its directory of entries
        // on disposal.
        using (var archive = new ZipArchive(CreateFileStream("pack.zip")!, ZipArchiveMode.Create))
        {
            archive.CreateEntry("inside.txt");
            // From "pack" this entry would land in the data folder itself, which ordinary writes
            // may use, so the target folder has to be the limit here.
            archive.CreateEntry("../escaped.txt");
        }

        UnzipFile("pack.zip", "pack");

        Assert.Equal((true, false), (Exists("pack/inside.txt"), Exists("escaped.txt")));
    });

    [Fact]
    public void WritesKeepTheirContentAndOrderAndAreSeenAtOnce() => app.Call(() =>
    {
        // The first write is by far the slowest, so later ones would overtake it if they could.
        var table = new CountTable();
        Enumerable.Range(0, 50_000).ToList().ForEach(number => table[$"page {number}"] = number);
        // The task is not awaited and the table is cleared right after, so the record has to be
        // captured during the call.
        WriteObjectToBinaryFile("counts", table, zipFile: true);
        table.Clear();
        table["last"] = 1;
        WriteObjectToBinaryFile("counts", table, zipFile: true);
        table["last"] = 2;

        Assert.Equal(["counts.zip"], GetFileList("/", "*.zip"));
        // The read must wait for both writes and find the second. It holds 1 and not 2, since the
        // table was changed after that call.
        Assert.Equal([new("last", 1)], ReadObjectFromBinaryFile<CountTable>("counts", isFileZipped: true)!.ToArray());

        var write = WriteObjectToBinaryFile("counts", table, zipFile: true);
        // Delete takes its turn behind the write that is still under way: the write succeeds and
        // the file is gone afterwards.
        Delete("counts.zip");
        Assert.True(write.Result && !Exists("counts.zip"));
    });

    [Fact]
    public void QuittingWaitsForTheWriters()
    {
        // Random bytes hardly compress, so 4 MiB at level 9 should keep the writer busy when the
        // app closes.
        var noise = new byte[4 * 1024 * 1024];
        new Random(1).NextBytes(noise);
        var write = app.Call(() => SaveBinaryRawTexture(new RawTexture { TextureRaw = noise }, "big.raw", true, 9));

        app.Close();

        // IsCompleted does not wait, so it is Close that must have done so.
        Assert.True(write.IsCompleted && File.Exists(Path.Combine(app.DataFolder, "big.raw")));
    }

    [Fact]
    public void AFailedWriteIsOneErrorWithItsExceptionAndLeavesTheEarlierFileWhole() => app.Call(() =>
    {
        // A level that the compressor refuses with ArgumentOutOfRangeException, which makes the
        // write fail after page.raw already exists.
        const int ImpossibleLevel = 99;
        WriteText("page.raw", "earlier");
        // A folder with the target's name makes writing there fail. "taken" leads to the same
        // place, as records that are not zipped get the ending ".bytes".
        CreateDirectory("taken.bytes");
        app.Log.Lines.Clear();

        Assert.False(SaveBinaryRawTexture(new RawTexture(), "page.raw", true, ImpossibleLevel).Result);
        Assert.False(WriteObjectToBinaryFile("taken", new CountTable()).Result);
        Assert.False(SecureWriteText("taken.bytes", ""));
        // The content comes from a callback, whose exception must end up in the task's result and
        // the log, not with the caller.
        Assert.False(WriteTogether(new FileContent("together.bytes", () => throw new InvalidOperationException("a fault"))).Result);
        Assert.Collection(
            app.Log.Lines,
            line => Assert.Contains("ArgumentOutOfRangeException", line.Message, StringComparison.Ordinal),
            line => Assert.Contains("IOException", line.Message, StringComparison.Ordinal),
            line => Assert.Contains("IOException", line.Message, StringComparison.Ordinal),
            line => Assert.Contains("InvalidOperationException: a fault", line.Message, StringComparison.Ordinal));
        Assert.All(app.Log.Lines, line => Assert.Equal(LogLevel.Error, line.Level));
        Assert.Equal("earlier", ReadText("page.raw"));
        // A failed write must not leave its temporary file behind either.
        Assert.Empty(GetFileList("", "*.tmp")!);
    });

    [Fact]
    public void ARecordThatCannotBeHadSaysWhy() => app.Call(() =>
    {
        WriteText("damaged.zip", "not a record");
        // Waits for the write, as the file has to be complete before it is opened exclusively on
        // the next line.
        WriteObjectToBinaryFile("locked", new CountTable(), zipFile: true).Wait();
        // FileShare.None keeps others from opening the file until the test ends, so its record is
        // Unavailable: it may be sound, but cannot be judged now.
        using var lockHolder = File.Open(Path.Combine(app.DataFolder, "locked.zip"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        OddFile.Make(Path.Combine(app.DataFolder, "pipe.zip"), OddFile.Pipe);
        OddFile.Make(Path.Combine(app.DataFolder, "device.zip"), OddFile.Device);

        (string, ReadStatus)[] cases =
        [
            ("no/such", ReadStatus.Missing), ("damaged", ReadStatus.Corrupt), ("locked", ReadStatus.Unavailable),
            ("pipe", ReadStatus.Corrupt), ("device", ReadStatus.Corrupt),
        ];
        // The names have no ending because the argument true makes the reader look for ".zip". A
        // pipe and a device count as Corrupt, like damaged content, and not as Unavailable.
        foreach (var (name, expected) in cases)
        {
            Assert.Null(ReadObjectFromBinaryFile<CountTable>(name, true, out var status));
            Assert.Equal(expected, status);
        }

        CreateEmptyFile("empty.bytes");
        Assert.Null(ReadObjectFromBinaryFile<CountTable>("empty"));
    });
}
