using SkiaSharp;
using static SkiaSharp.SKEncodedImageFormat;

namespace Spider.Engine;

/// <summary>Reads picture files that come from outside, and so may hold anything.</summary>
public static class PictureFile
{
    const int MostBytes = 100 << 20;
    const long MostPixels = 80_000_000;

    // A format that decodes smaller does so in steps, such as eighths: this many smaller steps are asked for at most.
    const int ScaleTries = 16;
    const float ScaleStep = 0.9f;

    /// <summary>The most pixels on the longer side of the game's stored copies of the player's pictures.</summary>
    public const int StoredSide = 3840;

    /// <summary>
    /// A PNG, JPEG or WebP picture, upright by its EXIF tag. The caller disposes it; any thread may call this.
    /// </summary>
    /// <param name="longestSide">
    /// The most pixels that it may have on its longer side: a larger picture is decoded smaller where its format allows
    /// that, and otherwise counts as damaged. A small file may hold a picture whose pixels take gigabytes.
    /// </param>
    /// <exception cref="IOException">It is unreadable, no such picture, damaged or too large.</exception>
    public static unsafe SKImage Read(string path, int longestSide = int.MaxValue)
    {
        // Pipes and devices are refused, and reading one might never end.
        var bytes = OwnFile.Read(path, MostBytes);
        if (bytes.Length == 0)
            throw new IOException($"{path} is empty.");

        // The codec reads the bytes where they lie, rather than from a second copy as large as the file, and is done
        // with them before they are let go.
        fixed (byte* encoded = bytes)
        {
            using var data = SKData.Create((IntPtr)encoded, bytes.Length);
            return Decode(data, path, longestSide);
        }
    }

    static SKImage Decode(SKData data, string path, int longestSide)
    {
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (Png or Jpeg or Webp))
            throw new IOException($"{path} is not a PNG, JPEG or WebP picture.");
        var size = codec.Info.Size;
        if (Longer(size) > longestSide)
        {
            size = Within(codec, longestSide)
                ?? throw new IOException($"{path} is larger than {longestSide} pixels on its longer side.");
        }
        if ((long)size.Width * size.Height > MostPixels)
            throw new IOException($"{path} has too many pixels.");

        using var colors = SKColorSpace.CreateSrgb();
        using var bitmap = new SKBitmap();
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul, colors);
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

    static int Longer(SKSizeI size) => Math.Max(size.Width, size.Height);

    /// <summary>The largest size within the bound that the codec decodes to, if it decodes smaller at all.</summary>
    static SKSizeI? Within(SKCodec codec, int longestSide)
    {
        float scale = (float)longestSide / Longer(codec.Info.Size);
        for (int tries = 0; tries < ScaleTries; tries++, scale *= ScaleStep)
        {
            var scaled = codec.GetScaledDimensions(scale);
            if (Longer(scaled) <= longestSide && scaled is { Width: > 0, Height: > 0 })
                return scaled;
        }
        return null;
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
