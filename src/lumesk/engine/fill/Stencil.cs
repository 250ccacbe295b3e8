namespace Lumesk.Engine;

/// <summary>Cuts the shape that a fill is painted through: the flooded pixels, and a rim that is tucked under the line art.</summary>
/// <remarks>Without the rim, paper would show through a line's soft edge. It is always cut per canvas pixel, however coarse the mask.</remarks>
internal readonly ref struct Stencil(FloodMap flood, PixelBits lines, RegionMask mask, Span<byte> levels)
{
    public const byte Inside = 255;
    public const byte UnderLine = 128;

    private const int Rim = RegionMap.Margin;

    private readonly Span<byte> levels = levels;

    /// <summary>Writes the levels for the flood in progress, bottom row first. They must start as zero.</summary>
    public void Cut()
    {
        foreach (var (start, length) in flood.TakenRuns)
        {
            var (y, x) = Math.DivRem(start, flood.Width);
            levels.Slice(IndexOf(x, y), length).Fill(Inside);
            for (var row = Math.Max(y - Rim, mask.Box.MinY); row <= Math.Min(y + Rim, mask.Box.MaxY) && length > 0; row++)
            {
                TuckUnderLines(row, x, x + length - 1, isNextToRun: Math.Abs(row - y) < Rim);
            }
        }
    }

    private void TuckUnderLines(int y, int firstX, int lastX, bool isNextToRun)
    {
        var (rowStart, end) = (y * flood.Width, Math.Min(lastX + Rim, mask.Box.MaxX) + 1);
        for (var x = Math.Max(firstX - Rim, mask.Box.MinX); x < end; x++)
        {
            if (!lines[rowStart + x])
            {
                var line = lines.IndexOf(true, rowStart + x, rowStart + end);
                if (line < 0)
                {
                    return;
                }

                x = line - rowStart;
            }

            // The outer pixel of the rim would show on the far side of a thin line.
            ref var level = ref levels[IndexOf(x, y)];
            if (level == 0 && ((isNextToRun && x >= firstX - 1 && x <= lastX + 1) || !TouchesAnotherArea(x, y)))
            {
                level = UnderLine;
            }
        }
    }

    private bool TouchesAnotherArea(int x, int y)
    {
        var pixel = x + y * flood.Width;
        return IsAnotherArea(pixel - 1) || IsAnotherArea(pixel + 1) || IsAnotherArea(pixel - flood.Width) || IsAnotherArea(pixel + flood.Width);
    }

    private bool IsAnotherArea(int pixel) =>
        pixel >= 0 && pixel < flood.Size && !lines[pixel] && !flood.currentFillActionPixelsToBeColored[pixel];

    private int IndexOf(int x, int y) => x - mask.Box.MinX + (y - mask.Box.MinY) * mask.PixelWidth;
}
