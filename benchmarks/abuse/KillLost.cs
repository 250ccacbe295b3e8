using System.Collections.Concurrent;
using Lumesk.Storage;
using Lumesk.Tests.Journeys;
using static Lumesk.Tests.Journeys.CatalogueVerbs;

namespace Lumesk.Benchmarks;

/// <summary>Of 200 SIGKILLs around saves, those that leave a drawing neither its old nor its new picture. The goal is 0.</summary>
internal sealed class KillLost : IBenchmark
{
    private const int Kills = 200;

    private readonly ConcurrentDictionary<string, int> outcomes = [];

    public string Name => "kill_lost";

    public double Measure()
    {
        var rehearsal = SaveRehearsal.Perform();
        var lost = Rounds.Sum(Rounds.Scaled(Kills), rounds => CountLost(rehearsal, rounds));
        Console.Error.WriteLine($"{Name}: {string.Join(", ", outcomes.OrderBy(each => each.Key).Select(each => $"{each.Value} {each.Key}"))}");
        return lost;
    }

    /// <summary>Opens a drawing from the files that a kill left, and gives the color at a point.</summary>
    private static SKColor Open(AppDriver judge, string file, Vector2 point)
    {
        var name = Path.GetFileNameWithoutExtension(file)[..^SaveLoad.AdditiveSavedFile.Length];
        judge.OpenPage(name, SaveLoad.GetTypeOfSavedColoringPageByFolder(file));
        var opens = judge.IsOnCanvas && judge.Call(() => SaveLoad.ReadDrawingRecord(file[..file.LastIndexOf('_')], out _) is not null);
        var color = opens ? judge.Pixel(point) : throw new InvalidOperationException($"{name} does not open.");
        judge.LeaveCanvas();
        return color;
    }

    private static string Judge(AppDriver judge, SaveRehearsal rehearsal, bool isFirstSave)
    {
        var listed = judge.Call(() => SaveLoad.Instance.GETSavedDrawingFileNames().Keys.ToList());
        string[] untouched = isFirstSave ? [rehearsal.Bystander, rehearsal.Drawing] : [rehearsal.Bystander];
        if (!untouched.All(name => rehearsal.Files.AreIntactIn(judge.DataFolder, name)))
        {
            throw new InvalidOperationException("Another drawing was harmed.");
        }

        if (isFirstSave)
        {
            var blank = listed.Find(file => file.StartsWith(SaveLoad.SubDirectoryBlank, StringComparison.Ordinal));
            return blank is null ? "first saves absent"
                : Open(judge, blank, SaveRehearsal.OnStroke).IsNear(SKColors.White) ? throw new InvalidOperationException("It is empty.")
                : "first saves whole";
        }

        var file = listed.First(each => each.Contains(rehearsal.Drawing));
        return Open(judge, file, LeftRay) switch
        {
            var color when color.IsNear(SKColors.Red) => "old pictures",
            var color when color.IsNear(rehearsal.NewColor) => "new pictures",
            var color => throw new InvalidOperationException($"It shows {color}."),
        };
    }

    private int CountLost(SaveRehearsal rehearsal, IEnumerable<int> rounds)
    {
        using var display = new VirtualDisplay(450, 600);
        using var home = new TempFolder();
        using var judge = AppDriver.Start();
        var data = Directory.CreateDirectory(home["Lumesk"]).FullName;
        return rounds.Count(round =>
        {
            var random = new Random(round);
            var isFirstSave = random.Next(4) == 0;
            rehearsal.Files.RestoreTo(data, rehearsal.Drawing);

            // The other form makes the save delete files as well.
            home.Write("Lumesk/settings.json", random.Next(3) == 0 ? """{ "remote": { "save_as_raw": false } }""" : "{}");
            using (var program = new RealProgram(Repository.PublishedProgram, display, home.Path))
            {
                rehearsal.SaveAndKill(program, new RealWindow(display, program), data, isFirstSave, random);
            }

            new SavedFiles(data).RestoreTo(judge.DataFolder);
            try
            {
                var outcome = Judge(judge, rehearsal, isFirstSave);
                var isMidWrite = Directory.EnumerateFiles(data, "*.tmp", SearchOption.AllDirectories).Any();
                outcomes.AddOrUpdate(outcome + (isMidWrite ? " (killed in a write)" : ""), 1, (_, count) => count + 1);
                return false;
            }
            catch (InvalidOperationException fault)
            {
                Console.Error.WriteLine($"{Name}, round {round}: {fault.Message}");
                judge.Restart();
                return true;
            }
        });
    }
}
