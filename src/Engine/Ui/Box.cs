/*
 * Draws a rounded box from a style in three layers, shadow, fill and rim, each over the one
 * before. The gradient shader and the shadow picture are kept between draws and made again only
 * when what they were built from changes. The box owns both and disposes of them when replaced or
 * when it is destroyed.
 */
using SkiaSharp;

namespace Spider.Engine;

/// <summary>The look of a <see cref="Box"/>: a fill that runs from top to bottom, a rim and a soft shadow.</summary>
public sealed record BoxStyle(Color Top, Color Bottom, float Radius)
{
    /// <summary>A radius that makes the ends fully round, whatever the size.</summary>
    public const float Round = 10_000;

    public BoxStyle(Color fill, float radius) : this(fill, fill, radius) { }

    public Color Rim { get; init; }

    public float RimWidth { get; init; }

    public Color Shadow { get; init; }

    public float ShadowBlur { get; init; }

    public float ShadowDrop { get; init; }
}

/// <summary>A rounded rectangle, drawn as a shape so that it is sharp at any size.</summary>
public class Box(BoxStyle style) : Graphic
{
    (SKShader Shader, SKColor Top, SKColor Bottom, SKRect Rect)? gradient;
    BoxShadow? shadow;

    public BoxStyle Style { get; set => Change(ref field, value); } = style;

    protected internal override void Draw(Painter painter)
    {
        var rect = painter.Bounds;
        if (Color.A <= 0 || rect.Width <= 0 || rect.Height <= 0 || !painter.IsOnScreen(2 * Style.ShadowBlur))
            return;
        // Half the shorter side is the limit: a Round style on a 200 by 60 box gets 30.
        float radius = Math.Min(Style.Radius, Math.Min(rect.Width, rect.Height) / 2);

        if (Style.Shadow.A > 0)
            Shadow(rect, radius).Draw(painter, Color.A);

        if (Style.Top != Style.Bottom)
        {
            // The paint carries only the alpha and the shader only the tint, so alpha is not
            // applied twice, and a fade keeps the same shader.
            var shaded = painter.Begin(Color.White.WithAlpha(Color.A));
            var tint = Color with { A = 1 };
            shaded.Shader = Gradient(painter.Lit(Style.Top * tint), painter.Lit(Style.Bottom * tint), rect);
            shaded.IsDither = true;
            painter.Canvas.DrawRoundRect(rect, radius, radius, shaded);
        }
        else if (Style.Top.A > 0)
        {
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Begin(Style.Top * Color));
        }

        if (Style.RimWidth > 0)
        {
            // A stroke is centred on its path, so moving it in by half its width keeps its outer
            // edge on the rectangle. A rim of 4 on a radius of 30 is drawn 2 further in, with
            // radius 28.
            float inset = Style.RimWidth / 2;
            var rim = painter.Begin(Style.Rim * Color);
            (rim.IsStroke, rim.StrokeWidth) = (true, Style.RimWidth);
            painter.Canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), radius - inset, radius - inset, rim);
        }
    }

    protected override void OnDestroy()
    {
        gradient?.Shader.Dispose();
        shadow?.Dispose();
    }

    SKShader Gradient(SKColor top, SKColor bottom, SKRect rect)
    {
        // The rectangle is part of the key because the gradient's end points are fixed to its top
        // and bottom.
        if (gradient is { } known && (known.Top, known.Bottom, known.Rect) == (top, bottom, rect))
            return known.Shader;
        gradient?.Shader.Dispose();
        var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        gradient = (shader, top, bottom, rect);
        return shader;
    }

    BoxShadow Shadow(SKRect rect, float radius)
    {
        // The radius needs no check, as it follows from the style and the rectangle. Styles are
        // compared by reference, so an equal but separate style builds a new picture.
        if (shadow is not null && ReferenceEquals(shadow.Style, Style) && shadow.Rect == rect)
            return shadow;
        shadow?.Dispose();
        return shadow = new BoxShadow(Style, rect, radius);
    }
}
