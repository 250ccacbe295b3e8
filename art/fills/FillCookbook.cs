/*
 * Bakes the gradients from formulas and the patterns from a table of drawing methods, all as
 * square PNGs. Outputs joins both kinds, and Bake wraps each in a delegate that creates a tile,
 * has it drawn and encodes it. Since the whole folder is the recipe's source, a change to any
 * pattern bakes the entire group again.
 */
namespace Lumesk.Art.Fills;

/// <summary>The gradients and the tiling patterns of the fill tool.</summary>
internal sealed class FillCookbook : ICookbook
{
    private const int GradientPixels = 100;
    private const int PatternPixels = 512;

    /// <summary>
    /// The key becomes the file name, so its spelling and case are part of the resource path. The
    /// initializer assigns by index, so a repeated key would silently replace the earlier entry.
    /// </summary>
    private static readonly Dictionary<string, Action<Tile>> Patterns = new()
    {
        ["bark"] = Surfaces.Bark,
        ["dirt"] = Surfaces.Dirt,
        ["wood"] = Surfaces.Wood,
        ["concrete"] = Surfaces.Concrete,
        ["metal_brushed"] = Surfaces.BrushedMetal,
        ["linnen"] = Surfaces.Linen,
        ["paper1"] = Surfaces.WatercolorPaper,
        ["paper2"] = Surfaces.FibrePaper,
        ["paper_crumble"] = Surfaces.CrumpledPaper,
        ["spray"] = Surfaces.Spray,
        ["grass"] = Wildlife.Grass,
        ["jungle"] = Wildlife.Jungle,
        ["leaf_jungle_1"] = Wildlife.BroadLeaves,
        ["leaf_jungle_2"] = Wildlife.Fronds,
        ["leaf_sharp"] = Wildlife.SharpLeaves,
        ["Fur2"] = Wildlife.ShortFur,
        ["Fur3"] = Wildlife.ShaggyFur,
        ["Leopard"] = Wildlife.Leopard,
        ["fishgrain"] = Wildlife.FishScales,
        ["dots"] = Prints.Dots,
        ["hearts"] = Prints.Hearts,
        ["sparkle"] = Prints.Sparkle,
        ["sprinkle"] = Prints.Sprinkles,
        ["flowers"] = Prints.Daisies,
        ["floral"] = Prints.Floral,
        ["behang"] = Prints.Wallpaper,
        ["bricks"] = Reliefs.Bricks,
        ["curvetile"] = Reliefs.CurvedTiles,
        ["greek_floor_1"] = Reliefs.GreekKey,
        ["DDD_Abstract"] = Reliefs.Folds,
        ["DDD_Cubes"] = Reliefs.Cubes,
        ["DDD_Flowers1"] = Reliefs.Dahlias,
        ["DDD_Flowers2"] = Reliefs.PetalLattice,
        ["DDD_Stars"] = Reliefs.Stars,
    };

    public IEnumerable<Recipe> Recipes => [new("fills", ["fills"], Outputs)];

    private static IEnumerable<Output> Outputs() =>
    [
        Bake("FillGradients/none", 1, tile => tile.Shade((_, _) => 1)),
        Bake("FillGradients/radial", GradientPixels, tile => tile.Shade((x, y) => Radial(2 * x - 1, 2 * y - 1))),
        Bake("FillGradients/metal", GradientPixels, tile => tile.Shade((x, y) => Metal(2 * x - 1, 2 * y - 1))),
        .. Patterns.Select(pattern => Bake($"FillPatterns/{pattern.Key}", PatternPixels, pattern.Value)),
    ];

    /// <summary>
    /// Falls from 1 in the centre to about -0.7 at the middle of a side and -0.96 in the corners.
    /// </summary>
    private static float Radial(float x, float y) => 2 * MathF.Exp(-1.9f * (x * x + y * y)) - 1;

    // A bright slanted streak through the centre, with fainter ones beside it.
    private static float Metal(float x, float y)
    {
        // 0.8 and 0.6 form a vector of length 1, so this is the signed distance from a slanted
        // line through the centre, up to 1.4 in two of the corners.
        var across = 0.8f * x + 0.6f * y;
        // The cosine makes the streaks and the exponentials fade them: 0.95 on the line, about
        // -0.41 in the dark band at 0.35 and about 0.24 on the side streak at 0.7.
        return 0.55f * MathF.Cos(across * 9) * MathF.Exp(-0.5f * across * across) + 0.65f * MathF.Exp(-5 * across * across) - 0.25f;
    }

    private static Output Bake(string name, int pixels, Action<Tile> draw) => new($"{name}.png", () =>
    {
        // Created inside the delegate, so outputs baked side by side never share a tile, and
        // disposed once the bytes are out.
        using var tile = new Tile(pixels);
        draw(tile);
        return tile.ToPng();
    });
}
