namespace Lumesk.Engine;

/// <summary>The shaders of a fill. A look is painted through the alpha of a <see cref="Stencil"/>.</summary>
internal static class FillShaders
{
    public const string Gradient = Common + """
        uniform float _InvertGradient;

        half4 main(float2 p) {
            return paint(p, 1 - 2 * _InvertGradient, 0);
        }
        """;

    public const string Bevel = Common + Edges + """
        uniform float _BevelIntensity;

        half4 main(float2 p) {
            const float2 light = float2(-0.6, 0.8);
            return paint(p, 1, 2.8 * _BevelIntensity * (outside(p, light) - outside(p, -light)));
        }
        """;

    public const string Outline = Common + Edges + """
        uniform float _OutlineIntensity;

        half4 main(float2 p) {
            return paint(p, 1, 1.7 * _OutlineIntensity * smoothstep(0.02, 0.3, outside(p, float2(0))));
        }
        """;

    /// <summary>The color spreads from the focal point as the tint's alpha rises: fast at first, so that a tap shows at once.</summary>
    public const string Spread = """
        uniform shader image;
        uniform float2 imageSize;
        uniform half4 tint;
        uniform float _xPosition;
        uniform float _yPosition;

        half4 main(float2 p) {
            const float softness = 0.6;
            float2 focus = float2(_xPosition, _yPosition) * imageSize;
            float away = distance(p, focus) / length(max(focus, imageSize - focus));
            return image.eval(p) * half(smoothstep(0, softness, sqrt(tint.a) * (1 + softness) - away));
        }
        """;

    // Gradients and patterns hold tones about middle grey. A placement is a scale and an offset, in whole textures.
    private const string Common = """
        uniform shader image;
        uniform float2 imageSize;
        uniform half4 _Color;
        uniform shader _GradientTex;
        uniform float2 _GradientTexSize;
        uniform float _GradientIntensity;
        uniform float _GradientInset;
        uniform shader _PatternTex;
        uniform float2 _PatternTexSize;
        uniform float4 _PatternPlacement;
        uniform float _PatternIntensity;

        // Shadows deepen the color instead of greying it.
        half3 shade(half3 color, half3 tone) {
            return mix(mix(color, half3(1), saturate(tone)), half3(0.6, 0.52, 0.57) * color * color, saturate(-tone));
        }

        // A strong tone levels off, so that a highlight keeps its shape and some of its color.
        float ease(float tone) {
            return tone / sqrt(1 + 1.2 * tone * tone);
        }

        half4 paint(float2 p, float gradientSign, float relief) {
            float2 uv = p / imageSize;
            half gradient = 2 * _GradientTex.eval(float2(uv.x, mix(_GradientInset, 1 - _GradientInset, uv.y)) * _GradientTexSize).r - 1;
            half3 pattern = 2 * _PatternTex.eval((uv * _PatternPlacement.xy + _PatternPlacement.zw) * _PatternTexSize).rgb - 1;
            half3 color = shade(_Color.rgb, half3(ease(1.1 * gradient * gradientSign * _GradientIntensity)));
            color = shade(color, pattern * min(1.5 * _PatternIntensity, 1));
            color = shade(color, half3(ease(1.1 * relief)));
            return half4(color, 1) * _Color.a * saturate(2 * image.eval(p).a);
        }

        """;

    // The edge field of the picture. The widths have gone into making it.
    private const string Edges = """
        uniform shader _EdgeTex;
        uniform float2 _EdgeTexSize;

        float outside(float2 p, float2 offset) {
            return _EdgeTex.eval(p / imageSize * _EdgeTexSize + offset).a;
        }

        """;
}
