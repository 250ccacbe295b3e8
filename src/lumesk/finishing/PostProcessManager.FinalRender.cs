using static Lumesk.Engine.CameraControl;

namespace Lumesk.Finishing;

// The finished picture: first all effects, then a photograph of that in its frame.
public sealed partial class PostProcessManager
{
    private const float PercentAroundFrame = 5;

    private static PostProcessPreviewManager Preview => PostProcessPreviewManager.Instance;

    /// <summary>Renders and saves the finished picture, if it is forced or a change is pending.</summary>
    public void SavePostProcessFinalDrawing(bool forceSaving)
    {
        if (!forceSaving && !DrawerMain.Instance.IsSaveNecessary)
        {
            return;
        }

        DrawerMain.Instance.IsSaveNecessary = true;
        if (Preview.IsShown)
        {
            Drawing.ScreenshotFullColoring?.Dispose();
            Drawing.ScreenshotFullColoring = RenderFramedDrawing();
        }

        // Before the first preview stands, the plain picture is all there is to save.
        SaveLoad.Instance.SaveTotalDrawing(
            SaveLoad.SaveMode.PostProcessing,
            updateFromSavingCamera: Drawing.ScreenshotFullColoring is null,
            showSavingOverlayDuringSavingProcess: false);
    }

    /// <summary>The picture with every effect but without its frame. The caller owns it.</summary>
    public Texture GetFinalDrawingWithRealtimeVignette()
    {
        using var finalTexture = Preview.GetFinalDrawingFromLutCamera(0);
        finalTexture.Filter = TextureFilter.Point;
        return Preview.GetVignetteHelper().Apply(finalTexture);
    }

    private Texture RenderFramedDrawing()
    {
        using var picture = GetFinalDrawingWithRealtimeVignette();
        var wasFiltered = Preview.realtimeLUT.Enabled;
        try
        {
            // The picture holds the filter and the stamps already.
            Preview.realtimeLUT.Enabled = false;
            FinalRenderedImage.SetImage(picture);
            ShowHolder(true);
            return Preview.GetFinalDrawingFromLutCamera(PictureFrameView.PercentOutsideCanvas + PercentAroundFrame);
        }
        finally
        {
            ShowHolder(false);
            FinalRenderedImage.ClearImage();
            Preview.realtimeLUT.Enabled = wasFiltered;
        }
    }

    private static void ShowHolder(bool isShown)
    {
        FinalRenderedImage.SetVisibility(isShown);
        PostProcessPreviewManager.SetLayers(LutCamera, isShown, Layer.FinalRenderedImage, Layer.PostEffectsFrame);
        PostProcessPreviewManager.SetLayers(LutCamera, !isShown, Layer.PostEffects, Layer.Stamp);
    }
}
