namespace Spider;

/// <summary>
/// The one owner of what the player keeps between runs. Every property reads or writes its key at once; a stored value
/// that is out of range reads as the default.
/// </summary>
public sealed partial class DataManager
{
    public const int Difficulties = 3, OpeningScore = 500, CardsInADeal = 104;

    // Far beyond any real count, and far enough from the end of an int that adding to it cannot overflow.
    const int MostCount = 999_999_999;

    // Two centuries of day numbers: the calendar's dates stay valid whatever is stored.
    const int FarthestDay = 73_000;

    public enum GameMode
    {
        /// <summary>A deal from the winnable list.</summary>
        Win,
        Random,
        Daily,
    }

    public enum ADTest
    {
        NotTest,
        Defult_Ad,
        Ad_Begin_5,
        BannerAd_2,
    }

    public static DataManager Instance => Scene.Current.GetOrCreate<DataManager>();

    /// <summary>By difficulty.</summary>
    public IReadOnlyList<Statistics> statistics { get; } = [new("0"), new("1"), new("2")];

    static Preferences Prefs => Scene.Current.Edges.Prefs;

    /// <summary>Flushes the store to disk.</summary>
    public void Save() => Prefs.Flush();

    public bool HasKey(string key) => Prefs.Has(key);

    static bool Flag(string key, bool byDefault = false) => Prefs.GetInt(key, byDefault ? 1 : 0) == 1;

    static void SetFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    static int Count(string key, int byDefault = 0) => Within(key, byDefault, 0, MostCount);

    static void SetCount(string key, int value) => Prefs.SetInt(key, Math.Clamp(value, 0, MostCount));

    static int Within(string key, int byDefault, int least, int most)
    {
        int value = Prefs.GetInt(key, byDefault);
        return value >= least && value <= most ? value : byDefault;
    }
}
