/*
 * Turns a finished deal into records, rewards and a win screen. Entering the state copies the
 * deal's figures into a WonDeal, books them and queues Celebrate on the game's work. Celebrate
 * plays the card animation if the setting asks for it, with WinUI as its callback, or calls WinUI
 * directly. The stage field records how far this has come, so that CutShort knows what is still
 * owed when the work is dropped early.
 */
namespace Spider;

/// <summary>Books the win, then starts the celebration and the win screen. Only a new deal leaves this state.</summary>
public sealed class GameWinState : StateBase
{
    const float SecondsToCelebration = 1.2f;

    readonly Game game = Game.Instance;
    Stage stage;

    public GameWinState() : base(GameState.GameWin)
    {
        // Both subscriptions last as long as the state object, so the handlers can run while
        // another state is current. CutShort relies on stage to tell whether anything is owed.
        AdaptiveController.Instance.AddLinser(OnLayoutChange);
        game.Work.Dropping += CutShort;
    }

    enum Stage
    {
        /// <summary>
        /// The first value and so the initial one: before any win, CutShort finds nothing to do.
        /// </summary>
        HandedOver,
        Waiting,
        Celebrating,
    }

    protected override void _OnEnter()
    {
        var win = game.LastWin = new WonDeal(Data.GameDifficult, Data.Mode, game.Scores, game.Moves, game.Times);
        var statistics = Data.statistics[win.Difficulty];
        Data.FirstRoundAutoHint = false;
        DailyData.GameWin();
        Data.RealWinCount++;
        Data.RealWinCount_FB++;
        MyAnalytics.WinMilestone();
        // Read before Statistic runs, so the win screen gets the record as it stood before this
        // deal.
        UIWinPanel.hightScore = statistics.HightestScore;
        UIWinPanel.PromiseAward();
        Statistic(statistics, win);
        game.Playing = false;
        MyAnalytics.OnWinEvent();
        stage = Stage.Waiting;
        game.Work.After(SecondsToCelebration, Celebrate);

        // With the level system on, the win screen flies the points into its gauge instead.
        if (!Data.IsLevelSystemOn)
        {
            Data.GameXp += Experience.Award(win.Difficulty, win.Mode);
            Data.UpdateLevels();
        }
    }

    static void Statistic(DataManager.Statistics all, WonDeal win)
    {
        // Keeps the number of earlier wins, which Average needs as the weight of the old average.
        int before = all.GameWon++;
        all.GameAWT = Average(all.GameAWT, win.Seconds);
        all.GameSWT = Least(all.GameSWT, win.Seconds);
        all.GameLWT = Math.Max(all.GameLWT, win.Seconds);
        all.GameFWM = Least(all.GameFWM, win.Moves);
        all.GameMWM = Math.Max(all.GameMWM, win.Moves);
        if (!Data.IsUndo)
            all.GameWWU++;
        all.HightestScore = Math.Max(all.HightestScore, win.Score);
        all.AverageScore = Average(all.AverageScore, win.Score);
        // The current streak is raised first, so the longest streak takes this win into account.
        all.HWS = Math.Max(all.HWS, ++all.CWS);

        // A running average in whole numbers: with 3 earlier wins averaging 100, a value of 140
        // gives (3 * 100 + 140) / 4 = 110.
        int Average(int average, int value) => (before * average + value) / Math.Max(before + 1, 1);

        // A record of 0 has never been set.
        static int Least(int record, int value) => record == 0 ? value : Math.Min(record, value);
    }

    static void OnLayoutChange(int layout, float scale) => WinAnimtionManage.Instance.Complete();

    static void SkipOnTouch()
    {
        if (Scene.Current.Input.PointerWentDown)
            WinAnimtionManage.Instance.Complete();
    }

    void Celebrate()
    {
        if (Data.SettingWinAnimation)
            WinAni(WinUI);
        else
            WinUI();
        GameController.Instance.ad.UpdateBannerNotLogic();
        UI.uIMagicButton.Show(false);
        UI.uiAutonButton.Show(false);
        UI.uiBottomPanel.HintButtonDisable(true);
        UI.uiBottomPanel.UndoButtonDisable(true);
        UI.uiBottomPanel.Show(false);
        UI.uiModeTip.Show(false);
    }

    void WinAni(Action callback)
    {
        stage = Stage.Celebrating;
        WinAnimtionManage.Instance.PlayAnition(callback, SkipOnTouch, -1);
        AndroidAutio.Play(AndroidAutio.ShuffleID);
    }

    void WinUI()
    {
        stage = Stage.HandedOver;
        UI.WinAni();
    }

    // The cards are wanted for a new deal, but the player is still owed the win screen and its coins.
    void CutShort()
    {
        if (stage == Stage.Waiting)
            DelayManager.DelayCallBack(0, WinUI);
        else if (stage == Stage.Celebrating)
            WinAnimtionManage.Instance.Complete();
        // With the stage handed over, a second drop of the work does not bring up the win screen
        // again.
        stage = Stage.HandedOver;
    }
}
