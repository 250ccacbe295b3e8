/*
 * Decides which panel of the bottom bar is visible for the active drawing tool. DrawerMain
 * announces a new mode, SetGuiForCurrentDrawingMode switches the panels, and ShowBarForTextTool
 * then lets the text tool trade its fonts for the colors. The finish and back buttons are passed
 * on to DrawingCanvasUIMainController.
 */
namespace UI2020;

/// <summary>Shows the bottom bar's panel for the active tool, and runs its eraser, palette rows and custom color.</summary>
public sealed partial class BottomBarController : Singleton<BottomBarController>
{
    private const string ColorBar = "colorbar";

    /// <summary>
    /// Where the undo shelf rests, noted at the first move and kept from then on.
    /// </summary>
    private Vector2? _undoStartPosition;

    public required Node drawingTools { get; init; }

    public required Node stamps { get; init; }

    public required Node fonts { get; init; }

    public required Node styleSettingsButton { get; init; }

    public Node? backButton { get; init; }

    public required Node undoButton { get; init; }

    public required Node rtBottomBar { get; init; }

    /// <summary>The 2021 layout, whose buttons neither move nor grow.</summary>
    public bool IsUI2021 { get; init; }

    private static DrawingCanvasUIMainController mainController => DrawingCanvasUIMainController.Instance;

    private static DrawingModes Mode => DrawerMain.Instance.ActiveDrawingMode;

    /// <summary>A blank page has no areas, and so no fill tool to go back to.</summary>
    private static bool CanFill => Coloring.Instance.CurrentDrawing?.ColoringPage is { IsClearColoringPage: false };

    public void SetGuiForCurrentDrawingMode(DrawingModes mode)
    {
        LogManager.Instance?.Log("UI2020: SetGuiForCurrentDrawingMode");
        // These are the same two modes for which SwitchEraserOfTool finds an eraser; a further
        // tool with one has to be added in both places.
        drawingTools.Active = styleSettingsButton.Active = eraserButton.Interactable = mode is DrawingModes.line or DrawingModes.fill;
        stamps.Active = mode == DrawingModes.stamp;
        fonts.Active = mode == DrawingModes.text;

        // CanFill applies to both tools, since "stamp or text" is a single pattern. On a blank
        // page the stamp tool therefore gives false: no back button and no lift.
        var up = CanFill && mode is DrawingModes.stamp or DrawingModes.text;
        backButton?.Active = up;
        if (!SettingsTheme.IsSimpleTheme)
        {
            MoveUndoButtonUp(up);
        }
    }

    /// <summary>While the text tool is active, shows the colors for "colorbar" and the fonts for anything else.</summary>
    public void ShowBarForTextTool(string bar)
    {
        if (Mode == DrawingModes.text)
        {
            drawingTools.Active = bar == ColorBar;
            fonts.Active = bar != ColorBar;
            stamps.Active = styleSettingsButton.Active = false;
            backButton?.Active = bar != ColorBar && CanFill;
        }
    }

    public void MoveUndoButtonUp(bool up)
    {
        if (!IsUI2021)
        {
            // Each move is measured from the resting place, so two lifts in a row do not add up.
            _undoStartPosition ??= undoButton.LocalPosition;
            // The lift is the bar's height as a percentage of the display's: a bar of 240 on a
            // display of 1200 gives 20.
            var lift = up ? 100 * VazovorTransformHelper.GetTransformHeight(rtBottomBar) / Display.Height : 0;
            undoButton.LocalPosition = _undoStartPosition.Value + new Vector2(0, lift);
        }
    }

    public void GoBackToFillTool() => DrawerMain.Instance.ChangeDrawingModeToFill(on: CanFill);

    public void HandleClickHomeOkButton()
    {
        // With nothing drawn there is no picture to frame or save, so the finish view is skipped.
        if (DrawerMain.Instance.IsCanvasClear)
        {
            mainController.GoHomeAfterFinish();
        }
        else
        {
            mainController.GotoShareOnFinish();
        }
    }

    public void HandleBackButtonWhileInFinishScreen() => mainController.GoBackToDrawingFromShareOnFinish();

    /// <summary>
    /// handleDrawingStart is not hooked up here but in DrawingCanvasUIMainController.Initialize.
    /// </summary>
    protected override void OnCreated()
    {
        DrawerMain.OnDrawingModeChange += SetGuiForCurrentDrawingMode;
        DrawerMain.OnColorChange += HandleColorChanged;
        ListenForEndOfErasing();
    }
}
