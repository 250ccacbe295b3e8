/*
 * Starts a canvas by having Open replace the current drawing and empty the stage, then sizing or
 * filling what is left. Catalogue pages and saved drawings mark the app busy, block input and load
 * one frame later, after an interstitial if one is asked for. Pages with line art and mystery
 * pages are handed to StartPageLoader, while blank sheets are finished here. When the deferred
 * step fails, the busy flag and the input block are lifted and the index screen returns.
 */
using static Lumesk.App.WindowManager;

namespace Lumesk.Engine;

// The four kinds of canvas: a catalogue page or saved drawing, a blank page, a mystery page and the mandala creator's.
public sealed partial class Coloring
{
    /// <summary>
    /// With shouldCheckAlreadyBusy, the request is dropped while another start runs, while a canvas
    /// is open, or after an earlier request in the same frame. Without it, the page starts
    /// regardless.
    /// </summary>
    public void StartNormalColoring(ColoringPageModel coloringPage, bool tryShowInterstitial, bool shouldCheckAlreadyBusy)
    {
        ArgumentNullException.ThrowIfNull(coloringPage);
        LogManager.Instance?.Log("Coloring: Start coloring  {0}", Clock.RealTime);
        if (shouldCheckAlreadyBusy && StillBusyWithOtherDrawing())
        {
            return;
        }

        // Set ahead of the interstitial and the one-frame delay, so that a checked second start is
        // refused during both.
        BusyLoadingCanvasScreen = true;
        Window.BlockAllUserInput(true);
        if (tryShowInterstitial)
        {
            AdvertisingManager.Instance.ShowInterstitial(AdvertisingManager.InterstitialMoments.BeforeStartingColoring, Load);
        }
        else
        {
            Load();
        }

        void Load() => LoadNextFrame(() => LoadColoringPageFromImagePostInterstitial(coloringPage));
    }

    public void LoadNewClearColoringPage()
    {
        AnalyticsHandler.LogIndexButton("BlankColoring");
        var page = InitColoringpageIndex.Instance.CreateNewClearEmptyColoringSheet();
        OpenEmptySheet(page);
        // An empty sheet needs no loader, so its start is over once it is open.
        BusyLoadingCanvasScreen = false;
        AnnounceStart(page, page);
        AnalyticsHandler.IncreaseBlankPagesUsed();
    }

    public void LoadMysteryColoringPage()
    {
        AnalyticsHandler.LogIndexButton("MysteryColoring");
        var catalogue = InitColoringpageIndex.Instance;
        var list = SettingsTheme.UseCategories ? ColoringPageCategoryType.NormalContent : ColoringPageCategoryType.SingleList;
        // With no page to be had, the stage is still emptied and holds a drawing without a page.
        if (catalogue.GetRandomCleanColoringPage(list) is not { } drawn)
        {
            Open(null);
            GiveUpLoading();
            return;
        }

        var page = catalogue.CopyCleanColoringPageForSaving(drawn);
        page.ColoringPageType = ColoringPageTypes.CleanMysteryPage;
        var drawing = Open(page);
        Drawer.DrawingEnabled = false;
        StartPageLoader(drawing, page);
        AnnounceStart(page, page);
        AnalyticsHandler.IncreaseMysteryPagesUsed();
    }

    /// <summary>
    /// Once the canvas or creator screen is active, the busy check refuses and nothing happens, so
    /// this has to run before the switch. The drawing it opens has no ColoringPage.
    /// </summary>
    public void PrepareCreatorCanvas()
    {
        if (!StillBusyWithOtherDrawing())
        {
            OpenEmptySheet(null);
            MandalaCreator.Instance.CreateAllPointsInLines();
        }
    }

    /// <summary>Runs a step of a start in the next frame. However it fails, the app is left neither busy nor blocked.</summary>
    private void LoadNextFrame(Func<bool> step) => After(Wait.Frame, () =>
    {
        // Stays false if the step throws, so an exception is cleaned up after like a false result,
        // and still travels on.
        var succeeded = false;
        try
        {
            succeeded = step();
        }
        finally
        {
            if (!succeeded)
            {
                GiveUpLoading();
                LeaveUnreadablePage();
            }
        }
    });

    // Whatever was drawn on the empty canvas would be saved over a drawing that may only be locked for now.
    private void LeaveUnreadablePage()
    {
        Window.GotoIndexScreen();
        After(
            Wait.While(static () => PopupController.Instance.popupView.IsPopupAnimating),
            static () => PopupController.Instance.ShowNotificationBasedOnTerm("Load.Failed"));
    }

