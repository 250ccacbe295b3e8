using System.Diagnostics;
using System.Globalization;
using Lumesk.Catalogue;
using Lumesk.Engine;
using Lumesk.Storage;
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
    private double settled;

    public abstract string Name { get; }

    public abstract string Summary { get; }

    public IReadOnlyList<(string Name, double Value)> Besides => [(Name.Replace("_mb", "_10s_mb", StringComparison.Ordinal), settled)];

    public double Measure()
    {
        // Each click waits for the screen that the windowless twin shows and for the program to rest, so a busy machine makes a
        // slower run, not one whose clicks land on a screen that is still coming.
        using var user = new Rehearsed(AwaitWork, Repository.PublishedProgram, display: new VirtualDisplay(openGl: openGl));
        user.Start("AcceptPrivacy");
        user.Click("AcceptPrivacy");
        user.Start("HomePages");
        var program = user.Program;
        Thread.Sleep(TimeSpan.FromSeconds(6));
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
        for (var page = 0; page < Pages; page++)
        {
            user.Click("HomePages", "Overview/" + Categories[page % Categories.Length]);
            var tile = user.Twin.Call(PagesOfOpenCategory)[page / Categories.Length];
            lock (samples)
            {
                marks.Add(samples.Count);
            }

            opened.Restart();
            user.Click(tile);
            if (page < Pages - 1)
            {
                SleepUntil(opened, TimeSpan.FromSeconds(4));
                user.Click("DrawingHome");
                if (user.Twin.CanClick("QuestionYes"))
                {
                    user.Click("QuestionYes");
                }
            }
        }

        SleepUntil(opened, TimeSpan.FromSeconds(10));
        sampling.Cancel();
        sampler.Wait();
        program.Process.Refresh();
        settled = program.Process.WorkingSet64 / 1e6;
        double peak;
        lock (samples)
        {
            peak = samples.Max();
            marks.Add(samples.Count);
            var peaks = marks.Zip(marks.Skip(1), (from, to) => samples[from..to].Max());
            Console.Error.WriteLine($"{Name}: the peak of each page, MB: {string.Join(", ", peaks.Select(page => page.ToString("0", CultureInfo.InvariantCulture)))}");
        }

        Console.Error.WriteLine($"{Name}: resident by mapping, MB: {ResidentParts.Describe(program.Process.Id)}");
        Console.Error.WriteLine(FormattableString.Invariant($"{Name}: {opened.Elapsed.TotalSeconds:0} s since the last page was clicked"));
        user.Close();
        return peak;
    }

    private static void SleepUntil(Stopwatch since, TimeSpan moment)
    {
        if (moment - since.Elapsed is { Ticks: > 0 } rest)
        {
            Thread.Sleep(rest);
        }
    }

    private static void AwaitWork(AppDriver twin)
    {
        twin.StepUntil(() => !Coloring.Instance.BusyLoadingColoringPage);
        twin.Call(() => SaveLoad.Instance.FinishPendingSaves());
    }

    private static string[] PagesOfOpenCategory()
    {
        var index = InitColoringpageIndex.Instance;
        return [.. index.GetColoringPagesOfCategory(index.CurrentCategory, true).Select(page => page.Name)];
    }
}
