/*
 * Draws the crowns and the trophy, both as pictures of their own and as parts for other drawings.
 * GoldCrown and SilverCrown fix the finishes of Crown, which leaves them with the canvas as their
 * only parameter, so they can be passed as painters. Laurel is shared in the same way, and Trophy
 * uses it for its wreath. Each painter works about the origin and layers from back to front, so
 * the order of its calls decides what covers what.
 */
using static Spider.Art.Finish;
using static Spider.Art.Shapes;
using static Spider.Art.Staging;

namespace Spider.Art;

/// <summary>Crowns, the trophy, and the ornaments that medals and crests share.</summary>
static class Regalia
{
    public static IEnumerable<Picture> Pictures() =>
    [
        Centred("crown_gold", 96, 80, GoldCrown),
        Centred("crown_silver", 96, 80, SilverCrown),
        Centred("trophy", 360, 300, Trophy).Lossy(),
    ];

    public static void GoldCrown(SKCanvas canvas) => Crown(canvas, Gold, Ruby);

    public static void SilverCrown(SKCanvas canvas) => Crown(canvas, Silver, Sapphire);

    /// <summary>A crown that fills 96 × 80.</summary>
    public static void Crown(SKCanvas canvas, Finish metal, Finish stone)
    {
        var cap = Svg("M-31 20C-40-20 40-20 31 20Z");
        canvas.Emboss(cap, stone, 1, stone.Dome(cap.Bounds));
        // Only the right half is written, starting and ending on x = 0; Symmetric supplies the
        // left.
        var points = Svg("M0-28Q4-6 12 1Q19-4 22-20Q23-2 28 4Q35 0 41-12Q35 6 33 24H0Z").Symmetric();
        canvas.Lathe(points, metal, 1.4f);
        canvas.BothSides(() =>
        {
            canvas.Bead(22, -22, 3.8f, metal);
            canvas.Bead(41, -14, 3.8f, metal);
        });
        canvas.Bead(0, -31, 5, metal);
        // The band is drawn after the cap and the points to cover their lower edges.
        canvas.Lathe(Svg("M-35 19Q0 25 35 19Q37 25 34 30Q0 38-34 30Q-37 25-35 19Z"), metal, 1.4f);
        canvas.Gem(0, 8, 7.5f, stone, metal, 4);
        // Beads stand at x -26 to 26 and rise by up to 2 at the ends, following the band. The
        // remainder of -1 is -1 in C#, not 1, so the test against 0 puts pearls at both odd
        // places.
        for (int i = -2; i <= 2; i++)
            canvas.Bead(i * 13, 28 - i * i * 0.5f, 2.5f, i % 2 == 0 ? stone : Pearl);
    }

    /// <summary>Two sprays of laurel that climb a circle about the origin.</summary>
    public static void Laurel(SKCanvas canvas, float radius, Finish metal, int pairs) => canvas.BothSides(() =>
    {
        var leaf = Svg("M0 0C-9-8-7-21 0-30C7-21 9-8 0 0Z").Placed(0, 0, radius / 88);
        // The tip, i == pairs, has a single straight leaf and each place below it two, so 7 pairs
        // make 15 leaves a side. Counting down lays the lower leaves over the higher.
        for (int i = pairs; i >= 0; i--)
        {
            // Each place is 13.5 degrees further from the foot at 168: the tip is at 114 with 4
            // pairs and at 73.5 with 7. More pairs make the spray longer, not denser.
            float bearing = 168 - i * 13.5f;
            var stem = Polar(radius, bearing);
            foreach (int splay in i == pairs ? (int[])[0] : [-38, 26])
            {
                using var placed = canvas.At(stem.X, stem.Y, 1, bearing - 90 + splay);
                canvas.Emboss(leaf, metal, 1.2f);
                // The rib is a quarter of the radius and the leaf about a third (30/88), so both
                // scale together and the rib ends inside the leaf.
                canvas.Stroke(Line(default, new(0, -radius / 4)), metal.Shade.Fade(0.7f), 0.8f);
            }
        }
    });

    /// <summary>A cup in a wreath that fills 360 × 300.</summary>
    public static void Trophy(SKCanvas canvas)
    {
        canvas.Glow(0, -10, 140, Light.Warm.Fade(0.45f));
        canvas.Put(c => Laurel(c, 136, Emerald, 7), 0, -18);
        // The handles go before the bowl, which covers the ends that run in under it.
        canvas.BothSides(() => canvas.Emboss(
            Svg("M62-100C90-128 122-104 112-70C104-42 76-28 44-14L46-26C72-38 94-50 101-73C107-98 86-108 66-86Z"),
            Gold, 2.4f));
        canvas.Lathe(Svg("M0 10H14C6 40 10 62 40 74V84H0Z").Symmetric(), Gold);
        canvas.Lathe(Slab(0, 32, 38, 12, 6), Gold);
        canvas.Lathe(Svg("M0-116H72C72-50 58 2 14 18H0Z").Symmetric(), Gold, 2);
        canvas.Lathe(Slab(0, -119, 158, 14, 7), Gold, 2);
        // Equal angles seen from the front make the row look wrapped round the cup: the gaps
        // shrink from about 13.5 in the middle to about 6.2 at the ends.
        for (int i = -6; i <= 6; i++)
            canvas.Bead(MathF.Sin(i * 0.2f) * 68, -101, 2.6f, Gold);
        canvas.Emboss(Circle(0, -52, 35), Gold);
        canvas.Sink(Circle(0, -52, 29), Ruby);
        canvas.Emboss(Suit.Spades.Shape(0, -53, 38), Gold, 1.5f);
        // The foot is built up from here: the wooden block, the step beneath it, then the plate
        // that carries the three stars.
        canvas.Lathe(Slab(0, 105, 116, 44, 4), Oak with { Bright = Oak.Tone(0.5f) }, 2);
        canvas.Lathe(Slab(0, 131, 140, 13, 4), Gold, 2);
        canvas.Emboss(Slab(0, 104, 72, 23, 3), Gold, 1.5f);
        for (int i = -1; i <= 1; i++)
            canvas.Fill(Star(5, 7.5f, 3.4f).Placed(i * 20, 104.5f), Gold.Edge.Fade(0.8f));
        canvas.Glint(-54, -118, 22);
        canvas.Glint(146, -112, 12);
        canvas.Glint(-150, -100, 9);
    }
}
