using SDL;
using static SDL.SDL3;

namespace Lumesk.Desktop;

/// <summary>The program's one window, drawn through OpenGL where there is any.</summary>
public sealed unsafe class AppWindow : IDisposable
{
    // Room for the title bar and the frame, whose size is not known before the window shows.
    private const int FrameAllowance = 64;

    private readonly IPresenter presenter;
    private readonly Housekeeper housekeeper;
    private readonly ResidentMemory resident = new();

    private AppWindow(SDL_Window* handle, IPresenter presenter)
    {
        Handle = handle;
        this.presenter = presenter;
        housekeeper = new Housekeeper(presenter.Graphics, () => resident.Bytes, presenter.LetGoOfDriverMemory);
        SDL_SetWindowMinimumSize(handle, Viewport.ScreenWidth / 5, Viewport.ScreenHeight / 5);
        SetIcon(Path.Combine(Product.Resources, "App", "icon.png"));
        SDL_ShowWindow(handle);
        LostWindow.Watch(handle);
    }

    public GRContext? Graphics => presenter.Graphics;

    /// <summary>The window in the units that pointer positions come in, which on a dense display are not pixels.</summary>
    public Viewport PointerViewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Viewport(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>As when the user drags the window's edge; the window's events then say so.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);
    }

    public static AppWindow Open()
    {
        OpenGlPresenter.RequestFormat();
        var handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        StartTrace.Mark("window made, not shown yet");
        if (handle is not null)
        {
            if (OpenGlPresenter.TryCreate(handle) is { } presenter)
            {
                StartTrace.Mark("graphics context made");
                return new AppWindow(handle, presenter);
            }

            SDL_DestroyWindow(handle);
        }

        handle = Create(0);
        return handle is null
            ? throw new StartupException($"cannot open a window: {SDL_GetError()}")
            : new AppWindow(handle, new RasterPresenter(handle));
    }

    /// <summary>Draws the world's screen, scaled and centred, at the window's real pixel density.</summary>
    public void Show(World world)
    {
        presenter.Present((canvas, viewport) => Draw(world, canvas, viewport));
        housekeeper.AfterDraw(world);
    }

    /// <summary>Shows the window in front of the others, restored if it was minimised.</summary>
    public void BringToFront()
    {
        // Restoring one that is not minimised would take it out of its maximised size.
        if ((SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
        {
            SDL_RestoreWindow(Handle);
        }

        SDL_RaiseWindow(Handle);
    }

    /// <summary>Call it once a frame, drawn or not.</summary>
    public void KeepHouse(World world) => housekeeper.AfterFrame(world);

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(Handle);
        resident.Dispose();
    }

    private static void Draw(World world, SKCanvas canvas, Viewport viewport)
    {
        var bounds = viewport.Bounds;
        if (bounds.Width < viewport.WindowWidth || bounds.Height < viewport.WindowHeight)
        {
            canvas.Clear(Theme.Line.ToSkia());
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(bounds.Left, bounds.Top);
        canvas.Scale(bounds.Width / (float)Viewport.ScreenWidth, bounds.Height / (float)Viewport.ScreenHeight);
        world.Draw(canvas);
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Viewport(usable.w, usable.h - FrameAllowance)
            : new Viewport(600, 800);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Product.Name, room.Bounds.Width, room.Bounds.Height, flags);
    }

    private void SetIcon(string path)
    {
        using var icon = SKBitmap.Decode(path, new SKImageInfo(256, 256, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        if (icon is not null)
        {
            var surface =
                SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
