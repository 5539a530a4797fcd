using SkiaSharp;

namespace Spider.Engine;

// A sprite that stands upright at a steady size is drawn from a copy of exactly that size, on whole pixels.
// One that is turning or growing is drawn from the nearest copy, filtered.
public sealed partial class Painter
{
    const float UprightTolerance = 1e-4f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Draws a sprite over a rectangle. The caller keeps the size in pixels from frame to frame.</summary>
    public void DrawSprite(Sprite sprite, SKRect rect, Color tint, ref SKSizeI lastSize)
    {
        var size = PixelSize(rect);
        bool steady = size == lastSize || lastSize.IsEmpty || scene.Edges.WaitForPictures;
        lastSize = size;
        if (size.Width <= 0 || size.Height <= 0)
            return;

        if (IsUpright && sprite.Copies.CanBeExact(size))
        {
            if (sprite.Copies.Exact(size, Stamps, make: steady, scene.Edges.WaitForPictures) is { } exact)
            {
                var center = matrix.MapPoint(rect.MidX, rect.MidY);
                var sharp = PrepareTinted(tint);
                sharp.IsAntialias = false;
                Canvas.ResetMatrix();
                Canvas.DrawImage(exact, Snap(center.X, size.Width), Snap(center.Y, size.Height), SKSamplingOptions.Default, sharp);
                return;
            }

            // Another frame will show whether the size has settled, or find the copy ready.
            scene.NeedsDraw = true;
        }
        DrawFiltered(sprite, rect, BeginTinted(tint));
    }

    /// <summary>Draws a sprite in the canvas's present space, with a paint from <see cref="BeginTinted"/>.</summary>
    public void DrawFiltered(Sprite sprite, SKRect rect, SKPaint with)
    {
        var image = Nearest(sprite, rect);
        Canvas.DrawImage(image, rect, image.Width > 2 * PixelSize(rect).Width ? Shrinking : Smooth, with);
    }

    /// <summary>The copy of a sprite that suits a rectangle of the node best.</summary>
    public SKImage Nearest(Sprite sprite, SKRect rect) =>
        sprite.Copies.Nearest(PixelSize(rect), Stamps, scene.Edges.WaitForPictures);

    bool IsUpright => matrix is { ScaleX: > 0, ScaleY: > 0 } && Math.Abs(matrix.SkewX) + Math.Abs(matrix.SkewY) < UprightTolerance;

    static float Snap(float center, int length) => MathF.Floor(center - length / 2f + 0.5f);

    SKSizeI PixelSize(SKRect rect) => new(
        (int)MathF.Round(rect.Width * float.Hypot(matrix.ScaleX, matrix.SkewY)),
        (int)MathF.Round(rect.Height * float.Hypot(matrix.SkewX, matrix.ScaleY)));
}
