using System.Diagnostics;

namespace Lumesk.Harness;

/// <summary>
/// The real program in its window, in step with a windowless twin. The twin does everything first, and so tells where a control lies
/// and what the screen must come to show. The window then gets the same gesture, once, from the X server.
/// </summary>
public sealed class Rehearsed : IDisposable
{
    private const int Columns = 75;
    private const int Rows = 100;
    private const int Tolerance = 24;

    // Not all of a change: the tutorial's hand moves over the window, and a stamp lands at a slightly random size.
    private const float EnoughOfChange = 0.7f;
    private const float EnoughOfScreen = 0.9f;

    // A screen looks right a moment before it takes clicks. That moment has to pass on the program's clock as well as on ours.
    private const int RestsToSettle = 40;
    private static readonly TimeSpan TimeToSettle = TimeSpan.FromSeconds(0.5);

    private readonly VirtualDisplay display;
    private readonly Action<AppDriver> awaitWork;
    private readonly string programFile;
    private RealProgram? program;
    private SKColor[] expected = [];

    /// <param name="awaitWork">Lets the twin finish what it does on other threads, which its stepped clock would outrun.</param>
    /// <param name="programFile">The program to start, the one built for tests unless another is given.</param>
    /// <param name="options">The twin's, whose settings the program gets too; English and today's date unless others are given.</param>
    /// <param name="display">Where the program shows its window, which this then owns; a small one with OpenGL unless another is given.</param>
    public Rehearsed(Action<AppDriver> awaitWork, string? programFile = null, AppOptions? options = null, VirtualDisplay? display = null)
    {
        this.awaitWork = awaitWork;
        this.display = display ?? new VirtualDisplay(600, 900);
        this.programFile = programFile ?? Repository.BuiltProgram;
        Twin = new AppDriver(options ?? new AppOptions { Settings = """{ "language": "en" }""", Now = DateTimeOffset.UtcNow });
        File.Copy(Twin.Home["settings.json"], Home["settings.json"]);
        var viewer = Home.Write("bin/xdg-open", "#!/bin/sh\necho \"$1\" >> \"$HOME/opened\"\n");
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(viewer, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }

    public AppDriver Twin { get; }

    public TempFolder Home { get; } = new();

    public RealWindow Window { get; private set; } = null!;

    /// <summary>The program once started; its data folder is "Lumesk" in <see cref="Home"/>.</summary>
    public RealProgram Program => program ?? throw new InvalidOperationException("It has not been started.");

    /// <summary>What the real program asked the system to open.</summary>
    public string[] Opened => File.Exists(Home["opened"]) ? File.ReadAllLines(Home["opened"]) : [];

    /// <summary>Starts both, on the data they left, and waits for a control of the first screen, or for any of a few.</summary>
    public void Start(params string[] firstControls)
    {
        program?.Dispose();
        program = new RealProgram(programFile, display, Home.Path, "--settings", Home["settings.json"]);
        var twin = Twin;
        twin.Launch().StepUntil(() => Array.Exists(firstControls, twin.CanClick));
        expected = [.. Enumerable.Repeat(SKColors.Black, Columns * Rows)];
        var changed = Rehearse();
        Window = new RealWindow(display, program);
        CatchUp("the start", changed);
    }

    public (int ExitCode, string Output, string Errors) Close()
    {
        Twin.Close();
        return program!.Stop();
    }

    /// <summary>Clicks controls one after another. They must be in view.</summary>
    public void Click(params string[] controls)
    {
        foreach (var control in controls)
        {
            if (!Twin.CanClick(control))
            {
                throw new InvalidOperationException($"\"{control}\" is not in view.");
            }

            Click(Twin.CenterOf(Twin.Find(control)), control);
        }
    }

    public void Click(Vector2 point, string? what = null) => Do(what ?? $"a click at {point}", () => Twin.Click(point), () => Window.Click(point));

    public void Drag(Vector2 from, Vector2 to)
    {
        List<Vector2> path = [.. Enumerable.Range(0, 11).Select(step => Vector2.Lerp(from, to, step / 10f))];
        Do("a drag", () => Twin.Drag(path), () => Window.Drag(path));
    }

    public void Wheel(Vector2 point, int notches) => Do("the wheel", () => Twin.Wheel(point, notches), () => Window.Wheel(point, notches));

    public void Type(string text) => Do("typing", () => Twin.Type(text), () => Window.Type(text));

    public void Escape() => Do("Escape", Twin.Back, () => Window.Key("Escape"));

    public void Dispose()
    {
        using (Home)
        using (display)
        using (Twin)
        {
            program?.Dispose();
        }
    }

    /// <summary>The average colors of a coarse grid, in which the size of the window and the way of drawing make no difference.</summary>
    private static SKColor[] Coarse(SKBitmap screen)
    {
        using var small = screen.Resize(new SKSizeI(Columns, Rows), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return small.Pixels;
    }

    // The twin is through with a step before the window gets it: what the step shows for a while only, such as a notice, has to be
    // looked for from the gesture on, and a twin that steps its seconds on a busy machine can take longer than the notice stays.
    private void Do(string what, Action rehearse, Action perform)
    {
        rehearse();
        var changed = Rehearse();
        perform();
        CatchUp(what, changed);
    }

    /// <returns>The cells that the step changed.</returns>
    private List<int> Rehearse()
    {
        Twin.StepSeconds(1);
        awaitWork(Twin);
        Twin.StepSeconds(1);
        (var before, expected) = (expected, Coarse(Twin.Look()));
        return Enumerable.Range(0, expected.Length).Where(cell => !expected[cell].IsNear(before[cell], 2 * Tolerance)).ToList();
    }

    private void CatchUp(string what, List<int> changed)
    {
        var all = Enumerable.Range(0, expected.Length).ToList();
        try
        {
            Window.WaitUntil(ShowsIt, $"the screen after {what}");
        }
        catch (TimeoutException failure)
        {
            var picture = Path.Combine(Repository.Root, "artifacts", "failures", $"twin-{program!.Process.Id}.png");
            Twin.Look().SavePng(picture);
            throw new TimeoutException($"{failure.Message}, where the twin showed {picture}", failure);
        }

        var (rests, since) = (program!.Rests, Stopwatch.StartNew());
        Window.WaitUntil(() => program.Rests - rests >= RestsToSettle && since.Elapsed >= TimeToSettle, $"a rest after {what}");

        bool ShowsIt()
        {
            using var screen = Window.Capture();
            var shown = Coarse(screen);
            return Matches(changed, EnoughOfChange) && Matches(all, EnoughOfScreen);

            bool Matches(List<int> cells, float share) => cells.Count(cell => shown[cell].IsNear(expected[cell], Tolerance)) >= share * cells.Count;
        }
    }
}
