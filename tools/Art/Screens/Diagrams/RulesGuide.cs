/*
 * Lays out cards, arrows and verdicts for the rule pictures at fixed coordinates, measured from
 * the centre of the frame. Pictures ties each drawing method to a name and to the number of parts
 * its frame is ruled into. Methods with several parts move the origin to the middle of a part
 * while they draw it. What is drawn later covers what is there, so the order of calls decides
 * which card lies on top.
 */
using static Spider.Art.Shapes;

namespace Spider.Art;

/// <summary>The six pictures that teach the rules.</summary>
static class RulesGuide
{
    public const float Width = 800, Height = 450;

    /// <summary>
    /// The parts must agree with the drawing: two put the centres at -200 and 200, three at -266.7,
    /// 0 and 266.7.
    /// </summary>
    public static IEnumerable<Picture> Pictures() =>
    [
        Marks.Framed("guide0", Width, Height, Goal),
        Marks.Framed("guide1", Width, Height, OneRankHigher),
        Marks.Framed("guide2", Width, Height, RunsMoveTogether, parts: 2),
        Marks.Framed("guide3", Width, Height, Uncovering, parts: 2),
        Marks.Framed("guide4", Width, Height, Dealing),
        Marks.Framed("guide5", Width, Height, Aids, parts: 3),
    ];

    static void Goal(SKCanvas canvas)
    {
        const int Runs = 8;
        canvas.Glow(0, -110, 330, Light.Warm.Fade(0.18f));
        // Thirteen cards 1.75 degrees apart span 21 degrees, and the long reach keeps their arc
        // shallow.
        canvas.Fan("Ks Qs Js Ts 9s 8s 7s 6s 5s 4s 3s 2s As", 0, -120, 0.72f, 1.75f, 2350);
        for (int run = 0; run < Runs; run++)
        {
            float x = run * 68 - 340;
            // The last run, at x = 136, is where the arrow from the fan ends, so it alone is lit.
            if (run < Runs - 1)
                canvas.Card(run % 3 == 1 ? "Kh" : "Ks", x, 130, 0.43f);
            else
                canvas.LitCard("Ks", x, 130, 0.43f);
            canvas.Fill(Staging.Text($"{run + 1}", x, 198, 17), run < Runs - 1 ? Palette.Ivory : Palette.LightBrass);
        }

        canvas.Arrow("M0-28C10 40 120-10 136 74");
        canvas.Arrow("M178 130H222", 10);
        canvas.Put(Regalia.Trophy, 302, 130, 0.44f);
    }

    static void OneRankHigher(SKCanvas canvas)
    {
        const float Scale = 0.86f;
        canvas.Arrow("M-222 150C0 215 290 210 290 50", 13, Finish.Ruby);
        canvas.Arrow("M-222 115C-60 165 110 160 110 50");
        canvas.Arrow("M-222 80C-150 115-74 125-70 50");
        // The lifted 7h may go on an eight of either colour, so the first two are ticked and the
        // jack is crossed.
        foreach (var (card, x, allowed) in new[] { ("8h", -70, true), ("8s", 110, true), ("Jc", 290, false) })
        {
            canvas.Column("# # " + card, x, -102, Scale);
            canvas.Verdict(allowed, x + 56, 12);
        }

        canvas.LitCard("7h", -292, 60, 0.95f, -7);
    }

    static void RunsMoveTogether(SKCanvas canvas)
    {
        const float Scale = 0.84f;
        foreach (bool oneSuit in (bool[])[true, false])
        {
            using var half = canvas.At(oneSuit ? -200 : 200, 0);
            canvas.Column("# 8d", 104, -106, Scale);
            // Two backs move the next card down by 33.6, to about -72. The mixed run stays there,
            // while the run of one suit is drawn lifted and tilted.
            canvas.Column("# #", -104, -106, Scale);
            if (oneSuit)
                canvas.LitColumn("7s 6s 5s", -90, -46, Scale, -4);
            else
                canvas.Column("7s 6h 5c", -104, -72, Scale);
            canvas.Arrow("M-12 96C50 112 100 90 104 14", 14, oneSuit ? Finish.Gold : Finish.Ruby);
            canvas.Verdict(oneSuit, 104, 160, 36);
        }
    }

