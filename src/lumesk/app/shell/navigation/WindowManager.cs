/*
 * Moves the app between its big screens. SwitchToPage records the new ActiveScreen, raises
 * OnBeforeScreenChange, runs the set-up method for that screen and then raises
 * OnAfterScreenChange. The set-up methods prepare the window animation, the drawing, the catalogue
 * or the finishing screen, and those whose screen has one fixed name also set CurrentScreenName,
 * which has an event of its own. Going home also starts a 2 s wait, after which
 * OnAfterScreenChangeAnimation lets FinishPostProcessing put the finishing screen away.
 */
namespace Lumesk.App;

/// <summary>Decides which big screen is shown, and tells everyone else when that changes.</summary>
public sealed partial class WindowManager : Singleton<WindowManager>
{
    private const float SecondsUntilBackAtHome = 2;

    private ScreenName _screenName;

    public static event Action<ScreenType, ScreenType>? OnBeforeScreenChange;

    public static event Action<ScreenType, ScreenType>? OnAfterScreenChange;

    /// <summary>Raised 2 s after every switch to the home screen, whatever happened since, and when a catalogue panel has slid in.</summary>
    public static event Action<ScreenName, ScreenName>? OnAfterScreenChangeAnimation;

    public static event Action<ScreenName, ScreenName>? OnScreenNameChange;

    public enum ScreenType
    {
        index,
        canvas,
        selectcoloringpage,
        selectsaveddrawingpage,
        MandalCreator,
        PostProcessing,
    }

    /// <summary>What the user is doing, finer than the screen.</summary>
    public enum ScreenName
    {
        Index,
        Mystery,
        Gallery,
        MandalaCreator,
        ColoringSelector,
        EmptyColoringPage,
        NormalColoring,
        PostProcessing,
        Unknown,
    }

    public required WindowAnimator windowNavigation { get; init; }

    public required Node splashLoader { get; init; }

    public required Node BlockAllUserInputPanel { get; init; }

    public required PopupView Popups { get; init; }

    /// <summary>
    /// Reads index before the first switch, as that is the enum's zero value.
    /// </summary>
    public ScreenType ActiveScreen { get; private set; }

    public ScreenName LastScreenName { get; private set; }

    public ScreenName CurrentScreenName
    {
        get => _screenName;
        set
        {
            // Setting the same name again changes nothing, so LastScreenName keeps the name before
            // it. Going from Index to Gallery and setting Gallery once more raises the event once,
            // with Index and Gallery.
            if (_screenName != value)
            {
                (LastScreenName, _screenName) = (_screenName, value);
                OnScreenNameChange?.Invoke(LastScreenName, value);
            }
        }
    }

    public void SwitchToPage(ScreenType nextScreen)
    {
        var fromScreen = ActiveScreen;
        if (StartTrace.IsOn)
        {
            StartTrace.Mark($"switch to the {nextScreen} screen begins");
            StartTrace.MarkNextDraw($"the {nextScreen} screen's first frame on screen", ends: splashLoader.IsDestroyed);
        }

        ActiveScreen = nextScreen;
        World.Current.Input.ScreenChanged();
        World.Current.NoteScreenLeft();
        World.Current.KeepsSpareMemory = nextScreen is ScreenType.selectcoloringpage or ScreenType.selectsaveddrawingpage;
        // ActiveScreen is already the next screen here, so listeners must take the old one from
        // the first argument. A switch to the screen already showing is not filtered out: both
        // arguments are then equal and the set-up runs again.
        OnBeforeScreenChange?.Invoke(fromScreen, nextScreen);
        windowNavigation.ResetTriggers();
        Action? setUp = nextScreen switch
        {
            ScreenType.index => SetUpIndex,
            ScreenType.canvas => SetUpCanvas,
            ScreenType.selectcoloringpage => SetUpPageSelection,
            ScreenType.selectsaveddrawingpage => SetUpGallery,
            ScreenType.MandalCreator => SetUpCreator,
            ScreenType.PostProcessing => SetUpFinishing,
            _ => null,
        };
        setUp?.Invoke();
        OnAfterScreenChange?.Invoke(fromScreen, nextScreen);
    }

    public void BlockAllUserInput(bool block) => BlockAllUserInputPanel.Active = block;

    /// <summary>
    /// LastScreenName is read when the event is raised, not when the wait began. Going home from
    /// the finishing screen gives PostProcessing and Index, but if the gallery was opened within
    /// the 2 s it gives Index and Index.
    /// </summary>
    public void InvokeOnAfterScreenChangeAnimation(ScreenName toScreenName) => OnAfterScreenChangeAnimation?.Invoke(LastScreenName, toScreenName);

