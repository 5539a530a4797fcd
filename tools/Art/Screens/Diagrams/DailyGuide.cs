/*
 * Draws the daily challenge's pictures from a few shared props. Pictures wraps each drawing method
 * in a frame as large as those of the rules, with the origin at its centre. Calendar, which
 * DealADay shows, and GoldOrSilver both count from Today, so the same date stands out in both, on
 * sheets drawn by Page. Honours stands apart, with medals, progress bars and a podium.
 */
using static Spider.Art.Finish;
using static Spider.Art.Shapes;
using static Spider.Art.Staging;

namespace Spider.Art;

/// <summary>The three pictures that explain the daily challenge.</summary>
static class DailyGuide
{
    const int Today = 20;

    /// <summary>
    /// The number in the name is the method's place in this array, so reordering the array renames
    /// the pictures.
    /// </summary>
    public static IEnumerable<Picture> Pictures() =>
        new Action<SKCanvas>[] { DealADay, GoldOrSilver, Honours }
            .Select((draw, i) => Marks.Framed($"daily_guide{i}", RulesGuide.Width, RulesGuide.Height, draw));

    /// <summary>A month's page, 380 × 360, with crowns on the days that have been won.</summary>
    public static void Calendar(SKCanvas canvas)
    {
        const int FirstWeekday = 1, Days = 31;
        Page(canvas, 380, 350, 62, Ruby);
        for (int i = 0; i < 4; i++)
            canvas.Emboss(((Suit)i).Shape(i * 44 - 66, -142, 26), Gold, 1.2f);
        for (int day = 1; day <= Days; day++)
        {
            // Cells count from the top left, seven to a row. Day 1 is cell 1, at x = -100, y =
            // -78; day 31 is cell 31, in the fifth row at x = 0, y = 138.
            int cell = day - 1 + FirstWeekday;
            float x = (cell % 7 - 3) * 50, y = cell / 7 * 54 - 78;
            canvas.Fill(Slab(x, y, 45, 48, 7), Pearl.Shade.Fade(0.25f));
            if (day == Today)
            {
                canvas.Emboss(Circle(x, y, 29), Gold);
                canvas.Sink(Circle(x, y, 24), Ruby, 1.2f);
            }

            // Days 3, 8, 13 and 18 stay without a crown. Of the others before today, 2, 6, 10 and
            // 14 get silver and the rest gold.
            if (day < Today && day % 5 != 3)
                canvas.Put(day % 4 == 2 ? Regalia.SilverCrown : Regalia.GoldCrown, x, y, 0.44f);
            else
                canvas.Fill(Text($"{day}", x, y, 19), day == Today ? Palette.Ivory : Palette.Ink.Fade(0.8f));
        }
    }

    static void Page(SKCanvas canvas, float width, float height, float header, Finish band)
    {
        var page = Slab(0, 0, width, height, header / 3.5f);
        canvas.Emboss(page.Placed(0, header / 8), Pearl, 2, Pearl.Shade);
        canvas.Emboss(page, Pearl, 2, Brush.Vertical(-height / 2, height / 2, Palette.Ivory, Palette.IvoryShade));
        // The clip gives the band the page's rounded top corners.
        using (canvas.Inside(page))
            canvas.Emboss(Slab(0, (header - height) / 2, width, header), band, 1.5f, band.Body);
        canvas.BothSides(() =>
            canvas.Lathe(Slab(width * 0.32f, -height / 2, header * 0.26f, header * 0.66f, header * 0.13f), Gold));
    }

    static void Sun(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Glow(x, y, radius * 2, Light.Warm.Fade(0.6f));
        canvas.CutStar(x, y, radius, Gold, 12, 0.62f);
        canvas.Emboss(Circle(x, y, radius * 0.56f), Gold, 1.5f, Gold.Dome(Circle(x, y, radius * 0.7f).Bounds));
    }

    static void DealADay(SKCanvas canvas)
    {
        canvas.Put(Calendar, -184, 4);
        Sun(canvas, 236, -128, 66);
        canvas.Fan("# # # Ks", 236, 50, 0.8f, 13, 230);
        canvas.Arrow("M4 26Q56-14 112 20", 16);
    }

    static void GoldOrSilver(SKCanvas canvas)
    {
        canvas.Fill(Slab(0, 0, 720, 1.5f), Palette.Brass.Fade(0.4f));
        foreach (bool onTheDay in (bool[])[true, false])
        {
            using var row = canvas.At(0, onTheDay ? -96 : 134);
            // In both rows today is the 20th. The upper row wins that day's own deal, the lower
            // one the deal of the 18th.
            int won = onTheDay ? Today : Today - 2;
            for (int day = Today - 3; day <= Today; day++)
            {
                using var placed = canvas.At((day - Today) * 118 + 34, 0);
                if (day == won)
                    Effects.Halo(canvas, Slab(0, 2, 100, 114, 9));
                Page(canvas, 96, 106, 28, day == Today ? Ruby : Iron);
                canvas.Fill(Text($"{day}", 0, 13, 38), Palette.Ink.Fade(day == won || day == Today ? 1 : 0.35f));
                if (day == won)
                    canvas.Verdict(true, 42, 46, 21);
            }

            Sun(canvas, 34, -82, 30);
            // Leads from the sun above today back to the 18th, whose page is centred at x = -202.
            if (!onTheDay)
                canvas.Arrow("M-4-88Q-150-140-196-68", 10, Silver);
            canvas.Arrow("M112 0H190", 14, onTheDay ? Gold : Silver);
            canvas.Glow(290, -8, 110, (onTheDay ? Light.Warm : SKColors.White).Fade(0.35f));
            canvas.Put(onTheDay ? Regalia.GoldCrown : Regalia.SilverCrown, 290, -10, 1.8f);
        }
    }

    static void Honours(SKCanvas canvas)
    {
        foreach (var (row, grade, done) in new[] { (-1, 2, 1f), (0, 4, 0.7f), (1, 5, 0.35f) })
        {
            using var placed = canvas.At(-200, row * 134);
            canvas.Fill(Slab(10, 0, 350, 116, 18), Palette.Night.Fade(0.45f));
            canvas.Put(c => Medals.Draw(c, grade), -104, 2, 0.84f);
            // The groove runs from -38 to 162 and the bar starts at -36, so a full bar of 196
            // leaves 2 at each end; 0.7 gives 137.2.
            canvas.Sink(Slab(62, 0, 200, 26, 13), Jet);
            canvas.Emboss(Box(SKRect.Create(-36, -11, 196 * done, 22), 11), Gold, 1.5f);
            if (done == 1)
                canvas.Verdict(true, 150, 0, 24);
        }

        using var podium = canvas.At(198, 190);
        // First place comes last so that its step covers the inner ends of the lower ledges. The
        // ground is y = 0, and each step is centred half its height above it.
        var steps = new[] { (2, -114, 130, Silver), (3, 114, 92, Bronze), (1, 0, 180, Gold) };
        foreach (var (place, x, height, metal) in steps)
        {
            canvas.Emboss(Slab(x, -height / 2f, 112, height, 4), metal, 3);
            canvas.Emboss(Slab(x, -height, 120, 14, 4), metal);
            canvas.Fill(Text($"{place}", x, 4 - height / 2f, 48), metal.Edge.Fade(0.85f));
        }

        canvas.Put(Regalia.Trophy, 0, -276, 0.64f);
        canvas.Put(Regalia.SilverCrown, -120, -166, 0.85f);
        canvas.CutStar(116, -130, 36, Bronze);
    }
}
