/*
 * Puts a crown, tiara or cap on the head as the last step of DrawHead, so that it covers the top
 * of the hair and face. Each is built from back to front: the tall part first, then a band or brim
 * that hides its lower edge, then the jewels. Crown and tiara are symmetrical and mirror their
 * details about x 0, whereas the cap is drawn whole because its plume and brooch are on one side.
 */
namespace Spider.Art;

// Crowns, tiaras and caps, in the head's units.
sealed partial class CourtFigure
{
    void DrawHeadgear()
    {
        // Moves the axis for mirroring 2 to the right, nearer the middle of the face, which is not
        // centred on 0.
        using var seated = canvas.At(2, 0);
        if (rank == Cards.King)
            DrawCrown();
        else if (rank == Cards.Queen)
            DrawTiara();
        else
            DrawCap();
    }

    void DrawCrown()
    {
        // The lining goes first, so the mantle colour shows between the gold points.
        Piece("M-36-44C-52-92 52-92 36-44Z", wear.Mantle);
        switch (suit)
        {
            case Suit.Spades:
                Piece("M-38-42L-50-82L-30-62L-25-88L-12-63L0-92L12-63L25-88L30-62L50-82L38-42Z", wear.Gold);
                canvas.BothSides(() =>
                {
                    Gem(50, -83, 4, wear.Linen);
                    Gem(25, -89, 4, wear.Linen);
                });
                // On the axis, hence outside the mirrored block, which would draw it twice.
                Gem(0, -92, 4.5f, wear.Linen);
                break;
            case Suit.Hearts:
                canvas.BothSides(() =>
                {
                    Band("M36-46C62-78 26-94 0-78", 8, wear.Gold);
                    Beads("M39-50C57-78 26-91 6-81", 2.4f, wear.Linen);
                });
                // The middle arch and the symbol above it cover the join of the two side arches.
                Band("M0-46V-80", 10, wear.Gold);
                Piece(suit.Shape(0, -87, 22), wear.Gold);
                break;
            case Suit.Clubs:
                Piece("M-38-42L-45-72Q-22-44-4-74H4Q22-44 45-72L38-42Z", wear.Gold);
                canvas.BothSides(() => Piece(suit.Shape(44, -77, 24), wear.Gold));
                Piece(suit.Shape(0, -82, 30), wear.Gold);
                break;
            default:
                Piece("M-38-42L-50-84Q-34-60-22-76Q-10-56 0-78Q10-56 22-76Q34-60 50-84L38-42Z", wear.Gold);
                canvas.BothSides(() => Piece(suit.Shape(23, -80, 17), wear.Tunic));
                Piece(suit.Shape(0, -84, 26), wear.Tunic);
                break;
        }

        // Covers the lower ends of all four designs, which stop between -42 and -47.
        Piece("M-40-47Q0-56 40-47L38-31Q0-39-38-31Z", wear.Gold);
        Gem(0, -43.5f, 5, wear.Mantle);
        canvas.BothSides(() =>
        {
            Gem(15, -43, 2.4f, wear.Linen);
            Gem(28, -41, 4, wear.Tunic);
        });
    }

    void DrawTiara()
    {
        // The four outlines share a base from (-33, -44) to (33, -44), which the band below
        // covers. A new outline needs the same base.
        Piece(suit switch
        {
            Suit.Spades => "M-33-44L-42-76L-24-58L-19-78L-9-60L0-80L9-60L19-78L24-58L42-76L33-44Z",
            Suit.Hearts => "M-33-44L-42-72Q-22-52-20-76Q-6-56 0-78Q6-56 20-76Q22-52 42-72L33-44Z",
            Suit.Clubs => "M-33-44Q-48-60-38-72Q-26-72-23-60Q-26-78-12-77Q-6-72 0-78"
                + "Q6-72 12-77Q26-78 23-60Q26-72 38-72Q48-60 33-44Z",
            _ => "M-33-44L-41-66Q-18-64 0-82Q18-64 41-66L33-44Z",
        }, wear.Gold);
        canvas.BothSides(() =>
        {
            // The Diamonds outline is lower at both places. Its edge is near -69 at x 20, so a gem
            // of radius 3.8 centred at -73 rests on it.
            Gem(41, suit == Suit.Diamonds ? -69 : -75, 3.8f, wear.Linen);
            Gem(20, suit == Suit.Diamonds ? -73 : -80, 3.8f, wear.Linen);
        });
        Piece(suit.Shape(0, -86, 19), wear.Mantle);
        Gem(0, -59, 4.5f, wear.Tunic);
        Band("M-33-43Q0-52 33-43", 8, wear.Mantle);
        Beads("M-34-43Q0-52 34-43", 2.7f, wear.Linen);
    }

    void DrawCap()
    {
        // The plume goes first so that the cap and brim overlap its foot.
        Piece("M14-58C10-90 40-102 60-86C72-76 72-58 64-46C62-56 58-60 54-62"
            + "L55-54C48-64 44-66 40-66L41-58C34-64 24-62 14-58Z",
            suit.IsRed() ? wear.Linen : wear.Gold, () =>
                Pen("M18-60C24-86 56-92 64-56M28-76L28-88M38-80L42-92M48-78L56-86M56-72L66-74", 0.55f));
        Piece(suit switch
        {
            Suit.Spades => "M-36-40L-46-76Q-4-90 36-74L40-40Z",
            Suit.Clubs => "M-52-36C-34-52-24-84 4-86C22-84 36-62 42-38Z",
            Suit.Hearts => "M-36-40C-66-50-56-80-14-80C24-82 54-62 40-40Z",
            _ => "M-36-40C-58-50-52-72-34-72C-30-86-8-88-2-80C12-88 30-80 28-70C48-68 50-50 40-40Z",
        }, wear.Mantle, () =>
            Pen("M-22-44Q-34-58-32-78M-6-46Q-12-64-8-86M10-46Q14-62 12-84M26-44Q32-56 30-74", 1.1f, wear.Gold));
        // The brim hides the cap's lower edge across the brow, and its stars turn with the curve.
        Piece("M-41-47Q-2-57 42-46L41-32Q-2-42-39-33Z", wear.Tunic, () =>
            Along("M-40-40Q-2-50 42-39", 10, () => canvas.Fill(Shapes.Star(2, 4.5f, 3.5f), wear.Gold)));
        Gem(24, -47, 8, wear.Gold);
        Gem(24, -47, 4, wear.Mantle);
    }
}
