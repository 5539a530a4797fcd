using SkiaSharp;

namespace Spider.Desktop;

/// <summary>What a window's frames are drawn on.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, at the window's size in pixels; null while there is none.</summary>
    SKCanvas? BeginFrame(SKSizeI size);

    void Present();
}
