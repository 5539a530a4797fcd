using System.Collections.Concurrent;
using SkiaSharp;

namespace Spider.Engine;

/// <summary>
/// What a window and the headless host share: a main scene, and a second one that may cover and pause it.
/// </summary>
public sealed class SceneHost(Scene main) : IDisposable
{
    readonly ConcurrentQueue<(Func<Node> Build, Action? Closed)> waiting = new();
    (Scene Scene, Node Screen, Action? Closed)? cover;

    public Scene Main => main;

    /// <summary>The scene that is shown and takes input.</summary>
    public Scene Front => cover?.Scene ?? main;

    public bool IsCovered => cover is not null;

    /// <summary>While true, no scene gets frames.</summary>
    public bool IsMinimised
    {
        get;
        set
        {
            field = value;
            cover?.Scene.SetPaused(value);
            main.SetPaused(value || IsCovered);
        }
    }

    /// <summary>
    /// Covers the main scene from the next frame on, until the screen destroys itself. Any thread may call this.
    /// </summary>
    public void Cover(Func<Node> build, Action? closed) => waiting.Enqueue((build, closed));

    public void Resize(int width, int height)
    {
        main.Resize(width, height);
        cover?.Scene.Resize(width, height);
    }

    public void Step(float seconds)
    {
        if (IsMinimised)
            return;
        if (cover is null && waiting.TryDequeue(out var next))
            Open(next.Build, next.Closed);
        Front.Step(seconds);
        if (cover is { Screen.IsDestroyed: true })
            Close();
    }

    public void Draw(SKCanvas canvas, SKRectI? area = null) => Front.Draw(canvas, area);

    public void Dispose()
    {
        cover?.Scene.Dispose();
        main.Dispose();
    }

    void Open(Func<Node> build, Action? closed)
    {
        main.SetPaused(true);
        var scene = new Scene(main);
        Node? screen = null;
        scene.Guard(() => screen = scene.Root.Add(build()));

        // A screen that could not be built counts as closed, so that the game goes on.
        if (screen is null)
            (screen = new Node()).Destroy();
        cover = (scene, screen, closed);
    }

    void Close()
    {
        var (scene, _, closed) = cover!.Value;
        cover = null;
        scene.Dispose();
        main.Guard(closed);
        main.SetPaused(false);
    }
}
