using System.Collections.Concurrent;
using Lumesk.Storage;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>
/// Of 200 rounds in which the published program saves by a road and is then killed with SIGKILL, those after which a drawing of the install is
/// neither wholly its old nor wholly its new version (colors layer, full picture, record and opened canvas), or the changed drawing is
/// not its new version although the save was on disk before the kill or the program had ended by itself. The goal is 0.
/// </summary>
internal sealed class KillLost : IBenchmark
{
    private const int AllRounds = 200;

    /// <summary>At least one round in this many must end after its save was on disk, for the others to prove anything.</summary>
    private const int MustBeNewShare = 8;

    /// <summary>How a first save of a blank page is known, whose name holds the moment of the save.</summary>
    private const string FirstSave = "a first save";

    private readonly ConcurrentBag<(string Road, SaveRehearsal.Ending Ending, string Found)> outcomes = [];

    public string Name => "kill_lost";

    public string Summary =>
        "of 200 rounds that save by Home and Yes, the finish button, minimising, the close button or SIGTERM and then SIGKILL the program, " +
        "those that leave a drawing not wholly old or new (colors, full picture, record, canvas), or the old one where the save was on disk " +
        "before the kill or the program had ended by itself; all rounds count as lost when fewer than 1 in 8 must find the new version; " +
        "leaves out kills while it draws, and full disks";

    public double Measure()
    {
        var rehearsal = SaveRehearsal.Perform();
        var versions = Versions(rehearsal);
        var target = Rounds.Scaled(AllRounds);

        var lost = Rounds.Sum(target, share => CountLost(rehearsal, versions, share));
        foreach (var road in outcomes.GroupBy(outcome => outcome.Road).OrderBy(road => road.Key, StringComparer.Ordinal))
        {
            int Ended(SaveRehearsal.Ending ending) => road.Count(outcome => outcome.Ending == ending);
            int Found(string found) => road.Count(outcome => outcome.Found == found);
            var mustBeNew = road.Count(outcome => MustBeNew(outcome.Ending));
            Console.Error.WriteLine(
                $"{Name}, {road.Key}: {road.Count()} rounds, {Ended(SaveRehearsal.Ending.ByItself)} ended by itself, " +
                $"{Ended(SaveRehearsal.Ending.KilledSaved)} killed after a save and {Ended(SaveRehearsal.Ending.KilledUnsaved)} before; " +
                $"found {Found("old")} old, {Found("new")} new, {Found("absent")} absent, {Found("lost")} lost; {mustBeNew} must be new");
        }

        // Only a round that must find the new version can find that a save was lost. A save whose end the rounds no longer see
        // makes every kill look early, and the figure would stay 0 while it proves nothing. A sound build has about a third such
        // rounds; the floor stays well below that, so that a short run of few rounds does not fail by chance.
        var judged = outcomes.Count(outcome => MustBeNew(outcome.Ending));
        if (judged * MustBeNewShare < outcomes.Count)
        {
            Console.Error.WriteLine(
                $"{Name}: only {judged} of {outcomes.Count} rounds must find the new version, fewer than 1 in {MustBeNewShare}; all count as lost");
            return Math.Max(lost, outcomes.Count);
        }

        return lost;
    }

    private static bool MustBeNew(SaveRehearsal.Ending ending) => ending != SaveRehearsal.Ending.KilledUnsaved;

    /// <summary>The drawings that a folder holds, each as the app gives it back, by name.</summary>
    private static Dictionary<string, DrawingLook> Looks(AppDriver judge, SavedFiles files)
    {
        judge.Close();
        files.RestoreTo(judge.DataFolder);
        judge.Launch().ReachHome();
        var listed = judge.Call(() => SaveLoad.Instance.GETSavedDrawingFileNames().Keys.Order(StringComparer.Ordinal).ToList());

        // A drawing may be listed twice, by a full picture in each form.
        return listed.GroupBy(file => file.StartsWith(SaveLoad.SubDirectoryBlank + "/", StringComparison.Ordinal)
                ? FirstSave : Path.GetFileNameWithoutExtension(file)[..^SaveLoad.AdditiveSavedFile.Length])
            .ToDictionary(files => files.Key, files => DrawingLook.Of(judge, files.First()));
    }

