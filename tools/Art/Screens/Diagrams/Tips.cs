/*
 * Draws the pictures that go with the tips, and two small portraits of the table. Pictures pairs
 * each name and size with the method that paints it, and the painters do not call one another.
 * They share Tableau, which HideButtons lays out large and Portrait lays out small in one row or
 * two, and Arc, which gives Rewind and Chart their rings. Coordinates count from the centre of the
 * picture, with y growing downwards.
 */
using static Spider.Art.Finish;
using static Spider.Art.Shapes;
using static Spider.Art.Staging;

namespace Spider.Art;

/// <summary>The pictures of the tips, and of the choice between one row of columns and two.</summary>
static class Tips
{
    const float Width = 640, Height = 360;

    /// <summary>
    /// Each string is one column, and # is a card that lies face down. HideButtons centres on
    /// exactly ten columns and Portrait joins the first with the last, so a change of count or
    /// order shows in both.
    /// </summary>
    static readonly string[] Tableau =
    [
        "# # Ks Qs Js", "# # # 7h", "# 9s 8s", "# # # 4h 3h", "# # Qh", "# # # 6s 5s 4s", "# Th", "# # 2s As",
        "# # # Jh", "# # 8h 7h",
    ];

    /// <summary>
    /// Themes is about 760 × 420, so the scale of 0.74 makes it about 562 × 311 and it fits the
    /// frame of 640 × 360.
    /// </summary>
    public static IEnumerable<Picture> Pictures() =>
    [
        Marks.Framed("tip_undo", Width, Height, Rewind),
        Marks.Framed("tip_screen", Width, Height, HideButtons),
        Marks.Framed("tip_theme", Width, Height, canvas => canvas.Put(Themes, 0, -2, 0.74f)),
        Marks.Framed("tip_statistics", Width, Height, Chart),
        Marks.Framed("tip_cardface", Width, Height, LargeIndex),
        Centred("columns_one", 150, 210, canvas => Portrait(canvas, 1)) with { Density = 3, Quality = 92 },
        Centred("columns_two", 150, 210, canvas => Portrait(canvas, 2)) with { Density = 3, Quality = 92 },
    ];

    /// <summary>A fan of backs behind a fan of faces, about 760 × 420.</summary>
    public static void Themes(SKCanvas canvas)
    {
        canvas.Fan("#1 #2 #3 #4 #5 #6 #7", 0, -100, 1, 8, 640);
        canvas.Fan("As Kh Qc Jd Ks", 0, 72, 0.98f, 10, 600, 0, 1, 2, 3, 4);
    }

    /// <summary>
    /// One point per degree, both ends included: 270 degrees take 271 points.
    /// </summary>
    static SKPath Arc(float radius, int degrees) =>
        Line(Enumerable.Range(0, degrees + 1).Select(i => Polar(radius, i)));

    static void Rewind(SKCanvas canvas)
    {
        string[] undone = ["7s", "8s", "9s"];
        for (int i = 0; i < undone.Length; i++)
            canvas.Card(undone[i], 28 + i * 96, 50 + i * 4, 0.68f, i * 7 - 7);
        // A second loop keeps the arrows above all three cards; drawn in the first, an arrow could
        // be covered by the next card.
        for (int i = 0; i < undone.Length; i++)
            canvas.Arrow(Svg("M40-40Q0-100-44-44").Placed(i * 98 + 16, 0), 11);
        canvas.Emboss(Svg("M0 0L30-19V0L60-19V19L30 0V19Z").Placed(84, -126), Gold);

        // From here to the end of the method the origin is the centre of the button, so nothing
        // placed by the whole picture may follow.
        using var button = canvas.At(-180, -36);
        canvas.Stroke(Circle(0, 0, 90), Palette.Night.Fade(0.5f), 12);
        canvas.Blur(Circle(0, 0, 92), Light.Warm.Fade(0.25f), 12);
        canvas.Stroke(Arc(90, 290), Gold.Tone(0.4f), 10);
        canvas.Button("undo", 0, 0, 72);
        canvas.Tap(30, 44, 1.05f, -12);
    }

