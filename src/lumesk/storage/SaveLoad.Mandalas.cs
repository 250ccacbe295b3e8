using static Lumesk.Engine.CameraControl.Layer;

namespace Lumesk.Storage;

// A design from the mandala creator becomes a page.
public sealed partial class SaveLoad
{
    /// <summary>Saves the design under a free name; none if it could not be written. The caller closes the wait panel.</summary>
    public ColoringPageModel? SaveCreatedMandala()
    {
        LogManager.Instance?.Log("Save Create Mandala without knowing name");
        PopupController.Instance.ShowWait(true);
        var taken = GetCreatedMandalaColoringpageFileNames();
        string path;
        do
        {
            path = $"{SubDirectoryCreatedMandalaClean}/{RandomMandalaName()}";
        }
        while (taken.ContainsKey(path + ".png"));

        return SaveCreatedMandala(path);
    }

    /// <param name="naam">The file's path without extension.</param>
    public ColoringPageModel? SaveCreatedMandala(string naam)
    {
        LogManager.Instance?.Log("SAVE CREATED Mandala");
        SetCanvasSizeAndRectangles();
        ZoomController.Instance.ResetZoom();
        var design = RenderDesign();
        if (!DraskelIO.ExportTextureToImageFormat(design, naam, DraskelIO.ImageEncoding.PNG))
        {
            design.Dispose();
            TellSaveFailed();
            return null;
        }

        if (Index.AddCreatedMandalaToIndex(naam) is not { } page)
        {
            design.Dispose();
            TellSaveFailed();
            return null;
        }

        Keep(page, SaveImageAsThumbnail(design, Index.ThumbnailSize, naam + SuffixThumbnail, invertColors: false));
        page.ReleaseTime = Clock.LocalNow;
        Index.RemoveThumbnailsOfCategory(page.Category);
        Index.SetLayoutOwnDesignCategoryThumb(page);
        return page;
    }

    /// <summary>The creator's lines alone, on a transparent sheet.</summary>
    private Texture RenderDesign()
    {
        var camera = SavingCameraController.SavingCamera;
        (var paper, camera.Background) = (camera.Background, Color.Clear);
        camera.Hide(nameof(Default));
        try
        {
            return RenderCanvas(withLineArt: false, withStampsAndTexts: false);
        }
        finally
        {
            camera.Show(nameof(Default));
            camera.Background = paper;
        }
    }
}
