/*
 * Builds a text box from a label, a hit area and a toolset, and turns presses on them into calls
 * to TextManager. The manager knows which box is being edited: ActivateEditMode and
 * DeactivateEditMode ask it for the change, and it calls ShowEditMode back on the box concerned.
 * Going through the manager matters, since it also ends the previous box's editing, closes the
 * keyboard and keeps the undo step.
 */
namespace Lumesk.Objects;

/// <summary>One text box on the page. Its letters are as large as its rectangle allows.</summary>
public sealed partial class TextObject : CanvasObject
{
    private const float doubleClickLimitToOpenKeyboard = 0.3f;

    private readonly Label textField = new() { Fit = LabelFit.Overflow };
    private readonly TextButtonBar ButtonsParent;
    /// <summary>
    /// Null means that the next press counts as the first of a pair.
    /// </summary>
    private float? firstClickTimeToOpenKeyboard;

    public TextObject()
    {
        Face.AddChild(textField.Fill());
        raycastCatcher = Node.AddChild(new HitArea().Named("TextArea"));
        Toolset = Node.AddChild(new Toolset(BtnConfirm, DeleteActiveText, Toolset.CornerButton("TextKeyboard", "keyboard", OpenKeyboard)));
        Toolset.Handle.Pressed += _ => OnClickTextRotateResizeHandle();
        Toolset.Handle.Released += _ => OnReleaseTextRotateResizeHandle();
        // The button bar hangs below the toolset's node, so the toolset has to be made first.
        ButtonsParent = Toolset.Node.AddChild(new TextButtonBar(this));
    }

    public override Toolset Toolset { get; }

    /// <summary>Covers the letters, or the whole frame in edit mode.</summary>
    public HitArea raycastCatcher { get; }

    protected override Renderer TouchTarget => raycastCatcher;

    private static TextManager Manager => TextManager.Instance;

    public override void OnTouchObject()
    {
        LogManager.Instance?.Log("text Touch started");
        base.OnTouchObject();
    }

    public override void OnPointerUp()
    {
        LogManager.Instance?.Log("text on point up");
        base.OnPointerUp();
    }

    public override void ActivateEditMode(bool force)
    {
        if (HasSeveralTouches)
        {
            return;
        }

        var drawer = DrawerMain.Instance;
        var isStamping = drawer.ActiveDrawingMode == DrawingModes.stamp;
        // With the stamp tool, a stamp under the pointer takes the press instead of this box.
        // Without one, the tool changes to text; from other tools that happens only with force.
        if (isStamping && StampManager.Instance.IsStampUnderRaycast())
        {
            StampManager.Instance.StampUnderRaycast!.ActivateEditMode(false);
        }
        else if (isStamping || (force && drawer.ActiveDrawingMode != DrawingModes.text))
        {
            drawer.ChangeDrawingModeToText();
        }

        // The mode is read afresh, because the branch above may just have changed it. In a mode
        // other than text the press ends here.
        if (drawer.ActiveDrawingMode == DrawingModes.text)
        {
            Manager.ActivateTextEditMode(this, pInstantiating: false);
            // The press that selects the box already counts as the first click, so a quick second
            // one opens the keyboard.
            OnDoubleClickHandleKeyboard();
        }
    }

    public void DeactivateEditMode()
    {
        // The manager ends the editing of whichever box is in edit mode, and does no more than
        // close the keyboard if there is none.
        Manager.DeactivateTextEditMode(false, true);
        Manager.ShowSelectBar(TextManager.FontBar);
    }

    /// <summary>Takes on or drops the outline, the frame and the picker's highlight.</summary>
    public void ShowEditMode(bool isEdited)
    {
        (IsDragable, textContainerIsDirty) = (isEdited, false);
        SetFontOutlineWidth(TextFonts.GetFontMaterial(isEdited ? FontMaterial.Outline : FontMaterial.Normal));
        ToggleToolset(isEdited);
        ToggleFontButtonBackground(isEdited);
    }

    public void SetTextContainerPosition(Vector2 pPosition, bool pUsingFinger)
    {
        // FollowFinger is asked only for a finger's move, and a null from it leaves the box where
        // it is. Other callers give the final position, to which no TouchOffset is added.
        if (!HasSeveralTouches && (!pUsingFinger || FollowFinger(pPosition) is not null))
        {
            MoveTo(pUsingFinger ? pPosition + TouchOffset : pPosition);
        }
    }

    public void OnClickTextRotateResizeHandle() => GrabHandle();

    public void OnReleaseTextRotateResizeHandle() => ReleaseHandle();

    public void OnClickColorButtonInButtonsBar() => Manager.ShowSelectBar(TextManager.ColorBar);

    public void OnClickFontButtonInButtonsBar() => Manager.ShowSelectBar(TextManager.FontBar);

    public void OpenKeyboard() => Manager.OpenKeyBoard();

    public void BtnConfirm() => DeactivateEditMode();

    /// <summary>Brings the box to the front two frames from now, for whoever runs it as a routine.</summary>
    public IEnumerable<Wait> SetAsLastSibling()
    {
        yield return Wait.Frames(2);
        Node.BringToFront();
    }

    public void DeleteActiveText()
    {
        // Editing ends first, so that the manager no longer refers to the box when it is removed.
        DeactivateEditMode();
        Remove(UndoAction.RemoveText);
    }

    public override void DoDeselectAnimation()
    {
        LogManager.Instance?.Log("[][][] punch animation");
        base.DoDeselectAnimation();
    }

    protected override void OnStarted() => AnalyticsHandler.SetTextToolUsed(true);

    protected override void OnTouchHoldStampToSelect()
    {
        LogManager.Instance?.Log("[][][] text selected by holding the text [dragable]: {0}", IsDragable);
        base.OnTouchHoldStampToSelect();
    }

    private void OnDoubleClickHandleKeyboard()
    {
        var clickedAt = (float)Pointers.PressedAt;
        var sinceFirstClick = clickedAt - firstClickTimeToOpenKeyboard;
        if (sinceFirstClick is not null)
        {
            LogManager.Instance?.Log("zm[] time between clicks =  {0}", sinceFirstClick);
        }

        // Presses at 10.0, 10.2 and 10.4 give one double click: the first is stored, the second
        // comes 0.2 later and clears the field, and the third starts a new pair. With nothing
        // stored the difference is null, and comparing null gives false.
        var isDouble = sinceFirstClick <= doubleClickLimitToOpenKeyboard;
        firstClickTimeToOpenKeyboard = isDouble ? null : clickedAt;
        if (isDouble)
        {
            OpenKeyboard();
        }
    }
}
