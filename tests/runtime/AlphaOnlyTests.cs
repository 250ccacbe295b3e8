using Lumesk.Engine;
using Lumesk.Runtime;
using SkiaSharp;

namespace Lumesk.Tests.Runtime;

public class AlphaOnlyTests : WorldTest
{
    /// <summary>
    /// Black lines with soft edges, drawn plainly and through both line materials, scaled down, as is and up. Where pixels are
    /// blended, as in scaling and in the smoothed material's samples between them, the two may round apart by 1 of 255.
    /// </summary>
    internal static void AssertDrawsAsBefore()
    {
        using var color = Lines();
        using var alpha = Lines();
        Assert.True(alpha.KeepOnlyAlphaIfBlack());
        Assert.True(alpha.IsAlphaOnly);
        Assert.Equal(color.Pixels.ToArray(), alpha.Pixels.ToArray());

        (string Name, Material? Material)[] materials =
            [("plain", null), ("steepened", LineArtMaterial.Create().Set(LineArtMaterial.Treshold, 0.6f)), ("smoothed", LineArtMaterial.CreateSmoothed())];
        foreach (var (name, material) in materials)
        {
            foreach (var side in (int[])[40, 64, 150])
            {
                using var before = Offscreen.Process(color, material, side, side);
                using var after = Offscreen.Process(alpha, material, side, side);
                Assert.Equal((name, side, 0), (name, side, LargestDifference(before, after, side == color.Width && name != "smoothed" ? 0 : 1)));
            }
        }
    }

    [Fact]
    public void A_picture_of_black_lines_held_as_opacity_alone_reads_and_draws_as_before() => AssertDrawsAsBefore();

    [Fact]
    public void A_picture_with_any_color_in_it_keeps_its_colors()
    {
        using var picture = Lines();
        picture[30, 2] = new Color32(0, 0, 1, 255);
        picture.Apply();

        Assert.False(picture.KeepOnlyAlphaIfBlack());
        Assert.False(picture.IsAlphaOnly);
        Assert.Equal(new Color32(0, 0, 1, 255), picture[30, 2]);
    }

    /// <summary>The largest difference in any channel, counted only where it exceeds what is allowed.</summary>
    private static int LargestDifference(Texture expected, Texture actual, int allowed)
    {
        var largest = 0;
        for (var index = 0; index < expected.Pixels.Length; index++)
        {
            var (e, a) = (expected.Pixels[index], actual.Pixels[index]);
            largest = Math.Max(largest, Math.Max(Math.Max(Math.Abs(e.R - a.R), Math.Abs(e.G - a.G)), Math.Max(Math.Abs(e.B - a.B), Math.Abs(e.A - a.A))));
        }

        return largest > allowed ? largest : 0;
    }

    private static Texture Lines() =>
        Offscreen.Draw(64, 64, canvas =>
        {
            using var pen = new SKPaint { Color = SKColors.Black, IsAntialias = true, IsStroke = true, StrokeWidth = 3.5f };
            canvas.DrawCircle(31.3f, 30.6f, 20, pen);
            canvas.DrawLine(2, 60, 61, 3.5f, pen);
            pen.Color = SKColors.Black.WithAlpha(120);
            canvas.DrawCircle(31, 31, 9, pen);
        });
}
