using System.Numerics;
using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

public class InputTests : WorldTest
{
    private static readonly Vector2 Middle = new(600, 800);

    [Fact]
    public void Press_release_and_idle_each_get_a_frame_however_fast_the_clicks()
    {
        Show(new Probe("poll", []) { EachFrame = () => Diary.Add(Pointers.WentDown ? "down" : Pointers.WentUp ? "up" : Pointers.IsHeld ? "held" : "idle") });
        for (var click = 0; click < 2; click++)
        {
            Driver.World.Input.Press(1, Middle);
            Driver.World.Input.Release(1, Middle);
        }

        Driver.Step(6);

        AssertHappened("down up idle down up idle");
    }

    [Fact]
    public void The_topmost_control_takes_the_click_and_a_press_owns_its_release()
    {
        Show(Canvas.OverScreen("Screen", 0, Noting("Below", 400), Noting("Above", 100).Out(out var above)));
        above.Released += _ => Diary.Add("Above.released");

        Driver.Click(Middle);
        AssertHappened("Above.released Above");

        Driver.Drag(Middle, Middle + new Vector2(200, 0));
        AssertHappened("Above.released");
    }

    [Fact]
    public void Losing_focus_lets_go_without_a_click()
    {
        Show(Canvas.OverScreen("Screen", 0, Noting("Held", 100).Out(out var button)));
        Driver.World.Input.Press(1, Middle);
        Driver.Step();
        Assert.True(button.IsPressed);

        Driver.World.SetFocus(false);
        Driver.World.Input.Release(1, Middle);
        Driver.Step(3);

        Assert.False(button.IsPressed);
        AssertHappened("");
    }

    [Theory]
    [InlineData(2, 15, "Home")]
    [InlineData(6, 20, "Home")]
    [InlineData(8, 60, "Home")]
    [InlineData(3, 250, "Home Next Next")]
    public void A_burst_of_clicks_that_changes_the_screen_never_reaches_what_appears(int clicks, int millisecondsApart, string expected)
    {
        var (home, next) = TwoScreens();

        Driver.Burst(Middle, clicks, TimeSpan.FromMilliseconds(millisecondsApart));

        AssertHappened(expected);
        Assert.False(home.Node.IsActive);
        Driver.Click(Middle);
        AssertHappened("Next");
        Assert.True(next.Node.IsActive);
    }

    [Fact]
    public void A_touch_held_while_the_screen_changes_lets_go_without_a_click_and_reaches_nothing_after()
    {
        var (_, next) = TwoScreens();
        Show(new Probe("poll", []) { EachFrame = () => Diary.Add(Pointers.IsHeld ? "held" : Pointers.WentUp ? "up" : "idle") });
        Driver.World.Input.Press(1, Middle);
        Driver.Step();
        Driver.World.Input.ScreenChanged();
        Driver.Step(2);
        Driver.World.Input.Move(1, Middle + new Vector2(40, 0));
        Driver.World.Input.Release(1, Middle);
        Driver.Step(2);

        AssertHappened("held up idle idle idle");
        Assert.False(next.IsPressed);
    }

    [Fact]
    public void A_drag_on_a_button_passes_up_to_its_list_and_a_wobble_does_not()
    {
        var list = Ui.Strip(0, Enumerable.Range(0, 20).Select(index => Noting($"Tile{index}", 200))).Sized(600, 200);
        Show(Canvas.OverScreen("Screen", 0, list));

        Driver.Drag(Middle, Middle + new Vector2(6, 3));
        AssertHappened("Tile1");

        Driver.Drag(Middle, Middle - new Vector2(300, 0));
        AssertHappened("");
        Assert.True(list.Distance > 100);

        Driver.Click("Tile19");
        AssertHappened("Tile19");
    }

    [Fact]
    public void Typing_edits_whole_letters_and_uses_the_clipboard()
    {
        var typing = Driver.World.Keyboard.Open("a\U0001F338e\u0301", multiline: false);
        Array.ForEach([EditKey.Left, EditKey.Backspace, EditKey.SelectAll, EditKey.Cut], Driver.Press);
        Assert.Equal(("", "ae\u0301"), (typing.Text, Driver.Clipboard));

        Driver.Clipboard = "one\r\ntw\0o";
        Driver.Press(EditKey.Paste);
        Driver.Back();

        Assert.Equal(("one two", TypingStatus.Done), (typing.Text, typing.Status));
    }

    private Button Noting(string name, float size) => new Button(() => Diary.Add(name)).Named(name).Sized(size);

    // A button on one screen that leads to another, with a button of its own in the same place.
    private (Button Home, Button Next) TwoScreens()
    {
        Show(Canvas.OverScreen("NextScreen", 1, Noting("Next", 300).Out(out var next)));
        next.Node.Parent!.Active = false;
        Show(Canvas.OverScreen("HomeScreen", 0, Noting("Home", 300).Out(out var home)));
        home.Clicked += () =>
        {
            (home.Node.Parent!.Active, next.Node.Parent!.Active) = (false, true);
            Driver.World.Input.ScreenChanged();
        };
        return (home, next);
    }
}
