/*
 * Checks the translation tables against each other and against the code, and the choice of table
 * at the start. Table reads a shipped file through the game's own Localizer, and the English one
 * is the measure for the rest. Tests of damaged files change an AssetCopy and start a game from
 * it.
 */
using System.Text.RegularExpressions;

namespace Spider.Tests;

public partial class LanguageTests
{
    public static TheoryData<MySystemLanguage> Languages => [.. new LanguageInfo().languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTableHasTheKeysAndPlaceholdersOfTheEnglishOne(MySystemLanguage language)
    {
        string text = File.ReadAllText(TablePath(language));
        var (english, table) = (Table(MySystemLanguage.English), Table(language));

        // The reader drops bad and repeated lines, so fewer entries than line ends means that one
        // was lost.
        Assert.Equal(text.Count('\n'), table.Count);
        Assert.Equal(english.Keys.Order(StringComparer.Ordinal), table.Keys.Order(StringComparer.Ordinal));
        Assert.All(table, pair =>
        {
            Assert.NotEqual("", pair.Value);
            Assert.Equal(Placeholders(english[pair.Key]), Placeholders(pair.Value));
        });
    }

    [Fact]
    public void EveryKeyInTheCodeIsInTheTables()
    {
        // The developer tools show their few Chinese words as they stand, and the calendar writes dates with two.
        var keys =
            Sources.Matches(ChineseLiteral(), except: "devtools").Where(key => !key.Contains('月') || key.Contains('本'));

        Assert.Empty(keys.Except(Table(MySystemLanguage.English).Keys));
    }

    /// <summary>
    /// The region decides between the two Chinese tables, while AT still gives German. The code
    /// "in" is the older one for Indonesian, and Finnish falls back to English.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", MySystemLanguage.ChineseTraditional)]
    [InlineData("zh-SG", MySystemLanguage.ChineseSimplified)]
    [InlineData("in-ID", MySystemLanguage.Indonesian)]
    [InlineData("de-AT", MySystemLanguage.German)]
    [InlineData("fi-FI", MySystemLanguage.English)]
    public void TheGameSpeaksTheDevicesLanguageOrElseEnglish(string locale, MySystemLanguage expected)
    {
        using var game = GameHarness.Start(new() { Locale = locale });

        Assert.Contains(Table(expected)["新游戏"], game.Texts);
    }

    [Fact]
    public void AnUnreadableTableFallsBackToEnglishAndWithoutThatTheStartEnds()
    {
        using var assets = new AssetCopy();
        var options = new HarnessOptions { Locale = "de-DE", AssetFolder = assets.Path };

        assets.Replace("Language/German.json", "rubbish");
        using (var game = GameHarness.Start(options))
            Assert.Contains("New game", game.Texts);

        // German stays damaged in the same copy, so with English gone too there is nothing left to
        // fall back on.
        assets.Replace("Language/English.json", null);
        Assert.Contains("English.json", assets.FailureOfStart(options), StringComparison.Ordinal);
    }

    [Fact]
    public void ABadOrRepeatedLineIsSkippedAndALastLineNeedsItsEnd()
    {
        string good = Localizer.ToJson(new Dictionary<string, string> { ["a"] = "\"1\"\n" });

        // The bare brace and the line without a key are bad, the second "a" is a repeat and "b"
        // has no line end, so just the first entry survives, its quotes and newline intact.
        var table = Localizer.ToDictinary(
            good + "{\n{\"key\":\"a\",\"value\":\"2\"}\n{\"value\":\"3\"}\n{\"key\":\"b\",\"value\":\"4\"}");

        Assert.Equal(KeyValuePair.Create("a", "\"1\"\n"), Assert.Single(table));
    }

    static string TablePath(MySystemLanguage language) =>
        Path.Combine(Repository.Assets, "Language", language + ".json");

    static Dictionary<string, string> Table(MySystemLanguage language) =>
        Localizer.ToDictinary(File.ReadAllText(TablePath(language)));

    /// <summary>
    /// Sorting lets a translation change the order: "{1} of {0}" and "{0} of {1}" both give
    /// "{0}{1}". A lone or unclosed brace counts as well.
    /// </summary>
    static string Placeholders(string text) =>
        string.Concat(Braces().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^}]*\}?|\}")]
    private static partial Regex Braces();

    [GeneratedRegex("""(?<![$\w)}])"([^"\n ]*\p{IsCJKUnifiedIdeographs}[^"\n]*)"(?!\w)""")]
    private static partial Regex ChineseLiteral();
}
