/*
 * Engraves the ornament of an ace around the origin: a halo of interlaced rings, or a large spade
 * with a spider in its web. DrawSpade works from the back forwards, with scrolls, rimmed spade,
 * web and spider in turn, and the later layers hide the loose ends of the earlier. All colours
 * come from the caller.
 */
namespace Spider.Art;

/// <summary>The engraving of the aces, centred on the origin.</summary>
static class AceOrnament
{
    public static void DrawHalo(SKCanvas canvas, SKColor trim)
    {
        // The last argument moves on by a third for each ring, so the three wavy lines interlace.
        for (int i = 0; i < 3; i++)
            canvas.Stroke(Shapes.Rosette(49, 4, 14, i / 3f), trim, 0.55f);
        canvas.Stroke(Shapes.Circle(0, 0, 43), trim, 0.9f);
        canvas.Around(2, () => canvas.Fill(Suit.Diamonds.Shape(0, -61, 9), trim));
    }

    /// <summary>The great spade: a spider in its web, between scrolls.</summary>
    public static void DrawSpade(SKCanvas canvas, SKColor ink, SKColor trim, SKColor paper)
    {
        // Comparing red alone decides the inlay: ink 0x0F3B46 on paper 0xFBEECF is dark and takes
        // brass, while ink lighter than its paper takes the paper colour.
        bool darkInk = ink.Red < paper.Red;
        var inlay = darkInk ? Palette.LightBrass : paper;
        canvas.BothSides(() => DrawScrolls(canvas, trim));
        canvas.Fill(Shapes.Star(4, 6.5f, 1.8f).Placed(0, -65), trim);

        var spade = Suit.Spades.Shape(0, -1, 108);
        // Two strokes and a fill on one outline leave rims outside it: 1.4 of paper, then (5 -
        // 2.8) / 2 = 1.1 of trim.
        canvas.Stroke(spade, trim, 5);
        canvas.Stroke(spade, paper, 2.8f);
        canvas.Fill(spade, Brush.Radial(-10, -15, 60, ink.Lighter(0.14f), ink));

        var field = Shapes.Svg("M0-47C14-25 44-11 44 11C44 22 36 29 27 29C16 29 7 22 0 11"
            + "C-7 22-16 29-27 29C-36 29-44 22-44 11C-44-11-14-25 0-47Z");
        // The clip is set before the shift, so the web moves up by 7 and the field does not.
        using (canvas.Inside(field))
        using (canvas.At(0, -7))
            canvas.Stroke(WebMotif.Web(56, 14, 8), inlay.Fade(0.75f), 0.55f);
        canvas.Stroke(field, inlay, 1);
        // Blots out the threads at the hub so that the spider stands clear.
        canvas.Blur(Shapes.Circle(0, -7, 15), ink, 2);
        canvas.Fill(Suit.Diamonds.Shape(0, 45, 8), inlay);
        using var hub = canvas.At(0, -7);
        WebMotif.Spider(canvas, 33, inlay);
    }

    static void DrawScrolls(SKCanvas canvas, SKColor trim)
    {
        canvas.Stroke(Shapes.Svg("M0 63C14 56 26 68 40 61C52 55 50 41 40 42C33 43 34 52 40 51"), trim, 1.3f);
        canvas.Stroke(Shapes.Svg("M9-54C18-40 34-34 44-40C53-46 48-58 40-56C34-54 36-47 41-48"), trim, 1.3f);
        canvas.Stroke(Shapes.Svg("M34-37C46-34 54-26 52-18"), trim, 0.9f);
        (float X, float Y, float Degrees)[] leaves =
        [
            (14, 61, 130), (24, 63, -10), (33, 63, 105), (47, 55, 70),
            (15, -47, 20), (23, -41, 15), (45, -31, 70), (51, -24, 50),
        ];
        foreach (var (x, y, degrees) in leaves)
        {
            // A leaf points up from its base at 0 degrees and turns clockwise about it.
            using var leaf = canvas.At(x, y, degrees: degrees);
            canvas.Fill(Shapes.Svg("M0 0Q-4.5-5 0-11Q4.5-5 0 0Z"), trim);
        }
    }
}
