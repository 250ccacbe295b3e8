namespace Lumesk.Finishing;

/// <summary>The frame around the finished picture, in one of ten styles.</summary>
public sealed class PictureFrameView : Component
{
    /// <summary>The styles by their folder in "Frames". At 6.5 % a frame reaches exactly to the edges of the saved picture.</summary>
    private static readonly (string Name, float PercentOutsideCanvas)[] Styles =
    [
        ("card", 2.5f), ("oak", 6.5f), ("gold", 6.5f), ("rainbow", 6.5f), ("hearts", 6.5f),
        ("daisies", 6.5f), ("night", 6.5f), ("candy", 6.5f), ("waves", 6.5f), ("gallery", 6.5f),
    ];

    private static int _currentSpriteIndex;
    private static Canvas? _canvasViewContainer;

    private readonly Canvas _canvasContainer = new();
    private readonly Box shadow = new(Theme.Paper) { Shadow = Theme.RaisedShadow, Hittable = false };
    private readonly List<Piece> pieces = [];

    public PictureFrameView()
    {
        foreach (var cell in Enumerable.Range(0, 9).Where(cell => cell != 4))
        {
            pieces.Add(new Piece((cell % 3) - 1, (cell / 3) - 1));
        }

        this.With(_canvasContainer).Containing(shadow.OnLayer(FinishingScene.WallLayer).Sorted(-1, 1)).Containing(pieces);
    }

    public static int StyleCount => Styles.Length;

    /// <summary>How far the current style reaches outside the canvas on each side.</summary>
    public static float PercentOutsideCanvas { get; private set; }

    private static PostProcessData? Record => PostProcessManager.Instance.CurrentPostProcessData;

    /// <summary>Does nothing before the frame exists.</summary>
    public static void SetVisibility(bool enabled) => _canvasViewContainer?.Enabled = enabled;

    /// <summary>Chooses a style without showing it yet. One that does not exist means the first.</summary>
    public static void SetFrameSpriteToIndex(int index) => _currentSpriteIndex = index >= 0 && index < StyleCount ? index : 0;

    public void BtnNextFrame()
    {
        NextFrame(1);
        Record?.FrameIndex = _currentSpriteIndex;
        DrawerMain.Instance.IsSaveNecessary = true;
        PostProcessManager.Instance.SaveEffects();
    }

    public void NextFrame(int step)
    {
        SetFrameSpriteToIndex((_currentSpriteIndex + step) % StyleCount);
        (var style, PercentOutsideCanvas) = Styles[_currentSpriteIndex];
        var reach = PercentOutsideCanvas / 100;
        pieces.ForEach(piece => piece.Wear(style, reach));
        shadow.Spanning(new Vector2(-reach), new Vector2(1 + reach), 1);
        LogManager.Instance?.Log("Pictureframe PercentOutsideCanvas  {0}", PercentOutsideCanvas);
    }

    // The first visit creates the frame in the middle of its screen change, so waiting for the start would miss that change.
    protected override void OnCreated()
    {
        _canvasViewContainer = _canvasContainer;
        WindowManager.OnAfterScreenChange += HandleScreenChange;
        NextFrame(0);
    }

    protected override void OnDestroyed()
    {
        WindowManager.OnAfterScreenChange -= HandleScreenChange;
        _canvasViewContainer = null;
    }

    private void HandleScreenChange(WindowManager.ScreenType from, WindowManager.ScreenType to)
    {
        if (to == WindowManager.ScreenType.PostProcessing)
        {
            SetFrameSpriteToIndex(Record?.FrameIndex ?? 0);
            NextFrame(0);
        }
    }

    /// <summary>A corner or a side, at -1, 0 or 1 from the canvas on each axis (y up), each a picture of its own.</summary>
    private sealed class Piece(int column, int row) : Image
    {
        // Each piece is painted as it lies, so that its ornaments stand upright on every side.
        private readonly string name = (row, column) switch
        {
            (0, < 0) => "left",
            (0, _) => "right",
            (_, 0) => row > 0 ? "top" : "bottom",
            _ => $"{(row > 0 ? "top" : "bottom")}-{(column < 0 ? "left" : "right")}",
        };

        public void Wear(string style, float reach)
        {
            Show($"Frames/{style}/{name}");
            ReadAhead();
            float[] edges = [-reach, 0, 1, 1 + reach];
            this.Spanning(new Vector2(edges[column + 1], edges[row + 1]), new Vector2(edges[column + 2], edges[row + 2]));
        }

        // Two smoothed edges that meet inside a pixel would leave a hairline between them.
        public override void Draw(SkiaSharp.SKCanvas canvas, SkiaSharp.SKPaint paint, float opacity)
        {
            paint.IsAntialias = false;
            base.Draw(canvas, paint, opacity);
        }
    }
}
