namespace Lumesk.Engine;

/// <summary>One look of a region.</summary>
/// <param name="FocalPointPosition">The tap, in cells from the region's centre; zero for a centred look.</param>
/// <param name="BaseColor">The color; white is an erased region.</param>
/// <param name="EffectValues">Its shading.</param>
/// <param name="PatternValues">Its pattern.</param>
/// <param name="sortingOrderInLayer">Its place among the other fills and the strokes.</param>
public readonly record struct FloodFillValues(
    Vector2 FocalPointPosition,
    Color BaseColor,
    FloodFillEffectModel EffectValues,
    FloodFillPatternModel PatternValues,
    int sortingOrderInLayer);
