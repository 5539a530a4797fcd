/*
 * Runs the start-up as a coroutine on the controller, since the controller sends no OnUpdate while
 * Init is current. It waits for the board, the texts and the player's pictures, dresses the table
 * under the splash, closes the splash and then leaves Init through StartGame. That method resumes
 * a stored deal if there is one, and otherwise picks a new one by mode and launch count.
 */
using System.Collections;

namespace Spider;

/// <summary>The start-up, under the splash: loads what the table needs and chooses the first game.</summary>
public sealed class GameInitState() : StateBase(GameState.Init)
{
    // A window may still be settling into its size when the first layouts are applied.
    const float LastLayoutDelay = 0.2f;

    static GameController Controller => GameController.Instance;

    protected override void _OnEnter() => Controller.Run(Init());

    IEnumerator Init()
    {
        Localizer.SetLanguae();
        DailyData.Init();
        AndroidAutio.ApplySetting();
        UI.uiBottomPanel.ChangeLeftHandMode();
        Game.Instance.Init();
        while (!Board.IsLoaded || !Localizer.HasData)
            yield return null;

        Controller.LoadUserBg();
        Controller.LoadUserCB();
        while (!Controller.LordBgOver || !Controller.LordCBOver)
            yield return null;

        DressTable();
        // Gives the dressed table one frame under the splash before the splash goes.
        yield return null;

        Controller.CloseSplash();
        Device.Current.Display.Orientation =
            Data.SettingLockOrientation ? Data.SettingOrientation : ScreenOrientation.AutoRotation;
        Controller.ChangeLayout();
        DelayManager.DelayCallBack(0, Controller.ChangeLayout);
        DelayManager.DelayCallBack(LastLayoutDelay, Controller.ChangeLayout);
        Owed.PayArrears();
        StartGame();
        // Must follow StartGame, which takes a LaunchCount of 0 as the sign of the very first
        // launch. Counting earlier would lose the first deal and its rules guide.
        CountLaunch();
        yield return null;

        Controller.ad.RefreshBanner();
    }

    static void DressTable()
    {
        MessageManager.Instance.Initialization();
        UI.Init();
        UI.uiTopPanel.ShowMoveAndTime(Data.SettingTimesMoves);

        // Laid out under the splash, so that the first frame without it is a finished one.
        GameController.ApplyLayout();
        UI.uiBackgroud.SetBackground(Data.SettingBG);
        UI.uiBackgroud.Prepare(UI.uiBackgroud.WorldBounds.Size);
        ResoucesManager.Instance.LoadCardFront(Data.SettingCardFront);
        foreach (var card in Game.Instance.AllCards)
            card.FilpAni(false);
    }

    void StartGame()
    {
        var game = Game.Instance;
        if (Data.HaveData && game.HasDeal)
        {
            // Comes before DataGame and the mode text, because it may change the mode to Win.
            if (Data.Mode == DataManager.GameMode.Daily)
                ResumeDailyMode();
            game.DataGame();
            StateMachine.ChangeState(GameState.DataSendCardState);
        }
        else if (Data.Mode == DataManager.GameMode.Random)
        {
            game.NewRandom();
            StateMachine.ChangeState(GameState.InitSendCardState);
        }
        else if (Data.LaunchCount != 0)
        {
            // Reached when there is no deal to resume, the mode is not Random and the game has
            // been launched before. A stored Daily mode therefore becomes Win here.
            Data.Mode = DataManager.GameMode.Win;
            game.NewWinGame();
            StateMachine.ChangeState(GameState.InitSendCardState);
        }
        else
        {
            Data.Mode = DataManager.GameMode.Win;
            game.FirstGame();
            StateMachine.ChangeState(GameState.FirstSendCardState);
        }
        UI.uiModeTip.UpdateText(Data.Mode);
        // LaunchCount does not include this launch yet, so the prompts first appear on the second
        // one.
        if (Data.LaunchCount > 0)
            Prompts.AtLaunch();
    }

    // A challenge whose month the calendar no longer reaches is finished as an ordinary deal.
    static void ResumeDailyMode()
    {
        var day = DailyData.Index2Date(Data.DailyGameID);
        var (first, last) = DailyData.CalendarMonths;
        // The upper limit is compared with the day's month, not the day itself, so a late day in
        // the last month is still within reach.
        if (day < first || DailyData.ThisMonth(day) > last)
            Data.Mode = DataManager.GameMode.Win;
        else
            DailyData.Choose(day);
    }

    static void CountLaunch()
    {
        Controller.FirstInTime = FirstLaunch(++Data.LaunchCount, Data.FirstInTime);
        Controller.FirstInTime_FB = FirstLaunch(++Data.LaunchCount_FB, Data.FirstInTime_FB);
        Data.FirstInTime = MyUtility.DateTime2Str(Controller.FirstInTime);
        Data.FirstInTime_FB = MyUtility.DateTime2Str(Controller.FirstInTime_FB);

        // The count already includes this launch. The first launch gets the present time, and so
        // does a later one whose stored text yields no date.
        static DateTime FirstLaunch(int launches, string stored) =>
            launches > 1 && MyUtility.Str2DateTime(stored) is { } first ? first : Clock.Now;
    }
}
