namespace Lumesk.Finishing;

/// <summary>Restyles line art, and lets it take on the overlay that lies under it.</summary>
public sealed class OutlineHelper : HelperBase
{
    private readonly Dictionary<OutlineEffectType, Material?> materials = new()
    {
        [OutlineEffectType.DEFAULT] = null,
        [OutlineEffectType.FAT] = new(FinishingShaders.Thicken),
        [OutlineEffectType.SHADOW] = new(FinishingShaders.Shadow),
        [OutlineEffectType.BLUR] = new(FinishingShaders.Blur),
    };

    public enum OutlineEffectType
    {
        NONE = 0,
        DEFAULT = 1,
        FAT = 2,
        SHADOW = 3,
        BLUR = 4,
    }

    public static void DisableBlendOnMaterial(Material material) => material.Set("_BlendIntensity", 0);

    /// <summary>Renders nothing for a value that is no style.</summary>
    public void ProcessOutlineTexture(Texture source, Texture edited, OutlineEffectType style)
    {
        if (materials.TryGetValue(style, out var material))
        {
            KettarToolsGeneral.ApplyMaterialToTexture(source, edited, material);
        }
    }

    public void AddBlendTextureToMaterial(
        Material material, Texture overlay, int cropIndex, float blendIntensity, Vector2 linesSize, Vector2 layerSize)
    {
        CalculateTiling(overlay.Size, layerSize, cropIndex, linesSize);
        material.Set("_BlendTexture", overlay).Set("_BlendIntensity", blendIntensity).Set("_BlendPlacement", Placement);
    }

    /// <summary>The part of the overlay under line art that is centred on the color layer.</summary>
    public void CalculateTiling(Vector2 overlaySize, Vector2 layerSize, int cropIndex, Vector2 linesSize)
    {
        CalcTiling(overlaySize, layerSize, cropIndex);
        if (IsAnchor(cropIndex))
        {
            Offset += (layerSize - linesSize) / (2 * layerSize) * Tiling;
        }

        Tiling *= linesSize / layerSize;
    }
}
