/*
 * Names the placements of reward ads; the win and lose events record nothing.
 */
namespace Spider;

public static class MyAnalytics
{
    public enum RewardAdType { theme, magic, double_win }
    public static void OnLoseEvent() { }
    public static void OnWinEvent() { }
    public static void WinMilestone() { }
}
