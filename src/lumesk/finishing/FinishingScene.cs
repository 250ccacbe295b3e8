using static Lumesk.Engine.CameraControl;

namespace Lumesk.Finishing;

/// <summary>What finishing adds to the stage.</summary>
public static class FinishingScene
{
    /// <summary>What lies behind the framed picture on the screen, and never gets into a saved one.</summary>
    public const string WallLayer = "Wall";

    public const string VignettePicture = "Finishing/vignette";

    private const string WallPicture = "Finishing/wall";

    /// <summary>Hangs the preview on the stage's sheet, and gives the managers that work it.</summary>
    public static Node Build(CanvasBackground stage, Camera lutCamera)
    {
        // The overlay camera draws last, so the vignette covers the stamps and escapes the color filter, as in the saved picture.
        var preview = new Clip().Named("Preview").Fill().OnLayer(nameof(Layer.PostEffects)).Sorted(0).Containing(
            new Image().Named("PreviewColors").Out(out var colors),
            new Image().Named("PreviewLines").Out(out var lines),
            new Image(VignettePicture) { Fit = ImageFit.Stretch }.Named("Vignette").Fill().OnLayer(Layers.UI).Out(out var vignette));
        var holder = new Image().Fill().OnLayer(nameof(Layer.FinalRenderedImage)).Sorted(0);
        stage.zoomContainer.Containing(preview, holder.With(new FinalRenderedImage(holder)));

        return new Node("Finishing", new PostProcessManager(), new PostProcessPreviewManager
        {
            postProcessPreviewCanvas = preview.Hidden().Node,
            coloringPreviewImage = colors,
            outlinePreviewImage = lines,
            vignettePreviewImage = vignette,
            vignetteHelper = new VignetteHelper(vignette),
            realtimeLUT = lutCamera.Node.Add(new RealTimeLutHelper(lutCamera)),
            stampClip = stage.textAndStampContainer.Add(new Clip()),
        });
    }

    /// <summary>
    /// Starts reading the screen's large pictures on another thread, where they are not in memory: at the first visit, or after a
    /// pause on another screen let them go. The wall is then read beside the photographs of the drawing, and the vignette during the
    /// zoom, instead of in the frames that first draw them. The screen's small pictures are read ahead when it is made.
    /// </summary>
    public static void ReadAhead()
    {
        Assets.ReadAhead(WallPicture);
        Assets.ReadAhead(VignettePicture);
    }

    public static Image Wall() => new Image(WallPicture) { Fit = ImageFit.Stretch }.Fill().OnLayer(WallLayer).Sorted(-1);
}
