using SkiaSharp;

namespace Spider.Engine;

/// <summary>How a picture takes a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>As large as fits inside.</summary>
    Contain,

    /// <summary>As small as covers it, spilling over on two sides. Put it in a node that clips.</summary>
    Cover,
}

/// <summary>A sprite, tinted by its colour. With no sprite it draws nothing.</summary>
public class Image : Graphic
{
    const float DissolveEdge = 0.25f;

    SizeOnScreen sizeOnScreen;

    /// <summary>Starts at the sprite's natural size.</summary>
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageFit Fit { get; set => Change(ref field, value); }

    public DropShadow? Shadow { get; set => Change(ref field, value); }

    /// <summary>How much of the picture shows, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, value); } = 1;

    /// <summary>How far the picture has melted away from its centre, from 0 to 1.</summary>
    public float Dissolve { get; set => Change(ref field, value); }

    /// <summary>The children show only where this picture is.</summary>
    public bool MasksChildren { get; init; }

    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    /// <summary>Starts decoding on another thread, for an image that will soon have this size in pixels.</summary>
    public void Prepare(Vector2 pixels)
    {
        if (Sprite is null || Scene.Edges.WaitForPictures)
            return;
        var rect = Fitted(Sprite, SKRect.Create(pixels.X, pixels.Y));
        var size = new SKSizeI((int)MathF.Round(rect.Width), (int)MathF.Round(rect.Height));
        if (size is { Width: > 0, Height: > 0 } && SpriteCopies.CanBeExact(size))
            Sprite.Copies(Shadow).Prepare(size);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Color.A <= 0 || FillAmount <= 0 || Dissolve >= 1)
            return;
        if (!painter.IsOnScreen(margin: Shadow?.Reach * Width ?? 0))
            return;
        var rect = Fitted(Sprite, painter.Bounds);

        if (FillAmount < 1)
        {
            painter.Canvas.Save();
            painter.Begin(Color);
            painter.Canvas.ClipRect(
                rect with { Right = float.Lerp(rect.Left, rect.Right, FillAmount) }, antialias: true);
        }
        if (Dissolve > 0)
            DrawDissolving(painter, Sprite, rect);
        else
            painter.DrawSprite(Sprite, Shadow, rect, Hidden(painter.Bounds), Color, ref sizeOnScreen);
        if (FillAmount < 1)
            painter.Canvas.Restore();
    }

    /// <summary>A part of the bounds, or beyond them, that something opaque will cover. It may be left out.</summary>
    protected virtual SKRect Hidden(SKRect bounds) => SKRect.Empty;

    SKRect Fitted(Sprite sprite, SKRect bounds) => Fit switch
    {
        ImageFit.Contain => bounds.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)),
        ImageFit.Cover => bounds.AspectFill(new SKSize(sprite.Size.X, sprite.Size.Y)),
        _ => bounds,
    };

    void DrawDissolving(Painter painter, Sprite sprite, SKRect rect)
    {
        var image = painter.Picture(painter.Nearest(sprite, rect));
        var place =
            SKMatrix.CreateScaleTranslation(rect.Width / image.Width, rect.Height / image.Height, rect.Left, rect.Top);
        float front = Dissolve * (1 + DissolveEdge);
        using var picture = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), place);
        using var hole = SKShader.CreateRadialGradient(
            new SKPoint(rect.MidX, rect.MidY),
            Math.Max(rect.Width, rect.Height) / 2 * front,
            [SKColors.Transparent, SKColors.White],
            [(1 - DissolveEdge / front).Clamp01(), 1],
            SKShaderTileMode.Clamp);
        using var both = SKShader.CreateCompose(picture, hole, SKBlendMode.DstIn);
        var paint = painter.BeginTinted(Color);
        (paint.Shader, paint.IsAntialias) = (both, false);
        painter.Canvas.DrawRect(rect, paint);
    }
}
