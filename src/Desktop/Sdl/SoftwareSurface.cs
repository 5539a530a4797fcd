using SDL;
using SkiaSharp;
using static SDL.SDL_PixelFormat;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>Draws with the processor, straight into the window's pixels where their format allows it.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    SKSurface? surface;
    SKCanvas? canvas;
    (nint Pixels, int Width, int Height) wrapped;

    /// <summary>Stands in for the window's pixels when they are of a format that Skia cannot draw on.</summary>
    SDL_Surface* staging;

    // The window's pixels stay as they were drawn, until the window gives new ones.
    public WindowFrame? BeginFrame(SKSizeI size, bool onlyPart)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return null;
        if (wrapped == (target->pixels, target->w, target->h))
            return canvas is null ? null : new WindowFrame(canvas, KeepsLast: onlyPart);

        Dispose();
        wrapped = (target->pixels, target->w, target->h);
        if (target->format is not (SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888))
            target = staging = SDL_CreateSurface(target->w, target->h, SDL_PIXELFORMAT_XRGB8888);
        var format = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(format, target->pixels, target->pitch);
        canvas = surface?.Canvas;
        return canvas is null ? null : new WindowFrame(canvas, KeepsLast: false);
    }

    public void Present()
    {
        if (staging != null)
            SDL_BlitSurface(staging, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(staging);
        staging = null;
    }
}
