using System.Diagnostics;
using Lumesk.Engine;

namespace Lumesk.Benchmarks;

internal sealed partial class Monkey
{
    private const int PatientFrames = 900;

    /// <summary>The controls that get on with things without leaving the app, in the order in which a user would try them.</summary>
    private static readonly string[] WaysOn = ["AdvertContinue", "AdvertClose", "AcceptPrivacy", "QuestionYes", "KeepDesignNo"];

    /// <summary>Keeps its hands off until nothing blocks the input any more.</summary>
    private void AwaitCalm()
    {
        for (var frames = 0; !app.Mouse.IsIdle && frames < PatientFrames; frames++)
        {
            Step();
        }

        var waited = Stopwatch.StartNew();
        for (var frames = 0; app.Call(() => Probe.Obstacle()) is { } obstacle; frames += 5)
        {
            if (frames > PatientFrames && waited.Elapsed > TimeSpan.FromSeconds(10))
            {
                throw Blocked(obstacle);
            }

            Thread.Sleep(frames > PatientFrames ? 50 : 0);
            Step(5);
        }
    }

    /// <summary>Finds the blocks that no flag shows: from wherever it is, a user must get home, open a blank sheet and draw on it.</summary>
    private void ProveUsable()
    {
        Note("trial");
        if (!Pursue(() => Probe.IsHome, () => app.World.Input.Back(), "no way home")
            || !Pursue(() => Probe.IsBareCanvas, () => _ = TryClick("HomeBlank") || Escape(), "a blank sheet that does not open"))
        {
            return;
        }

        var steps = app.Call(() => DrawerMain.Instance.UndoStack.Count);
        app.Drag(new Vector2(400, 800), new Vector2(800, 1000));
        if (app.Call(() => Probe.IsBareCanvas && DrawerMain.Instance.UndoStack.Count == steps))
        {
            throw Blocked("a brush that does not draw");
        }

        bool Escape()
        {
            app.World.Input.Back();
            return true;
        }
    }

    /// <summary>False if the app closed on the way, as it does after an Escape on the home screen.</summary>
    private bool Pursue(Func<bool> goal, Action attempt, string otherwise)
    {
        for (var attempts = 0; attempts < 15; attempts++)
        {
            Step(45);
            AwaitCalm();
            if (app.World.IsClosing || app.Call(goal))
            {
                return !app.World.IsClosing;
            }

            if (!WaysOn.Any(TryClick))
            {
                attempt();
            }
        }

        throw Blocked(otherwise);
    }

    private bool TryClick(string name)
    {
        var canClick = app.CanClick(name);
        if (canClick)
        {
            app.Click(app.CenterOf(app.Find(name)));
        }

        return canClick;
    }

    private BlockedException Blocked(string obstacle)
    {
        var picture = Path.Combine(Repository.Root, "artifacts", $"monkey-{seed}-{inputs}.png");
        app.Screenshot(picture);
        return new BlockedException($"Input stays blocked on {app.Call(() => Probe.Place())} by {obstacle}: {picture}");
    }

    private sealed class BlockedException(string message) : Exception(message);
}
