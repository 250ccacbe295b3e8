using Lumesk.Finishing;
using Lumesk.Storage;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>The main thread's time for rendering and saving a picture with every effect and a frame. The goal is at most 150.</summary>
internal sealed class FinalRender : IBenchmark
{
    public string Name => "final_render_ms";

    public double Measure()
    {
        using var window = new GraphicsWindow();
        using var app = window.StartApp();
        app.ColorGridPage();
        app.Finish();
        app.Choose("Overlay-rainbow", "FinishLines", "Lines-SHADOW", "LineColor-1F62C9", "FinishFilters", "Filter-golden", "FinishFrame", "FinishFrame");
        app.SetVignette(0.7f);
        return Timing.Median(9, () =>
        {
            app.Call(() => SaveLoad.Instance.FinishPendingSaves());
            return Timing.Milliseconds(() => app.Call(() => PostProcessManager.Instance.SavePostProcessFinalDrawing(forceSaving: true)));
        });
    }
}
