namespace Lumesk.Mandala;

// The two ways a design ends: as a coloring page, or on the way home.
public sealed partial class MandalaCreator
{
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
    }

    /// <summary>The design's new page. If there is none, the storage's message takes the question's place, and the strokes stay.</summary>
    private static ColoringPageModel? SaveDesign()
    {
        if (SaveLoad.Instance.SaveCreatedMandala() is { } page)
        {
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
