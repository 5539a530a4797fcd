/*
 * Builds the coat of arms for each level from its rank, its step within the rank and three
 * finishes. Levels holds the crests in order, and Pictures names each by its position there. Draw
 * sets the scale and then paints from back to front, calling Wing, Arms, Banner and Stars as the
 * rank allows. The crest itself is not changed by drawing.
 */
using static Spider.Art.Finish;
using static Spider.Art.Shapes;
using static Spider.Art.Staging;

namespace Spider.Art;

/// <summary>A level's coat of arms, 220 across. Each rank adds an ornament, each level within it a star.</summary>
sealed record Crest(int Rank, int Step, Finish Metal, Finish Field, Finish Stone)
{
    /// <summary>
    /// Ranks are compared with &gt;= and &lt;, so their order matters as much as their values. Rank
    /// 0, the plainest, has no name here.
    /// </summary>
    const int LevelsInRank = 4, Bannered = 1, Wreathed = 2, Winged = 3, Jewelled = 4, Crowned = 5, Radiant = 6;

    static readonly SKPath Shield = Svg("M0-58C14-48 32-46 48-48C52 6 44 40 0 64C-44 40-52 6-48-48C-32-46-14-48 0-58Z");

    /// <summary>
    /// The position in this array is the rank. It must stay above Levels, because static fields are
    /// set in textual order and Levels reads it.
    /// </summary>
    static readonly (Finish Metal, Finish Field)[] EarlyRanks =
        [(Iron, Oak), (Bronze, Emerald), (Silver, Sapphire), (Gold, Ruby), (Platinum, Amethyst)];

    /// <summary>
    /// The position is the number in the picture's name: five early ranks of four steps fill 0 to
    /// 19, so level 13 is rank 3, step 1, and the listed crests follow as 20 to 26. Inserting one
    /// renumbers all after it.
    /// </summary>
    static readonly Crest[] Levels =
    [
        .. EarlyRanks.SelectMany((colors, rank) => Enumerable.Range(0, LevelsInRank)
            .Select(step => new Crest(rank, step, colors.Metal, colors.Field, Ice))),
        new(Crowned, 0, Gold, Jet, Amethyst),
        new(Crowned, 1, Gold, Jet, Ruby),
        new(Radiant, 0, Bronze, Baize, Emerald),
        new(Radiant, 1, Bronze, Emerald, Emerald),
        new(Radiant, 1, Silver, Jet, Sapphire),
        new(Radiant, 2, Silver, Sapphire, Sapphire),
        new(Radiant, 4, Gold, Ruby, Ruby),
    ];

    public static IEnumerable<Picture> Pictures() =>
        Levels.Select((crest, level) => Centred($"level_logo{level}", 220, 220, crest.Draw).Lossy());

    void Draw(SKCanvas canvas)
    {
        // The plainer the arms, the larger they are drawn, so that every level fills its picture.
        var (drop, scale) = Rank switch
        {
            0 => (-4, 1.4f),
            Bannered or Wreathed => (-10, 1.15f),
            < Crowned => (0, 1),
            _ => (11, 0.95f),
        };
        using var placed = canvas.At(0, drop, scale);
        // The star gains two for each step, from 14 up to 22 at step 4, and lies behind all that
        // follows.
        if (Rank == Radiant)
        {
            canvas.Glow(0, -12, 110, Metal.Bright);
            canvas.CutStar(0, -12, 104, Stone with { Bright = Stone.Tone(0.4f) }, 14 + Step * 2, 0.74f);
        }

        if (Rank >= Winged)
            canvas.BothSides(() => Wing(canvas));
        // This test is for equality because wings take the place of the wreath at the next rank; a
        // smaller laurel returns from Crowned on.
        if (Rank == Wreathed)
            canvas.Put(c => Regalia.Laurel(c, 72, Metal, 6 + Step), 0, -2);
        if (Rank >= Crowned)
            canvas.Put(c => Regalia.Laurel(c, 70, Metal, 4), 0, 6);

        Arms(canvas);
        if (Rank >= Bannered)
            Banner(canvas);
        Stars(canvas);
        // The gem's last argument uses whole division, so steps 0 to 3 give 4, 4, 6 and 6, while
        // its size grows at each step.
        if (Rank >= Crowned)
            canvas.Put(c => Regalia.Crown(c, Metal, Stone), 0, -78, 0.92f + Step * 0.03f);
        else if (Rank == Jewelled)
            canvas.Gem(0, -60, 12 + Step * 1.5f, Stone, Metal, 4 + Step / 2 * 2);
    }

