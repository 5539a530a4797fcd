/*
 * Runs the chosen trials one after another and holds those for launching, latency, rest, blinking,
 * memory and undo. Run sorts the arguments into numbers and names, checks the names, and gives the
 * trials one lab and one report to share. A trial has the lab start the game or the floor, reduces
 * the readings to a median, a worst or a single value, and adds rows to the report. The report
 * counts the missed targets, and that count decides the exit code.
 */
namespace Spider.Benchmarks;

/// <summary>Turns readings into figures, and holds them against the targets.</summary>
sealed partial class Trials(Lab lab, Report report)
{
    Fixtures Fixtures => lab.Fixtures;

    /// <summary>
    /// Runs the trials that are named, or all. Numbers choose celebrations. 0 if every target is met.
    /// </summary>
    public static int Run(string[] args)
    {
        // For example, "drag 3" runs only the dragging trial, while "3" alone names no trial, so
        // all run, with celebration 3 as the only one.
        int[] kinds = [.. args.Select(word => Numbers.Parse(word)).OfType<int>()];
        string[] named = [.. args.Where(word => Numbers.Parse(word) is null)];
        OrderedDictionary<string, Action<Trials>> all = new()
        {
            ["launch"] = trials => trials.Launch(),
            ["drag"] = trials => trials.Drag(),
            ["celebrations"] = trials => trials.Celebrations(kinds),
            ["latency"] = trials => trials.Latency(),
            ["rest"] = trials => trials.Rest(),
            ["blink"] = trials => trials.Blink(),
            ["memory"] = trials => trials.Memory(),
            ["undo"] = trials => trials.Undo(),
            ["panels"] = trials => trials.Panels(),
            ["resize"] = trials => trials.Resize(),
            ["software"] = trials => trials.Software(),
        };
        // Names are checked before the lab makes its folder, so a misspelt one starts nothing and
        // ends with 2, distinct from the 1 for missed targets.
        if (!named.All(all.ContainsKey))
        {
            Console.Error.WriteLine($"The trials are: {string.Join(", ", all.Keys)}.");
            return 2;
        }

        using var lab = new Lab();
        var report = new Report();
        foreach (string name in named.Length > 0 ? named : [.. all.Keys])
            all[name](new Trials(lab, report));
        Console.WriteLine(report.Missed == 0 ? "Every target is met." : $"Targets not met: {report.Missed}.");
        return Math.Sign(report.Missed);
    }

    void Launch()
    {
        const int Launches = 9, FirstStarts = 3;
        const double MostRatio = 2.5;

        // A table is restored from the second start on, when the driver's compiled shaders are in the data folder, as
        // the floor's are in the home folder. The first start, which compiles them, is shown apart.
        string returning = Fixtures.Copy(Fixtures.MidGame, "returning");
        // This start runs on the folder itself, so what it writes stays there; each later launch
        // plays on a copy of that.
        lab.PlayHere("launch", returning);
        // Floor and game alternate so that both meet a similar load. The list runs the launches
        // once; without it each median below would run them again.
        var pairs = Enumerable.Range(0, Launches)
            .Select(_ => (Floor: lab.Floor(frames: 1), Game: lab.Play("launch", returning)))
            .ToList();
        double floor = pairs.Select(pair => pair.Floor.Until("shown")).Median();
        double game = pairs.Select(pair => pair.Game.Until("shown")).Median();
        // Each of these plays on a new copy of the fixture, so each is a first start.
        double first = Enumerable.Range(0, FirstStarts)
            .Select(_ => lab.Play("launch", Fixtures.MidGame).Until("shown")).Median();
        report.Add(
            "launch to a restored table", "ms", game, floor,
            $"≤ {MostRatio} × floor", game <= MostRatio * floor);
        report.Add("the first start, compiling shaders", "ms", first, floor);
    }

