/*
 * Drives the debug controls as a user would, with clicks, holds, drags and typing, and checks both
 * what they show and what they write back. Each control is created into one shared column of rows
 * and gets functions that read and write a local variable of the test, so the test can change or
 * check the value without touching the control. The column sits in a vertical scroll view over the
 * whole screen, which competes with the controls for drags.
 */
using System.Globalization;
using System.Numerics;
using Lumesk.Runtime;
using Lumesk.Tests.Runtime;
using Zentrel;

namespace Lumesk.Tests.Debugging;

public class DebugControlTests : WorldTest
{
    private readonly Node rows = Ui.Column(0).Node;
    private readonly ScrollView list;

    /// <summary>
    /// Out assigns the list field in the middle of the expression. The test framework builds a new
    /// instance for each test, so each one starts with empty rows.
    /// </summary>
    public DebugControlTests() => Show(Canvas.OverScreen("Page", 0, new ScrollView(Axis.Vertical, rows).Fill().Out(out list)));

    [Fact]
    public void AButtonAndASwitchFollowTheirEnabledFunctionAndARefusedSwitchSpringsBack()
    {
        // The controls capture these locals, so setting enabled later changes controls that
        // already exist.
        var (enabled, isOn) = (false, false);
        DebugButtonControl.Create(rows, "Go", () => Diary.Add("go"), () => enabled, DebugButtonControl.Style.CRITICAL, true, false);
        DebugToggleSwitchControl.Create(rows, "Light", () => isOn, on => isOn = on, () => enabled, false, false);
        // The getter stays false and the setter ignores its value, so the switch must return to
        // what the getter says after a click.
        DebugToggleSwitchControl.Create(rows, "Stuck", () => false, _ => { }, false, true);
        Driver.Click("Go");
        Driver.Click("Light/Toggle");
        Assert.False(isOn);

        enabled = true;
        Driver.Click("Go");
        Driver.Click("Light/Toggle");
        Driver.Click("Stuck/Toggle");
        // Go was clicked twice but is expected once, since the first click came while it was
        // disabled.
        AssertHappened("go");
        Assert.Equal((true, false), (isOn, Driver.Find("Stuck/Toggle").Get<ToggleSwitch>()!.IsOn));
    }

    [Fact]
    public void ALongValueIsShortenedButCopiedWholeAndALongTitleLeavesNoNegativeRoom()
    {
        // The braces would break or change the text if it were ever used as a format string.
        var value = "{0} " + new string('w', 80);
        DebugLabelControl.Create(rows, "Value", () => value, true, false);
        // The same long text now serves as title and takes the whole row; the value is left with a
        // width of 0 and an empty text, not a negative width.
        var crowded = DebugLabelControl.Create(rows, value, "x", false, true).Node;
        Driver.Step(2);
        var row = rows.Children[0];
        Assert.EndsWith("w…", row.Find("Value")!.Get<Label>()!.Text);
        Assert.InRange(crowded.Find("Title")!.Get<Label>()!.Block.Size.X, 480, 520);
        Assert.Equal((0f, ""), (crowded.Find("Value")!.Size.X, crowded.Find("Value")!.Get<Label>()!.Text));

        // A hold of 0.8 seconds is too short to copy, and the second that follows shows that
        // nothing is copied late. The longer hold copies the whole value, not the shortened text
        // on screen.
        Driver.Hold(Driver.CenterOf(row), 0.8);
        Driver.StepSeconds(1);
        Assert.Equal("", Driver.Clipboard);
        Driver.Hold(Driver.CenterOf(row), 1.5);
        Assert.Equal((value, true), (Driver.Clipboard, Driver.IsShown("Toast")));
    }

    [Fact]
    public void AHeldStepRepeatsFasterUntilTheLimit()
    {
        var span = TimeSpan.Zero;
        DebugTimeSpanControl.Create(rows, "Span", () => span, to => span = to, null, -TimeSpan.FromDays(2), TimeSpan.FromDays(2));

        Driver.Hold(Driver.CenterOf(Driver.Find("MinuteIncrementButton")), 2);
        // Time passes after the release, so a repeat that went on without the finger would push
        // the minutes above the range.
        Driver.StepSeconds(1);
        Assert.InRange(span.TotalMinutes, 9, 11);

        // The span starts about ten minutes above zero, so whole days down would pass -2 days. It
        // is cut to exactly the limit, and the minutes therefore read 0.
        Driver.Hold(Driver.CenterOf(Driver.Find("DayDecrementButton")), 2);
        Assert.Equal(("-2 d", "0 m"), (Driver.TextOf("DayText"), Driver.TextOf("MinuteText")));
        Driver.Click("ResetButton");
        Assert.Equal(TimeSpan.Zero, span);
    }

    [Fact]
    public void ADateIsSetWithinItsRangeSteppedAndCleared()
    {
        // DateTime.MinValue means that no date is set, and the control then hides its active part.
        var (date, last) = (DateTime.MinValue, new DateTime(1999, 3, 31, 8, 5, 0));
        DebugDateTimeControl.Create(rows, "Date", () => date, to => date = to, null, new DateTime(1990, 1, 1), last);
        Assert.False(Driver.IsShown("ActiveContainer"));

        Driver.Click("SetButton");
        Driver.Click("MonthDecrementButton");
        // Set starts at the upper end of the range, 31 March 1999. A month earlier has no 31st, so
        // AddMonths gives 28 February and keeps the time of 8:05.
        Assert.Equal((last.AddMonths(-1), "28", "05"), (date, Driver.TextOf("DayText"), Driver.TextOf("MinuteText")));

        Driver.Click("ResetButton");
        Assert.True(Driver.IsShown("InactiveContainer"));
    }

