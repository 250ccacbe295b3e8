namespace Lumesk.Art.Pages;

/// <summary>A finished page: how much ink lies on each pixel.</summary>
public sealed class LineArt
{
    private const int Size = Page.Size;
    private const int SmallestArea = 48;

    // Red tells paper from ink, and green without blue marks a glint, so one pass draws both.
    private static readonly SKColor GlintColor = new(255, 255, 0);

    private readonly byte[] _ink = new byte[Size * Size];

    public LineArt(Page page)
    {
        using var bitmap = Paint(page.Marks);
        var pixels = bitmap.GetPixelSpan();
        InkOf(pixels, _ink);
        Drawn = [.. _ink];

        // A line that stops a pixel or three short of another reads as meeting it, so it is made to meet it.
        Necks.Close(_ink, Size, Glints(pixels));
        InkSpecks(pixels);
    }

    public ReadOnlySpan<byte> Ink => _ink;

    /// <summary>The ink as the page drew it, before lines were closed and specks inked.</summary>
    public byte[] Drawn { get; }

    /// <summary>Only paints the page, which is much quicker than finishing it.</summary>
    public static byte[] Painted(Page page)
    {
        using var bitmap = Paint(page.Marks);
        var ink = new byte[Size * Size];
        InkOf(bitmap.GetPixelSpan(), ink);
        return ink;
    }

    /// <summary>Black on transparency.</summary>
    public byte[] ToPng()
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = bitmap.GetPixelSpan();
        pixels.Clear();
        for (var i = 0; i < _ink.Length; i++)
        {
            pixels[(i * 4) + 3] = _ink[i];
        }

        return Raster.Png(bitmap);
    }

    private static SKBitmap Paint(IEnumerable<Mark> marks)
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var brush = new SKPaint { IsAntialias = true };
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear(SKColors.White);
        Clip? current = null;
        foreach (var mark in marks)
        {
            if (!ReferenceEquals(mark.Clip, current))
            {
                current = mark.Clip;
                canvas.RestoreToCount(1);
                canvas.Save();
                for (var clip = current; clip is not null; clip = clip.Outer)
                {
                    canvas.ClipPath(clip.Shape.Path);
                }
            }

            if (mark.Filling != Filling.None)
            {
                brush.Color = mark.Filling switch { Filling.Ink => SKColors.Black, Filling.Glint => GlintColor, _ => SKColors.White };
                canvas.DrawPath(mark.Shape.Path, brush);
            }

            if (mark.Pen > 0)
            {
                pen.StrokeWidth = mark.Pen;
                canvas.DrawPath(mark.Shape.Path, pen);
            }
        }

        return bitmap;
    }

    private static void InkOf(ReadOnlySpan<byte> painted, Span<byte> ink)
    {
        for (var i = 0; i < ink.Length; i++)
        {
            ink[i] = (byte)(255 - painted[i * 4]);
        }
    }

    private static bool[] Glints(ReadOnlySpan<byte> painted)
    {
        var glints = new bool[Size * Size];
        for (var i = 0; i < glints.Length; i++)
        {
            glints[i] = IsGlint(painted, i);
        }

        return glints;
    }

    private static bool IsGlint(ReadOnlySpan<byte> painted, int pixel) => painted[(pixel * 4) + 1] - painted[(pixel * 4) + 2] > 128;

    /// <summary>Blackens the areas that are too small or too thin to click, which chance leaves where lines cross.</summary>
    private void InkSpecks(ReadOnlySpan<byte> painted)
    {
        var map = new AreaMap(_ink);
        var keep = new bool[map.Areas.Count];
        for (var i = 0; i < _ink.Length; i++)
        {
            if (map[i] is >= 0 and var area && !keep[area])
            {
                keep[area] = IsGlint(painted, i) || (map.Areas[area].Pixels >= SmallestArea && map.HasRoomAround(i));
            }
        }

        for (var i = 0; i < _ink.Length; i++)
        {
            if (map[i] is >= 0 and var area && !keep[area])
            {
                Blot(i % Size, i / Size);
            }
        }
    }

    // The soft edge round a speck goes too, or it would stay as a grey ring.
    private void Blot(int x, int y)
    {
        for (var row = Math.Max(0, y - 1); row <= Math.Min(Size - 1, y + 1); row++)
        {
            _ink.AsSpan()[((row * Size) + Math.Max(0, x - 1))..((row * Size) + Math.Min(Size, x + 2))].Fill(255);
        }
    }
}
