/*
 * Runs the whole game headless against a loopback server and checks how an offered app update is
 * heard of, prompted, accepted, declined and rewarded. A test sets the reply before the game
 * starts, since the game asks by itself. Offered does so, waits for the answer and restarts,
 * because the prompt appears at the launch after the one that heard the offer. From there a test
 * taps buttons, raises AppVersion and restarts to play the later launches. Server and reply belong
 * to the test instance, of which xUnit makes one per test case.
 */
using System.Text.Json;

namespace Spider.Tests;

public sealed class UpdateTests : IDisposable
{
    /// <summary>
    /// The package is offered as "a&amp;b c", so the link matches only with the ampersand escaped
    /// as %26 and the blank as %20.
    /// </summary>
    const string StorePage = "https://store.example/store/apps/details?id=a%26b%20c";

    readonly LoopbackServer server;
    (int Status, string Body)? reply;

    /// <summary>
    /// The lambda reads the reply at each request, so a test can set it after this constructor;
    /// other paths get a 404.
    /// </summary>
    public UpdateTests() => server = new LoopbackServer(target => target == "/cgi-bin/udp/udp.py" ? reply : (404, ""));

    public void Dispose() => server.Dispose();

    [Fact]
    public void AnAcceptedUpdateIsRewardedOnceWhenItRuns()
    {
        using var game = Offered(UpdateType.AtLaunch);
        // Assert.Subset takes the superset first: the three texts must be among those shown, which
        // may be more.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "Update available", "New cards", "Later" });
        game.Tap(UIUpdatePanel.UpdateButton);
        Assert.Equal([StorePage], game.Device.OpenedLinks);
        Assert.Equal(UIPanelType.mask, game.Top);

        // With the app version unchanged, the accepted offer is shown again.
        game.Restart();
        Assert.Equal(UIPanelType.update, game.Top);

        game.AppVersion = new Version(1, 1, 0);
        game.Restart();
        // Read before the tap, so that the wait below measures the reward alone, 100 coins.
        int coins = game.Controller.CoinsCount;
        game.Tap(UIUpdateRewardPanel.RewardButton);
        game.Back();
        game.Until(() => game.Controller.CoinsCount == coins + 100);

        // The reward panel must not return at a second start of the same version.
        game.Restart();
        Assert.Equal(UIPanelType.mask, game.Top);
    }

    [Theory]
    [InlineData(UIUpdatePanel.ExitButton, "")]
    [InlineData(UIUpdatePanel.UpdateButton, """, "reward": false""")]
    public void ADeclinedOrUnrewardedUpdatePaysNothing(string button, string more)
    {
        using var game = Offered(UpdateType.AtLaunch, more);
        game.Tap(button);
        Assert.Equal((UIPanelType.mask, false), (game.Top, game.Device.WantsToQuit));

        game.AppVersion = new Version(1, 1, 0);
        game.Restart();
        Assert.Equal(UIPanelType.mask, game.Top);
    }

    [Fact]
    public void AForcedUpdateStaysOpenAndItsExitQuits()
    {
        using var game = Offered(UpdateType.Forced);
        // Neither Back nor the accept button closes a forced prompt. Single also throws if the
        // link was opened twice.
        game.Back();
        game.Tap(UIUpdatePanel.UpdateButton);
        Assert.Equal((UIPanelType.update, StorePage), (game.Top, game.Device.OpenedLinks.Single()));

        game.Tap(UIUpdatePanel.ExitButton);
        Assert.True(game.Device.WantsToQuit);
    }

    [Fact]
    public void AnIntervalPromptsAtEverySecondDeal()
    {
        using var game = Offered(UpdateType.AtIntervals, """, "interval": 2""");
        game.Settle();
        game.Tap(UIUpdatePanel.ExitButton);
        // With interval 2, the first deal after the declined prompt passes without one and the
        // second brings it back.
        foreach (var expected in new[] { UIPanelType.mask, UIPanelType.update })
        {
            game.Controller.NewWinGame();
            game.Wait(6);
            Assert.Equal(expected, game.Top);
        }
    }

    /// <summary>What a server might send for the prompt's texts, by the shape that tries it.</summary>
    static readonly Dictionary<string, Dictionary<string, string>> ServerTexts = new()
    {
        ["long"] = new()
        {
            ["title"] = string.Concat(Enumerable.Repeat("A new version is here! ", 14))[..300],
            ["content"] = string.Concat(Enumerable.Repeat("New cards, new themes and a calendar. ", 40))
                + "https://example.org/" + new string('x', 200),
            ["accept"] = "Update to the newest version now: it takes a moment, and keeps your games, coins and themes",
            ["decline"] = "Unbeschränktmöglicherweisespäterübermorgenvielleichtnochmals",
        },
        ["piled with marks"] = new()
        {
            ["title"] = "A" + new string('\u0301', 300),
            ["content"] = "New cards" + new string('\u0323', 300),
            ["accept"] = "U" + new string('\u0308', 300),
            ["decline"] = "Later",
        },
        ["blank"] = new()
        {
            ["title"] = " \u200B ",
            ["content"] = "\n\t",
            ["accept"] = new string(' ', 50),
            ["decline"] = "",
        },
    };

    public static TheoryData<string, int, int> TextShapes => new()
    {
        { "long", 1280, 720 },
        { "long", 720, 1280 },
        { "piled with marks", 1280, 720 },
        { "piled with marks", 720, 1280 },
        { "blank", 1280, 720 },
    };

