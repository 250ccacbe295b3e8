/*
 * Hands the mandala creator's tool input on to MandalaCreator, DrawerMain, the home flow and the
 * page store, and holds no drawing state itself. The shape toggles share Choose, which acts on the
 * toggle that goes on. The segment slider works both ways: OnEnabled fills it from the creator,
 * and its changes go back to the creator, first as values while it moves and then as an
 * end-of-drag call on release.
 */
namespace UI2020;

/// <summary>Passes the mandala creator's controls on to the creator.</summary>
public sealed class CreatorToolsView : Component
{
    /// <summary>
    /// True just while OnEnabled writes the slider, so a change event raised by that write is not
    /// sent back to the creator as if the user had dragged.
    /// </summary>
    private bool _changingSegmentsOnEnable;

    /// <summary>For a layout whose creator has an OK of its own, besides the top bar's.</summary>
    public Node? OKButton { get; init; }

    public required Slider segmentSlider { get; init; }

    private static MandalaCreator Creator => MandalaCreator.Instance;

    public void HandleSlideChangeSegments(float segments)
    {
        if (!_changingSegmentsOnEnable)
        {
            Creator.SetNumberOfSegmentsFromSlider(segments);
        }
    }

    public void HandleTouchUpAfterChangeSegments() => Creator.SetNumberOfSegmentsFromSliderEndDrag();

    public void HandleClickMirroredButton(bool toggleOn) => Choose(toggleOn, Creator.setDrawerToSymmetry);

    public void HandleClickFreehandButton(bool toggleOn) => Choose(toggleOn, Creator.setDrawerToFreehand);

    public void HandleClickEllipseButton(bool toggleOn) => Choose(toggleOn, Creator.setDrawerToEllipse);

    public void HandleClickDiamondButton(bool toggleOn) => Choose(toggleOn, Creator.setDrawerToSquare);

    public void HandleClickStraightLineButton(bool toggleOn) => Choose(toggleOn, Creator.setDrawerToStraight);

    public void HandleClickTriangleButton(bool toggleOn) => Choose(toggleOn, Creator.setDrawerToTriangle);

    public void HandleClearButton()
    {
        SoundManager.Instance.PlayEffect(SoundType.ButtonClick);
        DrawerMain.Instance.askClear();
    }

    public void HandleClickHomeButton() =>
        DrawingCanvasUIMainController.Instance.HandleGoHomeWhileColoring(DrawingCanvasUIMainController.HomeButton);

    public void HandleClickOKButton() => ColoringPageStore.TryCreateColoringPageFromMandala();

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
        segmentSlider.Value = Creator.NumberOfSegments;
        _changingSegmentsOnEnable = false;
    }

    private static void Choose(bool toggleOn, Action<bool> setDrawer)
    {
        // Switching shapes can report the old toggle going off as well as the new one going on.
        // Ignoring the off report avoids a second click sound and leaves the drawer to the new
        // choice.
        if (toggleOn)
        {
            SoundManager.Instance.PlayEffect(SoundType.ButtonClick);
            setDrawer(true);
        }
    }
}
