using Lumesk.Engine;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>
/// The 95th percentile of the time from the release of a click on a page of about 1.3 million pixels to the end of the first frame
/// that shows the area changing, drawn through OpenGL. The goal is at most 34.
/// </summary>
/// <remarks>
/// The release comes just before a frame begins, and each frame that shows nothing yet counts as a whole frame at the canvas's
/// rate (or as long as it took, if longer): the wait for a frame that the user sees. Whether a frame shows the change is looked at
/// between frames, untimed.
/// </remarks>
internal sealed class FillFrame : IBenchmark
{
    private const int Clicks = 41;
    private const int LongestFrames = 60;

    public string Name => "fill_frame_ms";

    public string Summary =>
        "95th percentile from the release of a click on a page of 1.3 million pixels to the end of the first frame that shows the "
        + "area changing, drawn through OpenGL";

    public double Measure()
    {
        using var window = new GraphicsWindow();
        using var app = window.StartApp();
        RoomPage.Open(app, roomSide: 1024);
        var center = app.Call(() => CanvasBackground.Instance.zoomContainer.Position + new Vector2(10, 5));
        app.Call(() => DrawerMain.Instance.ChangeCurColor(CanvasVerbs.Red));
        return Enumerable.Range(0, Clicks).Select(_ => Click(app, center)).Skip(1).Percentile(95);
    }

    private static double Click(AppDriver app, Vector2 point)
    {
        app.Call(() => DrawerMain.Instance.BtnConfirmedClearTheCanvas());
        app.StepSeconds(0.5);
        var before = app.Pixel(point);
        Waiting.Click(app, point);
        return Waiting.Until(app, () => !app.Pixel(point).IsNear(before, 0), "a change on the screen", LongestFrames);
    }
}
