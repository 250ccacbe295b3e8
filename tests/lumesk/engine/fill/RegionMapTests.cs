/*
 * Checks flooding, area counting, start pixel search, sampling and stencil cutting on small
 * canvases whose lines come from random bits or a predicate. Map lays the predicate out row by
 * row, Flood runs the fill and returns its bounding box, and Sample needs that box to build a
 * mask. The flood and Sample leave their results in the map itself, so a flood has to come before
 * its Sample.
 */
using Lumesk.Engine;

namespace Lumesk.Tests.Engine;

public class RegionMapTests
{
    [Fact]
    public void TheFloodTakesExactlyWhatAPixelByPixelScanTakes()
    {
        const int Width = 41;
        const int Height = 23;
        var random = new Random(1);
        for (var round = 0; round < 2000; round++)
        {
            var density = random.NextDouble() * 0.7;
            var lines = Enumerable.Range(0, Width * Height).Select(_ => random.NextDouble() < density).ToArray();
            var marks = lines.Select(_ => random.Next(30) == 0).ToArray();
            var (x, y) = (random.Next(1, Width - 1), random.Next(1, Height - 1));
            // The reference flood gets its own copy, because the map below is built from the same
            // lines. The fixed seed lets a failing round be repeated.
            var expected = new PixelByPixelFlood([.. lines], marks, Width);
            expected.Run(x + y * Width);

            var map = new RegionMap(FloodMap.Of(PixelBits.From(lines), Width, Height));
            map.Flood.PixelForMarkingAreaAsColored = PixelBits.From(marks);
            var (box, marked) = Flood(map, x, y);
            map.Sample(box, 1);

            Assert.True(expected.Taken.SequenceEqual(map.Flood.currentFillActionPixelsToBeColored.ToArray()), $"round {round}");
            Assert.True(expected.Taken.SequenceEqual(map.Ids.Select(id => id == 1)), $"round {round}");
            Assert.Equal(expected.Marked, marked);
        }
    }

    /// <summary>
    /// 3 by 7 is 21 pixels and counts; 4 by 5 is exactly 20 and does not.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 1)]
    [InlineData(4, 5, 0)]
    public void OnlyAreasOfMoreThanTwentyPixelsCount(int width, int height, int count) =>
        Assert.Equal(count, Map(12, 12, (x, y) => x < 2 || y < 2 || x >= 2 + width || y >= 2 + height).Flood.CountAreas());

    [Fact]
    public void AreasJoinAtACornerButNotAroundTheCanvasEdge()
    {
        // The free quadrants touch only between (9,9) and (10,10), and that corner makes them one
        // area.
        Assert.Equal(1, Map(20, 20, (x, y) => x < 10 != y < 10).Flood.CountAreas());
        // Column 19 and column 0 of the next row are neighbours in memory, so a flood that ignored
        // row ends would count one area here.
        Assert.Equal(2, Map(20, 20, (x, _) => x is 9 or 10).Flood.CountAreas());
    }

    /// <summary>
    /// With the line on 10 and 11, a tap at 10 goes to 9, one pixel away. With it on 11 alone, 10
    /// and 12 are equally near and 12 wins. The tap stays where it is when the nearest free pixel
    /// is 5 away, or in row 3, near the edge.
    /// </summary>
    [Theory]
    [InlineData(10, 12, 10, 9)]
    [InlineData(11, 12, 10, 12)]
    [InlineData(6, 20, 10, 10)]
    [InlineData(10, 12, 3, 10)]
    public void ATapOnALineStartsFromTheNearestFreePixel(int lineStart, int lineEnd, int y, int expectedX)
    {
        var tapX = Math.Max(10, lineStart);
        Assert.Equal(expectedX + y * 30, Map(30, 30, (x, _) => x >= lineStart && x < lineEnd).SeekStartPixel(tapX + y * 30));
    }

    [Theory]
    [InlineData(396, 395, 1)]
    [InlineData(396, 396, 2)]
    public void OnlyARegionLargeBothWaysIsSampledAtHalfResolution(int width, int height, int factor)
    {
        var map = Map(420, 420, (x, y) => x < 10 || y < 10 || x >= 10 + width || y >= 10 + height);
        var mask = map.Sample(Flood(map, 50, 50).Box, 7);

        Assert.Equal((factor, 400 / factor), (mask.Factor, mask.Width));
        Assert.Equal(width * height / factor / factor, mask.Cells.Count(cell => cell));
        // These are columns 8 to 10, and the region starts at 10. At half resolution the id also
        // covers line pixel 9.
        Assert.Equal([0, factor == 2 ? 7 : 0, 7], map.Ids.Skip(50 * 420 + 8).Take(3).Select(id => (int)id));
    }

    /// <summary>
    /// Column 7 is the last free one. A line of 3 lets the fill under columns 8 and 9, while a line
    /// of 2 gives up only column 8.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(6, 2)]
    public void AFillReachesUnderItsLineButNeverPastIt(int lineWidth, int rim)
    {
        var map = Map(20, 20, (x, _) => x >= 8 && x < 8 + lineWidth);
        // Copied before the flood runs, so the stencil gets the lines as they stood then.
        var lines = PixelBits.From(map.Flood.boolProcessColor.ToArray());
        var mask = map.Sample(Flood(map, 3, 3).Box, 1);
        var levels = new byte[mask.PixelWidth * mask.PixelHeight];
        new Stencil(map.Flood, lines, mask, levels).Cut();

        Assert.Equal([Stencil.Inside, Stencil.UnderLine, rim == 2 ? Stencil.UnderLine : (byte)0], levels.Skip(10 * mask.PixelWidth + 7).Take(3));
    }

    private static RegionMap Map(int width, int height, Func<int, int, bool> isLine) =>
        new(FloodMap.Of(PixelBits.From([.. Enumerable.Range(0, width * height).Select(pixel => isLine(pixel % width, pixel / width))]), width, height));

    private static (PixelBox Box, int Marked) Flood(RegionMap map, int x, int y)
    {
        // The box starts as the single start pixel, and the fill widens it through the refs.
        var (minX, maxX, minY, maxY) = (x, x, y, y);
        var marked = map.Flood.calculateFillArea(x + y * map.Flood.Width, ref minX, ref maxX, ref minY, ref maxY);
        return (new PixelBox(minX, maxX, minY, maxY), marked);
    }
}
