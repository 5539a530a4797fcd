/*
 * Checks when the rating prompt is due, where an answer leads and what happens when the player
 * closes it unanswered. The first test asks CanShowFB directly for a range of wins; the others
 * work the panel itself and end on the win screen.
 */
using static Spider.UIPanelType;

namespace Spider.Tests;

public class RatingPromptTests
{
    [Theory]
    [InlineData("us", 2, 60, new[] { 5, 8, 16, 24 })]
    [InlineData("de", 2, 60, new[] { 3, 6, 10, 15 })]
    [InlineData("us", 1, 60, new[] { 5 })]
    [InlineData("de", 2, 50, new[] { 3 })]
    public void ThePromptIsDueAtCertainWins(string country, int launches, int minutes, int[] expected)
    {
        // The country picks the row of wins. With a single launch or 50 minutes just the first of
        // the row remains: 5 for "us", 3 for "de".
        using var game = GameHarness.Start();
        UserInfo.StaticUpdateInfo(country);
        game.Data.LaunchCount_FB = launches;
        game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        int[] Due() => [.. Enumerable.Range(0, 30).Where(wins =>
        {
            // The prompt reads the number of wins from the data, so each count from 0 to 29 is
            // written there before asking.
            game.Data.RealWinCount_FB = wins;
            return game.UI.GetPanel<UIFeedbackPanel>(feedback).CanShowFB();
        })];

        Assert.Equal(expected, Due());
        game.Data.CanShowFB = false;
        Assert.Empty(Due());
    }

    [Theory]
    [InlineData("star3", "commit", "mailto:help@example.org?subject=Solitaire%20Support&body=Edit%20My%20Suggestion")]
    [InlineData("star4", "commit", "https://store.example.org/store/apps/details?id=orchardine")]
    [InlineData("star5", UIPanel.CloseButton, null)]
    public void AnAnswerLeadsToTheMailOrTheStoreAndThenToTheWinScreen(string star, string button, string? link)
    {
        var settings = new Settings { StoreServer = "https://store.example.org", SupportEmail = "help@example.org" };
        using var game = GameHarness.Start(new() { Settings = settings });
        game.Open(feedback);

        // A star that is tapped during the hint does not count, so submitting only plays the hint again.
        game.Tap(star);
        game.Wait(1.5f);
        game.Tap("submit");
        Assert.Equal((feedback, true), (game.Top, game.Data.CanShowFB));
        // The hint has to end before the star is tapped again, or the tap would be lost.
        game.Wait(1.5f);

        game.Tap(star);
        game.Tap("submit");
        game.Tap(button);

        // SingleOrDefault gives null when no link was opened, as expected for five stars, and
        // throws when there were two.
        Assert.Equal((win, false, link), (game.Top, game.Data.CanShowFB, game.Device.OpenedLinks.SingleOrDefault()));
    }

    [Theory]
    [InlineData("cross")]
    [InlineData("back")]
    [InlineData("mask")]
    public void WavingThePromptAwayStillBringsTheCoins(string way)
    {
        using var game = WinScreenTests.Won();
        game.Data.RealWinCount_FB = 5;
        game.Until(() => game.Top == feedback);
        game.Wait(0.4f);

        if (way == "cross")
            game.Tap(UIPanel.CloseButton);
        else if (way == "back")
            game.Back();
        else
            game.Click(new Vector2(-600, 0));
        game.Wait(2);

        // Closing is no answer, so the prompt may come again, and the 10 coins still arrive.
        Assert.Equal((win, 10, true), (game.Top, game.Data.CoinCount, game.Data.CanShowFB));
    }
}