    static void Uncovering(SKCanvas canvas)
    {
        const float Scale = 0.8f;
        // The end of the block moves the origin back; otherwise the second half would be drawn
        // about the frame's centre.
        using (canvas.At(-200, 0))
        {
            canvas.Column("# # #", -106, -106, Scale);
            canvas.Card("9h", -82, 66, Scale, -12);
            canvas.Arrow("M0 100Q60 110 90 170", 11);
            canvas.Column("# #", 106, -106, Scale);
            // Turned up in its place: two backs at 0.8 put the next card at -106 + 32 = -74.
            canvas.LitCard("Qc", 106, -74, Scale);
            canvas.Arrow("M-40-84Q-4-130 40-84");
            canvas.Glint(160, 10, 20);
        }

        using (canvas.At(200, 0))
        {
            canvas.Ghost(104, -106, Scale);
            canvas.Column("# Ks", -104, -106, Scale);
            canvas.LitCard("4d", -82, 56, Scale, -6);
            canvas.Arrow("M-6 70C60 70 104 30 104-96", 14);
            canvas.Verdict(true, 104, 160, 36);
        }
    }

    static void Dealing(SKCanvas canvas)
    {
        const float Scale = 0.47f;
        // One index reads both lists, so each column held needs a card dealt. The ten columns run
        // from x = -342 to 342.
        string[] held = "9s 4h Ks 7s 2h Jh 5s Qs 8h 3s".Split(' '), dealt = "8s Th 6h As Qh 4s 9h Js 2s 7h".Split(' ');
        for (int column = 0; column < held.Length; column++)
        {
            float x = (column - 4.5f) * 76;
            float y = canvas.Column("# # " + held[column], x, -156, Scale);
            canvas.LitCard(dealt[column], x, y + 36, Scale);
            canvas.Arrow(Build(route =>
            {
                // The arrows start close together, within 68.4 of the centre, and spread out to
                // end at their own columns.
                route.MoveTo(x * 0.2f, 70 + Math.Abs(x) * 0.16f);
                route.QuadTo(x * 0.95f, 30 + Math.Abs(x) * 0.2f, x, -40);
            }), 7.5f);
        }

        for (int row = 0; row < 5; row++)
            canvas.Card("#", row * 15 - 30, 142, 0.58f);
        canvas.Tap(42, 140, 0.9f, -62);
    }

    static void Aids(SKCanvas canvas)
    {
        const float Scale = 0.66f, Third = Width / 3, Buttons = 160;
        using (canvas.At(-Third, 0))
        {
            canvas.LitCard("6s", 58, -120, Scale);
            canvas.LitCard("5s", -58, 10, Scale);
            canvas.Arrow("M2 34Q58 30 58-38", 11);
            canvas.Button("hint", 0, Buttons, 44);
        }

        // The middle part needs no shift, since its centre is the frame's.
        canvas.Ghost(-58, 10, Scale);
        canvas.Column("Jh Th", 58, -120, Scale);
        canvas.Arrow("M60 2Q46 66-52 22", 11);
        canvas.Button("undo", 0, Buttons, 44);

        using (canvas.At(Third, 0))
        {
            canvas.Column("# #", -58, -120, Scale);
            canvas.LitCard("Ah", 38, -104, Scale, 16);
            // The column goes on at -80, where a fourth card would lie, which leaves the third
            // place, at -93.6, to the ace. Drawn after the ace, these cards lie over it.
            canvas.Column("# # 9c 2h", -58, -80, Scale);
            canvas.Put(Wands.Sparkling, 56, 36, 0.78f, -50);
            canvas.Button("wand", 0, Buttons, 44);
        }
    }
}
