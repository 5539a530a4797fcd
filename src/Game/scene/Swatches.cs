using SkiaSharp;

namespace Spider;

/// <summary>
/// A small sample of each way in which the game paints, the table's first and the panels' last. A graphics driver
/// builds a program for each when it first meets it, so the host shows it these before the player gets there.
/// </summary>
public static class Swatches
{
    const int Width = 90, Height = 60;
    const float Turn = 30, Half = 0.5f;

    static readonly Color Tint = new(Half, Half, Half);

    public static IEnumerable<Node> All()
    {
        var sprite = Blank();
        foreach (float angle in new[] { Turn, 0 })
        {
            yield return new Image(sprite) { Angle = angle };
            yield return new Image(sprite) { Angle = angle, Alpha = Half };
            yield return new Image(sprite) { Angle = angle, Color = Tint };
        }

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
    }

    static Sprite Blank()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        return new Sprite("swatch", surface.Snapshot());
    }

    sealed class Hovered : Node
    {
        protected override Look Look => Look.Plain with { Light = Half };
    }
}
