using static Spider.Art.Palette;

namespace Spider.Art;

/// <summary>The card backs: a design inside an ivory border.</summary>
static class CardBacks
{
    const float Border = 5;

    /// <summary>Each draws about the card's centre and is cut off at the border.</summary>
    public static readonly IReadOnlyList<Action<SKCanvas>> Designs =
    [
        EngravedBacks.Crimson, PictureBacks.GoldenWeb, PatternBacks.Peacock, PatternBacks.DecoFans, EngravedBacks.Blue,
        RoseWindowBack.Draw, PictureBacks.MoonOverWaves, PatternBacks.Tartan, PatternBacks.StarTiles,
    ];

    /// <summary>The area of a design, about its own origin.</summary>
    public static SKRect Field =>
        new SKRect(-Cards.Width / 2, -Cards.Height / 2, Cards.Width / 2, Cards.Height / 2).Inset(Border);

    public static void Draw(SKCanvas canvas, int index)
    {
        canvas.Fill(Cards.Outline(), Ivory);
        using (canvas.Inside(Cards.Outline(Border)))
        using (canvas.At(Cards.Width / 2, Cards.Height / 2))
            Designs[index](canvas);
        Cards.DrawEdge(canvas, Ink.Fade(0.55f));
    }

    /// <summary>The frame for a player's own picture.</summary>
    public static void DrawRim(SKCanvas canvas)
    {
        // The picture shows only through wholly clear pixels, so the opening has a hard edge.
        canvas.ClipPath(Cards.Outline(8), SKClipOperation.Difference, antialias: false);
        canvas.Fill(Cards.Outline(), Ivory);
        canvas.Fill(Cards.Outline(Border), Brush.Brass(Cards.Bounds));
        canvas.Stroke(Cards.Outline(Border), DarkBrass, 0.5f);
        canvas.Stroke(Cards.Outline(8), DarkBrass, 1);
        Cards.DrawEdge(canvas, Ink.Fade(0.55f));
    }

    /// <summary>A thick and a thin line just inside the border.</summary>
    public static void DrawKeylines(SKCanvas canvas, Brush brush)
    {
        canvas.Stroke(Shapes.Box(Field.Inset(3), 4), brush, 1.3f);
        canvas.Stroke(Shapes.Box(Field.Inset(5.5f), 2.5f), brush, 0.5f);
    }

    /// <summary>Repeats a drawing over the field, top row first, shifting every other row by half a step.</summary>
    public static void Tile(SKCanvas canvas, float stepX, float stepY, Action<int> drawInRow)
    {
        int rows = (int)(Field.Bottom / stepY) + 3, columns = (int)(Field.Right / stepX) + 2;
        for (int row = -rows; row <= rows; row++)
        {
            for (int column = -columns; column <= columns; column++)
            {
                using var cell = canvas.At((column + (row & 1) / 2f) * stepX, row * stepY);
                drawInRow(row);
            }
        }
    }
}