    /// <summary>
    /// A comma is read as a decimal mark too. 999 is cut to the maximum of 50, while NaN and words
    /// leave the old value of 7 in place.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f, "1.50")]
    [InlineData("2,5", 2.5f, "2.50")]
    [InlineData("999", 50, "50.00")]
    [InlineData("NaN", 7, "7.00")]
    [InlineData("many", 7, "7.00")]
    public void AFloatFieldReadsAPointAlsoWhereACommaIsUsual(string typed, float expected, string shown)
    {
        var (value, culture) = (7f, CultureInfo.CurrentCulture);
        // The point separates groups in this culture, so a parser that followed it would read 1.5
        // as 15.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            DebugFloatSliderControl.Create(rows, "Float", () => value, to => value = to, 0, 50, true, true);
            Enter("InputField", typed);
            Assert.Equal((expected, shown), (value, Driver.TextOf("InputField")));
        }
        finally
        {
            // Put back even after a failed assertion, or the culture could leak into whatever runs
            // next in the same context.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void WholeNumbersAndColorsAreEditedWithinTheirLimits()
    {
        var (count, amount, color) = (0, 95, new Color32(10, 20, 30));
        DebugIntSliderControl.Create(rows, "Count", () => count, to => count = to, 0, 10, true, true);
        DebugValueControl.Create(rows, "Amount", () => amount, to => amount = to, null, 1, 100);
        DebugColorControl.Create(rows, "Tint", () => color, to => color = to);
        Assert.Equal("20", Driver.TextOf("GreenInputField"));

        // The click lands in the middle of the slider, which is 5 on a range from 0 to 10.
        Driver.Click("Count/Slider");
        // 95 + 10 is cut to 100 before one is taken off, hence 99 and not 104.
        Driver.Click("PlusTenButton");
        Driver.Click("MinusOneButton");
        Enter("BlueInputField", "300");

        Assert.Equal((5, 99, new Color32(10, 20, 255)), (count, amount, color));
    }

    [Fact]
    public void RangeHandlesDoNotCrossAndAnUprightDragScrollsTheList()
    {
        var range = (Low: 20, High: 60);
        DebugRangeSliderControl.Create(rows, "Range", () => range, to => range = to, 0, 100, true, true);
        // Both limits are 5, so placing a handle by its share of the range would divide by zero;
        // the handle must stay at offset zero.
        DebugRangeSliderControl.Create(rows, "Point", () => (5, 5), _ => { }, 5, 5, true, true);
        // Makes the content taller than the screen, so that the list has room to scroll.
        DebugSpacerControl.Create(rows).Sized(0, 2000);
        Driver.Step();
        var (low, high) = (Driver.CenterOf(Driver.Find("MinHandle")), Driver.CenterOf(Driver.Find("MaxHandle")));
        // The handles stand at 20 and 60, so a quarter of their distance is worth 10 units.
        var tenUnits = (high - low) / 4;
        Assert.Equal(Vector2.Zero, Driver.Find("Point/MinHandle").Offset);

        // A drag that begins between the handles moves both and keeps their distance.
        Driver.Drag((low + high) / 2, ((low + high) / 2) + tenUnits);
        Assert.Equal((30, 70), range);
        // The low handle now stands at 30 and is pulled towards 90, but stops at the high one, at
        // 70.
        Driver.Drag(low + tenUnits, high + (3 * tenUnits));
        Assert.Equal((70, 70), range);
        // A typed maximum of 3 lies below the low value and is raised to 70.
        Enter("InputFieldMax", "3");
        // The drag starts on the slider but runs mostly upright, so it belongs to the list and the
        // range stays as it was.
        Driver.Drag(high, high + new Vector2(20, 120));
        Assert.Equal(((70, 70), true), (range, list.Distance > 0));
    }

    [Fact]
    public void RadioButtonsKeepOneChoiceAndAToggleGroupMayHaveNone()
    {
        (object? size, object? pet) = (1, "cat");
        DebugRadioButtonsControl.Create(rows, "Size", ["Small", "Large"], [1, 2], () => size, to => size = to);
        var group = DebugToggleGroupControl.Create(rows, ["Cat", "Dog"], ["cat", "dog"], () => pet, to => pet = to);

        Driver.Click("Large");
        Driver.Click("Dog");
        // The chosen radio button cannot be clicked again, which keeps one choice in place; a
        // toggle can be, and its second click clears the value to null.
        Assert.Equal([2, "dog", false], new[] { size, pet, Driver.Find("Large").Get<Button>()!.Interactable });
        Driver.Click("Dog");
        Assert.Null(pet);

        // There is a title but no value to go with it, so no button is made.
        group.SetContent(["Cat"], []);
        Assert.Empty(group.Node.Children);
    }

    /// <summary>
    /// Typing replaces what the field shows, and Back ends the input; the callers read the value
    /// only after that.
    /// </summary>
    private void Enter(string field, string text)
    {
        Driver.Click(field);
        Driver.Type(text);
        Driver.Back();
    }
}
