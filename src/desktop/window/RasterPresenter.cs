/*
 * Paints each frame in memory and has SDL copy it to the window. Present asks for the window
 * surface anew on each call, since SDL replaces it when the window changes size, and picks a path
 * by its format: straight into the surface's pixels, or into a bitmap kept between frames and then
 * converted.
 */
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

        if (target->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 && !SDL_MUSTLOCK(target))
        {
            DrawInPlace(target, draw);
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

        // Bgra8888 in Skia and XRGB8888 in SDL have the same byte order on a little-endian
        // machine, so only the target's format and pitch can differ; the alpha byte is ignored.
        SDL_ConvertPixels(
            frame.Width, frame.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame.Dispose();

    // These are the bytes that the frame would be converted to, so the window's own pixels take the drawing, and no second copy of
    // the whole window is kept.
    private void DrawInPlace(SDL_Surface* target, Action<SKCanvas, Viewport> draw)
    {
        // A width above zero means an earlier frame took the converting path. The empty bitmap put
        // in its place keeps the size check and Dispose working.
        if (frame.Width > 0)
        {
            frame.Dispose();
            frame = new SKBitmap();
        }

        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(info, target->pixels, target->pitch))
        {
            if (surface is null)
            {
                return;
            }

            draw(surface.Canvas, new Viewport(target->w, target->h));
        }

        SDL_UpdateWindowSurface(window);
    }
}
