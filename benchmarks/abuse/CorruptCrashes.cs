using Lumesk.Catalogue;
using Lumesk.Engine;
using Lumesk.Storage;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>Starts on damaged files, 2,000 truncations and bit flips in all, that crash, hang or harm a sound drawing. The goal is 0.</summary>
internal sealed class CorruptCrashes : IBenchmark
{
    private const int Damages = 2000;
    private const int DamagesPerStart = 20;

    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(5);

    public string Name => "corrupt_crashes";

    public double Measure()
    {
        var install = WellUsedInstall.Make();
        return Rounds.Sum(Rounds.Scaled(Damages / DamagesPerStart), rounds => rounds.Count(round => !Survives(install, round)));
    }

    private static byte[] Damage(byte[] sound, Random random)
    {
        // Headers are a tiny part of a picture, and the part that its reader trusts most.
        var place = random.Next(random.Next(3) == 0 ? Math.Min(sound.Length, 64) : sound.Length);
        if (random.Next(3) == 0)
        {
            return sound[..place];
        }

        byte[] damaged = [.. sound];
        damaged[place] ^= (byte)(1 << random.Next(8));
        return damaged;
    }

    private static void UseEverything(AppDriver app, WellUsedInstall install, string[] damaged)
    {
        app.Launch().ReachHome();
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
        }

        app.Click("CatalogueBack");
        app.Pause();
        app.OpenCategory("OwnDesign");
        app.StepSeconds(1);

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

    private bool Survives(WellUsedInstall install, int round)
    {
        var random = new Random(round);
        var damaged = install.Files.Contents.Keys.Where(file => !file.Contains(install.Bystander)).OrderBy(_ => random.Next())
            .Take(DamagesPerStart).ToArray();
        var run = Task.Run(() =>
        {
            using var app = new AppDriver(new AppOptions { Settings = WellUsedInstall.Settings });
            install.Files.RestoreTo(app.DataFolder);
            foreach (var file in damaged)
            {
                File.WriteAllBytes(Path.Combine(app.DataFolder, file), Damage(install.Files.Contents[file], random));
            }

            UseEverything(app, install, damaged);
        });
        if (Task.WaitAny([run], LongestStart) < 0 || run.IsFaulted)
        {
            Console.Error.WriteLine($"{Name}, round {round}: {run.Exception?.InnerException?.ToString() ?? "It hangs."}");
        }

        return run.IsCompletedSuccessfully;
    }
}
