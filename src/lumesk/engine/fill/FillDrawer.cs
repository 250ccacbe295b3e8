namespace Lumesk.Engine;

/// <summary>The fill tool: a tap colors the area under it with the current color and look, or erases it.</summary>
public sealed partial class FillDrawer : Singleton<FillDrawer>, IDrawer
{
    public const int TRESHOLD_SIZE_FOR_DETECTING_SMALL_AREAS_WHILE_TESTING = 5;

    private static readonly Color _highlightColor = new(1, 0, 0);
    private static readonly FloodFillEffectModel _emptyFloodFillEffectModel = new();
    private static readonly FloodFillPatternModel _emptyFloodFillPatternSettings = new();

    private Vector2 _touchPosition;
    private int _sortingOrder;

    /// <summary>A countable area became colored.</summary>
    public static event Action? OnNewAreaFill;

    /// <summary>A counted area became white again.</summary>
    public static event Action? OnAreaErase;

    /// <summary>The parent of the regions. Its origin is the centre of the canvas and its unit a canvas pixel.</summary>
    public Node? fillObjectParent { get; set; }

    /// <summary>The regions by id, from 1. One that was destroyed keeps its slot.</summary>
    public List<fillArea?> fillObjects { get; } = [null];

    public string SortingLayer { get; set; } = "";

    public bool EraserActivated { get; set; }

    public FloodFillEffectModel CurrentFloodFillEffectValues { get; set; } = _emptyFloodFillEffectModel;

    public FloodFillPatternModel CurrentFloodFillPatternValues { get; set; } = _emptyFloodFillPatternSettings;

    public int IndexDefaultFloodfillEffect { get; private set; }

    public int IndexDefaultFloodfillPattern { get; private set; }

    /// <summary>The patterns of the scenario in force.</summary>
    public static IReadOnlyList<FloodFillPatternModel> Patterns =>
        SettingsTheme.FillPatterns[Within(SettingsTheme.FillPatterns, RemoteSettings.settings.patternScenario, 0)];

    public void AppStart()
    {
        DrawerMain.OnClearColoringPage += setDefaultSettings;
        DrawerMain.OnChangeDrawingTool += SwitchEraserOff;
        Camera.Capturing += FinishFades;
        setDefaultSettings();
    }

    public void setDefaultSettings()
    {
        IndexDefaultFloodfillEffect = Within(SettingsTheme.FillEffects, RemoteSettings.settings.defaultFillEffectIndex, 1);
        IndexDefaultFloodfillPattern = Within(Patterns, RemoteSettings.settings.defaultFillPatternIndex, 0);
        CurrentFloodFillEffectValues = SettingsTheme.FillEffects[IndexDefaultFloodfillEffect];
        CurrentFloodFillPatternValues = Patterns[IndexDefaultFloodfillPattern];
    }

    public void ClearObjects()
    {
        fillObjects.ForEach(static region => region?.Node.DestroyNow());
        fillObjects.RemoveRange(1, fillObjects.Count - 1);
    }

    public void DrawBegin(Vector2 touchPosition, int sortingOrder)
    {
        (_touchPosition, _sortingOrder) = (touchPosition, sortingOrder);
        LogManager.Instance?.Log("DrawFlow - DrawBegin touchPositionIn{0}", touchPosition);
    }

    public void DrawMove(Vector2 touchPosition)
    {
        _touchPosition = touchPosition;
        LogManager.Instance?.Log("DrawFlow - DrawMove touchPositionIn{0}", touchPosition);
        if (FillsWhileDragging)
        {
            DrawEnd(testFilling: false, isDragging: true);
        }
    }

    public void DrawEnd()
    {
        DrawEnd(testFilling: false, isDragging: false);

        // Also when the release filled nothing: the next tap must not be taken for a part of this drag.
        clearDraggingList(isDragging: false);
    }

    public void CancelCurrentDrawingAction() => clearDraggingList(isDragging: false);

    /// <summary>Shows every region as it will look once its fade is over.</summary>
    public void FinishFades() => fillObjects.ForEach(static region => region?.FinishFade());

    public void InitObject() { }

    public void ChangeColor() { }

    /// <summary>Counts an area as colored, or no longer so.</summary>
    internal void CountArea(int markedPixel, bool isColored)
    {
        MarkPixelAsIDForArea(markedPixel, isColored);
        (isColored ? OnNewAreaFill : OnAreaErase)?.Invoke();
    }

    protected override void OnDestroyed()
    {
        DrawerMain.OnClearColoringPage -= setDefaultSettings;
        DrawerMain.OnChangeDrawingTool -= SwitchEraserOff;
        base.OnDestroyed();
    }

    private static int Within<T>(IReadOnlyList<T> table, long index, int otherwise) =>
        index >= 0 && index < table.Count ? (int)index : otherwise;

    private void SwitchEraserOff() => EraserActivated = false;

    private fillArea? LiveRegion(int id) => id < fillObjects.Count && fillObjects[id] is { IsDestroyed: false } region ? region : null;
}
