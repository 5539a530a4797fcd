/*
 * Paints the emblem around the origin from back to front, since each part covers the edge of the
 * one before. Draw lays down the legs, then the rounded front parts with their eyes and gem, then
 * the large body with its enamel, studs and spade. Only the right half of the paired parts is
 * written out, and BothSides repeats it for the left. Leg turns four joints into three Limb
 * outlines and hides the knee and ankle seams under beads.
 */
using static Spider.Art.Finish;
using static Spider.Art.Shapes;

namespace Spider.Art;

/// <summary>The emblem: a jeweller's spider, hanging head down, with a spade for a body. It is 256 high.</summary>
static class BrassSpider
{
    // The right-hand legs: hip, knee, ankle and tip.
    static readonly SKPoint[][] Legs =
    [
        [new(10, 22), new(62, -2), new(79, -58), new(56, -118)],
        [new(14, 29), new(76, 21), new(110, -20), new(114, -78)],
        [new(14, 36), new(68, 42), new(100, 62), new(106, 106)],
        [new(10, 43), new(46, 60), new(59, 90), new(38, 122)],
    ];

    public static void Draw(SKCanvas canvas)
    {
        canvas.BothSides(() =>
        {
            foreach (var leg in Legs)
                Leg(canvas, leg);
            canvas.Emboss(Svg("M3 64Q17 64 14 76Q12 84 4 88Q9 76 2 71Z"), Gold, 1.4f);
        });
        Rounded(canvas, Oval(0, 58, 15, 14));
        Rounded(canvas, Svg("M0 4C16 4 22 20 22 32C22 46 12 53 0 53C-12 53-22 46-22 32C-22 20-16 4 0 4Z"));
        canvas.BothSides(() => canvas.Bead(6.5f, 62, 3.8f, Ruby));
        canvas.Gem(0, 33, 10, Ruby, Gold);

        var body = Svg("M0-104C14-76 52-62 52-26C52 2 24 14 0 16C-24 14-52 2-52-26C-52-62-14-76 0-104Z");
        Rounded(canvas, body);
        var enamel = body.Placed(0, -6, 0.82f);
        canvas.Sink(enamel, Jet, 2.5f);
        foreach (var (point, _) in body.Placed(0, -3, 0.915f).Steps(8))
            canvas.Dot(point.X, point.Y, 1.1f, Gold.Edge.Fade(0.55f));
        canvas.Emboss(Suit.Spades.Shape(0, -35, 60), Gold, 2);
    }

    static void Rounded(SKCanvas canvas, SKPath shape) => canvas.Emboss(shape, Gold, 2.6f, Gold.Dome(shape.Bounds));

    static void Leg(SKCanvas canvas, SKPoint[] joints)
    {
        // These are half-widths, since Limb applies them on both sides of its centre line: the 5.6
        // at the knee makes the leg 11.2 across.
        float[] widths = [3.5f, 5.6f, 4, 0.5f];
        // The sign picks the side to which the segments bend: legs whose tip lies above the origin
        // get 4, the others -3.
        float bow = joints[^1].Y < 0 ? 4 : -3;
        // Runs from the tip back to the hip, so that each segment overlaps the one beyond it.
        for (int i = 2; i >= 0; i--)
            canvas.Emboss(Limb(joints[i], joints[i + 1], widths[i], widths[i + 1], bow), Gold, 1.7f);
        canvas.Bead(joints[1].X, joints[1].Y, 6, Gold);
        canvas.Bead(joints[2].X, joints[2].Y, 4.5f, Gold);
    }

    // A tapering segment, bowed to one side.
    static SKPath Limb(SKPoint from, SKPoint to, float fromWidth, float toWidth, float bow)
    {
        // The two ends must differ, because normalising a zero vector gives NaN and would spoil
        // the outline.
        Vector2 start = from, end = to, along = Vector2.Normalize(end - start), across = new(-along.Y, along.X);
        var middle = (start + end) / 2 + across * bow;
        float middleWidth = (fromWidth + toWidth) * 0.55f;
        return Build(path =>
        {
            path.MoveTo(start + across * fromWidth);
            path.QuadTo(middle + across * middleWidth, end + across * toWidth);
            path.LineTo(end - across * toWidth);
            path.QuadTo(middle - across * middleWidth, start - across * fromWidth);
            path.Close();
        });
    }
}
