namespace Spider.Desktop.Tests;

/// <summary>A headless game sets the table for a real one, and knows where in its window everything is.</summary>
public static class Rehearsal
{
    /// <summary>Leaves what the headless game has stored in a data folder.</summary>
    public static void SaveTo(this GameHarness game, string dataFolder)
    {
        game.Data.SaveGame();
        using var copy = new Preferences(Path.Combine(dataFolder, "preferences.json"), Assert.Fail);
        copy.CopyFrom(game.Prefs);
        copy.Flush();
    }

    /// <summary>The window's pixel for a place in world space.</summary>
    public static (int X, int Y) Pixel(this GameHarness game, Vector2 place) =>
        ((int)(game.Scene.Width / 2f + place.X), (int)(game.Scene.Height / 2f - place.Y));

    public static (int X, int Y) Pixel(this GameHarness game, Node node) => game.Pixel(node.WorldBounds.Center);
}
