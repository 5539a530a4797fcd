/*
 * Draws each requested win animation as a sheet of still frames. Two games, one per window shape,
 * are started and brought to a won state once, then reused for every kind. Film plays an animation
 * in one of them, stepping the game by hand and adding a screenshot at even intervals. It returns
 * only when the animation has ended, so that the next kind starts with none running.
 */
using System.CommandLine;
using Spider.Desktop;

namespace Spider.Gallery;

/// <summary>One filmstrip for each kind of celebration, in a wide window and in a tall one.</summary>
static class Celebrations
{
    const int SheetWidth = 2400, Frames = 8;

    public static Command Command()
    {
        var kinds = new Argument<int[]>("kinds") { Description = "The kinds to draw; all of them if none is named." };
        var wide = Window("--wide", "1280x720");
        var tall = Window("--tall", "540x960");
        var command = new Command("celebrations", "Draws a filmstrip of each win celebration.") { kinds, wide, tall };
        // With no kinds given, the numbers from 0 to KindCount - 1 are drawn.
        command.SetAction(given => Draw(
            given.GetValue(kinds) is [_, ..] named ? named : Enumerable.Range(0, WinAnimtionManage.KindCount),
            Size(given.GetValue(wide)!), Size(given.GetValue(tall)!)));
        return command;
    }

    static Option<string> Window(string name, string size) =>
        new(name) { Description = $"The size of a window, {size} if none is given.", DefaultValueFactory = _ => size };

    static WindowSize Size(string text) =>
        WindowSize.Parse(text) ?? throw new ArgumentException($"A size is written as 1280x720, not as {text}.");

    static void Draw(IEnumerable<int> kinds, WindowSize wideSize, WindowSize tallSize)
    {
        using var wide = WonGame(wideSize);
        using var tall = WonGame(tallSize);
        foreach (int kind in kinds)
        {
            using var sheet = new Sheet(SheetWidth);
            // Eight wide frames make two rows of four; the tall ones fit in a single row.
            Film(wide, kind, sheet, perRow: Frames / 2);
            Film(tall, kind, sheet, perRow: Frames);
            sheet.Save($"celebration-{kind:00}");
        }
    }

    /// <summary>
    /// The caller owns the game and must dispose it.
    /// </summary>
    static GameHarness WonGame(WindowSize size)
    {
        var game = GameHarness.Start(new HarnessOptions { Width = size.Width, Height = size.Height });
        game.FillFoundations();
        return game;
    }

    static void Film(GameHarness game, int kind, Sheet sheet, int perRow)
    {
        game.Scene.Enter();
        var director = WinAnimtionManage.Instance;
        director.PlayAnition(null, null, kind);
        float interval = director.Ani!.TotalDuration / Frames, time = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            // Each shot falls in the middle of its interval: an animation of 4 seconds is caught
            // at about 0.25, 0.75 and so on to 3.75. The time carries over between frames, so only
            // the difference is stepped.
            for (; time < (frame + 0.5f) * interval; time += GameHarness.FrameTime)
                game.Step();
            sheet.Add(game, perRow);
        }
        game.Until(() => !director.IsPlaying);
    }
}
