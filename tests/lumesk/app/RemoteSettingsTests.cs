/*
 * Checks how a settings value is chosen between the shipped default, the copy cached in
 * Preferences and the value that the remote service serves. Most tests fill the Remote dictionary
 * of a Foundation, which is itself the service, then call Start, which adds the settings nodes and
 * steps three frames, and read the static settings. Handlers of OnRemoteSettingsRetrieved are
 * added before Start, because the loads happen during it. Tests about restarts or the network
 * drive an AppDriver instead, whose data folder carries preferences and the active set from one
 * launch to the next.
 */
using Lumesk.App;
using Lumesk.Debugging;
using Lumesk.Desktop;
using Lumesk.Harness;
using Lumesk.Runtime;
using static Lumesk.App.RemoteSettings;

namespace Lumesk.Tests.App;

public class RemoteSettingsTests
{
    [Fact]
    public void AWronglyTypedValueIsSkippedAlone() => Foundation.Run(run =>
    {
        // Neither "soon" nor "maybe" parses, so start_delay stays 3 and rv_magic stays true, while
        // the "4" and "false" between and after them are still taken.
        run.Remote["start_delay"] = "soon";
        run.Remote["max_zoomfactor"] = "4";
        run.Remote["rv_magic"] = "maybe";
        run.Remote["save_as_raw"] = "false";
        run.Start();

        Assert.Equal((3, 4, true, false), (settings.start_delay, settings.max_zoomfactor, settings.rv_magic, settings.save_as_raw));
        // A rejected text must not reach the cache, or the next start would meet it again.
        Assert.False(Preferences.Has("start_delay"));
    });

    [Fact]
    public void ADamagedCachedValueIsSkippedAloneAndTheLiveOneRepairsIt() => Foundation.Run(run =>
    {
        // Together with the cached strings below, this makes the run look like a later start: the
        // expected loads begin with a cached one, which a first start does not have.
        Preferences.SetInt("FirstFirebaseConfigFetched", 1);
        (run.Remote["max_zoomfactor"], run.Remote["start_delay"]) = ("4", "6");
        // Numbers are cached as text, so a cached value can be unreadable. "lots" falls back to
        // the default 7, while the "5" beside it is used.
        Preferences.SetString("max_zoomfactor", "lots");
        Preferences.SetString("start_delay", "5");
        var loads = new List<(bool, long, long)>();
        OnRemoteSettingsRetrieved += cached => loads.Add((cached, settings.max_zoomfactor, settings.start_delay));
        run.Start();

        Assert.Equal([(true, 7, 5), (false, 4, 6)], loads);
        // The live load writes its text over the damaged one.
        Assert.Equal("4", Preferences.GetString("max_zoomfactor"));
    });

    [Fact]
    public void TheNextStartAppliesTheCacheAndThenTheLiveValues()
    {
        // Both runs share this driver, and so its data folder. That is how the second finds the
        // values 4, "Sea" and true that the first one cached.
        using var app = new AppDriver();
        Foundation.Run(app, run => Assert.Equal([(false, 4, "Sea", true)], Loads(run, zoom: "4", palette: "Sea", progress: "true")));
        Foundation.Run(app, run => Assert.Equal(
            [(true, 4, "Sea", true), (false, 9, "Grey", false)],
            Loads(run, zoom: "9", palette: "Grey", progress: "0")));

        // Returns one entry for each load that Start caused, in order. A Boolean may be served as
        // a word or a digit: "true" gives true and "0" gives false.
        static List<(bool Cached, long Zoom, string Palette, bool Progress)> Loads(Foundation run, string zoom, string palette, string progress)
        {
            (run.Remote["max_zoomfactor"], run.Remote["PaletteDefault"], run.Remote["UseProgressBar2"]) = (zoom, palette, progress);
            var loads = new List<(bool, long, string, bool)>();
            // The values are copied inside the handler, since the live load overwrites the same
            // static settings soon after the cached one.
            OnRemoteSettingsRetrieved += cached => loads.Add((cached, settings.max_zoomfactor, settings.PaletteDefault, settings.UseProgressBar2));
            run.Start();
            return loads;
        }
    }

    // The active set outlasts a restart, so a key that was served once keeps its cached value until a fetch that the network
    // lets through activates a set without it; the start after that has the default back.
    [Theory]
    [InlineData("offline", 3, 3)]
    [InlineData("online", 3, 7)]
    public void AValueServedOnceHoldsUntilAFetchGoesThroughWithoutIt(string network, long afterRestart, long afterTheNext)
    {
        using var app = AppDriver.Start("""{ "network": "online", "remote": { "max_zoomfactor": 3 } }""");
        Assert.Equal(3, app.Call(() => settings.max_zoomfactor));
        app.Close();

        // The new settings have no "remote" block, so an online fetch now brings a set without
        // max_zoomfactor.
        app.WriteSettings($$"""{ "network": "{{network}}" }""");
        app.Log.Lines.Clear();
        app.Restart();
        Assert.Equal((afterRestart, "3"), app.Call(() => (settings.max_zoomfactor, Preferences.GetString("max_zoomfactor"))));
        // Both networks still show 3 at this point, so the log line is what proves that the
        // offline case really had its fetch refused.
        Assert.Equal(network == "offline", app.Log.Lines.Any(line => line.Message.Contains("not fetched: the network cannot be reached")));
        app.Close();

        app.Restart();
        Assert.Equal(afterTheNext, app.Call(() => settings.max_zoomfactor));
    }

