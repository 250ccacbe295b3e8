using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using KettarTools;
using Lumesk.Catalogue;
using Lumesk.Desktop;
using Lumesk.Engine;
using Lumesk.Storage;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>
/// Starts the published program on 2,000 damaged files of a well-used install: 100 times on 19 damaged data files, where it opens every
/// drawing through its window beside a windowless twin that shows what it must show, and 100 times on a damaged settings file. Counts
/// the starts that crash, hang (over 20 s on a settings file, a step of the window over 90 s on data files), log an exception, peak over 600 MB resident, lose a drawing that should open, show one
/// otherwise than it looked, or harm a sound one.
/// </summary>
internal sealed class CorruptCrashes : IMeasuredInParts
{
    private const int Damages = 2000;
    private const int DamagesPerStart = 20;
    private const double MostMb = 600;

    /// <summary>The folder beside the sound install that keeps how its drawings look, and the list of those that are finished.</summary>
    private const string Looks = "looks", Finished = "finished";

    // The gallery shows a few drawings at a time, and the wheel brings the rest.
    private const int MostTurns = 10;
    private static readonly Vector2 InTheGallery = new(600, 800);

    // The rows of the screen between the tool bar and the palette, whose colors and tools stay as the drawing before left them.
    private static readonly Range CanvasRows = 140..1240;

    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(20);

    // A round on data files waits 90 s for each step of the window to show; the twin beside it is slow to start, and says nothing.
    private static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan LongestRound = TimeSpan.FromMinutes(10);

    private readonly ConcurrentBag<(string Part, double PeakMb, TimeSpan Took)> starts = [];

    public string Name => "corrupt_crashes";

    public string Summary =>
        "starts of the published program that crash, hang (20 s on a settings file, 90 s for a step of the window), log an exception, peak over 600 MB, lose a drawing that should open, " +
        "open one unlike it looked (damaged colors made anew from a whole full picture among them) or harm a sound one, of 200 on 2,000 " +
        "damaged files (100 starts on 19 data files, 100 on the settings file; truncated, flipped, zeroed, grown, swapped, device links, " +
        "pipes, huge claims); leaves out damage while the app runs, a data folder itself damaged, and the share (tried without a window)";

    // The twin of a round opens the drawings in the same app as the one that shows how they looked. Its clock stays on the day the
    // install was made, on which no reminder of it is due yet; the program would hand one to the system, not show it in its window.
    private static AppOptions Options => new() { Settings = WellUsedInstall.Settings };

    public double Measure()
    {
        var install = WellUsedInstall.Make();
        using var sound = new TempFolder();
        install.Files.RestoreTo(Directory.CreateDirectory(sound["Lumesk"]).FullName);
        KeepLooks(install, sound[Looks]);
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

        Console.Error.WriteLine($"{Name}: {starts.Count} starts of the published program, {failed} failed");
        return failed;
    }

    /// <summary>
    /// A start of the published program on damaged data files, and the use of everything in them through its window. A windowless
    /// twin on the same files goes first at each step, and the window must come to show what the twin shows.
    /// </summary>
    public void RunPart(string[] arguments)
    {
        var (folder, round, bystander) = (arguments[0], int.Parse(arguments[1], CultureInfo.InvariantCulture), arguments[2]);
        try
        {
            var install = new WellUsedInstall(new SavedFiles(Path.Combine(folder, Product.Name)), [.. arguments[3..]], bystander);
            using var user = new Rehearsed(AwaitWork, Repository.PublishedProgram, Options);
            var programData = Directory.CreateDirectory(user.Home[Product.Name]).FullName;
            var damaged = Damaged(install, round, user.Twin.DataFolder);
            Damaged(install, round, programData);
            foreach (var (file, how) in damaged)
            {
                Console.WriteLine($"{file} is {how}");
            }

            var fault = UseEverything(user, install, [.. damaged.Keys], Path.Combine(folder, Looks), round);
            Console.WriteLine(FormattableString.Invariant($"peak {Watched.PeakMbOf(user.Program.Process.Id)}"));
            var (exitCode, _, errors) = user.Close();
            var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            fault ??= exitCode != 0 || lines.Any(IsFault) ? $"It ends with {exitCode}: {string.Join(' ', lines.Where(IsFault).Take(3))}"
                : !install.Files.AreIntactIn(programData, install.Bystander) ? "A sound drawing was harmed."
                : null;
            if (fault is not null)
            {
                throw new InvalidOperationException(fault);
            }
        }
        catch (Exception fault)
        {
            // Leaving at once spares the app's own closing, which could hang on the very file that made it fail.
            Console.Error.WriteLine(fault);
            Environment.Exit(3);
        }
    }

    private static void AwaitWork(AppDriver twin)
    {
        twin.StepUntil(() => !Coloring.Instance.BusyLoadingColoringPage);
        twin.Call(() => SaveLoad.Instance.FinishPendingSaves());
        twin.Call(DraskelIO.WaitForWriters);
    }

    // What the published program logs as an error, or an exception that nobody caught.
    private static bool IsFault(string line) =>
        line.StartsWith("error:", StringComparison.Ordinal) || line.Contains("Exception", StringComparison.Ordinal)
        || line.StartsWith("   at ", StringComparison.Ordinal);

    /// <summary>Restores the install into a folder and damages the same files of it in the same ways as every other call for the round.</summary>
    private static Dictionary<string, string> Damaged(WellUsedInstall install, int round, string dataFolder)
    {
        var random = new Random(round);
        var damaged = install.Files.Contents.Keys.Where(file => !file.Contains(install.Bystander)).OrderBy(_ => random.Next())
            .Take(DamagesPerStart - 1).ToArray();
        install.Files.RestoreTo(dataFolder);
        return damaged.ToDictionary(file => file, file => Damage.Apply(Path.Combine(dataFolder, file), install.Files.Contents[file], random, install.Files.Contents));
    }

