/*
 * Wins games in two ways: one script makes the last move of a nearly won game and times the
 * celebration that follows, the other deals and wins over and over and reports resident memory.
 * Both wait by yielding a condition that the probe checks once a frame. The repeated wins push the
 * game's logic ahead to save time; the timed celebration does not.
 */
using System.Collections;
using static Spider.Benchmarks.Probe;

namespace Spider.Benchmarks;

// Winning, once and many times over.
sealed partial class Scripts
{
    static WinAnimtionManage Director => WinAnimtionManage.Instance;

    IEnumerable Celebration(int kind, string nearlyWon)
    {
        yield return Restore(nearlyWon);
        Director.Index = kind;
        // The column whose run starts with the lowest number goes onto the next one, which needs
        // two columns that still hold cards.
        var columns = Table.ghs.Where(column => column.Count > 0).OrderBy(column => column.CanMove[0].Number).ToList();
        probe.Release(Carry(columns[0].CanMove[0], columns[1]));
        while (!Director.IsPlaying)
        {
            // The frame in which it starts is the first that counts.
            probe.Frames.Clear();
            yield return null;
        }
        yield return Until(() => !Director.IsPlaying);
        Meter.Report("frames", probe.Frames);
    }

    IEnumerable ManyDeals(int count)
    {
        for (int deal = 0; deal < count; deal++)
        {
            UI.CloseAll();
            DataManager.Instance.SettingDifficulty = deal % DataManager.Difficulties;
            Controller.NewWinGame();
            yield return Hurry(() => IsSettled);
            yield return Wait(0.15);
            Meter.Report("dealt", Meter.ResidentMegabytes);

            GameHarness.FillFoundations(Table);
            Director.Index = deal % WinAnimtionManage.KindCount;
            Controller.gameStateMachine.ChangeState(GameState.GameWin);
            yield return Hurry(() => Director.IsPlaying);
            yield return Hurry(() => !Director.IsPlaying && UI.WhetherWindowDisplay);
            yield return null;
            Meter.Report("won", Meter.ResidentMegabytes);
        }
    }

    /// <summary>Runs the logic of many frames for each one that is drawn.</summary>
    IEnumerable Hurry(Func<bool> done) => Until(() =>
    {
        // Up to 10 steps of 1/30 s pass a third of a second of game time per turn; the check
        // before each step stops it as soon as the condition holds.
        const int Steps = 10;
        const float Step = 1f / 30;
        for (int i = 0; i < Steps && !done(); i++)
            probe.Scenes.Step(Step);
        return done();
    });
}
