namespace Lumesk.Mandala;

/// <summary>What the creator's tools share. Each holds its next stroke ready before the finger comes down.</summary>
public abstract class MasterMandalaDrawer : IDrawer
{
    private readonly List<SymmetricStroke> strokeLines = [];
    private int numberOfSymmetrySegments;

    public string SortingLayer { get; set; } = SortingLayers.Background;

    /// <summary>In screen pixels: on the canvas, a line is equally thick at whatever zoom it is drawn.</summary>
    public static float LineThickness => Creator.UnzoomedLineThickness * Zoom;

    protected static MandalaCreator Creator => MandalaCreator.Instance;

    protected static float Zoom => ZoomController.Instance.CurrentZoomFactor.X;

    protected abstract string baseLineName { get; }

    /// <summary>How many points a stroke holds.</summary>
    protected abstract int Room { get; }

    /// <summary>The stroke that waits or is being drawn.</summary>
    protected SymmetricStroke Stroke => strokeLines[^1];

    protected SymmetricStroke LastFinishedStroke => strokeLines[^2];

    protected Vector2 pointStartTouch { get; set; }

    /// <summary>The points taken into the current stroke; none until it has started.</summary>
    protected int pointCounter { get; set; }

    protected bool startLineDrawn => pointCounter > 0;

    /// <summary>A screen position as an offset from the canvas centre.</summary>
    public static Vector2 ToRotationSpace(Vector2 touchPosition) => touchPosition - ZoomController.Instance.Node.Position;

    public void AppStart()
    {
        numberOfSymmetrySegments = Creator.NumberOfSegments;
        InitDrawer();
        Creator.OnChangeNumberOfSegements -= HandleChangeInNumberOfSegments;
        Creator.OnChangeNumberOfSegements += HandleChangeInNumberOfSegments;
    }

    public void InitDrawer()
    {
        strokeLines.ForEach(stroke => stroke.Node.DestroyNow());
        strokeLines.Clear();
        InitObject();
    }

    public void InitObject()
    {
        var lineCounter = strokeLines.Count;
        var prefix = FormattableString.Invariant($"{baseLineName}-{lineCounter}-");
        var stroke = new SymmetricStroke(prefix, numberOfSymmetrySegments, Room, Creator.LineStyle);
        strokeLines.Add(CanvasBackground.Instance.MandalaCreatorCanvas.AddChild(stroke));
        pointCounter = 0;
    }

    public void ClearObjects() => InitDrawer();

    /// <summary>Finished strokes keep their copies.</summary>
    public void ChangeNumberOfSegments(int number)
    {
        if (number != numberOfSymmetrySegments)
        {
            numberOfSymmetrySegments = number;
            ReplaceStroke();
        }
    }

    public virtual void DrawBegin(Vector2 touchPosition, int sortingOrder)
    {
        SoundManager.Instance.PlayDrawingToolSound(SoundType.Drawing);
        pointStartTouch = ToRotationSpace(touchPosition);
    }

    public abstract void DrawMove(Vector2 touchPosition);

    public abstract void DrawEnd();

    public void CancelCurrentDrawingAction()
    {
        SoundManager.Instance.StopDrawingToolSound();
        ReplaceStroke();
    }

    public void ActivateDrawer()
    {
    }

    /// <summary>The creator draws in blue and black, whatever the color.</summary>
    public void ChangeColor()
    {
    }

    /// <summary>Does nothing: the strokes are shown and hidden with the creator's screen.</summary>
    public void SetVisibility(bool isVisible)
    {
    }

    /// <summary>Starts the waiting stroke, unless it is under way: at the first move, or at the release of a tap.</summary>
    protected void DrawStartLine()
    {
        if (startLineDrawn)
        {
            return;
        }

        // Undoing a cancelled stroke hides the one that waits in its place.
        if (Stroke.IsUndone)
        {
            InitObject();
        }

        (Stroke.Width, Stroke.Node.Scale) = (LineThickness, new Vector2(1 / Zoom));
        Stroke.Points[0] = pointStartTouch;
        pointCounter = 1;
        Creator.addLineToUndoStackBeforeAddingPoints(Stroke.Node.Name, numberOfSymmetrySegments, this);
    }

    /// <summary>Makes the stroke a line so short that only its caps show.</summary>
    protected void MakeDot() => (Stroke.Points[1], Stroke.LastPoint) = (pointStartTouch + Vector2.UnitX, 1);

    protected void FinishStroke()
    {
        Stroke.Finish();
        Creator.registerNewMandalaLines(Stroke);
        InitObject();
        Creator.SetOkButtonStatus(true);
    }

    private void HandleChangeInNumberOfSegments(int number)
    {
        if (Creator.ActiveCreatorDrawingTool == this)
        {
            ChangeNumberOfSegments(number);
        }
    }

    private void ReplaceStroke()
    {
        Stroke.Node.DestroyNow();
        strokeLines.RemoveAt(strokeLines.Count - 1);
        InitObject();
    }
}
