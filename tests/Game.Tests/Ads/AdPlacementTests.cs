/*
 * Plays whole games in the harness and checks when ads may come up, what they leave in the event
 * file and how they fit the screen. AdPlay.Start gives a game past its start-up guard with a
 * chosen number of deals, since that number decides which ads are allowed. BringsAd does
 * something, runs a frame, reports whether an ad covers the game and closes it again. After an ad,
 * a short guard and a longer spacing between interstitials hold the next one back, so tests that
 * want another call AwaitNextChance first.
 */
using Spider.Desktop;

namespace Spider.Tests;

public sealed class AdPlacementTests
{
    /// <summary>
    /// Ads begin at three deals, but at five for test group 2, so each pair of rows stands on
    /// either side of a limit.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(4, 2, false)]
    [InlineData(5, 2, true)]
    public void AdsWaitUntilEnoughDealsHaveBeenPlayed(int deals, int testGroup, bool allowed)
    {
        using var game = AdPlay.Start(
            deals, new() { Settings = AdPlay.EveryFormat, Store = prefs => prefs.SetInt("V6TEST", testGroup) });

        Assert.Equal(allowed, game.ShowsBanner);
        Assert.Equal(allowed, game.BringsAd(game.LeaveAndReturn));
        // Outlasts the guard that the app-open ad has started. The spacing needs no wait here,
        // since it lies between interstitials.
        game.Wait(1.1f);
        Assert.Equal(allowed, game.BringsAd(game.Ad.ShowItNewGame));
        // With too few deals not even an attempt is recorded.
        Assert.Equal(allowed, game.Events("try_inter_play").Count > 0);
    }

    [Fact]
    public void TheGuardRefusesSilentlyAndTheSpacingWithAnEvent()
    {
        using var game = AdPlay.Start();

        Assert.True(game.BringsAd(game.Ad.ShowItNewGame));
        Assert.False(game.Ad.IsShowItAD);
        // Refused by the guard, which writes no event: the four attempts here leave three events
        // below.
        Assert.False(game.BringsAd(game.Ad.ShowItNewGame));
        // Now the guard has run out but the spacing has not, so the next refusal is recorded as
        // strategy_limited.
        game.Wait(1);
        Assert.False(game.BringsAd(game.Ad.ShowItNewGame));
        game.AwaitNextChance();
        Assert.True(game.BringsAd(game.Ad.ShowItNewGame));

        Assert.Equal(
            ["success", "strategy_limited", "success"],
            game.Events("try_inter_play new_game").Select(text => text.Split(' ')[^1]));
    }

    [Fact]
    public void ByDefaultThereIsNoStripAndNoAdThatThePlayerDidNotAskFor()
    {
        // Plain options replace the ones with every format that Start would otherwise use.
        using var game = AdPlay.Start(options: new());

        Assert.False(game.BringsAd(game.Ad.ShowItNewGame) || game.BringsAd(game.LeaveAndReturn) || game.ShowsBanner);
        Assert.Equal(0, game.Ad.GetBannerHeight());
        // The refused new-game ad leaves an event, the refused app-open ad none.
        Assert.Equal(["try_inter_play new_game no_ads"], game.Events("try_inter_play"));
        Assert.True(game.Ad.IsRewardLoaded());
    }

