using System.Runtime.InteropServices;
using SkiaSharp;

namespace HueKit;

/// <summary>A rectangle that blends between the colors of its four corners.</summary>
public class GradationUI : Renderer
{
    private static readonly SKImageInfo FourPixels = new(2, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul);
    private static readonly SKSamplingOptions Blending = new(SKFilterMode.Linear);

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public IReadOnlyList<Color> colors { get; set => Change(ref field, value); } = [Color.White, Color.White, Color.White, Color.White];

    public bool useAlpha { get; init; }

    public float CornerRadius { get; init; }

    public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        // A picture of four pixels whose centres lie on the corners: linear sampling does the blending.
        ReadOnlySpan<Color32> pixels = [colors[0].ToBytes(), colors[3].ToBytes(), colors[1].ToBytes(), colors[2].ToBytes()];
        var rect = Node.Rect;
        var placement = Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Min - (rect.Size / 2));
        using var picture = SKImage.FromPixelCopy(FourPixels, MemoryMarshal.AsBytes(pixels));
        using var shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Blending, placement.ToSkia());
        (paint.Shader, paint.Color) = (shader, Color.Faded(opacity).ToSkia());
        canvas.DrawRoundRect(rect.ToSkia(), CornerRadius, CornerRadius, paint);
        paint.Shader = null;
    }
}
