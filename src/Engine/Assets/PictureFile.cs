using SkiaSharp;
using static SkiaSharp.SKEncodedImageFormat;

namespace Spider.Engine;

/// <summary>Reads picture files that come from outside, and so may hold anything.</summary>
public static class PictureFile
{
    const int MostBytes = 100 << 20;
    const long MostPixels = 80_000_000;

    /// <summary>
    /// A PNG, JPEG or WebP picture, upright by its EXIF tag. The caller disposes it; any thread may call this.
    /// </summary>
    /// <exception cref="IOException">It is unreadable, no such picture, damaged or too large.</exception>
    public static SKImage Read(string path)
    {
        // Pipes and devices are refused, and reading one might never end.
        var bytes = OwnFile.Read(path, MostBytes);
        if (bytes.Length == 0)
            throw new IOException($"{path} is empty.");

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (Png or Jpeg or Webp))
            throw new IOException($"{path} is not a PNG, JPEG or WebP picture.");
        if ((long)codec.Info.Width * codec.Info.Height > MostPixels)
            throw new IOException($"{path} has too many pixels.");

        using var colors = SKColorSpace.CreateSrgb();
        using var bitmap = new SKBitmap();
        var info = new SKImageInfo(
            codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul, colors);
        if (!bitmap.TryAllocPixels(info) || codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
            throw new IOException($"{path} is damaged.");
        bitmap.SetImmutable();
        return Upright(SKImage.FromBitmap(bitmap), codec.EncodedOrigin);
    }

    /// <summary>A new picture of this size, showing a part of another. Any thread may call this.</summary>
    public static SKImage Cut(this SKImage picture, SKRect part, SKSizeI size, SKColor backing = default)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear(backing);
        surface.Canvas.DrawImage(
            picture, part, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return surface.Snapshot();
    }

    static SKImage Upright(SKImage stored, SKEncodedOrigin origin)
    {
        if (origin == SKEncodedOrigin.TopLeft)
            return stored;
        using (stored)
        {
            var (w, h) = origin >= SKEncodedOrigin.LeftTop
                ? (stored.Height, stored.Width)
                : (stored.Width, stored.Height);
            using var surface = SKSurface.Create(new SKImageInfo(w, h));
            surface.Canvas.SetMatrix(origin switch
            {
                SKEncodedOrigin.TopRight => Map(-1, 0, w, 0, 1, 0),
                SKEncodedOrigin.BottomRight => Map(-1, 0, w, 0, -1, h),
                SKEncodedOrigin.BottomLeft => Map(1, 0, 0, 0, -1, h),
                SKEncodedOrigin.LeftTop => Map(0, 1, 0, 1, 0, 0),
                SKEncodedOrigin.RightTop => Map(0, -1, w, 1, 0, 0),
                SKEncodedOrigin.RightBottom => Map(0, -1, w, -1, 0, h),
                _ => Map(0, 1, 0, -1, 0, h),
            });
            surface.Canvas.DrawImage(stored, 0, 0, SKSamplingOptions.Default);
            return surface.Snapshot();
        }
    }

    static SKMatrix Map(int xFromX, int xFromY, int x, int yFromX, int yFromY, int y) =>
        new(xFromX, xFromY, x, yFromX, yFromY, y, 0, 0, 1);
}
