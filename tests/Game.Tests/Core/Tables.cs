namespace Spider.Tests;

/// <summary>Small hand-made tables of the four-suit game.</summary>
static class Tables
{
    const string Ranks = "A23456789TJQK", Suits = "sdhc";

    /// <summary>
    /// Columns from the left, such as "#Kh 9s 8s": a face-down King under a run. The stock is used up, and columns
    /// that are not given hold a King.
    /// </summary>
    public static GameHarness With(params string[] columns) => With(new HarnessOptions(), columns);

    public static GameHarness With(HarnessOptions options, params string[] columns)
    {
        var game = GameHarness.Restore(Game.FirstBoard, "", difficulty: 2, options);
        var table = game.Table;
        Array.ForEach(table.shs, pile => pile.Pop());
        Array.ForEach(table.ghs, column => column.Clear());
        Array.ForEach(table.AllCards, card => (card.gh, card.Active) = (null, false));
        foreach (var (column, text) in table.ghs.Zip(columns))
        {
            foreach (string name in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                Lay(Spare(card => Name(card) == name.TrimStart('#')), column, name[0] != '#');
        }
        foreach (var column in table.ghs[columns.Length..])
            Lay(Spare(card => card.Number == Card.King), column, front: true);
        table.RefreshColumns(ani: false);
        game.Data.NeedDeadCount = 1000;
        table.UpdateHints(false);
        return game;

        Card Spare(Func<Card, bool> fits) => table.AllCards.First(card => !card.Active && fits(card));
    }

    public static string Name(Card card) => $"{Ranks[card.Number]}{Suits[card.GetId() / 26]}";

    public static string Column(this GameHarness game, int index) =>
        string.Join(' ', game.Table.ghs[index].Cards.Select(card => (card.Front ? "" : "#") + Name(card)));

    /// <summary>A run of one suit, such as "Ks Qs Js" for ('K', 'J', 's').</summary>
    public static string Run(char from, char to, char suit) =>
        string.Join(' ', Ranks[Ranks.IndexOf(to)..(Ranks.IndexOf(from) + 1)].Reverse().Select(rank => $"{rank}{suit}"));

    static void Lay(Card card, GameHeap column, bool front)
    {
        (card.Active, card.Front) = (true, front);
        if (front)
            column.Push([card]);
        else
            column.PushByInit(card);
    }
}