    /// <summary>
    /// False means that a saved blank page could not be read. For a page with line art, true says
    /// only that StartPageLoader was called.
    /// </summary>
    private bool LoadColoringPageFromImagePostInterstitial(ColoringPageModel chosen)
    {
        Window.CurrentScreenName = ScreenName.NormalColoring;
        ReviewRateManager.Instance.TryInAppReview(
            ReviewRateManager.InAppReviewMoment.WhileDrawing, AppSettings.IsRunningAsBeta ? 12 : 120, WindowManager.ScreenName.NormalColoring);
        var page = chosen.IsSavedDrawing ? chosen : FreshCopyOf(chosen);
        var drawing = Open(page);
        // The busy flag survives this switch, because HandleScreenChange clears it only for
        // screens other than the canvas.
        Window.SwitchToPage(ScreenType.canvas);
        if (!page.IsClearColoringPage)
        {
            StartPageLoader(drawing, page);
            Drawer.IsCanvasClear = !page.IsSavedDrawing;
        }
        else if (!LoadSavedBlankPage(drawing, page))
        {
            return false;
        }

        Stage.SetVisibilityStampTextContainer(true);
        // For a catalogue page, the event carries the catalogue entry and the analytics describe
        // the copy; for a saved drawing both are the same object.
        AnnounceStart(chosen, page);
        return true;
    }

    private static ColoringPageModel FreshCopyOf(ColoringPageModel entry)
    {
        LogManager.Instance?.Log("Loading fresh coloring page.");
        var copy = InitColoringpageIndex.Instance.CopyCleanColoringPageForSaving(entry);
        copy.ColoringPageType = entry.IsCreatedMandala ? ColoringPageTypes.CleanLoadedMandala : ColoringPageTypes.CleanColoringPage;
        return copy;
    }

    /// <summary>
    /// Finishes within the call, so it lifts the busy flag and the input block itself. Without a
    /// readable picture it returns before the stage is given one.
    /// </summary>
    private bool LoadSavedBlankPage(CurrentDrawingModel drawing, ColoringPageModel page)
    {
        LogManager.Instance?.Log("Loading previously saved Clear drawing.");
        Window.CurrentScreenName = ScreenName.EmptyColoringPage;
        Drawer.DrawingEnabled = true;
        SaveLoad.Instance.LoadDrawingData(drawing);
        if (SaveLoad.Instance.LoadSavedColoringPage(drawing, art: null, withMargin: false, out var fromFullPicture) is not { } colors)
        {
            return false;
        }

        Stage.SetBackgroundColoringPage(colors, Vector2.Zero, isVisible: true);
        // The canvas takes the picture's size, not the viewport's: 1000 x 1400 pixels stay 1000 x
        // 1400 on a larger screen. FitToViewport works from the resized sheet, so it must follow.
        SizeCanvas(drawing, colors.Size, Stage.BackgroundImage.Node);
        AddStampsAndTextsToTheScene(drawing.CurrentDrawinSaveData.Texts, drawing.CurrentDrawinSaveData.Stamps);
        FitToViewport(drawing);
        // Assigned in both cases, so that an earlier page's colors cannot linger here.
        _colorsToSettle = fromFullPicture ? colors : null;
        SettleColors(drawing, art: null);
        Drawer.ChangeDrawingModeToLine();
        Drawer.IsCanvasClear = false;
        Drawer.DrawingEnabled = true;
        BusyLoadingCanvasScreen = false;
        Window.BlockAllUserInput(false);
        AnnounceLoaded(page);
        return true;
    }

    /// <summary>
    /// Open measures the viewport again, so its size may be read only afterwards.
    /// </summary>
    private void OpenEmptySheet(ColoringPageModel? page)
    {
        var drawing = Open(page);
        SizeCanvas(drawing, Stage.DeviceMaxDrawingViewPortSize, Stage.cleanColoringPage);
        drawing.SaveDrawingCorners(Stage.cleanColoringPage);
        Drawer.DrawingEnabled = true;
    }

    /// <summary>
    /// Screen positions are mapped to pixels through the stage's bounds and the drawing's size, so
    /// both must change together.
    /// </summary>
    private static void SizeCanvas(CurrentDrawingModel drawing, Vector2 size, Node page)
    {
        drawing.SetCurrentDrawingSize(size.X, size.Y);
        Stage.SetupCanvasSizesCurrentColoringPage(page, size);
    }

    private static void FitToViewport(CurrentDrawingModel drawing)
    {
        ZoomController.Instance.SetMinZoomFactor(Stage.cleanColoringPage);
        drawing.SaveDrawingCorners(Stage.cleanColoringPage);
    }
}
