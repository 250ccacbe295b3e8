/*
 * Pins down when components are created, enabled, started, given frames, paused and destroyed, and
 * which world is current in code that runs meanwhile. Probes and sleepers write their callbacks in
 * one shared diary, and the tests compare its exact order after stepping the driver. Many tests
 * take a first step and clear the diary, so that the notes of creation and start do not mix with
 * what is under test.
 */
using System.Numerics;
using Lumesk.Harness;
using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

public class LifeCycleTests : WorldTest
{
    [Fact]
    public void A_scene_creates_everything_before_anything_starts_and_a_hidden_node_waits()
    {
        var hidden = new Probe("c", Diary).Hidden();
        // The hidden probe is made outside the scene's function so that the test can switch it on
        // later.
        Driver.World.Scenes.Define("Scene", () => [new Probe("a", Diary), new Probe("b", Diary), hidden]);
        Driver.World.Scenes.Load("Scene");

        Driver.Step();
        AssertHappened("a.created b.created a.enabled b.enabled a.started b.started a.frame b.frame");

        // Switching on creates and enables at once, before any step; only the start waits for the
        // next frame.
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

        // A whole frame passes while the parent is off, and the child writes nothing in it.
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

        // Off and on again between two frames keeps b's turn between a and c. Being off during a
        // frame, as a is below, costs the turn: a comes back last.
        b.Enabled = false;
        b.Enabled = true;
        Driver.Step();
        AssertHappened("b.disabled b.enabled a.frame b.frame c.frame late.late");

        a.Enabled = false;
        Driver.Step();
        a.Enabled = true;
        // Destroy waits for the end of the frame, so c still has its turn in this one.
        c.Node.Destroy();
        Driver.Step();
        AssertHappened("a.disabled b.frame c.frame late.late a.enabled b.frame c.frame a.frame late.late c.disabled c.destroyed");
        Driver.Step();
        AssertHappened("b.frame a.frame late.late");
    }

    [Fact]
    public void A_sleeping_component_misses_its_frames_until_woken_and_keeps_its_turn()
    {
        var wakesIt = false;
        Sleeper? sleeper = null;
        // Both variables are read anew in each frame, so the probe can be shown before the sleeper
        // exists. EachFrame replaces the probe's note, which is why a.frame never appears.
        Show(new Probe("a", Diary) { EachFrame = () => (wakesIt ? sleeper : null)?.Rouse() });
        sleeper = Show(new Sleeper("s", Diary));
        Show(new Probe("c", Diary));
        Driver.Step();
        Diary.Clear();

        Driver.Step();
        AssertHappened("c.frame");

        // Woken by one whose turn came first, it still gets this frame.
        wakesIt = true;
        Driver.Step();
        AssertHappened("s.frame c.frame");
        wakesIt = false;

        // The pause is told to the sleeper as well, and frames still come while the world is
        // paused.
        Driver.World.SetPaused(true);
        AssertHappened("a.paused s.paused c.paused");

        // Rousing from another thread gives the sleeper one frame; in the second of the two steps
        // it sleeps again.
        var elsewhere = new Thread(sleeper.Rouse);
        elsewhere.Start();
        elsewhere.Join();
        Driver.Step(2);
        AssertHappened("s.frame c.frame c.frame");
    }

    [Theory]
    [InlineData(Sleeper.Until.Change)]
    [InlineData(Sleeper.Until.Input)]
    public void A_component_can_sleep_until_the_screen_changes_or_until_the_user_touches_it(Sleeper.Until until)
    {
        var sleeper = Show(new Sleeper("s", Diary) { SleepsUntil = until });
        Driver.Step(2);
        AssertHappened("s.frame");

        Action change = () => sleeper.Node.Scale = new Vector2(2);
        Action touch = () => Driver.World.Input.Press(1, Vector2.One);
        // The event that the sleeper does not wait for must leave it asleep. A change wakes it for
        // one frame, while a press that is still held gives it both.
        var (other, own, woken) = until == Sleeper.Until.Change ? (touch, change, "s.frame") : (change, touch, "s.frame s.frame");
        other();
        Driver.Step(2);
        AssertHappened("");

        own();
        Driver.Step(2);
        AssertHappened(woken);
    }

    [Fact]
    public void The_world_entered_last_is_current_also_in_the_threads_and_work_that_it_starts()
    {
        using var other = AppDriver.StartEmpty();
        World? inThread, inPool, inThreadOfItsOwn;
        using (other.World.Enter())
        {
            Assert.Same(other.World, World.Current);
            inThread = SeenOnThread();
            // The current world travels with the execution context. With the flow suppressed, a
            // new thread starts without one and sees null.
            using (ExecutionContext.SuppressFlow())
            {
                inThreadOfItsOwn = SeenOnThread();
            }

            using var done = new ManualResetEventSlim();
            inPool = null;
            ThreadPool.QueueUserWorkItem(_ =>
            {
                inPool = World.CurrentOrNull;
                done.Set();
            });
            // Waits for the pool's work before its result is read and before the world is left.
            done.Wait();
        }

        Assert.Same(Driver.World, World.Current);
        Assert.Equal([other.World, other.World, null], [inThread, inPool, inThreadOfItsOwn]);

        static World? SeenOnThread()
        {
            World? seen = null;
            var thread = new Thread(() => seen = World.CurrentOrNull);
            thread.Start();
            thread.Join();
            return seen;
        }
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_unless_asked_for_at_once()
    {
        var (later, atOnce) = (Show(new Probe("later", Diary)), Show(new Probe("now", Diary)));
        Driver.Step();
        Diary.Clear();

        later.Node.Destroy();
        atOnce.Node.DestroyNow();
        // Nothing has been stepped yet: DestroyNow has already taken effect, while the other node
        // lives on and gets one more frame.
        Assert.Equal((false, true), (later.IsDestroyed, atOnce.IsDestroyed));
        Driver.Step();

        AssertHappened("now.disabled now.destroyed later.frame later.disabled later.destroyed");
        Assert.True(later.Node.IsDestroyed);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        Driver.Log.ExpectsExceptions = true;
        // Shown first, so that its exception comes before the turn of the good probe, which must
        // still get its frame.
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
        // One of the three frames passes in the step before the diary is cleared. Two are left for
        // after Close, and quitting begins only when the save has run.
        var saving = probe.After(Wait.Frames(3), () => Diary.Add("saved"));
        Driver.World.HoldQuitWhile(() => saving.IsRunning);
        Driver.Step();
        Diary.Clear();

        Driver.Close();

        AssertHappened("p.paused p.frame p.frame saved p.quitting p.disabled p.destroyed");
    }
}
