/*
 * Paints each scene in depth order, from sky or glow to the main figure, and closes with
 * CardBacks.DrawKeylines so that the frame lies over everything. Each scene has its own seeded
 * Random, so its scattered dots fall in the same places on every run. Adding or reordering random
 * calls moves the dots that follow.
 */
using static Spider.Art.CardBacks;
using static Spider.Art.Palette;

namespace Spider.Art;

/// <summary>Backs that show a scene.</summary>
static class PictureBacks
{
    public static void GoldenWeb(SKCanvas canvas)
    {
        var random = new Random(3);
        canvas.Flood(Brush.Radial(0, -10, 135, Rgb(0x6A3AA0), Rgb(0x34196A), Rgb(0x160C38)));
        var web = WebMotif.Web(132, 16, 11);
        canvas.Blur(web.Thickened(1.5f), LightBrass.Fade(0.35f), 1.5f);
        canvas.Stroke(web, Brush.Radial(0, 0, 130, LightBrass, Brass), 0.65f);
        for (int i = 0; i < 46; i++)
        {
            // Drops sit on the spokes: 16 choices of 22.5 degrees match the 16 given to the web.
            // They start 38 out, clear of the dark oval behind the spider.
            var dew = Shapes.Polar(38 + random.NextSingle() * 75, random.Next(16) * 22.5f);
            canvas.Blur(Shapes.Circle(dew.X, dew.Y, 2.4f), Rgb(0xCDBBFF).Fade(0.7f), 1.5f);
            // Every fourth drop sparkles as a star, 12 of the 46.
            var glint = i % 4 == 0 ? Shapes.Star(4, 4.5f, 0.9f) : Shapes.Circle(0, 0, 1.1f);
            canvas.Fill(glint.Placed(dew.X, dew.Y), SKColors.White);
        }

        canvas.Blur(Shapes.Oval(0, 0, 27, 34), Rgb(0x24104F).Fade(0.9f), 7);
        WebMotif.Spider(canvas, 84, Brush.Brass(new SKRect(-45, -45, 45, 45)));
        // One unit larger all round than the gem drawn next, which leaves a setting around it.
        canvas.Fill(Shapes.Oval(0, 12, 7, 10), DarkBrass);
        canvas.Fill(Shapes.Oval(0, 12, 6, 9), Brush.Radial(-2, 8, 12, Rgb(0xFF8090), Rgb(0xD01C42), Rgb(0x700A26)));
        canvas.Dot(-2, 8, 1.3f, SKColors.White.Fade(0.85f));
        canvas.Dot(0, -9, 2.6f, Rgb(0xD01C42));
        DrawKeylines(canvas, Brush.Brass(Field));
    }

    public static void MoonOverWaves(SKCanvas canvas)
    {
        canvas.Flood(Brush.Vertical(Field.Top, 30, Rgb(0x232A63), Rgb(0x7C3F7E), Rgb(0xE8706A), Rgb(0xFBC078)));
        var random = new Random(8);
        // Next leaves out its upper limit, so y stops at -56. Some stars fall behind the moon,
        // which is drawn later and hides them.
        for (int i = 0; i < 40; i++)
            canvas.Dot(random.Next(-60, 60), random.Next(-100, -55), 0.3f + random.NextSingle() * 0.5f, Ivory);
        canvas.Blur(Shapes.Circle(0, -26, 42), LightBrass.Fade(0.6f), 9);
        canvas.Dot(0, -26, 36, Brush.Vertical(-62, 10, Rgb(0xFFF8DE), Rgb(0xFBD488)));
        canvas.Stroke(Shapes.Svg("M-66-52H-34M-52-46H-22M26-12H66M38-6H58"), Rgb(0xFCE3C4).Fade(0.85f), 3.6f);
        DrawBird(canvas, 6, -34, 1);
        DrawBird(canvas, -14, -18, 0.6f);
        DrawBird(canvas, 25, -49, 0.5f);

        const int FirstRow = 2;
        Tile(canvas, 32, 9, row =>
        {
            // Tile also covers the rows above the sea, so these are skipped. Row 2 is centred at
            // 18 and its crests rise to 2.
            if (row < FirstRow)
                return;
            // Deepens with each row: row 2 is the plain light blue and row 7 is halfway to the
            // dark one.
            var water = Rgb(0x3A8CB8).Mix(Rgb(0x10285C), (row - FirstRow) / 10f);
            canvas.Dot(0, 0, 16, water);
            canvas.Stroke(Shapes.Circle(0, 0, 16), LightBrass, 1);
            // Gives three rings, of 12.5, 9 and 5.5; the next would be 2, which fails the test.
            for (float radius = 12.5f; radius > 2; radius -= 3.5f)
                canvas.Stroke(Shapes.Circle(0, 0, radius), Ivory.Fade(0.65f), 0.6f);
        });
        DrawKeylines(canvas, Brush.Brass(Field));
    }

    static void DrawBird(SKCanvas canvas, float x, float y, float scale)
    {
        using var placed = canvas.At(x, y, scale, -12);
        canvas.Fill(Shapes.Svg("M0 0Q6-10 18-6Q8-5 2 3L0 6L-2 3Q-8-5-18-6Q-6-10 0 0Z"), Rgb(0x2B2350));
    }
}
