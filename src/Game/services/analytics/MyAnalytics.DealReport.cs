/*
 * Reports a finished or abandoned deal to the statistics server as one GET request. SendDealReport
 * drops daily deals and play without Wi-Fi, DealQuery writes the current game's figures into the
 * query, and Send runs as a coroutine on the game controller, where a failure is logged and not
 * retried.
 */
using System.Collections;
using System.Globalization;

namespace Spider;

public static partial class MyAnalytics
{
    /// <summary>
    /// Placeholders are filled by position, so their order must match the arguments in DealQuery.
    /// </summary>
    const string Url = "/cgi-bin/spider_deal_report/spider_deal_winstat.py?win={0}&time={1}&step={2}&score={3}"
        + "&undoCnt={4}&magicCnt={5}&dead={6}&type={7}&suit={8}&drawToEmptyCnt={9}&layout={10}";

    /// <summary>Tells the statistics server, if there is one, how the deal went. Never on a metered network.</summary>
    public static void SendDealReport(bool win)
    {
        if (!DeviceUtility.IsWifiConnected() || DataManager.Instance.Mode == DataManager.GameMode.Daily)
            return;
        if (Settings.Url(Device.Current.Settings.StatisticsServer, DealQuery(win)) is { } address)
            GameController.Instance.Run(Send(address));
    }

    /// <summary>
    /// The suit figure is a power of two: difficulty 0, 1 or 2 gives 1, 2 or 4. Invariant
    /// formatting keeps numbers independent of the device's language.
    /// </summary>
    static string DealQuery(bool win)
    {
        var (game, data) = (Game.Instance, DataManager.Instance);
        return string.Format(
            CultureInfo.InvariantCulture,
            Url,
            win ? 1 : 0,
            game.Times,
            game.Moves,
            game.Scores,
            game.undoCount,
            data.UsedMagicCount,
            game.IsDead ? 1 : 0,
            data.Mode == DataManager.GameMode.Win ? "w" : "r",
            1 << data.GameDifficult,
            game.toEmptyCount,
            game.GetInitialBrandStr());
    }

    static IEnumerator Send(string address)
    {
        var request = Scene.Current.Edges.Web.Get(address);
        yield return request;
        if (request.Error is { Length: > 0 } error)
            Log.Error("SendDealReport: " + error);
    }
}
