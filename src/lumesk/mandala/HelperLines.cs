using SkiaSharp;

namespace Lumesk.Mandala;

/// <summary>The spokes that show the creator's segments, and the dot at which they meet.</summary>
public sealed class HelperLines : Renderer
{
    private const float LineWidth = 2.5f;
    private const float DotRadius = 6;
    private static readonly Color passiveHelperLineColor = Theme.Line;
    private static readonly Color higlightedHelperlineColor = Theme.Accent;

    public HelperLines() => this.Named("HelperLines").Fill().With(new Clip());

    public int Count { get; private set => Change(ref field, value); }

    public bool IsHighlighted { get; private set => Change(ref field, value); }

    /// <summary>A single segment has no borders.</summary>
    public void setHelperLines(int segments) => Count = segments < 2 ? 0 : segments;

    public void highlightHelperlines(bool highlighted) => IsHighlighted = highlighted;

    public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        // They are a guide, not part of the picture, so they stay thin however close the view.
        var pixel = 1 / Node.WorldScale.X;
        paint.Color = (IsHighlighted ? higlightedHelperlineColor : passiveHelperLineColor).Faded(opacity).ToSkia();
        paint.StrokeWidth = LineWidth * pixel;
        var length = Node.Size.Length() / 2;
        for (var line = 0; line < Count; line++)
        {
            var (sin, cos) = float.SinCosPi(2f * line / Count);
            canvas.DrawLine(0, 0, -sin * length, cos * length, paint);
        }

        canvas.DrawCircle(0, 0, DotRadius * pixel, paint);
    }
}
