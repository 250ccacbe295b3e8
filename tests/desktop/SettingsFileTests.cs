/*
 * Checks how the settings file is read, how its faults are reported, and how its remote values
 * reach the app. Load either returns settings or throws a StartupException whose message starts
 * with the path. SettingsRemoteConfig reads the same file again at each fetch, makes the values
 * active in a separate step, and keeps them in a second file for the next run.
 */
using Lumesk.Desktop;
using Lumesk.Harness;

namespace Lumesk.Tests.Desktop;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("{\n\"debug\": tru }", "not valid JSON at line 2")]
    [InlineData("[]", "the settings must be an object")]
    [InlineData("""{ "advert": true }""", "no setting \"advert\"")]
    [InlineData("""{ "debug": "yes" }""", "\"debug\" must be true or false")]
    [InlineData("""{ "debug": true, "debug": false }""", "only once")]
    [InlineData("""{ "network": "fast" }""", "\"network\" must be")]
    [InlineData("""{ "site": "/etc/passwd" }""", "\"site\" must be an http or https address")]
    [InlineData("""{ "installedApps": ["a", 2] }""", "\"installedApps[1]\" must be a text")]
    [InlineData("""{ "telemetry": { "apiKey": "a", "hmacKey": "b" } }""", "either \"domain\" or \"url\"")]
    [InlineData("""{ "telemetry": { "url": "http://telemetry.example/" } }""", "\"telemetry.url\" must be an https address")]
    [InlineData("""{ "telemetry": { "apiKey": "elsewhere.example/" } }""", "letters, digits and hyphens")]
    [InlineData("""{ "cheatCode": [1, 6] }""", "from 1 to 5")]
    [InlineData("""{ "cheatCode": [1, 2, 2] }""", "twice in a row")]
    public void A_fault_is_named_with_its_file_and_place(string json, string complaint)
    {
        var path = folder.Write("settings.json", json);

        var message = Assert.Throws<StartupException>(() => SettingsFile.Load(path)).Message;

        // The path comes first in the message, and the complaint narrows the fault down to a line,
        // a setting or an index, such as installedApps[1] for the second entry.
        Assert.StartsWith(path, message);
        Assert.Contains(complaint, message);
    }

    [Theory]
    [InlineData(OddFile.Pipe, "not a regular file")]
    [InlineData(OddFile.Device, "not a regular file")]
    [InlineData(OddFile.TooLarge, "larger than the 1 MB that such a file may have")]
    public async Task A_file_that_is_no_settings_file_is_refused_at_once_with_one_line(string kind, string complaint)
    {
        var path = folder["settings.json"];
        // The large file is one byte longer than 1 MB, which is 1 << 20 = 1048576 bytes.
        OddFile.Make(path, kind, largeLength: (1 << 20) + 1);

        // Reading a pipe without a writer blocks, and /dev/zero has no end, so the load runs as a
        // task that is given up after ten seconds.
        var loading = Task.Run(() => SettingsFile.Load(path)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal($"{path}: {complaint}", (await Assert.ThrowsAsync<StartupException>(() => loading)).Message);
    }

    [Fact]
    public void The_example_brings_back_the_promotions_that_no_store_switches_off()
    {
        // A settings file that does not exist is no fault: it loads as plain settings.
        var plain = ShippedRemoteValues.Under(SettingsFile.Load(folder["absent.json"]));
        var publisher = ShippedRemoteValues.Under(SettingsFile.Load(Path.Combine(Repository.Root, "examples", "publisher.json")));

        Assert.Equal("", plain["popup_at_start"]);
        Assert.DoesNotContain("popup_at_start", publisher.Keys);
        // Each key must be the name of a public field of RemoteDefinitions. For a misspelt one
        // GetField returns null.
        Assert.All(plain.Keys.Concat(publisher.Keys), key => Assert.NotNull(typeof(Lumesk.App.RemoteDefinitions).GetField(key)));
    }

    [Fact]
    public async Task A_fetch_reads_the_file_again_and_a_broken_file_keeps_the_values()
    {
        // The comma after the last value and the comment at the end are there on purpose, as a
        // file edited by hand may have both.
        var path =
            folder.Write("settings.json", """{ "remote": { "max_zoomfactor": 3, "use_design_button_on_index": false, } } // by hand""");
        // It starts from default settings and not from the file, so the file's false shows only
        // after a fetch and an activation.
        var remote = new SettingsRemoteConfig(path, new DesktopSettings(), folder["remote.json"], () => true);
        Assert.Equal("true", remote.ActiveValues["use_design_button_on_index"]);

        await remote.FetchAsync(TimeSpan.Zero);
        await remote.ActivateAsync();
        // From here on the file is broken, and the second fetch and activation must leave the
        // values of the first in place.
        folder.Write("settings.json", "{");
        await remote.FetchAsync(TimeSpan.Zero);
        await remote.ActivateAsync();

        // A failed fetch does not throw. It is told only by the status of the last fetch.
        Assert.Equal(Lumesk.App.FetchStatus.Failure, remote.LastFetch?.Status);
        Assert.Equal(("3", "false"), (remote.ActiveValues["max_zoomfactor"], remote.ActiveValues["use_design_button_on_index"]));

        // What was activated is still active in the next run, whose app loads it as its cached values, and which starts
        // offline and so cannot fetch.
        var restarted = new SettingsRemoteConfig(path, new DesktopSettings(), folder["remote.json"], () => false);
        // The settings file is still broken, so these values can only come from remote.json.
        Assert.Equal(remote.ActiveValues, restarted.ActiveValues);
        await restarted.FetchAsync(TimeSpan.Zero);
        Assert.Equal(Lumesk.App.FetchStatus.Failure, restarted.LastFetch?.Status);
        Assert.Equal(remote.ActiveValues, restarted.ActiveValues);
    }
}
