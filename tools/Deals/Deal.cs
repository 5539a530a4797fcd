namespace Spider.Deals;

/// <summary>An order of the 104 card ids, and the number of suits it is played with.</summary>
sealed record Deal(int[] Ids, int Suits)
{
    public const int Cards = 104, Ranks = 13, King = 12, Faces = 52, Columns = 10, Rows = 5, OpeningCards = 54;

    /// <summary>The deal that a new player gets.</summary>
    public static Deal First => new(
    [
        64, 80, 66, 97, 58, 90, 77, 67, 32, 43, 94, 81, 47, 83, 42, 95, 26, 65, 61, 24, 1, 22, 6, 100, 70, 28,
        34, 91, 14, 57, 2, 103, 5, 78, 88, 46, 48, 45, 89, 12, 16, 73, 60, 19, 10, 62, 11, 29, 87, 4, 9, 25,
        20, 84, 86, 21, 49, 8, 51, 35, 85, 40, 72, 102, 74, 3, 96, 56, 99, 68, 39, 27, 55, 38, 31, 92, 7, 44,
        41, 0, 63, 54, 69, 98, 33, 36, 53, 76, 15, 75, 82, 18, 17, 23, 79, 30, 59, 71, 52, 13, 101, 50, 93, 37,
    ], Suits: 1);

    public static Deal Shuffle(SplitMix random, int suits)
    {
        int[] ids = [.. Enumerable.Range(0, Cards)];
        for (var i = Cards - 1; i > 0; i--)
        {
            var j = random.Below(i + 1);
            (ids[i], ids[j]) = (ids[j], ids[i]);
        }
        return new(ids, suits);
    }

    /// <summary>The position of the card that a row puts on a column; row 0 is the first one dealt.</summary>
    public static int StockPosition(int row, int column) => Cards - (row + 1) * Columns + column;

    /// <summary>Suit × 13 + rank of the card at a position. Each suit is one block of ids.</summary>
    public int FaceAt(int position) => Ids[position] / (Cards / Suits) * Ranks + Ids[position] % Ranks;

    public override string ToString() => string.Join(' ', Ids);
}
