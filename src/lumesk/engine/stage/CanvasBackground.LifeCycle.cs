using static Lumesk.App.WindowManager;

namespace Lumesk.Engine;

// The stage follows the screens and the zoom.
public sealed partial class CanvasBackground
{
    private const float CloseView = 3;

    private readonly Material _closeViewMaterial = LineArtMaterial.CreateSmoothed();
    private (float Zoom, bool Zooming)? _sharpenedFor;

    public List<Node> CanvasSceneObjectsToBeDeactivatedWhenNotInUse { get; } = [];

    public List<Canvas> CanvasesToBeDisabledWhenNotInUse { get; } = [];

    private static bool IsDrawingOnScreen =>
        WindowManager.Instance.ActiveScreen is ScreenType.canvas or ScreenType.MandalCreator or ScreenType.PostProcessing
        || Coloring.Instance.BusyLoadingColoringPage;

    /// <summary>The closer the view, the harder the line art's edge is cut, so that it does not blur.</summary>
    public static float LineArtThreshold(float zoomOverMinimum) => Math.Min(zoomOverMinimum * 0.125f + 0.18f, 0.76f);

    protected override void OnCreated()
    {
        base.OnCreated();
        SetInUse(false);
        OnBeforeScreenChange += HandleScreenChange;
        Camera.Capturing += SharpenLineArt;
        Camera.Capturing += FinishStartAnimation;
        ZoomController.OnZoomRangeOrModeChanged += Wake;
    }

    protected override void OnStarted() => SetupDefaultCanvas();

    // The zoom's own event is not enough: an animation raises it before the scale changes, and a fixed view not at all. A change of
    // the scale shows on the screen, and a change of what it is measured against or of pinching says so itself.
    protected override void OnLateFrame()
    {
        SharpenLineArt();
        SleepUntilChange();
    }

    protected override void OnDestroyed()
    {
        OnBeforeScreenChange -= HandleScreenChange;
        ZoomController.OnZoomRangeOrModeChanged -= Wake;
        RemoveUnUsedTextures();
        base.OnDestroyed();
    }

    // It runs every frame, also where no page is shown, and nothing but the zoom changes its answer.
    private void SharpenLineArt()
    {
        var zoomer = ZoomController.Instance;
        var view = (Zoom: zoomer.CurrentZoomFactor.X / ZoomController.MinZoomFactor, zoomer.Zooming);
        if (_sharpenedFor == view)
        {
            return;
        }

        // A pinch needs its frames more than its smooth edges.
        _sharpenedFor = view;
        var material = view.Zoom >= CloseView && !view.Zooming ? _closeViewMaterial : ColoringPageMainMaterial;
        CleanColoringPageRenderer.Material = material.Set(LineArtMaterial.Treshold, LineArtThreshold(view.Zoom));
    }

    private void HandleScreenChange(ScreenType from, ScreenType to)
    {
        if (to is ScreenType.canvas or ScreenType.MandalCreator)
        {
            SetInUse(true);
        }
        else if (to != ScreenType.PostProcessing && from is ScreenType.canvas or ScreenType.MandalCreator or ScreenType.PostProcessing)
        {
            Run(PutDrawingAway());
        }
    }

    // A page left behind holds the largest pictures of all, which the next screen would pile its own on. They go once the save
    // that reads them is done and the page has gone from view; by then another drawing may be on the stage.
    private IEnumerable<Wait> PutDrawingAway()
    {
        // Not before the frame is over: the save and the change of screen have yet to hear of the change.
        yield return Wait.Frame;
        yield return Wait.While(static () => SaveLoad.Instance.BusySaving || WindowManager.Instance.windowNavigation.IsMoving
            || WindowManager.Instance.currentPostProcessing is { Active: true });
        // A drawing still marked as unsaved stays as it is. A write that failed keeps copies of its own pictures for its retry.
        if (!IsDrawingOnScreen && !DrawerMain.Instance.IsSaveNecessary)
        {
            DrawerMain.Instance.ClearCanvas();
            LogManager.Instance?.Log("CanvasBackground Remove unused textures canvas background.");
            RemoveUnUsedTextures();
            Coloring.Instance.LetPageGo();
            SetInUse(false);
            World.Current.HasFreedMemory = true;
        }
    }

    private void RemoveUnUsedTextures()
    {
        CleanColoringPageSprite = null;
        Replace(BackgroundImage, null);
    }

    private void SetInUse(bool isInUse)
    {
        CanvasSceneObjectsToBeDeactivatedWhenNotInUse.ForEach(node => node.Active = isInUse);
        CanvasesToBeDisabledWhenNotInUse.ForEach(canvas => canvas.Enabled = isInUse);
    }
}
