namespace Lumesk.Engine;

/// <summary>Tells the line pixels of a page from its paper.</summary>
internal static class LineMask
{
    private const byte FaintestLineAlpha = 151;

    /// <summary>The line pixels of a canvas that has the picture at its centre. Rows run bottom first in both.</summary>
    public static PixelBits FromPixels(ReadOnlySpan<byte> rgba, int width, int height, int canvasWidth, int canvasHeight)
    {
        var mask = new PixelBits(canvasWidth * canvasHeight);
        var (left, bottom) = ((canvasWidth - width) / 2, (canvasHeight - height) / 2);
        var (firstX, endX) = (Math.Max(0, -left), Math.Min(width, canvasWidth - left));
        for (var y = Math.Max(0, -bottom); y < Math.Min(height, canvasHeight - bottom); y++)
        {
            var source = rgba.Slice(y * width * 4, width * 4);
            var row = (bottom + y) * canvasWidth + left;
            for (var x = firstX; x < endX; x++)
            {
                if (source[x * 4 + 3] >= FaintestLineAlpha)
                {
                    mask[row + x] = true;
                }
            }
        }

        return mask;
    }
}
