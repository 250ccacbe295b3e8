using System.Runtime;
using Lumesk.Finishing;
using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>
/// The 95th percentile of a frame, drawn through OpenGL, from the click on Done until the finishing screen stands still, over its
/// first opening and four more. The goal is at most 20.
/// </summary>
/// <remarks>
/// The app runs here on the runtime's compiler, which compiles each method on its first call, and again at each start, as every
/// start loads the app's code anew; the published program is compiled ahead of time and never does. A start made before to
/// compile it would therefore not spare the measured one, and would hide the drawing programs that the window keeps. So each
/// frame is counted without the time that the compiler took on the frame's own thread. Still counted are the slower first code
/// that the compiler makes, and its later work on other threads, which the published program does not pay either; and all of the
/// first opening's real work: pictures read, text shaped, buffers made and drawing programs built by the graphics driver.
/// </remarks>
internal sealed class FrameFinishing : IBenchmark
{
    private const int Openings = 5;
    private const int LongestFrames = 300;

    public string Name => "frame_finishing_ms";

    public string Summary =>
        "95th percentile of the frames while the finishing screen opens, five openings, each frame less the time the runtime took "
        + "in it to compile code, which the published program, compiled ahead of time, never does";

    public double Measure()
    {
        using var window = new GraphicsWindow();
        using var app = window.StartApp();
        app.ColorGridPage();
        var frames = new List<double>();
        for (var opening = 0; opening < Openings; opening++)
        {
            frames.AddRange(Open(app));
            app.Back();
            app.StepSeconds(1);
        }

        return frames.Percentile(95);
    }

    private static List<double> Open(AppDriver app)
    {
        var button = app.Find("DrawingDone");
        var done = app.Call(() => button.WorldBounds.Center);
        Waiting.Click(app, done);

        // A frame that changes nothing on the screen is not drawn; two of them in a row mean that every animation is over.
        var (frames, still) = (new List<double>(), 0);
        while (frames.Count < LongestFrames)
        {
            var (version, compiling) = (app.World.Version, JitInfo.GetCompilationTime(currentThread: true));
            var frame = Timing.Milliseconds(() => app.Step());
            frames.Add(frame - (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds);
            still = app.World.Version == version ? still + 1 : 0;
            if (still == 2 && app.Call(() => PostProcessPreviewManager.Instance.IsShown))
            {
                return frames[..^still];
            }
        }

        throw new InvalidOperationException("The finishing screen never stood still.");
    }
}
