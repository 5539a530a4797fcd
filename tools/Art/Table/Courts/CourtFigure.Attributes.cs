/*
 * Draws the thing held in a court figure's hand. DrawAttribute sets up the hand's frame, picks one
 * method by rank and suit, runs it, and then draws the hand over the result. The methods share the
 * figure's canvas, suit and wardrobe, and build their objects from the class's outlined pieces,
 * bands and gems. Later shapes cover earlier ones, so the order of calls inside each method is
 * part of the picture. Negative y is up.
 */
namespace Spider.Art;

// What each figure holds. Every attribute is drawn upright with the hand at the origin.
sealed partial class CourtFigure
{
    static readonly SKColor Leaf = Palette.Rgb(0x3F8A4C), Wood = Palette.Rgb(0x8A5A2E);

    void DrawAttribute()
    {
        // The frame lasts until the method returns, so the object and the hand get the same place,
        // scale and tilt.
        using var held = canvas.At(-46, -17, 0.95f, -3);
        // Arms are tried from the top, so the discards mean only what is left: (King, _) is
        // Hearts, (Queen, _) is Diamonds, the (_, suit) arms are Jacks, and the last is the Jack
        // of Diamonds.
        Action draw = (rank, suit) switch
        {
            (Cards.King, Suit.Spades) => DrawSword,
            (Cards.King, Suit.Diamonds) => DrawAxe,
            (Cards.King, Suit.Clubs) => DrawOrb,
            (Cards.King, _) or (Cards.Queen, Suit.Spades) => DrawSceptre,
            (Cards.Queen, Suit.Hearts) => DrawRose,
            (Cards.Queen, Suit.Clubs) => DrawLily,
            (Cards.Queen, _) => DrawFan,
            (_, Suit.Spades) => DrawHalberd,
            (_, Suit.Clubs) => DrawArrow,
            (_, Suit.Hearts) => DrawPennant,
            _ => DrawKey,
        };
        draw();
        // Comes last so that the fingers close over the shaft.
        DrawHand();
    }

    void DrawHand()
    {
        Piece("M-8 2Q-18 10-22 30H0Q4 18 3 7Z", wear.Tunic);
        Band("M-8.5 3.5L1.5 8.5", 3.2f, wear.Linen);
        Piece("M-7 2C-8-2-6-6-2-6H3Q6-5.5 5-3Q6.8-1.5 5.2 0Q6.6 1.8 4.8 3Q5.4 5.6 2 6Q-3 6-7 2Z", wear.Skin);
        Pen("M5-3H0M5.2 0H0M4.8 3H0", 0.6f);
    }

    void DrawSword()
    {
        Piece("M-3.6-9V-45L0-54L3.6-45V-9Z", wear.Steel, () => Pen("M0-10V-50", 0.7f));
        Band("M0-8V9", 3, wear.Gold);
        Band("M-10-11Q0-6 10-11", 2.6f, wear.Gold);
        Gem(0, -8.8f, 2, wear.Tunic);
    }

    void DrawAxe()
    {
        Band("M0-48V12", 2.6f, wear.Gold);
        Piece("M3-44Q-4-43-9-51C-17-44-17-33-9-26Q-4-35 3-34L10-39Z", wear.Steel,
            () => Pen("M-8-47C-13-42-13-35-8-30", 0.6f));
        Gem(0, -39, 2, wear.Mantle);
        Gem(0, -50, 2.2f, wear.Gold);
    }

    void DrawOrb()
    {
        // The staff stops at -26 and the orb's lower edge is at -34 + 8.5 = -25.5, so the orb must
        // follow to cover the end.
        DrawStaff(-26);
        Piece(Shapes.Circle(0, -34, 8.5f), wear.Tunic, () => Band("M-9-35Q0-30 9-35M0-33V-44", 2.2f, wear.Gold));
        Piece(suit.Shape(0, -48, 11), wear.Gold);
    }

    void DrawSceptre()
    {
        DrawStaff(-34);
        canvas.BothSides(() => Piece("M0-34C2-46 12-46 10-38Q8-35 6-37Q7-40 4-38L2-32Z", wear.Gold));
        Piece("M0-54C7-46 3-40 2-33H-2C-3-40-7-46 0-54Z", wear.Gold);
        Gem(0, -33, 2.8f, wear.Mantle);
    }

