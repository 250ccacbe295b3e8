using SkiaSharp;

namespace Lumesk.Finishing;

/// <summary>Lays the vignette over a captured picture, as the preview shows it.</summary>
public sealed class VignetteHelper(Image vignetteImage)
{
    /// <summary>The source with the vignette on it, in a texture that the caller owns and that is only for drawing.</summary>
    public Texture Apply(Texture source) => Offscreen.Keep(source.Width, source.Height, canvas =>
    {
        using var paint = new SKPaint();
        var place = new Rect(Vector2.Zero, source.Size);
        canvas.DrawTexture(source, place, paint, Color.White);
        var enlarged = Rect.Around(place.Center, place.Size * Math.Abs(vignetteImage.Node.Scale.X));
        canvas.DrawTexture(vignetteImage.Texture!, enlarged, paint, vignetteImage.Color);
    });
}
