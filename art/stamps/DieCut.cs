/*
 * Turns a vector picture into a sticker PNG in two passes. InkBounds first draws the picture small
 * to find where it has any opacity, and Png then scales that area to fit inside the margin. The
 * picture is drawn twice: once through the Backing filters, which turn its silhouette into the
 * white border and shadow, and once as it is on top.
 */
namespace Lumesk.Art;

/// <summary>Cuts a drawing out as a sticker: trimmed, on a white border that follows its shape, over a soft shadow.</summary>
internal static class DieCut
{
    /// <summary>
    /// The margin counts inside this length, so the ink gets 512 - 2 * 28 = 456 pixels, and the
    /// border and shadow must fit in the 28 around it.
    /// </summary>
    private const int LongSide = 512;
    private const int Margin = 28;
    private const int ProbeSide = 320;

    public static byte[] Png(SKPicture drawing)
    {
        var bounds = InkBounds(drawing);
        var scale = (LongSide - (2 * Margin)) / MathF.Max(bounds.Width, bounds.Height);
        var placement = SKMatrix.CreateScaleTranslation(scale, scale, Margin - (bounds.Left * scale), Margin - (bounds.Top * scale));
        // Ink of 50 by 25 units is scaled by 456 / 50 = 9.12, giving an image of 512 by 284.
        int Side(float length) => (int)MathF.Round(length * scale) + (2 * Margin);

        return Raster.Png(Side(bounds.Width), Side(bounds.Height), canvas =>
        {
            using var backing = Backing();
            // The filters act on the layer as a whole when it is restored, so overlapping shapes
            // share one border instead of getting one each.
            canvas.SaveLayer(backing);
            canvas.DrawPicture(drawing, placement);
            canvas.Restore();
            canvas.DrawPicture(drawing, placement);
        });
    }

    // Growing the silhouette too far and shrinking it back closes narrow gaps and rounds the corners, as a cutting die would.
    private static SKPaint Backing()
    {
        using var grown = Contour(null, blur: 12, level: 0.018f);
        using var border = Contour(grown, blur: 8, level: 0.75f);
        using var shadow = SKImageFilter.CreateDropShadow(0, 2.5f, 3, 3, new SKColor(0x3A, 0x24, 0x48, 0x70), border);
        return new SKPaint { ImageFilter = shadow };
    }

    /// <summary>White wherever the blurred input is more opaque than the level.</summary>
    private static SKImageFilter Contour(SKImageFilter? input, float blur, float level)
    {
        const float Steepness = 26;
        using var blurred = SKImageFilter.CreateBlur(blur, blur, input);
        // Color becomes white and alpha becomes 26 * (alpha - level), clamped. At level 0.75 it is
        // 0 up to 0.75 and full from about 0.79, a narrow ramp that keeps the edge smooth.
        using var cut = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, Steepness, -Steepness * level]);
        return SKImageFilter.CreateColorFilter(cut, blurred);
    }

    private static SKRect InkBounds(SKPicture drawing)
    {
        var scale = ProbeSide / MathF.Max(drawing.CullRect.Width, drawing.CullRect.Height);
        using var probe = new SKBitmap(ProbeSide, ProbeSide, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.DrawPicture(drawing, SKMatrix.CreateScale(scale, scale));

        var alpha = probe.GetPixelSpan();
        int left = ProbeSide, right = 0;
        for (var y = 0; y < ProbeSide; y++)
        {
            var row = alpha.Slice(y * probe.RowBytes, ProbeSide);
            if (row.ContainsAnyExcept((byte)0))
            {
                left = Math.Min(left, row.IndexOfAnyExcept((byte)0));
                // One past the last inked pixel, so that right - left is the full width.
                right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0) + 1);
            }
        }

        // The first inked byte in the whole buffer lies in the topmost inked row, so dividing by
        // the row length gives that row.
        var top = alpha.IndexOfAnyExcept((byte)0) / probe.RowBytes;
        var bottom = (alpha.LastIndexOfAnyExcept((byte)0) / probe.RowBytes) + 1;
        return new SKRect(left / scale, top / scale, right / scale, bottom / scale);
    }
}