    /// <summary>
    /// Runs from 12, below the hand, up to top, which is negative. The upper gem sits 4 below the
    /// end: a top of -34 puts it at -30.
    /// </summary>
    void DrawStaff(float top)
    {
        // Invariant formatting keeps the path readable under cultures that write the minus sign or
        // decimal point differently.
        Band(FormattableString.Invariant($"M0 12V{top}"), 2.4f, wear.Gold);
        Gem(0, -11, 2.3f, wear.Gold);
        Gem(0, top + 4, 2.3f, wear.Gold);
    }

    void DrawStem()
    {
        Band("M0 10C1-8-3-20-1-34", 1.4f, Leaf);
        Piece("M-1-18Q-12-18-13-29Q-3-28-1-18ZM-1-21Q8-21 10-30Q0-30-1-21Z", Leaf);
    }

    void DrawRose()
    {
        DrawStem();
        using var bloom = canvas.At(-1, -41);
        canvas.Around(5, () => Piece("M0 0C-11-6-5-12 0-10C5-12 11-6 0 0Z", wear.Emblem.Lighter(0.1f)));
        // These petals point down where the outer ones point up. With five petals 72 degrees
        // apart, that half turn leaves them 36 degrees off, in the outer ring's gaps.
        canvas.Around(5, () => Piece("M0 0C-6.5 3-3 7.5 0 6.3C3 7.5 6.5 3 0 0Z", wear.Emblem.Lighter(0.45f)));
        Gem(0, 0, 2.2f, wear.Gold);
    }

    void DrawLily()
    {
        DrawStem();
        using var bloom = canvas.At(-1, -42);
        canvas.Around(6, () => Piece("M0 0Q-6.5-6 0-12Q6.5-6 0 0Z", wear.Linen, () => Pen("M0 0V-7", 1, wear.Gold)));
        Gem(0, 0, 2.4f, wear.Gold);
    }

    void DrawFan()
    {
        // Outermost plumes go first, so the middle one ends on top. Each turn is undone before the
        // next.
        foreach (int degrees in (int[])[-22, 22, -11, 11, 0])
        {
            using var plume = canvas.At(0, -12, degrees: degrees);
            Piece("M0 0C-8-22-7-36 0-37C7-36 8-22 0 0Z", wear.Tunic.Lighter(0.2f),
                () => Pen("M0 0V-26", 0.8f, wear.Gold));
            Gem(0, -29, 2, wear.Gold);
        }

        DrawStaff(-17);
    }

    void DrawHalberd()
    {
        Band("M0-36V14", 2.4f, Wood);
        Piece("M0-55L3-45L1.5-39Q7-39 10-43Q9-34 2-33H-2Q-6-33-9-27Q-15-36-9-45Q-6-39-1.5-39L-3-45Z", wear.Steel);
        Piece("M0-32L4-23H-4Z", wear.Tunic);
        Gem(0, -32, 1.8f, wear.Gold);
    }

    void DrawArrow()
    {
        Band("M0-44V14", 1.8f, Wood);
        Piece("M0-54Q6-46 7-37L0-41L-7-37Q-6-46 0-54Z", wear.Steel, () => Pen("M0-52V-41", 0.6f));
        canvas.BothSides(() => Piece("M1-27L6-22V-10L1-14Z", wear.Linen,
            () => Pen("M1-23L6-18M1-19L6-14", 1.4f, wear.Tunic)));
    }

    void DrawPennant()
    {
        // The cloth flies to one side only, and the pole drawn later covers its edge at x 0.
        Piece("M0-45C-6-48-10-42-17-44L-12-37L-18-30C-10-28-6-34 0-31Z", wear.Tunic);
        canvas.Fill(suit.Shape(-6.5f, -38.5f, 6.5f), wear.Linen);
        Band("M0-46V14", 2.2f, wear.Gold);
        Piece("M0-55Q4.5-49 0-45Q-4.5-49 0-55Z", wear.Steel);
    }

    void DrawKey()
    {
        Piece("M0-50H-11V-46H-7V-43H-11V-39H-7V-36H0Z", wear.Gold);
        Band("M0-52V4", 3, wear.Gold);
        Piece(suit.Shape(0, -19, 19), wear.Gold);
        // Same centre as the larger symbol, which leaves a gold rim around the tunic colour.
        Piece(suit.Shape(0, -19, 9), wear.Tunic);
    }
}
