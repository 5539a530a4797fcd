/*
 * Draws a set of separate small objects, each centred on the origin, and lists them in Pictures
 * with the size of their frame. Each method stacks Emboss, Sink and similar calls from back to
 * front. Bow is shared with other drawings and takes its material as an argument; Band serves the
 * box and the lid of the gift alike.
 */
using static Spider.Art.Finish;
using static Spider.Art.Shapes;
using static Spider.Art.Staging;

namespace Spider.Art;

/// <summary>The gift, the lock, and the tokens and seals.</summary>
static class Treasures
{
    public static IEnumerable<Picture> Pictures() =>
    [
        Centred("gift", 300, 300, Gift).Lossy(),
        Centred("lock", 80, 80, Padlock),
        Centred("star_on", 128, 128, canvas => canvas.CutStar(0, 3, 60, Gold)),
        Centred("star_off", 128, 128, EmptyStar),
        Centred("day_chosen", 96, 96, ChosenDay),
        Centred("xp", 80, 80, Experience),
        Centred("x10", 160, 160, TimesTen),
    ];

    /// <summary>A ribbon bow, 140 across, knotted at the origin.</summary>
    public static void Bow(SKCanvas canvas, Finish ribbon)
    {
        canvas.BothSides(() =>
        {
            // The ribbon's tail comes first, then the loop over it, then the dark hollow inside
            // the loop. The knot is added last, outside BothSides, to cover the seam where the
            // halves meet.
            canvas.Emboss(Svg("M0-4C26 4 42 20 56 42L38 39L33 56C24 34 14 18-4 8Z"), ribbon);
            var loop = Svg("M2-4C16-34 48-58 64-42C76-28 72 0 56 5C40 10 18 8 2 5Z");
            canvas.Emboss(loop, ribbon, 2.5f, ribbon.Dome(loop.Bounds));
            canvas.Fill(Svg("M8 0C24-14 52-22 58-10C60 0 30 4 8 0Z"), ribbon.Shade.Mix(ribbon.Edge, 0.4f));
        });
        canvas.Lathe(Slab(0, -1, 26, 27, 9), ribbon, 2);
    }

    static void Gift(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 150, Light.Warm.Fade(0.4f));
        canvas.Blur(Oval(0, 122, 108, 10), SKColors.Black.Fade(0.55f), 6);
        var box = Slab(0, 54, 180, 136, 8);
        canvas.Emboss(box, Ruby, 3, Ruby.Dome(box.Bounds));
        // The box spans -90 to 90, and the pattern runs a little past it, so the clip trims the
        // outer pips.
        using (canvas.Inside(box))
        {
            for (int i = 0; i < 35; i++)
            {
                // Lays out five rows of seven by integer division, with odd rows moved 15 to the
                // right. For i = 8 the column is 1 and the row is 1, which gives x = 30 - 97 + 15
                // = -52 and y = 34.
                var pip = ((Suit)(i % 4)).Shape(i % 7 * 30 - 97 + i / 7 % 2 * 15, i / 7 * 24 + 10, 13);
                canvas.Fill(pip, Gold.Body.Fade(0.4f));
            }
        }

        Band(canvas, 54, 136, 36);
        var lid = Slab(0, -24, 206, 46, 8);
        // This shadow falls on the box front, so it must come after the box and its band but
        // before the lid. It is 176 wide, just inside the box's 180.
        canvas.CastShadow(Slab(0, -16, 176, 40), 6);
        canvas.Emboss(lid, Ruby, 3);
        Band(canvas, -24, 46, 40);
        canvas.Put(c => Bow(c, Gold), 0, -58, 1.15f);
        canvas.Glint(-112, -76, 17);
        canvas.Glint(116, -92, 12);
        canvas.Glint(122, 44, 14);
        canvas.Glint(-122, 60, 8);
    }

    static void Band(SKCanvas canvas, float y, float height, float width)
    {
        canvas.Emboss(Slab(0, y, width, height), Gold);
        canvas.BothSides(() => canvas.Fill(Slab(width / 2 - 6, y, 1.5f, height), Gold.Shade));
    }

    static void Padlock(SKCanvas canvas)
    {
        canvas.Emboss(Svg("M-20 0V-15A20 20 0 0 1 20-15V0H11V-15A11 11 0 0 0-11-15V0Z"), Silver);
        canvas.Emboss(Slab(0, 13, 56, 42, 9), Gold, 2.4f);
        canvas.Stroke(Slab(0, 13, 46, 32, 5), Gold.Shade.Fade(0.6f), 1);
        // Circle and slot are joined into one path, so that the hollow gets no edge between them.
        canvas.Sink(Circle(0, 9, 6).Plus(Svg("M-2 10H2L4 24H-4Z")), Jet, 1.5f);
    }

    static void EmptyStar(SKCanvas canvas)
    {
        // Repeats the outline that CutStar makes below: 29.5 is 59 times its default waist of 0.5.
        // If radius, waist or centre changes in one place only, the brass line leaves the star.
        var star = Star(5, 59, 29.5f).Placed(0, 3);
        canvas.CutStar(0, 3, 59, new(Baize.Body, Palette.DeepFelt, Baize.Edge, Baize.Edge));
        canvas.Stroke(star, Palette.Brass.Mix(Palette.DeepFelt, 0.35f), 2.5f);
    }

    static void ChosenDay(SKCanvas canvas)
    {
        canvas.Emboss(Circle(0, 0, 44), Gold);
        canvas.Sink(Circle(0, 0, 37.5f), new(Palette.DarkBrass, Palette.Rgb(0x6C4C12), Gold.Edge, Gold.Edge));
    }

    static void Experience(SKCanvas canvas)
    {
        // Equal outer and inner radii put all six corners at the same distance, which makes the
        // star a hexagon.
        var hexagon = Star(3, 37, 37);
        canvas.Emboss(hexagon, Gold);
        canvas.Sink(hexagon.Placed(0, 0, 0.83f), Sapphire);
        canvas.Outlined(Text("XP", 0, 0, 22, Lettering.Sans), Pearl with { Edge = Sapphire.Edge }, 3);
    }

    static void TimesTen(SKCanvas canvas)
    {
        canvas.Emboss(Rosette(70, 4, 18), Gold, 2.5f);
        canvas.Sink(Circle(0, 0, 58), Ruby, 3);
        canvas.Around(36, () => canvas.Dot(0, -52, 1.3f, Gold.Tone(0.4f)));
        // The tilt lasts to the end of the method, so text and small stars lean together while the
        // medal stays upright.
        using var tilted = canvas.At(0, 0, 1, -10);
        canvas.Outlined(Text("×10", 0, 0, 39), Gold, 5);
        canvas.CutStar(0, -36, 8, Gold);
        canvas.CutStar(0, 37, 8, Gold);
    }
}
