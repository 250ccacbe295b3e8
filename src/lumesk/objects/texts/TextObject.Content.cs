/*
 * Reads and writes text, font, color and styles straight in the label textField, and adds the font
 * mode and the picker highlight. New, loaded and undone boxes are filled by SetContent, which
 * looks up the font by the current FontMode, so the mode has to be set before it. TextManager
 * passes on typing through OnTypeText, which may switch the mode before it makes room.
 * TakeSnapshot packs the state that Revert puts back.
 */
namespace Lumesk.Objects;

// What the box says and how: its text, color, font and style.
public sealed partial class TextObject
{
    /// <summary>
    /// ChooseFontFamily stores the name here when the box leaves Latin mode. A box loaded as
    /// non-Latin starts with the first Latin font as its way back.
    /// </summary>
    private string previousLatinFontName = TextFonts.latinFonts[0].Name;
    private Renderer? fontMotherBackgroundImage;

    /// <summary>The keyboard's latest text, before it is cleaned.</summary>
    public string textToShow { get; set; } = "";

    public string Text => textField.Text;

    /// <summary>Nothing in a text is markup, so what is shown is the text itself.</summary>
    public string ParsedText => Text;

    public Font FontAsset => textField.Font;

    public string Font => FontAsset.Name;

    public string FontStyle => StoredText.NameOf(Styles);

    public FontSelectionMode FontMode { get; private set; }

    public bool IsNonLatin => FontMode == FontSelectionMode.NonLatin;

    public Color TextColor
    {
        get => textField.Color;
        // The outline follows the letters' brightness: with channels from 0 to 1, yellow (1, 1, 0)
        // gives 0.3 + 0.59 = 0.89, above 0.7, and gets Ink; pure green gives 0.59 and gets Paper.
        set => (textField.Color, textField.OutlineColor) = (value, TextFonts.OutlineColorFor(value));
    }

    public TextStyles Styles
    {
        get => textField.Styles;
        set
        {
            textField.Styles = value;
            ButtonsParent.Show(value);
        }
    }

    public void SetDefaultValues(Vector2 pPosition, Color pColor, string pFontName, Renderer? pFontMotherBackground)
    {
        (Node.Position, Node.Size) = (pPosition, initialSize());
        TakeHold(pPosition);
        (FontMode, fontMotherBackgroundImage) = (Manager.LastTextFontMode, pFontMotherBackground);
        SetContent(TextManager.ExampleText, pColor, pFontName, TextStyles.Normal);
        ShrinkToText();
    }

    public void SetLoadedValues(StoredPlacement placement, Color color, string fontName, TextStyles styles, string text, bool isNonLatin)
    {
        LoadedFromSave = true;
        (Node.LocalPosition, Node.Size, ContainerRectRotationZ) = placement;
        FontMode = isNonLatin ? FontSelectionMode.NonLatin : FontSelectionMode.Latin;
        SetContent(text, color, fontName, styles);
        ShrinkToText();
    }

    public override void Revert(in UndoStackObject step)
    {
        base.Revert(step);
        // The mode goes first because SetContent picks the font by it. The snapshot holds it as a
        // number, where 1 is NonLatin.
        SetFontMode(pLatin: step.isNonLatin != 1);
        UndoFontMotherBackground(step.chosenFontMotherBackgroundImage);
        // PreviousStyle is not the name of a style, so the stored styles are set, not toggled.
        UndoFontStyle(TextManager.PreviousStyle, step.fontStyle);
        SetContent(step.text, step.prevColor, step.font, Styles);
        OnUndoTextAdjustment();
    }

    /// <summary>Gives the box a style by name, or the given one for any other name.</summary>
    public void UndoFontStyle(string pButtonName, int pPrevFontStyle) => Manager.SetFontStyle(pButtonName, this, pPrevFontStyle);

    /// <summary>The highlight goes back to an earlier entry of the picker, and stays hidden until the box is edited.</summary>
    public void UndoFontMotherBackground(Renderer? image)
    {
        ToggleFontButtonBackground(false);
        fontMotherBackgroundImage = image;
        fontMotherBackgroundImage?.Enabled = false;
    }

    public void OnTypeText()
    {
        textField.Text = TypedText.Clean(textToShow);
        // A text that cleaning leaves empty, such as one of spaces only, changes neither the font
        // nor the box's size.
        if (Text.Length > 0)
        {
            ChooseFontFamily();
            MakeRoomForTyping();
        }
    }

    public void OnFontChangeTextAdjustment(string pFontAssetName)
    {
        textField.Font = Manager.GetFont(pFontAssetName, IsNonLatin);
        // Only the letters are refitted here, not the box, so the flag makes the next
        // ResizeByHandle shrink the box to them first.
        textContainerIsDirty = true;
        FitLetters();
    }

    public void SetFontStyleFromButton(string pButtonName)
    {
        if (!HasSeveralTouches && !UsingRotateResizeTool)
        {
            Manager.SetFontStyle(pButtonName, this, TextManager.NoPreviousStyle);
        }

        // This also runs when the press was ignored, so that the bar shows the styles the box
        // really has.
        ButtonsParent.Show(Styles);
    }

    public void SetFontOutlineWidth(float pWidth) => textField.OutlineWidth = pWidth;

    public void SetFontMode(bool pLatin)
    {
        // The manager's copy is set before the panels are toggled, because they go by it when no
        // box is in edit mode.
        Manager.LastTextFontMode = FontMode = pLatin ? FontSelectionMode.Latin : FontSelectionMode.NonLatin;
        Manager.ToggleFontPanelContent();
    }

    public void ToggleFontButtonBackground(bool pBool)
    {
        // A saved box may be older than the picker's entries.
        fontMotherBackgroundImage ??= Manager.GetFontFromLoad(Font, IsNonLatin).Highlight;
        fontMotherBackgroundImage?.Enabled = pBool;
    }

    public void SetNewFontButtonBackground(Renderer? image)
    {
        ToggleFontButtonBackground(false);
        fontMotherBackgroundImage = image;
        ToggleFontButtonBackground(true);
    }

    protected override UndoStackObject TakeSnapshot() => new(Node, UndoAction.ChangeText, new TextUndoStackObject(
        Node.LocalPosition, Toolset.Node.Scale, Node.Size, ContainerRectRotationZ, TextColor,
        Font, (int)Styles, Text, (int)FontMode, fontMotherBackgroundImage, SortingOrder));

    private void SetContent(string text, Color color, string fontName, TextStyles styles)
    {
        (textField.Text, textField.Font, TextColor, Styles) = (text, Manager.GetFont(fontName, IsNonLatin), color, styles);
        FitLetters();
    }

    private void ChooseFontFamily()
    {
        var isLatin = Manager.IsFontSelectionAllowed();
        if (isLatin == IsNonLatin)
        {
            // Say the box uses Comic and its letters stop suiting Latin: Comic is remembered
            // before the mode changes, and GetFont then ignores that name and gives World. Once
            // the letters suit Latin again, the same name brings Comic back.
            previousLatinFontName = isLatin ? previousLatinFontName : Font;
            SetFontMode(isLatin);
            OnFontChangeTextAdjustment(previousLatinFontName);
            SetNewFontButtonBackground(Manager.GetFontFromLoad(Font, IsNonLatin).Highlight);
        }
    }
}
