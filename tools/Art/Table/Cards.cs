namespace Spider.Art;

/// <summary>Draws whole cards, with their top left corner at the origin.</summary>
static class Cards
{
    public const float Width = 143, Height = 217.36f, Corner = 10;
    public const int Ace = 0, Jack = 10, Queen = 11, King = 12;
    public const int DefaultStyle = 4;

    public static SKRect Bounds => new(0, 0, Width, Height);

    /// <summary>The card's shape, or a shape parallel to its edge.</summary>
    public static SKPath Outline(float inset = 0) =>
        Shapes.Box(Bounds.Inset(inset), Math.Max(Corner - inset * 0.8f, 2));

    /// <summary>Draws a face; <paramref name="number"/> runs from 0, the Ace, to 12, the King.</summary>
    public static void DrawFace(SKCanvas canvas, Suit suit, int number, int style = DefaultStyle) =>
        FaceStyle.All[style].Draw(canvas, suit, number);

    public static void DrawBack(SKCanvas canvas, int index = 0) => CardBacks.Draw(canvas, index);

    /// <summary>The hairline that tells overlapping cards apart.</summary>
    public static void DrawEdge(SKCanvas canvas, SKColor color) => canvas.Stroke(Outline(0.55f), color, 1.1f);
}
