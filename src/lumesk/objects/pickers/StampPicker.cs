/*
 * Builds the stamp strip, sharing one ScrollView between the grid fitter, which lays items out in
 * it, and the StampController, which adds them.
 */
using UI2020;

namespace Lumesk.Objects;

/// <summary>The strip of stamps in the bottom bar.</summary>
public static class StampPicker
{
    public static StampController Build()
    {
        var strip = new ScrollView(Axis.Horizontal, new Node("Stamps")).Named("StampStrip").Fill();
        // The diagonal limit for dropping a row keeps its default of 0, so both rows stay on small
        // screens.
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
