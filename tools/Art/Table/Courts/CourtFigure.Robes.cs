/*
 * Dresses the figure from the shoulders to the waist. DrawBody runs once for each half, between
 * the two head layers: it puts down the mantle and tunic with their clipped patterns, then the
 * trimmings of the rank. DrawSash runs once, after both halves, and hides the seam where they
 * meet. Right-hand details are mirrored, and several edges keep their path in a constant so that a
 * band and its ornaments follow the same line.
 */
namespace Spider.Art;

// Mantles, tunics, collars and the sash.
sealed partial class CourtFigure
{
    const string Lapel = "M17-35C27-28 25-10 17 12";
    /// <summary>
    /// Lies along x, the direction of travel, so Along turns each tail to follow the fur.
    /// </summary>
    const string ErmineTail = "M-1.5 0Q1-2 3.5 0Q1 2-1.5 0ZM-2.2-1.8l1.2.6l-.4-1.2ZM-2.2 1.8l1.2-.6l-.4 1.2Z";

    void DrawBody()
    {
        // Only the right half is given; Symmetric adds the left. The cloth goes down to 14 because
        // the seam slopes: 74 out from the centre it is 74 × tan 7° = 9.1 lower on one side, and a
        // shorter mantle would leave a gap.
        string shoulders = rank switch
        {
            Cards.King => "M0-40L16-40C30-39 44-38 54-32C64-26 72-14 74 14H0Z",
            Cards.Queen => "M0-30L14-31C24-30 30-29 35-27C50-29 60-16 63 14H0Z",
            _ => "M0-36L14-35L33-32C56-32 70-20 73 14H0Z",
        };
        // The cape goes under the mantle, which overlaps its inner edge.
        if (rank == Cards.Queen)
            canvas.BothSides(DrawQueensCape);
        Piece(Shapes.Svg(shoulders).Symmetric(), wear.Mantle, DrawBrocade);
        Piece("M-17-32H17C27-26 25-10 17 12H-17C-25-10-27-26-17-32Z", wear.Tunic, DrawTunicPattern);
        if (rank == Cards.King)
            DrawKingsRegalia();
        else if (rank == Cards.Queen)
            DrawQueensBodice();
        else
            DrawJacksDoublet();
    }

    void DrawKingsRegalia()
    {
        canvas.BothSides(() =>
        {
            const string Hem = "M30-37C40-36 47-34 53-30.5C63-24 70-13 72 14";
            Band(Hem, 4, wear.Gold);
            Along(Hem, 6, () => Gem(0, 0, 1, wear.Tunic));
            // Laid after the hem so that the fur covers its upper end.
            Piece("M12-40L30-37C38-24 34-6 27 14H15C22-6 23-24 12-40Z", wear.Linen);
            Along("M21-37C31-24 28-6 21 14", 8.5f, () => canvas.Fill(Shapes.Svg(ErmineTail), wear.Line));
        });
        Beads("M-20-27C-14-8 14-8 20-27", 1.7f, wear.Gold);
    }

    void DrawQueensCape()
    {
        const string Hem = "M24-32C52-39 70-26 73 14";
        // The hem is an open path for the beads; the suffix closes it into an area for the cape.
        Piece(Hem + "H24Z", wear.Tunic);
        Beads(Hem, 1.3f, wear.Linen);
    }

    void DrawQueensBodice()
    {
        canvas.BothSides(() =>
        {
            Band("M36-28C31-18 33-6 38 12", 2, wear.Gold);
            Band("M17-29C25-22 23-8 15 12", 5.5f, wear.Gold);
            Along("M17-29C25-22 23-8 15 12", 6, () => Gem(0, 0, 1.3f, wear.Mantle));
        });
        Band("M-14-29Q1-13 16-29", 3.5f, wear.Linen);
    }

    void DrawJacksDoublet()
    {
        canvas.BothSides(() =>
        {
            Piece("M33-32C47-41 66-32 68-14Q50-22 36-14Q31-22 33-32Z", wear.Tunic, () =>
                Pen("M37-35Q40-26 40-14M43-37Q49-28 47-16M50-37Q57-28 55-16M58-34Q64-26 62-14", 3, wear.Gold));
            Band("M36-14Q50-22 68-14", 2.4f, wear.Gold);
            Band(Lapel, 5, wear.Gold);
            Along(Lapel, 4, () => Pen("M-1-2L1 0L-1 2", 0.7f));
        });

        // A pleated ruff.
        Along("M-15-35Q1-23 18-35", 4.2f, () => Piece(Shapes.Oval(0, 0.5f, 2.6f, 5), wear.Linen));
    }

    void DrawBrocade()
    {
        const float Pitch = 10;
        var motif = BrocadeMotif();
        // The grid spans 80 to each side and from -48 to 18, more than the mantle, whose clip
        // trims the excess.
        for (int row = -8; row <= 3; row++)
        {
            for (int column = -8; column <= 8; column++)
            {
                // Odd rows move by half a pitch: row -7, column 0 lands at (5, -42). The bit test
                // gives 1 for negative odd rows too, where a remainder would give -1.
                var placed = motif.Placed((column + (row & 1) / 2f) * Pitch, row * Pitch * 0.6f);
                canvas.Fill(placed, wear.Gold.Fade(0.9f));
            }
        }
    }

    /// <summary>
    /// Motifs are filled, not stroked, so open lines are thickened into areas first.
    /// </summary>
    SKPath BrocadeMotif() => (wear.Geometric, suit) switch
    {
        (true, Suit.Hearts or Suit.Clubs) =>
            Shapes.Svg("M-5 3A5 6 0 0 1 5 3M0 7V-1M0 7L-2.6 0M0 7L2.6 0").Thickened(0.55f),
        (true, _) => Shapes.Svg("M0-3L3.6 2.4H-3.6Z"),
        (_, Suit.Diamonds) => Shapes.Svg("M-5 0L0-6L5 0").Thickened(0.5f).Plus(suit.Shape(size: 4)),
        (_, Suit.Clubs) => suit.Shape(size: 5),
        (_, Suit.Hearts) => Shapes.Svg("M-5 0A5 5.5 0 0 0 5 0").Thickened(0.55f).Plus(suit.Shape(0, 1.6f, 3.2f)),
        _ => Shapes.Star(4, 3.4f, 1),
    };

    void DrawTunicPattern()
    {
        for (float y = -40; y < 16; y += 5)
        {
            using var row = canvas.At(0, y);
            Pen(suit.IsRed() ? "M-26-8L0 4L26-8" : "M-26 0l6.5 4l6.5-4l6.5 4l6.5-4l6.5 4l6.5-4l6.5 4l6.5-4", 0.9f,
                wear.Gold.Fade(0.8f));
        }
    }

    void DrawSash()
    {
        // The tilt ends with this block, so the rosette and suit symbol stay upright on the
        // sloping sash.
        using (canvas.At(0, 0, degrees: SashDegrees))
        {
            Band("M-90 0H90", 8.5f, wear.Gold);
            Band("M-90 0H90", 4, wear.Tunic.Darker(0.25f));
            Along("M-90 0H90", 5, () => canvas.Dot(0, 0, 0.95f, wear.Linen));
        }

        Piece(Shapes.Rosette(11, 0.7f, 12), wear.Gold);
        Piece(Shapes.Circle(0, 0, 8.3f), wear.Linen);
        canvas.Fill(suit.Shape(size: 11.5f), wear.Emblem);
    }
}