    /// <summary>
    /// By default deals are counted: 15 keep the default strategy and 16 end it. With "1" days
    /// count instead, so 99 deals on day 2 still keep it. A mode that is no number also drops the
    /// length beside it: "abc" with "20" ends at 16 deals. The largest int as a length must not
    /// overflow, and country "in" keeps the default after 99 deals and 9 days.
    /// </summary>
    [Theory]
    [InlineData(null, null, "US", 15, 9, true)]
    [InlineData(null, null, "US", 16, 0, false)]
    [InlineData(null, "20", "US", 20, 0, true)]
    [InlineData("abc", "20", "US", 16, 0, false)]
    [InlineData("2", "many", "US", 15, 0, true)]
    [InlineData("1", null, "US", 99, 2, true)]
    [InlineData("-1", null, "US", 3, 3, false)]
    [InlineData("1", "2147483647", "US", 99, 9, true)]
    [InlineData(null, null, "in", 99, 9, true)]
    public void TheStrategyFollowsTheRemoteConfiguration(
        string? gameOrDay, string? length, string country, int deals, int days, bool isDefault)
    {
        (string Key, string? Value)[] config = [("game_or_day", gameOrDay), ("interst", length)];
        // A null leaves its key out altogether, so those rows test a missing entry and not an
        // empty one.
        var settings = AdPlay.Remote([.. config.Where(pair => pair.Value is not null)!]);
        using var game = AdPlay.Start(deals, new() { Settings = settings, Locale = $"en-{country}" });
        // The days pass only after the game has started, so that they count from its first start.
        game.Clock.Advance(TimeSpan.FromDays(days));

        Assert.Equal(isDefault, game.Ad.IsDefaultStrategy_Interstitial);
    }

