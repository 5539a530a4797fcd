using SkiaSharp;

namespace Spider.Benchmarks;

/// <summary>
/// The saved games that the trials start from, and the floor's pictures. The headless game makes them.
/// </summary>
sealed class Fixtures(string folder)
{
    public const int ShortLog = 10, LongLog = 10_000;

    const int FourSuits = 2, Suits = 4;

    static HarnessOptions Player => new()
    {
        Now = DateTime.Now,
        Store = prefs => prefs.SetInt(MyString.SETTING_AUTOHINTS, 0),
    };

    /// <summary>Four suits, so that as many different pictures show as can.</summary>
    public string MidGame => field ??= MakeMidGame();

    /// <summary>The deal of <see cref="MidGame"/> with the settings that a player starts with.</summary>
    public string Hinted => field ??= MakeHinted();

    /// <summary>
    /// A file with the undo log that takes the deal of <see cref="MidGame"/> to one move from its win.
    /// </summary>
    public string NearlyWonLog => field ??= MakeNearlyWonLog();

    /// <summary>
    /// A game with a short undo log in which a card can go to and fro, and a file with a long log for it.
    /// </summary>
    public (string Game, string LongLog) Shuttling => field.Game is null ? field = MakeShuttling() : field;

    public string FloorPictures => field ??= DrawFloorPictures();

    /// <summary>A move of one card after which it can move back.</summary>
    public static ProofMove? ReversibleMove(Game table) => (
        from source in table.ghs.Index()
        from target in table.ghs.Index()
        where source.Item.CanMoveCount > 1 && target.Index != source.Index && target.Item.Count > 0
            && target.Item.CanPush(source.Item.CanMove[^1])
        select (ProofMove?)new ProofMove(source.Index, target.Index, 1)).FirstOrDefault();

    /// <summary>Copies a data folder under a new name.</summary>
    public string Copy(string dataFolder, string name)
    {
        string copy = Path.Combine(folder, name);
        foreach (string file in Directory.GetFiles(dataFolder, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(dataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    string MakeMidGame()
    {
        using var game = GameHarness.Restore(Deals.Winnable(FourSuits, moves: 60), Player);
        return Save("mid-game", game);
    }

    string MakeHinted()
    {
        var player = new HarnessOptions { Now = DateTime.Now };
        using var game = GameHarness.Restore(Deals.Winnable(FourSuits, moves: 60), player);
        return Save("hinted", game);
    }

    string MakeNearlyWonLog()
    {
        var situation = Deals.Winnable(FourSuits) with { StopWhen = (_, moves) => moves.Count == 1 };
        using var game = GameHarness.Restore(situation, Player);
        return SaveLog("nearly-won.log", game);
    }

    string SaveLog(string name, GameHarness game)
    {
        string file = Path.Combine(folder, name);
        File.WriteAllText(file, game.Table.GetUndoInfoStr());
        return file;
    }

    string Save(string name, GameHarness game)
    {
        game.SaveTo(game.DataFolder);
        return Copy(game.DataFolder, name);
    }

    (string, string) MakeShuttling()
    {
        var situation = Deals.Fresh with { StopWhen = (table, _) => ReversibleMove(table) is not null };
        using var game = GameHarness.Restore(situation, Player);
        ShuttleUpTo(ShortLog);
        string saved = Save("shuttling", game);
        ShuttleUpTo(LongLog);
        return (saved, SaveLog("long.log", game));

        void ShuttleUpTo(int records)
        {
            while (game.Table.actions.Count < records)
                ReversibleMove(game.Table)!.Value.Apply(game.Table);
        }
    }

    string DrawFloorPictures()
    {
        using var game = GameHarness.Start(Player);
        string pictures = Directory.CreateDirectory(Path.Combine(folder, "floor")).FullName;
        Write("background", game.UI.uiBackgroud.Sprite!, game.Scene.Root.Size);
        for (int face = 0; face < Suits * Card.Ranks; face++)
        {
            var sprite = ResoucesManager.Instance.GetCardFront(
                face / Card.Ranks, face % Card.Ranks, game.Data.SettingCardFront);
            Write($"{face}", sprite, game.Table.CardSize);
        }
        return pictures;

        void Write(string name, Sprite sprite, Vector2 size)
        {
            using var image = sprite.Decode(new SKSizeI((int)MathF.Round(size.X), (int)MathF.Round(size.Y)));
            using var bitmap = SKBitmap.FromImage(image);
            bitmap.SavePng(Path.Combine(pictures, name + ".png"));
        }
    }
}
