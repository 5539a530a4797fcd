using SkiaSharp;

namespace Spider.Engine;

/// <summary>
/// A picture. One from a bundle stays in its file, and is decoded straight to the size it is shown at.
/// </summary>
public sealed class Sprite
{
    /// <summary>Reads the compressed picture again; null if it can no longer be read.</summary>
    readonly Func<SKData?>? encoded;
    readonly SKImage? pixels;
    SpriteCopies? plain, shadowed;

    /// <summary>Wraps a picture in memory, which the sprite then owns.</summary>
    public Sprite(string name, SKImage image, float density = 1)
        : this(name, new SKSizeI(image.Width, image.Height), density) => pixels = image;

    internal Sprite(string name, Func<SKData?> encoded, SKSizeI pixelSize, float density)
        : this(name, pixelSize, density) => this.encoded = encoded;

    Sprite(string name, SKSizeI pixelSize, float density)
    {
        (Name, PixelSize) = (name, pixelSize);
        Size = new Vector2(pixelSize.Width, pixelSize.Height) / density;
    }

    public string Name { get; }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    public SKSizeI PixelSize { get; }

    public float Aspect => Size.X / Size.Y;

    /// <summary>A new picture of the full size. The caller disposes it.</summary>
    public SKImage Decode() => Decode(PixelSize);

    /// <summary>A new picture of any size. The caller disposes it; any thread may call this.</summary>
    public SKImage Decode(SKSizeI size)
    {
        if (encoded is null)
            return Resample(pixels!, size);

        // The decoder shrinks by averaging areas, which is both quicker and sharper than shrinking afterwards.
        var decoded = new SKSizeI(Math.Min(size.Width, PixelSize.Width), Math.Min(size.Height, PixelSize.Height));
        using var data = encoded();
        using var codec = data is null ? null : SKCodec.Create(data);
        bool isOpaque = codec?.Info.IsOpaque ?? false;
        using var bitmap = new SKBitmap(Format(decoded, isOpaque));
        if (codec?.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            bitmap.Erase(SKColors.Transparent);
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        if (decoded == size)
            return image;
        using (image)
            return Resample(image, size);
    }

    internal static SKImageInfo Format(SKSizeI size, bool isOpaque = false) =>
        new(size.Width, size.Height, SKImageInfo.PlatformColorType, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    internal SpriteCopies Copies(DropShadow? shadow)
    {
        if (shadow is null)
            return plain ??= new SpriteCopies(this);
        return shadowed?.Shadow == shadow ? shadowed : shadowed = new SpriteCopies(this, shadow);
    }

    internal static SKImage Resample(SKImage image, SKSizeI size, SKMipmapMode mipmaps = SKMipmapMode.Linear)
    {
        using var surface = SKSurface.Create(Format(size, image.AlphaType == SKAlphaType.Opaque));
        surface.Canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
        return surface.Snapshot();
    }
}
