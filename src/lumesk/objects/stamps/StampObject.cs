/*
 * Shows one stamp with its tool frame and turns touches into moving, resizing, mirroring and
 * deleting. Edit mode runs through StampManager: ActivateEditMode and DeactivateEditMode ask the
 * manager, which on leaving calls back DeactivateEditModeByController to snap the stamp and hide
 * the frame. Position and size sit on the outer node and the mirroring on the inner SpriteHolder,
 * so a flip leaves the size positive and the width limits valid.
 */
using UI2020;

namespace Lumesk.Objects;

/// <summary>One stamp on the page.</summary>
public sealed class StampObject : CanvasObject
{
    private const float InitialShareOfScreenHeight = 0.2f;
    private const float ToolsetReach = 15;

    private readonly StampPicture stampImage;

    public StampObject(string spriteName, Texture? picture)
    {
        SpriteName = spriteName;
        stampImage = Face.AddChild(new StampPicture(picture).Fill());

        var flip = Toolset.CornerButton("StampFlip", "flip", null);
        flip.Pressed += _ => OnPointerDownFlipButton();
        flip.Released += _ => OnPointerUpFlipButton();
        Toolset = Node.AddChild(new Toolset(BtnConfirm, DeleteActiveStamp, flip));
        Toolset.Handle.Pressed += _ => OnClickStampRotateResizeHandle();
        Toolset.Handle.Released += _ => OnReleaseStampRotateResizeHandle(preventSound: false);
    }

    public string SpriteName { get; }

    public override Toolset Toolset { get; }

    /// <summary>Its scale carries the mirroring.</summary>
    public Node SpriteHolder => stampImage.Node;

    /// <summary>1, or -1 when mirrored.</summary>
    public float FlipX => SpriteHolder.Scale.X;

    public float FlipY => SpriteHolder.Scale.Y;

    protected override Renderer TouchTarget => stampImage;

    private static float MinWidth => StampManager.MIN_STAMP_SIZE_SCREENWIDTH_PERCENTAGE * SheetSize.X;

    private static float MaxWidth => StampManager.MAX_STAMP_SIZE_SCREENWIDTH_PERCENTAGE * SheetSize.X;

    /// <summary>
    /// Dividing by the zoom gives new stamps the same size on screen before the limits apply: with
    /// a display height of 2000 and a zoom of 2, the side is 200 units, shown as 400.
    /// </summary>
    public void SetDefaultValues(Vector2 pPosition)
    {
        (Node.Position, Node.Size) = (pPosition, new Vector2(InitialShareOfScreenHeight * Display.Height / zoomScale));
        TakeHold(pPosition);
        CheckSizeBoundaries();
    }

    public void SetLoadedValues(StoredPlacement placement, bool flipX, bool flipY)
    {
        LoadedFromSave = true;
        (Node.LocalPosition, Node.Size, ContainerRectRotationZ) = placement;
        SpriteHolder.Scale = new Vector2(flipX ? -1 : 1, flipY ? -1 : 1);
        CheckSizeBoundaries();
    }

    public override void ActivateEditMode(bool force)
    {
        if (HasSeveralTouches)
        {
            return;
        }

        var drawer = DrawerMain.Instance;
        // A text box under the pointer goes first and gets edit mode instead of the stamp. An
        // unforced call does nothing when the tool is neither text nor stamp.
        if (force || drawer.ActiveDrawingMode == DrawingModes.text)
        {
            if (TextManager.Instance.IsTextUnderRaycast())
            {
                TextManager.Instance.textUnderRaycast!.ActivateEditMode(force);
                return;
            }

            drawer.ChangeDrawingModeToStamp();
        }

        if (drawer.ActiveDrawingMode == DrawingModes.stamp)
        {
            StampManager.Instance.ActivateStampEditMode(this, pInstantiating: false);
        }
    }

    public void DeactivateEditMode() => StampManager.Instance.DeactivateStampEditMode(false, true);

