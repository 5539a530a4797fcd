/*
 * Checks that the game starts and can be played when its stored preferences are damaged. Veteran,
 * the preferences of one played-through game, is made once and copied into each new game, where
 * StartDamaged spoils the chosen keys before play begins. One theory spoils a single key per game
 * and makes a move; the other spoils nearly all keys at once and tours the screens. Both theories
 * run once for each kind of damage.
 */
using System.Collections.Concurrent;

namespace Spider.Tests;

public class StoredKeyTests
{
    // Whichever type a key has, one of these is of the wrong type, one is extreme and one is garbage.
    static readonly Dictionary<string, Action<Preferences, string>> Damages = new()
    {
        ["the greatest number"] = (prefs, key) => prefs.SetInt(key, int.MaxValue),
        ["the least number"] = (prefs, key) => prefs.SetInt(key, int.MinValue),
        ["a huge fraction"] = (prefs, key) => prefs.SetFloat(key, -3.3e38f),
        ["numbers as text"] = (prefs, key) => prefs.SetString(key, "2147483647\n-2147483648\n99999999999999999999"),
        ["garbage"] = (prefs, key) => prefs.SetString(key, "{\"\\ud800\":\n[-1,\"\\u0000|, 9-9\"]}"),
    };

    static readonly UIPanelType[] Pages =
        [UIPanelType.settings, UIPanelType.statistics, UIPanelType.level, UIPanelType.theme, UIPanelType.magicshop];

    static readonly HarnessOptions Options = new() { Settings = AdPlay.EveryFormat };

    // What is stored by a player who has been everywhere, and is in the middle of a daily challenge.
    static readonly Lazy<Preferences> Veteran = new(() =>
    {
        using var game = GameHarness.Start(Options with
        {
            Store = prefs => prefs.SetInt(MyString.LEVEL_SYSTEM_TEST, 1),
        });
        Tour(game);
        game.Controller.NewDailyGame(DailyData.GameIndex());
        MakeAMove(game);
        game.Scene.Quit();
        return game.Prefs;
    });

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    /// <summary>
    /// A constant K is left out if the veteran has a K0, as it is then only the start of numbered
    /// keys, and the union brings in K0 and its like as they are stored. Constants that begin with
    /// LOCK_ are completed with a 1, and those that are not strings are dropped.
    /// </summary>
    static IEnumerable<string> Keys => typeof(MyString).GetFields()
        .Select(constant => constant.GetRawConstantValue())
        .OfType<string>()
        .Select(key => key.StartsWith("LOCK_", StringComparison.Ordinal) ? key + "1" : key)
        .Where(key => !Veteran.Value.Has(key + "0"))
        .Union(Veteran.Value.Keys);

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void TheGameStartsAndPlaysWithAnyOneKeyDamaged(string damage)
    {
        var failures = new ConcurrentQueue<string>();
        Parallel.ForEach(Keys, new ParallelOptions { MaxDegreeOfParallelism = 3 }, key =>
        {
            if (Record.Exception(() => StartDamaged(damage, [key], MakeAMove)) is { } failure)
                failures.Enqueue($"{key}: {failure}");
        });
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    /// <summary>
    /// LEVEL_SYSTEM_TEST is spared, so it keeps the veteran's value during the tour.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamageNames))]
    public void EveryScreenWorksWithAllKeysDamaged(string damage) =>
        StartDamaged(damage, Keys.Except([MyString.LEVEL_SYSTEM_TEST]), Tour);

    static void StartDamaged(string damage, IEnumerable<string> keys, Action<GameHarness> play)
    {
        using var game = GameHarness.Start(Options with
        {
            Store = prefs =>
            {
                // The copy has to come first, or it could overwrite the damage.
                prefs.CopyFrom(Veteran.Value);
                foreach (string key in keys)
                    Damages[damage](prefs, key);
            },
        });
        play(game);
    }

    static void MakeAMove(GameHarness game)
    {
        ClearTheWay(game);
        // Read after the way is clear, so that the tap on the stock alone has to account for the
        // one move.
        int before = game.Moves;
        game.TapStock();
        Assert.Equal(before + 1, game.Moves);
        TableAssert.IsSound(game);
    }

    static void Tour(GameHarness game)
    {
        ClearTheWay(game);
        game.Controller.NewDailyGame(DailyData.GameIndex());
        ClearTheWay(game);
        game.Win();
        game.Until(() => game.Top is UIPanelType.win or UIPanelType.feedback || game.Host.IsCovered, seconds: 90);
        // Feedback or a covering screen can turn up in place of the win panel, and is dismissed
        // once before the tour goes on.
        if (game.Top != UIPanelType.win)
            Dismissed(game);
        game.Wait(5);
        game.UI.CloseAll();
        foreach (var panel in Pages)
            game.Open(panel);
        game.UI.CloseAll();
        game.Wait(1);
        game.UI.UiDaily.Show();
        game.Controller.NewWinGame();
        MakeAMove(game);
    }

    static void ClearTheWay(GameHarness game)
    {
        // Until asks again and again, and each asking dismisses at most one thing, so the wait
        // itself clears the screen. It ends once nothing was left to dismiss and the table can be
        // played.
        game.Until(() => !Dismissed(game) && game.Table.CanPlay);
        game.Settle();
    }

    /// <summary>
    /// Works from the outside inwards: a covering screen, then the top panel, then the calendar.
    /// False means that nothing was in the way.
    /// </summary>
    static bool Dismissed(GameHarness game)
    {
        if (game.Host.IsCovered)
            game.Back();
        else if (game.Top != UIPanelType.mask)
            game.UI.Dismiss();
        else if (game.UI.WhetherWindowDisplay)
            game.UI.UiDaily.Close();
        else
            return false;
        return true;
    }
}
