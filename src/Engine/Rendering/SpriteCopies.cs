using SkiaSharp;

namespace Spider.Engine;

/// <summary>
/// The decoded copies of one sprite, at the sizes it is shown at. Only the very first holds a frame; later ones are
/// made on another thread while an older one stands in.
/// </summary>
sealed class SpriteCopies(Sprite sprite)
{
    const int LongestSide = 8192, SmallestRough = 128, LargePixels = 500_000;

    // Stretching a copy further than this looks soft.
    const float MostStretch = 1.25f;

    readonly List<Copy> copies = [];
    Task<SKImage>? pending;

    public bool CanBeExact(SKSizeI size) => size.Width <= LongestSide && size.Height <= LongestSide;

    /// <summary>The copy of exactly this size, or null while there is none.</summary>
    public SKImage? Exact(SKSizeI size, (long This, long Previous) stamps, bool make, bool wait)
    {
        Collect(stamps, wait);
        foreach (var copy in copies)
        {
            if (copy.Size == size)
                return copy.Use(stamps.This);
        }
        return make ? Make(size, stamps, wait) : null;
    }

    /// <summary>The smallest copy that is large enough, or else the largest while a better one is made.</summary>
    public SKImage Nearest(SKSizeI size, (long This, long Previous) stamps, bool wait)
    {
        Collect(stamps, wait);
        var rough = RoughSize(size);
        int enough = Math.Min(rough.Width, (int)(size.Width / MostStretch));
        Copy? best = null;
        foreach (var copy in copies)
        {
            if (best is null || (best.Size.Width < enough
                    ? copy.Size.Width > best.Size.Width
                    : copy.Size.Width >= enough && copy.Size.Width < best.Size.Width))
                best = copy;
        }
        return (best?.Size.Width >= enough ? null : Make(rough, stamps, wait)) ?? best!.Use(stamps.This);
    }

    /// <summary>Starts on a copy before anything asks for one.</summary>
    public void Prepare(SKSizeI size)
    {
        if (copies.Count == 0)
            pending ??= Task.Run(() => sprite.Decode(size));
    }

    SKImage? Make(SKSizeI size, (long This, long Previous) stamps, bool wait)
    {
        if (wait || copies.Count == 0)
            return Keep(sprite.Decode(size), stamps);
        pending ??= Task.Run(() => sprite.Decode(size));
        return null;
    }

    void Collect((long This, long Previous) stamps, bool wait)
    {
        if (pending is not { } task || !(task.IsCompleted || wait || copies.Count == 0))
            return;
        pending = null;
        Keep(task.Result, stamps);
    }

    SKImage Keep(SKImage image, (long This, long Previous) stamps)
    {
        int spares = image.Width * image.Height > LargePixels ? 0 : 2;
        var unused = copies.Where(copy => copy.LastUse < stamps.Previous).OrderByDescending(copy => copy.LastUse);
        foreach (var old in unused.Skip(spares).ToList())
        {
            copies.Remove(old);
            old.Image.Dispose();
        }
        copies.Add(new Copy(image));
        return copies[^1].Use(stamps.This);
    }

    // Halving gives a growing sprite a few sizes to step through instead of one for each frame.
    SKSizeI RoughSize(SKSizeI wanted)
    {
        var size = sprite.PixelSize;
        while (size.Width / 2 >= Math.Max(wanted.Width, SmallestRough) && size.Height / 2 >= Math.Max(wanted.Height, 1))
            size = new SKSizeI(size.Width / 2, size.Height / 2);
        return size;
    }

    sealed class Copy(SKImage image)
    {
        public SKImage Image => image;

        public SKSizeI Size { get; } = new(image.Width, image.Height);

        public long LastUse { get; private set; }

        public SKImage Use(long stamp)
        {
            LastUse = stamp;
            return image;
        }
    }
}
