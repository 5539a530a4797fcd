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
    (SKShader Shader, BoxStyle Style, SKRect Rect)? gradient;
    (SKMaskFilter Filter, float Size)? blur;

    public BoxStyle Style { get; set => Change(ref field, value); } = style;

    protected internal override void Draw(Painter painter)
    {
        var rect = painter.Bounds;
        if (Color.A <= 0 || rect.Width <= 0 || rect.Height <= 0 || !painter.IsOnScreen(2 * Style.ShadowBlur))
            return;
        float radius = Math.Min(Style.Radius, Math.Min(rect.Width, rect.Height) / 2);

        if (Style.Shadow.A > 0)
        {
            var shadow = painter.Begin(Style.Shadow * Color);
            shadow.MaskFilter = Blur();
            var below = rect with { Top = rect.Top + Style.ShadowDrop, Bottom = rect.Bottom + Style.ShadowDrop };
            painter.Canvas.DrawRoundRect(below, radius, radius, shadow);
        }

        if (Style.Top != Style.Bottom)
        {
            var shaded = painter.BeginTinted(Color);
            (shaded.Shader, shaded.IsDither) = (Gradient(rect), true);
            painter.Canvas.DrawRoundRect(rect, radius, radius, shaded);
        }
        else if (Style.Top.A > 0)
        {
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Begin(Style.Top * Color));
        }

        if (Style.RimWidth > 0)
        {
            float inset = Style.RimWidth / 2;
            var rim = painter.Begin(Style.Rim * Color);
            (rim.IsStroke, rim.StrokeWidth) = (true, Style.RimWidth);
            painter.Canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), radius - inset, radius - inset, rim);
        }
    }

    protected override void OnDestroy()
    {
        gradient?.Shader.Dispose();
        blur?.Filter.Dispose();
    }

    SKShader Gradient(SKRect rect)
    {
        if (gradient is { } known && ReferenceEquals(known.Style, Style) && known.Rect == rect)
            return known.Shader;
        gradient?.Shader.Dispose();
        var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [Style.Top.ToSkia(), Style.Bottom.ToSkia()], SKShaderTileMode.Clamp);
        gradient = (shader, Style, rect);
        return shader;
    }

    SKMaskFilter? Blur()
    {
        if (Style.ShadowBlur <= 0)
            return null;
        if (blur?.Size != Style.ShadowBlur)
        {
            blur?.Filter.Dispose();
            blur = (SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Style.ShadowBlur / 2), Style.ShadowBlur);
        }
        return blur!.Value.Filter;
    }
}
