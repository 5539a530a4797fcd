using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>Draws into the window's back buffer through OpenGL.</summary>
sealed unsafe class OpenGlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    // Sprites own their textures. Left to itself, Skia would hoard 256 MB of glyphs, shadows and spare buffers.
    const int CachedBytes = 16 << 20, UnusedMilliseconds = 2000;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    SKSurface? surface;
    SKCanvas? canvas;
    SKSizeI surfaceSize;

    OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
    }

    /// <summary>To be called before the window is made, which is when its pixel format is chosen.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Null if the system has no OpenGL that will do.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX hands out a stub for any name at all, and Skia would call the EGL ones.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        skia.SetResourceCacheLimit(CachedBytes);
        SDL_GL_SetSwapInterval(1);
        return new OpenGlSurface(window, context, skia);
    }

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        if (size == surfaceSize)
            return canvas;
        surface?.Dispose();
        using var target = new GRBackendRenderTarget(
            size.Width, size.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        surfaceSize = size;
        return canvas = surface?.Canvas;
    }

    public void Flush() => skia.Flush();

    public void Present()
    {
        Flush();
        SDL_GL_SwapWindow(window);
        skia.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
