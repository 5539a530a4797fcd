/*
 * Checks pictures that the player brings along as background or card back, from the file dialog to
 * the sprite on screen and the stored copy. The constructor starts a game on the theme page with a
 * picker that asks the dialog field; Offer points that field at a file, and PickBackground also
 * taps the button and waits for the new sprite. The pictures are drawn in plain red and blue, so
 * ColorAt can tell by one pixel which of them is shown and which way up.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Spider.Desktop;

namespace Spider.Tests;

public sealed class OwnPictureTests : IDisposable
{
    readonly GameHarness game;
    /// <summary>
    /// The picker reads this field at each call, so a test can change the answer while the game
    /// runs. Until then it returns no path.
    /// </summary>
    Func<Task<string?>> dialog = () => Task.FromResult<string?>(null);

    public OwnPictureTests()
    {
        game = GameHarness.Start(
            new() { Device = device => device with { PicturePicker = new DesktopPicturePicker((_, _) => dialog()) } });
        game.Tap("theme");
    }

    string StoredBackground => Path.Combine(game.DataFolder, ResoucesManager.USER_BG);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABackgroundIsChosenReplacedAndKeptUntilItsFileIsGone()
    {
        PickBackground(Plain(SKColors.Red));
        PickBackground(Plain(SKColors.Blue));
        // After two picks the index is still 7 and the count 8: the second picture took the place
        // of the first.
        Assert.Equal((7, 8), (game.Data.SettingBG, ResoucesManager.Instance.BgSpritesCount));
        Assert.Equal("blue", ColorAt(((ThemeItem)game.FindButton("background7")!).Picture));

        game.Restart();
        Assert.Equal("blue", ColorAt(game.UI.uiBackgroud.Sprite!));

        // The setting still names background 7 when its file is gone, so the restart must fall
        // back to background 0 and offer no button for 7.
        File.Delete(StoredBackground);
        game.Restart();
        game.Tap("theme");
        Assert.Same(ResoucesManager.Instance.GetBGSprite(0), game.UI.uiBackgroud.Sprite);
        Assert.Null(game.FindButton("background7"));
    }

    [Fact]
    public void AStoredPictureWiderThanTheGameStoresIsNotShown()
    {
        PickBackground(Plain(SKColors.Red));
        using (var wide = new SKBitmap(PictureFile.StoredSide + 1, 8))
        {
            wide.Erase(SKColors.Blue);
            using var data = wide.Encode(SKEncodedImageFormat.Png, 95);
            // The file is written past the picker, so the limit is tested where a stored picture
            // is loaded. It is one pixel too wide.
            File.WriteAllBytes(StoredBackground, data.ToArray());
        }

        game.Restart();

        Assert.Same(ResoucesManager.Instance.GetBGSprite(0), game.UI.uiBackgroud.Sprite);
    }

    [Fact]
    public void ACardBackGoesOnEveryHiddenCard()
    {
        Offer(Plain(SKColors.Blue));
        game.Tap("tab2");

        game.Tap(UIThemePanel.addCardBack);
        game.UntilReally(() => game.Data.SettingCardBack == 9);

        var backs = game.Table.AllCards.Where(card => !card.Front).Select(card => card.image.Sprite!).Distinct();
        // Distinct and Single together require that the hidden cards share one sprite object.
        Assert.Equal("blue", ColorAt(Assert.Single(backs)));
    }

    // The stored picture is blue with its top left quarter red; the tag says where that corner belongs.
    [Theory]
    [InlineData(1, 0.3f, 0.3f)]
    [InlineData(2, 0.7f, 0.3f)]
    [InlineData(3, 0.7f, 0.7f)]
    [InlineData(4, 0.3f, 0.7f)]
    [InlineData(5, 0.3f, 0.3f)]
    [InlineData(6, 0.7f, 0.3f)]
    [InlineData(7, 0.7f, 0.7f)]
    [InlineData(8, 0.3f, 0.7f)]
    public void APhotoIsTurnedUpright(byte orientation, float x, float y)
    {
        byte[] jpeg = Picture(SKEncodedImageFormat.Jpeg, SKColors.Blue, corner: SKColors.Red);
        // An EXIF segment that carries just the orientation. The length of 34 counts the bytes
        // after the marker, itself included, so it must change with them.
        byte[] exif = [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 1, 0x12, 0, 3, 0, 0, 0, 1, 0,
            orientation, 0, 0, 0, 0, 0, 0];

        // The segment goes right behind the two bytes that open a JPEG.
        PickBackground([.. jpeg[..2], .. exif, .. jpeg[2..]]);

        var shown = game.UI.uiBackgroud.Sprite!;
        // The neighbours of the red corner must be blue. For orientation 6 red is expected at
        // (0.7, 0.3), and blue at (0.3, 0.3) and (0.7, 0.7).
        Assert.Equal(
            ("red", "blue", "blue"), (ColorAt(shown, x, y), ColorAt(shown, 1 - x, y), ColorAt(shown, x, 1 - y)));
    }

    [Theory]
    [InlineData("text", "无法使用此图片")]
    [InlineData("cut off", "无法使用此图片")]
    [InlineData("enormous", "无法使用此图片")]
    [InlineData("no dialog", "无法打开图片选择器")]
    [InlineData("unwritable", "无法保存图片")]
    public void AFailureIsToldAndTheOldPictureStays(string fault, string toast)
    {
        PickBackground(Plain(SKColors.Red));
        byte[] stored = File.ReadAllBytes(StoredBackground), good = Plain(SKColors.Blue);
        // The last two faults get a good picture, so that nothing but the dialog or the disk can
        // cause the toast.
        Offer(fault switch
        {
            "text" => "no picture"u8.ToArray(),
            "cut off" => good[..(good.Length / 2)],
            "enormous" => Enormous(),
            _ => good,
        });
        if (fault == "no dialog")
            dialog = () => Task.FromException<string?>(new IOException());
        // A folder holds the name with .tmp, so no file can be created under it.
        if (fault == "unwritable")
            Directory.CreateDirectory(StoredBackground + ".tmp");

        game.Tap(UIThemePanel.addBackground);
        game.UntilReally(() => game.Texts.Contains(Localizer.GetString(toast)));

        Assert.Equal("red", ColorAt(game.UI.uiBackgroud.Sprite!));
        Assert.Equal(stored, File.ReadAllBytes(StoredBackground));
    }

    static byte[] Plain(SKColor color) => Picture(SKEncodedImageFormat.Png, color, color);

    static byte[] Picture(SKEncodedImageFormat format, SKColor color, SKColor corner)
    {
        using var bitmap = new SKBitmap(400, 300);
        bitmap.Erase(color);
        bitmap.Erase(corner, SKRectI.Create(200, 150));
        using var data = bitmap.Encode(format, 95);
        return data.ToArray();
    }

    // A small JPEG whose frame header claims 30 000 pixels each way.
    static byte[] Enormous()
    {
        byte[] jpeg = Picture(SKEncodedImageFormat.Jpeg, SKColors.Blue, SKColors.Blue);
        // Behind the two marker bytes come two of length and one of precision, so the height
        // starts at offset 5 and the width follows it.
        var size = jpeg.AsSpan(jpeg.AsSpan().IndexOf<byte>([0xFF, 0xC0]) + 5);
        // One write fills both 16-bit fields, as the shift binds tighter than the or. The value, 1
        // 966 110 000, still fits an int.
        BinaryPrimitives.WriteInt32BigEndian(size, 30_000 << 16 | 30_000);
        return jpeg;
    }

    static string ColorAt(Sprite sprite, float x = 0.5f, float y = 0.5f)
    {
        using var image = sprite.Decode();
        using var bitmap = SKBitmap.FromImage(image);
        var color = bitmap.GetPixel((int)(x * bitmap.Width), (int)(y * bitmap.Height));
        // JPEG does not keep colours exactly, hence a threshold. Any other colour comes back as
        // its own text, which then shows in the failed assertion.
        return color.Red > 200 ? "red" : color.Blue > 200 ? "blue" : color.ToString();
    }

    void Offer(byte[] file)
    {
        string path = Path.Combine(game.DataFolder, "photo");
        File.WriteAllBytes(path, file);
        dialog = () => Task.FromResult<string?>(path);
    }

    void PickBackground(byte[] file)
    {
        var before = game.UI.uiBackgroud.Sprite;
        Offer(file);
        game.Tap(UIThemePanel.addBackground);
        // Waits for another sprite object, so this suits pictures that the game accepts. For one
        // that it refuses, use Offer and tap the button.
        game.UntilReally(() => game.UI.uiBackgroud.Sprite != before);
    }
}
