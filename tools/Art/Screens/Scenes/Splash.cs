/*
 * Paints the tall loading picture and the square icon, both built around the brass spider on green
 * cloth. Opening works from the background forward: cloth, web, glow, thread, spider, name, suits
 * and cards. Cloth is also the ground for other scenes; it floods the whole canvas, so it has to
 * be called before anything else is drawn.
 */
using static Spider.Art.Finish;
using static Spider.Art.Palette;
using static Spider.Art.Shapes;
using static Spider.Art.Staging;

namespace Spider.Art;

/// <summary>The picture shown while the game loads, and the window's icon.</summary>
static class Splash
{
    public static IEnumerable<Picture> Pictures() =>
    [
        Centred("splash", 1080, 1920, Opening) with { Density = 1, Quality = 94 },
        Centred("icon", 128, 128, WindowIcon),
    ];

    /// <summary>Covers the picture with cloth, lit from the middle.</summary>
    public static void Cloth(SKCanvas canvas, Finish color, float reach)
    {
        // The centre of the light sits a tenth of the reach above the origin: 130 units for a
        // reach of 1300.
        canvas.Flood(Brush.Radial(0, -reach / 10, reach,
            color.Tone(0.25f), color.Tone(-0.3f), color.Shade, color.Edge));
        // Noise blended as an overlay lightens and darkens the gradient in fine grains, which
        // gives the cloth its texture.
        using var nap = new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseFractalNoise(0.6f, 0.6f, 2, 1),
            BlendMode = SKBlendMode.Overlay,
            Color = SKColors.White.Fade(0.3f),
        };
        canvas.DrawPaint(nap);
    }

    // A landscape window shows only the middle 600 units of the height, so the emblem and the name stay within them.
    static void Opening(SKCanvas canvas)
    {
        const float Hub = -96;
        Cloth(canvas, Baize, 1300);
        canvas.Put(c => Effects.Silk(c, 900, 0.24f, 15), 0, Hub);
        canvas.Blur(Oval(0, 170, 440, 80), Night.Fade(0.55f), 46);
        canvas.Glow(0, Hub, 300, Light.Warm.Fade(0.24f));
        // The thread starts at the top edge, half of 1920 above the origin, and ends at -216. The
        // scaled body begins at about -237 and is painted afterwards, so it hides the loose end.
        canvas.Stroke(Line(new(0, -960), new(0, Hub - 120)),
            Brush.Vertical(-960, -200, Ivory.Fade(0.2f), LightBrass), 2.5f);
        canvas.Put(BrassSpider.Draw, 0, Hub, 1.36f);
        canvas.Outlined(Text("Spider Solitaire", 0, 148, 74), Gold, 7);
        // The steps of 52 put the suits at -78, -26, 26 and 78, centred under the name.
        for (int i = 0; i < 4; i++)
            canvas.Emboss(((Suit)i).Shape(i * 52 - 78, 246, 28), Gold, 1.2f);
        canvas.BothSides(() => canvas.Fill(Slab(250, 246, 260, 2), Brush.Linear(120, 0, 380, 0, Brass, Brass.Fade(0))));
        canvas.Fan("# # Ts Js Qs Ks As # #", 0, 800, 1.25f, 7.5f, 620);
        // Comes after the cards so that their lower part sinks into the dark.
        canvas.Flood(Brush.Vertical(700, 980, Baize.Edge.Fade(0), Baize.Edge.Fade(0.85f)));
    }

    static void WindowIcon(SKCanvas canvas)
    {
        canvas.Emboss(Slab(0, 0, 122, 122, 27), Gold, 1.4f);
        var field = Slab(0, 0, 114, 114, 23.5f);
        canvas.Sink(field, Baize);
        using (canvas.Inside(field))
            canvas.Stroke(WebMotif.Web(84), Ivory.Fade(0.22f), 0.7f);
        // At 0.41 the emblem is about 105 high and fits within the field of 114.
        canvas.Put(BrassSpider.Draw, 0, -1, 0.41f);
    }
}
