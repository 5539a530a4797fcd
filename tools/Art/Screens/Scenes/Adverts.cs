/*
 * Composes larger scenes from drawings that belong to other classes, such as cards, the wand, the
 * spider and whole backgrounds. Each advert method first covers the canvas with a landscape or
 * cloth, then adds its subjects and finally the sparkles. Advert gives the three of them a common
 * size and density, while Stuck has a smaller frame of its own and paints no background.
 */
using static Spider.Art.Staging;

namespace Spider.Art;

/// <summary>The house adverts for the game's own features, and the offer of help to a player who is stuck.</summary>
static class Adverts
{
    const float Width = 900, Height = 600;

    public static IEnumerable<Picture> Pictures() =>
        [Advert("ad_daily", Daily), Advert("ad_themes", Themes), Advert("ad_wand", Magic)];

    public static Picture Stuck() => Centred("stuck", 360, 260, canvas =>
    {
        // Shifts web, cards and spider to the left as one group; the wand is placed after the
        // shift has ended.
        using (canvas.At(-44, 0))
        {
            Effects.Silk(canvas, 130, 0.9f, 6);
            canvas.Card("#", -46, -4, 0.5f, -24);
            canvas.Card("Ks", 0, -16, 0.5f, -5);
            canvas.Card("4h", 40, 18, 0.5f, 17);
            var strands = Shapes.Svg("M-104 52Q0 46 104-52M-110-20Q-10 50 100 62M-60 100Q20 60 116 10");
            // The dark copy, wider and one unit lower, keeps the white strands visible over pale
            // cards.
            canvas.Stroke(strands.Placed(0, 1), Palette.Night.Fade(0.5f), 3.4f);
            canvas.Stroke(strands, SKColors.White, 1.6f);
            canvas.Put(BrassSpider.Draw, -78, -78, 0.26f, -45);
        }

        // Sparkling already leans 42 degrees to the right, so -74 leaves a lean of 32 to the left,
        // with the star towards the cards.
        canvas.Put(Wands.Sparkling, 112, 26, 1.05f, -74);
    }).Lossy();

    static Picture Advert(string name, Action<SKCanvas> draw) =>
        Centred(name, Width, Height, draw).Lossy() with { Density = 1.5f };

    static void Daily(SKCanvas canvas)
    {
        Sunrise.Landscape(canvas, Width, Height);
        canvas.Fan("Qh Kh Ah", 196, 116, 0.95f, 15, 260);
        canvas.Put(DailyGuide.Calendar, -170, 50, 1.05f, -6);
        canvas.Put(Regalia.GoldCrown, 200, -92, 2.2f, 8);
        canvas.Glint(318, -150, 22);
        canvas.Glint(96, -182, 14);
    }

    static void Themes(SKCanvas canvas)
    {
        Splash.Cloth(canvas, Finish.Baize, 720);
        canvas.Rays(620, Light.Warm.Fade(0.2f));
        canvas.Put(Tips.Themes, 0, -6, 1.12f);
        canvas.Glint(-350, -200, 22);
        canvas.Glint(372, -176, 16);
        canvas.Glint(340, 214, 20);
        canvas.Glint(-366, 196, 13);
    }

    static void Magic(SKCanvas canvas)
    {
        Splash.Cloth(canvas, Finish.Amethyst.Dimmed(0.3f) with { Shade = Finish.Sapphire.Shade }, 760);
        // Rays start at the origin, so the canvas is moved to bring their centre to the same point
        // as the glow below.
        canvas.Put(c => c.Rays(520, Light.Warm.Fade(0.4f)), 110, -60);
        canvas.Glow(110, -60, 300, Light.Warm.Fade(0.5f));
        canvas.Fan("# # # # # # #", 110, 226, 1.05f, 9, 420);
        canvas.LitCard("As", 124, -66, 1.35f, 9);
        // A fixed seed repeats the same scatter on each run, so the picture doesn't change between
        // builds.
        var random = new Random(2);
        foreach (var (point, _) in Shapes.Svg("M-150-80C-100-290 330-290 330-90C330 90 20 140-40 40").Steps(20))
        {
            // Cubing the random number favours small sparkles: 0.5 gives 4 + 16 * 0.125 = 6, and
            // only values near 1 come close to 20.
            canvas.Glint(point.X + random.Next(-16, 16), point.Y + random.Next(-16, 16),
                4 + 16 * MathF.Pow(random.NextSingle(), 3));
        }

        canvas.Put(Wands.Sparkling, -236, 20, 2.6f, -8);
    }
}
