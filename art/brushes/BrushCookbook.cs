/*
 * Draws a strip and a dot for each entry of the brush table and offers them as one recipe. Outputs
 * names the two files, and Picture sets up the canvas so that the drawing methods work in units
 * about the centre, where 1 is 64 pixels. Strips must match at their left and right edges, which
 * is why several shapes run past them or are drawn twice.
 */
using Lumesk.Art.Fills;

namespace Lumesk.Art.Brushes;

/// <summary>The white textures that the brushes tint: a strip that repeats along a stroke, and the dot whose right half ends it.</summary>
internal sealed class BrushCookbook : ICookbook
{
    private const int Pixels = 128;

    private static readonly SKColor White = SKColors.White;
    private static readonly SKColor Shaded = new(205, 205, 205);

    // Drawings are 2 high about the origin, y down; a strip is twice its length wide, and a dot is 2 wide.
    private static readonly Brush[] Brushes =
    [
        new("thickline", 1, canvas => canvas.Clear(White), canvas => canvas.Draw(Figures.Disc, White), CapName: "thickLine"),
        new("spray", 4, canvas => Spray(canvas, 4, (_, y) => Math.Abs(y)), canvas => Spray(canvas, 1, float.Hypot)),
        new("glow", 1, canvas => Glow(canvas, isDot: false), canvas => Glow(canvas, isDot: true)),
        new("stripes", 1, Stripes, StripedDot),
        new("hearts", 1.125f, Heart, Heart),
        new("stars", 1.125f, Star, Star),
        new("circles", 1.125f, Ring, Ring),
        new("slingers", 1, Pennant, Pennant),
    ];

    /// <summary>
    /// Only two files of fills are listed because the brushes use nothing else from there; a new
    /// dependency must be added or its changes go unnoticed.
    /// </summary>
    public IEnumerable<Recipe> Recipes => [new("brushes", ["brushes", "fills/Figures.cs", "fills/Noise.cs"], () => Brushes.SelectMany(Outputs))];

    /// <summary>
    /// The width follows from the length: 1.125 * 128 gives a strip of 144 pixels, and length 4
    /// gives 512. Dots are square.
    /// </summary>
    private static Output[] Outputs(Brush brush) =>
    [
        new($"LineTextures/{brush.Name}.png", () => Picture((int)(brush.Length * Pixels), brush.Strip)),
        new($"LinecapTextures/{brush.CapName ?? brush.Name}.png", () => Picture(Pixels, brush.Dot)),
    ];

    private static byte[] Picture(int width, Action<SKCanvas> draw) =>
        Raster.Png(width, Pixels, canvas => canvas.At(width / 2f, Pixels / 2, Pixels / 2, 0, () => draw(canvas)));

    private static void Spray(SKCanvas canvas, int length, Func<float, float, float> distance)
    {
        // The fixed seed gives the same drops on every bake.
        var random = new Random(3);
        for (var drop = 0; drop < 190 * length; drop++)
        {
            var (x, y, size) = (random.Between(-length, length), random.Between(-0.94f, 0.94f), random.Between(0.035f, 0.085f));
            // The edges are swapped, so the chance falls with distance: certain up to 0.1, one
            // half at 0.6 and none from 1.1 on.
            if (random.NextSingle() < Noise.Step(1.1f, 0.1f, distance(x, y)))
            {
                canvas.At(x, y, size, 0, () => canvas.Draw(Figures.Disc, White));
                // A copy one strip width away closes the seam: in a strip of length 4, a drop at
                // 3.98 also appears at -4.02, so the part cut off on the right shows on the left.
                canvas.At(x - Math.Sign(x) * 2 * length, y, size, 0, () => canvas.Draw(Figures.Disc, White));
            }
        }
    }

    /// <summary>
    /// The strip's gradient runs from the middle line down to the edge, and Mirror repeats it
    /// upwards. The dot uses the same falloff around its centre, so both fade alike.
    /// </summary>
    private static void Glow(SKCanvas canvas, bool isDot)
    {
        SKColor[] falloff = [White, White, White.WithAlpha(150), White.WithAlpha(80), White.WithAlpha(30), White.WithAlpha(0)];
        float[] stops = [0, 0.24f, 0.4f, 0.6f, 0.8f, 1];
        using var shader = isDot
            ? SKShader.CreateRadialGradient(default, 1, falloff, stops, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(default, new SKPoint(0, 1), falloff, stops, SKShaderTileMode.Mirror);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private static void Stripes(SKCanvas canvas)
    {
        canvas.Clear(White.WithAlpha(70));
        // The two slanted bars lie 2 apart, exactly the width of the strip, so what leaves on one
        // side enters on the other. At mid height they cover -1.5 to -0.5 and 0.5 to 1.5.
        canvas.Draw("M-2 1L-1 -1H0L-1 1ZM0 1L1 -1H2L1 1Z", White);
    }

    private static void StripedDot(SKCanvas canvas)
    {
        canvas.Draw(Figures.Disc, White.WithAlpha(70));
        // Closes an arc with a straight line at x = 0.35, leaving one solid segment on the right
        // of the faint disc.
        canvas.Draw("M.35 -.937A1 1 0 0 1 .35 .937Z", White);
    }

    private static void Heart(SKCanvas canvas) => canvas.Draw(Figures.Heart, White);

    /// <summary>
    /// A star reaches 1 up but only about 0.81 down, so it is moved down by 0.09 to sit in the
    /// middle. The round-joined stroke below blunts its points.
    /// </summary>
    private static void Star(SKCanvas canvas) => canvas.At(0, 0.09f, 0.97f, 0, () =>
    {
        canvas.Draw(Figures.Star, White, 0.14f);
        canvas.Draw(Figures.Star, White);
    });

    private static void Ring(SKCanvas canvas) => canvas.At(0, 0, 0.8f, 0, () =>
    {
        canvas.Draw(Figures.Disc, White.WithAlpha(70));
        // The stroke reaches 1.21 * 0.8 = 0.97 from the centre and so just stays inside the
        // picture.
        canvas.Draw(Figures.Disc, White, 0.42f);
    });

    private static void Pennant(SKCanvas canvas)
    {
        canvas.Draw("M-.8 -.82Q0 -.66 .8 -.82L0 1Z", White);
        // The cord ends at the same height on both edges, so it runs on unbroken from one pennant
        // to the next; drawn last, it covers the top of the flag.
        canvas.Draw("M-1 -.88Q0 -.62 1 -.88", Shaded, 0.2f);
    }

    private sealed record Brush(string Name, float Length, Action<SKCanvas> Strip, Action<SKCanvas> Dot, string? CapName = null);
}
