using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Lumesk.Desktop;

namespace Lumesk.Harness;

/// <summary>The whole app without a window, on a stepped clock and a temporary home. Points are screen pixels: 1200 by 1600, y up.</summary>
public sealed partial class AppDriver : IClipboard, IDisposable
{
    private readonly AppOptions options;
    private AssemblyLoadContext context = AssemblyLoadContext.Default;
    private World? world;
    private int starts;

    /// <summary>Sets everything up without starting, so that files can be put in place first.</summary>
    public AppDriver(AppOptions? options = null)
    {
        this.options = options ?? new AppOptions();
        Time = new SteppedClock(this.options.Now);
        Directory.CreateDirectory(DataFolder);
        WriteSettings(this.options.Settings);
    }

    public TempFolder Home { get; } = new();

    /// <summary>Set before a start, it says whether the network can be reached, and may change while the app runs.</summary>
    public bool? Online { get; set; }

    public string DataFolder => Home[Product.Name];

    public string PicturesFolder => Home["Pictures"];

    /// <summary>It runs on through a restart; advance it while the app is closed to let days pass.</summary>
    public SteppedClock Time { get; }

    public RecordedLog Log { get; } = new();

    /// <summary>The paths and addresses that the app handed to other programs.</summary>
    public ConcurrentQueue<string> Opened { get; } = new();

    /// <summary>Set to false for a system that has no program for anything.</summary>
    public bool CanOpen { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public World World => world ?? throw new InvalidOperationException("The app is not running.");

    string IClipboard.Text { get => Clipboard; set => Clipboard = value; }

    public string SettingsPath => Home[options.SettingsFile];

    /// <summary>Starts the app on an empty data folder and brings it to its home screen.</summary>
    public static AppDriver Start(string settings = "{}") => new AppDriver(new AppOptions { Settings = settings }).Launch().ReachHome();

    /// <summary>A world with every platform service and no scenes. Its statics are the caller's own, so it needs no <see cref="Call"/>.</summary>
    public static AppDriver StartEmpty(string settings = "{}")
    {
        var app = new AppDriver(new AppOptions { Settings = settings });
        app.Adopt(app.NewLauncher().CreateWorld());
        return app;
    }

    /// <summary>Starts the app as a new process would, with fresh statics. No frame has run yet when this returns.</summary>
    public AppDriver Launch()
    {
        Launch(launcher => launcher.Launch);
        if (!options.ShowsTutorial)
        {
            using var entered = World.Enter();
            Preferences.SetInt(UI2020.TutorialManager.AllEndedKey, 1);
        }

        return this;
    }

    /// <summary>Starts a world with fresh statics and no scenes, for a test that puts a few of the app's components in it.</summary>
    public AppDriver LaunchEmpty() => Launch(launcher => launcher.CreateWorld);

    /// <summary>Closes the app as its close button does, and starts it again on the same folder, up to its home screen.</summary>
    public AppDriver Restart() => Launch().ReachHome();

    public void WriteSettings(string json) => File.WriteAllText(SettingsPath, json);

    /// <summary>
    /// Runs a lambda among the running app's statics. Captured values go in and the result comes out as copies, except for
    /// the runtime's and the system's own types; the app's components cannot cross. The caller's statics are fresh in there too.
    /// </summary>
    public T Call<T>(Func<T> lambda) => (T)Inside(lambda)!;

    public void Call(Action lambda) => Inside(lambda);

    /// <summary>Runs frames, each as long as the app's frame rate makes it.</summary>
    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Mouse.Update();
            Time.Advance(TimeSpan.FromSeconds(1.0 / (World.Time.TargetFrameRate > 0 ? World.Time.TargetFrameRate : 60)));
            World.Step();
            if (World.NeedsDraw && World.Time.Frame % options.FramesPerDraw == 0)
            {
                options.Window?.Show(World);
            }

            options.Window?.KeepHouse(World);
            Log.ThrowIfFaulted();
        }
    }

    public void StepSeconds(double seconds)
    {
        var end = Time.GetUtcNow().AddSeconds(seconds);
        while (Time.GetUtcNow() < end)
        {
            Step();
        }
    }

    /// <summary>Steps until a condition holds. It is asked through <see cref="Call"/>, so it may read the app's statics.</summary>
    public void StepUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        for (var frames = 0; !Call(condition); frames++)
        {
            if (frames > 1000 && waited.Elapsed > TimeSpan.FromSeconds(30))
            {
                throw new TimeoutException($"This never came true: {what}");
            }

            // What takes more than a few seconds of frames is probably waiting for a worker thread, which needs real time.
            if (frames > 120)
            {
                Thread.Sleep(frames > 600 ? 10 : 1);
            }

            Step();
        }
    }

    /// <summary>Pauses, lets every save finish, and quits.</summary>
    public void Close()
    {
        if (world is null)
        {
            return;
        }

        try
        {
            world.Close();
            StepUntil(() => World.IsFinished);
        }
        finally
        {
            world.Dispose();
            world = null;
            (context as FreshContext)?.Unload();
            context = AssemblyLoadContext.Default;
        }

        Log.ThrowIfFaulted();
    }

    public void Dispose()
    {
        using (Home)
        using (screen)
        {
            Close();
        }
    }

    private AppDriver Launch(Func<Launcher, Func<World>> start)
    {
        Close();
        context = new FreshContext();
        Adopt((World)Crossing.Run(start(NewLauncher()), context)!);
        return this;
    }

    private object? Inside(Delegate lambda)
    {
        using var entered = World.Enter();
        return Crossing.Run(lambda, context);
    }

    private void Adopt(World started)
    {
        (world, Mouse, lookedAt) = (started, new MouseGestures(started.Input), null);
        started.ComponentsMaySleep = options.Sleeps;
    }

    private Launcher NewLauncher() => new()
    {
        Settings = SettingsFile.Load(SettingsPath),
        SettingsPath = SettingsPath,
        DataFolder = DataFolder,
        ResourceFolder = Repository.Resources,
        PicturesFolder = PicturesFolder,
        Gpu = options.Window?.Graphics,
        Time = Time,
        Random = new Random(++starts),
        Log = Log,
        Clipboard = this,
        IsReachable = Online is null ? null : () => Online ?? false,
        OpenOutside = target =>
        {
            Opened.Enqueue(target);
            return Task.FromResult(CanOpen);
        },
    };
}
