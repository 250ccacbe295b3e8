using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumesk.Desktop;

/// <summary>Takes the window's events, and asks the display server for new ones only when it has sent some.</summary>
/// <remarks>
/// Asking costs several reads of the display's connection, which were most of what a frame with nothing to do cost. Whether the
/// server sent anything is learnt while waiting for the next frame, in the same call that waits, so a still frame makes no call
/// of its own for it. Whatever does not come over that connection (a sound device coming or going, a window manager's message
/// read along with a reply) is asked for four times a second. The queues on this side are looked at only after
/// something may have filled them: a pump, or a frame that called into the system, such as one that drew.
/// </remarks>
internal sealed unsafe partial class EventPump : IDisposable
{
    private const ulong NanosecondsBetweenPumps = 250_000_000;
    private const int QueuedAlready = 0;

    private readonly nint display;
    private readonly ReadableWait? server;
    private ulong pumpedAt;
    private ulong frameAt;
    private bool pumpsNext;
    private bool serverSpoke = true;
    private bool queueMayHoldEvents = true;
    private bool libraryMayHoldEvents = true;

    public EventPump(AppWindow window)
    {
        display = SDL_GetPointerProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display != 0)
        {
            server = new ReadableWait(XConnectionNumber(display));
        }

        EventTimes.Follow(display);
    }

    /// <summary>Has the system queue what came in. With <paramref name="eager"/> it asks the display server in any case.</summary>
    public void Pump(bool eager)
    {
        // The display's library reads events along with the replies to other calls, and keeps them where waiting does not see them.
        var isDue = eager || pumpsNext || frameAt - pumpedAt >= NanosecondsBetweenPumps || serverSpoke
            || (libraryMayHoldEvents && XEventsQueued(display, QueuedAlready) > 0);
        libraryMayHoldEvents = isDue;
        if (isDue)
        {
            (pumpedAt, pumpsNext, serverSpoke, queueMayHoldEvents) = (frameAt, false, server is null, true);
            SDL_PumpEvents();
        }
    }

    /// <summary>Says that the frame called into the system, which may have queued an event without a pump.</summary>
    public void Expect() => (queueMayHoldEvents, libraryMayHoldEvents) = (true, true);

    /// <summary>The next queued event, without asking for more.</summary>
    /// <remarks>Once the queue was found empty, it is only looked at again after a pump or a call that may have filled it.</remarks>
    public bool TryTake(out SDL_Event next)
    {
        next = default;
        if (!queueMayHoldEvents)
        {
            return false;
        }

        fixed (SDL_Event* into = &next)
        {
            if (SDL_PeepEvents(into, 1, SDL_EventAction.SDL_GETEVENT, (uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST) > 0)
            {
                // Where one came, more may follow in the next frame.
                pumpsNext = true;
                return true;
            }
        }

        queueMayHoldEvents = false;
        return false;
    }

    /// <summary>Sleeps until a moment of <see cref="SDL_GetTicksNS"/>, and notes whether the display server sent something meanwhile.</summary>
    public void WaitUntil(ulong moment, ulong now)
    {
        frameAt = moment;
        var nanoseconds = moment > now ? moment - now : 0;
        if (server is null)
        {
            SDL_DelayNS(nanoseconds);
            return;
        }

        // What the server sends stays unread until the next pump, so the rest of the wait must not watch for it again.
        if (server.Wait(nanoseconds))
        {
            serverSpoke = true;
            var woken = SDL_GetTicksNS();
            SDL_DelayNS(moment > woken ? moment - woken : 0);
        }
    }

    public void Dispose() => server?.Dispose();

    [LibraryImport("libX11.so.6")]
    private static partial int XConnectionNumber(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XEventsQueued(nint display, int mode);
}