    /// <summary>
    /// As an iterator it does nothing when merely called; Run has to step through it.
    /// </summary>
    public IEnumerable<Wait> InvokeOnAfterScreenChangeAnimation(ScreenName toScreenName, float seconds)
    {
        yield return Wait.Seconds(seconds);
        InvokeOnAfterScreenChangeAnimation(toScreenName);
    }

    /// <summary>Leaves the drawing or finishing screen, by way of a promotion or an advert if one is due.</summary>
    public void CanvasToIndex()
    {
        StopDrawing();
        // The promotion and the advert are both handed GotoIndexScreen, so this method does not
        // switch by itself. The advert is asked for only when the promotion returns false.
        if (!PromoPopupController.Instance.handlePromoPopupMoment(PromoMoment.BackToCanvas, GotoIndexScreen))
        {
            AdvertisingManager.Instance.ShowInterstitial(AdvertisingManager.InterstitialMoments.BackToIndex, GotoIndexScreen);
        }
    }

    public void HandleHomeButtonWhileColoring() => CanvasToIndex();

    public void GotoIndexScreen() => SwitchToPage(ScreenType.index);

    protected override void OnCreated()
    {
        splashLoader.Active = true;
        BlockAllUserInput(false);
        SplashLoader.OnSplashLoaderHide += SetButtonsOnIndex;
        RemoteSettings.OnRemoteSettingsRetrieved += RemoteSettingsRetrieved;
    }

    protected override void OnStarted()
    {
        OnAfterScreenChangeAnimation += FinishPostProcessing;
        SetIndexPromoButtons();
        setPreviousScreenResolution();
    }

    /// <summary>
    /// The panel closes with a delay: one that has been up for 0.4 s goes 0.7 s later, one up for 5
    /// s goes after 1.3 s.
    /// </summary>
    private static void CloseWaitPanel() => PopupController.Instance.ShowWait(false);

    private static void StopDrawing()
    {
        DrawerMain.Instance.DrawingEnabled = false;
        TextManager.Instance.DeactivateTextEditMode(false, false);
    }

    private void SetUpIndex()
    {
        CurrentScreenName = ScreenName.Index;
        DrawerMain.Instance.DrawingEnabled = false;
        windowNavigation.SetTrigger(WindowAnimator.ShowIndex);
        if (SettingsTheme.IsSimpleTheme)
        {
            InitColoringpageIndex.Instance.GoToCategoryOverview();
        }

        // Each switch home starts its own wait, and later switches do not cancel it. The finishing
        // screen is not turned off in this method, since FinishPostProcessing does that when the
        // wait is over.
        Run(InvokeOnAfterScreenChangeAnimation(ScreenName.Index, SecondsUntilBackAtHome));
    }

    /// <summary>
    /// Leaves CurrentScreenName to the caller, because the empty page and the mystery page both use
    /// this screen.
    /// </summary>
    private void SetUpCanvas()
    {
        CanvasBackground.Instance.SetGuiForMandalaCreation(false);
        TurnOffProstProcessingGUI();
        windowNavigation.SetTrigger(WindowAnimator.ShowCanvas);
        CloseWaitPanel();
    }

    private void SetUpPageSelection()
    {
        SlideToCatalogue(ScreenName.ColoringSelector);
        InitColoringpageIndex.Instance.GoToCategoryOverview();
        AnalyticsHandler.LogIndexButton("NewColoring");
        CloseWaitPanel();
    }

    private void SetUpGallery()
    {
        SlideToCatalogue(ScreenName.Gallery);
        InitColoringpageIndex.Instance.OpenGallery();
        AnalyticsHandler.LogIndexButton("Gallery");
        CloseWaitPanel();
    }

    /// <summary>
    /// Both catalogue screens share this window trigger; the caller then opens either the
    /// categories or the gallery in it.
    /// </summary>
    private void SlideToCatalogue(ScreenName name)
    {
        SoundManager.Instance.PlayEffect(SoundType.SlideToColoringBook);
        CurrentScreenName = name;
        windowNavigation.SetTrigger(WindowAnimator.ShowColoringPages);
    }

    private void SetUpCreator()
    {
        CurrentScreenName = ScreenName.MandalaCreator;
        // The window trigger below is the same as for the ordinary canvas. This call tells the two
        // apart, which is why SetUpCanvas makes it with false.
        CanvasBackground.Instance.SetGuiForMandalaCreation(true);
        TurnOffProstProcessingGUI();
        windowNavigation.SetTrigger(WindowAnimator.ShowCanvas);
        DrawerMain.Instance.ChangeDrawingModeToMandalaCreator(true);
        CloseWaitPanel();
    }

    private void SetUpFinishing()
    {
        CurrentScreenName = ScreenName.PostProcessing;
        // Drawing and text editing end before GoToPostProcessing photographs the drawing. No
        // window trigger is set, as the zoom makes the transition.
        StopDrawing();
        CloseWaitPanel();
        GoToPostProcessing(useAnimation: true);
    }
}
