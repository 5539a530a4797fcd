namespace Spider.Desktop.Tests;

/// <summary>A headless game sets the table for a real one, and knows where in its window everything is.</summary>
public static class Rehearsal
{
    /// <summary>Starts a headless game with what a data folder holds now.</summary>
    public static GameHarness Of(string dataFolder, WindowSize size)
    {
        using var stored = new Preferences(Path.Combine(dataFolder, "preferences.json"), Assert.Fail);
        return GameHarness.Start(new()
        {
            Width = size.Width,
            Height = size.Height,
            Now = DateTime.Now,
            FirstLaunch = true,
            Store = prefs => prefs.CopyFrom(stored),
        });
    }

    /// <summary>Stores the game for a real one, in such a way that its first turn can be awaited.</summary>
    public static void HandOver(this GameHarness game, string dataFolder)
    {
        // No tip is due with this value, and the game sets it to 0 when the player first has the turn.
        game.Prefs.SetInt(MyString.FirstScreenTip, 2);
        game.SaveTo(dataFolder);
    }

    /// <summary>The window's pixel for a place in world space.</summary>
    public static (int X, int Y) Pixel(this GameHarness game, Vector2 place) =>
        ((int)(game.Scene.Width / 2f + place.X), (int)(game.Scene.Height / 2f - place.Y));

    public static (int X, int Y) Pixel(this GameHarness game, Node node) => game.Pixel(node.WorldBounds.Center);

    /// <summary>The way that the pointer goes to make a move. A stock row is a tap, which goes nowhere.</summary>
    public static Gesture GestureFor(this GameHarness game, ProofMove move)
    {
        if (move.IsDeal)
        {
            var stock = game.Pixel(game.Table.GetStandbyHeap()!.List[^1]);
            return new Gesture(stock, stock);
        }

        // The grip of a covered card is its very edge, which whole pixels could miss.
        var (card, target) = (game.Table.ghs[move.From].CanMove[^move.Count], game.Table.ghs[move.To]);
        var grip = GameHarness.Grip(card) - new Vector2(0, 3);
        return new Gesture(game.Pixel(grip), game.Pixel(grip + GameHarness.Way(card, target)));
    }
}
