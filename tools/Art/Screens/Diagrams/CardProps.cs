namespace Spider.Art;

/// <summary>
/// Lays real cards out for a picture, each by its centre. A card is written as rank and suit ("Ks", "Th"), and
/// a back as "#" with an optional design number.
/// </summary>
static class CardProps
{
    const string Ranks = "A23456789TJQK", SuitLetters = "dchs";
    const float FaceStep = 60, BackStep = 20;

    /// <summary>The outline of a card centred on the origin.</summary>
    public static SKPath Shape(float inset = 0) => Cards.Outline(inset).Placed(-Cards.Width / 2, -Cards.Height / 2);

    public static void Card(this SKCanvas canvas, string card, float x, float y, float scale, float degrees = 0,
        int style = Cards.DefaultStyle)
    {
        using var placed = canvas.At(x, y, scale, degrees);
        canvas.Blur(Shape().Placed(0, 2), SKColors.Black.Fade(0.42f), 4);
        canvas.Translate(-Cards.Width / 2, -Cards.Height / 2);
        if (card[0] == '#')
            Cards.DrawBack(canvas, card.Length > 1 ? card[1] - '0' : 0);
        else
            Cards.DrawFace(canvas, (Suit)SuitLetters.IndexOf(card[1]), Ranks.IndexOf(card[0]), style);
    }

    public static void LitCard(this SKCanvas canvas, string card, float x, float y, float scale, float degrees = 0) =>
        canvas.LitColumn(card, x, y, scale, degrees);

    /// <summary>Draws a column from its first card's centre, and answers the y of its last card.</summary>
    public static float Column(this SKCanvas canvas, string cards, float x, float y, float scale)
    {
        float last = y;
        foreach (string card in cards.Split(' '))
        {
            canvas.Card(card, x, last = y, scale);
            y += (card[0] == '#' ? BackStep : FaceStep) * scale;
        }

        return last;
    }

    /// <summary>A column with one glow round all of it.</summary>
    public static void LitColumn(this SKCanvas canvas, string cards, float x, float y, float scale, float degrees = 0)
    {
        using var placed = canvas.At(x, y, scale, degrees);
        float drop = canvas.Column(cards, 0, 0, 1);
        Effects.Halo(canvas, Staging.Slab(0, drop / 2, Cards.Width, Cards.Height + drop, Cards.Corner));
    }

    /// <summary>Spreads cards like a hand; the point is the centre of the middle card.</summary>
    public static void Fan(this SKCanvas canvas, string cards, float x, float y, float scale, float degreesApart,
        float reach = 300, params int[] styles)
    {
        string[] hand = cards.Split(' ');
        for (int i = 0; i < hand.Length; i++)
        {
            using var turned = canvas.At(x, y + reach * scale, scale, (i - (hand.Length - 1) / 2f) * degreesApart);
            canvas.Card(hand[i], 0, -reach, 1, 0, i < styles.Length ? styles[i] : Cards.DefaultStyle);
        }
    }

    /// <summary>A dashed outline where a card was, or is to go.</summary>
    public static void Ghost(this SKCanvas canvas, float x, float y, float scale)
    {
        using var placed = canvas.At(x, y, scale);
        canvas.Fill(Shape(), SKColors.Black.Fade(0.2f));
        canvas.Dashes(Shape(), Palette.Ivory.Fade(0.6f), 3.5f);
    }
}
