/*
 * Checks which local notifications the app keeps pending, shows and reports, by closing it, moving
 * its clock and starting it again. The journeys meet in notifications.json in the data folder:
 * Pending parses it, and two tests write their own content into it. Such an edit comes before
 * Restart, so that the app starts with the changed file. After that a test steps until the
 * NoticeCard is up, or long enough for a new schedule, and then asserts.
 */
using System.Text.Json.Nodes;
using Lumesk.Harness;
using Lumesk.Services;
using static Lumesk.Services.VazovorLocalNotifications;

namespace Lumesk.Tests.Journeys;

public sealed class NotificationJourneys
{
    /// <summary>
    /// A null in the last column means that nothing may be pending after the second start, and 24
    /// that one notification is due a day from then.
    /// </summary>
    [Theory]
    [InlineData(0, "", 24)]
    [InlineData(5, """ "NotificationType": "GENERAL" """, 24)]
    [InlineData(0, """ "NotificationType": "none" """, null)]
    [InlineData(0, """ "NotificationType": "DailyNewContent" """, null)]
    [InlineData(0, """ "notificationScenario": 0 """, null)]
    [InlineData(3, "", null)]
    public void A_scheduling_day_replaces_what_is_pending(int day, string remote, int? hours)
    {
        using var app = AppDriver.Start();
        app.Close();
        // The extra hour tells a new schedule from an old one: a notification still due 24 hours
        // after the first start would now round to 23, not 24.
        app.Time.Advance(TimeSpan.FromDays(day) + TimeSpan.FromHours(1));
        app.WriteSettings($$"""{ "remote": { {{remote}} } }""");
        app.Restart().StepSeconds(6);

        var waits = Pending(app).Select(each => (DateTime)each!["due"]! - app.Time.GetUtcNow());
        // Rounding absorbs the six seconds stepped after the restart. The cast to int? makes an
        // empty list give null instead of 0, and SingleOrDefault throws if two are pending, so a
        // schedule added beside the old one fails too.
        Assert.Equal(hours, waits.Select(wait => (int?)Math.Round(wait.TotalHours)).SingleOrDefault());
    }

    [Fact]
    public void The_icon_is_a_name_and_never_a_path()
    {
        using var app = AppDriver.Start("""{ "remote": { "notificationIcon": "../GUI/logo" } }""");

        Assert.Equal("cardiel192", app.Call(() => LocalNotificationManager.GetNotificationFilename()));
    }

    [Theory]
    [InlineData("as it was", true)]
    [InlineData("outside the data folder", false)]
    [InlineData("a link in the data folder to a picture outside", false)]
    [InlineData("of a size no icon has", false)]
    [InlineData(OddFile.Pipe, false)]
    public void Its_icon_is_shown_only_from_the_data_folder_and_only_at_an_icons_size(string icon, bool isShown)
    {
        using var app = AppDriver.Start();
        app.Close();
        var pending = Pending(app);
        var path = (string)pending[0]!["icon"]!;
        if (icon == "outside the data folder")
        {
            // Arguments are evaluated from left to right, so the copy is read from the old path
            // while path already holds the new one, which is written into the notification below.
            File.Copy(path, path = app.Home["elsewhere.png"]);
        }
        else if (icon == "a link in the data folder to a picture outside")
        {
            // The path in the notification stays inside the data folder, and the picture it leads
            // to does not.
            File.Move(path, app.Home["elsewhere.png"]);
            File.CreateSymbolicLink(path, app.Home["elsewhere.png"]);
        }
        else if (icon == "of a size no icon has")
        {
            using var large = new SkiaSharp.SKBitmap(1024, 1024);
            large.SavePng(path);
        }
        else if (icon == OddFile.Pipe)
        {
            File.Delete(path);
            OddFile.Make(path, icon);
        }

        // The array is a parsed copy, so the change counts once it is written back while the app
        // is closed.
        pending[0]!["icon"] = path;
        File.WriteAllText(Path.Combine(app.DataFolder, "notifications.json"), pending.ToJsonString());
        app.Time.Advance(TimeSpan.FromHours(25));
        app.Restart().StepUntil(() => app.IsShown("NoticeCard"));

        // The card itself has to come up in all five cases; what differs is whether an image lies
        // below it.
        Assert.Equal(isShown, app.Call(() => app.Find("NoticeCard").GetBelow<Lumesk.Runtime.Image>().Any()));
    }

    [Fact]
    public void One_that_fell_due_while_the_app_was_closed_shows_and_its_click_is_reported_once()
    {
        using var app = AppDriver.Start();
        app.Close();
        Assert.True(File.Exists((string?)Assert.Single(Pending(app))!["icon"]));
        app.Time.Advance(TimeSpan.FromHours(25));
        app.Restart().StepUntil(() => app.IsShown("NoticeCard"));
        Assert.Equal("TIME TO COLOR", app.TextOf("NoticeTitle"));

        app.Click("NoticeCard");
        // Pausing and resuming after the click gives the app a chance to report it a second time,
        // which the Single assertions below would catch.
        app.World.SetPaused(true);
        app.World.SetPaused(false);
        app.StepSeconds(10.5);
        app.Close();

        Assert.Equal("HOUR0-ACTIONINFO-General", (string?)Assert.Single(app.Events("NotificationClicksValue"))["NotificationClickValue"]);
        Assert.Single(app.Events("NotificationSessionDuration"));
        // Distinct keeps the order of first appearance, so the ordinary start must be recorded
        // before the one from the notification.
        Assert.Equal(
            ["NormalAppStart", "StartFromNotification"],
            app.Events("SessionEnded").Select(each => (string?)each["AppStartOrigin"]).Distinct());
    }

    [Fact]
    public void One_that_names_a_page_offers_it_even_after_the_file_was_damaged()
    {
        // The driver is made without starting the app, so that the cut-off JSON is in place before
        // the first start reads the folder.
        using var app = new AppDriver();
        Directory.CreateDirectory(app.DataFolder);
        File.WriteAllText(Path.Combine(app.DataFolder, "notifications.json"), """[{"due": 3""");
        app.Restart().Call(() =>
        {
            LocalNotificationManager.NotificationItems =
                [new(7, 0, "Common.Start", "welcome", CatalogueVerbs.Lion, NotificationType.PlayColoringPage, NotificationImportance.High)];
            LocalNotificationManager.Instance.InitializeNotifications();
        });
        app.Time.Advance(TimeSpan.FromHours(24));

        app.Click("NoticeCard");
        app.Click("OfferedPagePlay");
        app.WaitForCanvas();

        Assert.False(app.IsShown("OfferedPage"));
    }

    /// <summary>
    /// Reads the file anew at each call and throws if it is missing or is no JSON array.
    /// </summary>
    private static JsonArray Pending(AppDriver app) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(app.DataFolder, "notifications.json")))!.AsArray();
}
