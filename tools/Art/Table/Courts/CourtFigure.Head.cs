/*
 * Paints a court figure's head in layers, from back to front. DrawBehindHead has to run before the
 * body and DrawHead after it, both through OnHead, which sets the head's scale and a matching line
 * width. DrawHead then lays down hair, neck, face, beard, features, forelocks and headgear, each
 * hiding the raw edges of what came before. Rank chooses the shapes, while rank and suit together
 * choose the hair colour that hair, brows and beards share.
 */
namespace Spider.Art;

// Faces, hair and beards, in the head's units.
sealed partial class CourtFigure
{
    /// <summary>
    /// The straight top edge at y -42 is covered later by the forelocks or the headgear.
    /// </summary>
    const string ManFace =
        "M-31-42C-34-28-34-18-32-8C-35 2-33 14-30 26C-26 41-19 50-7 51C9 51 27 39 33 20C37 5 38-20 35-42Z";
    const string WomanFace =
        "M-30-42C-33-28-33-18-31-8C-34 4-31 16-26 28C-21 40-15 48-6 48C8 48 26 34 32 16C36 2 37-20 34-42Z";

    /// <summary>
    /// The broad arms rely on those above them: (King, _) is left with Diamonds, (_, Spades) with
    /// the Queen and Jack, and the last arm with the Queen of Diamonds and the Jack of Hearts.
    /// </summary>
    SKColor Hair => Palette.Rgb((rank, suit) switch
    {
        (Cards.King, Suit.Spades) => 0xE4E4E6,
        (Cards.King, Suit.Clubs) => 0x9A9AA0,
        (Cards.King, Suit.Hearts) or (Cards.Jack, Suit.Clubs) => 0x9B5E2E,
        (Cards.King, _) or (Cards.Queen, Suit.Clubs) => 0xC0622B,
        (Cards.Queen, Suit.Hearts) or (Cards.Jack, Suit.Diamonds) => 0xEBC267,
        (_, Suit.Spades) => 0x463A44,
        _ => 0x7A4526,
    });

    /// <summary>
    /// Keeps strands visible on any of the hair colours: 0x7A4526 has red 0x7A, below 0x80, so its
    /// strands are lighter; 0x9A9AA0 gets darker ones.
    /// </summary>
    SKColor Strand => Hair.Red < 0x80 ? Hair.Lighter(0.28f) : Hair.Darker(0.38f);

    void DrawBehindHead()
    {
        if (rank != Cards.Queen)
            return;

        if (suit.IsRed())
        {
            // The veil ends at 70 in head units, which is -56 + 70 × 0.41 = -27.3 on the figure,
            // so the body drawn next covers its hem.
            Piece("M-30-48C-62-30-56 20-76 70H84C62 20 70-30 34-48Z", wear.Linen,
                () => Pen("M-44-20C-52 10-52 30-64 66M50-20C58 10 58 30 72 66", 0.7f, wear.Tunic.Fade(0.6f)));
            return;
        }

        // A standing lace collar.
        using var neck = canvas.At(2, 62);
        // Five pleats a side, at 84, 72, 60, 48 and 36 degrees. The lowest go first, so each one
        // nearer the head overlaps its neighbour.
        for (int degrees = 84; degrees >= 36; degrees -= 12)
        {
            canvas.BothSides(() =>
            {
                using var pleat = canvas.At(0, 0, degrees: degrees);
                Piece("M0 0L-9-78Q0-94 9-78Z", wear.Linen);
                canvas.Dot(0, -77, 2.8f, wear.Mantle);
            });
        }
    }

