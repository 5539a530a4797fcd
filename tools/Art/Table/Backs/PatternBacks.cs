/*
 * Fills the card through CardBacks.Tile, whose row order decides which repeats overlap, or with
 * crossed stripes in the tartan. Frames come last to cover the ragged pattern edge. A stroke along
 * Field is half outside it, and CardBacks.Draw clips that half away, so only half the given width
 * shows.
 */
using static Spider.Art.CardBacks;
using static Spider.Art.Palette;

namespace Spider.Art;

/// <summary>Backs covered by one repeating pattern.</summary>
static class PatternBacks
{
    public static void Peacock(SKCanvas canvas)
    {
        var feather = Shapes.Svg("M0-32C10-22 20-10 20 2C20 14 9 22 0 24C-9 22-20 14-20 2C-20-10-10-22 0-32Z");
        var eye = Shapes.Svg("M0-13C6-8 10-3 10 2C10 8 5 11 0 11C-5 11-10 8-10 2C-10-3-6-8 0-13Z");
        canvas.Flood(Rgb(0x06303C));
        // The half turn makes Tile work from the bottom of the card upwards, so each feather's
        // point hangs over the row below it.
        using (canvas.At(0, 0, degrees: 180))
        {
            Tile(canvas, 38, 25, _ =>
            {
                // The shadow must be drawn before the clip to the feather, or the part that
                // spreads over its neighbours would be lost.
                canvas.Blur(feather, SKColors.Black.Fade(0.6f), 3);
                canvas.Fill(feather, Brush.Radial(0, -8, 28, Rgb(0x37C2A0), Rgb(0x0E8088), Rgb(0x0A3F66)));
                using var vane = canvas.Inside(feather);
                canvas.Stroke(feather, LightBrass, 1.2f);
                // Moves the origin to the centre of the feather's glow, so that the barbs and the
                // eye share it. The clip stays where it was.
                canvas.Translate(0, -8);
                // Barbs start 8 from the centre, beneath the eye that is drawn next, and run on
                // until the clip cuts them at the feather's edge.
                canvas.Around(44, () => canvas.Stroke(Shapes.Svg("M0-8V-32"), LightBrass.Fade(0.35f), 0.35f));
                canvas.Fill(eye, Brush.Vertical(-13, 11, LightBrass, Rgb(0xC98430)));
                canvas.Fill(eye.Placed(0, 1.5f, 0.72f), Rgb(0x22C4D4));
                canvas.Fill(eye.Placed(0, 2.5f, 0.48f), Rgb(0x1B1F78));
                canvas.Dot(-1.3f, 1.5f, 1, SKColors.White.Fade(0.7f));
            });
        }

        canvas.Stroke(Shapes.Box(Field, 6), Brush.Brass(Field), 4);
    }

    public static void DecoFans(SKCanvas canvas)
    {
        var (jet, gold) = (Rgb(0x131316), Brush.Brass(Field));
        canvas.Flood(jet);
        using (canvas.Inside(Shapes.Box(Field.Inset(5.5f), 2.5f)))
        {
            // Circles of radius 15 touch along a row, and each row covers the lower half of the
            // one above, which leaves fans.
            Tile(canvas, 30, 15, _ =>
            {
                var fan = Shapes.Circle(0, 0, 15);
                canvas.Fill(fan, Brush.Vertical(-15, 8, Rgb(0x3A3425), jet));
                using var inside = canvas.Inside(fan);
                canvas.Stroke(fan, Brass, 2);
                // Rays spread from the foot of the circle. At 32 they are longer than its diameter
                // of 30, so the clip ends them on the rim.
                canvas.Translate(0, 15);
                for (int degrees = -24; degrees <= 24; degrees += 8)
                    canvas.Stroke(Shapes.Line(SKPoint.Empty, Shapes.Polar(32, degrees)), Brass.Fade(0.8f), 0.45f);
            });
        }

        DrawKeylines(canvas, gold);
        // The lozenge is reused at shrinking scales, each layer leaving a rim of the one before:
        // gold at 1, jet at 0.93, rays within 0.85, then jet at 0.48 and gold at 0.42. The order
        // must run from large to small.
        var lozenge = Shapes.Star(2, 68, 44);
        canvas.Blur(lozenge.Placed(0, 0, 1.1f), SKColors.Black, 4);
        canvas.Fill(lozenge, gold);
        canvas.Fill(lozenge.Placed(0, 0, 0.93f), jet);
        using (canvas.Inside(lozenge.Placed(0, 0, 0.85f)))
            canvas.Around(32, () => canvas.Fill(Shapes.Svg("M0 0L-3-70H3Z"), Brass));
        canvas.Fill(lozenge.Placed(0, 0, 0.48f), jet);
        canvas.Fill(lozenge.Placed(0, 0, 0.42f), gold);
        SKColor[] facets = [Rgb(0x1FA877), Rgb(0x0A5A40), Rgb(0x128060), Rgb(0x62DDAE)];
        SKPoint[] corners = [new(0, -24), new(15.5f, 0), new(0, 24), new(-15.5f, 0)];
        // Each facet is a triangle from the centre to two neighbouring corners; % 4 joins the last
        // corner back to the first.
        for (int i = 0; i < facets.Length; i++)
            canvas.Fill(Shapes.Polygon(SKPoint.Empty, corners[i], corners[(i + 1) % 4]), facets[i]);
        canvas.Fill(lozenge.Placed(0, 0, 0.18f), Rgb(0x2FC08C));
    }

