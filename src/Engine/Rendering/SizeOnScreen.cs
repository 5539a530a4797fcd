using SkiaSharp;

namespace Spider.Engine;

/// <summary>
/// Follows a picture's size in pixels, to tell one that stays from one that an animation passes through.
/// </summary>
struct SizeOnScreen
{
    const int SettlingFrames = 5;

    SKSizeI last;
    int framesToSettle;

    /// <summary>Notes this frame's size. The first size of all counts as settled.</summary>
    public bool HasSettled(SKSizeI size)
    {
        framesToSettle = size == last || last.IsEmpty ? Math.Max(framesToSettle - 1, 0) : SettlingFrames;
        last = size;
        return framesToSettle == 0;
    }
}
