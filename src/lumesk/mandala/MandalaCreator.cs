/*
 * Holds the drawing tools and the settings they draw with: segment count, line thickness and end
 * cap. The first change to the creator's screen runs the one-time setup. After that the setDrawer
 * methods choose the active tool and the slider methods the count, and both announce the count
 * through OnChangeNumberOfSegements. Finished strokes are registered here, and SetOkButtonStatus
 * records whether there is a design, which the leaving methods check before they save.
 */
using static Lumesk.App.WindowManager;

namespace Lumesk.Mandala;

/// <summary>The screen on which line art with rotational symmetry is drawn: its tools, its segment count and its finished strokes.</summary>
public sealed partial class MandalaCreator : Singleton<MandalaCreator>
{
    public const int MinSegments = 1;
    public const int MaxSegments = 24;
    /// <summary>
    /// A display height of 1080 gives 3.78; below about 857 the minimum of 3 takes over.
    /// </summary>
    private const float lineThicknessFactorOfScreenHieght = 0.0035f;
    private const float MinLineThickness = 3;

    private readonly FreehandMandalaDrawer freehandMandalaDrawer = new();
    private readonly StraightLineMandalaDrawer straightLineMandalaDrawer = new();
    private readonly EllipseMandalaDrawer ellipseMandalaDrawer = new();
    private readonly TriangleMandalaDrawer triangleMandalaDrawer = new();
    private readonly DiamondMandalaDrawer diamondMandalaDrawer = new();
    private readonly MirroredMandalaDrawer mirroredMandalaDrawer = new();
    private readonly IDrawer[] tools;
    private readonly HelperLines helperLines = new();
    private bool isMandalaCreatorInitialized;

    /// <summary>
    /// Setup and ClearObjects loop over this array, so a tool left out of it would be neither
    /// started nor cleared.
    /// </summary>
    public MandalaCreator() => tools =
    [
        freehandMandalaDrawer, straightLineMandalaDrawer, ellipseMandalaDrawer,
        triangleMandalaDrawer, diamondMandalaDrawer, mirroredMandalaDrawer,
    ];

    public delegate void DelegateCreatedMandalaReadyForColoring(bool isready);

    public delegate void onChangeNumberOfSegments(int numberOfSegments);

    /// <summary>The design got its first stroke, or lost its last.</summary>
    public static event DelegateCreatedMandalaReadyForColoring? OnCreatedMandalaReadyForColoring;

    /// <summary>Raised after every tool switch, and when the segment slider is let go.</summary>
    public event onChangeNumberOfSegments? OnChangeNumberOfSegements;

    /// <summary>None until the screen is first shown.</summary>
    public IDrawer? ActiveCreatorDrawingTool { get; private set; }

    /// <summary>The reflected half of the mirrored tool.</summary>
    public FreehandMandalaDrawer? MirrorPencil { private get; set; }

    public bool IsMandalaAvailableForColoring { get; private set; }

    public float UnzoomedLineThickness { get; private set; }

    /// <summary>The look of every stroke.</summary>
    public EndCap? LineStyle { get; private set; }

    /// <summary>How many rotated copies a stroke has. The tools learn of a change only by <see cref="OnChangeNumberOfSegements"/>.</summary>
    public int NumberOfSegments
    {
        get;
        set
        {
            // Setting the count updates the spokes but raises no event, so a drag can preview it
            // before the tools react.
            field = value;
            helperLines.setHelperLines(value);
        }
    }

