/*
 * Checks in which frame routines, delayed actions, awaited tasks and tweens go on, by stepping the
 * driver a set number of frames. Most tests note a name and frame number in the inherited Diary,
 * and AssertHappened compares the whole diary and empties it. The expected numbers rest on 60
 * frames to the second, so half a second is 30 frames.
 */
using System.Numerics;
using Lumesk.Runtime;

namespace Lumesk.Tests.Runtime;

public class TimingTests : WorldTest
{
    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_resumes_on_time()
    {
        Show(new Group()).Run(Steps());
        AssertHappened("first@0");

        Driver.Step(40);

        // The wait for the end of the frame is over within frame 1, so the half second counts from
        // there: 1 + 30 = 31.
        AssertHappened("second@1 end-of-frame@1 half-second@31");
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    public void A_routine_ends_with_its_node_but_outlives_its_components_switch(string what, bool goesOn)
    {
        var owner = Show(new Group());
        owner.After(Wait.Frames(3), () => Diary.Add("ran"));

        owner.Enabled = what != "disable";
        owner.Node.Active = what != "deactivate";
        // Switched on again before any frame is stepped, so a routine that stays silent has really
        // ended and is not just held up by an inactive node.
        owner.Node.Active = true;
        if (what == "destroy")
        {
            owner.Node.Destroy();
        }

        Driver.Step(5);
        AssertHappened(goesOn ? "ran" : "");
    }

    [Fact]
    public void Routines_waiting_for_seconds_a_condition_or_frames_each_go_on_in_their_own_frame()
    {
        var isOpen = false;
        var owner = Show(new Group());
        owner.Run(Timed());
        owner.Run(Opening());
        var stopped = owner.After(Wait.Seconds(0.6f), () => Diary.Add("stopped"));

        Driver.Step(30);
        isOpen = true;
        stopped.Stop();
        Driver.Step(35);
        owner.After(Wait.Frames(2), () => Diary.Add($"late@{Clock.Frame}"));
        Driver.Step(15);

        // The condition turns true after frame 30 and is seen in 31. The follower starts in frame
        // 60 and waits one frame, the quarter second adds 15 to 60, and the late action is asked
        // for after frame 65 and waits two. The stopped one was due around frame 36 but was
        // stopped after 30.
        AssertHappened("open@31 second@60 follower@61 late@67 quarter@75");

        IEnumerable<Wait> Timed()
        {
            yield return Wait.Seconds(1);
            Diary.Add($"second@{Clock.Frame}");

            // Started in the walk that resumed this one, and due before this one is again.
            owner.Run(Follower());
            yield return Wait.Seconds(0.25f);
            Diary.Add($"quarter@{Clock.Frame}");
        }

        IEnumerable<Wait> Follower()
        {
            yield return Wait.Frame;
            Diary.Add($"follower@{Clock.Frame}");
        }

        IEnumerable<Wait> Opening()
        {
            yield return Wait.Until(() => isOpen);
            Diary.Add($"open@{Clock.Frame}");
        }
    }

    [Fact]
    public void Work_awaited_on_another_thread_resumes_on_the_frame_loop()
    {
        var gate = new TaskCompletionSource();
        var resumedOn = 0;
        // An await returns to the synchronization context it started under. WorldTest puts the
        // runner's context back, so the task has to be started through the driver.
        Driver.Call(() => Resume().Forget());

        var worker = new Thread(gate.SetResult);
        worker.Start();
        worker.Join();
        // Without a captured context the rest of Resume would run on the worker inside SetResult,
        // and the worker's id would be here by now. Zero shows that it waits for a frame.
        Assert.Equal(0, resumedOn);
        Driver.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Resume()
        {
            await gate.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_tween_ends_exactly_and_a_killed_one_stays_where_it_was()
    {
        var (kept, killed) = (Show(new Node("Kept")), Show(new Node("Killed")));
        kept.SlideTo(new Vector2(100, 0), 0.5f).Delayed(0.25f).Then(() => Diary.Add("kept"));
        killed.SlideTo(new Vector2(100, 0), 0.5f).Eased(Ease.Linear).Then(() => Diary.Add("killed"));

        Driver.Step(15);
        // After 15 frames the delay of 0.25 seconds is just used up, so this tween has hardly
        // moved, while the linear one without a delay is at 15 / 30 of its way, which is 50.
        Assert.Equal(0, kept.Offset.X, 0.1f);
        Tween.KillAll(killed);
        Driver.Step(60);

        // Compared without a tolerance, because a finished tween must land on its target itself.
        Assert.Equal(100, kept.Offset.X);
        Assert.Equal(50, killed.Offset.X, 0.1f);
        AssertHappened("kept");
    }

    private IEnumerable<Wait> Steps()
    {
        Diary.Add($"first@{Clock.Frame}");
        yield return Wait.Frame;
        Diary.Add($"second@{Clock.Frame}");
        yield return Wait.EndOfFrame;
        Diary.Add($"end-of-frame@{Clock.Frame}");
        yield return Wait.Seconds(0.5f);
        Diary.Add($"half-second@{Clock.Frame}");
    }
}
