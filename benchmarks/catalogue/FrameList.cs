using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>The 95th percentile of a frame while a gallery of 500 drawings scrolls and its thumbnails load. The goal is at most 16.</summary>
internal sealed class FrameList : IBenchmark
{
    private const int Frames = 900;
    private const int FramesPerNotch = 6;

    public string Name => "frame_list_ms";

    public double Measure()
    {
        using var window = new GraphicsWindow();
        using var app = window.StartApp();
        FullGallery.Fill(app);
        app.Click("HomeGallery");
        app.StepSeconds(2);
        var list = app.Find("SavedList").GetBelow<ScrollView>().Single();
        return Enumerable.Range(0, Frames).Select(frame =>
        {
            list.OnWheel(frame % FramesPerNotch == 0 ? -1 : 0);
            return Timing.Milliseconds(() => app.Step());
        }).Percentile(95);
    }
}
