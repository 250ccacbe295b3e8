using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Lumesk.Catalogue;
using Lumesk.Desktop;
using Lumesk.Engine;
using Lumesk.Storage;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>
/// Starts on 2,000 damaged files of a well-used install, the settings file among them, each start a process of its own; counts the
/// starts that crash, hang over 20 s, log an exception, peak over 600 MB resident, lose a drawing that should open or harm a sound one.
/// </summary>
internal sealed class CorruptCrashes : IMeasuredInParts
{
    private const int Damages = 2000;
    private const int DamagesPerStart = 20;
    private const double MostMb = 600;

    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan LongestRound = TimeSpan.FromMinutes(5);

    private readonly ConcurrentBag<(string Part, double PeakMb, TimeSpan Took)> starts = [];

    public string Name => "corrupt_crashes";

    public string Summary =>
        "starts that crash, hang over 20 s, log an exception, peak over 600 MB or lose a drawing, of 100 on 2,000 damaged files " +
        "(19 data files and the settings file a start; truncated, flipped, zeroed, grown, swapped, device links, pipes, huge claims); " +
        "leaves out damage while the app runs, and a data folder itself damaged";

    public double Measure()
    {
        var install = WellUsedInstall.Make();
        using var sound = new TempFolder();
        install.Files.RestoreTo(Directory.CreateDirectory(sound["Lumesk"]).FullName);
        var failed = Rounds.Sum(Rounds.Scaled(Damages / DamagesPerStart), rounds =>
        {
            using var display = new VirtualDisplay(450, 600);
            return rounds.Sum(round => (StartsOnSettings(display, install, round) ? 0 : 1) + (StartsOnData(sound, install, round) ? 0 : 1));
        });
        foreach (var part in starts.GroupBy(start => start.Part).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            Console.Error.WriteLine(FormattableString.Invariant(
                $"{Name}: {part.Count()} starts on {part.Key}, peak {part.Max(start => start.PeakMb):0} MB, longest {part.Max(start => start.Took).TotalSeconds:0.0} s"));
        }

        return failed;
    }

    /// <summary>A start on damaged data files and the use of everything in them, in the app without a window.</summary>
    public void RunPart(string[] arguments)
    {
        var (folder, round, bystander) = (arguments[0], int.Parse(arguments[1], CultureInfo.InvariantCulture), arguments[2]);
        try
        {
            var install = new WellUsedInstall(new SavedFiles(Path.Combine(folder, Product.Name)), [.. arguments[3..]], bystander);
            var random = new Random(round);
            var damaged = install.Files.Contents.Keys.Where(file => !file.Contains(install.Bystander)).OrderBy(_ => random.Next())
                .Take(DamagesPerStart - 1).ToArray();
            using var app = new AppDriver(new AppOptions { Settings = WellUsedInstall.Settings });
            install.Files.RestoreTo(app.DataFolder);
            foreach (var file in damaged)
            {
                Console.WriteLine($"{file} is {Damage.Apply(Path.Combine(app.DataFolder, file), install.Files.Contents[file], random, install.Files.Contents)}");
            }

            UseEverything(app, install, damaged);
            Console.WriteLine(FormattableString.Invariant($"peak {Watched.PeakMbOf(Environment.ProcessId)}"));
        }
        catch (Exception fault)
        {
            // Leaving at once spares the app's own closing, which could hang on the very file that made it fail.
            Console.Error.WriteLine(fault);
            Environment.Exit(3);
        }
    }

    private static void UseEverything(AppDriver app, WellUsedInstall install, string[] damaged)
    {
        app.Launch().ReachHome();
        Console.WriteLine("home");
        app.Click("HomeGallery");
        foreach (var name in app.Drawings)
        {
            app.Call(() =>
            {
                var drawing = InitColoringpageIndex.Instance.GetSavedDrawingByName(name)!;
                drawing.GetThumbnailImmediately(reload: true);
                drawing.GetProgressPercentage();
                SaveLoad.Instance.CreateAndGetFullPathSharedColoringImage(drawing);
            });
            Console.WriteLine($"thumbnail and share of {name}");
        }

        app.Click("CatalogueBack");
        app.Pause();
        app.OpenCategory("OwnDesign");
        app.StepSeconds(1);
        Console.WriteLine("own designs");

        // What is not on disk any more would be gone from the gallery at the next start.
        var listed = app.Call(() => SaveLoad.Instance.GETSavedDrawingFileNames().Keys.ToList());
        foreach (var name in install.Drawings)
        {
            // A drawing needs only its colors and its line art to open.
            var mustOpen = !damaged.Any(file => file.Contains(name + "_clean.") || (file.EndsWith(".png", StringComparison.Ordinal)
                && name.StartsWith(Path.GetFileNameWithoutExtension(file), StringComparison.Ordinal)));
            if (!(Opens(app, name) && listed.Exists(file => file.Contains(name))) && mustOpen)
            {
                throw new InvalidOperationException($"{name} is lost.");
            }

            Console.WriteLine($"opened {name}");
        }

        app.Close();
        if (!install.Files.AreIntactIn(app.DataFolder, install.Bystander))
        {
            throw new InvalidOperationException("A sound drawing was harmed.");
        }
    }

