namespace Lumesk.Engine;

/// <summary>The freehand brush: a stroke becomes a textured line that follows the finger. Its eraser draws in white.</summary>
public sealed partial class LineDrawer : Singleton<LineDrawer>, IDrawer
{
    public const string Tag = "LineObject";

    private const int DefaultThicknessPromil = 10;

    private readonly List<Polyline> lines = [];
    private readonly int _lineThicknessRelativePercentage = 100;
    private Color _curColor = new(0, 0, 1);
    private int _lineCounter = -1;

    /// <summary>The parent of finished lines, inside the zoomed canvas.</summary>
    public Node? parentTransform { get; set; }

    public string SortingLayer { get; set; } = "";

    public bool EraserActivated { get; set; }

    public Brush CurrentBrush { get; private set; } = Brush.Glow;

    /// <summary>The width of the next strokes, in thousandths of three quarters of the screen's height.</summary>
    public int LineThicknessPromilOffScreenHeight { get; set; } = DefaultThicknessPromil;

    /// <summary>That width in screen pixels.</summary>
    public float LineThickness =>
        MathF.Round(LineThicknessPromilOffScreenHeight * Display.Height * 0.75f / 1000 * _lineThicknessRelativePercentage / 100);

    public void AppStart()
    {
        DrawerMain.OnChangeDrawingTool += SwitchEraserOff;
        WarmUp();
        InitDrawer();
    }

    /// <summary>Picks the brush of that name; any other name keeps the current one.</summary>
    public void SetMaterial(string materialName) => CurrentBrush = Brush.Named(materialName) ?? CurrentBrush;

    public void SetVisibility(bool isVisible) => parentTransform?.Active = isVisible;

    public void ActivateDrawer()
    {
        LogManager.Instance?.Log("DrawLine: ActivateDrawer");
        ChangeColor();
    }

    public void ChangeColor() => _curColor = DrawerMain.Instance.CurrentColor;

    public void ClearObjects() => InitDrawer();

    /// <summary>Removes every line.</summary>
    public void InitDrawer()
    {
        LogManager.Instance?.Log("Line: InitDrawer");
        CancelCurrentDrawingAction();
        lines.ForEach(static line => line.Node.DestroyNow());
        lines.Clear();
        _lineCounter = -1;
    }

    /// <summary>Ends a stroke that is still under way. The next line is made when its stroke begins.</summary>
    public void InitObject()
    {
        LogManager.Instance?.Log("DrawLine: InitObject");
        if (IsStrokeUnderWay)
        {
            DrawEnd();
        }
    }

    protected override void OnDestroyed()
    {
        DrawerMain.OnChangeDrawingTool -= SwitchEraserOff;
        base.OnDestroyed();
    }

    private void SwitchEraserOff() => EraserActivated = false;

    // Builds a line that nobody sees, so that the first real stroke finds the textures loaded and the code compiled.
    private void WarmUp()
    {
        LogManager.Instance?.Log("DrawLine: Init");
        var line = NewLine();
        var warmUp = new StrokePath(Vector2.Zero, line.Points, line.Width);
        Array.ForEach([Display.Size, Display.Size * Vector2.UnitX, Display.Size * Vector2.UnitY], warmUp.Add);
        line.Rebuild();
    }

    private Polyline NewLine()
    {
        var brush = EraserActivated ? Brush.Thick : CurrentBrush;
        var line = brush.NewLine($"MyLine-{++_lineCounter}", new(StrokePath.MaxPoints), LineThickness);
        line.Color = EraserActivated ? Color.White : _curColor;
        lines.RemoveAll(static gone => gone.IsDestroyed);
        lines.Add(line);

        // Its points are screen positions, so it starts out in the world's own space.
        line.Node.SetParent(parentTransform ?? Node, keepWorld: true);
        return line;
    }
}
