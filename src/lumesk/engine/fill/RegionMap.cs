using System.Runtime.InteropServices;

namespace Lumesk.Engine;

/// <summary>Tells which region owns each canvas pixel, and turns a flood into a region.</summary>
internal sealed class RegionMap(FloodMap flood)
{
    public const int MinSizeForHalfResolution = 400;
    public const int Margin = 2;

    private const int SeekDistance = 4;

    public FloodMap Flood { get; } = flood;

    /// <summary>A region id per pixel; 0 is none.</summary>
    public short[] Ids { get; } = new short[flood.Size];

    private int Width => Flood.Width;

    private int Height => Flood.Height;

    public void Clear()
    {
        Flood.Clear();
        Array.Clear(Ids);
    }

    /// <summary>The outermost rows and columns are filled with their areas, but take no taps.</summary>
    public bool CanStartAt(int x, int y) => x > 0 && x < Width - 1 && y > 0 && y < Height - 1;

    /// <summary>For a tap on a line, the nearest pixel that is free or has a region; otherwise the pixel itself.</summary>
    public int SeekStartPixel(int startPixel)
    {
        var edge = (SeekDistance + 1) * Width;
        if (startPixel < edge || startPixel > Flood.Size - edge || !Flood.boolProcessColor[startPixel])
        {
            return startPixel;
        }

        for (var distance = 1; distance <= SeekDistance; distance++)
        {
            foreach (var step in (ReadOnlySpan<int>)[1, -1, Width, -Width])
            {
                var pixel = startPixel + distance * step;
                if (!Flood.boolProcessColor[pixel] || Ids[pixel] > 0)
                {
                    return pixel;
                }
            }
        }

        return startPixel;
    }

    /// <summary>Gives the flood in progress an id and answers its mask.</summary>
    public RegionMask Sample(PixelBox bounds, short id)
    {
        var box = new PixelBox(
            bounds.MinX > Margin ? bounds.MinX - Margin : bounds.MinX,
            bounds.MaxX < Width - Margin ? bounds.MaxX + Margin : bounds.MaxX,
            bounds.MinY > Margin ? bounds.MinY - Margin : bounds.MinY,
            bounds.MaxY < Height - Margin ? bounds.MaxY + Margin : bounds.MaxY);
        var factor = Math.Min(box.Width, box.Height) >= MinSizeForHalfResolution ? 2 : 1;
        var (columns, rows) = ((box.Width + factor - 1) / factor, (box.Height + factor - 1) / factor);
        var mask = new RegionMask(box, factor, columns, rows, new bool[columns * rows]);
        foreach (var (start, length) in CollectionsMarshal.AsSpan(Flood.TakenRuns))
        {
            var (y, x) = Math.DivRem(start, Width);
            var (row, first, last) = ((y - box.MinY) / factor, (x - box.MinX) / factor, (x + length - 1 - box.MinX) / factor);
            if (length > 0)
            {
                mask.Cells.AsSpan(row * columns + first, last - first + 1).Fill(true);
                registerFillObjectForPixel(box.MinX + first * factor, box.MinX + last * factor, box.MinY + row * factor, id, factor);
            }
        }

        return mask;
    }

    /// <summary>Writes an id for a row of samples. At half resolution a sample stands for the 3 x 3 pixels around it.</summary>
    private void registerFillObjectForPixel(int firstX, int lastX, int y, short id, int factor)
    {
        var reach = factor - 1;
        var (left, right) = (Math.Max(firstX - reach, 0), Math.Min(lastX + reach, Width - 1));
        for (var row = Math.Max(y - reach, 0); row <= Math.Min(y + reach, Height - 1); row++)
        {
            Ids.AsSpan(row * Width + left, right - left + 1).Fill(id);
        }
    }
}
