using System.Runtime.InteropServices;

namespace Lumesk.Benchmarks;

/// <summary>
/// What a window manager does to the program's window when the user minimises it or presses its close button. The virtual display
/// has no window manager, so these are sent as one would send them.
/// </summary>
internal static partial class WindowManagerStandIn
{
    private const int ClientMessage = 33;

    /// <summary>Marks the window hidden, as a window manager does when it minimises one.</summary>
    public static void Minimise(VirtualDisplay display)
    {
        var start = new System.Diagnostics.ProcessStartInfo(
            "xprop", ["-id", WindowOf(display), "-f", "_NET_WM_STATE", "32a", "-set", "_NET_WM_STATE", "_NET_WM_STATE_HIDDEN"])
        {
            Environment = { ["DISPLAY"] = display.Name },
        };
        using var xprop = System.Diagnostics.Process.Start(start)!;
        xprop.WaitForExit();
    }

    /// <summary>Asks the window to close, as its close button does.</summary>
    public static void PressCloseButton(VirtualDisplay display)
    {
        var window = ulong.Parse(WindowOf(display), System.Globalization.CultureInfo.InvariantCulture);
        var connection = XOpenDisplay(display.Name);
        if (connection == 0)
        {
            throw new InvalidOperationException($"There is no display {display.Name}.");
        }

        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Display = connection,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = 32,
                First = (long)XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            _ = XSendEvent(connection, window, false, 0, ref message);
            _ = XFlush(connection);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    private static string WindowOf(VirtualDisplay display) =>
        display.Xdotool("search", "--onlyvisible", "--name", "^Lumesk$").Split('\n')[0] is { Length: > 0 } id
            ? id
            : throw new InvalidOperationException("The program shows no window.");

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, ref ClientMessageEvent message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    /// <summary>X's client message, laid out as in an event of X's size.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(24)] public nint Display;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public long First;
    }
}
