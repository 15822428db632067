/*
 * Skia draws into a bitmap, and Present blits it to the window through an SDL surface laid over
 * the same memory. Begin keeps all three objects until the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace GlassJaw.Desktop;

/// <summary>Draws in memory and copies the frame to the window, in whatever format that has.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? pixels;
    private SKCanvas? canvas;
    private SDL_Surface* frame;

    public string Name => "software";
    public GRContext? Gpu => null;

    public SKCanvas? Begin(int width, int height)
    {
        if (frame != null && frame->w == width && frame->h == height)
            return canvas;

        Dispose();
        pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        // Copies no pixels, so the bitmap must outlive this surface. The X format ignores alpha,
        // which makes the blit a plain overwrite.
        frame = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        return canvas = new SKCanvas(pixels);
    }

    public void Present()
    {
        // Fetched for each frame, because a resize invalidates the window's surface.
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            throw new WindowException($"cannot draw in the window: {SDL_GetError()}");
        SDL_BlitSurface(frame, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Goes before the bitmap whose memory it borrows. Begin also calls this, at first with
        // nothing to free.
        SDL_DestroySurface(frame);
        frame = null;
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
