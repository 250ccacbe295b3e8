namespace Lumesk.Runtime;

/// <summary>A soft shadow: how far it is blurred, how far it falls, and its color.</summary>
public readonly record struct Shadow(float Blur, float Drop, Color Color);

/// <summary>A rounded rectangle with an optional border, vertical gradient and shadow. It stops touches unless told otherwise.</summary>
public class Box : Renderer
{
    /// <summary>A corner radius that makes a pill, or a disc of a square.</summary>
    public const float Round = 10000;

    public Box(Color color, float radius = 0) => (Color, Radius, Hittable) = (color, radius, true);

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>With it the fill runs from <see cref="Renderer.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set => Change(ref field, value); }

    /// <summary>The border lies inside the rectangle.</summary>
    public float BorderWidth { get; set => Change(ref field, value); }

    public Color BorderColor { get; set => Change(ref field, value); }

    public Shadow? Shadow { get; set => Change(ref field, value); }

    public override Rect Bounds => Shadow is { } shadow ? Node.Rect.Grown((SoftShadow.Reach * shadow.Blur) + shadow.Drop) : Node.Rect;

    public override void Draw(SKCanvas canvas, SKPaint paint, float opacity)
    {
        var rect = Node.Rect.ToSkia();
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (Shadow is { } shadow)
        {
            // A solid box hides the middle of its shadow, all but a rim that the rounding leaves bare.
            var isSolid = Color.A * opacity >= 1 && BottomColor is null;
            var hidden = isSolid ? Node.Rect.Grown(-1 - (radius / 2)).ToSkia() : SKRect.Empty;
            var shape = rect with { Location = new SKPoint(rect.Left, rect.Top - shadow.Drop) };
            SoftShadow.Draw(canvas, paint, shape, radius, shadow.Blur, shadow.Color.Faded(opacity * opacity * Color.A), Bounds.ToSkia(), hidden);
        }

        if (Color.A > 0 || BottomColor is not null)
        {
            using var gradient = BottomColor is { } bottom
                ? SKShader.CreateLinearGradient(new(0, rect.Top), new(0, rect.Bottom), [bottom.ToSkia(), Color.ToSkia()], SKShaderTileMode.Clamp)
                : null;
            (paint.Shader, paint.Color) = (gradient, (gradient is null ? Color : Color.White).Faded(opacity).ToSkia());
            canvas.DrawRoundRect(rect, radius, radius, paint);
            paint.Shader = null;
        }

        if (BorderWidth > 0)
        {
            var half = BorderWidth / 2;
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, BorderWidth, BorderColor.Faded(opacity).ToSkia());
            canvas.DrawRoundRect(SKRect.Inflate(rect, -half, -half), Math.Max(radius - half, 0), Math.Max(radius - half, 0), paint);
        }
    }
}
