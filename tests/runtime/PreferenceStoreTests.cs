/*
 * Checks how preferences survive a restart, damaged or odd files and failed writes. InWorld stands
 * for one run of the program: it opens a world on the test's own folder, acts, and closes it
 * again. Calling it twice is therefore a restart, and what the second run reads must have come
 * from the disk. Files that cannot be read are expected beside the original name, with a number
 * that counts up.
 */
using Lumesk.Harness;
using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a folder.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_keep_their_types_over_a_restart()
    {
        InWorld(() =>
        {
            Preferences.SetInt("whole", 2);
            Preferences.SetFloat("real", 2);
            Preferences.SetString("text", "2");
        });

        // A real 2 does not turn into a whole number in the file: asking for it as an int gives
        // the default, -1.
        InWorld(() => Assert.Equal(
            (2, 2f, "2", -1),
            (Preferences.GetInt("whole"), Preferences.GetFloat("real"), Preferences.GetString("text"), Preferences.GetInt("real", -1))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"a\": 1, ")]
    [InlineData("[]")]
    public void An_unreadable_file_is_set_aside_and_not_overwritten(string content)
    {
        folder.Write("preferences.json", content);

        InWorld(() => Preferences.SetInt("new", 1));

        Assert.Equal(content, File.ReadAllText(folder["preferences.json.unreadable-1"]));
        InWorld(() => Assert.Equal(1, Preferences.GetInt("new")));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("[1]")]
    [InlineData("{ \"c\": 1 }")]
    [InlineData("1e39")]
    public void A_value_that_cannot_be_read_is_skipped_with_one_warning_and_the_rest_kept(string unreadable)
    {
        // The odd value stands between good ones, so reading has to go on after it. The case 1e39
        // is a valid number, but beyond the range of a float.
        var content = $"{{ \"text\": \"kept\", \"odd\": {unreadable}, \"whole\": 7, \"real\": 0.5 }}";
        folder.Write("preferences.json", content);
        var log = new RecordedLog();

        InWorld(() => Assert.Equal(
            ("kept", 7, 0.5f, false),
            (Preferences.GetString("text"), Preferences.GetInt("whole"), Preferences.GetFloat("real"), Preferences.Has("odd"))), log);

        Assert.Single(log.Lines, line => line.Level == LogLevel.Warning);
        Assert.Contains("\"odd\"", log.Lines.Single().Message, StringComparison.Ordinal);
        // The whole file is copied aside although only one value was lost. The file itself stays
        // as it was, since this run set nothing.
        Assert.Equal(content, File.ReadAllText(folder["preferences.json.unreadable-1"]));
        Assert.Equal(content, File.ReadAllText(folder["preferences.json"]));
    }

    [Theory]
    [InlineData(OddFile.Pipe)]
    [InlineData(OddFile.Device)]
    [InlineData(OddFile.TooLarge)]
    public async Task A_file_that_is_not_one_of_ours_is_set_aside_without_waiting_or_reading_it(string kind)
    {
        // The large file has 16,777,217 bytes, one more than 16 MiB.
        OddFile.Make(folder["preferences.json"], kind, largeLength: (16 << 20) + 1);

        // Opening a pipe that nobody writes to can block for good, so the run gets a thread of its
        // own and ten seconds; a hang then fails the test.
        await Task.Run(() => InWorld(() => Preferences.SetInt("new", 1))).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.True(Path.Exists(folder["preferences.json.unreadable-1"]));
        InWorld(() => Assert.Equal(1, Preferences.GetInt("new")));
    }

    [Fact]
    public void Only_the_last_few_unreadable_files_are_kept()
    {
        for (var start = 1; start <= 5; start++)
        {
            folder.Write("preferences.json", $"damaged {start}");
            InWorld(() => Preferences.SetInt("new", 1));
        }

        var kept = Directory.GetFiles(folder.Path, "preferences.json.unreadable-*").Select(Path.GetFileName).Order();
        // Five damaged starts leave three files. The numbers go on counting, so the highest is the
        // newest.
        Assert.Equal(["preferences.json.unreadable-3", "preferences.json.unreadable-4", "preferences.json.unreadable-5"], kept);
        Assert.Equal("damaged 5", File.ReadAllText(folder["preferences.json.unreadable-5"]));
    }

    [Fact]
    public void A_write_that_fails_is_one_error_that_names_its_kind()
    {
        var log = new RecordedLog();

        InWorld(() =>
        {
            Preferences.SetInt("new", 1);
            // A folder now bears the file's name, so the write that follows when the world closes
            // must fail. The log is read only after that.
            Directory.CreateDirectory(folder["preferences.json/in the way"]);
        }, log);

        var error = Assert.Single(log.Lines, line => line.Level == LogLevel.Error);
        Assert.Matches("could not be stored: [A-Za-z]+Exception: ", error.Message);
    }

    private void InWorld(Action action, RecordedLog? log = null)
    {
        // Disposal runs in reverse: the world is left first and then closed, and values that were
        // set are on the disk when this returns.
        using var world = new World(new HostServices { DataFolder = folder.Path, Log = log ?? new RecordedLog() });
        using var entered = world.Enter();
        action();
    }
}