    public void InitializeMandalaEnvironment()
    {
        // Each change to the creator's screen comes through here. A second pass would add the
        // helper lines and the design again, and reset the chosen count and tool.
        if (isMandalaCreatorInitialized)
        {
            return;
        }

        LogManager.Instance?.Log("MandalaCreator: InitializeMandalaEnvironment");
        isMandalaCreatorInitialized = true;
        CanvasBackground.Instance.MandalaCreationHelperLines.AddChild(helperLines);
        CanvasBackground.Instance.MandalaCreatorCanvas.With(new Clip()).AddChild(design);
        // A configured default of 30 becomes 24, and 0 becomes 1.
        NumberOfSegments = (int)Math.Clamp(RemoteSettings.settings.defaultNoOfSegmentsForMandalaCreator, MinSegments, MaxSegments);
        UnzoomedLineThickness = Math.Max(lineThicknessFactorOfScreenHieght * Display.Height, MinLineThickness);
        LineStyle = Brush.Thick.LoadEndCap() with { Name = "RoundedEnd_Creator" };
        ActiveCreatorDrawingTool = mirroredMandalaDrawer;
        // Started only now, so that AppStart finds the count, thickness and line style already
        // set.
        foreach (var tool in tools)
        {
            tool.AppStart();
            tool.SortingLayer = SortingLayers.Background;
        }

        DistanceForLineSnap = SnapGrid.DistanceFor(Display.Height);
    }

    public void SetNumberOfSegmentsFromSlider(float number)
    {
        // Halves go to the even number: 4.5 gives 4 and 5.5 gives 6. Nothing is clamped here, so
        // the slider has to stay within MinSegments and MaxSegments.
        NumberOfSegments = (int)MathF.Round(number);
        helperLines.highlightHelperlines(true);
    }

    public void SetNumberOfSegmentsFromSliderEndDrag()
    {
        // The tools get the count once, on release, not for each step of the drag.
        OnChangeNumberOfSegements?.Invoke(NumberOfSegments);
        helperLines.highlightHelperlines(false);
    }

    public void ShowHelperLines(bool doshow) => CanvasBackground.Instance.MandalaCreationHelperLines.Active = doshow;

    public void setDrawerToStraight(bool toggleOn) => Select(straightLineMandalaDrawer, toggleOn);

    public void setDrawerToFreehand(bool toggleOn) => Select(freehandMandalaDrawer, toggleOn);

    public void setDrawerToEllipse(bool toggleOn) => Select(ellipseMandalaDrawer, toggleOn);

    /// <summary>
    /// The square choice selects the diamond tool.
    /// </summary>
    public void setDrawerToSquare(bool toggleOn) => Select(diamondMandalaDrawer, toggleOn);

    public void setDrawerToTriangle(bool toggleOn) => Select(triangleMandalaDrawer, toggleOn);

    public void setDrawerToSymmetry(bool toggleOn) => Select(mirroredMandalaDrawer, toggleOn);

    public void SetOkButtonStatus(bool active)
    {
        // Repeating the current status raises no event.
        if (active != IsMandalaAvailableForColoring)
        {
            // Raised before the property changes, so a listener has to use the argument;
            // IsMandalaAvailableForColoring still holds the old value.
            OnCreatedMandalaReadyForColoring?.Invoke(active);
            IsMandalaAvailableForColoring = active;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnBeforeScreenChange += WindowManager_OnBeforeScreenChange;
    }

    protected override void OnDestroyed()
    {
        // The event is static and would otherwise keep calling a destroyed creator.
        OnBeforeScreenChange -= WindowManager_OnBeforeScreenChange;
        base.OnDestroyed();
    }

    private void WindowManager_OnBeforeScreenChange(ScreenType fromScreen, ScreenType toScreen)
    {
        if (toScreen == ScreenType.MandalCreator)
        {
            InitializeMandalaEnvironment();
        }

        // The design shows on the creator's screen and is hidden on the canvas screen. Other
        // screens leave it as it was.
        if (toScreen is ScreenType.MandalCreator or ScreenType.canvas)
        {
            design.Node.Active = toScreen == ScreenType.MandalCreator;
        }
    }

    private void Select(IDrawer tool, bool toggleOn)
    {
        // The toggle being switched off is ignored; the one switched on sets the new tool.
        if (toggleOn)
        {
            ActiveCreatorDrawingTool = tool;
            // The count has not changed, but the event follows the switch so that listeners
            // already see the new active tool.
            OnChangeNumberOfSegements?.Invoke(NumberOfSegments);
            DrawerMain.Instance.ChangeDrawingModeToMandalaCreator(true);
        }
    }
}
