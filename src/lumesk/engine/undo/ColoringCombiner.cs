namespace Lumesk.Engine;

/// <summary>Keeps a long history short: its oldest steps become one background picture and their objects are destroyed.</summary>
public sealed class ColoringCombiner : Singleton<ColoringCombiner>
{
    public const int NUMBER_OF_UNDO_STEPS_FOR_GRABBING_SCREENSOT = 75;
    public const int NUMBER_OF_UNDO_STEPS_FOR_CLEANUP = 100;
    private const int MergedSteps = NUMBER_OF_UNDO_STEPS_FOR_GRABBING_SCREENSOT;
    private const int MostFalseTries = 5;
    private const float CaptureDelay = 1;

    private Texture? backgroundTexture;
    private Routine? _capture;
    private int falseTries;

    // The picture is true only while this many steps stand.
    private int _stepsInPicture;

    // Regions that outlived the last merge. Undo can leave them on the canvas with no step that names them.
    private HashSet<Node> _survivors = [];

    /// <summary>The open drawing's background holds steps that can no longer be undone.</summary>
    public static bool IsColoringCombined { get; set; }

    private static Stack<UndoStackObject> Steps => DrawerMain.Instance.UndoStack;

    private static bool IsPageOnCanvas =>
        Coloring.Instance.CurrentDrawing?.ColoringPage is { IsClearColoringPage: false }
        && WindowManager.Instance.ActiveScreen == WindowManager.ScreenType.canvas;

    /// <summary>Takes the picture, or merges it, if the history has grown long enough.</summary>
    public void PersistImageExceptLastUndoSteps()
    {
        if (!IsPageOnCanvas || falseTries > MostFalseTries)
        {
            return;
        }

        if (backgroundTexture is null && Steps.Count >= MergedSteps && _capture is not { IsRunning: true })
        {
            _capture = Run(CaptureSoon());
        }

        if (backgroundTexture is { } picture && Steps.Count >= NUMBER_OF_UNDO_STEPS_FOR_CLEANUP)
        {
            backgroundTexture = null;
            Merge(picture);
        }
    }

    internal void DropPictureIfUndone()
    {
        if (Steps.Count < _stepsInPicture)
        {
            DropPicture();
        }
    }

    /// <summary>The canvas was cleared: nothing captured so far belongs to what is drawn next.</summary>
    internal void StartOver()
    {
        _capture?.Stop();
        DropPicture();
        _survivors.Clear();
        IsColoringCombined = false;
    }

    protected override void OnDestroyed()
    {
        StartOver();
        base.OnDestroyed();
    }

    private IEnumerable<Wait> CaptureSoon()
    {
        LogManager.Instance?.Log("Combiner: grab screenshot");
        yield return Wait.Seconds(CaptureDelay);
        yield return Wait.While(static () => DrawerMain.Instance.IsStrokeUnderWay);
        if (IsPageOnCanvas && Steps.Count >= MergedSteps)
        {
            Capture(Coloring.Instance.CurrentDrawing!.DrawingSizeInt);
        }
    }

    private void Capture(Vector2Int size)
    {
        var newer = Steps.Reverse().Skip(MergedSteps).ToList();
        var hidden = newer
            .Where(static step => step.action is UndoAction.CreateObject or UndoAction.CreateFloodfillObject)
            .Select(static step => step.LiveObject).OfType<Node>().Where(static made => made.IsActive).ToList();

        // A recolor cannot be hidden, so the picture depends on it too.
        _stepsInPicture = MergedSteps + newer.FindLastIndex(static step => step.action == UndoAction.ChangeFloodFill) + 1;
        backgroundTexture = new Texture(size.X, size.Y) { Filter = TextureFilter.Linear };
        hidden.ForEach(static made => made.Active = false);
        var isTaken = false;
        try
        {
            isTaken = SaveLoad.Instance.PersistColoringPageToTexture(backgroundTexture, includeStampsandTexts: false);
        }
        finally
        {
            hidden.ForEach(static made => made.Active = true);
            if (!isTaken)
            {
                falseTries++;
                DropPicture();
            }
        }
    }

    private void Merge(Texture picture)
    {
        IsColoringCombined = true;
        LogManager.Instance?.Log("Combiner: clean up");
        CanvasBackground.Instance.SetBackgroundColoringPage(picture, Vector2.Zero, isVisible: true);

        var history = Steps.Reverse().ToList();
        var merge = HistoryMerge.Of(history.Skip(MergedSteps));
        Steps.Clear();
        merge.Steps.ForEach(static step => DrawerMain.Instance.addToUndoStack(step, performColoringCombiner: false));

        var merged = history.Take(MergedSteps).Select(static step => step.LiveObject).OfType<Node>().Concat(_survivors);
        foreach (var painted in merged.Except(merge.KeptRegions).Where(static made => made.Tag is "FillObject" or "LineObject"))
        {
            painted.DestroyNow();
        }

        _survivors = merge.KeptRegions;
    }

    private void DropPicture()
    {
        backgroundTexture?.Dispose();
        backgroundTexture = null;
    }
}
