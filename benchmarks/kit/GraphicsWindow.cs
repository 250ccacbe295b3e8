using Lumesk.Desktop;
using static SDL.SDL3;

namespace Lumesk.Benchmarks;

/// <summary>A 1200 by 1600 window on a private display, with software OpenGL: a driver started here pays for drawing in every step.</summary>
internal sealed class GraphicsWindow : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly DisplayConnection connection;
    private readonly AppWindow window;

    public GraphicsWindow()
    {
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        connection = DisplayConnection.Open();
        window = AppWindow.Open();
        if (window.Graphics is null)
        {
            throw new InvalidOperationException("The virtual display has no OpenGL.");
        }
    }

    public AppDriver StartApp(string settings = "{}") => new AppDriver(new AppOptions { Settings = settings, Window = window }).Launch().ReachHome();

    public void Dispose()
    {
        window.Dispose();
        connection.Dispose();
        display.Dispose();
    }
}
