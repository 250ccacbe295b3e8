/*
 * Builds the stamp strip and the font panels of the bottom bar and hands them to the controllers
 * that fill them. No entry is made here: both pickers start empty until their controllers are
 * enabled.
 */
using UI2020;

namespace Lumesk.Objects;

/// <summary>The strip of stamps in the bottom bar.</summary>
public static class StampPicker
{
    public static StampController Build()
    {
        var strip = new ScrollView(Axis.Horizontal, new Node("Stamps")).Named("StampStrip").Fill();
        var fitter = new VazovorScrollRectGridFitter(strip)
        {
            NumberOfRows = 2,
            BorderPadding = new Insets(Theme.Gap, 12),
            ItemPadding = new Vector2(12, Theme.SmallGap),
            SegmentDividerName = SettingsTheme.StampDivider,
            SegmentDividerWidth = Theme.Margin,
        };
        return new StampController { stampScrollrect = strip, gridFitter = fitter }.Named("StampPicker").Fill().Containing(strip.With(fitter));
    }
}

/// <summary>The fonts in the bottom bar. They all fit, so nothing scrolls.</summary>
public static class FontPicker
{
    public static TextController Build()
    {
        // Only the Latin panel starts visible. TextController later passes both nodes to
        // TextManager and calls its ToggleFontPanelContent, so both must exist before the
        // controller is enabled.
        var (latin, nonLatin) = (Panel("LatinFonts"), Panel("NonLatinFonts").Hidden());
        return new TextController { fontPanelContentLatin = latin, fontPanelContentNonLatin = nonLatin }
            .Named("FontPicker").Fill().Containing(latin, nonLatin);
    }

    private static Grid Panel(string name) =>
        new Grid { Gap = new Vector2(0, Theme.SmallGap), Alignment = Anchor.Center }.Named(name).Fill(new Insets(12, 0));
}