    private static bool Opens(AppDriver app, string name)
    {
        var type = app.Call(() => InitColoringpageIndex.Instance.GetSavedDrawingByName(name)?.ColoringPageType ?? ColoringPageTypes.None);
        if (type == ColoringPageTypes.None)
        {
            return false;
        }

        app.OpenPage(name, type);
        if (!app.IsOnCanvas)
        {
            app.Click("MessageOk");
            app.Pause();
            return false;
        }

        app.LeaveCanvas();
        return true;
    }

    private bool StartsOnData(TempFolder sound, WellUsedInstall install, int round)
    {
        using var temporary = new TempFolder();
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Name, "--part", sound.Path, $"{round}", install.Bystander, .. install.Drawings])
        {
            // What the round leaves behind, when it is killed, is gone with this folder.
            Environment = { ["TMPDIR"] = temporary.Path },
        };
        var took = Stopwatch.StartNew();
        using var part = new Watched(start);
        part.Await(LongestSilence, LongestRound);
        var said = part.Said;
        var peak = said.Where(line => line.StartsWith("peak ", StringComparison.Ordinal))
            .Select(line => double.Parse(line[5..], CultureInfo.InvariantCulture)).Append(part.PeakMb).Max();
        starts.Add(("data files", peak, took.Elapsed));
        var fault = part.Hung ? $"It hangs after \"{said.LastOrDefault()}\"."
            : part.Process.ExitCode != 0 ? $"It fails: {Briefly(part.Errors)}"
            : peak > MostMb ? FormattableString.Invariant($"It takes {peak:0} MB.")
            : null;
        return Passes(round, "data files", fault, said.Where(line => line.Contains(" is ", StringComparison.Ordinal)));
    }

    /// <summary>The real program on a damaged settings file: it must start, or refuse to in one plain line, and quit when told.</summary>
    private bool StartsOnSettings(VirtualDisplay display, WellUsedInstall install, int round)
    {
        var random = new Random(-1 - round);
        using var home = new TempFolder();
        var path = Path.Combine(Directory.CreateDirectory(home[Product.Name]).FullName, "settings.json");
        var how = Damage.Apply(path, Encoding.UTF8.GetBytes(WellUsedInstall.Settings), random, install.Files.Contents);
        var took = Stopwatch.StartNew();
        using var program = new RealProgram(Repository.PublishedProgram, display, home.Path);
        var watched = new Watched(program.Process);
        var isShown = () => display.Xdotool("search", "--onlyvisible", "--name", "^Lumesk$").Length > 0;
        string? fault = null;
        if (!watched.Await(Timeout.InfiniteTimeSpan, LongestSilence, isShown))
        {
            fault = "It hangs before a window or an answer.";
        }
        else if (!program.Process.HasExited)
        {
            Watched.Send(program.Process, "TERM");
            fault = watched.Await(Timeout.InfiniteTimeSpan, LongestSilence) ? null : "It hangs on SIGTERM.";
        }

        var (exitCode, _, errors) = fault is null ? program.WaitForExit() : (0, "", "");
        var outcome = fault is not null ? "a settings file that hangs" : exitCode switch
        {
            0 => "an accepted settings file",
            1 => "a refused settings file",
            _ => "a settings file that fails",
        };
        starts.Add((outcome, watched.PeakMb, took.Elapsed));
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        fault ??= exitCode is not (0 or 1) || lines.Any(line => line.Contains("Exception", StringComparison.Ordinal) || line.StartsWith("   at ", StringComparison.Ordinal))
            ? $"It ends with {exitCode}: {string.Join(' ', lines.Take(3))}"
            : exitCode == 1 && lines.Length != 1 ? $"It refuses in {lines.Length} lines: {string.Join(' ', lines.Take(3))}"
            : watched.PeakMb > MostMb ? FormattableString.Invariant($"It takes {watched.PeakMb:0} MB.")
            : null;
        return Passes(round, "the settings file", fault, [$"settings.json is {how}"]);
    }

    // The message, and where in the app it came from.
    private static string Briefly(string failure)
    {
        var lines = failure.Split('\n', StringSplitOptions.TrimEntries);
        return string.Join(' ', lines.Take(1).Concat(lines.Where(line => line.StartsWith("at Lumesk.", StringComparison.Ordinal)
            && !line.Contains(".Harness.", StringComparison.Ordinal) && !line.Contains(".Benchmarks.", StringComparison.Ordinal)).Take(3)));
    }

    private bool Passes(int round, string part, string? fault, IEnumerable<string> damage)
    {
        if (fault is not null)
        {
            Console.Error.WriteLine($"{Name}, round {round}, {part}: {fault} Damage: {string.Join("; ", damage)}");
        }

        return fault is null;
    }
}
