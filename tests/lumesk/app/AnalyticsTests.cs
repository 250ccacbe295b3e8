/*
 * Checks which analytics events and user properties the app reports, and when. Most tests run
 * inside Foundation.Run, whose run object starts the services, stands in for their dependencies
 * and records each event as one line of name and key=value pairs. Passing the same AppDriver to
 * several runs keeps its stored data and clock, which makes them successive sessions of one
 * install. Time passes only when a test advances or steps it, so durations and days are exact.
 */
using System.Globalization;
using Analytics;
using Lumesk.App;
using Lumesk.Harness;
using Lumesk.Runtime;
using static Analytics.AnalyticsHandler;

namespace Lumesk.Tests.App;

public class AnalyticsTests
{
    /// <summary>
    /// The parameters that come first in the events compared below: build 91, first session.
    /// </summary>
    private const string Common = "BuildVersionFirstInstall=91 SessionNumber=1";

    [Fact]
    public void TheInstallIsReportedOnceAndEachRetentionDayOnceInAnyLocale()
    {
        using var app = new AppDriver();
        Foundation.Run(app, run =>
        {
            // Persian formatting and its calendar would change a date written in the current
            // culture. The install date must still read 03/10/2026, so the start runs under fa-IR
            // and only the checks under the invariant culture.
            CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
            run.Start();
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

            Assert.Equal(["AppVersionDetails", "AppStart", "FirstFirebaseConfigFetched"], run.EventNames);
            Assert.Equal(
                "AppStart BuildVersionFirstInstall=91 InstallDate=03/10/2026 12:00:00 ScreenDimensions=1200x1600 ScreenSizeInch=12"
                + " NoOfPagesStarted=0 SessionNumber=1",
                run.Events[1]);
            var user = run.UserProperties;
            Assert.Equal((8, "Tuesday", "12"), (user.Count, user["InstallationDay"], user["InstallationHour"]));
        });

        // Eight days pass without a start, so the next one must catch up on days 1, 2, 3 and 7 in
        // that order. The last event carries its own day, 7, and not the 8 that really passed.
        app.Time.Advance(TimeSpan.FromDays(8));
        Foundation.Run(app, run =>
        {
            run.Start();
            Assert.Equal(["AppStart", "Retention_1_day", "Retention_2_days", "Retention_3_days", "Retention_7_days"], run.EventNames);
            Assert.Equal("Retention_7_days Retention=7", run.Events[^1]);
        });

        // No time has passed since the second run, so no retention day may be reported again,
        // while the session number still rises to 3.
        Foundation.Run(app, run =>
        {
            run.Start();
            Assert.Equal(["AppStart"], run.EventNames);
            Assert.Equal((3, new DateTime(2026, 3, 10, 12, 0, 0)), (AppSettings.SessionNumber, AppSettings.AppInstallDateTime));
        });
    }

    [Fact]
    public void BeforeReadinessActivitiesWaitAndOtherEventsAreDropped() => Foundation.Run(run =>
    {
        // The readiness check stays open until the test completes it, which holds the services in
        // the state before readiness.
        var check = new TaskCompletionSource<DependencyStatus>();
        run.Dependencies = check.Task;
        run.Start();
        LogDefaultActivityEvent(LogType.Sharing, "Shared To", "a friend");
        LogIndexButton("Gallery");
        LogDefaultActivityEvent(LogType.None, "Never");
        LogDefaultActivityEvent(LogType.NotificationSessionDuration, "Seconds", "", 10);
        LogDefaultActivityEvent(LogType.AdLoad, "Count", null, 0);
        Assert.Empty(run.Events);

        CompleteOnAWorker(check);
        run.App.StepSeconds(1.1);

        // The kept activities come out in the order they were logged, ahead of the config event.
        // Keys lose their spaces and values get underscores. An empty text still yields "Seconds="
        // before the number, a null text yields the number alone, and a count of 0 is sent.
        Assert.Equal(
            [
                $"Sharing {Common} SharedTo=a_friend",
                $"NotificationSessionDuration {Common} Seconds= Seconds=10",
                $"AdLoad {Common} Count=0",
                $"FirstFirebaseConfigFetched {Common} Success=Yes",
            ],
            run.Events[2..]);
    });

