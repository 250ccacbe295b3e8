using ColoringPages;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>
/// The median time, drawn through OpenGL, from a click on the gallery of 30 drawings, with no thumbnail made yet, until every tile
/// in view shows its picture. The goal is at most 600.
/// </summary>
/// <remarks>
/// Each run starts the app afresh with the cache emptied. The app's clock is stepped, so a frame counts as a whole frame at the
/// screen's rate, or as long as it took if longer: the time the program would take at that rate.
/// The loader's own pacing sets a floor under it: after the first two thumbnails, it waits until 1 s after the touch that opened
/// the gallery, plus 0.1 s for every thumbnail made. With the six tiles in view of this window, that is about 1.6 s.
/// </remarks>
internal sealed class GalleryThumbs : IBenchmark
{
    private const int Drawings = 30;
    private const int Runs = 5;

    public string Name => "gallery_thumbs_ms";

    public double Measure()
    {
        using var window = new GraphicsWindow();
        using var app = window.StartApp();
        var name = app.ColorLion(CanvasVerbs.Red);
        foreach (var file in app.FilesOf(name).Where(file => !file.StartsWith("cache", StringComparison.Ordinal)))
        {
            for (var day = 1; day < Drawings; day++)
            {
                var copy = file.Replace(name, $"{CatalogueVerbs.Lion}{new DateTime(2024, 1, 1).AddDays(day):yy_MM_dd_HH_mm_ss}");
                File.Copy(Path.Combine(app.DataFolder, file), Path.Combine(app.DataFolder, copy));
            }
        }

        return Timing.Median(Runs, () => OpenEmptied(app));
    }

    private static double OpenEmptied(AppDriver app)
    {
        app.Close();
        foreach (var file in Directory.GetFiles(Path.Combine(app.DataFolder, "cache")))
        {
            File.Delete(file);
        }

        app.Restart();
        app.StepSeconds(1);
        var button = app.Find("HomeGallery");
        var point = app.Call(() => button.WorldBounds.Center);
        Waiting.Click(app, point);
        return Waiting.Until(app, () => !app.World.NeedsDraw && app.Call(AllInViewShown), "every picture in view");
    }

    private static bool AllInViewShown()
    {
        var list = World.Current.Scenes.Nodes().First(node => node.Name == "SavedList");
        var view = list.WorldBounds;
        var inView = list.GetBelow<ColoringPageThumbnail>().Where(tile => tile.IsInView && tile.Node.WorldBounds.Overlaps(view)).ToList();
        return inView.Count > 0 && inView.All(tile => tile.Node.Find("Wait") is not { Active: true });
    }
}
