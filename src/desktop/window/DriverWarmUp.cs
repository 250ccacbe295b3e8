using System.Runtime.InteropServices;

namespace Lumesk.Desktop;

/// <summary>
/// Has another core load the OpenGL driver of an X display while this one connects to it, so that the window, made next, finds
/// the driver loaded. Under X the driver's first loading is most of what making a window with OpenGL costs.
/// </summary>
/// <remarks>
/// It asks the display for its framebuffer formats over a connection of its own, which loads the driver and starts it up for
/// the process. Whatever fails here only means that the window does that work itself.
/// </remarks>
internal sealed partial class DriverWarmUp : IDisposable
{
    private readonly Task<nint> connection;
    private bool isClosed;

    private DriverWarmUp(Task<nint> connection) => this.connection = connection;

    /// <summary>Starts, where SDL would show its window under X; elsewhere it does nothing.</summary>
    public static DriverWarmUp? Begin()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is { Length: > 0 } and not "x11")
        {
            return null;
        }

        try
        {
            // Two connections are used at once on two threads, so the library must know before either is opened.
            if (XInitThreads() == 0)
            {
                return null;
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        return new DriverWarmUp(Task.Factory.StartNew(LoadDriver, TaskCreationOptions.LongRunning));
    }

    /// <summary>
    /// Closes its connection, once the window has one of its own that keeps the driver loaded; if the loading has not ended yet,
    /// the loading closes it when it does, so that the window never waits for it.
    /// </summary>
    public void Dispose()
    {
        if (isClosed)
        {
            return;
        }

        isClosed = true;
        _ = connection.ContinueWith(
            static loaded => Close(loaded.Result),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously | TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default);
    }

    private static void Close(nint display)
    {
        if (display != 0)
        {
            _ = XCloseDisplay(display);
        }
    }

    private static unsafe nint LoadDriver()
    {
        nint display = 0;
        try
        {
            display = XOpenDisplay(null);
            if (display == 0)
            {
                return 0;
            }

            int count;
            var none = 0;
            var formats = glXChooseFBConfig(display, XDefaultScreen(display), &none, &count);
            if (formats != 0)
            {
                _ = XFree(formats);
            }

            StartTrace.Mark("graphics driver loaded on the side");

            return display;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // The display library loaded, the driver's did not: the connection is of no use.
            Close(display);
            return 0;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XInitThreads();

    [LibraryImport("libX11.so.6")]
    private static unsafe partial nint XOpenDisplay(byte* name);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    [LibraryImport("libGL.so.1")]
    private static unsafe partial nint glXChooseFBConfig(nint display, int screen, int* attributes, int* count);
}
