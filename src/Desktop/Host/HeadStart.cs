using System.Diagnostics;
using SkiaSharp;

namespace Spider.Desktop;

/// <summary>
/// Opening an OpenGL window takes about as long as loading the game, so the two are done side by side. The scene
/// belongs to the loading thread until this returns, and to the caller's from then on.
/// </summary>
static class HeadStart
{
    /// <summary>
    /// The frames after the splash in which the last layout puts a saved game's cards in their places.
    /// </summary>
    const int LayoutSteps = 3;

    const float Instant = 0.001f;

    /// <summary>How long a finished window waits unseen for the table, rather than flash the splash.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.3);

    public static bool ShowsSplash(Scene game) => game.Find<GameController>() is { HasSsplash: true };

    public static Scene Boot(Func<Scene> boot, Action openWindow)
    {
        using var windowWaits = new CancellationTokenSource();
        var loading = Task.Factory.StartNew(() => Load(boot(), windowWaits.Token), TaskCreationOptions.LongRunning);
        try
        {
            openWindow();
        }
        finally
        {
            if (Task.WaitAny([loading], Grace) < 0)
                windowWaits.Cancel();
            Task.WaitAny(loading);
        }

        return loading.GetAwaiter().GetResult();
    }

    static Scene Load(Scene game, CancellationToken windowWaits)
    {
        var sinceStep = Stopwatch.StartNew();
        while (ShowsSplash(game) && game.Failure == null)
        {
            if (windowWaits.IsCancellationRequested)
                return game;
            var seconds = (float)sinceStep.Elapsed.TotalSeconds;
            sinceStep.Restart();
            game.Step(seconds);
            Thread.Sleep(1);
        }

        for (var step = 0; step < LayoutSteps; step++)
            game.Step(Instant);

        // A frame drawn to nowhere decodes the pictures that the first real one needs.
        using var nowhere = new SKNoDrawCanvas(game.Width, game.Height);
        if (game.Failure == null)
            game.Draw(nowhere);
        return game;
    }
}
