/*
 * Checks the palettes, the mark on a selected cell, the swatch history, and the color picker with
 * its remembered colors. Picker and memory are linked by containment, so clicking a memory changes
 * the picker's color.
 */
using HueKit;
using Lumesk.Runtime;
using Lumesk.Screen;
using Lumesk.Tests.Runtime;
using UI2020.ColorSelector;

namespace Lumesk.Tests.Screen;

public sealed class ColorRuleTests : WorldTest
{
    [Fact]
    public void Every_palette_color_is_exact_unique_and_survives_the_mixer()
    {
        var palettes = Palettes.Named().Concat(Palettes.Hues()).ToList();
        var colors = palettes.SelectMany(palette => palette.Colors).ToList();

        Assert.All(palettes, each => Assert.Equal([6, 7, 6], Enum.GetValues<SpecificColorRow>().Select(row => each.RowOf(row).Length)));
        Assert.Distinct(colors);
        // Each color must come back exactly after a trip through HSV and rounding to bytes.
        Assert.All(colors, color => Assert.Equal(color, (Color)HSV.From(color).ToColor().ToBytes()));
    }

    /// <summary>
    /// A dark cell gets a white mark. A bright one gets a darker mark, with a value of 0.5 or 0.7
    /// depending on its saturation.
    /// </summary>
    [Theory]
    [InlineData(0x202080, 0, 1)]
    [InlineData(0xFFF8F4, 0.1, 0.5)]
    [InlineData(0xFFF266, 0.6, 0.7)]
    public void The_mark_on_a_cell_stands_out_from_its_color(int rgb, double saturation, double value)
    {
        var mark = HSV.From(SelectionMark.OnCell(Color.Hex(rgb)));
        Assert.Equal((saturation, value), (Math.Round(mark.s, 3), Math.Round(mark.v, 3)));
    }

    /// <summary>
    /// Empty, short, non-hex and repeated entries are dropped, and small letters become capitals.
    /// </summary>
    [Fact]
    public void A_damaged_history_keeps_its_sound_entries() =>
        Assert.Equal("FF0000FF,00FF00FF", SwatchHistory.Format(SwatchHistory.Parse("FF0000FF,,FF00,NOTAHEX!,FF0000FF,00ff00ff")));

    [Fact]
    public void The_picker_keeps_its_hue_through_black_and_ignores_a_bad_code()
    {
        var picker = new ColorPicker();
        Array.ForEach(["#0000FF", "#000000", "FF0000", "#12", "#GG0000"], picker.SetColorByColorCode);
        // Black has no hue of its own, so blue's is kept. The last three codes lack the #, are too
        // short or are not hex.
        Assert.Equal(HSV.black with { h = HSV.blue.h }, picker.hsv);
    }

    [Fact]
    public void Remembered_colors_are_capped_and_deleted_from_the_current_one_on()
    {
        Color[] colors = [new(1, 0, 0), new(0, 1, 0, 0.5f), new(0, 0, 1), Color.Black];
        var picker = new ColorPicker().Containing(new MemoryColor { MaxMemory = 3 }.Out(out var memory));
        memory.SetColors(colors);
        memory.Memories[1].Node.Get<Button>()!.Click();
        Assert.Equal(colors[1], picker.color);

        memory.DeleteButton();
        Assert.Equal([colors[0], colors[2]], memory.GetColors());
        // The third color moves up into the deleted one's slot, which stays current.
        Assert.Same(memory.Memories[1], memory.currentMemory);
    }
}