    static void HideButtons(SKCanvas canvas)
    {
        // Taking away 4.5, half of the nine gaps between ten columns, centres them: x runs from
        // -270 to 270.
        for (int column = 0; column < Tableau.Length; column++)
            canvas.Column(Tableau[column], (column - 4.5f) * 60, -122, 0.37f);
        canvas.Fill(Slab(0, 136, 440, 68, 34), Palette.Night.Fade(0.75f));
        string[] buttons = ["settings", "theme", "newgame", "hint", "undo"];
        for (int i = 0; i < buttons.Length; i++)
            canvas.Button(buttons[i], (i - 2) * 88, 136, 27);
        canvas.Arrow("M-266 100V168", 12);
        canvas.Arrow("M266 168V100", 12);
        canvas.Tap(-30, 22, 0.85f, -72);
    }

    static void Chart(SKCanvas canvas)
    {
        const float Floor = 134;
        float[] bars = [56, 92, 78, 134, 162, 206];
        canvas.Fill(Slab(-108, Floor, 364, 3), Palette.Ivory.Fade(0.7f));
        for (int line = 1; line < 6; line++)
            canvas.Fill(Slab(-108, Floor - line * 52, 364, 1), Palette.Ivory.Fade(0.16f));
        // Each point floats 29 above its bar: the bar of 206 stands from 131 up to -75, and its
        // point is at -104.
        var trend = bars.Select((height, i) => new SKPoint(i * 58 - 253, Floor - height - 32)).ToList();
        foreach (var (bar, point) in bars.Zip(trend))
            canvas.Lathe(Slab(point.X, Floor - bar / 2 - 3, 38, bar, 5), bar == bars.Max() ? Gold : Emerald);
        canvas.Stroke(Line(trend), Palette.Ivory, 3.5f);
        foreach (var point in trend)
            canvas.Bead(point.X, point.Y, 7, Gold);
        // The crown follows the last bar, not the highest, so the two agree only while the numbers
        // end with their maximum.
        canvas.Put(Regalia.GoldCrown, trend[^1].X, trend[^1].Y - 20, 0.7f);

        // The origin moves to the dial, which is why the bars and the crown have to be drawn
        // before this.
        using var dial = canvas.At(200, -30);
        canvas.Stroke(Circle(0, 0, 76), Palette.Night.Fade(0.6f), 28);
        canvas.Stroke(Arc(76, 270), Gold.Sheen(new(-90, -90, 90, 90)), 21);
        canvas.Put(Regalia.Trophy, 0, 0, 0.3f);
        for (int i = -1; i <= 1; i++)
            canvas.CutStar(i * 58, 140 - Math.Abs(i) * 8, 26, Gold);
    }

    static void LargeIndex(SKCanvas canvas)
    {
        string[] run = ["Qh", "Js", "Th"];
        for (int i = 0; i < run.Length; i++)
            canvas.Card(run[i], -196, i * 52 - 52, 0.86f, 0, style: 0);
        canvas.Arrow("M-104 0H-14", 17);
        canvas.Glow(146, 0, 220, Light.Warm.Fade(0.25f));
        canvas.LitColumn(string.Join(' ', run), 110, -54, 0.9f);
        canvas.Verdict(true, 240, 0, 34);
    }

    static void Portrait(SKCanvas canvas, int rows)
    {
        var table = Slab(0, 0, 146, 206, 12);
        canvas.Fill(table, Baize.Dome(table.Bounds));
        canvas.Stroke(table, Palette.Brass, 2);
        int perRow = Tableau.Length / rows;
        // Ten columns in one row are 13.6 apart, five in each of two rows 27.2, and a card takes
        // nine tenths of that. The number of rows must divide ten, or the remainder starts another
        // row.
        float pitch = 136f / perRow, scale = pitch * 0.9f / Cards.Width;
        for (int i = 0; i < 3; i++)
            canvas.Card("#", 50 + i * 4, -86, 0.085f);
        for (int i = 0; i < Tableau.Length; i++)
        {
            // In a single row each column also takes the open cards of its opposite, so the first
            // becomes "# # Ks Qs Js 8h 7h". Replace removes a back together with its space, so a
            // back must not end a column.
            string column = rows == 1 ? Tableau[i] + " " + Tableau[^(i + 1)].Replace("# ", "") : Tableau[i];
            // With two rows, i = 7 is the third place of the lower row: x 0, y 32.
            canvas.Column(column, (i % perRow - (perRow - 1) / 2f) * pitch, -68 + rows * 8 + i / perRow * 84, scale);
        }
    }
}
