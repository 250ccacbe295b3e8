using static Lumesk.App.WindowManager;

namespace UI2020;

// The ways out of coloring: home, the finish view and the finishing screen.
public sealed partial class DrawingCanvasUIMainController
{
    public const string HomeButton = "Home Button";

    /// <summary>The control that last asked to go home.</summary>
    public string buttonForBack { get; private set; } = "";

    /// <summary>Saves the drawing as it is on the canvas now.</summary>
    public static void SaveDrawing()
    {
        PlacedObjects.EndEditModes();
        SaveLoad.Instance.SaveTotalDrawing(
            SaveLoad.SaveMode.Normal, updateFromSavingCamera: true, showSavingOverlayDuringSavingProcess: false);
    }

    public void HandleGoHomeWhileColoring(string buttonUsed)
    {
        buttonForBack = buttonUsed;
        if (PopupController.Instance.GetCurrentOpenPopup() != PopupType.none)
        {
            return;
        }

        // A stamp or text that was moved counts as a change only once it is put down.
        PlacedObjects.EndEditModes();
        if (Window.ActiveScreen == ScreenType.MandalCreator)
        {
            ColoringPageStore.TrySaveCreatedMandala();
        }
        else if (!DrawerMain.Instance.IsSaveNecessary)
        {
            Window.CanvasToIndex();
        }
        else if (RemoteSettings.settings.showAskForSavePopup)
        {
            PopupController.Instance.ShowYesNoQuestion(
                "Popup_title_save_mandala", "Popup_description_ask_save_coloringpage", SaveAndGoHome, GoHomeWithoutSaving, onPressedX: null);
        }
        else
        {
            SaveAndGoHome();
        }
    }

    public void handleBackButtonWhileColoring()
    {
        PlacedObjects.EndEditModes();
        if (Window.ActiveScreen == ScreenType.canvas && ActiveGuiMode == GUIMode.ShareOnFinish)
        {
            GoBackToDrawingFromShareOnFinish();
        }
        else
        {
            HandleGoHomeWhileColoring("Native Back Button");
        }
    }

    public void GotoShareOnFinish()
    {
        ReviewRateManager.Instance.TryInAppReview(ReviewRateManager.InAppReviewMoment.FinishScreen, 0, WindowManager.ScreenName.Unknown);
        PlacedObjects.EndEditModes();

        // The view's share buttons send the saved picture.
        if (DrawerMain.Instance.IsSaveNecessary)
        {
            SaveDrawing();
        }

        SetGuiForMode(GUIMode.ShareOnFinish, showAsAnimation: true);
    }

    public void GoBackToDrawingFromShareOnFinish() => SetGuiForMode(GUIMode.Coloring, showAsAnimation: true);

    public void GoHomeAfterFinish() => Window.CanvasToIndex();

    public void GoHomeAfterFinish(string buttonClicked, string AnalyticsCategory) => GoHomeAfterFinish();

    public void GoToPostProcessing()
    {
        PlacedObjects.EndEditModes();
        Window.SwitchToPage(ScreenType.PostProcessing);
    }

    // Leaving the canvas is what saves a drawing that is marked as changed.
    private static void SaveAndGoHome()
    {
        PopupController.Instance.ClosePopup(PopupController.Instance.GetCurrentOpenPopup());
        Window.CanvasToIndex();
    }

    private static void GoHomeWithoutSaving()
    {
        DrawerMain.Instance.IsSaveNecessary = false;
        Window.CanvasToIndex();
    }
}
