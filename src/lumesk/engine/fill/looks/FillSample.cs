namespace Lumesk.Engine;

/// <summary>A swatch that shows a look in a color, painted by the shaders that paint the page.</summary>
/// <param name="shape">A white picture with a transparent border, such as <see cref="Disc"/> or <see cref="Tile"/>.</param>
public sealed class FillSample(string shape = FillSample.Disc) : Image(shape)
{
    public const string Disc = "FillSamples/disc";
    public const string Tile = "FillSamples/tile";

    /// <summary>A swatch shows as much of a pattern as an eighth of the canvas does.</summary>
    private const float SwatchesPerCanvas = 8;

    /// <summary>Widens bevels and outlines, which would be lost at their real width. It applies from the next <see cref="Show"/>.</summary>
    public float EdgeEmphasis { get; set; } = 2;

    /// <summary>The share of the gradient that is cut off at its top and again at its bottom.</summary>
    public float GradientInset { get; set; }

    /// <summary>Shows a look; null stands for no effect or no pattern.</summary>
    public FillSample Show(Color color, FloodFillEffectModel? effect = null, FloodFillPatternModel? pattern = null)
    {
        var factory = FillMaterialFactory.Instance;
        var tiles = (pattern?.TilingNumberInScreenWidth ?? 1) / SwatchesPerCanvas;
        factory.PutMaterialBackInPool(Material);
        var material = factory.GetExampleMaterial(effect ?? new(), pattern ?? new(), color)
            .Set("_GradientInset", GradientInset)
            .Set(FillMaterialFactory.PatternPlacement, new Vector4(tiles, tiles, 0, 0));
        Material = FillMaterialFactory.FitEdges(material, Texture!, EdgeEmphasis);

        // The pool may hand back the very material that was shown.
        Invalidate();
        return this;
    }
}
