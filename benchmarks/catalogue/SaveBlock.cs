/*
 * Takes the median of nine saves, each timed inside the call into the app and made after a new
 * fill.
 */
using Lumesk.Storage;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>How long a save holds up the main thread. The goal is at most 50.</summary>
internal sealed class SaveBlock : IBenchmark
{
    public string Name => "save_block_ms";

    public double Measure()
    {
        using var window = new GraphicsWindow();
        using var app = window.StartApp();
        app.OpenPage(CatalogueVerbs.Lion);
        return Timing.Median(9, () =>
        {
            app.Fill(CatalogueVerbs.LeftRay, app.UndoSteps % 2 == 0 ? CanvasVerbs.Red : CanvasVerbs.Blue);
            app.Pause();
            var blocked = app.Call(() => Timing.Milliseconds(() => SaveLoad.Instance.SaveTotalDrawing(SaveLoad.SaveMode.Normal, true, false)));
            // Runs outside the timed part, so that work still pending from this save is not left
            // for the next run.
            app.Call(() => SaveLoad.Instance.FinishPendingSaves());
            return blocked;
        });
    }
}
