using Lumesk.Desktop;
using static SDL.SDL3;

namespace Lumesk.Harness;

/// <summary>A window of this process on a private display, with software OpenGL unless asked otherwise. There can be only one at a time.</summary>
public sealed class GraphicsWindow : IDisposable
{
    private readonly VirtualDisplay display;
    private readonly DisplayConnection connection;
    private readonly AppWindow window;

    /// <summary>On the default display the window is 1200 by 1600.</summary>
    public GraphicsWindow(int displayWidth = 1200, int displayHeight = 1700, bool openGl = true)
    {
        NativeHeap.Configure();
        DisplaySize = (displayWidth, displayHeight);
        display = new VirtualDisplay(displayWidth, displayHeight, openGl);
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        connection = DisplayConnection.Open();
        window = AppWindow.Open();
        if ((window.Graphics is not null) != openGl)
        {
            throw new InvalidOperationException(openGl ? "The virtual display has no OpenGL." : "The window draws through OpenGL.");
        }
    }

    public GRContext Graphics => window.Graphics!;

    public AppWindow Window => window;

    public (int Width, int Height) DisplaySize { get; }

    public VirtualDisplay Display => display;

    public AppDriver Prepare(AppOptions options) => new(options with { Window = window });

    /// <summary>An app that pays for drawing in every step that changes something.</summary>
    public AppDriver StartApp(string settings = "{}") => Prepare(new AppOptions { Settings = settings }).Launch().ReachHome();

    public void Dispose()
    {
        window.Dispose();
        connection.Dispose();
        display.Dispose();
    }
}
