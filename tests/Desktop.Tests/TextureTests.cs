using SkiaSharp;
using static SDL.SDL3;

namespace Spider.Desktop.Tests;

/// <summary>Pictures on the graphics card, drawn by the engine in an OpenGL window of this process.</summary>
public sealed class TextureTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    const int Width = 320, Height = 240, Side = 40;
    const int Frames = 200, PicturesPerFrame = 24;

    // Slow frames, so that the pictures that are no longer shown are given up often.
    const float SecondsPerFrame = 1;

    [Fact]
    public void PicturesThatNothingKeepsAnyMoreCanBeCollectedWhileFramesAreDrawn()
    {
        _ = SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        _ = SDL_setenv_unsafe("MESA_SHADER_CACHE_DIR", Path.Combine(Repository.Root, "artifacts", "shaders"), 1);
        using var window = new SdlWindow("Textures", new WindowSize(Width, Height), software: false);
        Assert.True(window.UsesOpenGl);
        using var scene = new Scene(new SceneEdges(), Width, Height);

        // The collector may come at any moment of a game, and it frees what nothing keeps on a thread of its own.
        using var stop = new CancellationTokenSource();
        var collector = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                GC.Collect(0);
                Thread.Sleep(1);
            }
        });
        collector.Start();
        for (var frame = 0; frame < Frames; frame++)
        {
            var pictures = Enumerable.Range(0, PicturesPerFrame).Select(_ => scene.Root.Add(new Image(Blank())));
            var shown = pictures.ToList();
            scene.Step(SecondsPerFrame);
            scene.Draw(window.BeginFrame()!);
            window.Present();
            shown.ForEach(picture => picture.Destroy());
        }

        stop.Cancel();
        collector.Join();
    }

    static Sprite Blank()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Clear(SKColors.Teal);
        return new Sprite("blank", surface.Snapshot());
    }
}
