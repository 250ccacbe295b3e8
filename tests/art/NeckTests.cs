using Lumesk.Art.Pages;
using SkiaSharp;

namespace Lumesk.Tests.Art;

public class NeckTests
{
    private const int Width = 160;
    private const int Height = 80;
    private const float FrameInside = 75.7f;

    // A frame split by a line from its top that stops a number of pixels short of its bottom.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(8, false)]
    [InlineData(40, false)]
    public void A_line_that_stops_just_short_of_another_leaves_a_neck(int gap, bool isNeck)
    {
        var ink = Divided(gap);

        var necks = Necks.Find(ink, Width);

        Assert.Equal(isNeck, necks.Count == 1);
        Assert.True(necks.Count <= 1);
        Assert.All(necks, neck => Assert.Equal(2, neck.Parts.Count));
    }

    // A ring that comes as close to the top and the bottom of the frame, which joins what lies left and right of it twice.
    [Theory]
    [InlineData(2)]
    [InlineData(3.5f)]
    [InlineData(4)]
    public void Two_shapes_a_hairline_apart_leave_a_neck_until_closed(float gap)
    {
        var ink = Painted(canvas =>
        {
            using var pen = Pen;
            canvas.DrawCircle(80, 40, ((FrameInside - 4.3f - (2 * gap)) / 2) - 2.3f, pen);
        });

        Assert.Single(Necks.Find(ink, Width));
        Necks.Close(ink, Width, new bool[ink.Length]);
        Assert.Empty(Necks.Find(ink, Width));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(8, false)]
    public void Closing_fills_the_neck_and_nothing_else(int gap, bool fills)
    {
        var ink = Divided(gap);
        var middleRow = ink.AsSpan(40 * Width, Width).ToArray();
        var gapMiddle = ((int)(FrameInside - (gap / 2)) * Width) + 80;

        Necks.Close(ink, Width, new bool[ink.Length]);

        Assert.Empty(Necks.Find(ink, Width));
        Assert.Equal(fills, ink[gapMiddle] >= 151);
        Assert.Equal(middleRow, ink.AsSpan(40 * Width, Width).ToArray());
    }

    [Fact]
    public void Closing_leaves_lines_that_part_nothing_as_drawn()
    {
        // A line ending amid its area, and a narrow wedge whose tip the nib cannot reach.
        var ink = Painted(canvas =>
        {
            using var pen = Pen;
            canvas.DrawLine(80, 0, 80, 40, pen);
            canvas.DrawLine(100, 70, 150, 20, pen);
            canvas.DrawLine(100, 70, 150, 35, pen);
        });
        var drawn = ink.ToArray();

        Necks.Close(ink, Width, new bool[ink.Length]);

        Assert.Equal(drawn, ink);
    }

    [Fact]
    public void Closing_keeps_what_it_is_told_to()
    {
        var ink = Divided(3);
        var kept = new bool[ink.Length];
        kept.AsSpan(((int)FrameInside - 2) * Width, 3 * Width).Fill(true);

        Necks.Close(ink, Width, kept);

        Assert.Single(Necks.Find(ink, Width));
    }

    // Two lines that overlap for 40 pixels a little apart, so that only the channel between them joins the top to the bottom.
    [Theory]
    [InlineData(3.5f, 1)]
    [InlineData(12, 0)]
    public void Closing_a_long_channel_between_two_lines_shows_as_a_blot(float gap, int blots)
    {
        var ink = Painted(canvas =>
        {
            using var pen = Pen;
            canvas.DrawLine(0, 36, 100, 36, pen);
            canvas.DrawLine(60, 36 + 4.6f + gap, Width, 36 + 4.6f + gap, pen);
        });
        var drawn = ink.ToArray();

        Necks.Close(ink, Width, new bool[ink.Length]);

        Assert.Equal(blots, Necks.Blots(drawn, ink, Width).Count);
    }

    [Fact]
    public void Closing_a_line_that_stops_short_is_no_blot()
    {
        var ink = Divided(3);
        var drawn = ink.ToArray();

        Necks.Close(ink, Width, new bool[ink.Length]);

        Assert.NotEqual(drawn, ink);
        Assert.Empty(Necks.Blots(drawn, ink, Width));
    }

    private static SKPaint Pen => new() { IsAntialias = true, IsStroke = true, StrokeWidth = 4.6f };

    private static byte[] Divided(int gap) => Painted(canvas =>
    {
        using var pen = Pen;
        canvas.DrawLine(80, 0, 80, FrameInside - gap, pen);
    });

    private static byte[] Painted(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var pen = Pen;
        canvas.Clear(SKColors.Transparent);
        canvas.DrawRect(2, 2, Width - 4, Height - 4, pen);
        draw(canvas);
        return bitmap.GetPixelSpan().ToArray();
    }
}