    public static void Tartan(SKCanvas canvas)
    {
        const float Sett = 52;
        (float Offset, float Width, SKColor Color)[] stripes =
        [
            (0, 24, Rgb(0x14224F).Fade(0.62f)), (-14, 4, SKColors.Black.Fade(0.5f)), (14, 4, SKColors.Black.Fade(0.5f)),
            (0, 3, Rgb(0xD8333A).Fade(0.8f)), (24, 1.1f, Rgb(0xF2CE5A).Fade(0.8f)), (28, 1.1f, Ivory.Fade(0.7f)),
        ];
        canvas.Flood(Rgb(0x27805A));
        // Each stripe is drawn in both directions before the next, so thin lines lie over the
        // broad bands. The colours are translucent, which deepens the crossings: two layers of
        // 0.62 cover about 86%.
        foreach (var (offset, width, color) in stripes)
        {
            // Repeats every 52 units from three setts before the offset: offset 0 gives -156, -104
            // and on to 104.
            for (float at = offset - 3 * Sett; at < 3 * Sett; at += Sett)
            {
                var stripe = Shapes.Line(new(at, -Cards.Height), new(at, Cards.Height));
                canvas.Stroke(stripe.Transformed(SKMatrix.CreateRotationDegrees(45)), color, width);
                canvas.Stroke(stripe.Transformed(SKMatrix.CreateRotationDegrees(-45)), color, width);
            }
        }

        for (float y = Field.Top; y < Field.Bottom; y += 1.8f)
            canvas.Stroke(Shapes.Line(new(Field.Left, y), new(Field.Right, y)), SKColors.Black.Fade(0.16f), 0.7f);
        canvas.Stroke(Shapes.Box(Field, 6), Rgb(0x14224F), 3);
    }

    public static void StarTiles(SKCanvas canvas)
    {
        var (clay, teal) = (Rgb(0xC8622C), Rgb(0x14606B));
        canvas.Flood(clay);
        Tile(canvas, 44, 22, row =>
        {
            // Uses the same odd-and-even test as Tile's shift, so colour and position change
            // together, negative rows included.
            bool light = (row & 1) == 0;
            var star = Shapes.Star(8, 16.5f, 12.6f);
            canvas.Fill(star, light ? Ivory : teal);
            canvas.Stroke(star, Rgb(0x5A2412), 0.9f);
            canvas.Around(8, () => canvas.Fill(Shapes.Svg("M0-3Q-4.5-8 0-13.5Q4.5-8 0-3Z"), light ? teal : LightBrass));
            canvas.Dot(0, 0, 2.4f, light ? clay : Ivory);
            // Sits halfway to the next star in the row, in the gap of 11 left by two radii of 16.5
            // in a step of 44.
            canvas.Dot(22, 0, 2, LightBrass);
        });
        canvas.Stroke(Shapes.Box(Field, 6), Rgb(0x8F3C18), 9);
        // Runs along the inner edge of the frame, of which 4.5 of its 9 units show.
        canvas.Stroke(Shapes.Box(Field.Inset(4.5f), 2), LightBrass, 0.8f);
    }
}