    /// <summary>Each drawing's old version, and the new one that each road and change leaves once it has saved.</summary>
    private static Dictionary<string, Dictionary<string, DrawingLook>> Versions(SaveRehearsal rehearsal)
    {
        using var judge = AppDriver.Start();
        var versions = new Dictionary<string, Dictionary<string, DrawingLook>> { ["old"] = Looks(judge, rehearsal.Files) };
        foreach (var road in SaveRehearsal.Roads)
        {
            foreach (var isFirstSave in new[] { true, false })
            {
                versions[Key(road, isFirstSave)] = Looks(judge, rehearsal.Saved(road, isFirstSave));
            }
        }

        return versions;
    }

    private static string Key(string road, bool isFirstSave) => $"{(isFirstSave ? "first save" : "refill")} by {road}";

    /// <summary>What the files of a round are, drawing by drawing: "old", "new" or "absent"; a drawing that is none of these is lost.</summary>
    private static string Judge(
        AppDriver judge, SaveRehearsal rehearsal, Dictionary<string, Dictionary<string, DrawingLook>> versions, string data, string road, bool isFirstSave)
    {
        string[] untouched = isFirstSave ? [rehearsal.Bystander, rehearsal.Drawing] : [rehearsal.Bystander];
        if (!untouched.All(name => rehearsal.Files.AreIntactIn(data, name)))
        {
            throw new InvalidOperationException("A drawing that was not saved changed on disk.");
        }

        var (old, saved) = (versions["old"], versions[Key(road, isFirstSave)]);
        var changed = isFirstSave ? FirstSave : rehearsal.Drawing;
        var left = Looks(judge, new SavedFiles(data));
        foreach (var (name, look) in left)
        {
            DrawingLook[] whole = [.. new[] { old.GetValueOrDefault(name), name == changed ? saved[name] : null }.OfType<DrawingLook>()];
            if (whole.Length == 0)
            {
                throw new InvalidOperationException($"A drawing came that was never saved: {name}.");
            }

            if (!whole.Any(version => look.IsWhole(version, whole)))
            {
                look.Keep(Path.Combine(Repository.Root, "artifacts", "failures", $"{Path.GetFileName(Path.GetDirectoryName(data))}-{name}"), whole);
                throw new InvalidOperationException($"{name} is neither old nor new: {string.Join("; ", whole.Select(look.Against))}.");
            }
        }

        if (old.Keys.Except(left.Keys).FirstOrDefault() is { } gone)
        {
            throw new InvalidOperationException($"{gone} is gone.");
        }

        return !left.TryGetValue(changed, out var it) ? "absent"
            : old.TryGetValue(changed, out var before) && it.IsWhole(before, [before, saved[changed]]) ? "old"
            : "new";
    }

    private int CountLost(SaveRehearsal rehearsal, Dictionary<string, Dictionary<string, DrawingLook>> versions, IEnumerable<int> share)
    {
        using var display = new VirtualDisplay(450, 600);
        using var home = new TempFolder();
        using var judge = AppDriver.Start();
        var data = Directory.CreateDirectory(home["Lumesk"]).FullName;
        Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts", "failures"));
        return share.Count(round =>
        {
            var random = new Random(round);
            var isFirstSave = random.Next(4) == 0;
            var road = SaveRehearsal.Roads[random.Next(SaveRehearsal.Roads.Length)];
            rehearsal.Files.RestoreTo(data, rehearsal.Drawing);

            // The other form makes the save delete files as well.
            var isRaw = random.Next(3) != 0;
            home.Write("Lumesk/settings.json", isRaw ? "{}" : """{ "remote": { "save_as_raw": false } }""");
            SaveRehearsal.Ending ending;
            using (var program = new RealProgram(Repository.PublishedProgram, display, home.Path))
            {
                ending = rehearsal.SaveAndKill(program, new RealWindow(display, program), display, data, isFirstSave, road, random);
            }

            var what = $"{Name}, round {round}, {Key(road, isFirstSave)}{(isRaw ? "" : " as PNG and JPG")}, {ending}";
            try
            {
                var found = Judge(judge, rehearsal, versions, data, road, isFirstSave);
                outcomes.Add((road, ending, found));
                if (MustBeNew(ending) && found != "new")
                {
                    Console.Error.WriteLine($"{what}: the drawing is {found}, where it must be new.");
                    return true;
                }

                return false;
            }
            catch (InvalidOperationException fault)
            {
                outcomes.Add((road, ending, "lost"));
                Console.Error.WriteLine($"{what}: {fault.Message}");
                judge.Restart();
                return true;
            }
        });
    }
}
