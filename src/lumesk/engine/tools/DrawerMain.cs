/*
 * Keeps one tool active together with its mode, and announces changes of tool, color and canvas
 * state through static events. The ChangeDrawingMode methods close edit modes where needed, then
 * go through Activate, which cancels an unfinished stroke before it swaps the tool. The touch code
 * sends its input to _activeDrawer and calls MarkChanged when something has reached the canvas.
 */
namespace Lumesk.Engine;

/// <summary>The drawing controller: the active tool and color, the state of the canvas, the undo stack and the reading of touches.</summary>
public sealed partial class DrawerMain : Singleton<DrawerMain>
{
    /// <summary>
    /// Null until a first tool is activated; until then touches reach no tool. It can also be a
    /// mandala tool, which is none of the four handles below.
    /// </summary>
    private IDrawer? _activeDrawer;

    /// <summary>
    /// These events are static, so a listener stays referenced until it unsubscribes.
    /// </summary>
    public static event Action<DrawingModes>? OnDrawingModeChange;
    public static event Action<bool>? OnSaveNecessaryChange;
    public static event Action? OnDrawInputEnabled;
    public static event Action? OnMultiFingerInputStarted;
    public static event Action? OnSingleFingerDragStarted;
    public static event Action? OnDrawingStarted;
    public static event Action? OnColorChange;
    public static event Action? OnUndoDrawingAction;
    public static event Action? OnAddToUndoStack;
    public static event Action? OnClearColoringPage;
    public static event Action? OnChangeDrawingTool;
    public static event Action? OnFingerUpAfterDrawing;

    public required IDrawer lineDrawHandle { get; init; }

    public required IDrawer stampDrawHandle { get; init; }

    public required IDrawer fillDrawHandle { get; init; }

    public required IDrawer textDrawHandle { get; init; }

    public DrawingModes ActiveDrawingMode
    {
        get;
        private set
        {
            field = value;
            OnDrawingModeChange?.Invoke(value);
        }
    }

    public Color CurrentColor { get; private set; }

    /// <summary>
    /// Setting true raises the event even if it was true already; setting false raises nothing, but
    /// makes the next frame abandon a gesture under way.
    /// </summary>
    public bool DrawingEnabled
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                OnDrawInputEnabled?.Invoke();
            }
        }
    }

    public bool IsCanvasClear { get; set; } = true;

    /// <summary>
    /// Announces real changes only, so a run of strokes raises one event until the flag is reset.
    /// </summary>
    public bool IsSaveNecessary
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnSaveNecessaryChange?.Invoke(value);
            }
        }
    }

    /// <summary>The next free sorting order of each sorting layer.</summary>
    public Dictionary<string, int> SortingOrder { get; } = [];

    public void ChangeDrawingModeToFill(bool on = true)
    {
        if (on)
        {
            // Runs before Activate, so a changed object pushes its undo step while the earlier
            // tool is still the active one.
            PlacedObjects.EndEditModes();
            Activate(DrawingModes.fill, fillDrawHandle);
            InputKeyManager.Instance.UserPressedButton(InputKeyManager.Buttons.FillSettingsSetVisible);
            OnChangeDrawingTool?.Invoke();
        }
    }

    public void ChangeDrawingModeToStamp(bool on = true)
    {
        if (on)
        {
            // Ends text editing only; a stamp being edited stays in edit mode, as this tool goes
            // on working with it.
            PlacedObjects.EndTextEditMode();
            Activate(DrawingModes.stamp, stampDrawHandle);
            OnChangeDrawingTool?.Invoke();
        }
    }

    public void ChangeDrawingModeToText(bool on = true)
    {
        if (on)
        {
            PlacedObjects.EndStampEditMode();
            Activate(DrawingModes.text, textDrawHandle);
            InputKeyManager.Instance.UserPressedButton(InputKeyManager.Buttons.FillSettingsSetInVisible);
            LogManager.Instance?.Log("[][][] change drawing mode leads to punch animation");
            OnChangeDrawingTool?.Invoke();
        }
    }

    public void ChangeDrawingModeToLine(bool on = true)
    {
        if (on)
        {
            PlacedObjects.EndEditModes();
            Activate(DrawingModes.line, lineDrawHandle);
            OnColorChange?.Invoke();
            InputKeyManager.Instance.UserPressedButton(InputKeyManager.Buttons.FillSettingsSetInVisible);
            OnChangeDrawingTool?.Invoke();
        }
    }

    public void ChangeDrawingModeToMandalaCreator(bool on = true)
    {
        // Without an active creator tool the request is dropped, and the earlier mode and tool
        // stay.
        if (on && MandalaCreator.Instance.ActiveCreatorDrawingTool is { } tool)
        {
            Activate(DrawingModes.erase, tool);
            OnChangeDrawingTool?.Invoke();
        }
    }

    public void ChangeCurColor(Color color)
    {
        // A color close to the current one is ignored: neither the tool nor the listeners hear of
        // it.
        if (!color.IsCloseTo(CurrentColor))
        {
            changeColorFollowUp(color);
        }
    }

    /// <summary>Takes a swatch's color and announces it, even if it is the current one.</summary>
    public void ChangeCurColor(Renderer swatch) => changeColorFollowUp(swatch.Color);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Lines and fills share this layer and so one counter in SortingOrder: if a line gets 4, a
        // fill made next gets 5.
        lineDrawHandle.SortingLayer = SortingLayers.Background;
        stampDrawHandle.SortingLayer = SortingLayers.Stamps;
        fillDrawHandle.SortingLayer = SortingLayers.Background;
        textDrawHandle.SortingLayer = SortingLayers.Text;
    }

    protected override void OnStarted()
    {
        // A screen 2400 pixels high gives 30. Stamp and text touches never reach MeasureTravel, so
        // they rely on this value until a line or fill touch measures anew.
        MinimumDragDistance = Display.Height / PART_OF_SCREENHEIGHT_USED_FOR_DRAG_SHORT;
        fillDrawHandle.AppStart();
        stampDrawHandle.AppStart();
        lineDrawHandle.AppStart();
        textDrawHandle.AppStart();
    }

    private void Activate(DrawingModes mode, IDrawer tool)
    {
        // A second finger can pick another tool while the first still draws.
        if (_isBeginDrawn)
        {
            // Must precede the swap below, because the cancel goes to whatever _activeDrawer
            // holds.
            cancelCurrentDrawingAction();
        }

        // Raises OnDrawingModeChange while _activeDrawer is still the earlier tool;
        // OnChangeDrawingTool follows after the swap.
        ActiveDrawingMode = mode;
        _activeDrawer = tool;
        tool.ActivateDrawer();
    }

    private void changeColorFollowUp(Color color)
    {
        // Stored first, so that the tool and the listeners find the new color in CurrentColor.
        CurrentColor = color;
        _activeDrawer?.ChangeColor();
        OnColorChange?.Invoke();
    }

    private void MarkChanged()
    {
        IsCanvasClear = false;
        IsSaveNecessary = true;
    }
}
