using static Lumesk.App.WindowManager;

namespace Lumesk.Engine;

/// <summary>Owns the open drawing, from the tap on a page until the page is ready to be drawn on.</summary>
public sealed partial class Coloring : Singleton<Coloring>
{
    private bool _busyImportingColoringPage;
    private int _frameForLastAction = -1;

    /// <summary>A page has been started; its line art may still be loading.</summary>
    public static event Action<ColoringPageModel>? OnStartNewDrawing;

    public static event Action<ColoringPageModel>? OnNewColoringPageFullyLoaded;

    /// <summary>None until the first page starts.</summary>
    public CurrentDrawingModel? CurrentDrawing { get; private set; }

    /// <summary>A page start is under way, up to the end of its animation.</summary>
    public bool BusyLoadingCanvasScreen { get; set; }

    public bool BusyLoadingColoringPage => BusyLoadingCanvasScreen || _busyImportingColoringPage;

    private static CanvasBackground Stage => CanvasBackground.Instance;

    private static DrawerMain Drawer => DrawerMain.Instance;

    private static WindowManager Window => WindowManager.Instance;

    /// <summary>Empties the stage; every start begins with it.</summary>
    public static void PrepareLoadingNewDrawing()
    {
        Stage.SetVisibilityLoadedColoringPage(false, destroySprite: true);
        Stage.SetVisibilityCleanColoringPage(false);
        Stage.CleanColoringPageSprite = null;
        PictureFrameView.SetVisibility(false);
        Stage.SetupDefaultCanvas();
        Drawer.IsSaveNecessary = false;
        Drawer.ClearCanvas();
    }

    /// <summary>Whether a start must be refused. Asking also refuses any further start in this frame.</summary>
    public bool StillBusyWithOtherDrawing()
    {
        var isBusy = BusyLoadingColoringPage || _frameForLastAction == Clock.Frame
            || Window.ActiveScreen is ScreenType.canvas or ScreenType.MandalCreator;
        _frameForLastAction = Clock.Frame;
        return isBusy;
    }

    /// <summary>The canvas pixel under a screen position; it may lie outside the drawing.</summary>
    public Vector2Int getPositionOnCanvasFromScreenPosition(Vector2 screenPosition)
    {
        var page = Stage.zoomContainer.WorldBounds;
        return CurrentDrawing is { } drawing ? Vector2Int.Round((screenPosition - page.Min) / page.Size * drawing.DrawingSizeInt) : default;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnBeforeScreenChange += HandleScreenChange;
    }

    protected override void OnDestroyed()
    {
        OnBeforeScreenChange -= HandleScreenChange;
        ReleaseScreenshots();
        base.OnDestroyed();
    }

    private void HandleScreenChange(ScreenType from, ScreenType to) => BusyLoadingCanvasScreen &= to == ScreenType.canvas;

    private CurrentDrawingModel Open(ColoringPageModel? page)
    {
        ReleaseScreenshots();
        CurrentDrawing = new CurrentDrawingModel { ColoringPage = page };
        PrepareLoadingNewDrawing();
        return CurrentDrawing;
    }

    /// <summary>Frees what only the open page uses: its line mask, region map, color cells and the pictures of its last save.</summary>
    /// <remarks>For a page that was left and saved; opening it again reads them anew.</remarks>
    internal void LetPageGo()
    {
        ReleaseScreenshots();
        BoolReadingColor = null;
        FillDrawer.Instance.ForgetMap();
        EyeDropper.Instance.ForgetCells();
    }

    private void ReleaseScreenshots()
    {
        if (CurrentDrawing is { } drawing)
        {
            drawing.ScreenshotCleanColoring?.Dispose();
            drawing.ScreenshotFullColoring?.Dispose();
            (drawing.ScreenshotCleanColoring, drawing.ScreenshotFullColoring) = (null, null);
        }
    }

    private void GiveUpLoading()
    {
        BusyLoadingCanvasScreen = _busyImportingColoringPage = false;
        Stage.SetVisibilityStampTextContainer(true);
        Window.BlockAllUserInput(false);
    }

    private static void AnnounceStart(ColoringPageModel chosen, ColoringPageModel opened)
    {
        OnStartNewDrawing?.Invoke(chosen);
        var type = opened.ColoringPageType.ToString();
        AnalyticsHandler.ResetUserColoringActions(opened.Name, type, Clock.RealTime);
        AnalyticsHandler.CurrentUserColoringInformation.NewPainting = !opened.IsSavedDrawing;
        AnalyticsHandler.StartedPaintingNewColoringPage(type, opened.Name, opened.Category?.Name ?? "");
    }

    private static void AnnounceLoaded(ColoringPageModel page)
    {
        SoundManager.Instance.PlayEffect(SoundType.OpenColoringPage);
        OnNewColoringPageFullyLoaded?.Invoke(page);
    }
}
