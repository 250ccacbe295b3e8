/*
 * Decides which buttons show from the GUI mode, the active screen and the drawing's state. Mode
 * changes are followed from OnCreated on, while the drawing events are held between OnEnabled and
 * OnDisabled. OK is worked out from the current state on enabling, on a mode change and on a new
 * drawing, and in between the events switch it directly.
 */
using static Lumesk.App.WindowManager;
using static UI2020.DrawingCanvasUIMainController;

namespace UI2020;

/// <summary>Shows the top bar's buttons that fit the mode, and OK once there is something to finish.</summary>
public sealed class TopBarView : Component
{
    public required Node OKButton { get; init; }

    public required Node HomeButton { get; init; }

    public required Node BackButton { get; init; }

    public required Node ColoringTools { get; init; }

    private static bool IsSavedDrawingOpen => Coloring.Instance.CurrentDrawing?.ColoringPage is { IsSavedDrawing: true };

    public void SetNextPageButton(bool isShown) => OKButton.Active = isShown;

    /// <summary>
    /// On the canvas a saved drawing can be finished at once, but a new page needs something on it.
    /// Screens other than these two get no OK.
    /// </summary>
    public void SetOkButtonAccordingToScreenAndDrawingStatus() => SetNextPageButton(WindowManager.Instance.ActiveScreen switch
    {
        ScreenType.MandalCreator => MandalaCreator.Instance.IsMandalaAvailableForColoring,
        ScreenType.canvas => IsSavedDrawingOpen || !DrawerMain.Instance.IsCanvasClear,
        _ => false,
    });

    protected override void OnCreated() => OnGuiModeChange += ShowMode;

    protected override void OnEnabled()
    {
        MandalaCreator.OnCreatedMandalaReadyForColoring += SetNextPageButton;
        DrawerMain.OnSaveNecessaryChange += HandleSaveNecessary;
        Coloring.OnStartNewDrawing += HandleNewDrawing;
        AwaitFirstTouch();
        SetOkButtonAccordingToScreenAndDrawingStatus();
    }

    protected override void OnDisabled()
    {
        MandalaCreator.OnCreatedMandalaReadyForColoring -= SetNextPageButton;
        DrawerMain.OnSaveNecessaryChange -= HandleSaveNecessary;
        Coloring.OnStartNewDrawing -= HandleNewDrawing;
        // The first touch may not have come yet, so its handler can still be attached here.
        DrawerMain.OnDrawingStarted -= HandleFirstTouch;
        SetNextPageButton(false);
    }

    private void ShowMode()
    {
        BackButton.Active = ActiveGuiMode == GUIMode.ShareOnFinish;
        HomeButton.Active = !BackButton.Active;
        ColoringTools.Active = ActiveGuiMode == GUIMode.Coloring;
        // Skipped while the bar is not live, as OnEnabled takes the same two steps when it comes
        // back.
        if (IsLive)
        {
            AwaitFirstTouch();
            SetOkButtonAccordingToScreenAndDrawingStatus();
        }
    }

    // The bar outlasts a short visit to the home screen, so being enabled is not the only sign of a new page.
    private void HandleNewDrawing(ColoringPageModel page) => SetOkButtonAccordingToScreenAndDrawingStatus();

    private void AwaitFirstTouch()
    {
        // Removing first keeps a single subscription however often this runs; removing an absent
        // handler does nothing.
        DrawerMain.OnDrawingStarted -= HandleFirstTouch;
        DrawerMain.OnDrawingStarted += HandleFirstTouch;
    }

    private void HandleFirstTouch()
    {
        DrawerMain.OnDrawingStarted -= HandleFirstTouch;
        SetNextPageButton(true);
    }

    private void HandleSaveNecessary(bool isNecessary)
    {
        // A saved drawing keeps its OK button whether or not there is something new to save.
        if (!IsSavedDrawingOpen)
        {
            SetNextPageButton(isNecessary || !DrawerMain.Instance.IsCanvasClear);
        }
    }
}
