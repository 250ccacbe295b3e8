namespace Lumesk.Runtime;

/// <summary>Drawing steps that renderers share.</summary>
public static class CanvasExtensions
{
    /// <summary>Draws a whole texture into a rectangle, through a material if there is one.</summary>
    public static void DrawTexture(this SKCanvas canvas, Texture texture, Rect place, SKPaint paint, Color tint, Material? material = null)
    {
        var device = canvas.TotalMatrix;
        var scale = Math.Min(device.MapVector(place.Width / texture.Width, 0).Length, device.MapVector(0, place.Height / texture.Height).Length);
        if (material is null)
        {
            // A picture of opacity alone takes its color from the paint.
            paint.Tint(texture.IsAlphaOnly ? Color.Black with { A = tint.A } : tint);
            var sampling = texture.SamplingAt(scale);
            canvas.DrawImage(texture.ImageFor(sampling), place.ToSkia(), sampling, paint);
            return;
        }

        using var shader = material.ToShader(texture, tint, scale);
        paint.Shader = shader;
        paint.Tint(material.AppliesTint ? Color.White : tint);
        canvas.Save();
        canvas.Translate(place.Min.X, place.Min.Y);
        canvas.Scale(place.Width / texture.Width, place.Height / texture.Height);
        canvas.DrawRect(0, 0, texture.Width, texture.Height, paint);
        canvas.Restore();
        paint.Shader = null;
    }

    /// <summary>Makes a paint multiply the picture or shader it draws by a color.</summary>
    public static void Tint(this SKPaint paint, Color tint)
    {
        paint.Color = tint.ToSkia();
        using var filter = tint is (1, 1, 1, _) ? null : SKColorFilter.CreateBlendMode((tint with { A = 1 }).ToSkia(), SKBlendMode.Modulate);
        paint.ColorFilter = filter;
    }

    public static SKMatrix ToSkia(this Matrix3x2 matrix) => new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);
}
