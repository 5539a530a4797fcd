using System.Diagnostics;
using System.Text.Json.Nodes;
using Xunit.Abstractions;
using static Spider.MyString;

namespace Spider.Desktop.Tests;

/// <summary>
/// The real program is asked to end at a random moment of its start, from right after it is launched to after its
/// first frame. SPIDER_STARTS sets how often: "300" for so many rounds, or "17 1" for the first seed and how many.
/// </summary>
public sealed class StartTests(VirtualDisplay display, StartTests.PlayedFolder played, ITestOutputHelper output)
    : IClassFixture<VirtualDisplay>, IClassFixture<StartTests.PlayedFolder>, IDisposable
{
    const string Variable = "SPIDER_STARTS";

    /// <summary>The status of a program that the signal itself has ended.</summary>
    const int EndedBySigterm = 128 + 15;

    static readonly Folder[] Kinds = Enum.GetValues<Folder>();

    readonly TemporaryFolder elsewhere = new();

    public enum Folder
    {
        /// <summary>An empty folder: the first launch, with its guide.</summary>
        Fresh,

        /// <summary>The folder of an earlier start, in the place where it was made.</summary>
        Returning,

        /// <summary>A returning folder whose preferences are cut short or are garbage.</summary>
        Damaged,

        /// <summary>A returning folder in another place, so its shaders and its lock were made elsewhere.</summary>
        Copied,

        /// <summary>The first launch, with shaders that an earlier start compiled.</summary>
        FreshWithOldShaders,
    }

    public static TheoryData<Folder, int> Rounds()
    {
        var run = Environment.GetEnvironmentVariable(Variable);
        var (first, count) = Numbers.Split(' ', run ?? "") switch
        {
            [int rounds] => (0, rounds),
            [int seed, int rounds] => (seed, rounds),
            _ when run is null => (0, 1),
            _ => throw new ArgumentException($"{Variable} takes a count, or a first seed and a count: \"17 1\"."),
        };

        var data = new TheoryData<Folder, int>();
        for (var seed = first; seed < first + count; seed++)
            data.Add(Kinds[seed % Kinds.Length], seed);
        return data;
    }

    public void Dispose() => elsewhere.Dispose();

    [Theory]
    [MemberData(nameof(Rounds))]
    public void EndsWellWhenTerminatedAnywhereInItsStart(Folder kind, int seed)
    {
        var random = new Random(seed);
        var earlier = played.Make(display);
        var data = Lay(kind, earlier, random);
        var before = Listing(data);
        var delay = random.Next((int)earlier.Reach.TotalMilliseconds);

        using var game = new GameProcess(display, data, ownShaders: true);
        Thread.Sleep(delay);
        game.Signal("TERM");
        var status = game.WaitForExit();
        var round = $"{Variable}=\"{seed} 1\": a {kind} folder, SIGTERM after {delay} ms, status {status}";
        output.WriteLine(round);
        var story = $"{round}\n{game.Story}";

        // A signal that comes before the runtime has run a line of ours ends the program as it ends any other.
        Assert.True(status == 0 || (status == EndedBySigterm && Listing(data) == before), story);
        Assert.True(kind == Folder.Damaged || !game.Log.Contains("[Error]"), story);
        if (kind is Folder.Returning or Folder.Copied)
            Assert.Equal(earlier.Holdings, Holdings(data));
    }

    [Fact]
    public void EndsAtOnceWhenTerminatedWhileItWaitsForSettingsFromAPipe()
    {
        var pipe = elsewhere.PathOf("settings");
        StrangeFile.Make("pipe", pipe, elsewhere.Root);
        using var game = new GameProcess(display, elsewhere.PathOf("data"), ["--settings", pipe]);
        using var writer = Fifo.AwaitReader(pipe);
        game.Signal("TERM");
        game.AssertStatus(0, within: TimeSpan.FromSeconds(5));
        Assert.Equal("", game.StandardError);
    }

    /// <summary>Makes this round's data folder, and returns its path.</summary>
    string Lay(Folder kind, PlayedFolder earlier, Random random)
    {
        var place = kind == Folder.Returning ? earlier.Place : elsewhere.PathOf("data");
        if (Directory.Exists(place))
            Directory.Delete(place, recursive: true);
        Directory.CreateDirectory(place);
        if (kind is Folder.Returning or Folder.Damaged or Folder.Copied)
            CopyFolder(earlier.Pristine, place);
        if (kind == Folder.FreshWithOldShaders)
            CopyFolder(Path.Combine(earlier.Pristine, "Shaders"), Path.Combine(place, "Shaders"));
        if (kind == Folder.Damaged)
            Damage(Path.Combine(place, "preferences.json"), random);
        return place;
    }

    static void Damage(string file, Random random)
    {
        var content = File.ReadAllBytes(file);
        if (random.Next(2) == 0)
        {
            File.WriteAllBytes(file, content[..(content.Length / 2)]);
            return;
        }

        random.NextBytes(content);
        File.WriteAllBytes(file, content);
    }

    /// <summary>What the player would miss if it went: the deal in progress and the coins.</summary>
    static string Holdings(string data)
    {
        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(data, "preferences.json")))!;
        return $"{stored[INITIAL_BRAND]} with {stored[COIN_COUNT]} coins";
    }

    /// <summary>Every file in a folder, with its size and time, to show whether anything has touched it.</summary>
    static string Listing(string folder) => string.Join('\n', Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(file => new FileInfo(file))
        .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"));

    static void CopyFolder(string source, string target)
    {
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>A folder that one whole start has made, with its shaders, and a player's coins.</summary>
    public sealed class PlayedFolder : IDisposable
    {
        const int Coins = 123;

        /// <summary>How much longer than that first start the rounds may wait before they strike.</summary>
        const double Margin = 1.5;

        static readonly TimeSpan LeastReach = TimeSpan.FromSeconds(1.5);

        readonly TemporaryFolder folder = new();
        bool made;

        public string Place => folder.PathOf("played");

        /// <summary>A copy of it as that start left it.</summary>
        public string Pristine => folder.PathOf("pristine");

        /// <summary>How long after its launch a round may strike: to well after the first frame.</summary>
        public TimeSpan Reach { get; private set; }

        public string Holdings { get; private set; } = "";

        public PlayedFolder Make(VirtualDisplay display)
        {
            if (made)
                return this;
            var sinceLaunch = Stopwatch.StartNew();
            using (var game = new GameProcess(display, Place, ownShaders: true))
            {
                Wait.Until(() => game.HasLoaded || game.HasExited);
                Reach = Max(LeastReach, sinceLaunch.Elapsed * Margin);
                game.Signal("TERM");
                game.AssertEndsCleanly();
            }

            var preferences = Path.Combine(Place, "preferences.json");
            var stored = JsonNode.Parse(File.ReadAllText(preferences))!;
            stored[COIN_COUNT] = Coins;
            File.WriteAllText(preferences, stored.ToJsonString());
            CopyFolder(Place, Pristine);
            Holdings = StartTests.Holdings(Pristine);
            made = true;
            return this;
        }

        public void Dispose() => folder.Dispose();

        static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;
    }
}
