/*
 * Lists the images of the finishing screen, each as a path with a function that bakes it, so
 * nothing is painted while the list is read. The names in Overlays, Filters and Frames become file
 * and folder names, so renaming a key moves its output. Overlays are baked as JPEG, the rest as
 * PNG.
 */
namespace Lumesk.Art.Finishing;

/// <summary>The overlays, color filters, frames and vignette of the finishing screen.</summary>
internal sealed class FinishingCookbook : ICookbook
{
    private const int OverlayPixels = 1536;
    private const int ThumbnailPixels = 192;
    private const int VignettePixels = 1024;
    private const string Sample = "pictures/Finishing/sample.svg";

    public IEnumerable<Recipe> Recipes => [new("finishing", ["finishing", "fills/Figures.cs", "fills/Noise.cs", Sample], Outputs)];

    private static IEnumerable<Output> Outputs()
    {
        yield return new("Finishing/vignette.png", Vignette);
        foreach (var (name, paint) in Overlays.All)
        {
            yield return new($"Effects/{name}.jpg", () => Overlay(paint, OverlayPixels, zoom: 1));
            // The zoom shows the middle 455 or so of the 1000 units, so details stay visible at
            // this size.
            yield return new($"Effects/Thumbs/{name}.jpg", () => Overlay(paint, ThumbnailPixels, zoom: 2.2f));
        }

        foreach (var (name, grade) in Filters.All)
        {
            yield return new($"Effects/LUTs/{name}.png", () => Filters.Table(grade));
            yield return new($"Effects/LUTs/Thumbs/{name}.png", () => FilterThumbnail(grade));
        }

        foreach (var (name, frame) in Frames.All)
        {
            foreach (var (piece, bake) in frame.Pieces())
            {
                yield return new($"Frames/{name}/{piece}.png", bake);
            }
        }
    }

    private static byte[] Overlay(Action<Backdrop> paint, int pixels, float zoom)
    {
        using var bitmap = new SKBitmap(pixels, pixels);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        // The later scale acts on coordinates first: units become pixels, then the zoom spreads
        // them about the centre. Swapped, the pivot would be read in units and miss the middle.
        canvas.Scale(zoom, zoom, pixels / 2f, pixels / 2f);
        canvas.Scale(pixels / Backdrop.Side);
        // A new Backdrop starts its dice afresh, so an overlay and its thumbnail begin from the
        // same random sequence.
        paint(new Backdrop(canvas));
        using var source = bitmap.PeekPixels();
        using var data = source.Encode(new SKJpegEncoderOptions(92, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))!;
        return data.ToArray();
    }

    private static byte[] FilterThumbnail(Filters.Grade grade)
    {
        using var bitmap = SKBitmap.Decode(Raster.SvgToPng(Folders.Source(Sample)));
        bitmap.Pixels = [.. bitmap.Pixels.Select(pixel => Filters.Apply(grade, pixel))];
        return Raster.Png(bitmap);
    }

    // White, to be tinted. Its clear middle is what the picture shows while the vignette is at its largest, ten times the picture.
    private static byte[] Vignette() => Raster.Png(VignettePixels, VignettePixels, canvas =>
    {
        const float Half = VignettePixels / 2f;
        var stops = Enumerable.Range(0, 65).Select(stop => 0.92f * MathF.Pow(Fills.Noise.Step(0.11f, 1.05f, stop / 64f), 1.9f));
        // The radius is half the diagonal, so the last stop falls exactly on the corners. Without
        // positions the 65 stops are evenly spaced.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(Half, Half), Half * MathF.Sqrt(2), [.. stops.Select(alpha => SKColors.White.WithAlpha((byte)(alpha * 255)))], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });
}
