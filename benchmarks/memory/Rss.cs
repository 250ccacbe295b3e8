using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>The real program's resident memory once a page is colored, software OpenGL included. The goal is at most 180.</summary>
internal sealed class Rss() : ResidentMemory(openGl: true)
{
    public override string Name => "rss_mb";
}

/// <summary>The same, on a display without OpenGL, where the program draws with the processor. The goal is at most 100.</summary>
internal sealed class RssRaster() : ResidentMemory(openGl: false)
{
    public override string Name => "rss_raster_mb";
}

/// <summary>Opens a page from the catalogue in the real window, colors it, and reads the working set once the user pauses.</summary>
internal abstract class ResidentMemory(bool openGl) : IBenchmark
{
    private static readonly string[] WayToPage = ["HomePages", "Overview/Animals", CatalogueVerbs.Lion];

    public abstract string Name { get; }

    public double Measure()
    {
        var points = FindControls();
        using var install = new UsedInstall(openGl: openGl);
        using var program = install.Launch();
        var window = new RealWindow(install.Display, program);
        Thread.Sleep(TimeSpan.FromSeconds(8));
        foreach (var control in WayToPage)
        {
            window.Click(points[control]);
            Thread.Sleep(TimeSpan.FromSeconds(4));
        }

        Scribble.Draw(new Random(1), control => Touch([points[control]]), Touch);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        program.Process.Refresh();
        var megabytes = program.Process.WorkingSet64 / 1e6;
        Console.Error.WriteLine($"{Name}: resident by mapping, MB: {ResidentParts.Describe(program.Process.Id)}");
        program.Stop();
        return Directory.EnumerateFiles(install.DataFolder, CatalogueVerbs.Lion + "*", SearchOption.AllDirectories).Any()
            ? megabytes
            : throw new InvalidOperationException("The page was not colored.");

        void Touch(Vector2[] path)
        {
            window.Drag(path);
            Thread.Sleep(400);
        }
    }

    // The real window has no names, so a rehearsal without one finds out where to click.
    private static Dictionary<string, Vector2> FindControls()
    {
        using var app = AppDriver.Start();
        var points = new Dictionary<string, Vector2>();
        foreach (var control in WayToPage.Concat(Scribble.Controls))
        {
            app.StepUntil(() => app.CanClick(control));
            app.StepSeconds(2);
            points[control] = app.CenterOf(app.Find(control));
            app.Click(control);
        }

        return points;
    }
}
