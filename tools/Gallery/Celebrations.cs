using System.CommandLine;

namespace Spider.Gallery;

/// <summary>One filmstrip for each kind of celebration, in a wide window and in a tall one.</summary>
static class Celebrations
{
    const int SheetWidth = 2400, Frames = 8;

    public static Command Command()
    {
        var kinds = new Argument<int[]>("kinds") { Description = "The kinds to draw; all of them if none is named." };
        var command = new Command("celebrations", "Draws a filmstrip of each win celebration.") { kinds };
        command.SetAction(given => Draw(
            given.GetValue(kinds) is [_, ..] named ? named : Enumerable.Range(0, WinAnimtionManage.KindCount)));
        return command;
    }

    static void Draw(IEnumerable<int> kinds)
    {
        using var wide = WonGame(1280, 720);
        using var tall = WonGame(540, 960);
        foreach (int kind in kinds)
        {
            using var sheet = new Sheet(SheetWidth);
            Film(wide, kind, sheet, perRow: Frames / 2);
            Film(tall, kind, sheet, perRow: Frames);
            sheet.Save($"celebration-{kind:00}");
        }
    }

    static GameHarness WonGame(int width, int height)
    {
        var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height });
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
            for (; time < (frame + 0.5f) * interval; time += GameHarness.FrameTime)
                game.Step();
            sheet.Add(game, perRow);
        }
        game.Until(() => !director.IsPlaying);
    }
}
