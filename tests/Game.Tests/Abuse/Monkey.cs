/*
 * Plays the game at random from one seed and fails when a check does not hold. Run starts a game
 * through Begin, sets a Ledger beside it, and then repeats an action from Act, some frames and
 * CheckEveryStep, with now and then a redraw check, a picture or an Audit. The choices draw on one
 * Random, so an added, removed or reordered draw changes what follows for a seed. Frame advances
 * the game and keeps the ledger and the tally up to date. The tally is handed in from outside and
 * may be shared with other monkeys.
 */
namespace Spider.Tests;

/// <summary>A restless player, the same for the same seed. A step is one action and a few frames.</summary>
sealed partial class Monkey(int seed, Tally reached) : IDisposable
{
    const int StoryLength = 60, StepsPerAudit = 50, StepsPerPicture = 2000;

    static readonly string[] Locales = ["en-US", "de-DE", "ru-RU", "zh-CN", "ja-JP"];

    static readonly string[] Switches =
    [
        MyString.LEVEL_SYSTEM_TEST, MyString.SETTING_COLUMNLAYOUT, MyString.SETTING_AUTO_SHRINK,
        MyString.SETTING_AUTO_COMPLETE, MyString.SETTING_LEFTHANDMODE, MyString.SETTING_UNRESTRICTEDDEAL,
    ];

    readonly Random random = new(seed);
    readonly Queue<string> story = new();
    readonly Dictionary<string, object?> lastSeen = [];
    GameHarness game = null!;
    Ledger ledger = null!;
    int step;

    /// <summary>The last actions, each with the state and the panel that it met.</summary>
    public string Story => string.Join('\n', story);

    Game Table => game.Table;

    bool IsCelebrating => game.Scene.Find<WinAnimtionManage>() is { IsPlaying: true };

    bool ShowsCalendar => game.UI.IsCreatUiDaily && game.UI.UiDaily.IsShow;

    bool HasTheTurn => Table.CanPlay && !game.UI.WhetherWindowDisplay && !game.Host.IsCovered;

    public void Run(int steps)
    {
        game = Begin();
        ledger = new Ledger(game, reached);

        // A frantic monkey often does several things within one frame.
        bool isFrantic = OneIn(2);
        for (step = 1; step <= steps; step++)
        {
            Act();
            Frames(isFrantic ? random.Next(3) : random.Next(1, 7));
            CheckEveryStep();
            if (OneIn(StepsPerAudit))
                CheckThatChangesAreDrawn();
            if (OneIn(IsCelebrating ? StepsPerPicture / 10 : StepsPerPicture))
                DrawFrame();
            // The last step is always audited, so a run of even one step gets an audit.
            if (OneIn(StepsPerAudit) || step == steps)
                Audit();
            reached.Add("total", "steps");
        }
    }

    /// <summary>
    /// The game is still null if Begin threw.
    /// </summary>
    public void Dispose() => game?.Dispose();

    GameHarness Begin()
    {
        var (width, height) = AnySize();
        // The ledger does not exist yet; the lambda looks it up only when a reward is paid, which
        // must therefore not happen during Begin.
        var updates = new StandingUpdate(
            OneIn(6), Any([UpdateType.AtLaunch, UpdateType.AtIntervals]), () => ledger.NoteUpdateReward());
        var options = new HarnessOptions
        {
            Seed = seed,
            Width = width,
            Height = height,
            Locale = Any(Locales),
            Settings = OneIn(4) ? new Settings() : AdPlay.EveryFormat,
            Store = StoreAnyPlayer,
            Device = device => device with { Updates = updates, PicturePicker = new AnyPicturePicker(random) },
        };
        // The seed itself picks the start, so 6 seeds in a row from 1 upwards cover each of them:
        // seed 12 is a first launch and seed 13 a fresh deal.
        return (seed % 6) switch
        {
            0 => new GameHarness(options with { FirstLaunch = true }),
            1 => GameHarness.Restore(Deals.Fresh, options),
            2 => GameHarness.Restore(Deals.Winnable(random.Next(3), random.Next(100), random.Next(90)), options),
            3 => GameHarness.Restore(Deals.Stuck, options),
            4 => GameHarness.Restore(Deals.ReadyToFinish, options),
            _ => GameHarness.Restore(Deals.NearlyWon, options),
        };
    }

