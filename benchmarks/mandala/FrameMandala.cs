using Lumesk.Mandala;
using Lumesk.Tests.Journeys;
using static Lumesk.Tests.Journeys.CreatorVerbs;

namespace Lumesk.Benchmarks;

/// <summary>The 95th percentile of a frame while the mirrored tool draws with 24 segments over 100 strokes. The goal is at most 31.</summary>
internal sealed class FrameMandala : IBenchmark
{
    private const int EarlierStrokes = 100;
    private const int MeasuredStrokes = 4;

    public string Name => "frame_mandala_ms";

    public double Measure()
    {
        using var window = new GraphicsWindow();
        using var app = window.StartApp();
        app.OpenCreator(segments: 24);
        for (var stroke = 0; stroke < EarlierStrokes; stroke++)
        {
            DrawAtOnce(app, [.. Wave(radius: 50 + stroke * 4.5f, points: 20).Select(point => app.OnScreen(point))]);
        }

        // Each half of a mirrored stroke is a step.
        if (app.UndoSteps != 2 * EarlierStrokes)
        {
            throw new InvalidOperationException($"The design holds {app.UndoSteps} steps.");
        }

        var frames = new List<double>();
        for (var stroke = 0; stroke < MeasuredStrokes; stroke++)
        {
            var path = Wave(radius: 200 + stroke * 70, points: 140).Select(point => app.OnScreen(point)).ToList();
            app.StepSeconds(0.4);
            app.World.Input.Press(1, path[0]);
            foreach (var point in path)
            {
                app.World.Input.Move(1, point);
                frames.Add(Timing.Milliseconds(() => app.Step()));
            }

            app.World.Input.Release(1, path[^1]);
            frames.Add(Timing.Milliseconds(() => app.Step()));
        }

        return frames.Percentile(95);
    }

    private static void DrawAtOnce(AppDriver app, List<Vector2> path) => app.Call(() =>
    {
        var tool = MandalaCreator.Instance.ActiveCreatorDrawingTool!;
        tool.DrawBegin(path[0], 0);
        path.ForEach(tool.DrawMove);
        tool.DrawEnd();
    });

    // About eight pixels a frame, in whole pixels as a mouse gives them.
    private static IEnumerable<Vector2> Wave(float radius, int points) =>
        Enumerable.Range(0, points).Select(step => Vector2.Round(Polar(radius + 30 * MathF.Sin(step / 6f), step * 400 / radius)));
}
