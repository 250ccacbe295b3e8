namespace Lumesk.Objects;

/// <summary>Makes the text boxes on the page, keeps at most one of them in edit mode, and owns what they share.</summary>
public sealed partial class TextManager : Singleton<TextManager>
{
    public const float MIN_TEXT_SIZE_SCREENWIDTH_PERCENTAGE = 0.03f;
    public const float MIN_TEXT_SIZE_SCREENHEIGHT_PERCENTAGE = 0.02f;
    public const float MAX_TEXT_SIZE_SCREENWIDTH_PERCENTAGE = 0.8f;
    public const float MAX_TEXT_SIZE_SCREENHEIGHT_PERCENTAGE = 0.75f;
    public const string FontBar = "fontbar";
    public const string ColorBar = "colorbar";

    public event Action? OnTextCreate;

    public required TextDrawer textDrawer { get; init; }

    /// <summary>Shared with the stamps; the order of its children is the stacking order.</summary>
    public required Node TextContainerParent { get; init; }

    public TextObject? TextInEditMode { get; private set; }

    public TextObject? textUnderRaycast { get; private set; }

    public bool IsTextInEditMode => TextInEditMode is not null;

    public bool IsTextDragable => TextInEditMode is { IsDragable: true };

    /// <summary>Makes a new box at a world position, or two thirds up the screen for the zero vector.</summary>
    public void InstantiateText(Vector2 pPosition, Color pColor, Renderer? pFontMotherBackground)
    {
        OnTextCreate?.Invoke();
        var position = pPosition == Vector2.Zero ? new Vector2(Display.Width / 2, Display.Height / 3 * 2) : pPosition;
        var box = TextContainerParent.AddChild(new TextObject());
        box.SetDefaultValues(position, pColor, activeFont.Name, pFontMotherBackground);
        DrawerMain.Instance.addToUndoStack(new UndoStackObject(box.Node, UndoAction.CreateText));
        ActivateTextEditMode(box, pInstantiating: true);
        canOpenKeyboard = true;
    }

    /// <summary>Recreates a saved box, unless its numbers make no sense.</summary>
    public void InstantiateText(TextSaveObject pText)
    {
        if (StoredPlacement.Of(pText) is { } placement && StoredText.ParseColor(pText.color) is { } color)
        {
            TextContainerParent.AddChild(new TextObject())
                .SetLoadedValues(placement, color, pText.font, StoredText.ParseStyle(pText.fontStyle), pText.text, pText.isNonLatin);
        }
    }

    public void ActivateTextEditMode(TextObject pText, bool pInstantiating)
    {
        DrawerMain.Instance.IsSaveNecessary = true;
        if (pText != TextInEditMode)
        {
            EndEditMode();
            TextInEditMode = pText;
            pText.ShowEditMode(true);
            pText.CreateUndoStackObjectAndSetAsLastSibling(pInstantiating);
            ToggleFontPanelContent();
        }
    }

    public void DeactivateTextEditMode(bool pTappedGreenButtonInToolset, bool animation)
    {
        // What was typed reaches its own box first. A box that is left empty is deleted by that, which ends the edit mode.
        CloseKeyboard();
        if (TextInEditMode is not { } box)
        {
            return;
        }

        TextInEditMode = null;
        box.KeepUndoStackObject();
        box.ShowEditMode(false);
        LastTextFontMode = box.FontMode;
        if (animation && Host.HasFocus)
        {
            box.DoDeselectAnimation();
        }
    }

    public void DeactivateEditModeIfClickedOutsideTextInEditMode(Vector2 touchPosition)
    {
        if (TextInEditMode?.raycastCatcher.Node.Contains(touchPosition) == false)
        {
            SoundManager.Instance.PlayEffect(SoundType.PlaceObject);
            TextInEditMode.DeactivateEditMode();
        }
    }

    public void SetPosition(Vector2 pPosition) => TextInEditMode?.SetTextContainerPosition(pPosition, pUsingFinger: true);

    /// <summary>Lets the bottom bar show the <see cref="FontBar"/> or the <see cref="ColorBar"/>.</summary>
    public void ShowSelectBar(string pBar) => BottomBarController.Instance.ShowBarForTextTool(pBar);

    public bool IsTextUnderRaycast() => (textUnderRaycast = CanvasObject.UnderPointer<TextObject>()) is not null;

    public void ClearObjects()
    {
        TextInEditMode?.ShowEditMode(false);
        TextInEditMode = textUnderRaycast = null;
        CloseKeyboard();
        TextContainerParent.GetBelow<TextObject>(includeInactive: true).ToList().ForEach(box => box.Node.DestroyNow());
    }

    protected override void OnStarted() => DrawerMain.OnChangeDrawingTool += EndEditMode;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && inputKeyboard is null)
        {
            TextInEditMode?.DeactivateEditMode();
        }
    }

    protected override void OnDestroyed()
    {
        DrawerMain.OnChangeDrawingTool -= EndEditMode;
        base.OnDestroyed();
    }

    private void EndEditMode() => DeactivateTextEditMode(false, true);
}
