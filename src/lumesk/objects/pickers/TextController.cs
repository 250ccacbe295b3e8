/*
 * Fills the Latin and non-Latin font grids with one button per font, then registers both panels
 * with TextManager. Enabling it triggers the one-time fill, while cell sizes are worked out again
 * at each enabling and resize.
 */
namespace UI2020;

/// <summary>Fills the font picker, once.</summary>
public sealed class TextController : Component
{
    private const string LatinSample = "Abc";
    private const string NonLatinSample = "Жж あ";
    private const float CellHeight = 84;
    private const int Columns = 4;

    private bool areTextsLoaded;

    public required Grid fontPanelContentLatin { get; init; }

    public required Grid fontPanelContentNonLatin { get; init; }

    public void loadTextTemplates()
    {
        if (areTextsLoaded)
        {
            return;
        }

        areTextsLoaded = true;
        var material = SettingsTheme.IsSimpleTheme ? FontMaterial.Normal : FontMaterial.Outline;
        // The null scroll view is allowed because these panels do not scroll; PickerButton then
        // skips its scroll locking.
        fontPanelContentLatin.Containing(TextFonts.latinFonts.Select(font => new TextSelectionButton(font, LatinSample, material, null)));
        fontPanelContentNonLatin.Containing(new TextSelectionButton(TextFonts.nonLatinFont, NonLatinSample, material, null));

        var manager = TextManager.Instance;
        (manager.FontPanelContentLatin, manager.FontPanelContentNonLatin) = (fontPanelContentLatin.Node, fontPanelContentNonLatin.Node);
        manager.ToggleFontPanelContent();
    }

    protected override void OnEnabled()
    {
        loadTextTemplates();
        SizeCells();
    }

    protected override void OnResized() => SizeCells();

    private void SizeCells()
    {
        // Both grids share the cell, so a panel 1200 wide gives cells of 300 by 84, and the single
        // non-Latin button is no wider than a Latin one.
        var cell = new Vector2(fontPanelContentLatin.Node.Size.X / Columns, CellHeight);
        (fontPanelContentLatin.Cell, fontPanelContentLatin.Columns) = (cell, Columns);
        (fontPanelContentNonLatin.Cell, fontPanelContentNonLatin.Columns) = (cell, 1);
    }
}
