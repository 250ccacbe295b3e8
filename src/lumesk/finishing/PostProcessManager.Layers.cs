/*
 * Supplies the preview's color and line textures, adjusted to the chosen effects. TakeOriginals
 * has to run first, as it does at the start of a visit, because the other methods work from the
 * originals it stores. Colors are blended anew at each request, while lines are processed only
 * when their style changes. The adjusted textures are kept and reused while the size fits, so a
 * caller must not dispose of what it gets.
 */
using static Lumesk.Finishing.OutlineHelper;

namespace Lumesk.Finishing;

// The two pictures of the preview: the colors with their overlay, and the line art in its style.
public sealed partial class PostProcessManager
{
    private readonly OverlayHelper overlayHelper = new();
    private readonly OutlineHelper outlineHelper = new();
    private readonly ShippedPicture overlays = new(OverlayHelper.OVERLAY_TEXTURES_PATH);

    // The originals belong to the drawing and the stage; the adjusted textures are this manager's.
    private Texture originalColorsTexture2D = null!;
    private Texture? originalOutlineSprite;
    private Texture? adjustedColorsTexture2D;
    private Texture? adjustedLinesTexture2D;
    /// <summary>
    /// The style that adjustedLinesTexture2D holds now; NONE makes the next styled request process
    /// it again.
    /// </summary>
    private OutlineEffectType adjustedStyle;

    private EffectData Effect => CurrentPostProcessData.CurrentEffectData;

    public Texture GetDefaultColorSprite() => originalColorsTexture2D;

    public Texture? GetDefaultLinesSprite() => originalOutlineSprite;

    public Texture GetFinalColorSprite()
    {
        if (overlays.Get(Effect.OverlayId) is not { } overlay)
        {
            return originalColorsTexture2D;
        }

        // The same texture is written each time, so a result handed out earlier changes with it.
        var adjusted = SizedLike(originalColorsTexture2D, ref adjustedColorsTexture2D);
        overlayHelper.AddMaterialToTexture(originalColorsTexture2D, adjusted, overlay, Effect.CropType, Effect.BlendIntensity);
        return adjusted;
    }

    /// <summary>None for a blank page.</summary>
    public Texture? GetFinalOutlineSprite()
    {
        var style = CurrentPostProcessData.CurrentOutlineData.Style;
        // Other styles show the line art as it is. They leave adjustedStyle alone, so going from
        // FAT to DEFAULT and back processes only once.
        if (originalOutlineSprite is null || style is not (OutlineEffectType.FAT or OutlineEffectType.SHADOW or OutlineEffectType.BLUR))
        {
            return originalOutlineSprite;
        }

        var adjusted = SizedLike(originalOutlineSprite, ref adjustedLinesTexture2D);
        if (style != adjustedStyle)
        {
            outlineHelper.ProcessOutlineTexture(originalOutlineSprite, adjusted, style);
            adjustedStyle = style;
        }

        return adjusted;
    }

    public void SetBlendTextureOnOutlineMaterial(Material material)
    {
        if (overlays.Get(Effect.OverlayId) is { } overlay && originalOutlineSprite is { } lines)
        {
            outlineHelper.AddBlendTextureToMaterial(
                material, overlay, Effect.CropType, Effect.BlendIntensity, lines.Size, originalColorsTexture2D.Size);
        }
        else
        {
            // Switched off explicitly, as a material that was given a blend before would otherwise
            // keep it.
            DisableBlendOnMaterial(material);
        }
    }

    protected override void OnDestroyed()
    {
        overlays.Dispose();
        adjustedColorsTexture2D?.Dispose();
        adjustedLinesTexture2D?.Dispose();
        base.OnDestroyed();
    }

    private static Texture SizedLike(Texture original, ref Texture? adjusted)
    {
        // Also true while there is no texture yet, since a missing size differs from any real one.
        // After a change of size, references to the old texture are no longer usable.
        if (adjusted?.Size != original.Size)
        {
            adjusted?.Dispose();
            adjusted = new Texture(original.Width, original.Height);
        }

        return adjusted!;
    }

    private void TakeOriginals()
    {
        SaveLoad.Instance.GetScreenshotSavingCamera(
            Drawing, SaveLoad.SaveMode.PostProcessing, screenshotCleanImage: true, screenshotFullImage: true);
        // Filled by the screenshot above, so the order matters.
        originalColorsTexture2D = Drawing.ScreenshotCleanColoring!;
        originalOutlineSprite = Drawing.ColoringPage is { IsClearColoringPage: true }
            ? null
            : CanvasBackground.Instance.CleanColoringPageSprite;
        // The new originals may have the old size and style, in which case nothing else would show
        // that the processed lines are outdated.
        adjustedStyle = OutlineEffectType.NONE;
    }
}
