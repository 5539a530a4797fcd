/*
 * Chooses a script by name and holds the parts that scripts share, with those for launching,
 * opening panels and resizing. Find first waits until the deal has settled and the pondering time
 * is over, then yields the chosen script for the probe to play to its end. Scripts run inside the
 * game's frame loop, so each yield of null lets a frame pass, and their readings go out through
 * Meter.Report.
 */
using System.Collections;
using static Spider.Benchmarks.Probe;

namespace Spider.Benchmarks;

/// <summary>What is done in the game's window for each trial. A script only takes readings.</summary>
sealed partial class Scripts(Probe probe)
{
    /// <summary>The seconds for which the player looks at the table before doing anything.</summary>
    const double Pondering = 3;

    static Game Table => Game.Instance;

    static GameController Controller => GameController.Instance;

    static UIManager UI => UIManager.Instance;

    static bool IsSettled => !Controller.HasSsplash && Table.CanPlay && !Tween.AnyPlaying(TweenIds.Move);

    /// <summary>
    /// Nothing here runs before the probe asks for the first turn, so an unknown name fails only
    /// after the waiting.
    /// </summary>
    public static IEnumerable Find(Probe probe, string name, string[] arguments)
    {
        var scripts = new Scripts(probe);
        // The launch script measures the time until the table shows, so it must start before any
        // waiting.
        if (name == "launch")
        {
            yield return scripts.Launch();
            yield break;
        }

        yield return Settle();
        yield return Wait(Pondering);
        yield return name switch
        {
            "drag" or "software" => scripts.Drag(),
            "latency" => scripts.Latency(),
            "rest" => scripts.Rest(),
            "blink" => scripts.Blink(),
            "undo" => scripts.LongUndoLog(File.ReadAllText(arguments[0])),
            "celebration" => scripts.Celebration(Numbers.Parse(arguments[0])!.Value, File.ReadAllText(arguments[1])),
            "memory" => scripts.ManyDeals(Numbers.Parse(arguments[0])!.Value),
            "panels" => scripts.Panels(),
            "resize" => scripts.Resize(),
            _ => throw new ArgumentException($"There is no script '{name}'."),
        };
    }

    static IEnumerable Settle() => Until(() => IsSettled);

    /// <summary>Takes the deal to where an undo log ends, as a start does, and reports how long that took.</summary>
    static IEnumerable Restore(string log, string name = "restore")
    {
        // This is no iterator: the log is stored and the restore timed as soon as it is called.
        // Only the wait for the deal to settle is left to the caller, outside the reported time.
        Scene.Current.Edges.Prefs.SetString(MyString.UNDO_INFO, log);
        double start = Meter.Now;
        Table.DataGame();
        Meter.Report(name, Meter.Now - start);
        Controller.gameStateMachine.ChangeState(GameState.DataSendCardState);
        return Settle();
    }

    // A script's turn comes before the frame's logic, so it finds the table as the last picture showed it.
    IEnumerable Launch()
    {
        yield return Until(() => !Controller.HasSsplash && Table.ghs.All(column => column.CanMove.All(IsInPlace)));
        // This turn precedes the frame's drawing, so the time is that of the earlier picture with
        // the finished table.
        Meter.Report("shown", probe.Presented);

        static bool IsInPlace(Card card) => card.Parent == card.gh && !card.IsMoving;
    }

    IEnumerable Panels()
    {
        UIPanelType[] panels =
        [
            UIPanelType.settings, UIPanelType.newgame, UIPanelType.theme, UIPanelType.statistics,
            UIPanelType.noviceguide, UIPanelType.magicshop, UIPanelType.usemagic, UIPanelType.diegame,
            UIPanelType.feedback,
        ];
        // Visit closes each panel before the next opens, and the frames of the closing count in
        // the same record.
        foreach (var panel in panels)
            yield return probe.Record(panel.ToString(), Visit(() => UI.Open(panel)));
        yield return probe.Record("calendar", Visit(() => UI.UiDaily.Show()));

        static IEnumerable Visit(Action open)
        {
            open();
            yield return Wait(0.8);
            UI.CloseAll();
            yield return Wait(0.5);
        }
    }

    IEnumerable Resize()
    {
        const int Steps = 120, StepWidth = 4, StepHeight = 2;
        return probe.Record("frames", Pull());

        IEnumerable Pull()
        {
            var start = probe.Window.Size;
            for (int step = 0; step < Steps; step++)
            {
                // Step 0 keeps the size; step 119 leaves the window 476 narrower and 238 lower
                // than at the start.
                probe.Window.Size = new WindowSize(start.Width - step * StepWidth, start.Height - step * StepHeight);
                yield return null;
            }
            yield return Wait(0.5);
        }
    }
}
