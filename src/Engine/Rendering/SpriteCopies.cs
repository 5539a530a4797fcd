using SkiaSharp;

namespace Spider.Engine;

/// <summary>
/// The decoded copies of one sprite, at the sizes it is shown at. Only the very first holds a frame; later ones are
/// made on another thread while an older one stands in.
/// </summary>
sealed class SpriteCopies(Sprite sprite, DropShadow? shadow = null)
{
    const int LongestSide = 8192, SmallestRough = 128, LargePixels = 200_000, SmallSpares = 2;

    // Stretching a copy further than this looks soft.
    const float MostStretch = 1.25f;

    // Copies that nothing waits for are made one at a time, which leaves the other processors to the frames.
    static readonly TaskFactory Unhurried = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    readonly List<SpriteCopy> copies = [];
    Task<SpriteCopy>? pending;

    public DropShadow? Shadow => shadow;

    public static bool CanBeExact(SKSizeI size) => size.Width <= LongestSide && size.Height <= LongestSide;

    /// <summary>The copy of exactly this size, or null while there is none.</summary>
    public SpriteCopy? Exact(SKSizeI size, (long This, long Previous) stamps, bool make, bool wait)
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
    public SpriteCopy Nearest(SKSizeI size, (long This, long Previous) stamps, bool wait)
    {
        Collect(stamps, wait);
        var rough = RoughSize(size);
        int enough = Math.Min(rough.Width, (int)(size.Width / MostStretch));
        SpriteCopy? best = null;
        foreach (var copy in copies)
        {
            if (best is null || (best.Size.Width < enough
                    ? copy.Size.Width > best.Size.Width
                    : copy.Size.Width >= enough && copy.Size.Width < best.Size.Width))
                best = copy;
        }
        return (best?.Size.Width >= enough ? null : Make(rough, stamps, wait)) ?? best!.Use(stamps.This);
    }

    /// <summary>Starts on the first copy before anything asks for one.</summary>
    public void Prepare(SKSizeI size)
    {
        if (copies.Count == 0)
            Start(size, Task.Factory);
    }

    /// <summary>
    /// Gives up the copies that no frame has shown since a stamp, but for one small one to stand in when the sprite is
    /// next shown. False when there is nothing more to give up.
    /// </summary>
    public bool Sweep(long unusedSince)
    {
        var standIn = copies.Where(copy => !IsLarge(copy)).MaxBy(copy => copy.LastUse);
        Drop(copies.Where(copy => copy != standIn && copy.LastUse < unusedSince));

        // A copy that is made for a sprite no longer shown would wait, undrawn, until the sprite is shown again. The
        // first copy is kept: a frame would have to wait for it.
        if (pending is { } making && copies.Count > 0 && !copies.Exists(copy => copy.LastUse >= unusedSince))
        {
            pending = null;
            making.ContinueWith(static made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
        return copies.Exists(copy => copy != standIn);
    }

    static bool IsLarge(SpriteCopy copy) => copy.Size.Width * copy.Size.Height > LargePixels;

    SpriteCopy? Make(SKSizeI size, (long This, long Previous) stamps, bool wait)
    {
        if (wait || copies.Count == 0)
            return Keep(SpriteCopy.Make(sprite, size, shadow), stamps);
        Start(size, Unhurried);
        return null;
    }

    void Start(SKSizeI size, TaskFactory worker) =>
        pending ??= worker.StartNew(() => SpriteCopy.Make(sprite, size, shadow));

    void Collect((long This, long Previous) stamps, bool wait)
    {
        if (pending is not { } task || !(task.IsCompleted || wait || copies.Count == 0))
            return;
        pending = null;
        Keep(task.Result, stamps);
    }

    SpriteCopy Keep(SpriteCopy made, (long This, long Previous) stamps)
    {
        var unused = copies.Where(copy => copy.LastUse < stamps.Previous).OrderByDescending(copy => copy.LastUse);
        Drop(unused.Skip(IsLarge(made) ? 0 : SmallSpares));
        copies.Add(made);
        return made.Use(stamps.This);
    }

    void Drop(IEnumerable<SpriteCopy> unwanted)
    {
        foreach (var old in unwanted.ToList())
        {
            copies.Remove(old);
            old.Dispose();
        }
    }

    // Halving gives a growing sprite a few sizes to step through instead of one for each frame.
    SKSizeI RoughSize(SKSizeI wanted)
    {
        var size = sprite.PixelSize;
        var least = new SKSizeI(Math.Max(wanted.Width, SmallestRough), Math.Max(wanted.Height, 1));
        while (size.Width / 2 >= least.Width && size.Height / 2 >= least.Height)
            size = new SKSizeI(size.Width / 2, size.Height / 2);
        return size;
    }
}
