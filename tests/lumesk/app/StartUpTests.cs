/*
 * Checks the timing of a launch in frames: when the splash hides, when the loading scene goes and
 * when queued start-up jobs run. Each test launches an AppDriver, adds handlers or jobs through
 * app.Call before stepping on, and has them append to Seen. Seen is read through app.Call too,
 * since the app's load context has its own copy of that static.
 */
using Analytics;
using Lumesk.App;
using Lumesk.Harness;
using Lumesk.Runtime;

namespace Lumesk.Tests.App;

public class StartUpTests
{
    // What the app's events reported, inside the app's load context, where each start has a fresh one.
    private static readonly List<string> Seen = [];

    [Fact]
    public void ALaterStartHidesTheSplashOnceAfterTheCachedSettingsAndLetsTheLoaderGoAtFrameTwenty()
    {
        using var app = new AppDriver();
        // A complete first start leaves settings in the cache, without which the second would
        // report no "cached" load.
        app.Launch().ReachHome();
        app.Launch().Call(() =>
        {
            RemoteSettings.OnRemoteSettingsRetrieved += cached => Seen.Add(cached ? "cached" : "live");
            SplashLoader.OnSplashLoaderHide += () => Seen.Add("hidden");
        });

        var loaderGoneAt = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            app.Step();
            // Keeps the first frame at which the loading scene is gone; 0 means that it is still
            // loaded.
            loaderGoneAt = loaderGoneAt > 0 ? loaderGoneAt : app.Call(() => World.Current.Scenes.IsLoaded(LoadingScene.Name) ? 0 : Clock.Frame);
        }

        Assert.Equal(["cached", "live", "hidden"], app.Call(() => Seen.ToArray()));
        Assert.Equal(20, loaderGoneAt);
        Assert.True(app.Call(() => Host.Get<ICrashReporter>().ReportUncaughtExceptionsAsFatal));
    }

    [Fact]
    public void ASplashOnADeviceThatNeverRunsSmoothlyStillHidesAtFrameHundred()
    {
        using var app = new AppDriver();
        app.Launch().Call(() => SplashLoader.OnSplashLoaderHide += () => Seen.Add($"{Clock.Frame}"));
        for (var frame = 0; frame < 130; frame++)
        {
            // Adds a tenth of a second to each frame, so the rate stays too low to count as smooth
            // and the frame limit has to hide the splash.
            app.Time.Advance(TimeSpan.FromSeconds(0.1));
            app.Step();
        }

        Assert.Equal(["100"], app.Call(() => Seen.ToArray()));
    }

    [Fact]
    public void StartUpJobsRunFromTheTenthFrameAndOnlyThoseQueuedInTime()
    {
        using var app = new AppDriver();
        app.Launch().Call(() =>
        {
            AppStartDelayedMethodHandler.AddMethod(() => Seen.Add($"run {Clock.Frame}"), () => Seen.Add($"then {Clock.Frame}"));
            AppStartDelayedMethodHandler.AddMethodAfterSplashHideOrPolicyAccepted(() => Seen.Add("after the privacy popup"));
        });

        app.Step(90);
        // Copied before the click, to show that the second job was still waiting while the popup
        // was open.
        var started = app.Call(() => Seen.ToArray());
        Assert.True(app.IsShown("PrivacyPopup"));
        Assert.DoesNotContain("after the privacy popup", started);

        app.Click("AcceptPrivacy");
        app.Step(2);
        // Queued after the start-up jobs have run. The count of three below proves that 60 more
        // frames do not run it.
        app.Call(() => AppStartDelayedMethodHandler.AddMethod(() => Seen.Add("too late")));
        app.Step(60);

        var jobs = app.Call(() => Seen.ToArray());
        Assert.Equal(3, jobs.Length);
        // Accepts frames 10 to 19. The follow-up must then carry the same frame number as its job.
        Assert.Matches("^run (1[0-9])$", jobs[0]);
        Assert.Equal(jobs[0].Replace("run", "then"), jobs[1]);
        Assert.Equal("after the privacy popup", jobs[2]);
    }
}
