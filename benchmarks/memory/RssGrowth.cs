using Lumesk.Catalogue;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>How much more memory is resident after the 100th different page than after the 10th. The goal is at most 10.</summary>
/// <remarks>Each page is picked from its list, colored, saved and left, through software OpenGL. No collection is forced.</remarks>
internal sealed class RssGrowth : IBenchmark
{
    private static readonly string[] Categories =
        ["Animals", "Hearts", "Manga", "Mandala", "Dolphins", "Wishes", "Mermaids", "Flowers", "In Love"];

    public string Name => "rss_growth_pct";

    public double Measure()
    {
        using var window = new GraphicsWindow();
        using var app = window.Prepare(new AppOptions { FramesPerDraw = 24 }).Launch().ReachHome();
        var resident = new List<double>();
        for (var page = 0; page < 100; page++)
        {
            app.OpenCategory(Categories[page % Categories.Length]);
            app.Pause();
            app.OpenTile(app.Call(() => PagesOfOpenCategory())[page / Categories.Length]);
            Scribble.Draw(new Random(page), app.Click, path => app.Drag(path));
            app.StepSeconds(4);
            resident.Add(Environment.WorkingSet / 1e6);
            app.Click("DrawingHome");
            app.Click("QuestionYes");
            app.Pause();
            app.Log.Lines.Clear();
            if (page % 10 == 9)
            {
                Console.Error.WriteLine($"page {page + 1}: {resident[^1]:0} MB, of which {GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6:0} managed");
            }
        }

        return app.Drawings.Count == resident.Count
            ? 100 * ((resident[99] / resident[9]) - 1)
            : throw new InvalidOperationException("Not every page was colored and saved.");
    }

    private static string[] PagesOfOpenCategory()
    {
        var index = InitColoringpageIndex.Instance;
        return [.. index.GetColoringPagesOfCategory(index.CurrentCategory, true).Select(page => page.Name).Order(StringComparer.Ordinal)];
    }
}
