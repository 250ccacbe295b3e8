namespace Lumesk.Engine;

/// <summary>Keeps a page's lines crisp while they are magnified.</summary>
public static class LineArtMaterial
{
    public const string Treshold = "_Treshold";

    // The treshold runs from 0.305, where the picture is shown as it is, to 0.76. An edge gets steeper but stays where it is,
    // so a line keeps its width and goes on covering the rim of the fills under it.
    private const string Common = """
        uniform shader image;
        uniform float _Treshold;

        half4 steepen(half4 line, float most) {
            float steepness = mix(1, most, saturate((_Treshold - 0.305) / 0.455));
            return line * half(saturate((line.a - 0.5) * steepness + 0.5) / max(line.a, 0.004));
        }

        """;

    private const string Plain = Common + """
        half4 main(float2 p) {
            return steepen(image.eval(p), 4);
        }
        """;

    // A steep edge traces the picture's pixels unless it is cut from a slightly blurred picture.
    private const string Smoothed = Common + """
        half4 main(float2 p) {
            const float2 a = float2(0.6, 0.25);
            const float2 b = float2(-0.25, 0.6);
            return steepen((image.eval(p + a) + image.eval(p - a) + image.eval(p + b) + image.eval(p - b)) / 4, 7);
        }
        """;

    public static Material Create() => new Material(Plain).Set(Treshold, 0.305f);

    /// <summary>For a close view. It takes four samples for one, which a software renderer feels.</summary>
    public static Material CreateSmoothed() => new(Smoothed);
}
