/*
 * Checks the theme page and the card preview: buying with coins or a video, changing faces and
 * backs, and giving the game back after a preview. AtTheThemes starts a game with a set number of
 * coins on the theme page, and AssertCardsShow compares the sprite of each card on the table with
 * the expected style. Background 2 costs 119 coins, and the amounts in the tests are chosen around
 * that price.
 */
using static Spider.UIPanelType;

namespace Spider.Tests;

public class ThemeTests
{
    /// <summary>
    /// Read anew at each use, so that after a restart the sprites come from the current instance.
    /// </summary>
    static ResoucesManager Art => ResoucesManager.Instance;

    [Fact]
    public void ABoughtBackgroundIsPaidOnceAndKept()
    {
        using var game = AtTheThemes(coins: 130);

        game.Tap("background2");
        game.Tap("yes");
        // 130 coins less 119 leave 11. The overlay with the new item then closes by itself within
        // three seconds.
        Assert.Equal((showres, 11, 2), (game.Top, game.Data.CoinCount, game.Data.SettingBG));
        game.Wait(3);
        Assert.Equal(theme, game.Top);

        game.Restart();
        Assert.Same(Art.GetBGSprite(2), game.UI.uiBackgroud.Sprite);
        game.Tap("theme");
        game.Tap("background0");
        // The background is already owned, so this tap selects it without a question and the coins
        // stay at 11.
        game.Tap("background2");
        Assert.Equal((theme, 11, 2), (game.Top, game.Data.CoinCount, game.Data.SettingBG));
    }

