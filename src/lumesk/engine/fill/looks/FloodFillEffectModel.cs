namespace Lumesk.Engine;

/// <summary>The gradient of a fill.</summary>
public enum FloodfillGradientType
{
    none = 0,
    radial = 1,
    metal = 2,
}

/// <summary>The shading of a fill: a gradient, and a bevel or an outline. A negative strength inverts; a bevel wins over an outline.</summary>
public sealed record FloodFillEffectModel(
    string Name = "",
    FloodfillGradientType FloodfillGradientType = FloodfillGradientType.none,
    bool UseInverse = false,
    float GradientIntensity = 0,
    float BevelWidth = 0,
    float BevelStrength = 0,
    float OutlineIntensity = 0,
    float OutlineWidth = 0);
