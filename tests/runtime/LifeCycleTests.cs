using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

public class LifeCycleTests : WorldTest
{
    [Fact]
    public void A_scene_creates_everything_before_anything_starts_and_a_hidden_node_waits()
    {
        var hidden = new Probe("c", Diary).Hidden();
        Driver.World.Scenes.Define("Scene", () => [new Probe("a", Diary), new Probe("b", Diary), hidden]);
        Driver.World.Scenes.Load("Scene");

        Driver.Step();
        AssertHappened("a.created b.created a.enabled b.enabled a.started b.started a.frame b.frame");

        hidden.Node.Active = true;
        AssertHappened("c.created c.enabled");
        Driver.Step();
        AssertHappened("c.started a.frame b.frame c.frame");
    }

    [Fact]
    public void Switching_a_parent_cascades_and_never_creates_or_starts_twice()
    {
        var parent = Show(new Node("Parent", new Probe("child", Diary)));
        Driver.Step();
        Diary.Clear();

        parent.Active = false;
        Driver.Step();
        parent.Active = true;
        Driver.Step();

        AssertHappened("child.disabled child.enabled child.frame");
    }

    [Fact]
    public void Frames_come_once_each_in_the_order_of_enabling_and_late_frames_after_them()
    {
        var (a, b) = (Show(new Probe("a", Diary)), Show(new Probe("b", Diary)));
        Show(new LateProbe("late", Diary));
        var c = Show(new Probe("c", Diary));
        Driver.Step();
        Diary.Clear();

        b.Enabled = false;
        b.Enabled = true;
        Driver.Step();
        AssertHappened("b.disabled b.enabled a.frame b.frame c.frame late.late");

        a.Enabled = false;
        Driver.Step();
        a.Enabled = true;
        c.Node.Destroy();
        Driver.Step();
        AssertHappened("a.disabled b.frame c.frame late.late a.enabled b.frame c.frame a.frame late.late c.disabled c.destroyed");
        Driver.Step();
        AssertHappened("b.frame a.frame late.late");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_unless_asked_for_at_once()
    {
        var (later, atOnce) = (Show(new Probe("later", Diary)), Show(new Probe("now", Diary)));
        Driver.Step();
        Diary.Clear();

        later.Node.Destroy();
        atOnce.Node.DestroyNow();
        Assert.Equal((false, true), (later.IsDestroyed, atOnce.IsDestroyed));
        Driver.Step();

        AssertHappened("now.disabled now.destroyed later.frame later.disabled later.destroyed");
        Assert.True(later.Node.IsDestroyed);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        Driver.Log.ExpectsExceptions = true;
        Show(new Probe("bad", Diary) { EachFrame = () => throw new InvalidOperationException("broken") });
        Show(new Probe("good", Diary));

        Driver.Step();

        Assert.Contains("good.frame", Diary);
        Assert.Equal("broken", Assert.Single(Driver.Log.TakeExceptions()).Message);
        Assert.Contains("broken", (string?)Assert.Single(Driver.Analytics)["crash"]);
    }

    [Fact]
    public void Closing_pauses_then_waits_for_a_save_and_only_then_quits()
    {
        var probe = Show(new Probe("p", Diary));
        var saving = probe.After(Wait.Frames(3), () => Diary.Add("saved"));
        Driver.World.HoldQuitWhile(() => saving.IsRunning);
        Driver.Step();
        Diary.Clear();

        Driver.Close();

        AssertHappened("p.paused p.frame p.frame saved p.quitting p.disabled p.destroyed");
    }
}
