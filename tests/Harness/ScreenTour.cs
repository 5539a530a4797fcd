using static Spider.UIPanelType;

namespace Spider.Harness;

/// <summary>Shows every screen of the game in turn, to be checked or drawn.</summary>
public sealed class ScreenTour(GameHarness game, Action<string, GameHarness> look)
{
    const string UpdateReply = """{ "type": 1, "version": "99.0.0", "package": "org.example.spider" }""";

    // These need a setting, a win or another panel first, and are visited on the way.
    static readonly UIPanelType[] OnTheWay =
        [rule, mask, coincount, magiccount, xpstate, win, confirm, showres, getcoin, update, level, updatelevel];

    /// <summary>Calls <paramref name="look"/> with the name of each screen while it shows.</summary>
    public static void Run(HarnessOptions options, Action<string, GameHarness> look)
    {
        using var server =
            new LoopbackServer(path => path.Contains("udp", StringComparison.Ordinal) ? (200, UpdateReply) : (404, ""));
        var online = Veteran(options, levels: false) with { Settings = new() { StatisticsServer = server.Url } };
        using (var game = GameHarness.Restore(Deals.MidGame, online))
            new ScreenTour(game, look).VisitPanels();
        using (var game = GameHarness.Restore(Deals.ReadyToFinish, Veteran(options, levels: true)))
            new ScreenTour(game, look).VisitLevels();
    }

    // Long numbers are what texts must have room for.
    static HarnessOptions Veteran(HarnessOptions options, bool levels)
    {
        (string Key, int Value)[] values =
        [
            (MyString.LEVEL_SYSTEM_TEST, levels ? 1 : 0), (MyString.GAME_LEVEL, 235), (MyString.GAME_XP, 3000),
            (MyString.COIN_COUNT, 12480), (MyString.SETTING_WINANIMATION, 0), (MyString.SETTING_AUTOHINTS, 0),
            (MyString.VIDEO_NEED_WIN_COUNT, levels ? 1 : 4), (MyString.GAMES_WON + "0", 1284),
            (MyString.GAMES_LOST + "0", 377),
            (MyString.SHORTEST_WINNGING_TIME + "0", 184), (MyString.LONGEST_WINNGING_TIME + "0", 6130),
            (MyString.HIGHTEST_SCORE + "0", levels ? 1100 : 1207), (MyString.FREWETS_WINNING_MOVES + "0", 93),
        ];
        return options with { Store = prefs => Array.ForEach(values, pair => prefs.SetInt(pair.Key, pair.Value)) };
    }

    void VisitPanels()
    {
        game.UntilReally(() => UpdateChecker.Instance.GetUpdateType() != 0);
        game.UI.CloseAll();
        game.UI.uIMagicButton.Show(true);
        game.UI.ShowMessage(Localizer.GetString("游戏难度设置将在下次开始新游戏时生效"));
        Look("table");

        // A wand from a video is thanked for in the shop, which closes for the wand to be used; its tip comes with it.
        game.UI.Open(magicshop);
        game.UI.ShowMessage(Localizer.GetString("获得魔棒：您已看完视频"));
        game.UI.CloseAll();
        game.UI.uIMagicButton.ShowTips();
        Look("table-wand");
        game.UI.uIMagicButton.HideTips();
        game.Wait(2);

        foreach (var type in Enum.GetValues<UIPanelType>().Except(OnTheWay))
        {
            Visit(type);
            game.Settle();
        }
        // A save may fail at the first start, just before the guide opens: the notice waits for the table.
        string blocked = Path.Combine(game.DataFolder, "games.json.tmp");
        Directory.CreateDirectory(blocked);
        GPSManager.Instance.ReportTotalCrowns(1);
        game.Open(noviceguide);
        LookAtPages("noviceguide");
        Directory.Delete(blocked);
        game.UI.CloseAll();
        Look("table-unsaved");
        game.Until(() => !game.UI.All<UIMessage>().Any(toast => toast.IsVisible));
        VisitThemes();

        game.UI.GetPanel<UIUpdatePanel>(update).Setup(launch: true);
        Visit(update);
        UIGetCoinPanel.Award(60);
        Look("getcoin");
        game.UI.CloseAll();
        game.Back();
        Look("confirm");
        game.UI.CloseAll();
        VisitCalendar();
        Win("win");
    }

    void VisitThemes()
    {
        game.UI.CloseAll();
        game.Open(theme);
        foreach (string tab in new[] { "tab1", "tab2" })
        {
            game.Tap(tab);
            Look("theme-" + tab);
        }
        game.UI.GetPanel<UIShowResPanel>(showres).SetRes(ResoucesManager.Instance.GetCardBack(1));
        Visit(showres);
    }

    void VisitCalendar()
    {
        game.UI.UiDaily.Show();
        Look("daily-guide");
        LookAtPages("daily-guide");
        game.Back();
        Look("daily");
        foreach (string button in new[] { "rankingButton", "achievementButton" })
        {
            game.Tap(button);
            Look("daily-" + button);
            game.Back();
        }
        game.Back();
    }

    void VisitLevels()
    {
        game.Wait(1);
        Look("table-auto");
        foreach (var type in new[] { newgame, settings, diegame, level, updatelevel })
            Visit(type, "-levels");
        Win("win-levels");
    }

    void Win(string name)
    {
        game.Win();
        game.Until(() => game.UI.IsWinAni);
        Look(name + "-banner");
        game.Until(() => game.Top == win);
        game.Wait(2.5f);
        Look(name);
    }

    void LookAtPages(string name)
    {
        for (int page = 2; game.FindButton(GuidePager.RightButtonName) is { Interactable: true } next; page++)
        {
            game.Tap(next);
            Look(name + page.Text());
        }
    }

    void Visit(UIPanelType type, string suffix = "")
    {
        game.UI.Open(type);
        Look(type + suffix);
        game.UI.CloseAll();

        // A panel that has only just been closed is still fading.
        game.Wait(0.4f);
    }

    void Look(string name)
    {
        game.Wait(0.7f);
        look(name, game);
    }
}
