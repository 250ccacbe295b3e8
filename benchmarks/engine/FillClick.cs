using Lumesk.Engine;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>
/// The median time of the fill tool's own work for a click, with the default look, on a canvas of about 1.3 million pixels:
/// finding the area, making its mask and submitting its look.
/// </summary>
/// <remarks>It leaves out the frame that the click arrives in and the drawing of the screen; <c>fill_frame_ms</c> has them.</remarks>
internal abstract class FillClick(string name, int roomSide) : IBenchmark
{
    private const int Clicks = 101;

    public string Name => name;

    public string Summary =>
        "median of the fill tool's own work for a click (finding the area, making its mask, submitting its look); leaves out the "
        + "frame that the click arrives in and the drawing of the screen, which fill_frame_ms has";

    public double Measure()
    {
        using var app = AppDriver.Start();
        RoomPage.Open(app, roomSide);
        return Timing.Median(Clicks, () =>
        {
            app.Step();
            return app.Call(() =>
            {
                DrawerMain.Instance.BtnConfirmedClearTheCanvas();
                DrawerMain.Instance.ChangeCurColor(CanvasVerbs.Red);
                FillDrawer.Instance.DrawBegin(CanvasBackground.Instance.zoomContainer.Position + new Vector2(10, 5), sortingOrder: 0);
                var time = Timing.Milliseconds(FillDrawer.Instance.DrawEnd);
                return DrawerMain.Instance.UndoStack.Count == 1 ? time : throw new InvalidOperationException("The click filled nothing.");
            });
        });
    }
}

/// <summary>An empty canvas. The goal is at most 5.</summary>
internal sealed class FillLarge() : FillClick("fill_large_ms", roomSide: 1024);

/// <summary>An area of 3,000 pixels. The goal is at most 0.5.</summary>
internal sealed class FillSmall() : FillClick("fill_small_ms", roomSide: 55);
