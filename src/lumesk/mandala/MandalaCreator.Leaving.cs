namespace Lumesk.Mandala;

// The two ways a design ends: as a coloring page, or on the way home.
public sealed partial class MandalaCreator
{
    private bool hasUnsavedStrokes;

    private static InitColoringpageIndex Catalogue => InitColoringpageIndex.Instance;

    private static CategoryModel? OwnDesigns => Catalogue.GetCategoryByType(ColoringPageCategoryType.OwnDesign);

    public void BtnCreateMandalaColoringPage()
    {
        ZoomController.Instance.ResetZoom();
        OwnDesigns?.SetPreferredVisibility(true);
        if (IsMandalaAvailableForColoring)
        {
            if (SaveDesign() is not { } page)
            {
                return;
            }

            OwnDesigns?.SetColoringPageAsThumbnail(page);
            Coloring.Instance.StartNormalColoring(page, tryShowInterstitial: true, shouldCheckAlreadyBusy: false);
            RelistOwnDesigns();
        }

        PopupController.CloseAll();
    }

    public void handleHomeButtonWhenCreating()
    {
        if (DrawerMain.Instance.IsCanvasClear)
        {
            WindowManager.Instance.GotoIndexScreen();
        }
        else
        {
            PopupController.Instance.OpenPopup(PopupType.SaveMandalaGoingHome);
        }
    }

    public void handleYesButtonOnSavePopup()
    {
        if (IsMandalaAvailableForColoring)
        {
            if (SaveDesign() is null)
            {
                return;
            }

            Catalogue.SetAndUpdateThumbnailOfCategoryToFirstColorpageInCategory(ColoringPageCategoryType.OwnDesign);
            RelistOwnDesigns();
        }

        PopupController.CloseAll();
        WindowManager.Instance.GotoIndexScreen();
        DrawerMain.Instance.IsSaveNecessary = false;
        PopupController.Instance.ShowWait(false);
    }

    public void handleNoButtonOnSavePopup()
    {
        PopupController.CloseAll();
        WindowManager.Instance.GotoIndexScreen();

        // The design is thrown away, so nothing holds its canvas on the stage any longer.
        DrawerMain.Instance.IsSaveNecessary = false;
    }

    // A window that is being closed cannot ask, so the design is kept.
    protected override void OnQuitting()
    {
        var isCreating = WindowManager.Instance.ActiveScreen == WindowManager.ScreenType.MandalCreator;
        if (isCreating && IsMandalaAvailableForColoring && hasUnsavedStrokes && SaveDesign() is not null)
        {
            RelistOwnDesigns();
        }
    }

    /// <summary>The design's new page. If there is none, the storage's message takes the question's place, and the strokes stay.</summary>
    private ColoringPageModel? SaveDesign()
    {
        if (SaveLoad.Instance.SaveCreatedMandala() is { } page)
        {
            hasUnsavedStrokes = false;
            AreaCounter.AddCreatedMandala(page.Name);
            return page;
        }

        PopupController.Instance.CloseWaitPanel();
        return null;
    }

    private static void RelistOwnDesigns()
    {
        if (OwnDesigns is { } category)
        {
            category.SetPreferredVisibility(true);
            Catalogue.RemoveThumbnailsOfCategory(category);
        }
    }
}
