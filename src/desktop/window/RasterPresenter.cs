using SDL;
using static SDL.SDL3;

namespace Lumesk.Desktop;

/// <summary>Draws with the processor, for machines without OpenGL.</summary>
internal sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    private SKBitmap frame = new();

    public GRContext? Graphics => null;

    public void Present(Action<SKCanvas, Viewport> draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return;
        }

        if (frame.Width != target->w || frame.Height != target->h)
        {
            frame.Dispose();
            frame = new SKBitmap(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        using (var canvas = new SKCanvas(frame))
        {
            draw(canvas, new Viewport(frame.Width, frame.Height));
        }

        SDL_ConvertPixels(
            frame.Width, frame.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame.Dispose();
}
