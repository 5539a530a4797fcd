namespace Spider.Deals;

/// <summary>A column: its top card, the column beneath that card, and what the search needs to know of it.</summary>
struct Column
{
    public ulong Hash;

    /// <summary>The same for columns that differ only by moves that can be taken back.</summary>
    public uint Kind;

    public int Beneath, FirstChild, Sibling;

    /// <summary>The sum of the cards' weights, and the cost of the column that follows from it.</summary>
    public short Disorder, Cost;

    public byte Face, Rank, Run, Height;
}

/// <summary>Every column met in a search, stored once, so that a column is a number and a position ten.</summary>
sealed class ColumnTree
{
    public const int Empty = 0;

    Column[] columns = new Column[1 << 16];
    int count;

    public ref readonly Column this[int column] => ref columns[column];

    public void Clear()
    {
        count = Empty + 1;
        for (var face = 0; face < Deal.Faces; face++)
            Add(Empty, face, onFaceDown: false);
    }

    /// <summary>Adds a card of the opening layout, which forms no run with the face-down card beneath it.</summary>
    public int Lay(int column, int face) => column == Empty ? Put(column, face) : Add(column, face, onFaceDown: true);

    /// <summary>The column with one more card on it, less the run that this card may complete.</summary>
    public int Put(int column, int face)
    {
        if (column == Empty)
            return Empty + 1 + face;

        var child = columns[column].FirstChild;
        while (child != Empty && columns[child].Face != face)
            child = columns[child].Sibling;
        if (child == Empty)
        {
            child = Add(column, face, onFaceDown: false);
            columns[child].Sibling = columns[column].FirstChild;
            columns[column].FirstChild = child;
        }
        return columns[child].Run == Deal.Ranks ? Take(child, Deal.Ranks) : child;
    }

    public int PutRun(int column, int highestFace, int cards)
    {
        for (var i = 0; i < cards; i++)
            column = Put(column, highestFace - i);
        return column;
    }

    int Take(int column, int cards)
    {
        for (var i = 0; i < cards; i++)
            column = columns[column].Beneath;
        return column;
    }

    int Add(int column, int face, bool onFaceDown)
    {
        if (count == columns.Length)
            Array.Resize(ref columns, count * 2);

        ref var beneath = ref columns[column];
        var rank = face % Deal.Ranks;
        var follows = column != Empty && beneath.Rank == rank + 1;
        var extendsRun = follows && !onFaceDown && beneath.Face == face + 1;
        var canReturn = column == Empty || (follows && !onFaceDown);
        var hash = SplitMix.Mix(beneath.Hash + (ulong)(1 + face + (onFaceDown ? Deal.Faces : 0)));
        var weight = column == Empty ? 0 : Weigh(beneath, face) + (onFaceDown ? Weights.FaceDown : 0);
        var disorder = beneath.Disorder + weight;
        var before = column == Empty ? Weights.Occupied : beneath.Cost - Price(beneath.Disorder);
        var reward = extendsRun ? Weights.RunBonus * beneath.Run : 0;
        columns[count] = new Column
        {
            Hash = hash,
            Kind = beneath.Kind + (canReturn ? 0 : (uint)SplitMix.Mix((ulong)(1 + face * Deal.Faces + beneath.Face))),
            Beneath = column,
            Disorder = (short)disorder,
            Cost = (short)(before + Weights.Card - reward + Price(disorder)),
            Face = (byte)face,
            Rank = (byte)rank,
            Run = (byte)(extendsRun ? beneath.Run + 1 : 1),
            Height = (byte)(beneath.Height + 1),
        };
        return count++;
    }

    static int Price(int disorder) => disorder + (int)(Weights.Untidy * Math.Sqrt(disorder));

    static int Weigh(in Column beneath, int face)
    {
        var rank = face % Deal.Ranks;
        if (beneath.Rank == rank + 1)
            return beneath.Face == face + 1 ? 0 : Weights.OtherSuit;

        return (rank < beneath.Rank ? Weights.Gap : Weights.Inversion) + (rank == Deal.King ? Weights.StrandedKing : 0);
    }
}
