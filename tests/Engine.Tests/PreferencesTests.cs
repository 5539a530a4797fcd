using System.Collections.Concurrent;
using System.Globalization;

namespace Spider.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly ConcurrentQueue<string> errors = [];

    string FilePath => folder.PathOf("preferences.json");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void WhatWasFlushedComesBackUnderAnyLocale(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using (var store = Open())
        {
            store.SetInt("COINS", int.MinValue);
            store.SetFloat("TIME", 1234.1f);
            store.SetString("LOG", "1\n\"二\"");
            store.Flush();
            store.SetInt("NOT_FLUSHED", 1);
        }

        using var again = Open();
        Assert.Equal(
            (int.MinValue, 1234.1f, "1\n\"二\"", false),
            (again.GetInt("COINS"), again.GetFloat("TIME"), again.GetString("LOG"), again.Has("NOT_FLUSHED")));
        Assert.Contains("\"TIME\": 1234.1\n", File.ReadAllText(FilePath));

        again.SetFloat("TIME", 1234.1f);
        again.SetInt("COINS", int.MinValue);
        again.Delete("ABSENT");
        Assert.Equal(0, again.Revision);
        Assert.Empty(errors);
    }

    [Fact]
    public void AValueOfTheWrongTypeReadsAsTheDefault()
    {
        File.WriteAllText(FilePath, """{"text": "3", "half": 0.5, "huge": 1e99, "list": [{}], "null": null, "n": 3}""");
        using var store = Open();

        Assert.All(["text", "half", "huge", "list", "null"], key => Assert.Equal(7, store.GetInt(key, 7)));
        Assert.Equal((7f, "none", 3), (store.GetFloat("huge", 7), store.GetString("n", "none"), store.GetInt("n")));
    }

    [Theory]
    [InlineData(65)]
    [InlineData(1000)]
    [InlineData(100_000)]
    public void ADeepValueCostsOnlyItsOwnKey(int depth)
    {
        var deep = new string('[', depth) + new string(']', depth);
        var nested = string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1" + new string('}', depth);
        File.WriteAllText(FilePath, $$"""{"COINS": {{deep}}, "n": 3, "unknown": {{nested}}, "t": "x"}""");
        using var store = Open();

        Assert.Equal((7, 3, "x"), (store.GetInt("COINS", 7), store.GetInt("n"), store.GetString("t")));
        Assert.Empty(errors);
        Assert.Empty(Directory.GetFiles(folder.Root, "*.damaged*"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"COINS": 9""")]
    [InlineData("""{"COINS": 9} and more""")]
    [InlineData("[]")]
    public void ADamagedFileIsSetAsideAndTheGoodCopyUsed(string damage)
    {
        SaveCoins(40);
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(FilePath, damage);
            using var store = Open();
            Assert.Equal(40, store.GetInt("COINS"));
        }

        Assert.Equal([damage, damage], Directory.GetFiles(folder.Root, "*.damaged*").Select(File.ReadAllText));
        Assert.Equal(2, errors.Count);
    }

    [Fact]
    public void AFailedWriteIsLoggedLeavesTheFileAndIsTriedAgain()
    {
        SaveCoins(40);
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        using var store = Open();
        store.SetInt("COINS", 50);
        store.Flush();

        Assert.True(SpinWait.SpinUntil(() => !errors.IsEmpty, TimeSpan.FromSeconds(20)));
        Assert.Contains("40", File.ReadAllText(FilePath));
        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(FilePath).Contains("50"), TimeSpan.FromSeconds(20)));
    }

    Preferences Open() => new(FilePath, errors.Enqueue);

    void SaveCoins(int coins)
    {
        using var store = Open();
        store.SetInt("COINS", coins);
        store.Flush();
    }
}
