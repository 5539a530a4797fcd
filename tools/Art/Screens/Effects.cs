/*
 * Paints glows, rays, particles, score texts and empty card places, each about the centre of its
 * own picture. Pictures names them and ties each to its painter. Silk, Halo, Slot and Foundation
 * are public, so they draw on whatever canvas they are given, and Foundation builds on Slot. Where
 * a painter clips or blends, the order of its steps decides which parts are affected.
 */
using static Spider.Art.Palette;
using static Spider.Art.Shapes;
using static Spider.Art.Staging;

namespace Spider.Art;

/// <summary>The lights, pop-ups and empty places that the game lays over and under the cards.</summary>
static class Effects
{
    /// <summary>
    /// Room on each side of the card for the light that Halo throws outside the outline; wider
    /// spreads there may need more here.
    /// </summary>
    const float GlowMargin = 20;

    static readonly SKColor White = SKColors.White;

    public static IEnumerable<Picture> Pictures() =>
    [
        Centred("glow", 256, 256, canvas => canvas.Glow(0, 0, 128, White)),
        Centred("rays", 600, 600, Sunburst).Lossy() with { Density = 1.5f },
        Centred("sweep", 200, 400, Sweep) with { Density = 1 },
        Centred("sparkle", 64, 64, Sparkle),
        Centred("confetti", 24, 36, canvas => canvas.Fill(Svg("M-7-16H11Q5 0 7 16H-11Q-5 0-7-16Z"), White)),
        Centred("web", 360, 360, canvas => Silk(canvas, 176, 1)).Lossy(),
        Centred("score_add", 220, 100, canvas => canvas.Outlined(Text("+100", 0, -2, 60), Finish.Gold, 10)),
        Centred("score_reduce", 220, 100, canvas => canvas.Outlined(Text("–100", 0, -2, 60),
            Finish.Ruby with { Bright = Rgb(0xFFC4B4), Body = Rgb(0xEE5444) }, 10)),
        Centred("card_glow", Cards.Width + 2 * GlowMargin, Cards.Height + 2 * GlowMargin,
            canvas => Halo(canvas, CardProps.Shape(0))),
        Centred("slot_column", Cards.Width, Cards.Height, Slot),
        Centred("slot_foundation", Cards.Width, Cards.Height, Foundation),
    ];

    /// <summary>A web of ivory silk with dew on it, about the origin.</summary>
    public static void Silk(SKCanvas canvas, float radius, float opacity, int rings = 7)
    {
        const int Spokes = 12;
        var web = WebMotif.Web(radius, Spokes, rings);
        // Threads thicken with the web but stop at 2, reached at a radius of 260; a radius of 176
        // gives about 1.68.
        float thread = Math.Min(2, 1 + radius / 260);
        // The dark copy, 1 lower and twice as wide, goes first so that it lies behind the silk as
        // a shadow.
        canvas.Stroke(web.Placed(0, 1), Fading(Night.Fade(0.35f)), thread * 2);
        canvas.Stroke(web, Fading(Ivory), thread);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            // Steps of 5 round 12 spokes visit each remainder once, so no two drops are equally
            // far out: spokes 0, 1, 2 and 3 get 0.25, 0.5, 0.75 and 0.4 of the radius. The
            // furthest is at 0.8. A spoke count that shares a factor with 5 would repeat
            // distances.
            var dew = Polar(radius * (0.25f + spoke * 5 % Spokes * 0.05f), spoke * 360f / Spokes);
            canvas.Dot(dew.X, dew.Y, thread * 1.7f, White.Fade(opacity));
        }

        // The strength falls to 70% at 0.88 of the radius and to nothing at the rim, so the web
        // has no hard edge.
        Brush Fading(SKColor color) => SKShader.CreateRadialGradient(default, radius,
            [color.Fade(opacity), color.Fade(opacity * 0.7f), color.Fade(0)], [0, 0.88f, 1], SKShaderTileMode.Clamp);
    }

    /// <summary>A golden light round a shape that leaves the shape itself clear.</summary>
    public static void Halo(SKCanvas canvas, SKPath shape)
    {
        using (new SKAutoCanvasRestore(canvas))
        {
            // Difference keeps only what lies outside the shape, so the blurs cannot tint its
            // inside.
            canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
            foreach (float spread in (float[])[7.5f, 7, 5, 3])
                canvas.Blur(shape, Rgb(0xFFC440), spread);
        }

        // The clip has to be gone by now, or the inner half of both strokes would be cut away.
        canvas.Stroke(shape, Rgb(0xFFC440), 5);
        canvas.Stroke(shape, Rgb(0xFFF2BC), 2);
    }

    public static void Slot(SKCanvas canvas)
    {
        canvas.Fill(CardProps.Shape(1), SKColors.Black.Fade(0.17f));
        canvas.Stroke(CardProps.Shape(2.5f), Ivory.Fade(0.42f), 2.5f);
        canvas.Stroke(CardProps.Shape(9), Ivory.Fade(0.13f), 1.2f);
    }

    public static void Foundation(SKCanvas canvas)
    {
        Slot(canvas);
        // The clip starts after Slot, which stays whole, and uses the shape of Slot's inner line,
        // so the web ends at that line.
        using var inside = canvas.Inside(CardProps.Shape(9));
        canvas.Stroke(WebMotif.Web(130, 10, 7), Brush.Radial(0, 0, 125, Ivory.Fade(0.36f), Ivory.Fade(0.04f)), 1.3f);
    }

    static void Sunburst(SKCanvas canvas)
    {
        canvas.Rays(298, Light.Warm.Lighter(0.4f));
        canvas.Glow(0, 0, 190, Light.Warm.Lighter(0.6f).Fade(0.8f));
    }

    static void Sweep(SKCanvas canvas)
    {
        var half = Light.Falloff(White.Fade(0.9f));
        // The mirrored list makes the band symmetrical about x = 0: a, b, c becomes c, b, a, a, b,
        // c.
        canvas.Flood(Brush.Linear(-100, 0, 100, 0, [.. Enumerable.Reverse(half), .. half]));
        var clear = White.Fade(0);
        using var ends = Brush.Vertical(-200, 200, clear, White, White, White, White, White, clear).ToPaint();
        // DstIn keeps what is already drawn in proportion to the alpha of this paint and ignores
        // its colour. The band must therefore be there first, and it fades only between the first
        // two and the last two stops.
        ends.BlendMode = SKBlendMode.DstIn;
        canvas.DrawPaint(ends);
    }

    static void Sparkle(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 26, White.Fade(0.7f));
        // Turned by 45 degrees, the smaller glint shows between the arms of the larger one, which
        // is drawn over it.
        canvas.Fill(Light.GlintShape(0, 0, 16).Turned(45), White.Fade(0.7f));
        canvas.Fill(Light.GlintShape(0, 0, 31), White);
    }
}
