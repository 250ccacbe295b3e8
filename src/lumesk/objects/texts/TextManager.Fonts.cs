namespace Lumesk.Objects;

// Fonts and styles, and the picker's two panels.
public sealed partial class TextManager
{
    public const int NoPreviousStyle = -1;

    /// <summary>The name under which undo hands a box its earlier style.</summary>
    public const string PreviousStyle = "Previous";

    private static readonly Dictionary<string, TextStyles> fontStyleCache = new()
    {
        ["Bold"] = TextStyles.Bold,
        ["Italic"] = TextStyles.Italic,
        ["Underline"] = TextStyles.Underline,
    };

    public Node? FontPanelContentLatin { get; set; }

    public Node? FontPanelContentNonLatin { get; set; }

    /// <summary>The font of the picker entry that was pressed last, which the next new box gets.</summary>
    public Font activeFont { get; set; } = TextFonts.latinFonts[0];

    /// <summary>The mode of the box that was edited last, in which the next new box starts.</summary>
    public FontSelectionMode LastTextFontMode { get; set; }

    public bool IsLastTextNonLatin => LastTextFontMode == FontSelectionMode.NonLatin;

    /// <summary>An unknown name gives the default font.</summary>
    public Font GetFont(string pFontName, bool pNonLatin) =>
        pNonLatin ? TextFonts.nonLatinFont : TextFonts.latinFonts.FirstOrDefault(font => font.Name == pFontName) ?? TextFonts.latinFonts[0];

    /// <summary>The highlight of a Latin font's picker entry; none before the picker is filled.</summary>
    public Renderer? GetFontTemplateBackground(string pPreviousFontName) =>
        HighlightIn(FontPanelContentLatin, GetFont(pPreviousFontName, false));

    public (Font Font, Renderer? Highlight) GetFontFromLoad(string pFontName, bool pNonLatin)
    {
        var font = GetFont(pFontName, pNonLatin);
        return (font, HighlightIn(pNonLatin ? FontPanelContentNonLatin : FontPanelContentLatin, font));
    }

    public void SetFont(string pFontAssetName) => TextInEditMode?.OnFontChangeTextAdjustment(pFontAssetName);

    /// <summary>The name of a style toggles it; any other name sets the given style.</summary>
    public void SetFontStyle(string pButtonName, TextObject pTextObject, int pPrevFontStyle)
    {
        if (fontStyleCache.TryGetValue(pButtonName, out var toggled))
        {
            pTextObject.Styles ^= toggled;
        }
        else if (pPrevFontStyle != NoPreviousStyle)
        {
            pTextObject.Styles = (TextStyles)pPrevFontStyle;
        }
    }

    /// <summary>Whether the box in edit mode may use a Latin font.</summary>
    public bool IsFontSelectionAllowed()
    {
        // The non-Latin font has the letters in question, so asking it would switch the box back at every other keystroke.
        var font = GetFont(TextInEditMode?.Font ?? "", pNonLatin: false);
        return TypedText.SuitsLatinFont(TextInEditMode?.Text ?? "", letter => font.Has(letter) || TextFonts.latinFonts[0].Has(letter));
    }

    public void ToggleFontPanelContent()
    {
        var isNonLatin = TextInEditMode?.IsNonLatin ?? IsLastTextNonLatin;
        FontPanelContentLatin?.Active = !isNonLatin;
        FontPanelContentNonLatin?.Active = isNonLatin;
    }

    private static Renderer? HighlightIn(Node? panel, Font font) =>
        panel?.GetBelow<TextSelectionButton>().FirstOrDefault(entry => entry.Font == font)?.backgroundImage;
}
