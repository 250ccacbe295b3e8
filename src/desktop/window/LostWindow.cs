using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumesk.Desktop;

/// <summary>
/// Notices when another program destroys the window. The display then answers every call about it with an error, which the
/// display's library would end the process on, before a pending save is written; so those errors are let pass, and the program
/// closes as it does when the user closes it.
/// </summary>
internal static unsafe partial class LostWindow
{
    private const int ResourceOffset = 16, CodeOffset = 32;
    private const byte NoSuchWindow = 3, NoSuchDrawable = 9;

    private static delegate* unmanaged<nint, byte*, int> earlier;
    private static ulong watched;
    private static int isLost;
    private static int isAnswering;

    /// <summary>Whether the window is gone: from then on every error of the display is let pass.</summary>
    public static bool IsLost => Volatile.Read(ref isLost) != 0;

    /// <summary>Watches an X11 window; elsewhere it does nothing.</summary>
    public static void Watch(SDL_Window* window)
    {
        watched = (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        // Set once: set again for a new window, the handler would find itself as the one before it and call itself forever.
        if (watched != 0 && Interlocked.Exchange(ref isAnswering, 1) == 0)
        {
            earlier = XSetErrorHandler(&Answer);
        }
    }

    // Any other error goes where it went before.
    [UnmanagedCallersOnly]
    private static int Answer(nint display, byte* error)
    {
        // Only an answer that the window is gone counts: any other error about it is the display's ordinary business.
        if (IsLost || (*(ulong*)(error + ResourceOffset) == watched && error[CodeOffset] is NoSuchWindow or NoSuchDrawable))
        {
            Volatile.Write(ref isLost, 1);
            return 0;
        }

        return earlier is null ? 0 : earlier(display, error);
    }

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, byte*, int> XSetErrorHandler(delegate* unmanaged<nint, byte*, int> handler);
}
