using System.Text.Json.Nodes;
using Lumesk.Desktop;

namespace Lumesk.Harness;

public sealed partial class AppDriver
{
    private readonly SKBitmap screen = new(Viewport.ScreenWidth, Viewport.ScreenHeight);
    private World? lookedAt;

    /// <summary>The lines of analytics.jsonl: events have "event" and "parameters", user properties "property" and "value".</summary>
    public List<JsonNode> Analytics =>
        Path.Combine(DataFolder, "analytics.jsonl") is var path && File.Exists(path)
            ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)]
            : [];

    /// <summary>The parameters of each recorded event of a name.</summary>
    public List<JsonNode> Events(string name) =>
        [.. Analytics.Where(line => (string?)line["event"] == name).Select(line => line["parameters"]!)];

    /// <summary>The screen as it is now, top row first. The picture stays the driver's own.</summary>
    public SKBitmap Look()
    {
        if (World.NeedsDraw || lookedAt != World || options.Window is not null)
        {
            using var canvas = new SKCanvas(screen);
            World.Draw(canvas);
            lookedAt = World;
            Log.ThrowIfFaulted();
        }

        return screen;
    }

    public SKColor Pixel(Vector2 point) => Look().GetPixel((int)point.X, screen.Height - 1 - (int)point.Y);

    public void AssertColor(Vector2 point, Color expected, int tolerance = 8)
    {
        if (!Pixel(point).IsNear(expected.ToSkia(), tolerance))
        {
            throw new InvalidOperationException($"Expected {expected.ToSkia()} at {point}, but the screen shows {Pixel(point)}.");
        }
    }

    public void Screenshot(string path) => Look().SavePng(path);
}