    void Arms(SKCanvas canvas)
    {
        canvas.Emboss(Shield, Metal, 3);
        // The field is the shield at 0.82, and the beads below run at 0.91, the middle of the
        // metal rim that is left.
        var field = Shield.Placed(0, 0, 0.82f);
        canvas.Sink(field, Field, 3);
        using (canvas.Inside(field))
        {
            // Covers x from 0 to 60, so only the right half darkens; the clip trims it to the
            // field.
            canvas.Fill(Slab(30, 0, 60, 140), SKColors.Black.Fade(0.16f));
            if (Rank >= Wreathed)
                canvas.Stroke(WebMotif.Web(70), Metal.Bright.Fade(0.22f), 0.8f);
        }

        foreach (var (point, _) in Shield.Placed(0, 0, 0.91f).Steps(Rank == 0 ? 34 : 17))
            canvas.Bead(point.X, point.Y, 1.6f, Metal);
        if (Rank >= Crowned)
        {
            // The dark spider, slightly lower, must precede the metal one to serve as its shadow.
            canvas.Put(c => WebMotif.Spider(c, 74, Field.Edge), 0.5f, 2);
            WebMotif.Spider(canvas, 74, Metal.Sheen(new(-40, -40, 40, 70)));
        }
        else
        {
            // Only ranks below Crowned come here, and their steps run from 0 to 3, one for each
            // suit; the step of 4 in Levels never reaches this cast.
            canvas.Emboss(((Suit)Step).Shape(0, Rank == 0 ? -8 : -2, Rank == 0 ? 44 : 52), Rank == 0 ? Pearl : Metal);
        }
    }

    void Wing(SKCanvas canvas)
    {
        var feather = Svg("M0 6C30 14 76 12 100-12C70-8 30-12 0-6Z");
        // Rank 3 starts with 4 feathers, rank 4 ends with 6, and rank 6 would reach 9 at step 4
        // but is held at 8. The span is capped in the same way.
        int count = Math.Min(8, Rank + 1 + Step / 2);
        float span = Math.Min(0.86f, 0.66f + (Rank - Winged) * 0.07f + Step * 0.02f);
        foreach (float layer in (float[])[1, 0.64f])
        {
            // Counting down paints the first and longest feather last, over its neighbours. The
            // shorter second layer then covers the roots of the first.
            for (int i = count - 1; i >= 0; i--)
            {
                using var placed = canvas.At(38, -14 + i * 4, span * layer * (1 - i * 0.052f), -40 + i * 14);
                canvas.Emboss(feather, Metal, 2);
                canvas.Stroke(Svg("M10 0Q50 4 84-5"), Metal.Shade.Fade(0.6f), 1.2f);
            }
        }
    }

    void Banner(SKCanvas canvas)
    {
        var cloth = Rank >= Crowned ? Stone : Field;
        // The tails come before the band, which hides their inner ends.
        canvas.BothSides(() =>
            canvas.Emboss(Svg("M40 52L76 42L70 57L83 66L46 77Z"), Metal, 1.5f, cloth.Tone(-0.5f)));
        var band = Svg("M-54 42Q0 58 54 42L58 66Q0 83-58 66Z");
        canvas.Emboss(band, Metal, 2);
        canvas.Sink(Svg("M-51 46Q0 61 51 46L54 64Q0 79-54 64Z"), cloth, 1.2f);
    }

    void Stars(SKCanvas canvas)
    {
        // Rank 0 starts without a star, so it shows 0 to 3; the others show one more than their
        // step.
        int count = Rank == 0 ? Step : Step + 1;
        for (int i = 0; i < count; i++)
        {
            // Places are centred on 0: four stars get -1.5, -0.5, 0.5 and 1.5. The square lifts
            // the outer ones along a curve, so with five the last is at x 40, y 57.3.
            float place = i - (count - 1) / 2f;
            if (Rank == 0)
                canvas.CutStar(place * 16, 28 - place * place * 4, 7.5f, Gold);
            else
                canvas.CutStar(place * 20, 62.5f - place * place * 1.3f, 9.5f, Metal);
        }
    }
}
