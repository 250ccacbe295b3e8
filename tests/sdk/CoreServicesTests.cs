/*
 * Checks the event dispatcher, the main thread's action queue and the singletons of Tarvolo.Core
 * inside a running app. Each test gets an app of its own, with HostThreadDispatcher initialized
 * before the test body runs. Tests enter the app through app.Call, workers hand in events or
 * actions from their own threads, and the frames stepped afterwards carry out what was queued.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Lumesk.Harness;
using Tarvolo.Core;

namespace Lumesk.Tests.Sdk;

public sealed class CoreServicesTests : IDisposable
{
    private readonly AppDriver app = new AppDriver().LaunchEmpty();

    public CoreServicesTests() => app.Call(() => HostThreadDispatcher.Initialize());

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_subscriber_hears_an_event_once_although_one_throws_and_one_publishes() => app.Call(() =>
    {
        var (bus, heard) = (new EventDispatcher(), new List<string>());
        bus.AddSubscriber("outer", (_, _) => heard.Add("replaced"), "a");
        // The last argument is the subscriber's key: subscribing to the same event again under "a"
        // replaces the first handler, while "d" can hold one handler for each of two events.
        // Removal takes the key alone.
        bus.AddSubscriber("outer", (_, _) => bus.Publish("inner"), "a");
        bus.AddSubscriber("outer", (_, _) => throw new InvalidOperationException(), "b");
        bus.AddSubscriber("outer", (_, _) => heard.Add("removed"), "c");
        bus.AddSubscriber("outer", (_, args) => heard.Add($"outer {args[0]}"), "d");
        bus.AddSubscriber("inner", (_, _) => heard.Add("inner"), "d");
        bus.RemoveSubscriber("c");

        bus.Publish("outer", 7);

        // "inner" comes first because the nested Publish runs to its end before "outer" goes on to
        // its later subscribers. The exception from "b" stops neither them nor the publisher.
        Assert.Equal(["inner", "outer 7"], heard);
    });

    [Fact]
    public void An_event_from_a_worker_reaches_the_main_thread_in_the_next_frame()
    {
        var calls = new List<string>();
        app.Call(() =>
        {
            var bus = new EventDispatcher();
            foreach (var thread in new[] { ThreadPreference.MainThread, ThreadPreference.CurrentThread })
            {
                // The preference is passed twice, first as the key, so that the second
                // subscription does not replace the first.
                bus.AddSubscriber("event", (_, _) => calls.Add($"{thread} {HostThreadDispatcherRuntime.IsMainThread}"), thread, thread);
            }

            var worker = new Thread(() => bus.Publish("event"));
            worker.Start();
            // Waiting here keeps the frame loop from running, so only the handler that runs on the
            // worker itself can have been called by the check below.
            worker.Join();
        });
        Assert.Equal(["CurrentThread False"], calls);

        app.Step();

        Assert.Equal(["CurrentThread False", "MainThread True"], calls);
    }

    [Fact]
    public void A_waiting_worker_goes_on_when_its_action_throws()
    {
        app.Log.ExpectsExceptions = true;
        var worker = app.Call(() => Task.Run(() => HostThreadDispatcher.InvokeAndWait(() => throw new InvalidOperationException())));

        // InvokeAndWait holds the worker until a frame has run its action, so frames must be
        // stepped and the task cannot simply be waited for.
        app.StepUntil(() => worker.IsCompleted);

        // The exception ends up in the app's log, once.
        Assert.IsType<InvalidOperationException>(Assert.Single(app.Log.TakeExceptions()));
    }

    /// <summary>
    /// A worker hands in its next action the moment the last one ran, which is when the main thread, having emptied the queue,
    /// goes to sleep. An action that slips in between must still run, although nothing else will ever wake the queue again.
    /// </summary>
    [Fact]
    public async Task Actions_handed_in_as_the_queue_runs_dry_are_never_left_waiting()
    {
        const int Rounds = 20_000;
        var ran = new StrongBox<int>();
        var worker = app.Call(() => Task.Run(() =>
        {
            for (var round = 1; round <= Rounds; round++)
            {
                // A for loop has one variable for all its rounds, so each action captures a copy
                // that keeps its own number.
                var handedIn = round;

                // A little more delay each time moves the handing in across the moment of falling asleep.
                Thread.SpinWait(round % 64);
                HostThreadDispatcher.Invoke(() => Volatile.Write(ref ran.Value, handedIn), runImmediately: false);
                var waited = Stopwatch.StartNew();
                // Polling without a pause lets the next action follow within moments of the last,
                // which is the timing under test. A blocking wait would add a delay of its own.
                while (Volatile.Read(ref ran.Value) != handedIn)
                {
                    if (waited.Elapsed > TimeSpan.FromSeconds(5))
                    {
                        // Rounds count from 1, which leaves 0 to mean that every action ran.
                        return round;
                    }
                }
            }

            return 0;
        }));

        while (!worker.IsCompleted)
        {
            // Frames are stepped without a break, since each round needs one to run its action.
            app.Step();
        }

        var stuck = await worker;
        Assert.True(stuck == 0, $"Action {stuck} of {Rounds} was left in the queue.");
    }

    [Fact]
    public void A_second_singleton_gives_way_to_the_first()
    {
        var (first, second) = app.Call(() => (ApplicationEvents.Instance!.Node, app.World.Scenes.Lasting.AddChild(new ApplicationEvents()).Node));
        app.Step();

        Assert.Equal("PersistentSingletons", first.Parent!.Name);
        Assert.Same(first, app.Call(() => ApplicationEvents.Instance!.Node));
        // The latecomer leaves its node without components once a frame has run, while Instance
        // still leads to the first.
        Assert.Empty(second.Components);
    }
}
