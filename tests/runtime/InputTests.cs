/*
 * Drives the pointer router and the keyboard with simulated input, and reads the outcome from a
 * diary in which buttons and probes write. Driver.Click, Drag and Burst cover the plain gestures,
 * while Play feeds a timeline of events to frames of a chosen length, so that events arrive late
 * and in batches. Noting and TwoScreens build the buttons and screens that the tests share.
 * Successive AssertHappened calls in a test list only what was written since the one before, so
 * their order matters.
 */
using System.Numerics;
using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

public class InputTests : WorldTest
{
    private static readonly Vector2 Middle = new(600, 800);

    [Fact]
    public void Press_release_and_idle_each_get_a_frame_however_fast_the_clicks()
    {
        // The probe's own notes go to a list that nobody reads; only EachFrame writes in Diary.
        // All four events are waiting before the first step, and the six frames spread them out.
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

        // The press lands on Above and the release to the right of it, over Below. Above still
        // hears of its release, but neither button counts a click.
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

        // The release comes after the focus is gone, so it must find no press to complete.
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

        // The pause between clicks decides, not the time since the screen changed: eight clicks 60
        // ms apart last 420 ms and still give one Home, while three at 250 ms let both later ones
        // through to Next.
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
        // The router ends the touch by itself: one frame sees it go up, and the later move and
        // release of the same pointer leave the frames idle.
        Driver.World.Input.ScreenChanged();
        Driver.Step(2);
        Driver.World.Input.Move(1, Middle + new Vector2(40, 0));
        Driver.World.Input.Release(1, Middle);
        Driver.Step(2);

        AssertHappened("held up idle idle idle");
        Assert.False(next.IsPressed);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(200)]
    public void A_burst_read_late_by_a_busy_frame_still_never_reaches_what_appears(int frameMilliseconds)
    {
        var (home, next) = TwoScreens();

        // Opening the next screen keeps the main thread busy, as a first start's shader compiling does.
        home.Clicked += () => Driver.Time.Advance(TimeSpan.FromMilliseconds(400));
        // With frames of 200 ms, all six clicks, made within 0.11 s, are fed before the first
        // step. The 400 ms that Home's handler adds to the clock must not make the remaining ones
        // pass for new clicks.
        Play(frameMilliseconds, [.. Enumerable.Range(0, 6).SelectMany(click => Click(click * 0.02, Middle))]);

        AssertHappened("Home");
        Assert.False(next.IsPressed);
    }

    [Fact]
    public void A_dialog_that_shows_itself_over_the_screen_takes_none_of_the_burst_that_brought_it()
    {
        var dialog = Show(Canvas.OverScreen("Dialog", 2, Noting("Dialog", 300)).With(new Overlay()));
        dialog.Node.Active = false;
        Show(Canvas.OverScreen("Screen", 0, Noting("Open", 300).Out(out var open)));
        // The handler only makes the dialog active; it does not tell the router of a change, as
        // the one in TwoScreens does.
        open.Clicked += () => dialog.Node.Active = true;

        Driver.Burst(Middle, 6, TimeSpan.FromMilliseconds(20));
        Driver.Click(Middle);

        AssertHappened("Open Dialog");
    }

