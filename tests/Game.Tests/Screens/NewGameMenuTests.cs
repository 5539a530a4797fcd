/*
 * Checks the new game menu: when it asks before dropping a deal, where its choices lead and which
 * numbers its badges show. The tests open the menu from the table, tap a choice and compare the
 * top panel, the mode and the piles.
 */
using static Spider.DataManager;
using static Spider.UIPanelType;

namespace Spider.Tests;

public class NewGameMenuTests
{
    [Theory]
    [InlineData(DealChoices.WinGame, GameMode.Win, false)]
    [InlineData(DealChoices.RandomGame, GameMode.Random, false)]
    [InlineData(DealChoices.RePlayGame, GameMode.Win, true)]
    public void GivingUpADealIsConfirmedFirst(string choice, GameMode mode, bool isSameDeal)
    {
        using var game = GameHarness.Restore(Deals.Fresh);
        string opening = game.Piles;
        // A single move makes the deal a touched one, which is what brings up the question.
        game.PlayNext();

        game.Tap("newgame");
        game.Tap(choice);
        Assert.Equal((newgametip, 1), (game.Top, game.Moves));
        game.Tap("yes");
        game.Settle();

        // The piles are compared with those from before the move, so a replay must match them and
        // a new deal must not.
        Assert.Equal((mask, mode, 0, isSameDeal), (game.Top, game.Data.Mode, game.Moves, game.Piles == opening));
    }

    [Fact]
    public void TheQuestionIsAskedOnceAndNotForAnUntouchedDeal()
    {
        using var game = GameHarness.Start();
        game.Tap("newgame");
        game.Tap(DealChoices.RandomGame);
        game.Settle();
        Assert.Equal((mask, GameMode.Random), (game.Top, game.Data.Mode));
        // Dealing from the stock touches the deal as a move does.
        game.TapStock();

        game.Tap("newgame");
        game.Tap(DealChoices.DayGame);
        game.Tap("cancel");
        Assert.Equal(newgame, game.Top);
        // The question was cancelled, yet it counts as asked: the same tap now goes straight
        // through.
        game.Tap(DealChoices.DayGame);

        Assert.Equal((mask, true), (game.Top, game.UI.UiDaily.IsShow));
    }

    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(1, new[] { "1500", "2000", "1750", "350" })]
    public void TheBadgesShowTheExperienceOfEachChoice(int levelSystem, string[] points)
    {
        using var game = GameHarness.Restore(
            Deals.Fresh, new() { Store = prefs => prefs.SetInt(MyString.LEVEL_SYSTEM_TEST, levelSystem) });
        game.Data.SettingDifficulty = 2;

        game.Tap("newgame");

        var texts = game.UI.GetPanel(newgame).All<Label>().Select(label => label.Text);
        // Labels that are no number are dropped, so level system 0 must leave an empty list.
        Assert.Equal(points, texts.Where(text => Numbers.Parse(text) is not null));
    }
}
