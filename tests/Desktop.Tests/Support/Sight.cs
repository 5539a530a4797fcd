using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Spider.Desktop.Tests;

/// <summary>What a part of the window looks like in a rehearsal, to be recognised in the real one.</summary>
public sealed class Sight
{
    // Blocks of pixels are compared, because OpenGL and software smooth their edges differently.
    const int Block = 8, ColorTolerance = 12;

    // Room for the clock, a sparkle or a hint that blinks.
    const double ShareThatMayDiffer = 0.04;

    static readonly (int X, int Y) Aside = (1, 1);

    readonly SKRectI area;
    readonly SKSizeI windowSize;
    readonly Vector3[] blocks;

    Sight(GameHarness rehearsal, Node? node)
    {
        using var picture = rehearsal.Host.Front.Capture();
        (windowSize, area) = (picture.Info.Size, picture.Info.Rect);
        if (node != null)
        {
            var ((x, y), half) = (rehearsal.Pixel(node), node.WorldBounds.Size / 2);
            area.Intersect(new SKRectI(x - (int)half.X, y - (int)half.Y, x + (int)half.X, y + (int)half.Y));
        }

        blocks = Blocks(picture);
    }

    public (int X, int Y) Center => (area.MidX, area.MidY);

    public static Sight Of(GameHarness rehearsal, Node node) => new(rehearsal, node);

    public static Sight OfWindow(GameHarness rehearsal) => new(rehearsal, null);

    /// <summary>Remembers a button, and then taps it in the rehearsal.</summary>
    public static Sight OfTapped(GameHarness rehearsal, string button)
    {
        var sight = new Sight(rehearsal, rehearsal.FindButton(button));
        rehearsal.Tap(button);
        return sight;
    }

    public bool IsIn(RemoteWindow window)
    {
        using var picture = window.Capture();
        return picture.Info.Size == windowSize
            && Blocks(picture).Zip(blocks, Vector3.Distance).Count(distance => distance > ColorTolerance)
                <= blocks.Length * ShareThatMayDiffer;
    }

    /// <summary>Waits for this button to show, and clicks it until that has had its effect.</summary>
    public void Click(
        RemoteWindow window, Func<bool> worked, [CallerArgumentExpression(nameof(worked))] string what = "")
    {
        // A button under the pointer looks different.
        window.MoveTo(Aside);
        Wait.Until(() => IsIn(window), $"the button that leads to {what}");
        Wait.Insisting(ClickUnlessDone, worked, TimeSpan.FromSeconds(2), what);

        void ClickUnlessDone()
        {
            Wait.Until(() => IsIn(window) || worked(), what);
            if (worked())
                return;
            window.Click(Center);
            window.MoveTo(Aside);
        }
    }

    Vector3[] Blocks(SKBitmap picture)
    {
        using var bgra = picture.Copy(SKColorType.Bgra8888);
        var (columns, rows, rowBytes) = (area.Width / Block, area.Height / Block, bgra.RowBytes);
        var pixels = bgra.GetPixelSpan();
        var means = new Vector3[columns * rows];
        for (var y = 0; y < rows * Block; y++)
        {
            for (var x = 0; x < columns * Block; x++)
            {
                var at = (area.Top + y) * rowBytes + (area.Left + x) * sizeof(uint);
                var color = new Vector3(pixels[at], pixels[at + 1], pixels[at + 2]);
                means[y / Block * columns + x / Block] += color / (Block * Block);
            }
        }

        return means;
    }
}