    [Theory]
    [InlineData(16)]
    [InlineData(200)]
    public void A_hold_a_double_click_and_a_drag_count_the_same_however_slow_the_frames(int frameMilliseconds)
    {
        var list = Ui.Strip(0, Enumerable.Range(0, 20).Select(index => Noting($"Tile{index}", 200))).Sized(600, 200);
        Show(Canvas.OverScreen("Screen", 0, list));
        var (held, lastPress) = ((Touch?)null, double.NegativeInfinity);
        Show(new Probe("poll", [])
        {
            EachFrame = () =>
            {
                var touch = Pointers.Touches.Count > 0 ? Pointers.Touches[0] : null;
                if (Pointers.WentDown)
                {
                    // Compares the times at which the presses were made, not read: 1.15 follows
                    // 1.0 by 0.15 s and is a double, 2.0 follows 1.15 by 0.85 s and is not. Minus
                    // infinity at the start makes the first a plain press.
                    Diary.Add(touch!.PressedAt - lastPress <= 0.3 ? "double" : "press");
                    lastPress = touch.PressedAt;
                }

                // A touch that passes 0.4 s is remembered, and noted once when it is over. The
                // first lasts 0.5 s and counts; the one from 2.0 to 2.3 does not.
                held = touch is { HeldFor: > 0.4 } ? touch : held;
                if (touch is { IsOver: true } && touch == held)
                {
                    Diary.Add("held");
                }
            },
        });

        Play(
            frameMilliseconds,
            [
                (0, at => Driver.World.Input.Press(1, Middle, at: at)),
                (0.5, at => Driver.World.Input.Release(1, Middle, at)),
                .. Click(1.0, Middle),
                .. Click(1.15, Middle),
                (2.0, at => Driver.World.Input.Press(1, Middle, at: at)),
                (2.3, at => Driver.World.Input.Release(1, Middle, at)),
                (3.0, at => Driver.World.Input.Press(1, Middle, at: at)),
                (3.04, at => Driver.World.Input.Move(1, Middle + new Vector2(80, 0), at)),
                (3.08, at => Driver.World.Input.Release(1, Middle, at)),
            ]);

        AssertHappened("press Tile1 held press Tile1 double Tile1 press Tile1 press");
    }

    [Fact]
    public void A_drag_on_a_button_passes_up_to_its_list_and_a_wobble_does_not()
    {
        var list = Ui.Strip(0, Enumerable.Range(0, 20).Select(index => Noting($"Tile{index}", 200))).Sized(600, 200);
        Show(Canvas.OverScreen("Screen", 0, list));

        // This moves about 6.7 pixels, which still counts as a click; the 300 pixels below scroll
        // the list instead.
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
        // Left passes the e and its accent as one letter, and Backspace then removes both halves
        // of the surrogate pair, which leaves the a and the accented e to cut.
        Array.ForEach([EditKey.Left, EditKey.Backspace, EditKey.SelectAll, EditKey.Cut], Driver.Press);
        Assert.Equal(("", "ae\u0301"), (typing.Text, Driver.Clipboard));

        Driver.Clipboard = "one\r\ntw\0o";
        // The line break of two characters becomes one space, and the null character is dropped.
        Driver.Press(EditKey.Paste);
        Driver.Back();

        Assert.Equal(("one two", TypingStatus.Done), (typing.Text, typing.Status));
    }

    private static (double At, Action<double> Act)[] Click(double at, Vector2 point) =>
        [(at, made => World.Current.Input.Press(1, point, at: made)), (at + 0.01, made => World.Current.Input.Release(1, point, made))];

    // The host reads what the hand did only when a frame begins, and tells the router when each event was made.
    private void Play(int frameMilliseconds, (double At, Action<double> Act)[] timeline)
    {
        var (start, fed, now) = (Driver.Time.GetUtcNow(), 0, 0.0);
        // Goes on for a second after the last event and until the router is idle, so that queued
        // events still get their frames. The timeline must not be empty and must be in order of
        // time, since feeding stops at the first event still to come.
        while (now < timeline[^1].At + 1 || !Driver.World.Input.IsIdle)
        {
            Driver.Time.Advance(TimeSpan.FromMilliseconds(frameMilliseconds));
            // Read from the clock and not summed up, because a click handler may move the clock on
            // during a step.
            now = (Driver.Time.GetUtcNow() - start).TotalSeconds;
            for (; fed < timeline.Length && timeline[fed].At <= now; fed++)
            {
                // With frames of 200 ms, an event made at 0.5 is fed at 0.6 and passed on as made
                // 0.1 s ago.
                timeline[fed].Act(Driver.World.Input.Ago(TimeSpan.FromSeconds(now - timeline[fed].At)));
            }

            Driver.World.Step();
        }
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
            // Tells the router that what lies under the pointer is new, so that the rest of a
            // burst does not reach Next, which now stands where Home was.
            Driver.World.Input.ScreenChanged();
        };
        return (home, next);
    }
}
