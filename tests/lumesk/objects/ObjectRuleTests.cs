/*
 * Checks the rules for placing and editing objects on a drawing: spawn positions, the rotate and
 * scale handle, rotation snapping, text cleaning and font choice, stored colors and text fitting.
 * SpawnGrid and HandleGesture keep state between calls, so the order of steps in their tests
 * matters.
 */
using System.Numerics;
using Lumesk.Objects;
using Lumesk.Runtime;

namespace Lumesk.Tests.Objects;

public sealed class ObjectRuleTests
{
    [Fact]
    public void The_spawn_grid_fills_three_rows_and_starts_again()
    {
        var grid = new SpawnGrid(1080, 1920);
        var places = Enumerable.Range(0, 10).Select(_ => grid.Next()).ToList();
        // Columns and rows are 192 apart, three to a row. The ninth place ends the third row, and
        // the tenth is the first again.
        Assert.Equal([new(348, 1472), new(732, 1472), new(348, 1280), new(732, 1088), new Vector2(348, 1472)],
            [places[0], places[2], places[3], places[8], places[9]]);
    }

    [Fact]
    public void After_the_dead_zone_the_handle_rests_until_the_finger_has_left_the_frame()
    {
        var handle = new HandleGesture();
        handle.Begin(new Vector2(100, 0));
        // From (100, 0) to (0, 150) is a turn of 90 degrees and a scale of 150 / 100.
        Assert.Equal((90, 1.5f), handle.Step(new Vector2(0, 150), 100, isOutsideFrame: true));
        Assert.Null(handle.Step(new Vector2(0, 29), 100, isOutsideFrame: false));
        Assert.Null(handle.Step(new Vector2(0, 60), 100, isOutsideFrame: false));
        // Leaving the frame only sets a new starting point. The next step is measured from it, so
        // its scale is 120 / 120 = 1.
        Assert.Null(handle.Step(new Vector2(0, 120), 100, isOutsideFrame: true));
        Assert.Equal((-90, 1), handle.Step(new Vector2(120, 0), 100, isOutsideFrame: true));
    }

    [Theory]
    [InlineData(87, 90)]
    [InlineData(84, 84)]
    [InlineData(357, 360)]
    public void A_nearly_upright_stamp_snaps(float degrees, float snapped) => Assert.Equal(snapped, StampSnapping.Rotation(degrees));

    /// <summary>
    /// Only the outer white space goes; the inner line break stays. The heart takes its variation
    /// selector with it.
    /// </summary>
    [Theory]
    [InlineData("  two\nlines \n", "two\nlines")]
    [InlineData("I\u2764\uFE0Fyou\U0001F600", "Iyou")]
    [InlineData("é Ж あ", "é Ж あ")]
    public void Typed_text_is_trimmed_and_loses_its_pictographs(string typed, string shown) => Assert.Equal(shown, TypedText.Clean(typed));

    /// <summary>
    /// A text without letters suits the latin font, and one latin letter among others is enough.
    /// </summary>
    [Theory]
    [InlineData("12, 3!", true)]
    [InlineData("Ж 1", false)]
    [InlineData("Жa", true)]
    public void Only_a_text_without_any_latin_letter_needs_the_other_font(string text, bool suits) =>
        Assert.Equal(suits, TypedText.SuitsLatinFont(text, char.IsAsciiLetter));

    [Theory]
    [InlineData("0.5/1E-05/0/1", true)]
    [InlineData("0,5/1E-05/0/1", true)]
    [InlineData("NaN/0/0/1", false)]
    [InlineData("0.5/0", false)]
    public void A_stored_color_reads_with_either_separator(string text, bool isValid) =>
        Assert.Equal(isValid ? new Color(0.5f, 1e-5f, 0) : null, StoredText.ParseColor(text));

    [Theory]
    [InlineData("Hi")]
    [InlineData("Many happy returns of the day to the best grandmother in the whole wide world")]
    public void Shrinking_a_box_to_its_letters_does_not_change_them(string text)
    {
        var font = TextFonts.latinFonts[0];
        var fitted = TextFit.Largest(text, font, new Vector2(800, 150));
        // Fitting into the size just found must give that size again, or the text would shrink
        // with each pass.
        var again = TextFit.Largest(text, font, fitted.Size);
        Assert.True(Vector2.Distance(fitted.Size, again.Size) < 0.2f, $"{fitted.Size} became {again.Size}");
        Assert.Equal(fitted.LineCount, again.LineCount);
    }
}