    void Latency()
    {
        var game = lab.Play("latency", Fixtures.MidGame);
        double frames = game["frames"].Max();
        // The script counts at least one frame per event, so the target is met only if the worst
        // is exactly 1.
        report.Add("pointer event to its picture, worst", "frame", frames, null, "the next frame", frames <= 1);
        report.Add("pointer event to its picture, median", "ms", game["delay"].Median());
    }

    void Rest()
    {
        const double MostPercent = 2;
        var game = lab.Play("rest", Fixtures.Shuttling.Game);
        var (drawn, ticks) = (game.One("drawn"), game.One("ticks"));
        var (processor, allocated) = (game.One("processor"), game.One("allocated"));
        report.Add("at rest: frames drawn", "", drawn, null, $"≤ the clock's {ticks} ticks", drawn <= ticks);
        report.Add("at rest: share of a core", "%", processor, null, $"< {MostPercent} %", processor < MostPercent);
        report.Add("at rest: allocated between ticks", "B", allocated, null, "0", allocated == 0);
        // A recording in which nothing was drawn reports its name without values, which reads back
        // as an empty array.
        report.Add("minimised: frames drawn", "", game["minimised"].Length, null, "0", game["minimised"] is []);
    }

    // The floor draws every frame for as long as the game is measured, once before it and once after.
    void Blink()
    {
        // 900 frames take 15 seconds at 60 a second, as long as the script measures each part.
        const int FloorSeconds = 15, FloorRate = 60;
        const double MostShare = 0.25;
        double before = lab.Floor(FloorSeconds * FloorRate).One("processor");
        var game = lab.Play("blink", Fixtures.Hinted);
        double floor = (before + lab.Floor(FloorSeconds * FloorRate).One("processor")) / 2;
        foreach (string part in new[] { "blinking", "blinking under a panel" })
        {
            double share = game.One(part);
            report.Add(
                $"{part}: share of a core", "%", share, floor, $"≤ {MostShare} × floor", share <= MostShare * floor);
        }
    }

    // The first round of the celebrations is not counted: it loads what each needs once.
    void Memory()
    {
        const int Deals = 200, Round = WinAnimtionManage.KindCount;
        const double Allowance = 100, Noise = 0.02;
        double floor = lab.Floor(FloorFrames).One("resident");
        AddResident("memory while dragging", lab.Play("drag", Fixtures.MidGame).One("resident"));

        var game = lab.Play("memory", Fixtures.MidGame, $"{Round + Deals}");
        double[] dealt = game["dealt"][Round..];
        AddResident($"memory in {Deals} deals, median", dealt.Median());
        AddResident("memory after their celebrations, highest", game["won"].Max());
        // Each median spans a full cycle of celebrations, so that no kind weighs more at one end.
        // With 200 MB early, 204 MB is the most allowed late.
        var (early, late) = (dealt[..Round].Median(), dealt[^Round..].Median());
        report.Add(
            $"memory in the last {Round}, against the first", "MB", late, early,
            $"no growth (± {Noise:0%})", late <= early * (1 + Noise));

        void AddResident(string figure, double resident) =>
            report.Add(figure, "MB", resident, floor, $"≤ floor + {Allowance} MB", resident <= floor + Allowance);
    }

    void Undo()
    {
        const double MostRestore = 100, Noise = 0.1;
        var game = lab.Play("undo", Fixtures.Shuttling.Game, Fixtures.Shuttling.LongLog);
        // The least count over the rounds goes in the label, so no round restored fewer records
        // than it says.
        var (records, few) = (game["long records"].Min(), game["short records"].Min());
        double restore = game["long restore"].Max();
        report.Add(
            $"restoring {records} undo records, worst", "ms", restore, null,
            $"< {MostRestore} ms", restore < MostRestore);

        var (slow, quick) = (game["long move"].Median(), game["short move"].Median());
        // A median of 10 ms with the short log allows 11 ms with the long one.
        report.Add(
            $"a move's longest frame, against {few} records", "ms", slow, quick,
            $"no more (± {Noise:0%})", slow <= quick * (1 + Noise));
    }
}
