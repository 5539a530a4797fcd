using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Spider.Desktop.Tests;

/// <summary>A press at one pixel of a window and a release at another, or at the same.</summary>
public readonly record struct Gesture((int X, int Y) From, (int X, int Y) To);

/// <summary>A running game's window, worked as a player would. Points are pixels from its top left.</summary>
public sealed class RemoteWindow
{
    readonly VirtualDisplay display;
    string id = "";

    /// <summary>Waits for the window to appear.</summary>
    public RemoteWindow(VirtualDisplay display, GameProcess game)
    {
        this.display = display;
        Wait.Until(() => game.HasExited || (id = Xdotool("search", "--onlyvisible", "--pid", game.Id)) != "");
        if (game.HasExited)
            Assert.Fail($"The game ended with status {game.WaitForExit()} before it had a window.\n{game.Story}");
    }

    public string Title => Xdotool("getwindowname", id);

    public WindowSize Size => Bounds is var bounds ? new WindowSize(bounds.Width, bounds.Height) : default;

    SKRectI Bounds
    {
        get
        {
            var facts = display.Run("xwininfo", "-id", id);
            return SKRectI.Create(Number("upper-left X"), Number("upper-left Y"), Number("Width"), Number("Height"));

            int Number(string name) =>
                int.Parse(Regex.Match(facts, name + @": +(-?\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
        }
    }

    public string Property(string name) => display.Run("xprop", "-id", id, name);

    public void MoveTo((int X, int Y) at) => Xdotool("mousemove", "--window", id, "--", at.X, at.Y);

    /// <summary>A press and a release with no time between them, like a tap on a touchpad.</summary>
    public void Click((int X, int Y) at) => Xdotool("mousemove", "--window", id, at.X, at.Y, "click", "--delay", 0, 1);

    public void Press((int X, int Y) at) => Xdotool("mousemove", "--window", id, at.X, at.Y, "mousedown", 1);

    public void Release() => Xdotool("mouseup", 1);

    public void Make(Gesture gesture)
    {
        var (from, to) = gesture;
        Xdotool(
            "mousemove", "--window", id, from.X, from.Y, "mousedown", 1,
            "mousemove", "--window", id, (from.X + to.X) / 2, (from.Y + to.Y) / 2,
            "mousemove", "--window", id, to.X, to.Y, "mouseup", 1);
    }

    /// <summary>Presses a key by its X name, such as "Escape".</summary>
    public void Key(string name) => Xdotool("key", name);

    public void Resize(WindowSize size) => Xdotool("windowsize", id, size.Width, size.Height, "windowmove", id, 0, 0);

    public void Minimise() => Xdotool("windowminimize", "--sync", id);

    public void Restore() => Xdotool("windowactivate", "--sync", id);

    /// <summary>Does what the close button in the title bar does.</summary>
    public void Close() => display.Run("wmctrl", "-i", "-c", id);

    /// <summary>Destroys the window from outside, as another program may.</summary>
    public void Destroy() => Xdotool("windowclose", id);

    /// <summary>What the window shows now.</summary>
    public SKBitmap Capture()
    {
        const int HeaderSize = 0, BytesPerLine = 12, ColorCount = 19, ColorEntrySize = 12;
        var (bounds, dump) = (Bounds, display.Dump());
        var pixels = Field(HeaderSize) + Field(ColorCount) * ColorEntrySize;
        var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var target = bitmap.GetPixelSpan();
        for (var y = 0; y < bounds.Height; y++)
        {
            var row = pixels + (bounds.Top + y) * Field(BytesPerLine) + bounds.Left * bitmap.BytesPerPixel;

            // Between growing and moving, the window may reach beyond the screen.
            if (row >= pixels && row + bitmap.RowBytes <= dump.Length)
                dump.AsSpan(row, bitmap.RowBytes).CopyTo(target[(y * bitmap.RowBytes)..]);
        }

        // The screen has no alpha, and leaves that byte undefined.
        for (var alpha = 3; alpha < target.Length; alpha += bitmap.BytesPerPixel)
            target[alpha] = byte.MaxValue;
        return bitmap;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    /// <summary>Waits until the picture has stood for half a second, which the game's clock allows.</summary>
    public void AwaitStillness()
    {
        var (still, before) = (Stopwatch.StartNew(), Array.Empty<byte>());
        Wait.Until(() =>
        {
            using var picture = Capture();
            if (!picture.GetPixelSpan().SequenceEqual(before))
                (still, before) = (Stopwatch.StartNew(), picture.Bytes);
            return still.ElapsedMilliseconds > 500;
        }, "a still picture");
    }

    string Xdotool(params object[] arguments) => display.Run("xdotool", arguments);
}
