using SkiaSharp;

namespace Spider.Desktop;

/// <summary>What a window's frames are drawn on.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>
    /// The canvas for the next frame, at the window's size in pixels; null while there is none. When only a part of
    /// the picture is to change, a surface may keep the rest of the last one.
    /// </summary>
    WindowFrame? BeginFrame(SKSizeI size, bool onlyPart);

    void Present();
}

/// <param name="KeepsLast">Everything is as the last frame left it, and need only be drawn where it changes.</param>
readonly record struct WindowFrame(SKCanvas Canvas, bool KeepsLast);
