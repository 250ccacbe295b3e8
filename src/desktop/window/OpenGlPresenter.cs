using SDL;
using static SDL.SDL3;

namespace Lumesk.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class OpenGlPresenter : IPresenter
{
    private const int StencilBits = 0;
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// How many shader programs Skia keeps linked, where it would keep 256. On the software renderer each holds about a megabyte of
    /// the process's own memory, and a tour of the whole app draws some 36 kinds, at most 16 in one frame. The one unused for longest
    /// goes when another is needed. Drawn again, it is linked anew: with the driver's shader cache on disk, as by default, in a
    /// millisecond or two; without that cache, in tens of milliseconds. So the count must stay well above what one frame draws,
    /// or every frame would link some again.
    /// </summary>
    private const int ProgramsKept = 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly delegate* unmanaged<void> releaseShaderCompiler;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private OpenGlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        Graphics = graphics;
        if (SDL_GL_ExtensionSupported("GL_ARB_ES2_compatibility"))
        {
            releaseShaderCompiler = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glReleaseShaderCompiler");
        }
    }

    public GRContext Graphics { get; }

    /// <summary>Must be called before the window is made, because it decides the window's pixel format.</summary>
    /// <remarks>
    /// The window asks for neither a depth nor a stencil buffer. The app needs no depth. Without a stencil, Skia makes in
    /// software the few clip masks that it cannot work out directly, and the app's clips are rectangles and smoothed rounded
    /// rectangles, which need none. A stencil comes packed with depth, four bytes for every pixel of the window, and the
    /// software renderer keeps those in the process itself.
    /// </remarks>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    public static OpenGlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        StartTrace.Mark("GL context made");

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions, new GRContextOptions { RuntimeProgramCacheSize = ProgramsKept }) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new OpenGlPresenter(window, context, graphics);
    }

    public void Present(Action<SKCanvas, Viewport> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (surface is null || target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(Graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is not null)
        {
            draw(surface.Canvas, new Viewport(width, height));
            Graphics.Flush();
            SDL_GL_SwapWindow(window);
        }
    }

    /// <summary>
    /// The driver holds what its shader compiler needs for any compile, some megabytes on the software renderer, though a shader is
    /// compiled only when something new is first drawn, and most come from the driver's cache. Let go, it is made again by the next.
    /// </summary>
    public void LetGoOfDriverMemory()
    {
        if (releaseShaderCompiler is not null)
        {
            releaseShaderCompiler();
        }
    }

    public void Dispose()
    {
        ReleaseSurface();
        Graphics.AbandonContext(releaseResources: true);
        Graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL ones.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