    [Theory]
    [MemberData(nameof(TextShapes))]
    public void ServerTextsOfAnyShapeShowWordsInsideThePromptAndItsButtons(string shape, int width, int height)
    {
        using var game = Offered(UpdateType.AtLaunch, "", JsonSerializer.Serialize(ServerTexts[shape]), width, height);

        var panel = game.UI.GetPanel<UIUpdatePanel>(UIPanelType.update);
        // Single demands that exactly one box takes the pointer, the window. Grown(1) allows one
        // unit of tolerance.
        var window = panel.All<Box>().Single(box => box.TakesPointer).WorldBounds.Grown(1);
        // Trim keeps a zero-width space, so a title of only that would still be counted here; the
        // check against the game's own words below rejects it.
        var labels = panel.All<Label>().Where(label => label.Text.Trim() != "").ToList();
        Assert.Equal(4, labels.Count);
        Assert.All(labels, label =>
        {
            var layout = label.Layout;
            Assert.True(layout.Size.X <= label.Width + 1 && layout.Size.Y <= label.Height + 1, $"{label} overflows");
            // Text under a clipping ancestor may be longer than the window, so that ancestor's
            // bounds are tested in its place.
            var shown = label.Ancestors().FirstOrDefault(node => node.ClipChildren) ?? label;
            Assert.True(window.Contains(shown.WorldBounds), $"{label} is outside the window");
            if (label.Ancestors().OfType<Button>().FirstOrDefault() is { } button)
                Assert.True(button.WorldBounds.Grown(1).Contains(label.WorldBounds), $"{label} spills out of {button}");
        });
        if (shape == "blank")
        {
            var gameWords = new HashSet<string> { "Update available", "Update", "Later" };
            // Here the superset is the fixed list, so no blank text from the server may remain.
            // Four labels share three wordings, so at least one shows twice.
            Assert.Subset(labels.Select(label => label.Text).ToHashSet(), gameWords);
        }

        // Without their texts the frame is the same outside the window: no mark is drawn above or below it.
        using var withTexts = game.Host.Front.Capture();
        // Only the alpha changes between the captures, so they differ just where text was drawn.
        labels.ForEach(label => label.Color = label.Color.WithAlpha(0));
        using var withoutTexts = game.Host.Front.Capture();
        // World space has its origin in the centre with y upwards, while pixels count from the top
        // left: at 1280 by 720, a window from x -300 to 300 and y -200 to 200 becomes columns 340
        // to 940 and rows 160 to 560.
        var (left, top) = ((int)(width / 2f + window.Min.X), (int)(height / 2f - window.Max.Y));
        var (right, bottom) = ((int)(width / 2f + window.Max.X), (int)(height / 2f - window.Min.Y));
        var marked = Enumerable.Range(0, height).Count(y => Enumerable.Range(0, width).Any(x =>
            (x < left || x > right || y < top || y > bottom)
            && withTexts.GetPixel(x, y) != withoutTexts.GetPixel(x, y)));
        Assert.True(marked == 0, $"Texts are drawn on {marked} rows outside the window");
    }

    [Theory]
    [InlineData(500, """{ "type": 0 }""")]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, """{ "type": 3 }""")]
    [InlineData(200, """{ "type": 7, "version": "2.0", "package": "p" }""")]
    [InlineData(200, """{ "type": 3, "version": "new", "package": "p" }""")]
    [InlineData(200, """{ "type": 3, "version": "2.0", "package": null }""")]
    public void NonsenseIsLoggedAndOffersNothing(int status, string body)
    {
        reply = (status, body);
        using var game = Start();
        // The failure is logged some time after the start. Without this wait, None could simply
        // mean that no answer had come yet.
        game.UntilReally(() => game.Errors.Any(error => error.StartsWith("OnConfigFailure", StringComparison.Ordinal)));

        Assert.Equal(UpdateType.None, UpdateChecker.Instance.GetUpdateType());
    }

    [Fact]
    public void ASilentServerHoldsNeitherTheStartNorTheQuit()
    {
        using var game = Start();
        // The reply stays null in this test. Waiting for the request makes sure that the restart
        // meets a question still open.
        game.UntilReally(() => server.Requests.Contains("/cgi-bin/udp/udp.py"));
        game.Restart();

        Assert.True(game.Table.CanPlay);
        Assert.DoesNotContain(game.Errors, error => error.StartsWith("OnConfigFailure", StringComparison.Ordinal));
    }

    GameHarness Start(int width = 1280, int height = 720) => GameHarness.Start(new()
    {
        Width = width,
        Height = height,
        Settings = new() { StatisticsServer = server.Url, StoreServer = "https://store.example" },
    });

    /// <summary>The launch after the one that heard of version 1.1.</summary>
    GameHarness Offered(
        int type, string more = "", string texts = """{ "content": "New cards" }""", int width = 1280, int height = 720)
    {
        // With $$ only doubled braces are filled in; single ones are JSON. The extra fields follow
        // the closed texts object, so they are empty or begin with a comma.
        reply = (200, $$"""
            { "type": {{type}}, "version": "1.1", "package": "a&b c", "texts": { "en": {{texts}} }{{more}} }
            """);
        var game = Start(width, height);
        game.UntilReally(() => UpdateChecker.Instance.GetUpdateType() == type);
        game.Restart();
        Assert.Equal(UIPanelType.update, game.Top);
        // The caller owns the game and disposes it.
        return game;
    }
}