    void DrawHead()
    {
        // The mass of hair goes under the neck and face, which cover its middle. As the body is
        // already drawn, the ends fall over the shoulders.
        if (rank == Cards.Queen)
            DrawTresses();
        else
            DrawBob();

        string neck = rank == Cards.Queen
            ? "M-14 36C-12 54-14 60-30 68Q2 104 36 68C22 60 20 50 23 24Z"
            : "M-17 36V58Q4 72 25 56V22Z";
        // The blur is the shadow under the chin. Passed as a pattern, it is clipped to the neck.
        Piece(neck, wear.Skin, () => canvas.Blur(Shapes.Oval(0, 40, 28, 16), Blush.Fade(0.35f), 3));
        var face = Shapes.Svg(rank == Cards.Queen ? WomanFace : ManFace);
        canvas.Fill(face, wear.Skin);
        // The clip stops the blurred shading at the edge of the face. It has to end before the
        // outline is stroked, or the outer half of that line would be cut away.
        using (canvas.Inside(face))
        {
            canvas.Blur(Shapes.Oval(44, 6, 16, 56), Blush.Fade(0.3f), 5);
            var cheek = Blush.Fade(rank == Cards.Queen ? 0.5f : 0.3f);
            canvas.Blur(Shapes.Oval(15, 15, 10, 7), cheek, 4);
            canvas.Blur(Shapes.Oval(-29, 14, 6, 7), cheek, 4);
        }

        canvas.Stroke(face, wear.Line, lineWidth);
        // The beard precedes the features because DrawFeatures lays the mouth and the King's
        // moustache over it.
        if (rank == Cards.King)
            DrawBeard();
        DrawFeatures();
        DrawForelocks();
        DrawHeadgear();
    }

    static SKColor Blush => Palette.Rgb(0xE5705E);

    void DrawFeatures()
    {
        // The head is turned to the left, so the far eye is drawn at 0.8 of the near eye's width.
        DrawEye(-20, 0.8f, outward: -1);
        DrawEye(11, 1, outward: 1);
        float browWeight = rank switch { Cards.King => 1.9f, Cards.Queen => 0.85f, _ => 1.3f };
        Pen("M-29-16Q-22-23-13-19M2-19Q13-24 23-15", browWeight, Hair.Darker(0.55f));
        string nose = rank == Cards.Queen
            ? "M-9-8C-9 0-12 7-14 13Q-12 18-6 17"
            : "M-10-14C-8-4-13 5-17 14Q-15 19-8 18Q-3 19-1 15";
        Pen(nose, 0.85f);

        if (rank == Cards.Queen)
        {
            canvas.Fill(Shapes.Svg("M-16 27Q-11 25-9 25L-6.5 26.5L-4 25Q0 25 6 26.5Q1 36-6 35.5Q-12 35.5-16 27Z"),
                Palette.Rgb(0xCC2B3B));
            Pen("M-17 26.5Q-6 33.5 7 26", 0.55f);
            Beads("M-17 62Q3 82 24 60", 3.4f, wear.Linen);
            // The Queen is finished here; what follows is the men's mouth and facial hair.
            return;
        }

        canvas.Fill(Shapes.Svg("M-15 31Q-6 29 3 31Q-6 41-15 31Z"), Palette.Rgb(0xCF6459));
        Pen("M-17 29Q-7 35 7 27.5", 0.8f);
        // Kings get an outlined moustache, the Jack of Spades a thin one with a tuft on the chin,
        // and the other Jacks neither.
        if (rank == Cards.King)
            Piece("M-8 21C-18 18-22 30-37 24C-33 37-15 35-8 27C0 35 20 37 26 23C10 30 4 18-8 21Z", Hair);
        else if (suit == Suit.Spades)
            canvas.Fill(Shapes.Svg("M-8 22Q-18 27-27 21Q-20 31-8 25Q6 31 15 20Q4 27-8 22ZM-11 40H-1L-7 53Z"), Hair);
    }

    /// <summary>
    /// The width narrows the eye about its own centre, and outward, -1 or 1, is the side on which a
    /// Queen's lash points.
    /// </summary>
    void DrawEye(float x, float width, int outward)
    {
        using var placed = canvas.At(x, -6);
        canvas.Scale(width, 1);
        var eye = Shapes.Svg("M-9 1Q-1-10 9 1Q0 7-9 1Z");
        canvas.Fill(eye, SKColors.White);
        // The iris reaches from -5.3 to 4.3, but the opening only from -4.5 to 4 at its middle, so
        // the clip lets the lids cut it top and bottom.
        using (canvas.Inside(eye))
        {
            canvas.Dot(-0.5f, -0.5f, 4.8f, Palette.Rgb(suit.IsRed() ? 0x5A3A22u : 0x2F5878u));
            canvas.Dot(-0.5f, -0.5f, 2.6f, wear.Line);
            canvas.Dot(-2, -1.6f, 1, SKColors.White);
        }

        canvas.Stroke(eye, wear.Line, lineWidth * 0.4f);
        Pen("M-9 1Q-1-10 9 1", 1.25f);
        if (rank == Cards.Queen)
            Pen($"M{8 * outward} 0l{4 * outward}-3", 1.1f);
    }

