/*
 * Drives the program frame by frame on the thread that calls Run: each turn takes the queued
 * events, steps the world, draws when something changed and sleeps until the next deadline. Events
 * come out of EventPump and go to the pointer, key and window handlers, while closing goes
 * straight to the world. EventPump skips its queue until a pump or Expect, so a step that called
 * into the system has to report it with Expect, or an event it queued may wait. The loop ends once
 * the world has finished, or when closing drags on past its limit.
 */
using SDL;
using static SDL.SDL3;

namespace Lumesk.Desktop;

/// <summary>Runs a world in the window, at the frame rate it asks for, until it has finished.</summary>
internal sealed unsafe class FrameLoop : IDisposable
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int PausedFrameRate = 15;
    private const int FastestFrameRate = 240;

    // A save that never ends must not make the program impossible to close.
    private const ulong LongestClosing = 60 * NanosecondsPerSecond;

    private readonly PointerEvents pointers;
    private readonly KeyEvents keys;
    private readonly WindowEvents windowEvents;
    private readonly EventPump events;
    /// <summary>
    /// SDL keeps the screen saver off by default, so this starts as true and the first call is made
    /// only when the world lets the screen sleep.
    /// </summary>
    private bool keepsAwake = true;
    private ulong nextFrameAt;
    /// <summary>
    /// Null until the world is first seen closing, then set once and not reset.
    /// </summary>
    private ulong? closingSince;

    private readonly World world;
    private readonly AppWindow window;
    private readonly QuitSignals signals;
    private readonly RunningCopy? runningCopy;

    public FrameLoop(World world, AppWindow window, QuitSignals signals, RunningCopy? runningCopy = null)
    {
        (this.world, this.window, this.signals, this.runningCopy) = (world, window, signals, runningCopy);
        (pointers, keys) = (new PointerEvents(world, window), new KeyEvents(world, window));
        // Shares the mouse of the pointer events, so those must be made first.
        windowEvents = new WindowEvents(world, pointers.Mouse);
        events = new EventPump(window);
    }

    /// <summary>
    /// A target from 1 to 239 is used as it is; zero, a negative one or 240 and above gives 240. A
    /// paused world that is closing skips the slow rate, so it finishes at its normal pace.
    /// </summary>
    private int FrameRate => world switch
    {
        { IsPaused: true, IsClosing: false } => PausedFrameRate,
        { Time.TargetFrameRate: > 0 and < FastestFrameRate and var rate } => rate,
        _ => FastestFrameRate,
    };

    public void Run()
    {
        using var entered = world.Enter();
        while (!world.IsFinished && !ClosingTakesTooLong())
        {
            var began = StartTrace.IsOn ? StartTrace.Clock : 0;
            TakeEvents();
            world.Step();
            var stepped = StartTrace.IsOn ? StartTrace.Clock : 0;
            // The single | runs both calls in each frame; with || the screen saver would be left
            // out whenever the keyboard call returned true.
            if (keys.FollowKeyboard() | FollowScreenSaver())
            {
                events.Expect();
            }

            var drawn = false;
            // Here too | matters: TakeStale is called even when the world needs a draw anyway.
            if (!world.IsPaused && (world.NeedsDraw | windowEvents.TakeStale()))
            {
                window.Show(world);
                events.Expect();
                drawn = true;
            }
            else if (!world.IsPaused && world.IsPreparing)
            {
                // Only frames that draw nothing prepare, so this work does not add to the time of
                // a drawn one.
                world.Prepare();
            }

            if (StartTrace.IsOn)
            {
                StartTrace.Frame(world.Time.Frame, began, stepped - began, StartTrace.Clock - stepped, drawn);
            }

            window.KeepHouse(world);
            WaitForNextFrame();
        }

        StartTrace.Finish();
    }

    /// <summary>
    /// The world, window, signals and running copy came from the caller and are left to it.
    /// </summary>
    public void Dispose() => events.Dispose();

    private void TakeEvents()
    {
        // While the user is at it, every frame asks: an input method, for one, does not talk over the display's connection.
        events.Pump(eager: !world.Input.IsIdle || world.Keyboard.IsOpen || world.IsClosing);
        // Read once after the pump, so the whole batch is aged against one moment: an event
        // stamped 30 ms earlier gets an age of 30 ms, one stamped later gets zero.
        var now = SDL_GetTicksNS();
        while (events.TryTake(out var next))
        {
            Handle(next, world.Input.Ago(EventTimes.Age(next, now)));
        }

        pointers.Update();
        // Taking the call resets its count, so several calls between two frames raise the window
        // once.
        if (runningCopy?.TakeCall() == true)
        {
            window.BringToFront();
            events.Expect();
        }

        if (signals.Received || LostWindow.IsLost)
        {
            world.Close();
        }
    }

    /// <param name="at">When the hand made it, on the world's clock.</param>
    private void Handle(in SDL_Event next, double at)
    {
        if (StartTrace.IsOn && next.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN)
        {
            StartTrace.Mark("a press reaches the app");
        }

        switch (next.Type)
        {
            // Quitting closes the world outright, whereas the window's close button only asks it
            // to.
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Close();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.AskToClose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                windowEvents.FocusGained();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                windowEvents.FocusLost();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                windowEvents.Minimised();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                windowEvents.Restored();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                windowEvents.Exposed();
                break;
            default:
                pointers.Handle(next, at);
                keys.Handle(next, at);
                break;
        }
    }

    /// <returns>Whether it told the system.</returns>
    private bool FollowScreenSaver()
    {
        if (keepsAwake == world.KeepsAwake)
        {
            return false;
        }

        keepsAwake = world.KeepsAwake;
        _ = keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        return true;
    }

    // Counting from the last deadline keeps the rate exact; after a slow frame it starts afresh instead of rushing to catch up.
    private void WaitForNextFrame()
    {
        var now = SDL_GetTicksNS();
        // At 60 frames a second the step is 16.67 ms. With the last deadline at 100 ms and now at
        // 105, the next is 116.67; with now at 130 it becomes 130, so there is no wait and the
        // count goes on from there.
        nextFrameAt = Math.Max(nextFrameAt + (NanosecondsPerSecond / (ulong)FrameRate), now);
        events.WaitUntil(nextFrameAt, now);
    }

    private bool ClosingTakesTooLong()
    {
        closingSince ??= world.IsClosing ? SDL_GetTicksNS() : null;
        // While closing has not begun the pattern does not match, and the answer is false.
        return closingSince is { } since && SDL_GetTicksNS() - since > LongestClosing;
    }
}
