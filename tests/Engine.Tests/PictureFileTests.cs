using SkiaSharp;

namespace Spider.Engine.Tests;

/// <summary>A small file may hold a picture of many pixels: the game's own are read within their bound.</summary>
public sealed class PictureFileTests : IDisposable
{
    const int Bound = PictureFile.StoredSide, LossyError = 8;

    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A picture of a format and a size, and the size it is read at: none if it is damaged.</summary>
    [Theory]
    [InlineData("Png", Bound, 8, Bound, 8)]
    [InlineData("Png", Bound + 1, 8, null, null)]
    [InlineData("Jpeg", 8000, 16, 3000, 6)]
    [InlineData("Webp", 16, 9999, 6, Bound)]
    public void APictureLargerThanTheBoundIsReadSmallerOrCountsAsDamaged(
        string format, int width, int height, int? readWidth, int? readHeight)
    {
        var path = folder.PathOf("picture");
        using (var bitmap = new SKBitmap(width, height))
        {
            bitmap.Erase(SKColors.Teal);
            using var encoded = bitmap.Encode(Enum.Parse<SKEncodedImageFormat>(format), 90);
            File.WriteAllBytes(path, encoded.ToArray());
        }

        var read = () => PictureFile.Read(path, Bound);

        if (readWidth is null)
        {
            Assert.Contains("pixels on its longer side", Assert.Throws<IOException>(read).Message);
            return;
        }
        using var picture = read();
        Assert.Equal((readWidth, readHeight), (picture.Width, picture.Height));

        // Its pixels were decoded, near enough for a format that loses a little.
        using var pixels = SKBitmap.FromImage(picture);
        var pixel = pixels.GetPixel(picture.Width / 2, picture.Height / 2);
        var teal = SKColors.Teal;
        Assert.All(
            new[] { pixel.Red - teal.Red, pixel.Green - teal.Green, pixel.Blue - teal.Blue },
            difference => Assert.InRange(difference, -LossyError, LossyError));
    }
}