    /// <summary>Keeps how each drawing of the sound install looks when it is opened, and which are finished.</summary>
    private static void KeepLooks(WellUsedInstall install, string folder)
    {
        Directory.CreateDirectory(folder);
        using var judge = new AppDriver(Options);
        install.Files.RestoreTo(judge.DataFolder);
        judge.Launch().ReachHome();
        judge.Click("HomeGallery");
        foreach (var name in install.Drawings)
        {
            judge.OpenTile("SavedList/" + name);
            Picture.Of(judge.Look()).Rows(CanvasRows).Write(Path.Combine(folder, name.Replace('/', '_')));
            judge.LeaveCanvas();
            judge.Click("HomeGallery");
        }

        File.WriteAllLines(Path.Combine(folder, Finished), judge.Call(() => SaveLoad.Instance.GETSavedDrawingFileNames().Keys
            .Where(file => SaveLoad.ReadDrawingRecord(file[..file.LastIndexOf('_')], out _) is { CurrentPostProcessData: not null })
            .Select(file => Path.GetFileNameWithoutExtension(file)[..^SaveLoad.AdditiveSavedFile.Length])
            .ToList()));
    }

    /// <summary>Opens every drawing of the gallery, then tries the rest; gives what went wrong, or null.</summary>
    private static string? UseEverything(Rehearsed user, WellUsedInstall install, string[] damaged, string looks, int round)
    {
        var twin = user.Twin;
        // Damaged settings of its own may have the app ask again for what was agreed.
        user.Start("HomeGallery", "AcceptPrivacy");
        if (twin.CanClick("AcceptPrivacy"))
        {
            user.Click("AcceptPrivacy");
        }

        Console.WriteLine("home");
        user.Click("HomeGallery");
        var shown = new Dictionary<string, Picture>();
        foreach (var name in twin.Drawings)
        {
            for (var turn = 0; turn < MostTurns && !twin.CanClick("SavedList/" + name); turn++)
            {
                user.Wheel(InTheGallery, -2);
                Console.WriteLine("scrolled");
            }

            user.Click("SavedList/" + name);
            if (twin.IsOnCanvas)
            {
                shown[name] = Picture.Of(twin.Look()).Rows(CanvasRows);
                Console.WriteLine($"opened {name}");
                user.Click("DrawingHome");
                if (twin.CanClick("QuestionYes"))
                {
                    user.Click("QuestionYes");
                }

                Console.WriteLine("home");
            }
            else
            {
                user.Click("MessageOk");
                Console.WriteLine($"could not open {name}");
            }

            if (twin.CanClick("HomeGallery"))
            {
                user.Click("HomeGallery");
                Console.WriteLine("the gallery");
            }
        }

        user.Click("CatalogueBack", "HomePages", "Overview/OwnDesign");
        Console.WriteLine("own designs");

        // The share has no window of its own to be tried through.
        foreach (var name in twin.Drawings)
        {
            twin.Call(() =>
            {
                var drawing = InitColoringpageIndex.Instance.GetSavedDrawingByName(name)!;
                drawing.GetThumbnailImmediately(reload: true);
                drawing.GetProgressPercentage();
                SaveLoad.Instance.CreateAndGetFullPathSharedColoringImage(drawing);
            });
        }

        Console.WriteLine("thumbnails and shares");
        var finished = File.ReadAllLines(Path.Combine(looks, Finished));
        var before = install.Drawings.ToDictionary(name => name, name => Picture.Read(Path.Combine(looks, name.Replace('/', '_'))));
        foreach (var name in install.Drawings)
        {
            bool IsWhole(string part) => !damaged.Any(file => file.Contains(name + part, StringComparison.Ordinal));

            // A drawing needs its colors and its line art to open, or else a full picture that is not the finished one.
            var hasArt = !damaged.Any(file => file.EndsWith(".png", StringComparison.Ordinal)
                && name.StartsWith(Path.GetFileNameWithoutExtension(file), StringComparison.Ordinal));
            var isRemade = !IsWhole("_clean.") && IsWhole(SaveLoad.AdditiveSavedFile + ".") && !finished.Contains(name);
            var mustOpen = hasArt && (IsWhole("_clean.") || isRemade);

            // Its stamps and texts come from its record, unless they are in a full picture that stands in for the colors, and from the
            // lists of older builds.
            var mustLookTheSame = mustOpen && IsWhole(".xml") && IsWhole("_text.xml") && (IsWhole("_data.") || isRemade);
            if (!shown.TryGetValue(name, out var look))
            {
                if (mustOpen)
                {
                    return $"{name} is lost.";
                }
            }
            else if (mustLookTheSame && !Picture.IsLike(look, before[name], before.Where(other => other.Key != name).Select(other => other.Value)))
            {
                look.Save(Path.Combine(Repository.Root, "artifacts", "failures", $"{Path.GetFileName(Path.GetDirectoryName(looks))}-round{round}-{name.Replace('/', '_')}.png"));
                return $"{name} opens unlike it looked, {look.Differences(before[name])} pixels off.";
            }
        }

        return null;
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
        part.Await(LongestStep, LongestRound);
        var said = part.Said;
        var peak = said.Where(line => line.StartsWith("peak ", StringComparison.Ordinal))
            .Select(line => double.Parse(line[5..], CultureInfo.InvariantCulture)).DefaultIfEmpty(0).Max();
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
            program.Process.Signal("TERM");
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
