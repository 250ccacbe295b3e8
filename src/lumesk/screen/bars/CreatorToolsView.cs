namespace UI2020;

/// <summary>Passes the mandala creator's controls on to the creator.</summary>
public sealed class CreatorToolsView : Component
{
    private bool _changingSegmentsOnEnable;

    /// <summary>For a layout whose creator has an OK of its own, besides the top bar's.</summary>
    public Node? OKButton { get; init; }

    public required Slider segmentSlider { get; init; }

    public void HandleSlideChangeSegments(float segments)
    {
        if (!_changingSegmentsOnEnable)
        {
            // WIRE mandala: MandalaCreator.SetNumberOfSegmentsFromSlider(segments)
        }
    }

    public void HandleTouchUpAfterChangeSegments()
    {
        // WIRE mandala: MandalaCreator.SetNumberOfSegmentsFromSliderEndDrag()
    }

    // WIRE mandala: in place of null setDrawerToSymmetry, ...Freehand, ...Ellipse, ...Square, ...Straight, ...Triangle
    public void HandleClickMirroredButton(bool toggleOn) => Choose(toggleOn, null);

    public void HandleClickFreehandButton(bool toggleOn) => Choose(toggleOn, null);

    public void HandleClickEllipseButton(bool toggleOn) => Choose(toggleOn, null);

    public void HandleClickDiamondButton(bool toggleOn) => Choose(toggleOn, null);

    public void HandleClickStraightLineButton(bool toggleOn) => Choose(toggleOn, null);

    public void HandleClickTriangleButton(bool toggleOn) => Choose(toggleOn, null);

    public void HandleClearButton()
    {
        SoundManager.Instance.PlayEffect(SoundType.ButtonClick);
        DrawerMain.Instance.askClear();
    }

    public void HandleClickHomeButton() => DrawingCanvasUIMainController.Instance.HandleGoHomeWhileColoring(DrawingCanvasUIMainController.HomeButton);

    public void HandleClickOKButton()
    {
        // WIRE mandala: ColoringPageStore.TryCreateColoringPageFromMandala()
    }

    public void showOkButton(bool status)
    {
        if (status)
        {
            OKButton?.PopIn();
        }
        else
        {
            OKButton?.Active = false;
        }
    }

    protected override void OnEnabled()
    {
        _changingSegmentsOnEnable = true;
        // WIRE mandala: segmentSlider.Value = MandalaCreator.NumberOfSegments
        _changingSegmentsOnEnable = false;
    }

    private static void Choose(bool toggleOn, Action<bool>? setDrawer)
    {
        if (toggleOn)
        {
            SoundManager.Instance.PlayEffect(SoundType.ButtonClick);
            setDrawer?.Invoke(true);
        }
    }
}
