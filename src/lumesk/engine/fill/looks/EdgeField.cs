using SkiaSharp;

namespace Lumesk.Engine;

/// <summary>A soft picture of what lies outside a shape. A bevel is its slope and an outline its height.</summary>
internal static class EdgeField
{
    /// <summary>The blur in the field's own pixels. A wider edge makes a smaller field.</summary>
    private const float Blur = 2;

    // Alpha becomes 2 - 2 x alpha: the rim of a stencil, at half strength, lies under the line and counts as outside.
    private static readonly float[] Outside = [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -2, 2];

    /// <summary>Its pixels are worked out when it is first drawn. The caller owns it.</summary>
    public static Texture Of(Texture shape, float softness)
    {
        var size = Vector2.Max(shape.Size * Blur / Math.Max(softness, Blur), Vector2.One);
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using var shader = shape.ToShader(SKMatrix.CreateScale((float)width / shape.Width, (float)height / shape.Height));
        using var outside = SKColorFilter.CreateColorMatrix(Outside);
        using var outsideOfShape = shader.WithColorFilter(outside);
        using var blur = SKImageFilter.CreateBlur(Blur, Blur);
        using var paint = new SKPaint { Shader = outsideOfShape, ImageFilter = blur };
        using var recorder = new SKPictureRecorder();
        var sheet = SKRect.Create(width, height);
        recorder.BeginRecording(sheet).DrawRect(SKRect.Inflate(sheet, 4 * Blur, 4 * Blur), paint);
        using var picture = recorder.EndRecording();
        return new Texture(SKImage.FromPicture(picture, new SKSizeI(width, height))) { Filter = TextureFilter.Linear };
    }
}