    void DrawBob()
    {
        // Where the hair stops; the curls are set at this height to hide the straight hem.
        float end = rank == Cards.King ? 40 : 28;
        Piece(FormattableString.Invariant($"M-32-44C-48-24-42 0-44 {end}H52C52 0 56-24 36-44Z"), Hair, () =>
            Pen("M-37-26C-41-10-37 10-39 40M40-30C46-10 42 10 43 40M44-30C51-10 47 10 48 40", 0.6f, Strand));
        DrawCurl(-39, end, 10);
        DrawCurl(32, end + 3, 10);
        DrawCurl(48, end, 11);
    }

    void DrawCurl(float x, float y, float radius)
    {
        Piece(Shapes.Circle(x, y, radius), Hair);
        // Thirty points, 18 degrees apart, wind almost one and a half turns. The last lies at
        // 29/36 of the radius, about 8 for a curl of 10, so the line stays inside the circle.
        var spiral = Shapes.Line(Enumerable.Range(0, 30).Select(i => Shapes.Polar(radius * i / 36, i * 18)));
        canvas.Stroke(spiral.Placed(x, y), Strand, lineWidth * 0.7f);
    }

    void DrawTresses()
    {
        Piece("M-26-48C-52-36-48-6-43 10C-38 26-52 38-44 56C-40 66-28 68-22 60L30 60C34 80 58 80 60 60"
            + "C61 44 48 34 51 14C56-10 56-38 30-48Z", Hair, () =>
            Pen("M-38-10C-32 20-44 40-36 58M-30 24C-34 40-32 50-28 58M44-20C48 4 38 20 46 40S54 64 48 72"
                + "M38 4C32 24 40 40 42 50S44 64 40 68M30 30Q34 44 34 56", 0.65f, Strand));
    }

    /// <summary>
    /// A King matches neither branch and gets no forelocks.
    /// </summary>
    void DrawForelocks()
    {
        if (rank == Cards.Queen)
        {
            Piece("M-6-40C-12-28-26-26-34-10C-42-24-38-42-26-50H30C46-40 46-10 35 10C32-16 6-22-6-40Z", Hair,
                () => Pen("M-12-40Q-28-34-35-20M2-40C16-28 34-26 37-4M14-42Q36-34 41-16", 0.65f, Strand));
            Gem(34, 15, 2.4f, wear.Gold);
            Gem(34, 24, 4, wear.Linen);
        }
        else if (rank == Cards.Jack)
        {
            Piece("M-36-42C-40-30-38-24-34-18Q-30-28-24-31Q-16-24-4-31Q10-24 20-29C28-22 30-10 31 6C42-6 46-26 38-42Z",
                Hair,
                () => Pen("M28-34Q38-20 35-4", 0.65f, Strand));
        }
    }

    void DrawBeard()
    {
        // Each tip runs from the left cheek to (35, 4), where the shared inner edge takes over and
        // leaves the mouth free. A new tip must end at that point.
        string tip = suit switch
        {
            Suit.Spades => "C-36 44-22 70-8 92C12 74 38 48 35 4",
            Suit.Clubs => "C-38 40-32 66-22 84Q-10 78-6 66Q0 78 12 84C26 64 38 40 35 4",
            Suit.Hearts => "C-40 30-38 46-30 52Q-30 66-17 66Q-8 78 3 67Q18 68 20 56C34 50 38 30 35 4",
            _ => "C-36 36-26 62-8 72C14 66 36 42 35 4",
        };
        // The strands reach down to 78, past the shortest beard, whose tip is at 72; the clip
        // trims them.
        Piece($"M-33 10{tip}C30 18 22 24 12 27Q6 41-6 41Q-18 41-22 27Q-30 22-33 10Z", Hair, () =>
            Pen("M-28 34Q-27 54-18 72M-18 44Q-17 60-12 78M-7 47V62M4 44Q4 60-2 78M14 38Q15 56 6 74M24 32Q24 50 15 66",
                0.6f, Strand));
    }
}
