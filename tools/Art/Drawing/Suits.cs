/*
 * Keeps each suit symbol as SVG path data drawn round the origin, about 100 units high, which
 * Shape scales and then moves to where it is wanted.
 */
namespace Spider.Art;

/// <summary>
/// The order is relied on: CardProps casts a letter's position in "dchs" to a suit, and the
/// calendar casts 0 to 3.
/// </summary>
enum Suit { Diamonds, Clubs, Hearts, Spades }

/// <summary>The four suit symbols.</summary>
static class Suits
{
    /// <summary>
    /// From -53 to 53 this is 106 units high, so a size of 26 gives 27.56.
    /// </summary>
    const string Diamond = "M0-53Q17-23 41 0Q17 23 0 53Q-17 23-41 0Q-17-23 0-53Z";

    const string Heart = "M0-24C4-38 13-46 25-46C39-46 48-35 48-21C48 5 17 19 0 49"
        + "C-17 19-48 5-48-21C-48-35-39-46-25-46C-13-46-4-38 0-24Z";

    const string Spade = "M0-51C14-26 45-13 45 11C45 24 36 32 25 32C16 32 8 27 4 19C5 33 9 43 19 50H-19"
        + "C-9 43-5 33-4 19C-8 27-16 32-25 32C-36 32-45 24-45 11C-45-13-14-26 0-51Z";

    const string Club = "M0-50C13-50 22-40 22-28C22-20 18-14 11-7C17-11 22-13 28-13C40-13 49-3 49 9C49 22 39 32 27 32"
        + "C17 32 8 26 4 16C4 32 9 43 19 50H-19C-9 43-4 32-4 16C-8 26-17 32-27 32C-39 32-49 22-49 9"
        + "C-49-3-40-13-28-13C-22-13-17-11-11-7C-18-14-22-20-22-28C-22-40-13-50 0-50Z";

    public static bool IsRed(this Suit suit) => suit is Suit.Diamonds or Suit.Hearts;

    /// <summary>The symbol, centred on a point and about <paramref name="size"/> high.</summary>
    public static SKPath Shape(this Suit suit, float x = 0, float y = 0, float size = 100) =>
        Shapes.Svg(suit switch
        {
            Suit.Diamonds => Diamond,
            Suit.Clubs => Club,
            Suit.Hearts => Heart,
            _ => Spade,
        }).Placed(x, y, size / 100);
}
