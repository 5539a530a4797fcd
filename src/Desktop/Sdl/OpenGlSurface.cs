using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>Draws into the window's back buffer through OpenGL.</summary>
sealed unsafe class OpenGlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    // Sprites own their textures. Left to itself, Skia would hoard 256 MB of glyphs, shadows and spare buffers; what
    // the frames use again fits in 6 MB, and any more held only spare buffers, some 8 MB of them.
    const int CachedBytes = 6 << 20, UnusedMilliseconds = 2000;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    SKSurface? surface;
    SKCanvas? canvas;
    SKSizeI surfaceSize;

    // The back buffer is lost at each swap. While only a part changes, as at rest, the frame is drawn here and
    // copied over, which costs far less than drawing it whole.
    SKSurface? kept;
    bool keptIsDrawn, drawingKept;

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

    public WindowFrame? BeginFrame(SKSizeI size, bool onlyPart)
    {
        var back = BackCanvas(size);
        drawingKept = back is not null && onlyPart && Keep(size);
        if (!drawingKept)
        {
            DropKept();
            return back is null ? null : new WindowFrame(back, KeepsLast: false);
        }
        var frame = new WindowFrame(kept!.Canvas, keptIsDrawn);
        keptIsDrawn = true;
        return frame;
    }

    public void Flush() => skia.Flush();

    public void Present()
    {
        if (drawingKept)
            kept!.Draw(canvas, 0, 0, copying);
        Flush();
        SDL_GL_SwapWindow(window);
        skia.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void Dispose()
    {
        DropKept();
        copying.Dispose();
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    SKCanvas? BackCanvas(SKSizeI size)
    {
        if (size == surfaceSize)
            return canvas;
        DropKept();
        surface?.Dispose();
        using var target = new GRBackendRenderTarget(
            size.Width, size.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        surfaceSize = size;
        return canvas = surface?.Canvas;
    }

    bool Keep(SKSizeI size)
    {
        kept ??= SKSurface.Create(skia, budgeted: true, new SKImageInfo(size.Width, size.Height));
        return kept is not null;
    }

    // The copy is given up as soon as the whole picture changes, so that it costs no memory in play.
    void DropKept()
    {
        kept?.Dispose();
        (kept, keptIsDrawn) = (null, false);
    }
}
