namespace Lumesk.Engine;

/// <summary>Turns a look and a color into a material, and keeps the materials that are free for reuse.</summary>
public sealed class FillMaterialFactory : Singleton<FillMaterialFactory>
{
    /// <summary>A vector: the tiles that span the picture (X, Y) and those before its corner (Z, W).</summary>
    public const string PatternPlacement = "_PatternPlacement";

    // Pixels of blur per unit of width.
    private const float BevelSoftness = 4.5f;
    private const float OutlineSoftness = 1.8f;

    private readonly Queue<Material> _gradientMaterialPool = new();
    private readonly Queue<Material> _bevelMaterialPool = new();
    private readonly Queue<Material> _outlineMaterialPool = new();
    private readonly Queue<Material> _animationMaterialPool = new();

    private static FillGradientPatternBaseTextures Textures => FillGradientPatternBaseTextures.Instance;

    /// <summary>Light and saturated colors hardly show a gradient, so they get up to twice as much of it.</summary>
    public static float adjustGradientIntensity(Color baseColor, float baseIntensity)
    {
        var luminance = 0.299f * baseColor.R + 0.587f * baseColor.G + 0.114f * baseColor.B;
        var (saturation, value) = baseColor.SaturationAndValue();
        var forLightness = luminance > 0.6f ? 1.7f * luminance : 1;
        var forVividness = 1 + 3 * luminance * Math.Max(saturation + value - 1.5f, 0);
        var factor = Math.Min(forLightness * forVividness, 2);
        LogManager.Instance?.Log("Color Gradient Intensity correction:  {0}", factor);
        return factor * baseIntensity;
    }

    /// <summary>A copy of the part of a gradient that belongs to a region. The caller owns it.</summary>
    public static Texture CreateGradientMask(Texture fullGradientTexture, FillGeometry geometry)
    {
        var crop = geometry.GradientCrop(fullGradientTexture.Width);
        var mask = new Texture(crop.Width, crop.Height) { Filter = TextureFilter.Linear };
        for (var y = 0; y < crop.Height; y++)
        {
            var row = fullGradientTexture.Pixels.Slice(crop.MinX + (crop.MinY + y) * fullGradientTexture.Width, crop.Width);
            row.CopyTo(mask.Pixels[(y * crop.Width)..]);
        }

        return mask;
    }

    /// <summary>Lets a bevel or an outline follow the shape it will be painted on. Without this it does not show.</summary>
    public static Material FitEdges(Material material, Texture shape, float pixelsPerUnit)
    {
        var softness = BevelSoftness * material.GetFloat("_BevelWidth") + OutlineSoftness * material.GetFloat("_OutlineWidth");
        material.GetTexture("_EdgeTex")?.Dispose();
        return material.Set("_EdgeTex", softness > 0 ? EdgeField.Of(shape, softness * pixelsPerUnit) : null);
    }

    /// <summary>The material of a region, or with no geometry of an example. It goes back with <see cref="PutMaterialBackInPool"/>.</summary>
    public Material GetFillMaterial(FloodFillEffectModel effect, FloodFillPatternModel patternValues, Color baseColor, FillGeometry? geometry)
    {
        LogManager.Instance?.Log("Get  Material patternsettings:  {0}", patternValues.Intensity);
        var material = MaterialOfKind(effect, geometry?.Scale ?? 1)
            .Set("_Color", baseColor)
            .Set("_GradientIntensity", adjustGradientIntensity(baseColor, effect.GradientIntensity));
        if (effect.GradientIntensity != 0)
        {
            LogManager.Instance?.Log("// Create Gradient Mask ");
            var gradient = Textures.GetGradientTexture(effect.FloodfillGradientType);
            material.Set("_GradientTex", geometry is null ? gradient : CreateGradientMask(gradient, geometry.Value));
        }

        if (patternValues.Intensity > 0)
        {
            setPatternSettingsForMaterial(patternValues, material, geometry);
        }

        return material;
    }

    /// <summary>Shows a look on any white shape with a transparent border, as <see cref="FillSample"/> does.</summary>
    public Material GetExampleMaterial(FloodFillEffectModel effect, FloodFillPatternModel patternValues, Color baseColor) =>
        GetFillMaterial(effect, patternValues, baseColor, geometry: null);

    public void setPatternSettingsForMaterial(FloodFillPatternModel patternValues, Material material, FillGeometry? geometry) => material
        .Set("_PatternIntensity", patternValues.Intensity)
        .Set("_PatternTex", Textures.GetPatternTexture(patternValues.patternType))
        .Set(PatternPlacement, geometry?.PatternPlacement(patternValues, Host.Random) ?? new Vector4(1, 1, 0, 0));

    public void PutMaterialBackInPool(Material? material)
    {
        if (material is null || !material.Has("_GradientIntensity"))
        {
            return;
        }

        // A region's crop is the material's own; a whole gradient is shared, which disposing leaves alone.
        material.GetTexture("_GradientTex")?.Dispose();
        material.GetTexture("_EdgeTex")?.Dispose();
        material.Set("_GradientTex", null).Set("_PatternTex", null).Set("_EdgeTex", null);
        material.Set("_GradientIntensity", 0).Set("_GradientInset", 0).Set("_PatternIntensity", 0);
        if (material.Has("_OutlineIntensity"))
        {
            _outlineMaterialPool.Enqueue(material.Set("_OutlineIntensity", 0).Set("_OutlineWidth", 0));
        }
        else if (material.Has("_BevelIntensity"))
        {
            _bevelMaterialPool.Enqueue(material.Set("_BevelIntensity", 0).Set("_BevelWidth", 0));
        }
        else
        {
            _gradientMaterialPool.Enqueue(material);
        }
    }

    public Material GetAnimationMaterial() => _animationMaterialPool.TryDequeue(out var material) ? material : new Material(FillShaders.Spread);

    public void PutAnimationMaterialBackInPool(Material material) => _animationMaterialPool.Enqueue(material);

    private static Material Take(Queue<Material> pool, string shader, string kind)
    {
        if (pool.TryDequeue(out var material))
        {
            return material;
        }

        LogManager.Instance?.Log("new {0} Material created", kind);
        return new Material(shader);
    }

    private Material getBevelMaterial() => Take(_bevelMaterialPool, FillShaders.Bevel, "Bevel");

    private Material getOutlineMaterial() => Take(_outlineMaterialPool, FillShaders.Outline, "Outline");

    private Material getGradientMaterial() => Take(_gradientMaterialPool, FillShaders.Gradient, "Gradient");

    private Material MaterialOfKind(FloodFillEffectModel effect, float scale) => effect switch
    {
        { BevelStrength: not 0 } => getBevelMaterial()
            .Set("_BevelIntensity", effect.BevelStrength).Set("_BevelWidth", effect.BevelWidth / scale),
        { OutlineIntensity: not 0 } => getOutlineMaterial()
            .Set("_OutlineIntensity", effect.OutlineIntensity).Set("_OutlineWidth", effect.OutlineWidth / scale),
        _ => getGradientMaterial().Set("_InvertGradient", effect.UseInverse ? 1 : 0),
    };
}
