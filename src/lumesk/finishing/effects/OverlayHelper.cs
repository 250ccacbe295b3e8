/*
 * Works out the overlay's crop with the inherited calculation, then renders the source through one
 * reused blend material into the adjusted texture.
 */
namespace Lumesk.Finishing;

/// <summary>Blends an overlay picture into a drawing's colors.</summary>
public sealed class OverlayHelper : HelperBase
{
    public const string OVERLAY_TEXTURES_PATH = "Effects/";

    private readonly Material BackgroundBlend = new(FinishingShaders.BackgroundBlend);

    public void AddMaterialToTexture(Texture source, Texture adjusted, Texture? overlay, int cropIndex, float blendIntensity)
    {
        // Without an overlay the source is measured against itself: the share is 1, so the tiling
        // becomes 0.75 on both axes.
        CalcTiling(overlay?.Size ?? source.Size, source.Size, cropIndex);
        BackgroundBlend.Set("_BackgroundTexture", overlay).Set("_BackgroundIntensity", blendIntensity).Set("_BackgroundPlacement", Placement);
        KettarToolsGeneral.ApplyMaterialToTexture(source, adjusted, BackgroundBlend);
    }
}
