namespace Spider.Art;

/// <summary>Draws whole cards, with their top left corner at the origin.</summary>
static class Cards
{
    public const float Width = 143, Height = 217.36f, Corner = 10;
    public const int Ace = 0, Jack = 10, Queen = 11, King = 12;
    public const int DefaultStyle = 4;

    public static SKRect Bounds => new(0, 0, Width, Height);

    /// <summary>The card's shape, or a shape parallel to its edge.</summary>
    public static SKPath Outline(float inset = 0) => Shapes.Box(Bounds.Inset(inset), Math.Max(Corner - inset * 0.8f, 2));

    /// <summary>Draws a face; <paramref name="number"/> runs from 0, the Ace, to 12, the King.</summary>
    public static void DrawFace(SKCanvas canvas, Suit suit, int number, int style = DefaultStyle)
    {
        var ink = suit.IsRed() ? Palette.CardRed : Palette.Ink;
        canvas.Fill(Outline(), Palette.Ivory);
        canvas.Fill(Lettering.Outline("A 2 3 4 5 6 7 8 9 10 J Q K".Split(' ')[number], Lettering.Serif, 36).Placed(8, 44), ink);
        canvas.Fill(suit.Shape(116, 26, 38), ink);
        canvas.Fill(suit.Shape(Width / 2, 135, 90), ink);
        DrawEdge(canvas, Palette.Ink.Fade(0.45f));
    }

    public static void DrawBack(SKCanvas canvas, int index = 0)
    {
        canvas.Fill(Outline(), Palette.Ivory);
        canvas.Fill(Outline(6), Palette.CardRed.Darker(0.3f));
        DrawEdge(canvas, Palette.Ink.Fade(0.45f));
    }

    /// <summary>The hairline that tells overlapping cards apart.</summary>
    public static void DrawEdge(SKCanvas canvas, SKColor color) => canvas.Stroke(Outline(0.55f), color, 1.1f);
}
