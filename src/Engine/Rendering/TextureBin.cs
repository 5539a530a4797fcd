using System.Collections.Concurrent;
using SkiaSharp;

namespace Spider.Engine;

/// <summary>
/// Pictures on the graphics card that the collector has found unused. It finds them on a thread of its own, where
/// letting one go would race the drawing inside Skia, so they wait here for the next frame to let them go.
/// </summary>
sealed class TextureBin
{
    readonly ConcurrentQueue<SKImage> waiting = new();

    /// <summary>Any thread may call this, the collector's too.</summary>
    public void Add(SKImage texture) => waiting.Enqueue(texture);

    /// <summary>On the thread that draws.</summary>
    public void Empty()
    {
        while (waiting.TryDequeue(out var texture))
            texture.Dispose();
    }
}
