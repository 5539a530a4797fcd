using SkiaSharp;

namespace Spider.Engine;

/// <summary>A sprite decoded at one size, with a margin of pixels round it that holds its shadow.</summary>
sealed class SpriteCopy(SKImage image, int margin) : IDisposable
{
    SpriteCopy? half;

    public SKImage Image => image;

    public int Margin => margin;

    /// <summary>Without the margin.</summary>
    public SKSizeI Size { get; } = new(image.Width - 2 * margin, image.Height - 2 * margin);

    /// <summary>False when the picture fades out before its border, which then needs no smoothing.</summary>
    public bool HasHardEdge { get; } = IsSolid(image, image.Width / 2, 0) && IsSolid(image, 0, image.Height / 2);

    /// <summary>The stamp of the last frame that showed it.</summary>
    public long LastUse { get; private set; }

    /// <summary>Any thread may call this.</summary>
    public static SpriteCopy Make(Sprite sprite, SKSizeI size, DropShadow? shadow)
    {
        if (shadow is not { } under)
            return new SpriteCopy(sprite.Decode(size), 0);

        int margin = (int)MathF.Round(size.Width * under.Reach);
        var whole = new SKSizeI(size.Width + 2 * margin, size.Height + 2 * margin);
        using var surface = SKSurface.Create(Sprite.Format(whole));
        using var shade = under.Sprite.Decode(whole);
        using var picture = sprite.Decode(size);
        surface.Canvas.DrawImage(shade, 0, 0, SKSamplingOptions.Default);
        surface.Canvas.DrawImage(picture, margin, margin, SKSamplingOptions.Default);
        return new SpriteCopy(surface.Snapshot(), margin);
    }

    public SpriteCopy Use(long stamp)
    {
        LastUse = stamp;
        return this;
    }

    /// <summary>Where the whole image goes when the sprite is to fill a rectangle.</summary>
    public SKRect Around(SKRect rect) =>
        SKRect.Inflate(rect, margin * rect.Width / Size.Width, margin * rect.Height / Size.Height);

    /// <summary>The image, halved until it is at most twice as large as shown. More than that would glitter.</summary>
    public SKImage Reduced(SKSizeI shown)
    {
        var (level, size) = (this, Size);
        while (size.Width > 2 * Math.Max(shown.Width, 1) && size.Height > 2 * Math.Max(shown.Height, 1))
            (level, size) = (level.half ??= level.Halve(), new SKSizeI(size.Width / 2, size.Height / 2));
        return level.Image;
    }

    public void Dispose()
    {
        half?.Dispose();
        image.Dispose();
    }

    static bool IsSolid(SKImage image, int x, int y)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(x, y).Alpha > byte.MaxValue / 4;
    }

    SpriteCopy Halve()
    {
        var size = new SKSizeI((image.Width + 1) / 2, (image.Height + 1) / 2);
        return new SpriteCopy(Sprite.Resample(image, size, SKMipmapMode.None), 0);
    }
}
