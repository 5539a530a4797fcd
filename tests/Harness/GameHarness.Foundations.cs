namespace Spider.Harness;

public sealed partial class GameHarness
{
    public void FillFoundations()
    {
        FillFoundations(Table);
        Wait(PanelTime);
    }

    /// <summary>Lays all cards on the foundations in four suits, as a win leaves them, without booking a win.</summary>
    public static void FillFoundations(Game table)
    {
        const int FourSuits = 2;
        table.Playing = false;
        table.ResetGame();
        foreach (var card in table.AllCards)
        {
            card.Set(FourSuits);
            card.Front = true;
        }
        foreach (var (slot, run) in table.chs.Zip(table.AllCards.Chunk(Card.Ranks)))
            slot.Push([.. Enumerable.Reverse(run)]);
        table.PlacePiles();
    }
}
