namespace Spider;

// The choice between the two interstitial strategies, which the remote configuration tunes.
public sealed partial class GameAdManager
{
    const int DefaultDeals = 15, DefaultDays = 3;

    static readonly string[] DefaultStrategyCountries = ["IN", "BR", "MX"];

    // Replaced whole, on a thread of the SDK.
    volatile StrategyWindow window = new(interIsGame: true, DefaultDeals);

    public bool IsDefaultStrategy_Interstitial => IsCountry(DefaultStrategyCountries) || window.IsOpen;

    public static bool IsCountry(params string[] codes) =>
        codes.Contains(DeviceUtility.GetCountry(), StringComparer.OrdinalIgnoreCase);

    public static string? GetConfigStr(string key) => Device.Current.Ads.ConfigCenter.GetConfig(key);

    public static int GetConfigInt(string key, int defaultValue) => Numbers.Parse(GetConfigStr(key)) ?? defaultValue;

    protected override void RefreshConfig() => window = Numbers.Parse(GetConfigStr("game_or_day") ?? "0") switch
    {
        null => new StrategyWindow(interIsGame: true, DefaultDeals),
        { } choice when int.IsEvenInteger(choice) => new(interIsGame: true, GetConfigInt("interst", DefaultDeals)),
        _ => new(interIsGame: false, GetConfigInt("interst", DefaultDays)),
    };

    /// <summary>How long a new player has the default strategy, in deals or in days since the first launch.</summary>
    sealed record StrategyWindow(bool interIsGame, int interst)
    {
        public bool IsOpen => interIsGame
            ? DataManager.Instance.RealPlayCount <= interst
            : (Clock.Now - GameController.Instance.FirstInTime).TotalDays < interst;
    }
}
