using Lumesk.Tests.Journeys;

namespace Lumesk.Benchmarks;

/// <summary>The 95th percentile of a frame while a page with 99 regions and strokes is zoomed in and out. The goal is at most 16.</summary>
internal sealed class FrameCanvas : IBenchmark
{
    private const int Regions = 79;
    private const int Strokes = 20;
    private const int FramesPerSweep = 100;

    public string Name => "frame_canvas_ms";

    public double Measure()
    {
        using var window = new GraphicsWindow();
        using var app = window.StartApp();
        app.OpenGridPage();
        for (var region = 0; region < Regions; region++)
        {
            app.Fill(app.Cell(region * 3 / 2), region % 2 == 0 ? CanvasVerbs.Red : CanvasVerbs.Green);
        }

        app.PickBrush(CanvasVerbs.Blue);
        for (var stroke = 0; stroke < Strokes; stroke++)
        {
            app.Drag(app.Cell(stroke), app.Cell(120 - stroke));
        }

        app.StepSeconds(2);
        if (app.UndoSteps != Regions + Strokes)
        {
            throw new InvalidOperationException($"The page holds {app.UndoSteps} steps.");
        }

        var center = app.Cell(60);
        app.World.Input.Press(1, center - Reach(0));
        app.World.Input.Press(2, center + Reach(0));
        app.Step();
        return Enumerable.Range(1, 3 * FramesPerSweep).Select(frame =>
        {
            app.World.Input.Move(1, center - Reach(frame));
            app.World.Input.Move(2, center + Reach(frame));
            return Timing.Milliseconds(() => app.Step());
        }).Percentile(95);
    }

    // Out to six times the starting distance and back.
    private static Vector2 Reach(int frame) => new(60 * (3.5f - 2.5f * MathF.Cos(frame * MathF.Tau / FramesPerSweep)), 0);
}
