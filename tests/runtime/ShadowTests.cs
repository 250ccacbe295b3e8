/*
 * Holds SoftShadow.Draw against Skia's own blur mask filter, comparing alpha pixel by pixel. Each
 * case draws three bitmaps of one size: the blurred shape as reference, the whole shadow, and a
 * rim for which an inner rectangle is declared covered. The whole shadow must stay within
 * Tolerance of the reference. The rim must be blank inside the covered rectangle and match the
 * whole shadow outside it.
 */
using Lumesk.Runtime;
using SkiaSharp;

namespace Lumesk.Tests.Runtime;

public class ShadowTests
{
    /// <summary>The library's blur is itself made of box passes, and strays from a true Gaussian by a few levels.</summary>
    private const int Tolerance = 16;

    [Theory]
    [InlineData(120, 80, 0, 5)]
    [InlineData(120, 80, 16, 5)]
    [InlineData(100, 40, 20, 12)]
    [InlineData(30, 30, 15, 3)]
    [InlineData(300, 200, 24, 12)]
    public void The_worked_out_shadow_looks_like_a_blurred_shape_and_skips_what_will_be_covered(float width, float height, float radius, float sigma)
    {
        var shape = SKRect.Create(60, 60, width, height);
        // The area reaches three sigma past the shape, where a Gaussian has all but faded out. The
        // inset keeps the covered rectangle clear of the round corners: at radius 16 it is 9
        // pixels, while the arc cuts only about 4.7 off each side along the diagonal.
        var (area, hidden) = (SKRect.Inflate(shape, 3 * sigma, 3 * sigma), SKRect.Inflate(shape, -radius / 2 - 1, -radius / 2 - 1));
        using var blurred = Draw(canvas =>
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black, MaskFilter = blur };
            canvas.DrawRoundRect(shape, radius, radius, paint);
        });
        using var whole = DrawShadow(SKRect.Empty);
        using var rim = DrawShadow(hidden);

        var worst = 0;
        for (var y = 0; y < blurred.Height; y++)
        {
            for (var x = 0; x < blurred.Width; x++)
            {
                worst = Math.Max(worst, Math.Abs(whole.GetPixel(x, y).Alpha - blurred.GetPixel(x, y).Alpha));
                // On the edge of what is covered, rounding decides which side a pixel falls on.
                var point = new SKPoint(x + 0.5f, y + 0.5f);
                if (SKRect.Inflate(hidden, -1, -1).Contains(point))
                {
                    Assert.Equal(0, rim.GetPixel(x, y).Alpha);
                }
                else if (!SKRect.Inflate(hidden, 1, 1).Contains(point))
                {
                    // No tolerance here: leaving out the covered part must not change a pixel
                    // elsewhere.
                    Assert.Equal(whole.GetPixel(x, y), rim.GetPixel(x, y));
                }
            }
        }

        Assert.InRange(worst, 0, Tolerance);

        SKBitmap DrawShadow(SKRect covered) => Draw(canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            SoftShadow.Draw(canvas, paint, shape, radius, sigma, Color.Black, area, covered);
        });
    }

    private static SKBitmap Draw(Action<SKCanvas> draw)
    {
        // The size must hold the largest case: 60 + 300 + 3 * 12 = 396 wide and 60 + 200 + 36 =
        // 296 high. The caller disposes the bitmap.
        var bitmap = new SKBitmap(new SKImageInfo(480, 360, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }
}
