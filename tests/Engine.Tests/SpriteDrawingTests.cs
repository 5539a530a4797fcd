/*
 * Draws sprites in a small square scene and checks the resulting pixels for shadows, hidden parts
 * and pictures loaded from a bundle. Solid makes a sprite of one colour, and Draw puts nodes in
 * the middle of a fresh scene and returns its capture, which the caller disposes. Expected values
 * are either exact colours or a second drawing made without the feature under test.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Spider.Engine.Tests;

public sealed class SpriteDrawingTests
{
    const int Side = 100;

    // With the shadow, a width of 26 comes to 32 pixels: a size that the copies avoid.
    [Theory]
    [InlineData(40)]
    [InlineData(26)]
    public void A_shadow_lies_round_its_sprite_without_moving_it(int width)
    {
        var shadow = new DropShadow(Solid(SKColors.Blue), Reach: 0.12f);
        using var plain = Draw(new Image(Solid(SKColors.Red)).Sized(width, 50));
        using var shadowed = Draw(new Image(Solid(SKColors.Red)) { Shadow = shadow }.Sized(width, 50));

        // Compares only which pixels are pure red, since the shadow may change the others but must
        // not shift or cover the sprite.
        Assert.Equal(plain.Pixels.Select(IsRed), shadowed.Pixels.Select(IsRed));
        // The sprite's left edge is at (100 - width) / 2, so this looks two pixels outside it: at
        // 28 for a width of 40, and at 35 for 26.
        Assert.Equal(SKColors.Blue, shadowed.GetPixel((Side - width) / 2 - 2, Side / 2));
    }

    [Fact]
    public void Only_the_hidden_part_of_an_image_is_left_out()
    {
        using var whole = Draw(new Image(Solid(SKColors.Red)).Sized(40, 60), Cover());
        using var partial = Draw(new PartlyHidden().Sized(40, 60), Cover());
        using var uncovered = Draw(new PartlyHidden().Sized(40, 60));

        Assert.Equal(whole.Pixels, partial.Pixels);
        // Without the cover the background shows through in the middle. This proves that the part
        // really was skipped, which the equal pixels above could not tell.
        Assert.Equal(SKColors.Black, uncovered.GetPixel(Side / 2, Side / 2));

        static Node Cover() => new Graphic().Sized(20, 30);
    }

    [Fact]
    public void A_bundled_sprite_is_read_from_its_file_at_each_decoding_and_is_blank_once_the_file_has_gone()
    {
        using var folder = new TemporaryFolder();
        string path = folder.PathOf("art");
        // The archive is complete only when disposed, so this block must close before the bundle
        // is opened.
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            // An archive being created allows one open entry at a time, so the index is closed
            // before the picture's entry is opened.
            using (var index = new StreamWriter(zip.CreateEntry("sprites.json").Open()))
                index.Write("""{ "red": { "width": 100, "height": 100, "density": 1 } }""");
            using var picture = Solid(SKColors.Red).Decode();
            using var webp = picture.Encode(SKEncodedImageFormat.Webp, 100);
            using var entry = zip.CreateEntry("red.webp").Open();
            webp.SaveTo(entry);
        }
        Sprite sprite;
        // The bundle is disposed before anything is decoded, so the sprite must find its file
        // again by itself.
        using (var bundle = new Bundle(path))
            sprite = bundle.Load("red");

        using (var shown = SKBitmap.FromImage(sprite.Decode(new SKSizeI(10, 10))))
            Assert.All(shown.Pixels, pixel => Assert.True(pixel.Red > 250 && pixel.Green < 5, $"{pixel}"));
        File.Delete(path);
        // Decoding still returns an image, wholly transparent, instead of throwing.
        using (var gone = SKBitmap.FromImage(sprite.Decode(new SKSizeI(10, 10))))
            Assert.All(gone.Pixels, pixel => Assert.Equal(0, pixel.Alpha));
    }

    static bool IsRed(SKColor pixel) => pixel == SKColors.Red;

    static Sprite Solid(SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Clear(color);
        // A snapshot keeps its own hold on the pixels, so it outlives the surface disposed here.
        return new Sprite("solid", surface.Snapshot());
    }

    static SKBitmap Draw(params Node[] nodes)
    {
        // Waiting for pictures matters because the capture follows at once, with no frames in
        // between for a late one to appear.
        using var scene = new Scene(new SceneEdges { WaitForPictures = true }, Side, Side);
        scene.Root.With(nodes);
        return scene.Capture();
    }

    sealed class PartlyHidden() : Image(Solid(SKColors.Red))
    {
        /// <summary>
        /// The rectangle is measured from the image's middle and matches the 20 × 30 cover exactly.
        /// </summary>
        protected override SKRect Hidden(SKRect bounds) => SKRect.Create(-10, -15, 20, 30);
    }
}
