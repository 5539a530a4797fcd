using SkiaSharp;

namespace Spider.Engine;

/// <summary>A sprite decoded at one size, with a margin of pixels round it that holds its shadow.</summary>
sealed class SpriteCopy(SKImage pixels, int margin) : IDisposable
{
    SKImage image = pixels;
    bool isTexture;
    TextureBin? bin;
    SpriteCopy? half;

    /// <summary>Dropped by its sprite without being disposed; a copy in memory has nothing to hand over.</summary>
    ~SpriteCopy() => bin?.Add(image);

    public int Margin => margin;

    /// <summary>Without the margin.</summary>
    public SKSizeI Size { get; } = new(pixels.Width - 2 * margin, pixels.Height - 2 * margin);

    public bool IsOpaque { get; } = pixels.AlphaType == SKAlphaType.Opaque;

    /// <summary>False when the picture fades out before its border, which then needs no smoothing.</summary>
    public bool HasHardEdge { get; } = IsSolid(pixels, pixels.Width / 2, 0) && IsSolid(pixels, 0, pixels.Height / 2);

    /// <summary>The stamp of the last frame that showed it.</summary>
    public long LastUse { get; private set; }

    /// <summary>Any thread may call this.</summary>
    public static SpriteCopy Make(Sprite sprite, SKSizeI size, DropShadow? shadow)
    {
        if (shadow is not { } under)
            return new SpriteCopy(sprite.Decode(size), 0);

        int margin = (int)MathF.Round(size.Width * under.Reach);
        while (IsAwkward(size.Width + 2 * margin) || IsAwkward(size.Height + 2 * margin))
            margin++;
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

    /// <summary>The picture to draw. Given a graphics card, it moves there, so that it is not kept twice.</summary>
    /// <param name="bin">Where the texture goes if this copy is dropped without being disposed.</param>
    public SKImage Image(GRContext? graphics, TextureBin bin)
    {
        if (!isTexture && graphics is not null && image.ToTextureImage(graphics, false, budgeted: false) is { } texture)
        {
            image.Dispose();

            // Its own finalizer would let it go on the collector's thread; this copy's hands it to the drawing thread.
            GC.SuppressFinalize(texture);
            (image, isTexture, this.bin) = (texture, true, bin);
        }
        return image;
    }

    /// <summary>Where the whole image goes when the sprite is to fill a rectangle.</summary>
    public SKRect Around(SKRect rect) =>
        SKRect.Inflate(rect, margin * rect.Width / Size.Width, margin * rect.Height / Size.Height);

    /// <summary>This copy, halved until it is at most twice as large as shown. More than that would glitter.</summary>
    /// <param name="allowance">How many halves may still be made. When they run out, a larger one has to do.</param>
    public SpriteCopy Reduced(SKSizeI shown, ref int allowance)
    {
        var (level, size) = (this, Size);
        while (size.Width > 2 * Math.Max(shown.Width, 1) && size.Height > 2 * Math.Max(shown.Height, 1)
            && (level.half is not null || allowance-- > 0))
        {
            (level, size) = (level.half ??= level.Halve(), new SKSizeI(size.Width / 2, size.Height / 2));
        }
        return level;
    }

    public void Dispose()
    {
        half?.Dispose();
        image.Dispose();
        GC.SuppressFinalize(this);
    }

    // A software driver builds separate shaders for textures with such a side, in the middle of an animation.
    static bool IsAwkward(int side) => side > 2 && int.IsPow2(side);

    static int Half(int side) => (side + 1) / 2 is var half && IsAwkward(half) ? half + 1 : half;

    static bool IsSolid(SKImage image, int x, int y)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(x, y).Alpha > byte.MaxValue / 4;
    }

    SpriteCopy Halve()
    {
        var size = new SKSizeI(Half(image.Width), Half(image.Height));
        using var readBack = isTexture ? image.ToRasterImage() : null;
        return new SpriteCopy(Sprite.Resample(readBack ?? image, size, SKMipmapMode.None), 0);
    }
}
