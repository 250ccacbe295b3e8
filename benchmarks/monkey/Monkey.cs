using Lumesk.App;
using Lumesk.Desktop;

namespace Lumesk.Benchmarks;

/// <summary>One seed's visit to a fresh install: random input, a pause now and then to see that nothing stays blocked, and restarts.</summary>
internal sealed partial class Monkey : IDisposable
{
    private const int InputsPerCheck = 20;
    private const int InputsPerTrial = 250;

    /// <summary>The cheat menu has a button whose job it is to throw.</summary>
    private const string CheatCrash = "This is a test crash";

    private readonly int seed;
    private readonly Coverage coverage;
    private readonly Random random;
    private readonly Targets targets;
    private readonly GraphicsWindow window;
    private readonly AppDriver app;
    private readonly Queue<string> recent = new();
    private readonly HashSet<string> shown = [];
    private WindowEvents windowEvents = null!;
    private int errors;
    private int inputs;

    public Monkey(GraphicsWindow window, int seed, Coverage coverage)
    {
        (this.seed, this.coverage, this.window, random) = (seed, coverage, window, new Random(seed));
        targets = new Targets(random);
        app = window.Prepare(Setups.Of(seed));
        app.Log.ExpectsExceptions = true;
    }

    public bool Traces { get; init; }

    /// <summary>Gives the number of errors: every logged exception, every line logged as an error, every block and every burst that went too far.</summary>
    public int Play(int count)
    {
        Launch();
        Array.ForEach(app.Call(() => Probe.AllPlaces()), coverage.Expect);
        for (inputs = 1; inputs <= count; inputs++)
        {
            try
            {
                PlayOne();
            }
            catch (Exception error)
            {
                Report(error is BlockedException ? error.Message : error.ToString());
                Launch();
            }

            if (app.World.IsClosing || random.Next(2000) == 0)
            {
                Launch();
            }
        }

        app.Close();
        ReportLogged();
        Console.Error.WriteLine($"seed {seed}: {errors} errors");
        return errors;
    }

    public void Dispose() => app.Dispose();

    private void PlayOne()
    {
        GiveRandomInput();

        // Half of the inputs come while the last one's animation still runs.
        Step(random.Next(2) == 0 ? random.Next(4) : random.Next(12, 28));
        if (inputs % InputsPerTrial == 0)
        {
            ProveUsable();
        }
        else if (random.Next(InputsPerCheck) == 0)
        {
            AwaitCalm();
        }
    }

    private void Launch()
    {
        Note("start");
        app.Launch();
        windowEvents = new WindowEvents(app.World, app.Mouse);
        while (!app.World.Scenes.IsLoaded(MainScene.Name))
        {
            Step();
        }

        Step(random.Next(5, 120));
        if (Setups.HasCheats(seed))
        {
            app.Call(() => Lumesk.Debugging.CheatsManager.Instance.InitCheatMode());
        }
    }

    private void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames && !app.World.IsFinished; frame++)
        {
            app.Step();
            ReportLogged();
            if (Setups.AwaitsWriters(seed))
            {
                AwaitWorkers();
            }
        }
    }

    private void AwaitWorkers()
    {
        app.Call(() => KettarTools.DraskelIO.WaitForWriters());
        ThreadPool.GetMaxThreads(out var all, out _);
        SpinWait.SpinUntil(
            () =>
            {
                ThreadPool.GetAvailableThreads(out var idle, out _);
                return idle == all && ThreadPool.PendingWorkItemCount == 0;
            },
            TimeSpan.FromSeconds(5));
    }

    private void Note(string input)
    {
        recent.Enqueue($"  {inputs} {input}");
        if (recent.Count > 12)
        {
            recent.Dequeue();
        }

        if (Traces)
        {
            Console.Error.WriteLine($"{inputs} {input}");
        }
    }

    // An exception is logged as an error line of its own message; the line counts once, and the exception tells more.
    private void ReportLogged()
    {
        var exceptions = app.Log.TakeExceptions();
        while (app.Log.Lines.TryDequeue(out var line))
        {
            if (line.Level == LogLevel.Error && !line.Message.StartsWith(CheatCrash, StringComparison.Ordinal))
            {
                var thrown = exceptions.Find(exception => exception.Message == line.Message);
                exceptions.Remove(thrown!);
                Report(thrown?.ToString() ?? $"Logged: {line.Message}");
            }
        }

        foreach (var exception in exceptions.Where(exception => !exception.Message.StartsWith(CheatCrash, StringComparison.Ordinal)))
        {
            Report(exception.ToString());
        }
    }

    /// <summary>Counts every error, and prints each text the first time it comes.</summary>
    private void Report(string error)
    {
        errors++;
        if (shown.Add(error))
        {
            Console.Error.WriteLine($"seed {seed}, after\n{string.Join('\n', recent)}\n{error}");
        }
    }
}
