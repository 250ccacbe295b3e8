namespace Lumesk.Finishing;

/// <summary>The shaders of the finishing effects. A placement is a tiling and an offset, in shares of the overlay.</summary>
internal static class FinishingShaders
{
    // Bare paper shows the overlay whole. Paint keeps its own color, and catches only a little of the overlay's hue and its highlights.
    public const string BackgroundBlend = """
        uniform shader image;
        uniform float2 imageSize;
        uniform shader _BackgroundTexture;
        uniform float2 _BackgroundTextureSize;
        uniform float4 _BackgroundPlacement;
        uniform float _BackgroundIntensity;

        half4 main(float2 p) {
            half3 color = image.eval(p).rgb;
            half4 overlay = _BackgroundTexture.eval((p / imageSize * _BackgroundPlacement.xy + _BackgroundPlacement.zw) * _BackgroundTextureSize);
            half paper = smoothstep(0.7, 0.98, min(color.r, min(color.g, color.b)));
            half highlight = smoothstep(0.8, 1, min(overlay.r, min(overlay.g, overlay.b)));
            half3 paint = mix(color * mix(half3(1), overlay.rgb * 1.15, 0.45), half3(1), 0.4 * highlight);
            return half4(mix(color, saturate(mix(paint, color * overlay.rgb, paper)), saturate(_BackgroundIntensity) * overlay.a), 1);
        }
        """;

    // The color replaces the line's own, as black times any tint would stay black. Of the overlay only the hue is taken: lines stay dark.
    public const string LiveLines = """
        uniform shader image;
        uniform float2 imageSize;
        uniform half4 _Color;
        uniform shader _BlendTexture;
        uniform float2 _BlendTextureSize;
        uniform float4 _BlendPlacement;
        uniform float _BlendIntensity;

        half4 main(float2 p) {
            half3 overlay = _BlendTexture.eval((p / imageSize * _BlendPlacement.xy + _BlendPlacement.zw) * _BlendTextureSize).rgb;
            half3 hue = saturate(1.1 * (overlay - min(overlay.r, min(overlay.g, overlay.b)))) * saturate(_BlendIntensity);
            half darkness = 1 - max(_Color.r, max(_Color.g, _Color.b));
            return half4(saturate(_Color.rgb + hue * darkness), 1) * image.eval(p).a;
        }
        """;

    public const string Thicken = Spiral + """
        half4 main(float2 p) {
            return half4(0, 0, 0, max(image.eval(p).a, smoothstep(0.03, 0.2, around(p, 3))));
        }
        """;

    public const string Shadow = Spiral + """
        half4 main(float2 p) {
            half line = image.eval(p).a;
            return half4(0, 0, 0, line + (1 - line) * min(0.62 * around(p + float2(-5, 6), 4.5), 0.5));
        }
        """;

    public const string Blur = Spiral + """
        half4 main(float2 p) {
            return half4(0, 0, 0, 0.72 * around(p, 6) + 0.28 * image.eval(p).a);
        }
        """;

    // The table is a row of squares, one for each step of blue, in which red runs to the right and green upwards.
    public const string LookupTable = """
        uniform shader _Lut;
        uniform float2 _LutSize;

        half4 main(half4 color) {
            float steps = _LutSize.y;
            float3 cell = saturate(color.rgb / max(color.a, 0.004)) * (steps - 1);
            float square = min(floor(cell.b), steps - 2);
            float2 at = float2(square * steps + cell.r, cell.g) + 0.5;
            return mix(_Lut.eval(at), _Lut.eval(at + float2(steps, 0)), half(cell.b - square)) * color.a;
        }
        """;

    // The mean ink in a disc, from samples along a sunflower spiral.
    private const string Spiral = """
        uniform shader image;

        half around(float2 p, float radius) {
            half ink = 0;
            for (float i = 0.5; i < 16; i++) {
                ink += image.eval(p + radius * sqrt(i / 16) * float2(cos(2.4 * i), sin(2.4 * i))).a;
            }
            return ink / 16;
        }

        """;
}
