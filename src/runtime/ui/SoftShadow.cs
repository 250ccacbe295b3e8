namespace Lumesk.Runtime;

/// <summary>
/// The blurred shadow of a rounded rectangle, worked out for each pixel in closed form instead of blurring a mask.
/// A blur is a few passes over every pixel of its area; this is one, and only where the shadow is seen.
/// </summary>
/// <remarks>
/// Across the shape the blur of a straight edge is an error function. Along it, a handful of samples of a Gaussian
/// sum the rows of the corners, whose widths follow the rounding.
/// </remarks>
internal static class SoftShadow
{
    /// <summary>Beyond three sigmas a Gaussian has given all but a thousandth of itself.</summary>
    public const float Reach = 3;

    private const string Sksl = """
        uniform float4 shape;
        uniform float radius;
        uniform float sigma;
        uniform half4 color;

        float2 erf(float2 x) {
            float2 s = sign(x);
            float2 a = abs(x);
            float2 t = 1 + (0.278393 + (0.230389 + 0.078108 * (a * a)) * a) * a;
            t *= t;
            return s - s / (t * t);
        }

        float across(float x, float y, float2 extent) {
            float inside = min(extent.y - radius - abs(y), 0);
            float width = extent.x - radius + sqrt(max(0, radius * radius - inside * inside));
            float2 edges = 0.5 + 0.5 * erf((x + float2(-width, width)) * (0.70710678 / sigma));
            return edges.y - edges.x;
        }

        half4 main(float2 point) {
            float2 extent = (shape.zw - shape.xy) * 0.5;
            float2 p = point - (shape.xy + shape.zw) * 0.5;
            float start = clamp(-3 * sigma, p.y - extent.y, p.y + extent.y);
            float end = clamp(3 * sigma, p.y - extent.y, p.y + extent.y);
            float step = (end - start) / 6;
            float y = start + step * 0.5;
            float sum = 0;
            for (int i = 0; i < 6; i++) {
                sum += across(p.x, p.y - y, extent) * exp(-0.5 * y * y / (sigma * sigma));
                y += step;
            }
            return color * half(sum * step * 0.39894228 / sigma);
        }
        """;

    private static readonly Lazy<SKRuntimeEffect> Effect =
        new(() => SKRuntimeEffect.CreateShader(Sksl, out var errors) ?? throw new InvalidOperationException(errors));

    /// <summary>Fills the parts of <paramref name="area"/> outside <paramref name="hidden"/> with the shadow of the shape.</summary>
    /// <param name="hidden">What something solid will cover, and so needs no shadow; empty for none.</param>
    public static void Draw(SKCanvas canvas, SKPaint paint, SKRect shape, float radius, float sigma, Color color, SKRect area, SKRect hidden)
    {
        using var uniforms = new SKRuntimeEffectUniforms(Effect.Value)
        {
            ["shape"] = new[] { shape.Left, shape.Top, shape.Right, shape.Bottom },
            ["radius"] = Math.Clamp(radius, 0, Math.Min(shape.Width, shape.Height) / 2),
            ["sigma"] = Math.Max(sigma, 0.01f),
            ["color"] = new[] { color.R * color.A, color.G * color.A, color.B * color.A, color.A },
        };
        using var shader = Effect.Value.ToShader(uniforms);
        var smooth = paint.IsAntialias;
        (paint.Shader, paint.Color, paint.IsAntialias) = (shader, SKColors.White, false);

        // Without smoothing the strips meet edge to edge; their outer edges lie where the shadow has faded away.
        if (hidden.IsEmpty)
        {
            canvas.DrawRect(area, paint);
        }
        else
        {
            canvas.DrawRect(area with { Bottom = hidden.Top }, paint);
            canvas.DrawRect(area with { Top = hidden.Bottom }, paint);
            canvas.DrawRect(hidden with { Left = area.Left, Right = hidden.Left }, paint);
            canvas.DrawRect(hidden with { Left = hidden.Right, Right = area.Right }, paint);
        }

        (paint.Shader, paint.IsAntialias) = (null, smooth);
    }
}
