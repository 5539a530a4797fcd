/*
 * Draws a bundle's pictures, shrunk where needed, into one PNG. A first pass finds a place for
 * each picture, row by row, because the sheet's height is known only after the last one. A second
 * pass pairs places and sprites by position and draws each image with its name below it.
 */
namespace Spider.Art;

/// <summary>Lays a bundle's pictures out on felt, with their names, to be judged by eye.</summary>
static class ContactSheet
{
    const int SheetWidth = 2000, LargestSide = 640, Gap = 14, Caption = 16;

    public static void Write(string path, IReadOnlyList<(Picture Picture, SKImage Image)> sprites)
    {
        var places = new List<SKRect>();
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var (picture, _) in sprites)
        {
            // Only shrinks: 1280 × 640 gets a scale of 0.5, while 100 × 140 stays at 1.
            float scale = Math.Min(1, LargestSide / Math.Max(picture.Width, picture.Height));
            var size = new SKSize(picture.Width * scale, picture.Height * scale);
            // The next row starts below the tallest picture of this one and its caption.
            if (x + size.Width > SheetWidth)
                (x, y, rowHeight) = (Gap, y + rowHeight + Caption + Gap, 0);
            places.Add(SKRect.Create(new SKPoint(x, y), size));
            // A narrow picture still takes up 110, which leaves room for its name.
            x += Math.Max(size.Width, 110) + Gap / 2;
            rowHeight = Math.Max(rowHeight, size.Height);
        }

        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, (int)(y + rowHeight) + Caption + Gap));
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x14, 0x4A, 0x38));
        foreach (var (place, sprite) in places.Zip(sprites))
        {
            canvas.DrawImage(sprite.Image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(sprite.Picture.Name, place.Left, place.Bottom + 13, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
