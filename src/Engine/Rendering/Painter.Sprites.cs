using System.Diagnostics;
using SkiaSharp;

namespace Spider.Engine;

// A sprite that stands upright at a steady size is drawn from a copy of exactly that size, on whole pixels.
// One that is turning or growing is drawn from the nearest copy, filtered.
public sealed partial class Painter
{
    const float UprightTolerance = 1e-4f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>A large copy that has not been shown for ten seconds is given up.</summary>
    static readonly long CopyLifetime = 10 * Stopwatch.Frequency;

    readonly HashSet<SpriteCopies> shown = [];
    long lastSweep;

    bool IsUpright =>
        matrix is { ScaleX: > 0, ScaleY: > 0 } && Math.Abs(matrix.SkewX) + Math.Abs(matrix.SkewY) < UprightTolerance;

    /// <summary>Draws a sprite over a rectangle. The caller keeps the size in pixels from frame to frame.</summary>
    internal void DrawSprite(Sprite sprite, DropShadow? shadow, SKRect rect, Color tint, ref SKSizeI lastSize)
    {
        var size = PixelSize(rect);
        bool steady = size == lastSize || lastSize.IsEmpty || scene.Edges.WaitForPictures;
        lastSize = size;
        if (size.Width <= 0 || size.Height <= 0)
            return;

        if (IsUpright && SpriteCopies.CanBeExact(size))
        {
            if (CopiesOf(sprite, shadow).Exact(size, Stamps, make: steady, scene.Edges.WaitForPictures) is { } exact)
            {
                DrawExact(exact, matrix.MapPoint(rect.MidX, rect.MidY), tint);
                return;
            }

            // Another frame will show whether the size has settled, or find the copy ready.
            scene.NeedsDraw = true;
        }
        DrawFiltered(sprite, rect, BeginTinted(tint), shadow);
    }

    /// <summary>Draws a sprite in the canvas's present space, with a paint from <see cref="BeginTinted"/>.</summary>
    internal void DrawFiltered(Sprite sprite, SKRect rect, SKPaint with, DropShadow? shadow = null)
    {
        var copy = Nearest(sprite, rect, shadow);
        with.IsAntialias = copy.HasHardEdge && !IsUpright;
        Canvas.DrawImage(copy.Reduced(PixelSize(rect)), copy.Around(rect), Smooth, with);
    }

    /// <summary>The copy of a sprite that suits a rectangle of the node best.</summary>
    internal SpriteCopy Nearest(Sprite sprite, SKRect rect, DropShadow? shadow = null) =>
        CopiesOf(sprite, shadow).Nearest(PixelSize(rect), Stamps, scene.Edges.WaitForPictures);

    static float Snap(float center, int length) => MathF.Floor(center - length / 2f + 0.5f);

    void DrawExact(SpriteCopy copy, SKPoint center, Color tint)
    {
        var sharp = PrepareTinted(tint);
        sharp.IsAntialias = false;
        var (left, top) = (Snap(center.X, copy.Size.Width), Snap(center.Y, copy.Size.Height));
        Canvas.ResetMatrix();
        Canvas.DrawImage(copy.Image, left - copy.Margin, top - copy.Margin, SKSamplingOptions.Default, sharp);
    }

    SpriteCopies CopiesOf(Sprite sprite, DropShadow? shadow)
    {
        var copies = sprite.Copies(shadow);
        shown.Add(copies);
        return copies;
    }

    void SweepCopies()
    {
        if (Stamps.This - lastSweep < CopyLifetime / 2)
            return;
        lastSweep = Stamps.This;
        shown.RemoveWhere(copies => !copies.DropLarge(unusedSince: lastSweep - CopyLifetime));
    }

    SKSizeI PixelSize(SKRect rect) => new(
        (int)MathF.Round(rect.Width * float.Hypot(matrix.ScaleX, matrix.SkewY)),
        (int)MathF.Round(rect.Height * float.Hypot(matrix.SkewX, matrix.ScaleY)));
}
