namespace Lumesk.Engine;

/// <summary>The canvas as a flood sees it: one flag per pixel, at index x + y * width, with y counted from the bottom.</summary>
/// <remarks>The art baker compiles this folder too, so that a page's total is counted by the flood that will color it.</remarks>
internal sealed partial class FloodMap(int width, int height)
{
    public const int MinAreaSizeForCounting = 20;

    /// <summary>Free pixels around a catalogue page while it is counted; they join its outside parts as the canvas does.</summary>
    public const int CataloguePageMargin = 3;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public int Size { get; } = width * height;

    /// <summary>Line pixels and every pixel that a flood has taken. Floods stop at them.</summary>
    public PixelBits boolProcessColor { get; } = new(width * height);

    /// <summary>The first and last column. They are filled, but they end a run, so that it never wraps into the next row.</summary>
    public PixelBits isCanvasBorderPixel { get; } = new(width * height);

    /// <summary>One pixel of each area that counts as colored.</summary>
    public PixelBits PixelForMarkingAreaAsColored { get; set; } = new(width * height);

    /// <summary>The pixels of the flood in progress.</summary>
    public PixelBits currentFillActionPixelsToBeColored { get; } = new(width * height);

    /// <summary>The same pixels as runs, so that no later step has to search the canvas for them.</summary>
    public List<(int Start, int Length)> TakenRuns { get; } = [];

    public static bool IsCountable(int minX, int maxX, int minY, int maxY) => (maxX - minX + 1) * (maxY - minY + 1) > MinAreaSizeForCounting;

    public static FloodMap Of(PixelBits lineMask, int width, int height)
    {
        var map = new FloodMap(width, height);
        map.boolProcessColor.CopyFrom(lineMask);
        map.SetBorderColumns();
        return map;
    }

    public void SetBorderColumns()
    {
        for (var rowStart = 0; rowStart < Size; rowStart += Width)
        {
            isCanvasBorderPixel[rowStart] = true;
            isCanvasBorderPixel[rowStart + Width - 1] = true;
        }
    }

    public void Clear()
    {
        ForgetTakenPixels();
        boolProcessColor.Clear();
        isCanvasBorderPixel.Clear();
        PixelForMarkingAreaAsColored.Clear();
    }

    /// <summary>Ends the flood in progress. Its pixels stay processed.</summary>
    public void ForgetTakenPixels()
    {
        foreach (var (start, length) in TakenRuns)
        {
            currentFillActionPixelsToBeColored.Fill(start, length, false);
        }

        TakenRuns.Clear();
    }

    /// <summary>Floods every area that is still free and counts those large enough.</summary>
    public int CountAreas()
    {
        var count = 0;
        for (var y = 1; y < Height - 1; y++)
        {
            var rowStart = y * Width;
            var rowEnd = rowStart + Width - 1;
            for (var pixel = Find(false, rowStart + 1, rowEnd); pixel < rowEnd; pixel = Find(false, pixel + 1, rowEnd))
            {
                var (minX, maxX, minY, maxY) = (pixel - rowStart, pixel - rowStart, y, y);
                calculateFillArea(pixel, ref minX, ref maxX, ref minY, ref maxY);
                ForgetTakenPixels();
                count += IsCountable(minX, maxX, minY, maxY) ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>The first pixel from <paramref name="from"/> on with that processed flag, or else <paramref name="end"/>.</summary>
    private int Find(bool processed, int from, int end)
    {
        var found = boolProcessColor.IndexOf(processed, from, end);
        return found < 0 ? end : found;
    }
}
