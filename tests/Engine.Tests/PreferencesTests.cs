/*
 * Saves and reopens a preferences file in a temporary folder, and checks what survives damage, odd
 * values and blocked writes. A store keeps its values in memory; Flush hands them over to be saved
 * to the file and then to a good copy beside it, named .bak, which is used when the file cannot be
 * read. Saving can end after Flush has returned, so the tests either dispose the store or poll
 * until the result shows. Errors are collected in a queue shared with the store, and UnsavedFiles
 * tells which files are currently behind.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Spider.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    /// <summary>
    /// Errors can arrive from a saving thread while the test reads them, which a plain list would
    /// not allow.
    /// </summary>
    readonly ConcurrentQueue<string> errors = [];

    string FilePath => folder.PathOf("preferences.json");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void WhatWasFlushedComesBackUnderAnyLocale(string culture)
    {
        // Both cultures write a decimal comma, so a number formatted by the current culture would
        // come out as 1234,1.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using (var store = Open())
        {
            store.SetInt("COINS", int.MinValue);
            store.SetFloat("TIME", 1234.1f);
            store.SetString("LOG", "1\n\"二\"");
            store.Flush();
            // Set after the flush, so disposing the store must not save it.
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
        // Setting a value that is already there, or deleting an absent key, is no change and must
        // not raise the revision.
        Assert.Equal(0, again.Revision);
        Assert.Empty(errors);
    }

    [Fact]
    public void AValueOfTheWrongTypeReadsAsTheDefault()
    {
        File.WriteAllText(FilePath, """{"text": "3", "half": 0.5, "huge": 1e99, "list": [{}], "null": null, "n": 3}""");
        using var store = Open();

        // 0.5 is not whole, 1e99 is beyond the range, and the others are no numbers, so each key
        // gives the default of 7.
        Assert.All(["text", "half", "huge", "list", "null"], key => Assert.Equal(7, store.GetInt(key, 7)));
        Assert.Equal((7f, "none", 3), (store.GetFloat("huge", 7), store.GetString("n", "none"), store.GetInt("n")));
    }

    [Theory]
    [InlineData(65)]
    [InlineData(1000)]
    [InlineData(100_000)]
    public void ADeepValueCostsOnlyItsOwnKey(int depth)
    {
        // 65 is one level past the default limit of System.Text.Json, and 100,000 would exhaust
        // the stack of a reader that calls itself for each level. The keys "n" and "t" stand after
        // the deep values, so a reader must get past them to find these.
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
        // The second round shows that the good copy outlasts its first use, and that a second
        // damaged file is set aside without replacing the first.
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(FilePath, damage);
            using var store = Open();
            Assert.Equal(40, store.GetInt("COINS"));
        }

        Assert.Equal([damage, damage], Directory.GetFiles(folder.Root, "*.damaged*").Select(File.ReadAllText));
        Assert.Equal(2, errors.Count(error => error.Contains("set aside", StringComparison.Ordinal)));
        Assert.Equal(2, errors.Count(error => error.StartsWith("The preferences were taken", StringComparison.Ordinal)));
    }

    // What stands in the way of a write: a folder where its temporary or the file should be. Coins of 0 stand for no
    // file at all. The good copy is never written when the file was not, and nothing is ever cut short.
    [Theory]
    [InlineData(".tmp", 40, 40)]
    [InlineData("", 0, 40)]
    public void AFailedWriteIsToldOnceLeavesTheFilesWholeAndIsTriedAgain(string blocked, int fileCoins, int copyCoins)
    {
        SaveCoins(40);
        var obstacle = FilePath + blocked;
        // With an empty suffix this removes the saved file itself, hence the 0 expected for it;
        // with .tmp there is nothing to delete.
        File.Delete(obstacle);
        Directory.CreateDirectory(obstacle);
        var unsaved = new UnsavedFiles();
        using var store = new Preferences(FilePath, errors.Enqueue, unsaved);
        store.SetInt("COINS", 50);
        store.Flush();

        Assert.True(SpinWait.SpinUntil(() => unsaved.Names.Length > 0, TimeSpan.FromSeconds(20)));
        Assert.Equal(["preferences.json"], unsaved.Names);
        // Retries that fail belong to the same spell, so neither this count nor the logged error
        // may grow with them.
        Assert.Equal(1, unsaved.Spells);
        Assert.Single(errors, error => error.StartsWith("The preferences could not be saved", StringComparison.Ordinal));
        Assert.Equal((fileCoins, copyCoins), (CoinsIn(FilePath), CoinsIn(FilePath + ".bak")));

        Directory.Delete(obstacle);
        // Nothing is flushed again here: the store has to retry by itself once the way is clear.
        Assert.True(SpinWait.SpinUntil(() => unsaved.Names.Length == 0, TimeSpan.FromSeconds(20)));
        Assert.Contains("50", File.ReadAllText(FilePath));
        // The name may leave the unsaved list only after the good copy is written too, or this
        // could still find 40 in it.
        Assert.Equal(File.ReadAllText(FilePath), File.ReadAllText(FilePath + ".bak"));

        // A later spell of failures is a new one.
        Directory.CreateDirectory(FilePath + ".tmp");
        store.SetInt("COINS", 60);
        store.Flush();
        Assert.True(SpinWait.SpinUntil(() => unsaved.Spells == 2, TimeSpan.FromSeconds(20)));
    }

    // The file holds the progress, so a good copy left behind is only logged, once. Should the file be damaged later, the
    // log says how old the values are that the copy gives instead.
    [Theory]
    [InlineData(".bak.tmp", 40)]
    [InlineData(".bak", 0)]
    public void AGoodCopyThatCannotBeRefreshedIsOnlyLogged(string blocked, int copyCoins)
    {
        SaveCoins(40);
        var obstacle = FilePath + blocked;
        File.Delete(obstacle);
        Directory.CreateDirectory(obstacle);
        var unsaved = new UnsavedFiles();
        using (var store = new Preferences(FilePath, errors.Enqueue, unsaved))
        {
            // Two saves both fail to refresh the copy, yet only one error may be logged. Waiting
            // for each value keeps the two from merging into one save.
            foreach (var coins in new[] { 50, 60 })
            {
                store.SetInt("COINS", coins);
                store.Flush();
                Assert.True(SpinWait.SpinUntil(() => CoinsIn(FilePath) == coins, TimeSpan.FromSeconds(20)));
            }
        }

        Assert.Equal(((string[])[], 0), (unsaved.Names, unsaved.Spells));
        Assert.Equal((60, copyCoins), (CoinsIn(FilePath), CoinsIn(FilePath + ".bak")));
        Assert.Contains("good copy could not be refreshed", Assert.Single(errors), StringComparison.Ordinal);

        File.WriteAllText(FilePath, "{");
        using var again = Open();
        // Where a folder stands at .bak there is no copy to read, so COINS falls back to 0 and no
        // age is logged.
        Assert.Equal(copyCoins, again.GetInt("COINS"));
        Assert.Equal(copyCoins > 0, errors.Any(error => error.Contains(".bak, saved at 20", StringComparison.Ordinal)));
    }

    // Forgetting writes only what was flushed, less the keys, so a change half made stays off the disk.
    [Fact]
    public void AForgottenKeyLeavesTheDiskWithNothingThatWasNotFlushed()
    {
        using var store = Open();
        store.SetInt("COINS", 40);
        store.SetString("VERSION", "7");
        store.Flush();
        store.SetInt("COINS", 50);

        // A key that was never set must not make the forgetting fail.
        var forgetting = store.Forget(["VERSION", "ABSENT"]);
        Assert.True(SpinWait.SpinUntil(() => forgetting.IsDone, TimeSpan.FromSeconds(20)));

        Assert.Null(forgetting.Error);
        Assert.Equal("""{"COINS":40}""", JsonNode.Parse(File.ReadAllText(FilePath))!.ToJsonString());
        // Memory keeps the unflushed 50 while the disk holds 40; VERSION is gone from both.
        Assert.Equal((50, false), (store.GetInt("COINS"), store.Has("VERSION")));
        // A store made without a path has no file to rewrite, so its forgetting is done at once.
        Assert.True(new Preferences().Forget(["VERSION"]).IsDone);
    }

    Preferences Open() => new(FilePath, errors.Enqueue);

    /// <summary>
    /// Gives 0 for a missing file and also for a folder at that name, since File.Exists is false
    /// for one. Polling calls this while a save is running, so a file seen half written would throw
    /// here and fail the test.
    /// </summary>
    static int CoinsIn(string file) => File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file))!["COINS"]!.GetValue<int>() : 0;

    /// <summary>
    /// Leaves both the file and its good copy with these coins. Callers touch the files right
    /// afterwards, so disposing the store must wait for the flushed save.
    /// </summary>
    void SaveCoins(int coins)
    {
        using var store = Open();
        store.SetInt("COINS", coins);
        store.Flush();
    }
}
