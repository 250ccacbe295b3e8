/*
 * Checks that WholeFile reads regular files up to a limit and refuses the rest with a definite
 * type of exception. Every test builds its files and links in its own TempFolder. Tests that
 * expect a refusal mostly go through ReadWithin, which reads both with and without a folder to
 * keep to, demands that both agree on success or failure, and hands back the exception.
 */
using Lumesk.Harness;
using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

public sealed class WholeFileTests : IDisposable
{
    /// <summary>
    /// Inclusive: the ten characters of "0123456789" are read, and a length of Limit + 1 is
    /// refused.
    /// </summary>
    private const int Limit = 10;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("0123456789")]
    public void A_regular_file_within_the_limit_is_read_whole_also_through_a_link(string content)
    {
        File.CreateSymbolicLink(folder["link"], folder.Write("file", content));

        Assert.Equal(content, WholeFile.ReadAllText(folder["link"], Limit));
    }

    [Theory]
    [InlineData("data/file", null)]
    [InlineData("data/inside", null)]
    [InlineData("data/outside", typeof(InvalidDataException))]
    [InlineData("data/folder/secret", typeof(UnauthorizedAccessException))]
    [InlineData("data/../secret", typeof(UnauthorizedAccessException))]
    [InlineData("linked/file", null)]
    public void A_reader_that_keeps_to_a_folder_follows_no_link_out_of_it(string path, Type? refusal)
    {
        // The folder itself may be a link, as a data folder on another disk is.
        var secret = folder.Write("secret", "secret");
        Directory.CreateDirectory(folder["data"]);
        // Of the links in the data folder, "inside" stays in it, "outside" leads to the secret,
        // and "folder" leads to the parent that holds the secret.
        File.CreateSymbolicLink(folder["data/inside"], folder.Write("data/file", "mine"));
        File.CreateSymbolicLink(folder["data/outside"], secret);
        Directory.CreateSymbolicLink(folder["data/folder"], folder.Path);
        Directory.CreateSymbolicLink(folder["linked"], folder["data"]);
        // The first part of the path is the folder to keep to, so "linked/file" is confined to a
        // folder that is a link itself.
        var within = folder[path.Split('/')[0]];

        var read = Record.Exception(() => WholeFile.ReadAllText(folder[path], Limit, within));

        // Only a link in the folder counts as damage: a file it leads to, found in a folder that leads out, is someone else's.
        Assert.Equal(refusal, read?.GetType());
        // The same link is followed when no folder is given, so the refusal comes from the
        // confinement and not from the link.
        Assert.Equal("secret", WholeFile.ReadAllText(folder["data/outside"], Limit));
    }

    [Theory]
    [InlineData(OddFile.Pipe)]
    [InlineData(OddFile.LinkToPipe)]
    [InlineData(OddFile.Device)]
    [InlineData(OddFile.Folder)]
    [InlineData(OddFile.TooLarge)]
    public async Task Anything_else_is_refused_at_once_as_unreadable(string kind)
    {
        // Opening a pipe that has no writer can block for good, which is why the read has to go
        // through the time limit in ReadWithin.
        OddFile.Make(folder["file"], kind, largeLength: Limit + 1);

        Assert.IsType<InvalidDataException>(await ReadWithin(folder["file"]));
    }

    [Fact]
    public async Task What_is_not_there_says_so()
    {
        File.CreateSymbolicLink(folder["dangling"], folder["nothing"]);

        Assert.IsType<FileNotFoundException>(await ReadWithin(folder["missing"]));
        // A link to nothing counts as a missing file, not as damage.
        Assert.IsType<FileNotFoundException>(await ReadWithin(folder["dangling"]));
        Assert.IsType<DirectoryNotFoundException>(await ReadWithin(folder["no/such/file"]));
    }

    [Fact]
    public async Task A_file_that_another_holds_alone_is_not_read()
    {
        var path = folder.Write("held", "held");
        using var holder = File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        // IsType wants the exact type, so a FileNotFoundException, though derived from
        // IOException, would not pass.
        Assert.IsType<IOException>(await ReadWithin(path));
    }

    // A read that waited would fail the test with a time-out instead of hanging it. One that keeps to the folder refuses too.
    private Task<Exception?> ReadWithin(string path) => Record.ExceptionAsync(() => Task.Run(() =>
    {
        var kept = Record.Exception(() => WholeFile.ReadAllBytes(path, Limit, folder.Path));
        try
        {
            WholeFile.ReadAllBytes(path, Limit);
        }
        catch
        {
            // If only the plain read failed, this assertion's exception replaces the one on its
            // way out. It is recorded like any other, and the caller's type check then fails on
            // it.
            Assert.NotNull(kept);
            throw;
        }

        Assert.Null(kept);
    }).WaitAsync(TimeSpan.FromSeconds(10)));
}
