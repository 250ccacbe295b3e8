namespace Lumesk.Objects;

/// <summary>What a stamp and a text box have in common: a place on the page, and an edit mode that ends in at most one undo step.</summary>
public abstract partial class CanvasObject : Component
{
    private const float punchAmount = 0.1f;
    private const float punchDuration = 0.5f;
    private const int punchVibrato = 8;
    private const float punchElasticity = 0.5f;

    private UndoStackObject? temporaryUndoStackObject;

    protected CanvasObject() => this.Containing(Face);

    public bool LoadedFromSave { get; set; }

    public bool IsDragable { get; set; }

    public bool IsInEditMode => Toolset.Node.Active;

    /// <summary>False for a new object until the finger that placed it is lifted.</summary>
    public bool HasSnapshot => temporaryUndoStackObject is not null;

    /// <summary>Degrees, from 0 up to 360.</summary>
    public float ContainerRectRotationZ
    {
        get => Node.Rotation;
        protected set => Node.Rotation = value - (360 * MathF.Floor(value / 360));
    }

    public int SortingOrder { get => Node.SiblingIndex; set => Node.SiblingIndex = value; }

    public Vector2 GetTextObjectsRelativePosition => VazovorTransformHelper.GetRelativePositionOfTransformInATransform(Page, Node);

    public Vector2 GetTextObjectRelativeSize => VazovorTransformHelper.GetRelativeSizeOfTransformInATransform(Page, Node, Node.WorldScale);

    public abstract Toolset Toolset { get; }

    /// <summary>Holds what is drawn, so that it can bounce without changing the object's size.</summary>
    protected Node Face { get; } = new Node("Face").Fill();

    protected static float zoomScale => ZoomController.Instance.CurrentZoomFactor.X;

    /// <summary>The size of the sheet in the object's own units, which no zoom changes.</summary>
    protected static Vector2 SheetSize => CanvasBackground.Instance.zoomContainer.Size;

    private static Node Page => CanvasBackground.Instance.BackgroundImage.Node;

    /// <summary>Remembers the present state as the one that undo returns to.</summary>
    public void CreateUndoStackObject() => temporaryUndoStackObject = TakeSnapshot();

    /// <summary>The snapshot comes first, so coming to the front is itself a change.</summary>
    public void CreateUndoStackObjectAndSetAsLastSibling(bool pInstantiating)
    {
        temporaryUndoStackObject = pInstantiating ? null : TakeSnapshot();
        Node.BringToFront();
    }

    /// <summary>Pushes an undo step if anything changed since the snapshot; without a snapshot there is nothing to return to.</summary>
    public void KeepUndoStackObject()
    {
        var snapshot = temporaryUndoStackObject;
        temporaryUndoStackObject = null;
        if (snapshot is { } before && before != TakeSnapshot() with { containerScale = before.containerScale })
        {
            DrawerMain.Instance.addToUndoStack(before);
        }
    }

    /// <summary>Returns to the state that an undo step holds.</summary>
    public virtual void Revert(in UndoStackObject step)
    {
        (Node.LocalPosition, Node.Size) = (step.prevPosition, step.containerSize);
        (ContainerRectRotationZ, SortingOrder) = (step.prevRotationZ, step.sortingOrder);
    }

    public void ToggleToolset(bool pBool)
    {
        Toolset.Node.Active = pBool;
        UsingRotateResizeTool &= pBool;
        FitToolset();
    }

    public void OnZoomContainerChanged() => FitToolset();

    public virtual void DoDeselectAnimation()
    {
        FinishDeselectAnimation();
        Face.Punch(new Vector2(-punchAmount), punchDuration, punchVibrato, punchElasticity);
    }

    /// <summary>The present state as an undo step.</summary>
    protected abstract UndoStackObject TakeSnapshot();

    /// <summary>Lays the frame around what is drawn, at the same size on the screen whatever the zoom.</summary>
    protected abstract void FitToolset();

    /// <summary>A deleted object only hides, so that undo can show it again.</summary>
    protected void Remove(UndoAction action)
    {
        DrawerMain.Instance.addToUndoStack(new UndoStackObject(Node, action));
        Node.Active = false;
    }

    protected override void OnEnabled()
    {
        ZoomController.Instance.OnZoomChanged += OnZoomContainerChanged;
        Camera.Capturing += FinishDeselectAnimation;
    }

    protected override void OnDisabled()
    {
        ZoomController.Instance?.OnZoomChanged -= OnZoomContainerChanged;
        Camera.Capturing -= FinishDeselectAnimation;
        FinishDeselectAnimation();
        OnReleaseObjectTouch();
    }

    private void FinishDeselectAnimation() => Tween.KillAll(Face, complete: true);
}
