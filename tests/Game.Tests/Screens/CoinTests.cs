/*
 * Tests how coins are won, counted and spent. Awards are followed from the panel through the
 * flying coins to the stored count, with a restart at awkward moments to show that nothing is lost
 * or paid twice. The shop is tested from a game without wands, where a purchase is followed at
 * once by the use of one. With no panel open, the top one is mask.
 */
using static Spider.UIPanelType;

namespace Spider.Tests;

public class CoinTests
{
    /// <summary>
    /// Neither 65 nor 5 divides evenly among ten coins, so the shares have to make up for the
    /// remainder.
    /// </summary>
    [Theory]
    [InlineData(65, true, 10)]
    [InlineData(5, true, 10)]
    [InlineData(40, false, 5)]
    public void TheFlyingCoinsAddUpToTheAwardEvenWhenTwoOverlap(int award, bool multiple, int landings)
    {
        using var game = GameHarness.Start();
        var counter = game.UI.GetPanel<UICoinCount>(coincount);

        counter.CoinAni(game.UI, award, multiple);
        game.Wait(0.3f);
        Assert.Equal(0, game.Data.CoinCount);
        // The second flight starts 0.3 seconds into the first, before a coin has landed. CoinAni
        // returns how long its flight lasts, so waiting for the later one covers both.
        game.Wait(counter.CoinAni(game.UI, award, multiple));

        Assert.Equal(2 * award, game.Data.CoinCount);
        Assert.Equal(2 * landings, game.Sounds.Count(sound => sound.StartsWith("getCoin", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The player quits before collecting, while the panel is still open after collecting, and once
    /// it has closed. The 60 coins must be there after the restart in each case.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.7f)]
    [InlineData(true, 3)]
    public void AnAwardIsPaidOnceWheneverThePlayerQuits(bool collects, float seconds)
    {
        using var game = GameHarness.Start();
        UIGetCoinPanel.Award(60);
        game.Step();
        if (collects)
        {
            game.Tap("collect");
            game.Back();
        }
        game.Wait(seconds - 0.4f);
        Assert.Equal(seconds > 2 ? mask : getcoin, game.Top);

        game.Restart();

        Assert.Equal(60, game.Data.CoinCount);
    }

    [Fact]
    public void TheCounterOffersItsVideoOnlyOnTheThemePageAndStaysWhileItIsHeld()
    {
        using var game = GameHarness.Start();
        game.Open(magicshop);
        game.Wait(1);
        game.Tap("coincount");
        // The counter is shown in the shop too, but a tap on it there opens nothing.
        Assert.Equal(magicshop, game.Top);
        game.Back();

        game.Open(theme);
        game.Tap("coincount");
        game.Tap(UIConfirmPanel.yes);
        game.Until(() => game.Top == getcoin);
        game.Tap("collect");
        game.Until(() => game.Top == theme);
        game.Wait(0.5f);
        Assert.Equal(60, game.Data.CoinCount);
        Assert.NotNull(game.FindButton("coincount"));

        game.Back();
        Assert.Null(game.FindButton("coincount"));
    }

    /// <summary>
    /// One wand costs 99 coins, so 98 buy nothing and the shop stays open. Six cost 499 and twelve
    /// 899, and one of them is used at once, which leaves 5 and 11. The video costs no coins.
    /// </summary>
    [Theory]
    [InlineData(UIMagicShop.buy1, 98, 98, 0, magicshop)]
    [InlineData(UIMagicShop.buy1, 99, 0, 0, mask)]
    [InlineData(UIMagicShop.buy6, 500, 1, 5, mask)]
    [InlineData(UIMagicShop.buy12, 900, 1, 11, mask)]
    [InlineData(UIMagicShop.video1, 7, 7, 0, mask)]
    public void WithNoWandTheShopSellsSomeAndUsesOne(
        string button, int coins, int coinsLeft, int wandsLeft, UIPanelType top)
    {
        using var game = GameHarness.Restore(Deals.MidGame);
        (game.Controller.CoinsCount, game.Controller.MagicCount) = (coins, 0);
        int moves = game.Moves;
        game.Open(usemagic);
        game.Tap(UIUseMagicPanel.yes);

        game.Tap(button);
        if (button == UIMagicShop.video1)
            game.Wait(6);
        else
            game.Tap(UIConfirmPanel.yes);
        game.Settle();

        Assert.Equal((coinsLeft, wandsLeft, top), (game.Data.CoinCount, game.Data.MagicCount, game.Top));
        // Using the wand counts as one move, and a purchase that fails must leave the count alone.
        Assert.Equal(top == mask ? moves + 1 : moves, game.Moves);
    }
}
