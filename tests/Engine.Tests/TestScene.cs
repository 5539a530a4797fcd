namespace Spider.Engine.Tests;

/// <summary>An empty scene of 800 × 600 with a manual clock and a log to look at.</summary>
sealed class TestScene : IDisposable
{
    public TestScene() => Scene = new Scene(new SceneEdges { Log = Log.Add, WaitForPictures = true }, 800, 600);

    public List<LogEntry> Log { get; } = [];

    public Scene Scene { get; }

    public T Add<T>(T actor) where T : Actor => Scene.Root.Add(actor);

    /// <summary>Runs frames of a sixteenth of a second, which add up without rounding.</summary>
    public void Wait(float seconds = 0.0625f)
    {
        for (float waited = 0; waited < seconds; waited += 0.0625f)
            Scene.Step(0.0625f);
    }

    public void Dispose() => Scene.Dispose();
}
