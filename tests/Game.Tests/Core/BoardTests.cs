/*
 * Checks the lists of deals: that the proofs win them, how the next deal is chosen, and how the
 * working copies in the data folder are repaired and updated. A start makes a damaged or missing
 * copy again from the shipped list, then asks the statistics server about the six lists, one after
 * another. A LoopbackServer plays that server, and ListQueries shows what it was asked. A stored
 * version belongs to its copy, so a list whose copy is made again goes back to version 0.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spider.Tests;

public class BoardTests
{
    const string ListPath = "/cgi-bin/spider_deal_report/require_spider_dealfile.py";

    [Theory]
    [InlineData("win1", 0)]
    [InlineData("win2", 1)]
    [InlineData("win4", 2)]
    [InlineData("daily1", 0)]
    [InlineData("daily2", 1)]
    [InlineData("daily4", 2)]
    public void EveryDealIsWonByItsProof(string list, int difficulty)
    {
        using var game = GameHarness.Start();
        var (table, proofs) = (game.Table, Proofs.Moves(list));
        game.Data.SettingDifficulty = difficulty;
        // The stored index is that of the last deal taken, so setting it to the end of the list
        // makes the first new game wrap round to deal 0 and keeps table and proof in step.
        game.Prefs.SetInt($"{list}.boardIndex", proofs.Length - 1);
        table.Playing = false;
        Assert.Equal(proofs.Length, Proofs.Deals(list).Distinct().Count());

        foreach (var (index, proof) in proofs.Index())
        {
            if (list[0] == 'w')
                table.NewWinGame();
            else
                table.NewWinGame(index);
            foreach (var move in ProofMove.ParseAll(proof))
            {
                // A proof may not deal from the stock while a column is empty, whether or not the
                // table would allow it.
                Assert.False(move.IsDeal && table.ghs.Any(column => column.Count == 0));
                move.Apply(table);
            }
            Assert.True(table.GetCompleteHeap() is null, $"Deal {index} is not won.");
        }
    }

    [Fact]
    public void AListWrapsAndTheDailyListGoesByTheDay()
    {
        using var game = GameHarness.Start();
        string[] deals = Proofs.Deals("random2"), daily = Proofs.Deals("daily4");
        // A stored 5 leads on to 6, and 999 wraps to 0. Values outside the list give 0 too, even
        // int.MaxValue, to which one cannot be added without overflow.
        foreach (var (stored, next) in new[] { (5, 6), (999, 0), (5000, 0), (-7, 0), (int.MaxValue, 0) })
        {
            game.Prefs.SetInt("random2.boardIndex", stored);
            Assert.Equal(deals[next], Numbers.Join(' ', Board.GetRandomBoard(1)));
        }
        // Days wrap at 1000 and lose their sign: 1234 gives deal 234, and -5 gives deal 5.
        Assert.Equal(daily[234], Numbers.Join(' ', Board.GetDailyBoard(1234, 2)));
        Assert.Equal(daily[5], Numbers.Join(' ', Board.GetDailyBoard(-5, 2)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("1 2 3")]
    [InlineData(null)]
    public void ADamagedOrMissingCopyIsMadeAgainAndAskedForAfresh(string? content)
    {
        using var server = new LoopbackServer(_ => (404, ""));
        // The query is lazy: each Count reads the server's requests anew, which is why it can be
        // waited on.
        var queries = ListQueries(server);
        using var game = GameHarness.Start(new() { Settings = new() { StatisticsServer = server.Url } });
        game.UntilReally(() => queries.Count() == 6);
        string copy = Path.Combine(game.DataFolder, "Board", "win2.board");
        File.Delete(copy);
        if (content is not null)
            File.WriteAllText(copy, content);
        game.Prefs.SetString("win2.board", "7");
        game.Prefs.SetString("win4.board", "a&b c");

        game.Restart();
        game.UntilReally(() => queries.Count() == 12);

        Assert.Equal(Proofs.Deals("win2"), File.ReadAllLines(copy));
        // A missing copy has the whole folder copied again, so every list in it is the shipped one.
        string kept = content is null ? "0" : "a%26b%20c";
        // The first start asked six times and the second began with win1, so entries 7 and 8 are
        // win2 and win4. win2 asks from version 0, its 7 dropped with the bad copy, while win4
        // keeps its version, escaped for the URL, unless the whole folder was copied.
        Assert.Equal(
            ["?version=0&type=w&suit=2", $"?version={kept}&type=w&suit=4"],
            queries.Skip(7).Take(2));
    }

    // The old version leaves the disk before the copy made again reaches it, so that the program may end at any moment
    // between. A store that cannot write leaves the copy unmade, to be made at the next start.
    [Fact]
    public void ACopyMadeAgainIsNeverOnDiskBesideTheVersionOfTheListItReplaced()
    {
        using var game = GameHarness.Start(new() { StoresOnDisk = true });
        string copy = Path.Combine(game.DataFolder, "Board", "win2.board");
        string store = Path.Combine(game.DataFolder, "preferences.json"), blocked = store + ".tmp";
        bool VersionOnDisk() => JsonNode.Parse(File.ReadAllText(store))!["win2.board"] is not null;
        var seen = new HashSet<(bool Copy, bool Version)>();
        bool Started()
        {
            // Both facts are read on each poll before the splash is looked at, so the state at the
            // end of the start is recorded too.
            seen.Add((File.Exists(copy), VersionOnDisk()));
            return !game.Controller.HasSsplash;
        }

        foreach (var canStore in new[] { true, false })
        {
            game.Prefs.SetString("win2.board", "7");
            game.Prefs.Flush();
            // The old version has to be on disk before the copy goes; otherwise the forbidden pair
            // could not arise and the check would prove nothing.
            game.UntilReally(VersionOnDisk);
            File.Delete(copy);
            // A folder where the store wants its temporary file makes the write fail.
            if (!canStore)
                Directory.CreateDirectory(blocked);

            game.Relaunch();
            game.UntilReally(Started);
            Assert.DoesNotContain((true, true), seen);
            Assert.Equal(canStore, File.Exists(copy));
        }

        Directory.Delete(blocked);
        game.Restart();
        Assert.Equal(Proofs.Deals("win2"), File.ReadAllLines(copy));
        Assert.False(VersionOnDisk());
    }

    [Fact]
    public void ACopyFolderThatIsALinkIsReplacedAndWhatItLeadsToIsLeftAlone()
    {
        using var game = GameHarness.Start();
        string copies = Path.Combine(game.DataFolder, "Board"), outside = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Directory.Move(copies, outside + "/lists");
            // win2 is damaged behind the link, so the start has a repair to make; written through
            // the link, it would change the files outside.
            File.WriteAllText(Path.Combine(outside, "lists", "win2.board"), "1 2 3");
            Directory.CreateSymbolicLink(copies, Path.Combine(outside, "lists"));
            var before = Directory.GetFiles(outside, "*", SearchOption.AllDirectories).Select(File.ReadAllText).ToList();

            game.Restart();

            Assert.Equal(before, Directory.GetFiles(outside, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
            Assert.Null(new DirectoryInfo(copies).LinkTarget);
            Assert.Equal(Proofs.Deals("win2"), File.ReadAllLines(Path.Combine(copies, "win2.board")));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void ACopyFolderMadeALinkWhileTheGameRunsIsReplacedBeforeAnUpdateIsWritten()
    {
        string outside = Directory.CreateTempSubdirectory().FullName, lists = Path.Combine(outside, "lists");
        using var started = new ManualResetEventSlim();
        string? copies = null;
        List<string>? before = null;
        // The answer is held until Start has returned and copies is set. That relies on the start
        // not waiting for the server; if it did, the 20 s limit would end the wait and fail the
        // test.
        using var server = new LoopbackServer(target =>
        {
            if (!target.StartsWith(ListPath + "?version=0&type=w&suit=1", StringComparison.Ordinal))
                return (404, "");

            // Between the load's check of the folder and the update's write of its copy.
            Assert.True(started.Wait(TimeSpan.FromSeconds(20)));
            Directory.Move(copies!, lists);
            Directory.CreateSymbolicLink(copies!, lists);
            before = [.. Directory.GetFiles(lists).Order().Select(File.ReadAllText)];
            return (200, JsonSerializer.Serialize(new { version = "v2", type = "w", suit = "1", content = Game.FirstBoard }));
        });
        var queries = ListQueries(server);
        using var game = GameHarness.Start(new() { Settings = new() { StatisticsServer = server.Url } });
        copies = Path.Combine(game.DataFolder, "Board");
        started.Set();
        try
        {
            // The requests follow one another, so the sixth shows that the answer to the first has
            // been dealt with and its copy written.
            game.UntilReally(() => queries.Count() == 6);

            Assert.Equal(before, Directory.GetFiles(lists).Order().Select(File.ReadAllText));
            Assert.Null(new DirectoryInfo(copies).LinkTarget);
            Assert.Equal(Game.FirstBoard, File.ReadAllText(Path.Combine(copies, "win1.board")));
            Assert.Contains(game.Log, entry => entry.Text.Contains("Board was a link", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void AMissingShippedListEndsTheStartWithItsName()
    {
        using var assets = new AssetCopy();
        assets.Replace("Board/win1.board", null);

        Assert.Contains("win1.board", assets.FailureOfStart(), StringComparison.Ordinal);
    }

    [Fact]
    public void OnlyAnUpdateThatIsSoundThroughoutReplacesAList()
    {
        // Turns a 64 into a second 80, so the deal keeps its length but not its set of cards.
        string twice = Game.FirstBoard.Replace("64 80", "80 80", StringComparison.Ordinal);
        static string Reply(string type, string suit, string? content) =>
            JsonSerializer.Serialize(new { version = "v2", type, suit, content });
        // Taken in the order of the requests: win1 gets a reply marked for win2, win2 a list whose
        // second deal is unsound, win4 a good one, random1 no JSON and random2 no content. The
        // queue is then empty, so random4 gets null.
        ConcurrentQueue<string> replies = new([
            Reply("w", "2", Game.FirstBoard),
            Reply("w", "2", $"{Game.FirstBoard}\n{twice}"),
            Reply("w", "4", Game.FirstBoard + "\n"),
            "<html>",
            Reply("r", "2", null)]);
        using var server = new LoopbackServer(
            target => target.StartsWith(ListPath, StringComparison.Ordinal) && replies.TryDequeue(out string? reply)
                ? (200, reply)
                : null);
        var queries = ListQueries(server);
        using var game = GameHarness.Start(new() { Settings = new() { StatisticsServer = server.Url } });

        // The sixth request is never answered, and the game goes on.
        game.UntilReally(() => queries.Count() == 6);
        game.TapStock();

        Assert.Equal(
            ["?version=0&type=w&suit=1", "?version=0&type=r&suit=4"],
            [queries.First(), queries.Last()]);
        Assert.Contains(game.Log, entry => entry.Text == "Board w1:True True False");
        // The new list holds a single deal, so that one comes up whatever the stored index.
        Assert.Equal(
            ("v2", Game.FirstBoard),
            (Board.GetVersion("win4.board"), Numbers.Join(' ', Board.GetWinBoard(2))));
        Assert.Equal(Game.FirstBoard, File.ReadAllText(Path.Combine(Board.DataPath_W, "win4.board")));
        Assert.All(["win2", "random1", "random2", "random4"], list =>
        {
            Assert.Equal("0", Board.GetVersion($"{list}.board"));
            Assert.Equal(Proofs.Deals(list), File.ReadAllLines(Path.Combine(Board.DataPath_W, $"{list}.board")));
        });
    }

    /// <summary>The queries of the deal-list requests that a server has had, as they come.</summary>
    static IEnumerable<string> ListQueries(LoopbackServer server) => server.Requests
        .Where(target => target.StartsWith(ListPath, StringComparison.Ordinal))
        .Select(target => target[ListPath.Length..]);
}
