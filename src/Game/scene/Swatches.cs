using SkiaSharp;

namespace Spider;

/// <summary>
/// A small sample of each way in which the game paints. A graphics driver builds a shader for each when it first meets
/// it, so the host shows it these before the player gets there.
/// </summary>
public static class Swatches
{
    /// <summary>The size of the scene to draw them in.</summary>
    public const int Width = 90, Height = 60;

    const float Turn = 30, Half = 0.5f;

    static readonly Color Tint = new(Half, Half, Half);

    /// <summary>What the first frame needs.</summary>
    public static IEnumerable<Node> Table()
    {
        yield return new Image(Blank(SKAlphaType.Opaque));
        yield return new Image(Blank());
        yield return new Image(Blank()) { Color = Tint };
        yield return new Box(Surfaces.Glass).Sized(Width, Height);
        yield return new Label("A").Sized(Width, Height);
    }

    /// <summary>What moving cards need, and then what the panels do.</summary>
    public static IEnumerable<Node> Others()
    {
        var sprite = Blank();
        yield return new Image(sprite) { Angle = Turn };
        yield return new Image(sprite) { Angle = Turn, Color = Tint };
        yield return new Image(sprite) { Angle = Turn, Alpha = Half };
        yield return new Image(sprite) { Alpha = Half };

        // The rim of the hole is a gradient of two colours at first, and of three later.
        yield return new Image(sprite) { Dissolve = 0.1f };
        yield return new Image(sprite) { Dissolve = Half };
        yield return new Hovered().With(new Image(sprite));
        yield return new Graphic { Alpha = Half }.Sized(Width, Height);
        yield return new Graphic { Alpha = Half }.Sized(Width + Half, Height);
        yield return new Box(Surfaces.Well).Sized(Width, Height);
        yield return new Box(Surfaces.Well) { Scale = new Vector3(1, Half, 1) }.Sized(Width, Height);
        yield return new Box(Surfaces.Primary).Sized(Width, Height);
        yield return new Box(Surfaces.Primary) { Alpha = Half }.Sized(Width, Height);
        yield return WinAnimtionManage.Rehearse();
    }

    static Sprite Blank(SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, alpha));
        return new Sprite("swatch", surface.Snapshot());
    }

    sealed class Hovered : Node
    {
        protected override Look Look => Look.Plain with { Light = Half };
    }
}
