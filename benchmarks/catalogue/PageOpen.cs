using Lumesk.Engine;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>The frames from a click on a tile until the page is loaded, without the animation after. The goal is at most 100.</summary>
internal sealed class PageOpen : IBenchmark
{
    public string Name => "page_open_ms";

    public double Measure()
    {
        using var window = new GraphicsWindow();
        using var app = window.StartApp();
        return Timing.Median(7, () =>
        {
            app.OpenCategory("Animals");
            app.StepSeconds(4);
            var tile = app.Find(CatalogueVerbs.Lion).Get<Button>()!;
            var loaded = new TaskCompletionSource();
            app.Call(() => Coloring.OnNewColoringPageFullyLoaded += _ => loaded.TrySetResult());
            var work = Timing.Milliseconds(() =>
            {
                app.Call(() => tile.Click());
                while (!loaded.Task.IsCompleted)
                {
                    app.Step();
                }
            });
            app.WaitForCanvas();
            app.LeaveCanvas();
            return work;
        });
    }
}
