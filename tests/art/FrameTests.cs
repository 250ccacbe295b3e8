using Lumesk.Art;
using SkiaSharp;

namespace Lumesk.Tests.Art;

public class FrameTests
{
    // Frames whose rail is painted in stripes that run along it, so both halves of a corner agree along the mitre.
    [Theory]
    [InlineData("card")]
    [InlineData("rainbow")]
    [InlineData("hearts")]
    [InlineData("daisies")]
    [InlineData("night")]
    [InlineData("gallery")]
    public void ACornersMitreShowsNoSeam(string frame)
    {
        using var corner = SKBitmap.Decode(Path.Combine(Folders.Resources, "Frames", frame, "corner.png"));
        var side = corner.Width;

        // Near its ends the diagonal is clear of the ornament in the middle, and on it each pixel must have the color
        // of its row on the top rail, two pixels to the right.
        foreach (var i in Enumerable.Range(side / 10, side / 10).Concat(Enumerable.Range(side * 8 / 10, side / 10)))
        {
            var (onMitre, beside) = (corner.GetPixel(i, i), corner.GetPixel(i + 2, i));
            Assert.True(
                Math.Abs(onMitre.Red - beside.Red) + Math.Abs(onMitre.Green - beside.Green) + Math.Abs(onMitre.Blue - beside.Blue) <= 6,
                $"{frame}: the mitre at {i} is {onMitre}, the rail beside it {beside}.");
        }
    }

    // The app mirrors the top rail to make the bottom one, so an ornament that points at the picture would stand on its
    // head down there: the hearts frame's rail must be its own mirror image across its length, but for the smoothing of
    // its edges, which is a shade off where a heart's outline is not square to the pixels.
    [Fact]
    public void TheHeartsRailReadsTheSameAlongTheBottom()
    {
        using var rail = SKBitmap.Decode(Path.Combine(Folders.Resources, "Frames", "hearts", "top.png"));
        var worst = 0;
        for (var y = 0; y < rail.Height / 2; y++)
        {
            for (var x = 0; x < rail.Width; x++)
            {
                var (pixel, mirrored) = (rail.GetPixel(x, y), rail.GetPixel(x, rail.Height - 1 - y));
                worst = Math.Max(worst, Math.Abs(pixel.Red - mirrored.Red) + Math.Abs(pixel.Green - mirrored.Green) + Math.Abs(pixel.Blue - mirrored.Blue));
            }
        }

        Assert.True(worst <= 96, $"the hearts rail differs from its mirror image by up to {worst}.");
    }
}
