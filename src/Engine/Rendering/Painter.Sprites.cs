using SkiaSharp;

namespace Spider.Engine;

// A sprite that stands upright at a steady size is drawn from a copy of exactly that size, on whole pixels.
// One that is turning or growing is drawn from the nearest copy, filtered.
public sealed partial class Painter
{
    const float UprightTolerance = 1e-4f;
    const double SweepSeconds = 3;

    // A whole pack may shrink in the same frame.
    const int HalvingsPerFrame = 6;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly HashSet<SpriteCopies> shown = [];
    (double Time, long Stamp) lastSweep;
    int halvingsLeft;

    bool IsUpright =>
        matrix is { ScaleX: > 0, ScaleY: > 0 } && Math.Abs(matrix.SkewX) + Math.Abs(matrix.SkewY) < UprightTolerance;

    /// <summary>Draws a sprite over a rectangle. The caller keeps the history from frame to frame.</summary>
    /// <param name="hidden">A part of the node that need not be drawn.</param>
    internal void DrawSprite(
        Sprite sprite, DropShadow? shadow, SKRect rect, SKRect hidden, Color tint, ref SizeOnScreen history)
    {
        var size = PixelSize(rect);
        bool steady = history.HasSettled(size) || scene.Edges.WaitForPictures;
        if (size.Width <= 0 || size.Height <= 0)
            return;

        if (IsUpright && SpriteCopies.CanBeExact(size))
        {
            if (CopiesOf(sprite, shadow).Exact(size, Stamps, make: steady, scene.Edges.WaitForPictures) is { } exact)
            {
                DrawExact(exact, matrix.MapPoint(rect.MidX, rect.MidY), hidden, tint);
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
        var reduced = copy.Reduced(PixelSize(rect), ref halvingsLeft);
        Canvas.DrawImage(Picture(reduced), copy.Around(rect), Smooth, with);
        scene.NeedsDraw |= halvingsLeft < 0;
    }

    /// <summary>What to draw of a copy: on the graphics card, if there is one.</summary>
    internal SKImage Picture(SpriteCopy copy) => copy.Image(Graphics, scene.Edges.Textures);

    /// <summary>The copy of a sprite that suits a rectangle of the node best.</summary>
    internal SpriteCopy Nearest(Sprite sprite, SKRect rect, DropShadow? shadow = null) =>
        CopiesOf(sprite, shadow).Nearest(PixelSize(rect), Stamps, scene.Edges.WaitForPictures);

    static float Snap(float center, int length) => MathF.Floor(center - length / 2f + 0.5f);

    void DrawExact(SpriteCopy copy, SKPoint center, SKRect hidden, Color tint)
    {
        var sharp = PrepareTinted(tint);
        sharp.IsAntialias = false;
        var whole = SKRect.Create(
            Snap(center.X, copy.Size.Width), Snap(center.Y, copy.Size.Height), copy.Size.Width, copy.Size.Height);
        whole.Inflate(copy.Margin, copy.Margin);
        Canvas.ResetMatrix();

        // The background needs no blending, and Skia then drops the clearing under it.
        if (copy.IsOpaque && tint.A * alpha >= 1 && whole.Contains(SKRect.Create(scene.Width, scene.Height)))
            sharp.BlendMode = SKBlendMode.Src;

        var hole = SKRect.Intersect(whole, SKRectI.Round(SKRect.Inflate(matrix.MapRect(hidden), -1, -1)));
        if (hidden.IsEmpty || hole.Width <= 0 || hole.Height <= 0)
        {
            DrawPart(whole);
            return;
        }
        DrawPart(whole with { Bottom = hole.Top });
        DrawPart(hole with { Left = whole.Left, Right = hole.Left });
        DrawPart(hole with { Left = hole.Right, Right = whole.Right });
        DrawPart(whole with { Top = hole.Bottom });

        void DrawPart(SKRect part)
        {
            var source = part with { Location = part.Location - whole.Location };
            if (part is { Width: > 0, Height: > 0 })
                Canvas.DrawImage(Picture(copy), source, part, SKSamplingOptions.Default, sharp);
        }
    }

    SpriteCopies CopiesOf(Sprite sprite, DropShadow? shadow)
    {
        var copies = sprite.Copies(shadow);
        shown.Add(copies);
        return copies;
    }

    /// <summary>
    /// Now and then gives up the copies that no frame has shown since the time before; when asked, at once those that
    /// this frame did not show.
    /// </summary>
    void SweepCopies()
    {
        bool now = scene.ReleasesPictures;
        if (!now && scene.Time - lastSweep.Time < SweepSeconds)
            return;
        long unusedSince = now ? Stamps.This : lastSweep.Stamp;
        shown.RemoveWhere(copies => !copies.Sweep(unusedSince));
        lastSweep = (scene.Time, Stamps.This);
        if (now)
            (scene.ReleasesPictures, scene.PictureReleases) = (false, scene.PictureReleases + 1);
    }

    SKSizeI PixelSize(SKRect rect) => new(
        (int)MathF.Round(rect.Width * float.Hypot(matrix.ScaleX, matrix.SkewY)),
        (int)MathF.Round(rect.Height * float.Hypot(matrix.SkewX, matrix.ScaleY)));
}
