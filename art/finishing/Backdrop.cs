using Lumesk.Art.Fills;

namespace Lumesk.Art.Finishing;

/// <summary>A square to paint an overlay on, 1000 units wide, y down. Colors are 0xRRGGBB.</summary>
internal sealed class Backdrop(SKCanvas canvas)
{
    public const float Side = 1000;

    public SKCanvas Canvas => canvas;

    public Random Dice { get; } = new(7);

    public static SKColor Rgb(int rgb, float alpha = 1) => new SKColor((uint)rgb).WithAlpha((byte)(alpha * 255));

    public SKColor AnyOf(params int[] colors) => Rgb(colors[Dice.Next(colors.Length)]);

    /// <summary>Covers the square with colors that run from top to bottom.</summary>
    public void Wash(params int[] colors) => Wash(new SKPoint(0, 0), new SKPoint(0, Side), colors);

    public void Wash(SKPoint from, SKPoint to, params int[] colors) =>
        Cover(SKShader.CreateLinearGradient(from, to, [.. colors.Select(color => Rgb(color))], SKShaderTileMode.Clamp));

    /// <summary>A round light that fades out towards its rim.</summary>
    public void Glow(float x, float y, float radius, SKColor color) => Cover(SKShader.CreateRadialGradient(
        new SKPoint(x, y), radius, [color, color.WithAlpha((byte)(color.Alpha * 0.45f)), color.WithAlpha(0)], SKShaderTileMode.Clamp));

    /// <summary>Lays a color over the square, as strongly at each point of the unit square as a function says.</summary>
    public void Stain(int color, Func<float, float, float> strength)
    {
        const int Pixels = 768;
        using var bitmap = new SKBitmap(Pixels, Pixels);
        bitmap.Pixels = [.. Enumerable.Range(0, Pixels * Pixels).Select(at => Rgb(color, Math.Clamp(strength(at % Pixels / (float)Pixels, at / Pixels / (float)Pixels), 0, 1)))];
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Draws a figure of radius 1 all over, evenly spread but never in rows.</summary>
    public void Scatter(float gap, float smallest, float largest, float tilt, Action draw)
    {
        for (var row = -1; row * gap * 0.87f < Side + gap; row++)
        {
            for (var x = (row & 1) * gap / -2; x < Side + gap; x += gap)
            {
                var (across, down) = (x + gap * Dice.Between(-0.3f, 0.3f), gap * (row * 0.87f + Dice.Between(-0.3f, 0.3f)));
                canvas.At(across, down, Dice.Between(smallest, largest), Dice.Between(-tilt, tilt), draw);
            }
        }
    }

    public void Draw(string outline, SKColor color, float strokeWidth = 0, float blur = 0) => canvas.Draw(outline, color, strokeWidth, blur);

    private void Cover(SKShader shader)
    {
        using (shader)
        {
            using var paint = new SKPaint { Shader = shader, IsDither = true };
            canvas.DrawPaint(paint);
        }
    }
}
