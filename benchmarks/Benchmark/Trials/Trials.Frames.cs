/*
 * Times the game's frames and, for dragging and celebrations, compares them with the floor's.
 * Trials play scripts in new processes, take the frame times and reduce them to a median and a
 * slow end. Compare adds rows with targets; Describe adds rows without, for panels, resizing and
 * drawing without OpenGL.
 */
namespace Spider.Benchmarks;

// Frame times. The floor runs just before and just after the game, so that both meet the same load on the machine.
sealed partial class Trials
{
    const int FloorFrames = 90, FloorWarmUp = 10;
    const double MostRatio = 1.5, FrameBudget = 16.7;

    void Drag()
    {
        var (before, game, after) = (FloorTimes(), lab.Play("drag", Fixtures.MidGame)["frames"], FloorTimes());
        Compare("dragging", game, [.. before, .. after]);
    }

    void Celebrations(int[] kinds)
    {
        const int FirstFrames = 30;
        const double LongestStart = 50;
        double[] before = FloorTimes();
        foreach (int kind in kinds.Length > 0 ? kinds : Enumerable.Range(0, WinAnimtionManage.KindCount))
        {
            double[] game = lab.Play("celebration", Fixtures.MidGame, $"{kind}", Fixtures.NearlyWonLog)["frames"];
            double[] after = FloorTimes();
            // The worst of the first 30 frames, counted from the one in which the celebration
            // starts, has its own limit.
            double start = game.Take(FirstFrames).Max();
            Compare($"celebration {kind}", game, [.. before, .. after]);
            report.Add(
                $"celebration {kind}: longest at its start", "ms", start, null,
                $"≤ {LongestStart} ms", start <= LongestStart);
            // The floor's run after one celebration is also the run before the next, so three
            // celebrations take four runs.
            before = after;
        }
    }

    void Panels()
    {
        foreach (var panel in lab.Play("panels", Fixtures.MidGame).Values)
            Describe($"first opening of {panel.Key}", [.. panel]);
    }

    void Resize() => Describe("resizing the window", lab.Play("resize", Fixtures.MidGame)["frames"]);

    void Software() => Describe("dragging without OpenGL", lab.Play("software", Fixtures.MidGame)["frames"]);

    /// <summary>
    /// The first 10 of the 90 frames are warm-up, which leaves 80.
    /// </summary>
    double[] FloorTimes() => lab.Floor(FloorFrames)["frames"][FloorWarmUp..];

    void Compare(string name, double[] game, double[] floor)
    {
        var (median, floorMedian) = (game.Median(), floor.Median());
        var (slow, floorSlow) = (game.Percentile(99), floor.Percentile(99));
        report.Add(
            $"{name}: median frame", "ms", median, floorMedian,
            $"≤ {MostRatio} × floor", median <= MostRatio * floorMedian);
        // With a floor of 12 ms the limit is 16.7 ms; with 20 ms it is 20.
        report.Add(
            $"{name}: 99th percentile", "ms", slow, floorSlow,
            $"< {FrameBudget} ms or floor", slow < Math.Max(FrameBudget, floorSlow));
    }

    void Describe(string name, double[] frames)
    {
        report.Add($"{name}: median", "ms", frames.Median());
        report.Add($"{name}: longest", "ms", frames.Max());
    }
}
