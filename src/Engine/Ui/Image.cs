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

    SKSizeI lastSize;

    /// <summary>Starts at the sprite's natural size.</summary>
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>When above 0, a border of this many units keeps its size and only the middle stretches.</summary>
    public float Slice { get; init; }

    /// <summary>How much of the picture shows, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, value); } = 1;

    /// <summary>How far the picture has melted away from its centre, from 0 to 1.</summary>
    public float Dissolve { get; set => Change(ref field, value); }

    /// <summary>The children show only where this picture is.</summary>
    public bool MasksChildren { get; init; }

    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Color.A <= 0 || FillAmount <= 0 || Dissolve >= 1 || !painter.IsOnScreen())
            return;
        var rect = Fit switch
        {
            ImageFit.Contain => painter.Bounds.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)),
            ImageFit.Cover => painter.Bounds.AspectFill(new SKSize(Sprite.Size.X, Sprite.Size.Y)),
            _ => painter.Bounds,
        };

        if (FillAmount < 1)
        {
            painter.Canvas.Save();
            painter.Begin(Color);
            painter.Canvas.ClipRect(rect with { Right = float.Lerp(rect.Left, rect.Right, FillAmount) }, antialias: true);
        }
        if (Dissolve > 0)
            DrawDissolving(painter, Sprite, rect);
        else if (Slice > 0)
            DrawSliced(painter, Sprite, rect);
        else
            painter.DrawSprite(Sprite, rect, Color, ref lastSize);
        if (FillAmount < 1)
            painter.Canvas.Restore();
    }

    void DrawSliced(Painter painter, Sprite sprite, SKRect rect)
    {
        var image = painter.Nearest(sprite, SKRect.Create(sprite.Size.X, sprite.Size.Y));
        float density = image.Width / sprite.Size.X;
        int border = Math.Min((int)(Slice * density), (Math.Min(image.Width, image.Height) - 1) / 2);
        var paint = painter.BeginTinted(Color);
        painter.Canvas.Scale(1 / density);
        painter.Canvas.DrawImageNinePatch(
            image,
            new SKRectI(border, border, image.Width - border, image.Height - border),
            SKMatrix.CreateScale(density, density).MapRect(rect),
            SKFilterMode.Linear,
            paint);
    }

    void DrawDissolving(Painter painter, Sprite sprite, SKRect rect)
    {
        var image = painter.Nearest(sprite, rect);
        var place = SKMatrix.CreateScaleTranslation(rect.Width / image.Width, rect.Height / image.Height, rect.Left, rect.Top);
        float front = Dissolve * (1 + DissolveEdge);
        using var picture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), place);
        using var hole = SKShader.CreateRadialGradient(
            new SKPoint(rect.MidX, rect.MidY),
            Math.Max(rect.Width, rect.Height) / 2 * front,
            [SKColors.Transparent, SKColors.White],
            [(1 - DissolveEdge / front).Clamp01(), 1],
            SKShaderTileMode.Clamp);
        using var both = SKShader.CreateCompose(picture, hole, SKBlendMode.DstIn);
        var paint = painter.BeginTinted(Color);
        paint.Shader = both;
        painter.Canvas.DrawRect(rect, paint);
    }
}