    public void DeactivateEditModeByController(bool animate)
    {
        KeepUndoStackObject();
        // The result is also remembered, so the next stamp is compared with this one. Only the
        // widths are compared, but a match takes over the whole earlier size.
        StampController.LastStampSizeDelta = Node.Size = StampSnapping.Size(Node.Size, StampController.LastStampSizeDelta);
        // For 88 degrees the nearest right angle is 90, which is taken if the difference of 2 is
        // within StampClampRotationMaxDifference; otherwise 88 stays.
        ContainerRectRotationZ = StampSnapping.Rotation(ContainerRectRotationZ);
        ToggleToolset(false);
        IsDragable = false;
        if (animate && Host.HasFocus)
        {
            DoDeselectAnimation();
        }
    }

    /// <summary>Moves the stamp as far as the finger has moved.</summary>
    public void SetStampContainerPosition(Vector2 pPosition)
    {
        if (IsDragable && FollowFinger(pPosition) is { } way)
        {
            MoveTo(Node.Position + way);
        }
    }

    public void FlipOnXAxis() => SpriteHolder.Scale *= new Vector2(-1, 1);

    public void FlipOnYAxis() => SpriteHolder.Scale *= new Vector2(1, -1);

    public void OnPointerDownFlipButton()
    {
        // Dragging stays off until the button is released, so that the press does not also move
        // the stamp.
        IsDragable = false;
        FlipOnXAxis();
    }

    public void OnPointerUpFlipButton() => IsDragable = true;

    public void OnClickStampRotateResizeHandle() => GrabHandle();

    public void OnReleaseStampRotateResizeHandle(bool preventSound)
    {
        ReleaseHandle();
        if (!preventSound)
        {
            SoundManager.Instance.PlayEffect(SoundType.PlaceObject);
        }
    }

    public void BtnConfirm()
    {
        SoundManager.Instance.PlayEffect(SoundType.ButtonClick);
        DeactivateEditMode();
    }

    public void DeleteActiveStamp()
    {
        // Edit mode ends first, so that StampManager does not keep a removed stamp as
        // StampInEditMode.
        DeactivateEditMode();
        Remove(UndoAction.RemoveStamp);
    }

    public override void Revert(in UndoStackObject step)
    {
        base.Revert(step);
        (Node.Scale, SpriteHolder.Scale) = (step.containerScale, step.flipXY);
    }

    protected override void OnStarted() => AnalyticsHandler.SetStampToolUsed(true);

    /// <summary>
    /// The first four values are all vectors matched by position, so a swapped pair would still
    /// compile.
    /// </summary>
    protected override UndoStackObject TakeSnapshot() => new(Node, UndoAction.ChangeStamp, new StampUndoStackObject(
        Node.LocalPosition, Node.Scale, Node.Size, SpriteHolder.Scale, ContainerRectRotationZ, SortingOrder));

    /// <summary>
    /// The frame stays the same size on screen at any zoom: a side of 100 at zoom 2 gives 100 * 2 +
    /// 30 = 230, and the scale is divided by 2 in return.
    /// </summary>
    protected override void FitToolset() =>
        Toolset.Fit((Node.Size * zoomScale) + new Vector2(2 * ToolsetReach), Toolset.ToolsetScaleDownValue / zoomScale);

    protected override void OnTouchHoldStampToSelect()
    {
        LogManager.Instance?.Log("Stamp  selected by holding the stamp");
        StampController.Instance.SetSlowLoad(false);
        base.OnTouchHoldStampToSelect();
    }

    protected override void ResizeByHandle(float factor)
    {
        LogManager.Instance?.Log("Stamp handle resizing & rotating");
        var size = Node.Size * factor;
        // A step beyond the limits is dropped, not shortened: with limits of 200 and 800, a width
        // of 210 times 0.9 would be 189, so it stays 210. A stamp below the minimum may still
        // grow, and CheckSizeBoundaries then lifts it to the minimum.
        if (factor != 1 && size.X <= MaxWidth && (size.X >= MinWidth || factor > 1))
        {
            Node.Size = size;
            CheckSizeBoundaries();
            FitToolset();
        }
    }

    /// <summary>
    /// Both sides get the same factor, which keeps the proportions: 100 by 50 with a minimum of 200
    /// becomes 200 by 100. The width must not be zero, as it is the divisor.
    /// </summary>
    private void CheckSizeBoundaries() => Node.Size *= Math.Clamp(Node.Size.X, MinWidth, MaxWidth) / Node.Size.X;
}
