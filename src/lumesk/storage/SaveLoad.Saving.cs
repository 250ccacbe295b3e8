namespace Lumesk.Storage;

// Turns the open drawing into its files and its place in the gallery.
public sealed partial class SaveLoad
{
    /// <param name="coloringName">The path that the drawing's files start with.</param>
    /// <param name="coloringPageTypes">The page's type after the save.</param>
    /// <param name="savedThumbnail">Usually none: a thumbnail is loaded when it is next shown.</param>
    public delegate void ColoringSaved(string coloringName, ColoringPageTypes coloringPageTypes, Texture? savedThumbnail);

    /// <summary>The files may still be on their way to the disk; whoever reads one waits for it.</summary>
    public static event ColoringSaved? OnColoringSaved;

    public enum SaveMode
    {
        Normal = 0,

        /// <summary>The finished picture, with its effects and frame.</summary>
        PostProcessing = 2,
    }

    /// <summary>Saves the open drawing if it has unsaved work. Without the overlay it is done when this returns.</summary>
    /// <remarks>The save takes over the drawing's <see cref="CurrentDrawingModel.ScreenshotFullColoring"/>.</remarks>
    public void SaveTotalDrawing(SaveMode saveMode, bool updateFromSavingCamera, bool showSavingOverlayDuringSavingProcess)
    {
        if (!BusySaving)
        {
            Run(SaveSequence(saveMode, updateFromSavingCamera, showSavingOverlayDuringSavingProcess));
        }
    }

    /// <summary>Renders the color layer, the full picture or both into the drawing's screenshots.</summary>
    public void GetScreenshotSavingCamera(CurrentDrawingModel drawing, SaveMode saveMode, bool screenshotCleanImage, bool screenshotFullImage)
    {
        PlacedObjects.EndEditModes();
        SetCanvasSizeAndRectangles();
        MandalaCreator.Instance.ShowHelperLines(false);
        if (screenshotCleanImage)
        {
            drawing.ScreenshotCleanColoring?.Dispose();
            drawing.ScreenshotCleanColoring = RenderCanvas(withLineArt: false, withStampsAndTexts: false);
        }

        if (screenshotFullImage)
        {
            drawing.ScreenshotFullColoring?.Dispose();
            drawing.ScreenshotFullColoring = RenderCanvas(drawing.ColoringPage is { IsClearColoringPage: false }, withStampsAndTexts: true);
        }

        MandalaCreator.Instance.ShowHelperLines(WindowManager.Instance.ActiveScreen == WindowManager.ScreenType.MandalCreator);
    }

    public void SaveStampsAndTexts(CurrentDrawingModel drawing) =>
        (drawing.CurrentDrawinSaveData.Stamps, drawing.CurrentDrawinSaveData.Texts) = PlacedRecords.Collect();

    private static void PutInGallery(ColoringPageModel page, string basePath, Texture picture)
    {
        // A drawing that was started in this run has a page of its own, apart from its entry in the gallery.
        if ((Index.AddSavedColoringPageToIndex(basePath) ?? Index.GetSavedDrawingByName(page.Name)) is { } entry)
        {
            entry.SetThumbnail(null);
            entry.MoveToTopOfPage();
            entry.ReleaseTime = Clock.LocalNow;
            Index.SetSavedColoringPageAsThumbnail(entry, picture);
        }
    }

    private IEnumerable<Wait> SaveSequence(SaveMode mode, bool takesScreenshots, bool showsOverlay)
    {
        if (Coloring.Instance.CurrentDrawing is not { ColoringPage: { } page } drawing
            || !(DrawerMain.Instance.IsSaveNecessary || page.ColoringPageType == ColoringPageTypes.CleanCreatedMandala))
        {
            LogManager.Instance?.Log("SaveLoad: Saving users work NOT NEEDED saveMode:  {0}", mode);
            yield break;
        }

        LogManager.Instance?.Log("999: SaveLoad: Saving users work with saveMode:  {0}", mode);
        BusySaving = true;
        var isSaved = false;
        try
        {
            if (showsOverlay)
            {
                PopupController.Instance.ShowWait(true);
                yield return Wait.Frame;
            }

            // Had another drawing taken the stage meanwhile, its picture would go into this one's files.
            if (drawing != Coloring.Instance.CurrentDrawing)
            {
                yield break;
            }

            Save(drawing, page, mode, takesScreenshots);
            DrawerMain.Instance.IsSaveNecessary = false;
            isSaved = true;
        }
        finally
        {
            BusySaving = false;
            if (showsOverlay)
            {
                PopupController.Instance?.ShowWait(false);
            }

            if (!isSaved)
            {
                TellSaveFailed();
            }
        }

        OnColoringSaved?.Invoke(drawing.FullPathFilename!, page.ColoringPageType, page.Thumbnail);
        drawing.ScreenshotFullColoring?.Dispose();
        drawing.ScreenshotFullColoring = null;
        AnalyticsHandler.FinishedPaintingColoringPage();
    }

    private void Save(CurrentDrawingModel drawing, ColoringPageModel page, SaveMode mode, bool takesScreenshots)
    {
        if (!Enum.IsDefined(mode))
        {
            throw new ArgumentOutOfRangeException(nameof(mode));
        }

        SetSavingAndPageTypeSettings(drawing);
        var isCreating = WindowManager.Instance.ActiveScreen == WindowManager.ScreenType.MandalCreator;
        if (SettingsTheme.IsSimpleTheme && (isCreating || !DrawerMain.Instance.IsSaveNecessary))
        {
            return;
        }

        if (takesScreenshots)
        {
            GetScreenshotSavingCamera(drawing, mode, screenshotCleanImage: true, screenshotFullImage: true);
        }

        SaveStampsAndTexts(drawing);
        StartWriting(drawing);
        SaveThumbnail(drawing);
        PutInGallery(page, drawing.FullPathFilename!, drawing.ScreenshotFullColoring!);
    }
}
