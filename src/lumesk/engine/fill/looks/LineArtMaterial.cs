namespace Lumesk.Engine;

/// <summary>Keeps a page's lines crisp while they are magnified.</summary>
public static class LineArtMaterial
{
    public const string Treshold = "_Treshold";

    // The treshold runs from 0.305, where the picture is shown as it is, to 0.76. An edge gets steeper but stays where it is,
    // so a line keeps its width and goes on covering the rim of the fills under it.
    private const string Shader = """
        uniform shader image;
        uniform float _Treshold;

        half4 main(float2 p) {
            float closeness = saturate((_Treshold - 0.305) / 0.455);
            half4 line;
            if (closeness > 0.05) {
                // A steep edge would trace the picture's pixels, so it is cut from a slightly blurred picture.
                float2 near = sqrt(closeness) * float2(0.6, 0.25);
                float2 across = float2(-near.y, near.x);
                line = (image.eval(p + near) + image.eval(p - near) + image.eval(p + across) + image.eval(p - across)) / 4;
            } else {
                line = image.eval(p);
            }

            float steepness = mix(1, 7, closeness);
            return line * half(saturate((line.a - 0.5) * steepness + 0.5) / max(line.a, 0.004));
        }
        """;

    public static Material Create() => new Material(Shader).Set(Treshold, 0.305f);
}
