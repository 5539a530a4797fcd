using SkiaSharp;

namespace Spider.Engine;

/// <summary>
/// The soft shadow of a rounded rectangle, as a small picture that is stretched under it. Blurring on the graphics
/// card would take a dozen shaders, and a panel would wait for them when it first opens.
/// </summary>
sealed class BoxShadow : IDisposable
{
    /// <summary>The blur's standard deviation in the picture's pixels: enough to stretch without facets.</summary>
    const float Sigma = 3;

    const int Margin = 9;

    readonly SKImage picture;
    readonly SKRect place;

    public BoxShadow(BoxStyle style, SKRect rect, float radius)
    {
        (Style, Rect) = (style, rect);
        float scale = Sigma / Math.Max(style.ShadowBlur / 2, 1);
        var (width, height) = ((int)MathF.Ceiling(rect.Width * scale), (int)MathF.Ceiling(rect.Height * scale));
        using var surface = SKSurface.Create(Sprite.Format(new SKSizeI(width + 2 * Margin, height + 2 * Margin)));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Sigma);
        using var paint = new SKPaint { Color = style.Shadow.ToSkia(), IsAntialias = true, MaskFilter = blur };
        surface.Canvas.DrawRoundRect(
            SKRect.Create(Margin, Margin, width, height), radius * scale, radius * scale, paint);
        picture = surface.Snapshot();
        place = SKRect.Inflate(rect, Margin * rect.Width / width, Margin * rect.Height / height);
        place.Offset(0, style.ShadowDrop);
    }

    public BoxStyle Style { get; }

    public SKRect Rect { get; }

    public void Draw(Painter painter, float alpha)
    {
        var paint = painter.Begin(Color.White.WithAlpha(alpha));
        paint.IsAntialias = false;
        painter.Canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void Dispose() => picture.Dispose();
}
