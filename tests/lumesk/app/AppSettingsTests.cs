/*
 * Checks what the app stores about its own starts, how it migrates data of older builds, who takes
 * part in a test scenario, and the fixed content tables. The stored state is prepared first, then
 * a start reads and updates it, and the checks look at preferences, files and events afterwards.
 * Two tests start the same app twice, because some things must happen once per install and others
 * at each start.
 */
using System.Text.Json.Nodes;
using KettarTools;
using Lumesk.App;
using Lumesk.Harness;
using Lumesk.Runtime;
using Settings;

namespace Lumesk.Tests.App;

public class AppSettingsTests
{
    [Fact]
    public void TwoStartsLeaveTheirBooksAndEventsInTheDataFolder()
    {
        // One setting is usable and one is not: 4 must reach the preferences, while "soon" must
        // leave start_delay without an entry, hence the null below.
        using var app = new AppDriver(new AppOptions { Settings = """{ "remote": { "start_delay": "soon", "max_zoomfactor": 4 } }""" });
        for (var start = 0; start < 2; start++)
        {
            app.LaunchEmpty().Call(() => Foundation.Start(app));
            app.Close();
        }

        // Read only after the second close, from the file itself, so the values are those that
        // really reached the disk.
        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(app.DataFolder, "preferences.json")))!;
        string[] keys = ["SessionNr", "BuildVersionFirstInstall", "BuildVersionLastSession", "max_zoomfactor", "start_delay"];
        Assert.Equal(["2", "91", "91", "4", null], keys.Select(key => stored[key]?.ToString()));
        Assert.StartsWith("-", stored["TimeFirstStartUp"]!.ToString());

        string[] events = ["AppVersionDetails", "FirstFirebaseConfigFetched", "AppStart"];
        // The second start adds an AppStart and nothing else, so the counts are 1, 1 and 2.
        Assert.Equal([1, 1, 2], events.Select(name => app.Events(name).Count));
    }

    /// <summary>
    /// Each row stands for an update from that build. From 15 both the old categories setting and
    /// the picture go, from 17 only the setting, and from 68 and 91 neither.
    /// </summary>
    [Theory]
    [InlineData(15, "UsePostProcessing", false, false)]
    [InlineData(17, "UsePostProcessing", false, true)]
    [InlineData(68, "DailyNotificationsSet", true, true)]
    [InlineData(91, "", true, true)]
    public void MigrationsRunByTheLastBuild(int lastBuild, string written, bool keepsCategories, bool keepsPicture) => Foundation.Run(run =>
    {
        // The old state must be in place before Start, which reads the last build and then
        // overwrites it with 91.
        Preferences.SetInt("BuildVersionLastSession", lastBuild);
        Preferences.SetInt("UseCategories", 1);
        DraskelIO.WriteText("createdMandala/old.jpg", "");
        run.Start();

        string[] candidates = ["UsePostProcessing", "DailyNotificationsSet"];
        // Joins the names of the keys that exist, so a key written by mistake fails the test just
        // as a missing one does.
        Assert.Equal(written, string.Concat(candidates.Where(Preferences.Has)));
        Assert.Equal((keepsCategories, keepsPicture), (Preferences.Has("UseCategories"), DraskelIO.Exists("createdMandala/old.jpg")));
        Assert.Equal(91, Preferences.GetInt("BuildVersionLastSession"));
    });

    /// <summary>
    /// One value is no number and the other is a number that gives no usable time. Both must be
    /// replaced by the time of this start.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")]
    public void AnUnreadableFirstStartIsReplaced(string stored) => Foundation.Run(run =>
    {
        AppSettings.TimeFirstStartUpDateFormat = stored;
        run.Start();
        Assert.Equal("03/10/2026 12:00:00", AppSettings.AppInstallDate);
    });

    [Theory]
    [InlineData(20, 1)]
    [InlineData(18, 0)]
    [InlineData(30, 0)]
    public void OnlyInstallsFromTheTestWindowGetAScenarioAndReportItOncePerRun(int dayOfInstall, int reports)
    {
        using var app = new AppDriver(new AppOptions { Now = new DateTimeOffset(2021, 11, dayOfInstall, 9, 0, 0, TimeSpan.Zero) });
        for (var start = 0; start < 2; start++)
        {
            Foundation.Run(app, run =>
            {
                run.Start();
                ABTest.SetABTestSettings();
                // Counts events ending in the scenario in force, once per run and not once per
                // install.
                Assert.Equal(reports, run.Events.Count(line => line.EndsWith($"=UI_Version{ABTest.currentScenario}", StringComparison.Ordinal)));
            });
            // The install of 20 November starts again on the 30th, a day on which a new install
            // would get no scenario. It must still report, so the day of install decides and not
            // today's date.
            app.Time.Advance(TimeSpan.FromDays(10));
        }
    }

    [Fact]
    public void TheEditionsTablesAgreeWithEachOther()
    {
        var pages = SettingsTheme.ColoringPagesInCategory;
        // The counts follow the order in which categories first appear in the table, so moving
        // pages around can fail this as well as adding them.
        Assert.Equal([22, 19, 18, 27, 15, 17, 9, 22, 23, 19], pages.CountBy(page => page.Value).Select(category => category.Value));
        // The lookup throws for a popular page missing from the category table, which is itself
        // part of the check.
        var popular = SettingsTheme.PopularColoringPages[1].CountBy(page => pages[page]).ToDictionary();
        Assert.Equal(23, SettingsTheme.PopularColoringPages[1].Distinct().Count());
        Assert.Equal((4, 4, 3), (popular["Manga"], popular["Mandala"], popular["Dolphins"]));
        Assert.Equal(10, popular.Count);
        Assert.All(
            popular.Where(category => category.Key is not ("Manga" or "Mandala" or "Dolphins")),
            category => Assert.InRange(category.Value, 1, 2));
        // Intersect and Except work on sets, so a page listed twice counts once in these numbers.
        Assert.Equal(12, SettingsTheme.RewardedPages.Intersect(pages.Keys).Count());
        Assert.Equal(18, SettingsTheme.DailyPages.Except(pages.Keys).Count());
        // The divider only separates groups of stamps, so it is taken out before counting the
        // distinct ones.
        Assert.Equal(172, SettingsTheme.IndividualStampSequenceScenarios[1].Except([SettingsTheme.StampDivider]).Count());
        Assert.Equal(64, RemoteKey.All.Count);
    }
}
