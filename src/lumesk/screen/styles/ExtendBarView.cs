/*
 * Opens and closes the two drawers by sliding them between a hidden and an open position, and
 * tells listeners about it. A button toggles its drawer: opening happens at once, while closing
 * goes through an interstitial that gets HideAll as its callback. Other events, such as a change
 * of drawing mode or the color picker appearing, call HideAll directly. CurrentStatus changes when
 * a slide begins, so code that runs at the end of a slide must check it again.
 */
using static Lumesk.Services.AdvertisingManager;

namespace UI2020;

/// <summary>Slides the drawers of fill styles and line styles out from behind the bottom bar, and back when anything else happens.</summary>
public sealed class ExtendBarView : Singleton<ExtendBarView>
{
    public static readonly Vector2 GradientBoxOutPosition = new(0, 110);
    public static readonly Vector2 hiddenPosition = new(0, -250);

    private const float SlideSeconds = 0.2f;

    /// <summary>
    /// The latest slide of each drawer, finished or not, by which Slide can tell whether the drawer
    /// is still moving.
    /// </summary>
    private readonly Dictionary<Node, Tween> slides = [];

    /// <summary>Raised when a drawer starts to open, and with <c>Closed</c> when it has finished closing.</summary>
    public static event Action<extendBarCurrentStatus>? OnExtendBarShow;

    public enum extendBarCurrentStatus
    {
        Closed = 0,
        GradientSelector = 1,
        LinestyleSelector = 2,
    }

    /// <summary>
    /// Becomes Closed as soon as closing starts, about 0.2 seconds before OnExtendBarShow reports
    /// it.
    /// </summary>
    public extendBarCurrentStatus CurrentStatus { get; private set; }

    public required Node gradientSelector { get; init; }

    public required Node linestyleSelector { get; init; }

    public void ToggleGradientSelector() => Toggle(extendBarCurrentStatus.GradientSelector);

    public void ToggleLinestyleSelector() => Toggle(extendBarCurrentStatus.LinestyleSelector);

    public void BtnGradientSelectorOkay() => HideAfterInterstitial();

    public void HideAfterInterstitial() =>
        AdvertisingManager.Instance.ShowInterstitial(InterstitialMoments.ExtendBarCloseWhileColoring, HideAll);

    public void HideAll()
    {
        // Several events can ask for closing in turn. Stopping here keeps the later ones from
        // repeating the sound and the slide.
        if (CurrentStatus == extendBarCurrentStatus.Closed)
        {
            return;
        }

        // Must be read before the status is reset, since DrawerOf would answer Closed with the
        // line drawer.
        var (drawer, open) = DrawerOf(CurrentStatus);
        SoundManager.Instance.PlayEffect(SoundType.ModalIn);
        CurrentStatus = extendBarCurrentStatus.Closed;
        Slide(drawer, open, hiddenPosition).Then(() =>
        {
            drawer.Active = false;

            // The other drawer may have opened meanwhile.
            if (CurrentStatus == extendBarCurrentStatus.Closed)
            {
                OnExtendBarShow?.Invoke(CurrentStatus);
            }
        });
    }

    /// <summary>
    /// Reacts only when the menu appears; its disappearance leaves the drawers as they are.
    /// </summary>
    public void HandleToolsMenuShow(bool status)
    {
        if (status)
        {
            HideAll();
        }
    }

    public void HandleColorPickerShown(bool status) => HandleToolsMenuShow(status);

    protected override void OnStarted()
    {
        ScreenEvents.WhenUserMovesOn(HideAll);
        DrawerMain.OnDrawingModeChange += _ => HideAll();
        DrawingCanvasUIMainController.OnGuiModeChange += HideAll;
        ToolSelectorView.ToolsMenuShow += HandleToolsMenuShow;
        ColorPickerView.OnColorPickerShow += HandleColorPickerShown;
    }

    /// <summary>
    /// Every status but GradientSelector yields the line drawer, so callers must not pass Closed.
    /// </summary>
    private (Node Drawer, Vector2 OpenPosition) DrawerOf(extendBarCurrentStatus status) =>
        status == extendBarCurrentStatus.GradientSelector ? (gradientSelector, GradientBoxOutPosition) : (linestyleSelector, Vector2.Zero);

    private void Toggle(extendBarCurrentStatus status)
    {
        if (CurrentStatus == status)
        {
            HideAfterInterstitial();
            return;
        }

        var (drawer, open) = DrawerOf(status);
        SoundManager.Instance.PlayEffect(SoundType.ModalOut);
        CurrentStatus = status;
        // The drawer was deactivated when it last finished closing, so it has to be active again
        // before it slides in.
        drawer.Active = true;
        Slide(drawer, hiddenPosition, open);
        OnExtendBarShow?.Invoke(status);
    }

    /// <summary>A drawer that is already moving turns round where it is.</summary>
    private Tween Slide(Node drawer, Vector2 from, Vector2 to)
    {
        // A drawer caught halfway ignores the starting position, which avoids a jump, and takes
        // the full slide time for the rest of the way.
        if (slides.GetValueOrDefault(drawer) is { IsRunning: true } running)
        {
            running.Kill();
        }
        else
        {
            drawer.LocalPosition = from;
        }

        return slides[drawer] = drawer.MoveLocallyTo(to, SlideSeconds);
    }
}
