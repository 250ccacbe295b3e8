using Lumesk.Tests.Journeys;
using static Lumesk.Tests.Journeys.CatalogueVerbs;

namespace Lumesk.Benchmarks;

/// <summary>Two saved drawings, and where to click to save one again, found without a window and then played in the real one.</summary>
internal sealed record SaveRehearsal(
    SavedFiles Files, string Bystander, string Drawing, SKColor BarColor, SKColor NewColor, Dictionary<string, Vector2> Controls)
{
    public static readonly Vector2 OnStroke = new(600, 800);

    private const int MostFileEvents = 18;

    private static readonly TimeSpan LongestSave = TimeSpan.FromSeconds(5);
    private static readonly Vector2 OnTopBar = new(900, 1570), AtSheetsEdge = new(40, 800);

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

    /// <summary>Changes a drawing, has it saved by closing or by going home, and kills the program at a random step of its writing.</summary>
    public void SaveAndKill(RealProgram program, RealWindow window, string dataFolder, bool isFirstSave, Random random)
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
        watcher.EnableRaisingEvents = true;
        var saving = Task.Run(random.Next(2) == 0 ? () => program.Stop() : GoHome);
        Task.WaitAny([isTime.Task, saving], LongestSave);
        Thread.Sleep(delay);
        program.Process.Kill();
        saving.Wait();

        void Count(object sender, FileSystemEventArgs change)
        {
            if (changesLeft-- == 0)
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

    // A click that comes while a screen still slides is lost, so it is repeated until it shows.
    private static void Repeat(RealWindow window, Action input, Func<bool> hasWorked, string what) => window.WaitUntil(
        () =>
        {
            input();
            Thread.Sleep(300);
            return hasWorked();
        },
        what);

    private void DrawOnBlankPage(RealWindow window)
    {
        bool IsWhite(Vector2 point) => window.Pixel(point).IsNear(SKColors.White, 2);
        Repeat(window, () => window.Click(Controls["HomeBlank"]), () => IsWhite(OnStroke) && IsWhite(AtSheetsEdge), "a sheet");
        Repeat(window, () => window.Drag([new(400, 800), new(500, 800), OnStroke, new(800, 800)]), () => !IsWhite(OnStroke), "a stroke");
    }

    private void RefillDrawing(RealWindow window)
    {
        Repeat(window, () => window.Click(Controls["HomeGallery"]), () => window.Pixel(OnTopBar).IsNear(BarColor, 2), "the gallery");
        Repeat(window, () => window.Click(Controls[Drawing]), () => window.Pixel(LeftRay).IsNear(SKColors.Red), "the drawing");
        Repeat(window, () => window.Click(LeftRay), () => window.Pixel(LeftRay).IsNear(NewColor), "a fill");
    }
}
