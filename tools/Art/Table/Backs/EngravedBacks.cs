/*
 * Lays a fine tiled ground inside a clipped panel, then strokes the panel's edge over the cut
 * tiles, and sets medallions on top. Both designs draw about the card's centre and rely on
 * CardBacks.Draw to place and clip them. Half of each ornament is described and Around(2) turns it
 * to the other end, so the back looks the same either way up.
 */
using static Spider.Art.CardBacks;
using static Spider.Art.Palette;

namespace Spider.Art;

/// <summary>Backs in the manner of banknote engraving.</summary>
static class EngravedBacks
{
    public static void Crimson(SKCanvas canvas)
    {
        var (wine, gold) = (Rgb(0x6E1220), Brush.Brass(Field));
        canvas.Flood(Rgb(0x8C1424));
        var inner = Shapes.Box(Field.Inset(13), 3);
        using (canvas.Inside(inner))
        {
            canvas.Flood(Brush.Radial(0, 0, 115, Rgb(0xB52535), Rgb(0x7E1524)));
            Tile(canvas, 14, 9, _ =>
            {
                // The arch is 14 wide and 9 high, the same as the tile steps, so its peak touches
                // the feet of two arches in the shifted row above.
                canvas.Stroke(Shapes.Svg("M-7 0C-7-4 0-5 0-9C0-5 7-4 7 0"), LightBrass.Fade(0.5f), 0.5f);
                canvas.Fill(Shapes.Star(4, 2.4f, 0.8f), LightBrass.Fade(0.75f));
            });
        }

        canvas.Stroke(inner, gold, 1.2f);
        DrawStuds(canvas, Field.Inset(6.5f), Brass.Mix(LightBrass, 0.5f));

        canvas.Around(2, () =>
        {
            var finial = Shapes.Svg("M0-80C4-68 17-64 17-52Q17-42 0-36Q-17-42-17-52C-17-64-4-68 0-80Z");
            canvas.Fill(finial, wine);
            canvas.Stroke(finial, gold, 1.1f);
            canvas.Fill(Suit.Spades.Shape(0, -57, 17), LightBrass);
        });
        // Comes after the finials because its radius of 42 covers their feet, which end 36 from
        // the centre. The web of 30 then fits within its inner ring of 30.5.
        DrawMedallion(canvas, 42, wine, LightBrass);
        canvas.Stroke(WebMotif.Web(30, 12, 5), LightBrass.Fade(0.5f), 0.5f);
        // Clouds over the middle of the web so that the spider, drawn last, stands out.
        canvas.Blur(Shapes.Circle(0, 0, 13), wine, 3);
        WebMotif.Spider(canvas, 42, LightBrass);
    }

    public static void Blue(SKCanvas canvas)
    {
        var (blue, white) = (Rgb(0x1D4691), Rgb(0xEEF3FB));
        canvas.Flood(blue);
        var inner = Shapes.Box(Field.Inset(11), 3);
        using (canvas.Inside(inner))
            Tile(canvas, 10, 5, _ => canvas.Stroke(Shapes.Circle(0, 0, 5), white.Fade(0.55f), 0.45f));
        canvas.Stroke(inner, white, 1);
        DrawChain(canvas, Shapes.Box(Field.Inset(5.5f), 5), white);
        canvas.Around(2, () =>
        {
            using var end = canvas.At(0, -45);
            DrawMedallion(canvas, 36, blue.Darker(0.2f), white);
            // Steps the last argument through 0, 0.25, 0.5 and 0.75 so that the four lines
            // interlace. It must be 4f: whole-number division would give 0 each time.
            for (int i = 0; i < 4; i++)
                canvas.Stroke(Shapes.Rosette(14, 9, 6, i / 4f), white, 0.5f);
            canvas.Dot(0, 0, 2.5f, white);
        });
        // The medallions end about 9 from the centre and the star reaches 13, so it has to lie
        // over them.
        canvas.Fill(Shapes.Star(4, 13, 5), white);
        canvas.Dot(0, 0, 2.5f, blue);
    }

    // A face-down card in a column shows only this band, so it stays bold and simple.
    static void DrawStuds(SKCanvas canvas, SKRect band, SKColor color) => canvas.Around(2, () => canvas.BothSides(() =>
    {
        // Lays out one quarter, from the middle of each edge towards the corner, and mirroring and
        // turning supply the rest. The loops stop short of the corner, which gets its own star.
        // Stars at i = 0 land on their own copies, so a translucent colour would look denser
        // there.
        const int Across = 4, Down = 7;
        for (int i = 0; i < Across; i++)
            canvas.Fill(Shapes.Star(2, 2.6f, 3.8f).Placed(band.Right * i / Across, band.Top), color);
        for (int i = 0; i < Down; i++)
            canvas.Fill(Shapes.Star(2, 3.8f, 2.6f).Placed(band.Right, band.Top * i / Down), color);
        canvas.Fill(Shapes.Star(4, 4.2f, 1.6f).Placed(band.Right, band.Top), color);
    }));

    static void DrawChain(SKCanvas canvas, SKPath course, SKColor color)
    {
        // Links are 9 long, equal to the step, so that they meet end to end.
        foreach (var (point, degrees) in course.Steps(9))
        {
            using var link = canvas.At(point.X, point.Y, degrees: degrees);
            canvas.Stroke(Shapes.Svg("M-4.5 0Q0-6 4.5 0Q0 6-4.5 0"), color.Fade(0.85f), 0.6f);
            canvas.Dot(0, 0, 1.1f, color);
        }
    }

    static void DrawMedallion(SKCanvas canvas, float radius, SKColor ground, SKColor line)
    {
        var edge = Shapes.Rosette(radius, 1, 24);
        canvas.Fill(edge, ground);
        canvas.Stroke(edge, line, 1.1f);
        // Three wavy lines, each a third of a step on from the last, fill the band between the
        // edge and the inner ring. That ring lies 11.5 in, so the radius must be larger than this.
        for (int i = 0; i < 3; i++)
            canvas.Stroke(Shapes.Rosette(radius - 6.5f, 3.5f, 12, i / 3f), line.Fade(0.9f), 0.5f);
        canvas.Stroke(Shapes.Circle(0, 0, radius - 11.5f), line, 1.1f);
    }
}
