/*
 * Checks what the game offers when no move helps: the wand, the shop, a new deal or a replay.
 * AtTheOffer restores a stuck deal with a given number of wands and returns once the magic show is
 * open; the tests go on from there by button, back or mask. The daily challenge is tested on the
 * combined dialog instead.
 */
using static Spider.UIPanelType;

namespace Spider.Tests;

public class StuckGameTests
{
    [Fact]
    public void TheOfferLeadsToTheWand()
    {
        using var game = AtTheOffer(wands: 2);
        string before = game.Piles;

        game.Tap(UIMagicShow.UseMagic);
        game.Settle();

        Assert.Equal(1, game.Data.MagicCount);
        Assert.NotEqual(before, game.Piles);
    }

    [Fact]
    public void WithoutAWandTheWayLeadsThroughTheShopAndBackToAReplay()
    {
        using var game = AtTheOffer(wands: 0);
        string deal = game.Table.GetInitialBrandStr();
        (string Button, UIPanelType Top, bool Counter)[] road =
        [
            ("UseMagic", magicshop, true), ("CloseButton", magicshow, true), ("DieGame", diegame, false),
            ("Magic", magicshop, true), ("CloseButton", diegame, false), ("CloseButton", magicshow, true),
            ("DieGame", diegame, false), ("RePlayGame", mask, false),
        ];

        // A step starts on the panel that the last one left, so the order counts. The shop closes
        // to the dialog it was opened from, first the magic show and later the other one.
        foreach (var step in road)
        {
            game.Tap(step.Button);
            Assert.Equal(step, (step.Button, game.Top, game.UI.GetPanel(magiccount).IsVisible));
        }

        game.Settle();
        // The replay brings the same deal with no moves made, and the game given up counts as one
        // loss.
        Assert.Equal((deal, 0, 1), (game.Table.GetInitialBrandStr(), game.Moves, game.Data.statistics[0].GameLost));
    }

    [Theory]
    [InlineData(true, "button", 4)]
    [InlineData(true, "back", 4)]
    [InlineData(true, "mask", 4)]
    [InlineData(false, "button", 2)]
    public void TurningDownAnAutomaticOfferQuietsTheCheck(bool automatic, string way, int checksLeft)
    {
        using var game = AtTheOffer(wands: 1);
        // The flag is set by hand to try both kinds of offer. Turning down an automatic one raises
        // the count from 2 to 4, any other leaves it at 2, and the flag is cleared in both cases.
        var offer = game.UI.GetPanel<UIMagicShow>(magicshow);
        (offer.formAuto, game.Data.NeedDeadCount) = (automatic, 2);

        if (way == "button")
            game.Tap(UIPanel.CloseButton);
        else if (way == "back")
            game.Back();
        else
            game.Click(new Vector2(-500, -300));

        Assert.Equal((mask, checksLeft, false), (game.Top, game.Data.NeedDeadCount, offer.formAuto));
    }

    [Fact]
    public void InADailyChallengeTheCombinedDialogOffersNoNewDeal()
    {
        using var game = GameHarness.Start();
        (game.Data.Mode, game.Controller.MagicCount) = (DataManager.GameMode.Daily, 1200);

        game.Open(hintnewgame);

        string[] choices = ["Magic", "WinGame", "RandomGame", "RePlayGame"];
        Assert.Equal(["Magic", "RePlayGame"], choices.Where(name => game.FindButton(name) is not null));
        // 1200 wands are shown as 999.
        Assert.Contains(game.Texts, text => text.EndsWith("(999)", StringComparison.Ordinal));
    }

    static GameHarness AtTheOffer(int wands)
    {
        var game = GameHarness.Restore(Deals.Stuck);
        game.Controller.MagicCount = wands;
        game.Wait(1);
        // The offer may have come by itself during the wait; if not, the hint button brings it.
        if (game.Top != magicshow)
            game.Tap("hint");
        Assert.Equal(magicshow, game.Top);
        return game;
    }
}
