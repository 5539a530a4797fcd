using System.Diagnostics;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>
/// Building a shader can take several frames' time. This has the driver build them beforehand, by drawing
/// <see cref="Swatches"/> in frames that are never shown.
/// </summary>
sealed unsafe class ShaderWarmUp(SdlWindow window, SceneEdges edges, IEnumerable<Node> swatches)
{
    static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(50);

    readonly IEnumerator<Node> remaining = swatches.GetEnumerator();

    public bool IsDone { get; private set; } = !window.UsesOpenGl;

    public void Finish() => DrawWhile(() => true);

    /// <summary>Does a little more of the work, and stops as soon as the player does something.</summary>
    public void Continue()
    {
        var spent = Stopwatch.StartNew();
        DrawWhile(() => spent.Elapsed < Slice && !SDL_PollEvent(null));
    }

    void DrawWhile(Func<bool> mayGoOn)
    {
        if (IsDone || window.BeginFrame() is not { } canvas)
            return;
        using var scene = new Scene(edges, Swatches.Width, Swatches.Height);
        while (mayGoOn() && !(IsDone = !remaining.MoveNext()))
        {
            var swatch = scene.Root.Add(remaining.Current);
            scene.Draw(canvas);
            window.Flush();
            swatch.Destroy();
        }
    }
}
