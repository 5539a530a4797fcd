namespace Spider;

/// <summary>
/// Shares a column's length among its cards. Each answer has one step for each card: the way down to the next card,
/// or from the top card to the next free place. Face-down cards give way first, the movable run last.
/// </summary>
public readonly record struct ColumnSpacing(int FaceDown, int Buried, int Movable)
{
    // Steps of the spread layouts, in card heights.
    const float SpreadDown = 0.106f, SpreadUp = 0.357f, SpreadBuried = 0.15f, SpreadLeast = 0.05f;

    int FaceUp => Buried + Movable;

    /// <summary>Portrait in one row. The length has to hold the step below the top card too.</summary>
    public float[] Classic(float card, float length, bool compressed)
    {
        float least = card / 20, up = card / 3;
        var (down, buried) = compressed ? (card / 10, card / 4) : (card / 8, up);
        float faces = buried * Buried + up * Movable, rest = length - least * FaceDown;

        float[] steps =
            length > down * FaceDown + faces ? Steps(down, buried, up)
            : rest > faces ? Steps((length - faces) / FaceDown, buried, up)
            : !compressed ? Steps(least, rest / FaceUp, rest / FaceUp)
            : rest > least * Buried + up * Movable ? Steps(least, (rest - up * Movable) / Buried, up)
            : Steps(least, least, (rest - least * Buried) / Movable);
        return OrEven(steps, length);
    }

    /// <summary>Landscape and two rows. The length is how far down the top card may lie.</summary>
    /// <param name="peekStart">The first peeked card, counted among the buried ones.</param>
    public float[] Spread(float card, float length, int peekStart = 0, int peeked = 0)
    {
        float down = SpreadDown * card, up = SpreadUp * card, tight = SpreadBuried * card, least = SpreadLeast * card;
        float run = up * (Movable - 1), faces = up * Buried + run, rest = length - least * FaceDown;

        float[] steps =
            length > down * FaceDown + faces ? Steps(down, up, up)
            : rest > faces ? Steps((length - faces) / FaceDown, up, up)
            : peeked > 0 ? Peek(up, least, rest, peekStart, peeked)
            : rest > run + tight * Buried ? Steps(least, (rest - run) / Buried, up)
            : rest > tight * (FaceUp - 1) ? Steps(least, tight, (rest - tight * Buried) / (Movable - 1))
            : Steps(least, rest / (FaceUp - 1), rest / (FaceUp - 1));
        return OrEven(steps, length);
    }

    // The peeked run is opened out, together with the card before it and the card after it.
    float[] Peek(float wide, float least, float length, int start, int peeked)
    {
        int first = Math.Max(start - 1, 0), last = Math.Min(start + peeked, FaceUp - 2);
        int opened = last - first + 1, squeezed = FaceUp - 1 - opened;
        float narrow = least;
        if (length > wide * opened + least * squeezed)
            narrow = (length - wide * opened) / squeezed;
        else
            wide = (length - least * squeezed) / opened;

        float[] steps = Steps(least, narrow, narrow);
        Array.Fill(steps, wide, FaceDown + first, opened);
        return steps;
    }

    float[] Steps(float down, float buried, float movable) =>
    [
        .. Enumerable.Repeat(down, FaceDown),
        .. Enumerable.Repeat(buried, Buried),
        .. Enumerable.Repeat(movable, Movable),
    ];

    // When not even the least steps fit, the cards share the length evenly and so stay on screen.
    static float[] OrEven(float[] steps, float length)
    {
        if (!steps.All(step => step > 0 && float.IsFinite(step)))
            Array.Fill(steps, Math.Max(length, 0) / steps.Length);
        return steps;
    }
}
