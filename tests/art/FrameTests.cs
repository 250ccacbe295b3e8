using Lumesk.Art;
using Lumesk.Art.Finishing;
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
        using var corner = SKBitmap.Decode(Path.Combine(Folders.Resources, "Frames", frame, "top-left.png"));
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

    // Each piece is painted as it lies around the picture, so an ornament that stands on its head or its side anywhere
    // shows there. The probe is a red dot above its centre and a blue one a little to its right, which no mirror or turn
    // leaves where they are.
    [Fact]
    public void OrnamentsStandUprightOnEverySideAndInEveryCorner()
    {
        var probe = new Frame(_ => { }, (canvas, _) =>
        {
            using var red = new SKPaint { Color = SKColors.Red };
            using var blue = new SKPaint { Color = SKColors.Blue };
            canvas.DrawCircle(0, -0.3f, 0.08f, red);
            canvas.DrawCircle(0.15f, 0, 0.08f, blue);
        }, Studs: 3);

        foreach (var (name, bake) in probe.Pieces())
        {
            using var piece = SKBitmap.Decode(bake());
            var (red, blue) = (Centre(piece, SKColors.Red), Centre(piece, SKColors.Blue));
            Assert.True(
                Math.Abs(red.X - blue.X + 15) < 2 && Math.Abs(red.Y - blue.Y + 30) < 2,
                $"{name}: the red dot lies at {red.X - blue.X:F1}, {red.Y - blue.Y:F1} from the blue one, not at -15, -30.");
        }
    }

    private static SKPoint Centre(SKBitmap piece, SKColor color)
    {
        var (x, y, count) = (0f, 0f, 0);
        for (var row = 0; row < piece.Height; row++)
        {
            for (var column = 0; column < piece.Width; column++)
            {
                if (piece.GetPixel(column, row) == color)
                {
                    (x, y, count) = (x + column, y + row, count + 1);
                }
            }
        }

        Assert.True(count > 0, $"no {color} in the piece");
        return new SKPoint(x / count, y / count);
    }
}
