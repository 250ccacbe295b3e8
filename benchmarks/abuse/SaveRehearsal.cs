using System.Diagnostics;
using Lumesk.Tests.Journeys;
using static Lumesk.Tests.Journeys.CatalogueVerbs;

namespace Lumesk.Benchmarks;

/// <summary>Two saved drawings, and where to click to save one again, found without a window and then played in the real one.</summary>
internal sealed record SaveRehearsal(
    SavedFiles Files, string Bystander, string Drawing, SKColor BarColor, SKColor NewColor, Dictionary<string, Vector2> Controls)
{
    /// <summary>How a round of <see cref="SaveAndKill"/> ended.</summary>
    public enum Ending
    {
        /// <summary>The program had ended by itself, as the road told it to, so it saved all before it went.</summary>
        ByItself,

        /// <summary>The kill came after a save was wholly on disk.</summary>
        KilledSaved,

        /// <summary>The kill came before a save was wholly on disk, or before one began.</summary>
        KilledUnsaved,
    }

    /// <summary>Every way in which a user has the program save a drawing.</summary>
    public static readonly string[] Roads = ["Home and Yes", "the finish button", "minimising", "the close button", "SIGTERM"];

    private const int MostFileEvents = 18;

    /// <summary>The extension of the list that a save writes beside its files while it renames them.</summary>
    private const string SaveList = ".set";

    private static readonly TimeSpan LongestSave = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan TimeToShow = TimeSpan.FromSeconds(3);
    private static readonly Vector2 OnTopBar = new(900, 1570), AtSheetsEdge = new(40, 800), OnStroke = new(600, 800);
    private static readonly Vector2[] Stroke = [new(400, 800), new(500, 800), OnStroke, new(800, 800)];

    public static SaveRehearsal Perform()
    {
        using var app = AppDriver.Start();
        var (bystander, drawing) = (app.ColorLion(CanvasVerbs.Blue), app.ColorLion(CanvasVerbs.Red));
        app.Restart();
        var controls = new Dictionary<string, Vector2>();
        Note("HomeBlank");
        app.Click(Note("HomeGallery"));
        Note(drawing);
        var barColor = app.Pixel(OnTopBar);
        app.OpenTile(drawing);
        var files = new SavedFiles(app.DataFolder);
        app.Click(LeftRay);
        app.Pause();
        var newColor = app.Pixel(LeftRay);
        Note("DrawingDone");
        app.Click(Note("DrawingHome"));
        Note("QuestionYes");
        return new(files, bystander, drawing, barColor, newColor, controls);

        string Note(string control)
        {
            app.StepSeconds(1);
            controls[control] = app.CenterOf(app.Find(control));
            return control;
        }
    }

    /// <summary>The files that the change of a round leaves once it is saved by a road, made without a window.</summary>
    public SavedFiles Saved(string road, bool isFirstSave)
    {
        using var app = new AppDriver();
        Files.RestoreTo(app.DataFolder, Drawing);
        app.Launch().ReachHome();
        if (isFirstSave)
        {
            app.Click("HomeBlank");
            app.WaitForCanvas();
            app.Drag(Stroke);
        }
        else
        {
            app.Click("HomeGallery");
            app.OpenTile(Drawing);
            app.Click(LeftRay);
        }

        app.Pause();
        switch (road)
        {
            case "Home and Yes":
                app.Choose("DrawingHome", "QuestionYes");
                app.Pause();
                break;
            case "the finish button":
                app.Finish();
                break;
            case "minimising":
                app.World.SetPaused(true);
                app.Step();
                break;
            default:
                app.Close();
                break;
        }

        if (road is "Home and Yes" or "the finish button" or "minimising")
        {
            app.Call(KettarTools.DraskelIO.WaitForWriters);
        }

        return new SavedFiles(app.DataFolder);
    }

    /// <summary>Changes a drawing, has it saved by a road, and kills the program at a random step of its writing.</summary>
    /// <returns>How the round ended: by the program itself, or by the kill, after or before a save was wholly on disk.</returns>
    public Ending SaveAndKill(RealProgram program, RealWindow window, VirtualDisplay display, string dataFolder, bool isFirstSave, string road, Random random)
    {
        if (isFirstSave)
        {
            DrawOnBlankPage(window);
        }
        else
        {
            RefillDrawing(window);
        }

        // Counting changes in the folder finds the save however fast the machine is; the delay spreads the kills between them.
        var (changesLeft, delay) = (random.Next(MostFileEvents), TimeSpan.FromMilliseconds(Math.Pow(300, random.NextDouble()) / 10));
        var isTime = new TaskCompletionSource();
        using var watcher = new FileSystemWatcher(dataFolder) { IncludeSubdirectories = true };
        watcher.Created += Count;
        watcher.Changed += Count;
        watcher.Renamed += Count;

        // A save is on disk once its list of renames is gone again, which is the last step of its commit.
        var savesDone = 0;
        watcher.Deleted += (_, gone) =>
        {
            if (Path.GetExtension(gone.Name) == SaveList)
            {
                Interlocked.Increment(ref savesDone);
            }
        };
        watcher.EnableRaisingEvents = true;
        Action save = road switch
        {
            "Home and Yes" => GoHome,
            "the finish button" => () => window.Click(Controls["DrawingDone"]),
            "minimising" => () => WindowManagerStandIn.Minimise(display),
            "the close button" => () => WindowManagerStandIn.PressCloseButton(display),
            _ => () => program.Process.Signal("TERM"),
        };

        // Each road ends when the program does: by itself after a close, or by the kill.
        var saving = Task.Run(() =>
        {
            save();
            program.Process.WaitForExit();
        });
        Task.WaitAny([isTime.Task, saving], LongestSave);
        Thread.Sleep(delay);

        // What the watcher has told by now happened before the kill; what it tells later may have, too, and counts for nothing.
        var hasSaved = Volatile.Read(ref savesDone) > 0;
        program.Process.Kill();
        saving.Wait();

        // A process that a signal ended has 128 and the signal's number as its code.
        return program.Process.ExitCode != 128 + 9 ? Ending.ByItself : hasSaved ? Ending.KilledSaved : Ending.KilledUnsaved;

        void Count(object sender, FileSystemEventArgs change)
        {
            if (Interlocked.Decrement(ref changesLeft) == -1)
            {
                isTime.SetResult();
            }
        }

        void GoHome()
        {
            window.Click(Controls["DrawingHome"]);
            while (!program.Process.WaitForExit(300))
            {
                window.Click(Controls["QuestionYes"]);
            }
        }
    }

    // A click that comes while a screen still slides is lost, so it is repeated until it shows. One that a busy machine shows late
    // must not come twice, or the second lands on the screen that the first brought.
    private static void Repeat(RealWindow window, Action input, Func<bool> hasWorked, string what) => window.WaitUntil(
        () =>
        {
            input();
            var since = Stopwatch.StartNew();
            while (!hasWorked())
            {
                if (since.Elapsed > TimeToShow)
                {
                    return false;
                }

                Thread.Sleep(100);
            }

            return true;
        },
        what);

    private void DrawOnBlankPage(RealWindow window)
    {
        bool IsWhite(Vector2 point) => window.Pixel(point).IsNear(SKColors.White, 2);
        Repeat(window, () => window.Click(Controls["HomeBlank"]), () => IsWhite(OnStroke) && IsWhite(AtSheetsEdge), "a sheet");
        Repeat(window, () => window.Drag(Stroke), () => !IsWhite(OnStroke), "a stroke");
    }

    private void RefillDrawing(RealWindow window)
    {
        Repeat(window, () => window.Click(Controls["HomeGallery"]), () => window.Pixel(OnTopBar).IsNear(BarColor, 2), "the gallery");
        Repeat(window, () => window.Click(Controls[Drawing]), () => window.Pixel(LeftRay).IsNear(SKColors.Red), "the drawing");
        Repeat(window, () => window.Click(LeftRay), () => window.Pixel(LeftRay).IsNear(NewColor), "a fill");
    }
}
