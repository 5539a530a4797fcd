using System.Diagnostics;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>
/// Building a shader can take several frames' time. While the table rests, this has the driver build them all, by
/// drawing the <see cref="Swatches"/> in frames that are never shown.
/// </summary>
sealed unsafe class ShaderWarmUp(SdlWindow window, Scene game)
{
    static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(50);

    IEnumerator<Node>? swatches = window.UsesOpenGl ? Swatches.All().GetEnumerator() : null;

    public bool IsDone => swatches is null;

    /// <summary>Does a little more of the work, and stops as soon as the player does something.</summary>
    public void Continue()
    {
        if (swatches is null || window.BeginFrame() is not { } canvas)
            return;
        using var scene = new Scene(game);
        for (var spent = Stopwatch.StartNew(); spent.Elapsed < Slice && !SDL_PollEvent(null);)
        {
            if (!swatches.MoveNext())
            {
                swatches = null;
                return;
            }

            var swatch = scene.Root.Add(swatches.Current);
            scene.Draw(canvas);
            window.Flush();
            swatch.Destroy();
        }
    }
}
