using SkiaSharp;

namespace Spider.Engine;

/// <summary>A picture. One from a bundle stays compressed, and is decoded straight to the size it is shown at.</summary>
public sealed class Sprite
{
    readonly byte[]? encoded;
    readonly SKImage? pixels;

    /// <summary>Wraps a picture in memory, which the sprite then owns.</summary>
    public Sprite(string name, SKImage image, float density = 1)
        : this(name, new SKSizeI(image.Width, image.Height), density) => pixels = image;

    internal Sprite(string name, byte[] encoded, SKSizeI pixelSize, float density)
        : this(name, pixelSize, density) => this.encoded = encoded;

    Sprite(string name, SKSizeI pixelSize, float density)
    {
        (Name, PixelSize) = (name, pixelSize);
        Size = new Vector2(pixelSize.Width, pixelSize.Height) / density;
        Copies = new SpriteCopies(this);
    }

    public string Name { get; }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    public SKSizeI PixelSize { get; }

    public float Aspect => Size.X / Size.Y;

    internal SpriteCopies Copies { get; }

    /// <summary>Starts decoding on another thread, for a sprite that will soon be shown about this many pixels wide.</summary>
    public void Prepare(float width) =>
        Copies.Prepare(new SKSizeI(Math.Max(1, (int)MathF.Round(width)), Math.Max(1, (int)MathF.Round(width / Aspect))));

    /// <summary>A new picture of the full size. The caller disposes it.</summary>
    public SKImage Decode() => Decode(PixelSize);

    /// <summary>A new picture of any size. The caller disposes it; any thread may call this.</summary>
    public SKImage Decode(SKSizeI size)
    {
        if (encoded is null)
            return Resample(pixels!, size);

        // The decoder shrinks by averaging areas, which is both quicker and sharper than shrinking afterwards.
        var decoded = new SKSizeI(Math.Min(size.Width, PixelSize.Width), Math.Min(size.Height, PixelSize.Height));
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        using var bitmap = new SKBitmap(Info(decoded));
        bitmap.Erase(SKColors.Transparent);
        codec?.GetPixels(bitmap.Info, bitmap.GetPixels());
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        if (decoded == size)
            return image;
        using (image)
            return Resample(image, size);
    }

    static SKImageInfo Info(SKSizeI size) => new(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    static SKImage Resample(SKImage image, SKSizeI size)
    {
        using var surface = SKSurface.Create(Info(size));
        surface.Canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return surface.Snapshot();
    }
}
