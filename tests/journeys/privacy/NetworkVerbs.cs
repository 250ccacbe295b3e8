using System.Diagnostics;
using System.Runtime.CompilerServices;
using Lumesk.App;
using Lumesk.Harness;
using Tarvolo.Privacy;

namespace Lumesk.Tests.Journeys;

/// <summary>Steps for journeys with a real server, which the stepped clock would outrun.</summary>
public static class NetworkVerbs
{
    /// <summary>Runs frames with the clock standing still, so that no timeout passes while the server answers.</summary>
    public static void AwaitNetwork(this AppDriver app, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); app.World.Step())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), $"This never came true: {what}");
            Thread.Sleep(2);
        }
    }

    /// <summary>Starts the app and lets it hear from the country service before any time passes.</summary>
    public static AppDriver LaunchAndLookUp(this AppDriver app)
    {
        app.Launch().StepUntil(() => app.World.Scenes.IsLoaded(MainScene.Name));
        app.AwaitNetwork(() =>
            app.Call(() => ServerlessUserPrivacyManager.Instance!.GdprManager.GorvaneServerResponseState > RequestState.InProcess));
        return app;
    }
}