    // Nothing of a first start's values comes over the network, and the creator's button is decided once and for good.
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"max_zoomfactor\": ")]
    [InlineData("{ \"max_zoomfactor\": null }")]
    public void AFirstStartOfflineHasTheShippedValuesAndTheSettings(string? damagedActiveSet)
    {
        // The 4 can come only from the "remote" block of the settings, as the default is 7. It
        // must apply although the network is offline.
        using var app = new AppDriver(new AppOptions { Settings = """{ "network": "offline", "remote": { "max_zoomfactor": 4 } }""" });
        if (damagedActiveSet is not null)
        {
            // Written before the launch, so that the service finds it on starting. One case is
            // cut-off JSON and one is well-formed with a null value; both must be logged as
            // unreadable and give way to the settings.
            File.WriteAllText(Path.Combine(app.DataFolder, SettingsRemoteConfig.ActiveFileName), damagedActiveSet);
        }

        app.Launch().ReachHome();
        Assert.Equal((true, 4), app.Call(() => (settings.use_design_button_on_index, settings.max_zoomfactor)));
        Assert.True(app.CanClick("HomeMandala"));
        Assert.Equal(damagedActiveSet is not null, app.Log.Lines.Any(line => line.Message.Contains("activated before could not be read")));
        app.Close();

        // Without the "remote" block, the 4 expected below has to come from what the first start
        // stored.
        app.WriteSettings("""{ "network": "offline" }""");
        app.Restart();
        Assert.Equal((true, 4), app.Call(() => (settings.use_design_button_on_index, settings.max_zoomfactor)));
        Assert.True(app.CanClick("HomeMandala"));
        app.Close();

        // Lost preferences take the cached values with them, but not the set that the service kept.
        File.Delete(Path.Combine(app.DataFolder, "preferences.json"));
        app.Restart();
        Assert.Equal((true, 4), app.Call(() => (settings.use_design_button_on_index, settings.max_zoomfactor)));
        Assert.True(app.CanClick("HomeMandala"));
    }

    /// <summary>
    /// With cheat mode the qa_ value 6 beats the plain 5 and is cached under its own qa_ key;
    /// without it the 5 is used and cached under the plain key.
    /// </summary>
    [Theory]
    [InlineData(false, "start_delay", 5)]
    [InlineData(true, "qa_start_delay", 6)]
    public void ATestValueWinsOnlyInCheatMode(bool cheatMode, string cacheKey, int expected) => Foundation.Run(run =>
    {
        // Set before Start, because the choice between the two values is made while they load.
        CheatsManager.Instance.IsCheatMode = cheatMode;
        (run.Remote["start_delay"], run.Remote["qa_start_delay"]) = ("5", "6");
        run.Start();

        Assert.Equal((expected, $"{expected}"), (settings.start_delay, Preferences.GetString(cacheKey)));
    });

    [Fact]
    public void ADebugBuildOverridesWhatWasFetched() => Foundation.Run(
        run =>
        {
            (run.Remote["inapp_review_maxtries"], run.Remote["showSavedThumbsInCategories"]) = ("2", "false");
            // Filled inside the handler, so the test also proves that 100 and true have replaced
            // the fetched 2 and false by the time listeners are told.
            var seen = (0L, false);
            OnRemoteSettingsRetrieved += _ => seen = (settings.inapp_review_maxtries, settings.showSavedThumbsInCategories);
            run.Start();
            Assert.Equal((100, true), seen);
        },
        """{ "debug": true }""");

    [Fact]
    public void AFailedFetchIsTriedAgainOnFocusOnceStartUpIsOver() => Foundation.Run(run =>
    {
        run.Remote["masterVolume"] = "20";
        // The first fetch is counted but ends as a failure, so masterVolume keeps its 70 instead
        // of the served 20.
        run.LastFetch = new FetchInfo(FetchStatus.Failure, FetchFailure.Error);
        run.Start();
        run.LastFetch = new FetchInfo(FetchStatus.Success);

        // Regaining focus after 50 frames is still too early and leaves the count at 1. After 100
        // more it fetches again, which makes 2, and the 20 arrives.
        foreach (var (frames, fetches, volume) in new[] { (50, 1, 70L), (100, 2, 20L) })
        {
            run.App.Step(frames);
            // Focus is taken away first, so that the next call is a real return to the app.
            World.Current.SetFocus(false);
            World.Current.SetFocus(true);
            Assert.Equal((fetches, volume), (run.Fetches, settings.masterVolume));
        }
    });
}
