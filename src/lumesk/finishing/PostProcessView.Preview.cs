/*
 * Redraws the preview whenever the manager reports changed settings. The handler starts
 * ShowPreviewImage as a coroutine, which first tells the listening buttons and then refreshes just
 * the layers that the changed kind affects. On a visit's first preview it goes on over two more
 * frames to show the canvas, load the vignette and unlock Continue.
 */
namespace Lumesk.Finishing;

// Keeps the preview in step with the record.
public sealed partial class PostProcessView
{
    /// <summary>The record, whether it is a visit's first preview, the kind that changed, and whether panels scroll to their choice.</summary>
    public event Action<PostProcessData, bool, PostProcessType, bool>? OnCreatingPostProcessPreviewImage;

    public static Color DefaultOutlineColor => Color.Black;

    public Material PostprocessLiveMaterial { get; } = new(FinishingShaders.LiveLines);

    /// <summary>
    /// Handed to the first preview and then cleared, so later changes don't scroll the panels;
    /// ClosePostProcessing sets it again when a screen change leads to the index.
    /// </summary>
    public bool DoUpdatePostEffectScrollRects { get; private set; } = true;

    private void HandlePostProcessSettingsChanged(PostProcessData data, bool isFirst, PostProcessType type) =>
        Run(ShowPreviewImage(data, isFirst, type));

    private IEnumerable<Wait> ShowPreviewImage(PostProcessData data, bool isFirst, PostProcessType type)
    {
        OnCreatingPostProcessPreviewImage?.Invoke(data, isFirst, type, DoUpdatePostEffectScrollRects);
        DoUpdatePostEffectScrollRects = false;
        if (type is PostProcessType.NONE or PostProcessType.EFFECT)
        {
            ShowColors();
        }

        // An effect change redraws the lines too, because ShowLines reads UseEffectOverOutline to
        // decide on blending. A vignette change matches none of these cases, as VignetteView
        // writes to the preview itself.
        if (type is PostProcessType.NONE or PostProcessType.EFFECT or PostProcessType.OUTLINE)
        {
            ShowLines(data);
        }

        if (type is PostProcessType.NONE or PostProcessType.COLORFILTER)
        {
            Preview.UpdateLUT(data.CurrentColorFilterData.LUTId);
        }

        if (isFirst)
        {
            ClearButton.OverrideDataColor(DefaultOutlineColor);
            ColorButton.SetSettingsColor();
            yield return Wait.Frame;
            Preview.TogglePreviewCanvas(true);
            VignetteManager.Instance.LoadVignetteFromSettings(data.CurrentVignetteData, isFirst);
            yield return Wait.Frame;
            // Set last, so BtnNext ignores taps until both waits are over.
            ContinueButtonIsAllowedForUse = true;
        }
    }

    private static void ShowColors()
    {
        var colors = Manager.GetFinalColorSprite();
        Preview.SetColoringPreviewImage(colors);
        Preview.SetColoringPreviewImageSize(colors.Width, colors.Height);
    }

    private void ShowLines(PostProcessData data)
    {
        var lines = Manager.GetFinalOutlineSprite();
        Preview.SetOutlinePreviewImage(lines);
        Preview.SetOutlinePreviewImageSize(lines?.Width ?? 0, lines?.Height ?? 0);
        Preview.SetOutlineMaterial(PostprocessLiveMaterial);
        Preview.SetOutlinePreviewImageColor(data.CurrentOutlineData.Color);
        // A style other than DEFAULT blends the overlay into the lines whatever the effect says;
        // DEFAULT does so only if the effect asks for it.
        if (data.CurrentOutlineData.Style != OutlineHelper.OutlineEffectType.DEFAULT || data.CurrentEffectData.UseEffectOverOutline)
        {
            Manager.SetBlendTextureOnOutlineMaterial(PostprocessLiveMaterial);
        }
        else
        {
            OutlineHelper.DisableBlendOnMaterial(PostprocessLiveMaterial);
        }
    }
}