    [Fact]
    public void AServiceThatIsReadyTooLateStartsNothing() => Foundation.Run(run =>
    {
        var check = new TaskCompletionSource<DependencyStatus>();
        run.Dependencies = check.Task;
        run.Start();
        // The wait must run out before the check completes: 130 seconds pass, and the step lets
        // the app notice it. Readiness after that may cause neither an event nor a fetch.
        run.App.Time.Advance(TimeSpan.FromSeconds(130));
        run.App.StepSeconds(2);

        CompleteOnAWorker(check);
        run.App.StepSeconds(2);

        Assert.Equal((0, 0), (run.Events.Count, run.Fetches));
    });

    [Fact]
    public void APauseEndsTheSessionUnlessAnAdvertCausedIt() => Foundation.Run(run =>
    {
        run.Start();
        run.Events.Clear();
        // Covers one pause only. The first, after 5 seconds, does not end the session, which runs
        // on to 5 + 7 = 12 at the second pause. The third ends a new session of 3.
        World.Current.Scenes.Find<AnalyticsHandler>()!.ExpectAdvertPause();
        foreach (var seconds in new[] { 5, 7, 3 })
        {
            run.App.Time.Advance(TimeSpan.FromSeconds(seconds));
            World.Current.SetPaused(true);
            World.Current.SetPaused(false);
        }

        const string Ended = $"SessionEnded {Common} AppStartOrigin=NormalAppStart SessionDuration=";
        Assert.Equal([Ended + "12", Ended + "3"], run.Events);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheWindowEndsTheSessionOnceWhateverPausedIt(bool byAnAdvert)
    {
        using var app = AppDriver.Start();
        if (byAnAdvert)
        {
            app.Call(() => World.Current.Scenes.Find<AnalyticsHandler>()!.ExpectAdvertPause());
        }

        app.StepSeconds(2);
        app.Close();

        // Exactly one event in both cases: an expected advert must not swallow the end of the
        // session, and closing must not report it twice.
        Assert.Single(app.Events("SessionEnded"));
    }

    [Fact]
    public void APageCountsAsFinishedOnceAndThePlaceholderNever() => Foundation.Run(run =>
    {
        run.Start();
        run.Events.Clear();
        // No page has been started yet, so this call must add no event.
        FinishedPaintingColoringPage();
        ResetUserColoringActions("lion", "Clean", Clock.RealTime);
        StartedPaintingNewColoringPage("Clean", "lion", "Animals");
        SetStampToolUsed(true);
        run.App.Time.Advance(TimeSpan.FromSeconds(42.5));
        FinishedPaintingColoringPage();
        FinishedPaintingColoringPage();

        Assert.Equal(["StartedNewColoringPage", "S1ColoringPagesStart", "FinishedColoringPage", "FinishedColoringPageAgain"], run.EventNames);
        // Reads the event of the second finish: 42.5 seconds are reported as 42, and the total
        // stays at 1 because the same page is not counted twice.
        Assert.EndsWith("ColoringName=lion TimeSpent=42 NewPainting=No UsedText=No UsedStamps=Yes UsedLineTool=No TotalPagesCount=1", run.Events[3]);
    });

    /// <summary>
    /// Completes the check on another thread, as a real service may. Join makes sure the result is
    /// set before the caller steps the app on.
    /// </summary>
    private static void CompleteOnAWorker(TaskCompletionSource<DependencyStatus> check)
    {
        var worker = new Thread(() => check.SetResult(DependencyStatus.Available));
        worker.Start();
        worker.Join();
    }
}
