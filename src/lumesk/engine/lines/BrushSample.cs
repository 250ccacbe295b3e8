namespace Lumesk.Engine;

/// <summary>A short wavy stroke that fills its node, drawn as the canvas would draw it.</summary>
public sealed class BrushSample : Component
{
    private const int Points = 33;

    private (Brush Brush, float Width, Color Color)? shown;

    /// <summary>Shows a brush, so many of the node's units wide.</summary>
    public BrushSample Show(Brush brush, float width, Color color)
    {
        shown = (brush, width, color);
        OnResized();
        return this;
    }

    protected override void OnEnabled() => OnResized();

    protected override void OnResized()
    {
        if (!IsLive || shown is not var (brush, width, color))
        {
            return;
        }

        var reach = Vector2.Max((Node.Size - new Vector2(width)) / 2, Vector2.Zero);

        // The wider the line, the gentler its bends must be.
        var swing = Math.Min(reach.Y, reach.X * reach.X / width / 12);
        var points = Enumerable.Range(0, Points).Select(index => 2f * index / (Points - 1) - 1);
        var line = brush.NewLine("Stroke", [.. points.Select(t => Node.Rect.Center + new Vector2(t * reach.X, -float.SinPi(t) * swing))], width);
        line.Color = color;
        Node.Find("Stroke")?.DestroyNow();
        Node.AddChild(line).Rebuild();
    }
}
