namespace Spider.Harness;

public sealed partial class GameHarness
{
    /// <summary>Lays all cards on the foundations in four suits, as a win leaves them, without booking a win.</summary>
    public void FillFoundations()
    {
        const int FourSuits = 2;
        Table.Playing = false;
        Table.ResetGame();
        foreach (var card in Table.AllCards)
        {
            card.Set(FourSuits);
            card.Front = true;
        }
        foreach (var (slot, run) in Table.chs.Zip(Table.AllCards.Chunk(Card.Ranks)))
            slot.Push([.. Enumerable.Reverse(run)]);
        Table.PlacePiles();
        Wait(PanelTime);
    }
}
