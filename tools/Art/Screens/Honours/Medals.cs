/*
 * Paints the medals and the blank level plates. Pictures makes one picture for each entry of
 * Grades and Plates, and the index of the entry is both the number in the name and the grade given
 * to Draw or Plate. That grade picks the finishes and also the shape, so the order of both tables
 * is part of the design.
 */
using static Spider.Art.Finish;
using static Spider.Art.Shapes;
using static Spider.Art.Staging;

namespace Spider.Art;

/// <summary>The six medals, from bronze to king, and the plates that carry a level's digit.</summary>
static class Medals
{
    /// <summary>
    /// These are positions in Grades, so they must move with its rows.
    /// </summary>
    const int FirstStarred = 3, Diamond = 4, King = 5;

    static readonly (Finish Metal, Finish Ribbon)[] Grades =
        [(Bronze, Emerald), (Silver, Sapphire), (Gold, Ruby), (Platinum, Amethyst), (Silver, Ice), (Gold, Amethyst)];

    static readonly (Finish Metal, Finish Enamel)[] Plates =
        [(Bronze, Baize), (Silver, Sapphire), (Gold, Ruby), (Gold, Amethyst)];

    public static IEnumerable<Picture> Pictures() =>
    [
        .. Grades.Select((_, grade) => Centred($"medal{grade}", 128, 128, canvas => Draw(canvas, grade))),
        .. Plates.Select((_, grade) => Centred($"level_badge{grade}", 90, 90, canvas => Plate(canvas, grade))),
    ];

    /// <summary>A medal that fills 128 × 128.</summary>
    public static void Draw(SKCanvas canvas, int grade)
    {
        // Grades outside 0 to 5 throw here, before anything is drawn.
        var (metal, ribbon) = Grades[grade];
        canvas.BothSides(() =>
        {
            canvas.Emboss(Svg("M2 10L28 0L47 48L30 45L21 60Z"), ribbon, 1.5f);
            canvas.Stroke(Svg("M16 8L30 43"), Palette.Ivory.Fade(0.8f), 3.5f);
        });
        // The ribbons are already down, so only the disc and its ornaments move up by 11 and lie
        // over them.
        using var centred = canvas.At(0, -11);
        bool starred = grade >= FirstStarred;
        if (starred)
            canvas.CutStar(0, 0, 50, metal, grade * 4 - 4, 0.78f);
        // Lower grades have a scalloped edge that deepens by 0.9 a grade, starting from 0; starred
        // ones get a smaller plain disc so that the star behind shows.
        canvas.Emboss(starred ? Circle(0, 0, 39) : Rosette(45, grade * 0.9f, 20), metal);
        canvas.Sink(Circle(0, 0, 34), grade switch { Diamond => Sapphire, King => Ruby, _ => metal.Dimmed(0.6f) });
        if (grade == King)
            canvas.Put(Regalia.GoldCrown, 0, -2, 0.62f);
        else if (grade == Diamond)
            Brilliant(canvas);
        else
            canvas.CutStar(0, 1, 28, metal);
    }

    static void Brilliant(SKCanvas canvas)
    {
        // The eight facets below tile this outline exactly, five above y = -5 and three meeting at
        // (0, 27). A corner that moves must move in each facet that shares it, or the body shows
        // through.
        canvas.Emboss(Svg("M-15-19H15L27-5L0 27L-27-5Z"), Ice, 1.5f);
        (string Facet, float Lit)[] facets = [("M-15-19L-11-5H-27Z", 0.9f), ("M-15-19H0L-11-5Z", 0.2f),
            ("M0-19L11-5H-11Z", 1), ("M0-19H15L11-5Z", 0.1f), ("M15-19L27-5H11Z", 0.5f),
            ("M-27-5H-11L0 27Z", -0.2f), ("M-11-5H11L0 27Z", 0.35f), ("M11-5H27L0 27Z", -0.7f)];
        foreach (var (facet, lit) in facets)
            canvas.Fill(Svg(facet), Ice.Tone(lit));
        canvas.Glint(15, -18, 11);
    }

    static void Plate(SKCanvas canvas, int grade)
    {
        var (metal, enamel) = Plates[grade];
        if (grade >= 2)
            canvas.CutStar(0, 0, 42, metal, grade * 4, 0.8f);
        // Plates 2 and 3 shrink the disc to 35 to leave the points of their star of 42 in view.
        canvas.Emboss(grade == 1 ? Rosette(38, 1.5f, 12) : Circle(0, 0, grade == 0 ? 38 : 35), metal);
        canvas.Sink(Circle(0, 0, 30), enamel.Dimmed(0.35f));
    }
}
