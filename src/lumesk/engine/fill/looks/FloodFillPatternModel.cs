namespace Lumesk.Engine;

/// <summary>The pattern of a fill.</summary>
/// <param name="patternType">Which picture is tiled.</param>
/// <param name="TilingNumberInScreenWidth">How many tiles span the canvas.</param>
/// <param name="Intensity">0 or less is no pattern.</param>
/// <param name="OffsetSeamlessOverAreas">The pattern runs on from one region into the next; otherwise each starts it somewhere else.</param>
public sealed record FloodFillPatternModel(
    FloodFillPatternType patternType = FloodFillPatternType.none,
    float TilingNumberInScreenWidth = 0,
    float Intensity = 0,
    bool OffsetSeamlessOverAreas = false);
