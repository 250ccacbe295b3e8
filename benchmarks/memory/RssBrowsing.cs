using System.Diagnostics;
using System.Globalization;
using Lumesk.Catalogue;
using Lumesk.Engine;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>The real program's peak resident memory while ten pages are opened one after another, by way of Home.</summary>
/// <remarks>
/// On software OpenGL, nothing colored; sampled every 50 ms from the first page until 10 s after the tenth opened, when the reading
/// then is given beside the peak. The goals are a peak under 233 and under 200 at that reading.
/// </remarks>
internal sealed class RssBrowsing() : Browsing(openGl: true)
{
    public override string Name => "rss_browsing_mb";

    public override string Summary => "peak resident MB over ten pages opened in turn, software OpenGL, and (_10s_mb) 10 s after the last";
}

/// <summary>The same, on a display without OpenGL. The goal is a peak under 150.</summary>
internal sealed class RssBrowsingRaster() : Browsing(openGl: false)
{
    public override string Name => "rss_browsing_raster_mb";

    public override string Summary => "the same without OpenGL, drawn by the processor, and (_10s_mb) 10 s after the last";
}

internal abstract class Browsing(bool openGl) : IBenchmark
{
    private const int Pages = 10;
    private static readonly string[] Categories = ["Animals", "Hearts", "Manga", "Dolphins", "Mandala"];
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);
    private double settled;

    public abstract string Name { get; }

    public abstract string Summary { get; }

    public IReadOnlyList<(string Name, double Value)> Besides => [(Name.Replace("_mb", "_10s_mb", StringComparison.Ordinal), settled)];

    public double Measure()
    {
        var visits = Rehearse();
        using var install = new UsedInstall(openGl: openGl);
        using var program = install.Launch();
        var window = new RealWindow(install.Display, program);
        var startedBefore = PagesStarted(install);
        Thread.Sleep(TimeSpan.FromSeconds(6));
        var peak = 0.0;
        var samples = new List<double>();
        using var sampling = new CancellationTokenSource();
        var sampler = Task.Run(() =>
        {
            while (!sampling.IsCancellationRequested)
            {
                program.Process.Refresh();
                lock (samples)
                {
                    samples.Add(program.Process.WorkingSet64 / 1e6);
                }

                Thread.Sleep(50);
            }
        });

        var opened = Stopwatch.StartNew();
        var marks = new List<int>();
        foreach (var (visit, number) in visits.Select((visit, number) => (visit, number + 1)))
        {
            foreach (var point in visit.ToPage)
            {
                window.Click(point);
                Thread.Sleep(Settle);
            }

            lock (samples)
            {
                marks.Add(samples.Count);
            }

            window.Click(visit.Tile);
            opened.Restart();
            if (number < Pages)
            {
                Thread.Sleep(TimeSpan.FromSeconds(4));
                foreach (var point in visit.Leave)
                {
                    window.Click(point);
                    Thread.Sleep(Settle);
                }
            }
        }

        Thread.Sleep(TimeSpan.FromSeconds(10) - opened.Elapsed);
        sampling.Cancel();
        sampler.Wait();
        program.Process.Refresh();
        settled = program.Process.WorkingSet64 / 1e6;
        lock (samples)
        {
            peak = samples.Max();
            marks.Add(samples.Count);
            var peaks = marks.Zip(marks.Skip(1), (from, to) => samples[from..to].Max());
            Console.Error.WriteLine($"{Name}: the peak of each page, MB: {string.Join(", ", peaks.Select(page => page.ToString("0", CultureInfo.InvariantCulture)))}");
        }

        Console.Error.WriteLine($"{Name}: resident by mapping, MB: {ResidentParts.Describe(program.Process.Id)}");
        program.Stop();

        // A click that a slow program took on the wrong screen would leave the rest of the road, and its pages, out of the figure.
        var started = PagesStarted(install) - startedBefore;
        return started == Pages ? peak : throw new InvalidOperationException($"{started} of the {Pages} pages were opened.");
    }

    private static int PagesStarted(UsedInstall install) => install.Events("StartedNewColoringPage").Count;

    // The real window has no names, so a rehearsal without one finds out where to click.
    private static List<Visit> Rehearse()
    {
        using var app = AppDriver.Start();
        var visits = new List<Visit>();
        for (var page = 0; page < Pages; page++)
        {
            var toPage = new[] { "HomePages", "Overview/" + Categories[page % Categories.Length] }.Select(Reach).ToArray();
            var tiles = app.Call(PagesOfOpenCategory);
            var tile = Reach(tiles[page / Categories.Length]);
            app.StepUntil(() => app.IsOnCanvas && !app.Call(() => Coloring.Instance.BusyLoadingColoringPage));
            app.StepSeconds(3);
            var leave = new List<Vector2> { Reach("DrawingHome") };
            app.StepSeconds(1);
            if (app.CanClick("QuestionYes"))
            {
                leave.Add(Reach("QuestionYes"));
            }

            app.StepUntil(() => app.CanClick("HomePages"));
            visits.Add(new Visit(toPage, tile, [.. leave]));
        }

        return visits;

        Vector2 Reach(string control)
        {
            app.StepUntil(() => app.CanClick(control), control);
            app.StepSeconds(1);
            var point = app.CenterOf(app.Find(control));
            app.Click(control);
            return point;
        }
    }

    private static string[] PagesOfOpenCategory()
    {
        var index = InitColoringpageIndex.Instance;
        return [.. index.GetColoringPagesOfCategory(index.CurrentCategory, true).Select(page => page.Name)];
    }

    private sealed record Visit(Vector2[] ToPage, Vector2 Tile, Vector2[] Leave);
}
