using Parameters = System.Collections.Generic.IReadOnlyList<(string Name, string Value)>;

namespace Spider;

/// <summary>What the game reports about its play: events, win milestones and the result of each deal.</summary>
public static partial class MyAnalytics
{
    // The members of these three are sent by name.
    public enum RewardAdType
    {
        theme,
        magic,
        double_win,
    }

    public enum InterAdType
    {
        after_win,
        new_game,
        come_back,
        hint_click,
    }

    public enum InterAdResult
    {
        success,
        no_ads,
        strategy_limited,
    }

    // The attribution event of each milestone, by win count.
    static readonly Dictionary<int, string> milestoneEvents = new()
    {
        [2] = "ka3tr0",
        [4] = "pe7bnm",
        [7] = "ro4wck",
        [10] = "tu8vje",
        [15] = "ga2lyo",
        [20] = "mi5hds",
        [30] = "wo6ncx",
        [50] = "zu9rka",
        [80] = "be3qom",
        [120] = "ny7wue",
        [250] = "ho0tfi",
        [500] = "ja4smp",
        [750] = "xe8dcr",
        [1000] = "co1mgu",
        [1500] = "di6yzt",
        [2000] = "fa5knb",
        [2500] = "su7pxo",
        [3000] = "le2hjw",
        [5000] = "tu3gcy",
    };

    public static void RewardAdShow(RewardAdType from) => LogEvent("reward_play", ("from", from.ToString()));

    public static void InterAdShow(InterAdType from)
    {
        LogEvent("inter_play", ("from", from.ToString()));
        TryInterPlay(from, InterAdResult.success);
    }

    public static void TryInterPlay(InterAdType from, InterAdResult result) =>
        LogEvent("try_inter_play", ("from", from.ToString()), ("result", result.ToString()));

    public static void OnWinEvent() => SendDealReport(true);

    /// <summary>A deal that was touched is being closed unfinished.</summary>
    public static void OnLoseEvent()
    {
        GameState(false);
        SendDealReport(false);
    }

    public static void GameState(bool win)
    {
        var result = ("win", win ? "true" : "false");
        LogEvent("game_state", DataManager.Instance.Mode switch
        {
            DataManager.GameMode.Win => [result, ("deal", "winning")],
            DataManager.GameMode.Random => [result, ("deal", "random")],
            DataManager.GameMode.Daily => [result, ("deal", "daily")],
            _ => [result],
        });
    }

    public static void WinMilestone()
    {
        if (milestoneEvents.TryGetValue(DataManager.Instance.RealWinCount, out string? token))
            TrackAttributionEvent(token);
    }

    public static void TrackAttributionEvent(string token) => Device.Current.Attribution.TrackEvent(token);

    /// <summary>Logs an event now, or in the first frame that the service is ready.</summary>
    public static void LogEvent(string name, params Parameters parameters)
    {
        Parameters kept = [.. parameters];
        if (AnalyticsInit.IsOK)
            Send();
        else
            WhenReady(Send);
        TestLog(name, kept);

        void Send() => Device.Current.Analytics.LogEvent(name, kept);
    }

    /// <summary>Echoes an event to the log and the developer overlay, while its toggle for that is on.</summary>
    public static void TestLog(string name, params Parameters parameters)
    {
        if (MyTest.Instance is null)
            return;
        string[] lines = [$"Analytics {name}", .. parameters.Select(pair => $"{pair.Name}：{pair.Value}")];
        WhenReady(() =>
        {
            if (!MyTest.GetToggle(MyTest.AnalyticsDebug))
                return;
            string text = string.Join('\n', lines);
            Log.Info(text);
            MyTest.AddBottomStr(text);
        });
    }

    /// <summary>Checks once a frame, so even a service that is ready now is not called at once.</summary>
    static void WhenReady(Action send) => DelayManager.UpdateCallBack((_, isEnd) =>
    {
        if (isEnd)
            send();
        return AnalyticsInit.IsOK;
    });
}
