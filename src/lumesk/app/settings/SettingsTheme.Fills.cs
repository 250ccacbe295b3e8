/*
 * Lists the looks that a fill can take: effects, made of gradient, bevel and outline settings, and
 * patterns, each with a number of tiles and an intensity. The patterns come in three scenarios of
 * 18 entries, each beginning with none. Scenarios differ in choice, order and strength: jungle has
 * 4 tiles at 0.2 in the first, 4 at 0.3 in the second and 8 at 0.1 in the third. The class is
 * partial, so its parts must all be declared in this namespace, Settings.
 */
using static Lumesk.Engine.FloodFillPatternType;
using Gradient = Lumesk.Engine.FloodfillGradientType;

namespace Settings;

// The looks a fill can have.
public sealed partial class SettingsTheme
{
    /// <summary>
    /// Opposites differ by sign: Bevel Positive and Bevel Inverse share width 1.2 with strengths
    /// 0.75 and -0.75, while Outline Light and Outline Dark share width 3.5 with intensities 0.5
    /// and -0.4. Position 1, counted from 0, is Gradient Normal, and 1 is also the default of
    /// RemoteDefinitions.defaultFillEffectIndex, so check who reads that setting before moving an
    /// entry.
    /// </summary>
    public static IReadOnlyList<FloodFillEffectModel> FillEffects { get; } =
    [
        // Name, gradient, inverse, gradient intensity, bevel width and strength, outline intensity and width.
        new("None", Gradient.none, false, 0, 0, 0, 0, 0),
        new("Gradient Normal", Gradient.radial, false, 0.28f, 0, 0, 0, 0),
        new("Metal Light", Gradient.metal, false, 0.4f, 0, 0, 0, 0),
        new("Bevel Positive", Gradient.radial, false, 0.2f, 1.2f, 0.75f, 0, 0),
        new("Outline Light", Gradient.radial, false, 0.2f, 0, 0, 0.5f, 3.5f),
        new("Gradient Inverse", Gradient.radial, true, 0.35f, 0, 0, 0, 0),
        new("Gradient Intense", Gradient.radial, false, 0.5f, 0, 0, 0, 0),
        new("Metal Intense", Gradient.metal, false, 0.8f, 0, 0, 0, 0),
        new("Bevel Inverse", Gradient.radial, false, 0.2f, 1.2f, -0.75f, 0, 0),
        new("Outline Dark", Gradient.radial, false, 0.2f, 0, 0, -0.4f, 3.5f),
    ];

    /// <summary>The patterns on offer, per scenario.</summary>
    public static IReadOnlyList<IReadOnlyList<FloodFillPatternModel>> FillPatterns { get; } =
    [
        [
            Seamless(none, 1, 0), Seamless(linnen, 4, 0.3f), Seamless(concrete, 2, 0.4f),
            Scattered(Fur2, 6, 0.4f), Seamless(fishgrain, 3, 0.6f), Seamless(metal_brushed, 3, 0.6f),
            Seamless(jungle, 4, 0.2f), Seamless(Leopard, 6, 0.2f), Scattered(Fur3, 6, 0.3f),
            Seamless(floral, 5, 0.4f), Seamless(leaf_sharp, 7, 0.3f), Seamless(curvetile, 6, 0.4f),
            Seamless(grass, 3, 0.4f), Seamless(bark, 6, 0.6f), Seamless(greek_floor_1, 6, 0.4f),
            Seamless(DDD_Stars, 8, 0.3f), Seamless(DDD_Flowers2, 6, 0.5f), Seamless(dirt, 6, 0.6f),
        ],
        [
            Seamless(none, 1, 0), Seamless(linnen, 4, 0.3f), Seamless(concrete, 2, 0.4f),
            Scattered(Fur2, 6, 0.4f), Seamless(fishgrain, 3, 0.6f), Seamless(greek_floor_1, 6, 0.4f),
            Seamless(jungle, 4, 0.3f), Seamless(Leopard, 6, 0.3f), Scattered(Fur3, 6, 0.3f),
            Seamless(floral, 5, 0.4f), Seamless(bricks, 6, 0.64f), Seamless(grass, 3, 0.4f),
            Seamless(sprinkle, 4, 1), Seamless(dots, 8, 0.6f), Seamless(hearts, 6, 0.4f),
            Seamless(DDD_Stars, 8, 0.3f), Seamless(DDD_Flowers2, 6, 0.5f), Seamless(DDD_Flowers1, 5, 0.3f),
        ],
        [
            Seamless(none, 1, 0), Seamless(linnen, 4, 0.3f), Seamless(concrete, 2, 0.4f),
            Scattered(Fur2, 6, 0.4f), Seamless(fishgrain, 3, 0.4f), Seamless(metal_brushed, 3, 0.6f),
            Seamless(jungle, 8, 0.1f), Seamless(Leopard, 8, 0.15f), Scattered(Fur3, 6, 0.3f),
            Seamless(floral, 5, 0.4f), Seamless(leaf_sharp, 8, 0.2f), Seamless(curvetile, 6, 0.4f),
            Seamless(grass, 4, 0.3f), Seamless(bark, 6, 0.4f), Seamless(greek_floor_1, 8, 0.3f),
            Seamless(behang, 10, 0.2f), Seamless(spray, 6, 0.3f), Seamless(dirt, 6, 0.4f),
        ],
    ];

    /// <summary>
    /// Passes true as the last argument of the model. Tiles come before intensity, and since both
    /// are floats, swapping them would still compile.
    /// </summary>
    private static FloodFillPatternModel Seamless(FloodFillPatternType type, float tiles, float intensity) =>
        new(type, tiles, intensity, true);

    /// <summary>
    /// Differs from Seamless only in passing false. Fur2 and Fur3 use it in all three scenarios,
    /// and every other pattern uses Seamless.
    /// </summary>
    private static FloodFillPatternModel Scattered(FloodFillPatternType type, float tiles, float intensity) =>
        new(type, tiles, intensity, false);
}
