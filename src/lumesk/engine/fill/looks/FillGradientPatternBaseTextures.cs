/*
 * Turns gradient and pattern types into picture paths that one loader resolves through Assets,
 * throwing when there is no picture, so callers never get null.
 */
namespace Lumesk.Engine;

/// <summary>The textures of the gradients and patterns, each loaded when it is first used.</summary>
public sealed class FillGradientPatternBaseTextures : Singleton<FillGradientPatternBaseTextures>
{
    public Texture radialTexture => Load("FillGradients/radial");

    public Texture metalTexture => Load("FillGradients/metal");

    public Texture GetGradientTexture(FloodfillGradientType type) => type switch
    {
        FloodfillGradientType.metal => metalTexture,
        FloodfillGradientType.radial => radialTexture,
        _ => Load("FillGradients/none"),
    };

    /// <summary>
    /// Repeats is set because a placement may span several tiles, sampling past the texture's edge.
    /// </summary>
    public Texture GetPatternTexture(FloodFillPatternType type)
    {
        // Both none and undefined values, such as a negative cast, load wood.
        var texture = Load($"FillPatterns/{(type != FloodFillPatternType.none && Enum.IsDefined(type) ? type : FloodFillPatternType.wood)}");
        texture.Repeats = true;
        return texture;
    }

    private static Texture Load(string path) => Assets.Picture(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");
}
