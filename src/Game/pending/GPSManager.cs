/*
 * A component, created in the scene on first use, that answers true for CanUse while its reports
 * and displays do nothing.
 */
namespace Spider;

public sealed class GPSManager : Component
{
    public static GPSManager Instance => Scene.Current.GetOrCreate<GPSManager>();
    public bool CanUse => true;
    public void ReportScore(int difficulty, int scrore) { }
    public void AddIncrementAchievement(int Count) { }
    public void ReportTotalCrowns(int count) { }
    public void ShowRank() { }
    public void ShowAchievements() { }
}
