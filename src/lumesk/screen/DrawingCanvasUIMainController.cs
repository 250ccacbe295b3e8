using static Lumesk.App.WindowManager;

namespace UI2020;

/// <summary>Owns the drawing screen's mode, and applies what each mode allows: drawing, the zoom, the frame and the top bar.</summary>
public sealed partial class DrawingCanvasUIMainController : Singleton<DrawingCanvasUIMainController>
{
    private bool topBarHasBeenSet;
    private bool useTopBarWithProgress;

    /// <summary>Raised whenever a mode is applied, even the one that was active.</summary>
    public static event Action? OnGuiModeChange;

    public enum GUIMode
    {
        Coloring = 0,
        MandalaCreation = 1,

        /// <summary>The finish view: a look at the picture in its frame.</summary>
        ShareOnFinish = 2,
    }

    public static GUIMode ActiveGuiMode { get; private set; }

    public Node? touchBlockerImage { get; init; }

    public Node? MasterContainer { get; init; }

    public required BottomBarController bottomBarController { get; init; }

    public required TextController textCont { get; init; }

    public required Node TopBar { get; init; }

    public required Node TopBarWithProgress { get; init; }

    private static WindowManager Window => WindowManager.Instance;

    public void Initialize()
    {
        textCont.loadTextTemplates();
        Coloring.OnStartNewDrawing += bottomBarController.handleDrawingStart;
    }

    /// <summary>The framed picture and its share buttons are a screen of their own to the user, and so is the way back from it.</summary>
    public void SetGuiForMode(GUIMode mode, bool showAsAnimation)
    {
        if (mode != ActiveGuiMode)
        {
            World.Current.Input.ScreenChanged();
        }

        DrawerMain.Instance.DrawingEnabled = mode != GUIMode.ShareOnFinish;
        ShowPage(mode, showAsAnimation);
        ChooseTopBar(mode);
        PlacedObjects.EndEditModes();
        ActiveGuiMode = mode;
        OnGuiModeChange?.Invoke();
    }

    public void BlockColoringUserInput(bool coloringBlocked) => touchBlockerImage?.Active = coloringBlocked;

    protected override void OnCreated()
    {
        UpdateMasterContainer();
        var isCreating = Window.CurrentScreenName == ScreenName.MandalaCreator || Window.ActiveScreen == ScreenType.MandalCreator;
        SetGuiForMode(isCreating ? GUIMode.MandalaCreation : GUIMode.Coloring, showAsAnimation: false);
        OnBeforeScreenChange += HandleScreenChange;
        OnAfterScreenChangeAnimation += HandleScreenSettled;
        OnBackToIndexByBackButton += handleBackButtonWhileColoring;

        // A blank page opens only after the switch to the canvas, which therefore went by the page before it.
        Coloring.OnStartNewDrawing += _ => ChooseTopBar(ActiveGuiMode);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (ActiveGuiMode == GUIMode.ShareOnFinish && Window.ActiveScreen == ScreenType.canvas)
        {
            ZoomController.Instance.GoToSmallDirectly();
            ShowFrame(true);
        }
    }

    private static void ShowPage(GUIMode mode, bool showAsAnimation)
    {
        if (mode == GUIMode.ShareOnFinish)
        {
            ZoomController.Instance.AnimateToSmall(static () => ShowFrame(true));
            return;
        }

        if (showAsAnimation)
        {
            ZoomController.Instance.AnimateToZoomOut(bumpAtEnd: false, afterAnimation: null);
        }
        else
        {
            ZoomController.Instance.ZoomOut();
        }

        ShowFrame(false);
    }

    private static void ShowFrame(bool isVisible)
    {
        if (isVisible)
        {
            CanvasBackground.Instance.InstantiatePictureFrame();
        }

        PictureFrameView.SetVisibility(isVisible);
    }

    private void ChooseTopBar(GUIMode mode)
    {
        var hasAreas = mode == GUIMode.Coloring && Coloring.Instance.CurrentDrawing?.ColoringPage is { IsClearColoringPage: false };
        if (hasAreas && !topBarHasBeenSet)
        {
            (topBarHasBeenSet, useTopBarWithProgress) = (true, RemoteSettings.settings.UseProgressBar2);
            if (useTopBarWithProgress)
            {
                LogManager.Instance?.Log("[][][] first init of drawinf ui with progressbar");
            }
        }

        TopBarWithProgress.Active = hasAreas && useTopBarWithProgress;
        TopBar.Active = !TopBarWithProgress.Active;
    }

    private void UpdateMasterContainer() => MasterContainer?.Active = Window.ActiveScreen is ScreenType.canvas or ScreenType.MandalCreator;

    private void HandleScreenChange(ScreenType from, ScreenType to)
    {
        // The controls stay while the home screen fades in over them.
        if (to == ScreenType.index)
        {
            return;
        }

        UpdateMasterContainer();
        if (to is not (ScreenType.selectcoloringpage or ScreenType.selectsaveddrawingpage))
        {
            SetGuiForMode(to == ScreenType.MandalCreator ? GUIMode.MandalaCreation : GUIMode.Coloring, showAsAnimation: false);
        }
    }

    private void HandleScreenSettled(ScreenName from, ScreenName to)
    {
        if (to == ScreenName.Index)
        {
            UpdateMasterContainer();
        }
    }
}
