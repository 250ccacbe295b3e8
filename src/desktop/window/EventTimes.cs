using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumesk.Desktop;

/// <summary>Gives each input event the moment the hand made it, on the clock of <see cref="SDL_GetTicksNS"/>.</summary>
/// <remarks>
/// Under X the library stamps an event when it reads it, which a busy main thread does late and for a whole burst at once.
/// The display server's own stamp, in milliseconds of its clock, goes with each event: it is taken while the library hands
/// the event on, and put in place of the library's.
/// </remarks>
internal static unsafe partial class EventTimes
{
    private const int KeyPress = 2;
    private const int LeaveNotify = 8;
    private const int GenericEvent = 35;
    private const int CoreTimeOffset = 56;
    private const int SentOffset = 16;
    private const int ExtensionOffset = 32;
    private const int CookieDataOffset = 48;
    private const int ExtensionTimeOffset = 40;

    private static readonly ServerClock Server = new();
    private static int inputExtension = -1;

    // The stamp of the display event that the library is handing on; 0 when that one carries none.
    private static ulong current;

    /// <summary>Starts taking the display server's stamps; without an X display the library's own are kept.</summary>
    public static void Follow(nint display)
    {
        if (display == 0)
        {
            return;
        }

        if (!XQueryExtension(display, "XInputExtension", out inputExtension, out _, out _))
        {
            inputExtension = -1;
        }

        SDL_SetX11EventHook(&Take, 0);
        SDL_SetEventFilter(&Restamp, 0);
    }

    /// <summary>How long ago an event was made, as against a moment of <see cref="SDL_GetTicksNS"/>.</summary>
    public static TimeSpan Age(in SDL_Event next, ulong now) =>
        TimeSpan.FromTicks((long)(now > next.common.timestamp ? now - next.common.timestamp : 0) / 100);

    private static bool IsInput(SDL_EventType type) => type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
        or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP or SDL_EventType.SDL_EVENT_MOUSE_MOTION or SDL_EventType.SDL_EVENT_MOUSE_WHEEL
        or SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION or SDL_EventType.SDL_EVENT_FINGER_UP
        or SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP;

    // Keys, buttons, motion, entering and leaving carry the server's time; so do all events of the input extension. An event that
    // another program sent carries whatever time it chose, often none, so it tells nothing of the server's clock.
    private static uint? ServerTimeOf(byte* xevent)
    {
        var type = *(int*)xevent;
        if (*(int*)(xevent + SentOffset) != 0)
        {
            return null;
        }

        uint? time = null;
        if (type is >= KeyPress and <= LeaveNotify)
        {
            time = (uint)*(ulong*)(xevent + CoreTimeOffset);
        }
        else if (type == GenericEvent && *(int*)(xevent + ExtensionOffset) == inputExtension && *(byte**)(xevent + CookieDataOffset) is var data && data != null)
        {
            time = (uint)*(ulong*)(data + ExtensionTimeOffset);
        }

        return time is 0 ? null : time;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static byte Take(nint userdata, byte* xevent)
    {
        current = ServerTimeOf(xevent) is { } milliseconds ? Server.ToLocal(milliseconds, SDL_GetTicksNS()) : 0;
        return 1;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static byte Restamp(nint userdata, SDL_Event* next)
    {
        if (current != 0 && IsInput(next->Type))
        {
            next->common.timestamp = Math.Min(current, next->common.timestamp);
        }

        return 1;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("SDL3", EntryPoint = "SDL_SetX11EventHook")]
    private static partial void SDL_SetX11EventHook(delegate* unmanaged[Cdecl]<nint, byte*, byte> hook, nint userdata);

    [LibraryImport("SDL3", EntryPoint = "SDL_SetEventFilter")]
    private static partial void SDL_SetEventFilter(delegate* unmanaged[Cdecl]<nint, SDL_Event*, byte> filter, nint userdata);
}
