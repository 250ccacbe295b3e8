/*
 * Keeps the style button in step with the drawing state. A mode change swaps the two faces, while
 * a new color, effect, pattern or line style, or a cleared page, redraws both samples. The sample
 * on the hidden face is redrawn too, so a later mode change has nothing to catch up on. OnStarted
 * makes the subscriptions; OnEnabled just sets the face again from the active mode.
 */
namespace UI2020;

/// <summary>The style button: one face for the fill tool and one for the brush, each with a live sample.</summary>
public sealed class SettingsButtonView : Component
{
    public required Node gradientSelectButton { get; init; }

    public required Node linestyleSelectButton { get; init; }

    public required FillSample fillSettingsExample { get; init; }

    public required BrushSample lineSettingsExample { get; init; }

    protected override void OnEnabled() => ShowFaceFor(DrawerMain.Instance.ActiveDrawingMode);

    protected override void OnStarted()
    {
        (fillSettingsExample.EdgeEmphasis, fillSettingsExample.GradientInset) = BottomBarController.Instance.IsUI2021 ? (3, 0.1f) : (2, 0);
        DrawerMain.OnDrawingModeChange += ShowFaceFor;
        DrawerMain.OnColorChange += ShowSamples;
        DrawerMain.OnClearColoringPage += ShowSamples;
        FloodfillEffectSettingsButtonView.OnFloodfillEffectButtonPressed += _ => ShowSamples();
        PatternSettingsButtonView.OnPatternButtonPressed += _ => ShowSamples();
        LineStyleSelectorView.OnLineStyleChanged += ShowSamples;
        ShowFaceFor(DrawerMain.Instance.ActiveDrawingMode);
        ShowSamples();
    }

    private void ShowFaceFor(DrawingModes mode) =>
        (gradientSelectButton.Active, linestyleSelectButton.Active) = (mode == DrawingModes.fill, mode == DrawingModes.line);

    private void ShowSamples()
    {
        var (color, fill, line) = (DrawerMain.Instance.CurrentColor, FillDrawer.Instance, LineDrawer.Instance);
        fillSettingsExample.Show(color, fill.CurrentFloodFillEffectValues, fill.CurrentFloodFillPatternValues);
        // The stroke in the sample is compressed, not to scale: a thickness of 6 is shown as 10.7
        // and one of 40 as 26.
        lineSettingsExample.Show(line.CurrentBrush, 8 + (0.45f * line.LineThicknessPromilOffScreenHeight), color);
    }
}
