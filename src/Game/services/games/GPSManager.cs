/*
 * Passes daily-challenge results to the games service and opens its achievement and leaderboard
 * screens. Creation checks availability once and activates the service; reports are then silently
 * skipped while CanUse is false, whereas the screens show the reason. Opening a screen signs the
 * player in first if needed, then tries again.
 */
namespace Spider;

/// <summary>Connects the daily challenge to the games service: achievements for crowns, and leaderboards.</summary>
public sealed partial class GPSManager : Component
{
    const double Complete = 100;

    /// <summary>
    /// Each id's numeric value is also the number of won days that unlocks it, so renumbering the
    /// enum would move the thresholds.
    /// </summary>
    static readonly (Achievement Id, Func<bool> IsUnlocked, Action<bool> Store)[] Achievements =
    [
        (Achievement.Bronze, () => Data.Achievement_bronze, unlocked => Data.Achievement_bronze = unlocked),
        (Achievement.Silver, () => Data.Achievement_silver, unlocked => Data.Achievement_silver = unlocked),
        (Achievement.Gold, () => Data.Achievement_gold, unlocked => Data.Achievement_gold = unlocked),
        (Achievement.Platinum, () => Data.Achievement_platinum, unlocked => Data.Achievement_platinum = unlocked),
        (Achievement.Diamond, () => Data.Achievement_diamond, unlocked => Data.Achievement_diamond = unlocked),
        (Achievement.King, () => Data.Achievement_king, unlocked => Data.Achievement_king = unlocked),
    ];

    bool authenticating, loggedIn;

    public static GPSManager Instance => Scene.Current.Get<GPSManager>();

    static DataManager Data => DataManager.Instance;

    public IGamesService GetPlayGamePlatform() => Scene.Get<Device>().Games;

    public void ShowAchievements() => ShowScreen(GetPlayGamePlatform().ShowAchievements);

    public void ShowRank() => ShowScreen(GetPlayGamePlatform().ShowLeaderboards);

    /// <summary>Signs in. While a sign-in is under way the request is dropped, with its callback.</summary>
    public void Login(Action<bool>? callback)
    {
        if (authenticating)
            return;
        // Set before the call, because an answer given at once would otherwise have its reset
        // overwritten, and later sign-ins would be dropped.
        authenticating = true;
        GetPlayGamePlatform().Authenticate(success =>
        {
            (authenticating, loggedIn) = (false, success);
            // Runs after both flags are updated: ShowScreen's callback re-enters ShowScreen, which
            // must find loggedIn true or it would sign in again.
            callback?.Invoke(success);
        });
    }

    /// <summary>Counts a daily win, and unlocks what this many won days have earned.</summary>
    public void AddIncrementAchievement(int Count)
    {
        if (!CanUse)
            return;
        // All achievements advance by one step per win, whether or not they are already unlocked.
        foreach (var achievement in Achievements)
            GetPlayGamePlatform().IncrementAchievement(achievement.Id, 1);
        foreach (var (id, isUnlocked, store) in Achievements)
        {
            // The stored flag changes through the service's answer to store, so while it stays
            // false, later wins that reach the threshold report again.
            if (Count >= (int)id && !isUnlocked())
                GetPlayGamePlatform().ReportProgress(id, Complete, store);
        }
    }

    public void ReportScore(int difficulty, int scrore)
    {
        // The difficulty is cast straight to a leaderboard, so values outside the range are
        // ignored.
        if (CanUse && difficulty is >= 0 and < DataManager.Difficulties)
            GetPlayGamePlatform().ReportScore((Leaderboard)difficulty, scrore);
    }

    public void ReportTotalCrowns(int count)
    {
        if (CanUse)
            GetPlayGamePlatform().ReportScore(Leaderboard.Crowns, count);
    }

    protected override void OnCreate()
    {
        Scene.Register(this);
        CheakGPS();
        GetPlayGamePlatform().Activate();
    }

    void ShowScreen(Action show)
    {
        // Reading CanUse also refreshes errorMessage when the status is not usable. If the check
        // itself threw, the message left by CheakGPS is shown.
        if (!CanUse)
        {
            UIManager.Instance.ShowMessage(Localizer.GetString(errorMessage));
            return;
        }

        // Coming back from the service's screens is no occasion for an app-open ad.
        GameController.Instance.ad.NotOutGame();
        if (loggedIn)
        {
            show();
            return;
        }
        // After a successful sign-in the method runs again from the top, now reaching show. A
        // failed one ends here without a message.
        Login(success =>
        {
            if (success)
                ShowScreen(show);
        });
    }
}
