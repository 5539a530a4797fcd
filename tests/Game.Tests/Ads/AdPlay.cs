using System.Text.Json.Nodes;
using Spider.Desktop;

namespace Spider.Tests;

/// <summary>What the tests of ads and analytics set up, do and look at.</summary>
static class AdPlay
{
    public static readonly Settings EveryFormat = new()
    {
        AdFormats = [AdFormat.Rewarded, AdFormat.Banner, AdFormat.Interstitial, AdFormat.Open],
    };

    public static Settings Remote(params (string Key, string Value)[] config) =>
        EveryFormat with { RemoteConfig = config.ToDictionary() };

    /// <summary>A game whose start-up guard has run out, for a player with this many deals.</summary>
    public static GameHarness Start(int deals = 10, HarnessOptions? options = null)
    {
        var game = GameHarness.Start(options ?? new HarnessOptions { Settings = EveryFormat });
        game.Data.RealPlayCount = deals;
        game.Ad.RefreshBanner();
        game.Wait(1.1f);
        return game;
    }

    extension(GameHarness game)
    {
        public GameAdManager Ad => game.Controller.ad;

        public bool ShowsBanner => game.FindButton("Banner") is not null;

        /// <summary>Each stored event as its name and its values, such as "inter_play new_game".</summary>
        public List<string> Events(string prefix = "") =>
        [
            .. from line in File.ReadLines(Path.Combine(game.DataFolder, LocalAnalytics.FileName))
               let json = JsonNode.Parse(line)!
               let values = json["parameters"]!.AsObject().Select(pair => pair.Value)
               let text = string.Join(' ', values.Prepend(json["event"]))
               where text.StartsWith(prefix, StringComparison.Ordinal)
               select text,
        ];

        /// <summary>Whether doing something brings up an ad, which is then closed.</summary>
        public bool BringsAd(Action act)
        {
            act();
            game.Step();
            if (!game.Host.IsCovered)
                return false;
            Assert.Contains(Localizer.GetString("广告"), game.Texts);
            game.Tap(UIPanel.CloseButton);
            return true;
        }

        public void LeaveAndReturn()
        {
            game.Host.IsMinimised = true;
            game.Wait(2);
            game.Host.IsMinimised = false;
        }

        /// <summary>Lets the guard and the spacing between two interstitials run out.</summary>
        public void AwaitNextChance()
        {
            game.Wait(1.1f);
            game.Clock.Advance(TimeSpan.FromSeconds(30));
        }
    }
}