    [Fact]
    public void AnOverlayClickedAwayEarlyClosesNothingLater()
    {
        using var game = AtTheThemes(coins: 119);
        game.Tap("background2");
        game.Tap("yes");

        game.Click(Vector2.Zero);
        // The wait outlasts the time after which the overlay would have closed itself. A close
        // that still came then would take the theme page with it.
        game.Wait(4);

        Assert.Equal(theme, game.Top);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TooFewCoinsBuyNothing(bool hasVideo)
    {
        using var game = AtTheThemes(
            coins: 118, new() { Settings = new() { AdFormats = hasVideo ? ["rewarded"] : [] } });

        game.Tap("background2");
        game.Tap("yes");

        // One coin is missing. With a video to offer, a second question opens; without one the
        // page stays, and nothing is bought either way.
        Assert.Equal((hasVideo ? confirm : theme, 118, 0), (game.Top, game.Data.CoinCount, game.Data.SettingBG));
        Assert.Contains(game.Texts, text => text.StartsWith("Not enough coins", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, 160)]
    [InlineData(false, 100)]
    public void TheVideoBringsCoinsButTheItemMustStillBeBought(bool watches, int coins)
    {
        using var game = AtTheThemes(coins: 100);
        game.Tap("background2");
        game.Tap("yes");
        // The first "yes" asks to buy and fails for want of coins, the second accepts the video.
        game.Tap("yes");

        if (watches)
        {
            game.Until(() => game.Top == getcoin);
            game.Tap("collect");
            game.Until(() => game.Top == theme);
        }
        else
        {
            game.Back();
            Assert.Contains(Localizer.GetString("没有奖励：未观看完整视频"), game.Texts);
        }
        // The whole video adds 60 coins but does not buy the item by itself; breaking it off adds
        // none.
        Assert.Equal((theme, coins, 0), (game.Top, game.Data.CoinCount, game.Data.SettingBG));

        game.Tap("background2");
        game.Tap("yes");
        // 160 less 119 leaves 41, while 100 is still too little.
        Assert.Equal(watches ? (41, 2) : (100, 0), (game.Data.CoinCount, game.Data.SettingBG));
    }

    [Fact]
    public void FacesAndBacksChangeOnTheTableAndThePageReopensOnItsFirstTab()
    {
        using var game = AtTheThemes(coins: 0, new() { Width = 450, Height = 800 });

        game.Tap("tab1");
        game.Tap("cardFront3");
        game.Tap("tab2");
        game.Tap(UIThemePanel.downBtn2);
        Assert.Null(game.FindButton(UIThemePanel.downBtn2));
        // The window turns to landscape while the card backs are open, and the tab must still
        // work.
        game.Resize(1280, 720);
        game.Tap("cardBack8");
        game.Back();

        AssertCardsShow(game, front: 3, back: 8);
        game.Tap("theme");
        Assert.NotNull(game.FindButton("background0"));
        Assert.Null(game.FindButton("cardBack8"));
    }

    [Theory]
    [InlineData("confirm", 4)]
    [InlineData("cancel", 0)]
    public void ThePreviewGivesTheGameBackAsItWas(string answer, int style)
    {
        using var game = GameHarness.Restore(
            Deals.MidGame, new() { Store = prefs => prefs.SetInt(MyString.SETTING_CARDS_FRONT, 0) });
        game.PlayNext();
        // Lost is 0 because the preview must not count the interrupted game as given up.
        var before = (game.Piles, game.Moves, game.Score, Lost: 0);

        game.Open(newthemtip);
        game.Tap("try");
        game.Resize(450, 800);
        // The preview shows face 4 whatever is stored. "cancel" must bring back face 0, and
        // "confirm" keeps 4.
        AssertCardsShow(game, front: 4, back: 0);
        game.Tap(answer);
        game.Settle();

        Assert.Equal(before, (game.Piles, game.Moves, game.Score, game.Data.statistics[0].GameLost));
        AssertCardsShow(game, style, back: 0);
    }

    [Fact]
    public void QuittingInThePreviewKeepsTheGame()
    {
        using var game = GameHarness.Restore(Deals.MidGame);
        game.PlayNext();
        string piles = game.Piles;

        game.Open(previewthem);
        // The restart comes in the middle of the preview, so the saved game must be the player's
        // and not the preview's.
        game.Restart();

        Assert.Equal(piles, game.Piles);
    }

    [Theory]
    [InlineData("deal")]
    [InlineData("wand")]
    [InlineData("undo")]
    [InlineData("autoplay")]
    public void ThePreviewMayInterruptWhatTheTableIsDoing(string doing)
    {
        // The deal suits the action: autoplay needs one that is ready to finish, and the wand gets
        // a stuck one.
        using var game = GameHarness.Restore(
            doing switch { "autoplay" => Deals.ReadyToFinish, "wand" => Deals.Stuck, _ => Deals.MidGame });
        game.UI.CloseAll();
        Action start = doing switch
        {
            "deal" => game.Controller.NewRandomGame,
            "wand" => game.Controller.UseMagic,
            "undo" => game.Table.Undo,
            _ => game.Controller.AutoPlay,
        };
        start();
        // Long enough for the action to begin, short enough to catch it under way.
        game.Wait(0.1f);

        game.Open(previewthem);
        string opening = game.Piles;
        // Anything left over from the interrupted action has 15 seconds to show itself by changing
        // the preview's piles or closing it.
        game.Wait(15);
        Assert.Equal((previewthem, opening), (game.Top, game.Piles));
        game.Tap("cancel");
        game.Settle();

        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(4, themtip)]
    [InlineData(5, mask)]
    public void ThePromotionInvitesToTheThemePageAtTheFourthDeal(int deals, UIPanelType next)
    {
        using var game = GameHarness.Start(new() { Store = prefs => prefs.SetInt(MyString.SETTING_CARDS_FRONT, 0) });
        // Both cases apply face 4, but the invitation to the theme page follows at four deals and
        // not at five.
        game.Data.RealPlayCount = deals;

        game.Open(newthemtip);
        game.Tap("use");

        Assert.Equal((next, 4), (game.Top, game.Data.SettingCardFront));
    }

    static GameHarness AtTheThemes(int coins, HarnessOptions? options = null)
    {
        var game = GameHarness.Start(options);
        // The coins are set before the page opens.
        game.Controller.CoinsCount = coins;
        game.Tap("theme");
        return game;
    }

    /// <summary>
    /// Sprites are compared as objects, so the art must hand out the same one for the same suit,
    /// number and style.
    /// </summary>
    static void AssertCardsShow(GameHarness game, int front, int back) => Assert.All(game.Table.AllCards, card =>
        Assert.Same(
            card.Front ? Art.GetCardFront(card.Suit, card.Number, front) : Art.GetCardBack(back), card.image.Sprite));
}
