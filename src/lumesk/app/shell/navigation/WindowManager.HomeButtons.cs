/*
 * Handles the buttons of the home screen and decides which of its optional buttons show. A press
 * first goes through PassesFrameGate. One that passes switches the page through SwitchToPage,
 * either at once or, for the clear and the mystery canvas, as the continuation of an advert. Both
 * canvas buttons also check Coloring.Instance.BusyLoadingCanvasScreen, which turns presses away
 * while a canvas is being opened.
 */
using static Lumesk.Services.AdvertisingManager;

namespace Lumesk.App;

public sealed partial class WindowManager
{
    private const string UseDesignButtonKey = "UseDesignButtonOnIndex";

    private int _LastFrameHandlingIndexButton;

    public required Node designButton { get; init; }

    public Node? ReviewButton { get; init; }

    public void BtnHome()
    {
        if (PassesFrameGate())
        {
            SwitchToPage(ScreenType.index);
            // The switch has already happened, so the promotion gets no continuation.
            // CanvasToIndex does it the other way round and passes GotoIndexScreen.
            PromoPopupController.Instance.handlePromoPopupMoment(PromoMoment.BackToCanvas, null);
        }
    }

    public void BtnColoringPagesOverview() => SwitchToSelectColoringScreen(PassesFrameGate());

    /// <summary>
    /// The gate is asked first, so a press made while the gallery is showing still uses it up.
    /// </summary>
    public void BtnSavedColoringPages() => SwitchToSavedScreen(PassesFrameGate() && CurrentScreenName != ScreenName.Gallery);

    public void BtnShowCreatorCanvas()
    {
        if (PassesFrameGate())
        {
            Coloring.Instance.PrepareCreatorCanvas();
            SwitchToPage(ScreenType.MandalCreator);
            AnalyticsHandler.LogIndexButton("MandalaCreator");
        }
    }

    public void BtnClearCanvas()
    {
        if (PassesFrameGate() && !Coloring.Instance.BusyLoadingCanvasScreen)
        {
            BeginOpeningCanvas();
            // Set before the advert is asked for, so listeners hear of the empty page early.
            // Setting the same name again after the switch then raises no event.
            CurrentScreenName = ScreenName.EmptyColoringPage;
            AdvertisingManager.Instance.ShowInterstitial(InterstitialMoments.BeforeStartingColoring, ShowClearCanvasAfterInterstitial);
        }
    }

    public void BtnShowMysteryCanvas()
    {
        if (!PassesFrameGate() || Coloring.Instance.BusyLoadingCanvasScreen)
        {
            return;
        }

        if (AdvertisingManager.Instance.IsRewardedVideoEnabled() && RemoteSettings.settings.rv_magic)
        {
            AdvertisingManager.Instance.TryToShowRewardedVideo(RewardedVideoPlacements.MysteryBtn, ShowMysteryCanvasAfterRewarded);
            return;
        }

        BeginOpeningCanvas();
        AdvertisingManager.Instance.ShowInterstitial(InterstitialMoments.BeforeStartingColoring, ShowMysteryCanvasAfterAds);
    }

    public void SwitchToIndex(bool activated) => SwitchIf(activated, ScreenType.index);

    public void SwitchToSelectColoringScreen(bool activated) => SwitchIf(activated, ScreenType.selectcoloringpage);

    public void SwitchToSavedScreen(bool activated) => SwitchIf(activated, ScreenType.selectsaveddrawingpage);

    /// <summary>Decides whether the creator's button shows. The first decision holds for good.</summary>
    public void SetButtonsOnIndex()
    {
        if (SettingsTheme.IsSimpleTheme)
        {
            return;
        }

        // The simple theme has returned by now and stores nothing. If the remote setting is true
        // at the first run, 1 is stored, and a later false leaves the button showing.
        if (!Preferences.Has(UseDesignButtonKey))
        {
            Preferences.SetInt(UseDesignButtonKey, RemoteSettings.settings.use_design_button_on_index ? 1 : 0);
        }

        designButton.Active = Preferences.GetInt(UseDesignButtonKey) == 1;
    }

    /// <summary>
    /// Hides the button but does not show it again, so it can run at start and once more when the
    /// remote settings arrive.
    /// </summary>
    public void SetIndexPromoButtons()
    {
        if (SettingsTheme.IsSimpleTheme && Preferences.GetInt("ReviewGooglePlayStoreOpened") == 1)
        {
            ReviewButton?.Active = false;
        }
    }

    private void RemoteSettingsRetrieved(bool cachedsettingsretrieved) => SetIndexPromoButtons();

    /// <summary>Two fingers on two buttons must not start two things.</summary>
    private bool PassesFrameGate()
    {
        // After a press accepted at frame 100, one at 101 fails (1 is less than 2) and one at 102
        // passes. A refused press leaves the mark at 100, so repeated presses cannot hold the gate
        // shut.
        var passes = Clock.Frame - _LastFrameHandlingIndexButton >= 2;
        _LastFrameHandlingIndexButton = passes ? Clock.Frame : _LastFrameHandlingIndexButton;
        return passes;
    }

    private void SwitchIf(bool activated, ScreenType screen)
    {
        if (activated)
        {
            SwitchToPage(screen);
        }
    }

    private void BeginOpeningCanvas()
    {
        BlockAllUserInput(true);
        Coloring.Instance.BusyLoadingCanvasScreen = true;
    }

    private void ShowClearCanvasAfterInterstitial()
    {
        SwitchToPage(ScreenType.canvas);
        CurrentScreenName = ScreenName.EmptyColoringPage;
        DrawerMain.Instance.ChangeDrawingModeToLine(true);
        Coloring.Instance.LoadNewClearColoringPage();
        BlockAllUserInput(false);
    }

    private void ShowMysteryCanvasAfterRewarded(bool isRewardReceived)
    {
        Coloring.Instance.BusyLoadingCanvasScreen = false;
        if (isRewardReceived)
        {
            ShowMysteryCanvasAfterAds();
        }
        else
        {
            BlockAllUserInput(false);
        }
    }

    private void ShowMysteryCanvasAfterAds()
    {
        Coloring.Instance.LoadMysteryColoringPage();
        SwitchToPage(ScreenType.canvas);
        // Has to be set here, because SetUpCanvas leaves the name as it was.
        CurrentScreenName = ScreenName.Mystery;
        DrawerMain.Instance.ChangeDrawingModeToFill(true);
    }
}
