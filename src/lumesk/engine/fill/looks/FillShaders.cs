namespace Lumesk.Engine;

/// <summary>The shaders of a fill. The look shaders paint through the alpha of the picture they are applied to; see <see cref="Stencil"/>.</summary>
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
        uniform float _BevelWidth;

        half4 main(float2 p) {
            if (image.eval(p).a == 0) { return half4(0); }
            float2 outwards = edge(p, 8 * _BevelWidth).xy;
            return paint(p, 1, 6 * _BevelIntensity * dot(outwards, float2(-0.6, 0.8)));
        }
        """;

    public const string Outline = Common + Edges + """
        uniform float _OutlineIntensity;
        uniform float _OutlineWidth;

        half4 main(float2 p) {
            if (image.eval(p).a == 0) { return half4(0); }
            return paint(p, 1, 1.7 * _OutlineIntensity * smoothstep(0, 0.36, edge(p, 3.6 * _OutlineWidth).z));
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
        uniform shader _PatternTex;
        uniform float2 _PatternTexSize;
        uniform float4 _PatternPlacement;
        uniform float _PatternIntensity;

        // Shadows deepen the color instead of greying it.
        half3 shade(half3 color, half3 tone) {
            return mix(mix(color, half3(1), saturate(tone)), 0.45 * color * (0.35 + 0.65 * color), saturate(-tone));
        }

        half4 paint(float2 p, float gradientSign, float relief) {
            float2 uv = p / imageSize;
            half gradient = 2 * _GradientTex.eval(uv * _GradientTexSize).r - 1;
            half3 pattern = 2 * _PatternTex.eval((uv * _PatternPlacement.xy + _PatternPlacement.zw) * _PatternTexSize).rgb - 1;
            half3 color = shade(_Color.rgb, half3(clamp(gradient * gradientSign * _GradientIntensity, -0.8, 0.85)));
            color = shade(color, pattern * min(1.5 * _PatternIntensity, 1));
            color = shade(color, half3(relief / sqrt(1 + 0.6 * relief * relief)));
            return half4(color, 1) * _Color.a * saturate(2 * image.eval(p).a);
        }

        """;

    // Looks around a point along a spiral. Answers where the outside lies (xy) and how much of the surroundings it takes (z).
    private const string Edges = """
        uniform float _EdgeScale;

        float3 edge(float2 p, float width) {
            const int taps = 12;
            const float2x2 goldenTurn = float2x2(-0.737369, 0.67549, -0.67549, -0.737369);
            float2 direction = float2(0.96, 0.28);
            float3 sum = float3(0);
            for (int tap = 0; tap < taps; tap++) {
                float2 reach = direction * width * _EdgeScale * sqrt((float(tap) + 0.5) / float(taps));
                float ahead = saturate(2 - 2 * image.eval(p + reach).a);
                float behind = saturate(2 - 2 * image.eval(p - reach).a);
                sum += float3(direction * (ahead - behind), ahead + behind);
                direction = goldenTurn * direction;
            }
            return sum / float(2 * taps);
        }

        """;
}
