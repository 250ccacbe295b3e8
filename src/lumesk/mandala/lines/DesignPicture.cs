using SkiaSharp;

namespace Lumesk.Mandala;

/// <summary>A kept picture of the finished strokes in an area of the canvas. New strokes are added to it; anything else repaints it.</summary>
internal sealed class DesignPicture : IDisposable
{
    private readonly List<SymmetricStroke> painted = [];
    private (Rect Area, float Density) view;
    private Texture? texture;

    /// <param name="canvas">In the space of the creator's canvas.</param>
    /// <param name="paint">Lent for this call.</param>
    /// <param name="strokes">Oldest first.</param>
    /// <param name="area">What the picture covers.</param>
    /// <param name="density">Its pixels per canvas pixel.</param>
    public void Draw(SKCanvas canvas, SKPaint paint, List<SymmetricStroke> strokes, Rect area, float density)
    {
        if (view != (area, density) || painted.Exists(static stroke => stroke.IsUndone))
        {
            Dispose();
            view = (area, density);
        }

        var size = Vector2Int.Round(area.Size * density);
        if (texture is null || painted.Count < strokes.Count)
        {
            Add(strokes[painted.Count..], Math.Max(size.X, 1), Math.Max(size.Y, 1));
        }

        canvas.DrawTexture(texture!, area, paint, Color.White, null);
    }

    public void Dispose()
    {
        texture?.Dispose();
        texture = null;
        painted.Clear();
    }

    private void Add(List<SymmetricStroke> strokes, int width, int height)
    {
        using var before = texture;
        var area = view.Area;
        texture = Offscreen.Keep(width, height, canvas =>
        {
            using var paint = new SKPaint();
            if (before is not null)
            {
                canvas.DrawImage(before.Image, 0, 0, SKSamplingOptions.Default);
            }

            canvas.Scale(width / area.Size.X, height / area.Size.Y);
            canvas.Translate(-area.Min.X, -area.Min.Y);
            strokes.ForEach(stroke => stroke.DrawCopies(canvas, paint, area));
        });
        painted.AddRange(strokes);
    }
}
