using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Spider.Tests;

public class BoardTests
{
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
        foreach (var (stored, next) in new[] { (5, 6), (999, 0), (5000, 0), (-7, 0), (int.MaxValue, 0) })
        {
            game.Prefs.SetInt("random2.boardIndex", stored);
            Assert.Equal(deals[next], Numbers.Join(' ', Board.GetRandomBoard(1)));
        }
        Assert.Equal(daily[234], Numbers.Join(' ', Board.GetDailyBoard(1234, 2)));
        Assert.Equal(daily[5], Numbers.Join(' ', Board.GetDailyBoard(-5, 2)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("1 2 3")]
    [InlineData(null)]
    public void ADamagedOrMissingCopyIsMadeAgain(string? content)
    {
        using var game = GameHarness.Start();
        string copy = Path.Combine(game.DataFolder, "Board", "win2.board");
        File.Delete(copy);
        if (content is not null)
            File.WriteAllText(copy, content);

        game.Restart();

        Assert.Equal(Proofs.Deals("win2"), File.ReadAllLines(copy));
    }

    [Fact]
    public void AMissingShippedListEndsTheStartWithItsName()
    {
        var assets = Directory.CreateTempSubdirectory("spider-assets-");
        foreach (string part in new[] { "Bundle", "Language", "Sound" })
            Directory.CreateSymbolicLink(Path.Combine(assets.FullName, part), Path.Combine(Repository.Assets, part));
        using var game = new GameHarness(new() { AssetFolder = assets.FullName });

        var failure = Assert.Throws<FatalException>(() => game.Wait(1));

        Assert.Contains("win1.board", failure.Message, StringComparison.Ordinal);
        assets.Delete(recursive: true);
    }

    [Fact]
    public void OnlyAnUpdateThatIsSoundThroughoutReplacesAList()
    {
        string twice = Game.FirstBoard.Replace("64 80", "80 80", StringComparison.Ordinal);
        static string Reply(string type, string suit, string? content) =>
            JsonSerializer.Serialize(new { version = "v2", type, suit, content });
        using var server = new ListServer(
            Reply("w", "2", Game.FirstBoard),
            Reply("w", "2", $"{Game.FirstBoard}\n{twice}"),
            Reply("w", "4", Game.FirstBoard + "\n"),
            "<html>",
            Reply("r", "2", null));
        using var game = GameHarness.Start(new()
        {
            Settings = new() { StatisticsServer = server.Url },
            Store = prefs => prefs.SetString("win1.board", "a&b c"),
        });

        // The sixth request is never answered, and the game goes on.
        game.UntilReally(() => server.Queries.Count == 6);
        game.TapStock();

        Assert.Equal(
            ["?version=a%26b%20c&type=w&suit=1", "?version=0&type=r&suit=4"],
            [server.Queries.First(), server.Queries.Last()]);
        Assert.Contains(game.Log, entry => entry.Text == "Board w1:True True False");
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

    /// <summary>
    /// A real server on loopback that gives these replies to the requests for lists, and then falls silent.
    /// </summary>
    sealed class ListServer : IDisposable
    {
        readonly HttpListener listener = new();

        public ListServer(params string[] replies)
        {
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                Url = $"http://{probe.LocalEndpoint}/";
            }
            listener.Prefixes.Add(Url + "cgi-bin/spider_deal_report/");
            listener.Start();
            _ = Task.Run(() => Serve(new Queue<string>(replies)));
        }

        public string Url { get; }

        public ConcurrentQueue<string> Queries { get; } = new();

        public void Dispose() => listener.Abort();

        async Task Serve(Queue<string> replies)
        {
            while (listener.IsListening)
            {
                var exchange = await listener.GetContextAsync();
                Queries.Enqueue(exchange.Request.Url!.Query);
                if (replies.TryDequeue(out string? reply))
                    exchange.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
            }
        }
    }
}
