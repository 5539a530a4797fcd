using System.Collections;

namespace Spider;

/// <summary>The deal library: the winnable, random and daily lists of each difficulty.</summary>
public sealed partial class Board
{
    const string BoardPath = "Board", IndexStr = "Index", FirstVersion = "0";
    const string ProductName = "Spider Solitaire", ProductNameOnDisk = "Spdier";
    const int DailyCycle = 1000;

    // By difficulty.
    static readonly string[] SuitCounts = ["1", "2", "4"];

    readonly DealList[] winSuit = Lists("win"), randomSuit = Lists("random"), dailySuit = Lists("daily");
    bool isLoaded;

    Board() { }

    public static bool IsLoaded => Scene.Current.Find<Board>() is { isLoaded: true };

    /// <summary>The folder of the shipped lists.</summary>
    public static string ResPath => Path.Combine(Device.Current.AssetFolder, BoardPath);

    /// <summary>
    /// The folder of the lists that can be updated. It may be deleted with all it holds, so only the part below the
    /// data folder is ever respelt: the data folder's own path may well contain the product's name.
    /// </summary>
    public static string DataPath_W => Path.Combine(
        Device.Current.DataFolder, BoardPath.Replace(ProductName, ProductNameOnDisk, StringComparison.Ordinal));

    static Board Instance => Scene.Current.Get<Board>();

    static Preferences Prefs => Scene.Current.Edges.Prefs;

    static Web Web => Scene.Current.Edges.Web;

    IEnumerable<DealList> Updatable => winSuit.Concat(randomSuit);

    /// <summary>Creates the library and starts loading it.</summary>
    public static void Init(Actor taskHost) => taskHost.Run(Scene.Current.Register(new Board()).LoadBoard());

    /// <summary>The next winnable deal of a difficulty.</summary>
    public static int[] GetWinBoard(int suit) => Next(Instance.winSuit[suit]);

    /// <summary>The next random deal of a difficulty.</summary>
    public static int[] GetRandomBoard(int suit) => Next(Instance.randomSuit[suit]);

    public static int[] GetDailyBoard(int id, int suit) =>
        String2IntBoard(Instance.dailySuit[suit].Deals[Math.Abs(id % DailyCycle)]);

    public static int[] String2IntBoard(string strBoard) =>
        Numbers.Split(' ', strBoard) ?? throw new FormatException("A deal is numbers separated by blanks.");

    /// <summary>The version of a list's file, as the server named it.</summary>
    public static string GetVersion(string key) => Prefs.GetString(key, FirstVersion);

    public static void SetVersion(string key, string value) => Prefs.SetString(key, value);

    static DealList[] Lists(string kind) => [.. SuitCounts.Select(suits => new DealList(kind, suits))];

    static int[] Next(DealList list) => String2IntBoard(list.Deals[Index(list)]);

    // A list is walked in order from a random start, and round again.
    static int Index(DealList list)
    {
        int last = Prefs.GetInt(list.File + IndexStr, Rng.Range(0, list.Deals.Length));
        int next = last >= 0 && last < list.Deals.Length - 1 ? last + 1 : 0;
        Prefs.SetInt(list.File + IndexStr, next);
        return next;
    }

    static void RandomIndex(DealList list) => Prefs.SetInt(list.File + IndexStr, Rng.Range(0, list.Deals.Length));

    IEnumerator LoadBoard()
    {
        // Whatever stands at the folder's name and is not a folder is said once, and the lists stay in memory only.
        bool canKeep = TryWriting(KeepCopiesInOwnFolder);
        if (canKeep && !CheakExrractRes())
            TryWriting(ClearCopies);

        // All reads start together, so that the start does not spend a frame on each.
        var copies = Updatable.Select(list => (list, Web.ReadFile(list.CopyPath))).ToList();
        var dailies = dailySuit.Select(list => (list, Web.ReadFile(list.ShippedPath))).ToList();
        var lacking = new List<(DealList, Request)>();
        foreach (var (list, read) in copies)
        {
            yield return read;
            if (DealList.Parse(read.Text) is { } deals)
                list.Deals = deals;
            else
                lacking.Add((list, Web.ReadFile(list.ShippedPath)));
        }
        foreach (var (list, read) in lacking)
            yield return TakeShipped(list, read, fewest: 1);
        if (lacking.Count > 0)
            yield return ExtractRes(lacking, canKeep);
        foreach (var (list, read) in dailies)
            yield return TakeShipped(list, read, DailyCycle);

        isLoaded = true;

        // An update that cannot be kept would be asked for again at every start.
        if (canKeep && DeviceUtility.IsWifiConnected())
            yield return UpdateAll();
    }

    /// <summary>Whether the writable folder holds a copy of every list that can be updated.</summary>
    bool CheakExrractRes() => Updatable.All(list => File.Exists(list.CopyPath));

    /// <summary>
    /// Copies shipped lists, read in full, into the writable folder if it <paramref name="canKeep"/> them.
    /// </summary>
    static IEnumerator ExtractRes(List<(DealList List, Request Read)> shipped, bool canKeep)
    {
        // The versions stored were those of the lists now lost: kept, they would tell the server that the shipped lists
        // are up to date, and a server with nothing newer would never send them again. They leave the disk before any
        // copy reaches it, so that no end of the program in between can leave one beside its copy.
        var forgetting = Prefs.Forget([.. shipped.Select(pair => pair.List.File)]);
        yield return forgetting;
        if (forgetting.Error != null)
        {
            // The store has told the log why.
            Log.Error("The deal lists were not copied, as their versions could not be forgotten.");
            yield break;
        }

        if (!canKeep)
            yield break;
        foreach (var (list, read) in shipped)
        {
            var writing = Web.WriteFile(DataPath_W, list.File, read.Bytes, Log.Warning);
            yield return writing;
            if (writing.Error is { } error)
                Log.Error($"The deal lists could not be copied: {error}");
        }
    }

    static IEnumerator TakeShipped(DealList list, Request read, int fewest)
    {
        yield return read;
        list.Deals = DealList.Parse(read.Text) is { } deals && deals.Length >= fewest
            ? deals
            : throw new FatalException($"The deal file {list.ShippedPath} is missing or damaged.");
    }

    // Copies read or checked through a linked folder would be files outside the data folder: the link is removed, not
    // followed. The folder may be made a link while the game runs, so each write of a copy sees to it again.
    static void KeepCopiesInOwnFolder() => OwnFolder.Keep(DataPath_W, Log.Warning);

    static void ClearCopies() => OwnFolder.Empty(DataPath_W, Log.Warning);

    // A full or read-only disk does not stop the game: the shipped lists are in memory.
    static bool TryWriting(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (InTheWayException error)
        {
            Log.Error(error.Message);
            return false;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"The deal lists could not be copied: {error.Message}");
            return false;
        }
    }
}