    [Fact]
    public void TheAfterWinAdComesBeforeTheWinPanelAndExcusesOneNewGame()
    {
        using var game = GameHarness.Restore(Deals.NearlyWon, new() { Settings = AdPlay.EveryFormat });
        game.Data.RealPlayCount = 10;

        game.Win();
        game.Until(() => game.Host.IsCovered, seconds: 90);
        // The win panel must stay away for as long as the ad is up, not merely at its first frame.
        game.Wait(10);
        Assert.False(game.UI.WhetherWindowDisplay);
        game.Tap("continue");
        Assert.Equal(UIPanelType.win, game.Top);

        game.UI.CloseAll();
        // With guard and spacing run out, only the excuse earned by the after-win ad can hold back
        // the next one.
        game.AwaitNextChance();
        Assert.False(game.BringsAd(game.Controller.NewWinGame));
        game.Settle();
        // The excuse is used up, and no interstitial has come since the wait, so this one shows
        // without another.
        Assert.True(game.BringsAd(game.Controller.NewWinGame));
        game.Settle();
        Assert.Equal(["inter_play after_win", "inter_play new_game"], game.Events("inter_play"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnderTheOtherStrategyTheAfterWinAdComesLaterUnlessTheVideoWasChosen(bool choseVideo)
    {
        // Sixteen deals are one more than the default strategy lasts.
        using var game = AdPlay.Start(deals: 16);

        Assert.False(game.BringsAd(game.Ad.ShowItWin));
        game.Ad.ShowItWinDelay();
        // Set after the delayed ad was requested, so the choice has to be read when the delay
        // ends.
        game.UI.GetPanel<UIWinPanel>(UIPanelType.win).IsVideoClick = choseVideo;
        // The ad is due between 1.2 and 1.4 seconds, so nothing may show in this first stretch.
        Assert.False(game.BringsAd(() => game.Wait(1.2f)));
        Assert.Equal(!choseVideo, game.BringsAd(() => game.Wait(0.2f)));
    }

    /// <summary>
    /// Language and country must both match: "en-FR" and "de-AT" each have only one of them right.
    /// </summary>
    [Theory]
    [InlineData("de-FR", new[] { 10, 20 })]
    [InlineData("en-FR", new int[0])]
    [InlineData("de-AT", new int[0])]
    public void EveryTenthHintBringsAnAdInSomeLocales(string locale, int[] hints)
    {
        using var game = AdPlay.Start();
        (game.Device.Language, game.Device.Country) = (locale[..2], locale[3..]);

        // The filter does the work: ToList runs it once per number in order, so each number is one
        // hint.
        Assert.Equal(hints, Enumerable.Range(1, 21).Where(_ =>
        {
            // Keeps guard and spacing out of the result, which then depends on the count of hints
            // alone.
            game.AwaitNextChance();
            return game.BringsAd(game.Ad.ShowItADLocalOnHint);
        }).ToList());
    }

    [Fact]
    public void AnAbsenceThatTheGameCausedBringsNoAppOpenAd()
    {
        using var game = AdPlay.Start();

        // The game can announce an absence itself, or cause one through a tap on the banner.
        foreach (var cause in new[] { game.Ad.NotOutGame, () => game.Tap("Banner") })
        {
            cause();
            game.Wait(2);
            Assert.False(game.BringsAd(game.LeaveAndReturn));
            game.Wait(1.1f);
            // The excuse covers one absence only, so the next return brings an ad again.
            Assert.True(game.BringsAd(game.LeaveAndReturn));
            // BringsAd closed one ad; a second one beneath it would still cover the game.
            Assert.False(game.Host.IsCovered);
        }
    }

    /// <summary>
    /// The clip lasts about five seconds, so 5.1 pays and 4.8 does not. In the last row no rewarded
    /// format exists, and the close is still reported, without a reward.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Rewarded, 5.1f, "reward closed")]
    [InlineData(AdFormat.Rewarded, 4.8f, "closed")]
    [InlineData(AdFormat.Banner, 6, "closed")]
    public void AClipPaysOnlyWhenWatchedToTheEndAndAlwaysReportsItsClose(string format, float watched, string expected)
    {
        using var game = AdPlay.Start(deals: 0, new() { Settings = new() { AdFormats = [format] } });
        List<string> calls = [];

        game.Ad.ShowRewardVideo(MyAnalytics.RewardAdType.magic, () => calls.Add("reward"), () => calls.Add("closed"));
        game.Wait(watched);
        if (game.Host.IsCovered)
            game.Back();
        // Gives a late reward or a second close time to show up in the list.
        game.Wait(6);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(["reward_play magic"], game.Events("reward_play"));
    }

    [Fact]
    public void AnAdIsShownUnderTheIdThatTheSettingsGive()
    {
        // The quotes check that an id survives being written to the event file as JSON and read
        // back.
        var ids = new Dictionary<string, string> { ["interstitial-1"] = "my \"unit\"" };
        using var game = AdPlay.Start(options: new() { Settings = AdPlay.EveryFormat with { AdIds = ids } });

        Assert.True(game.BringsAd(game.Ad.ShowItNewGame));
        Assert.Equal(["ad_impression interstitial my \"unit\""], game.Events("ad_impression"));
    }

    [Fact]
    public void ARefusedVideoDoesNotLeaveTheWinPanelDead()
    {
        using var game = GameHarness.Restore(Deals.NearlyWon);
        game.Data.VideoNeedWinCount = 0;
        game.Win();
        game.Until(() => game.FindButton("video") is { IsInteractable: true }, seconds: 90);
        game.Wait(4);
        // Read just before the tap, so that the comparison covers only what the refused video
        // does.
        int coins = game.Data.CoinCount;

        Device.Current.Ads.Shutdown();
        game.Tap("video");

        // Either way out will do: the panel has gone, or its continue button can be pressed.
        game.Until(() => game.Top != UIPanelType.win || game.FindButton("continue")!.IsInteractable, seconds: 5);
        Assert.Equal(coins, game.Data.CoinCount);
    }

    [Fact]
    public void TheBannerKeepsOffTheSplashAndThePanelsAndTheBarMakesRoomForIt()
    {
        // The count is stored before the launch and the harness is built directly, so the splash
        // can be watched from the first frame.
        using var game = new GameHarness(
            new() { Settings = AdPlay.EveryFormat, Store = prefs => prefs.SetInt("REAL_PLAY_COUNT", 9) });
        game.Until(() => game.ShowsBanner);
        // The first frame with a banner must already be one without the splash.
        Assert.False(game.Controller.HasSsplash);

        game.Open(UIPanelType.newgame);
        Assert.False(game.ShowsBanner);
        game.Resize(450, 800);
        // Laying the screen out anew must not bring the banner back while a panel is open.
        Assert.False(game.ShowsBanner);
        game.Back();

        foreach (var (width, height) in new[] { (450, 800), (900, 1000) })
        {
            game.Resize(width, height);
            var banner = game.FindButton("Banner")!.WorldBounds;
            Assert.Equal((width, game.Ad.GetBannerHeight()), (MathF.Round(banner.Size.X), MathF.Round(banner.Size.Y)));
            // Compares the edges that face each other: below zero they would overlap, and above
            // ten they would leave a visible gap.
            Assert.InRange(game.UI.uiBottomPanel.WorldBounds.Min.Y - banner.Max.Y, 0, 10);
        }
    }

    [Theory]
    [InlineData("en-US", 1280, 720)]
    [InlineData("de-DE", 800, 800)]
    [InlineData("de-DE", 1280, 720)]
    [InlineData("ru-RU", 450, 800)]
    [InlineData("ja-JP", 1024, 768)]
    public void EveryCreativeFitsTheScreenAndTheBanner(string locale, int width, int height)
    {
        using var game = AdPlay.Start(
            options: new() { Settings = AdPlay.EveryFormat, Locale = locale, Width = width, Height = height });

        // The banner's words stand on one line each, so that none is left alone on a second one by the rim.
        for (int creative = 0; creative < 3; creative++)
        {
            game.Tap("Banner");
            var banner = game.FindButton("Banner")!;
            AssertFits(banner);
            Assert.DoesNotContain(banner.All<Label>(), label => label.Layout.LineStarts.Count > 1);
        }
        for (int creative = 0; creative < 3; creative++)
        {
            game.Ad.ShowOpenAds();
            game.Wait(0.5f);
            AssertFits(game.Host.Front.Root);
            game.Back();
        }

        // The mark's word is as large in every language: the mark widens for it.
        void AssertFits(Node ad)
        {
            Assert.DoesNotContain(
                ad.All<Label>(), label => label.Overflows || !game.Scene.Root.Rect.Contains(label.WorldBounds));
            // Single also demands that an ad carries its mark exactly once.
            var word = ad.All<Label>().Single(label => label.Text == Localizer.GetString("广告"));
            // A laid-out size below the label's own would mean that the word had been shrunk to
            // fit.
            Assert.Equal(word.FontSize, word.Layout.FontSize);
        }
    }

    [Fact]
    public void HouseBannersTakeTurnsUntilTheSdkHasAnAd()
    {
        // No deals have been played, so the game's own banner stays away and the one at the end
        // comes from the slow SDK.
        using var game = AdPlay.Start(deals: 0);
        var events = new PumpedWorker();
        var settings = AdPlay.EveryFormat with { StoreServer = "https://store.test" };
        // The SDK's events wait in a worker that runs only when pumped, so its banner cannot
        // arrive early.
        var slowSdk = new LocalAdSdk(settings, game.Device, new(new InlineWorker(), events, new InlineWorker()));
        game.Scene.Register(Device.Current with { Ads = slowSdk, Settings = settings });
        var pictures = ResoucesManager.Instance.Atlas("ads").Values.Select(Promoting);
        game.Scene.Root.Add(new LocalBannerAdManager { refreshInterval = 0.4f, localBanners = [.. pictures] });
        game.Wait(0.2f);

        var image = game.FindButton("LocalBanner")!.All<Image>().Single();
        for (int turn = 0; turn < 8; turn++)
        {
            var before = image.Sprite;
            // Allows 0.5 seconds for a change that is due every 0.4.
            game.Until(() => image.Sprite != before, seconds: 0.5f);
        }
        game.Tap("LocalBanner");
        // The ampersand in "a&b" has to be escaped, or it would end the id parameter.
        Assert.Equal(["https://store.test/store/apps/details?id=a%26b"], game.Device.OpenedLinks);

        // Lets the SDK's events through, after which its banner replaces the house one.
        events.Pump();
        game.Wait(0.1f);
        Assert.True(game.ShowsBanner && !image.IsVisible);

        static LocalBannerAdManager.LocalBannerInfo Promoting(Sprite picture) => new("a&b", picture);
    }
}