    void StoreAnyPlayer(Preferences prefs)
    {
        foreach (string key in Switches)
            prefs.SetInt(key, random.Next(2));
        // Repeated values weigh more: half of the players start with 5000.
        prefs.SetInt(MyString.COIN_COUNT, Any([0, 150, 5000, 5000]));
        prefs.SetInt(MyString.MAGIC_COUNT, Any([0, 0, 1, 5]));
        prefs.SetInt(MyString.DESKTOP_MAGIC_SHOW_COUNT, Any([0, 99]));
        prefs.SetInt(MyString.DIEPANEL_SHOW_COUNT_NOT_CLICK_MAGIC, 0);
        prefs.SetInt(MyString.REAL_PLAY_COUNT, Any([0, 2, 3, 3, 10, 20, 20]));
        prefs.SetInt(MyString.REAL_WIN_COUNT_V1_1_3, random.Next(5));
        prefs.SetInt(MyString.VIDEO_NEED_WIN_COUNT, random.Next(3));
        prefs.SetInt(MyString.CARDANIINDEX, random.Next(44));
    }

    bool OneIn(int chances) => random.Next(chances) == 0;

    /// <summary>
    /// An item listed twice is twice as likely. The list must not be empty, or the index throws.
    /// </summary>
    T Any<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    (int Width, int Height) AnySize() => OneIn(3)
        ? Any([(320, 320), (320, 1400), (2560, 320), (3840, 2160), (1280, 720), (450, 800)])
        : (random.Next(320, 1500), random.Next(320, 1100));

    void Note(string action)
    {
        string where = game.Host.IsCovered ? "covered" : ShowsCalendar ? $"calendar, {game.Top}" : $"{game.Top}";
        story.Enqueue($"  {step} [{game.Controller.gameStateMachine.GetCurrentState()?.ID}, {where}] {action}");
        if (story.Count > StoryLength)
            story.Dequeue();
    }

    /// <summary>
    /// Each frame draws its own length, from no time at all to a stall of half a second. A count of
    /// 0 lets the next input arrive within the same frame.
    /// </summary>
    void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame(Any([0, 0.004f, GameHarness.FrameTime, GameHarness.FrameTime, 0.033f, 0.033f, 0.07f, 0.12f, 0.5f]));
    }

    void Frame(float seconds)
    {
        game.Step(seconds);
        ledger.Observe();
        reached.Add("total", "frames");
        CountChange("panels", game.Top);
        // The calendar shares the topic with the top panel but needs a memory of its own, or the
        // two would overwrite each other's last value and be counted again in every frame.
        CountChange("panels", ShowsCalendar ? "calendar" : null, "calendar");
        CountChange("states", game.Controller.gameStateMachine.GetCurrentState()?.ID);
        CountChange("system screens", game.Host.IsCovered ? game.Host.Front.Root.Children[0].GetType().Name : null);
        CountChange("total", IsCelebrating ? "celebrations" : null);
        CountChange("deals", $"{game.Data.Mode} {1 << game.Data.GameDifficult}");
    }

    /// <summary>
    /// Counts a value when it appears, not for every frame that it lasts: win, win counts once,
    /// while win, null, win counts twice, since the null is remembered too.
    /// </summary>
    void CountChange(string topic, object? now, string? watched = null)
    {
        if (now is not null && !now.Equals(lastSeen.GetValueOrDefault(watched ?? topic)))
            reached.Add(topic, now);
        lastSeen[watched ?? topic] = now;
    }

    /// <summary>
    /// The picture is thrown away; what matters is that drawing it does not throw.
    /// </summary>
    void DrawFrame()
    {
        game.Host.Front.Capture().Dispose();
        reached.Add("total", "pictures");
    }
}
