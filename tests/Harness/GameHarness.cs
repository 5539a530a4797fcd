using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Spider.Desktop;

namespace Spider.Harness;

/// <summary>The headless host: the real scene with a manual clock. An exception in a callback fails the test.</summary>
public sealed partial class GameHarness : IDisposable
{
    public const float FrameTime = 1f / 60;

    readonly ConcurrentQueue<Exception> unhandled = new();
    HarnessOptions options;
    PumpedWorker callbacks = null!;
    LocalServices services = null!;

    /// <summary>Boots the scene, but runs no frame yet.</summary>
    public GameHarness(HarnessOptions options)
    {
        this.options = options;
        Prefs = options.StoresOnDisk
            ? new Preferences(Path.Combine(DataFolder, "preferences.json"), Note(LogLevel.Error))
            : new Preferences();
        Clock = new FakeTimeProvider(new DateTimeOffset(options.Now, TimeSpan.Zero));
        if (!options.FirstLaunch)
            StoreReturningPlayer();
        options.Store?.Invoke(Prefs);
        Boot();
    }

    public SceneHost Host { get; private set; } = null!;

    public FakeDevice Device { get; private set; } = null!;

    public Preferences Prefs { get; }

    public FakeTimeProvider Clock { get; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("spider-").FullName;

    public ConcurrentQueue<LogEntry> Log { get; } = new();

    public IEnumerable<string> Errors => Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text);

    /// <summary>The names of the clips that have been played.</summary>
    public List<string> Sounds { get; } = [];

    public RecordingNotifier Notifier { get; } = new();

    /// <summary>The version that the update client sees at the next start.</summary>
    public Version AppVersion { get; set; } = new(1, 0, 0);

    public Scene Scene => Host.Main;

    public UIManager UI => Scene.Get<UIManager>();

    public GameController Controller => Scene.Get<GameController>();

    public DataManager Data => Scene.GetOrCreate<DataManager>();

    /// <summary>The top panel; <see cref="UIPanelType.mask"/> when none is open.</summary>
    public UIPanelType Top => UI.GetTop();

    /// <summary>Boots the game and runs it until the player can act.</summary>
    public static GameHarness Start(HarnessOptions? options = null)
    {
        var game = new GameHarness(options ?? new HarnessOptions());
        game.AwaitStart();
        return game;
    }

    public void Step(float seconds = FrameTime)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Scene.Edges.Audio.Advance(seconds);
        callbacks.Pump();
        Host.Step(seconds);
        if (unhandled.TryDequeue(out var exception))
            throw new InvalidOperationException("A callback threw.", exception);
        if (Scene.Failure is { } failure)
            throw failure;
    }

    public void Wait(float seconds)
    {
        for (float waited = 0; waited < seconds; waited += FrameTime)
            Step();
    }

    /// <summary>Runs frames until something holds, for at most this many seconds of the game's time.</summary>
    public void Until(Func<bool> done, float seconds = 30, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (float waited = 0; !done(); waited += FrameTime)
        {
            if (waited > seconds)
                throw new TimeoutException($"Waited in vain for {what}; the top panel is {Top}.");
            Step();
        }
    }

    /// <summary>Runs frames in real time until something holds, for work that is done on other threads.</summary>
    public void UntilReally(Func<bool> done) => Until(() => done() || Doze(), seconds: 100, "work on another thread");

    /// <summary>Quits as closing the window does, and starts again with what was stored.</summary>
    public void Restart()
    {
        Relaunch();
        AwaitStart();
    }

    /// <summary>The same, but runs no frame yet.</summary>
    public void Relaunch()
    {
        Scene.Quit();
        Reboot();
    }

    /// <summary>Leaves what is stored in a data folder, for a real game to start from.</summary>
    public void SaveTo(string dataFolder)
    {
        Data.SaveGame();
        using var copy = new Preferences(
            Path.Combine(dataFolder, "preferences.json"), error => throw new IOException(error));
        copy.CopyFrom(Prefs);
        copy.Flush();
    }

    /// <summary>Draws the present frame to a PNG file.</summary>
    public void Screenshot(string path)
    {
        using var picture = Host.Front.Capture();
        picture.SavePng(path);
    }

    public void Dispose()
    {
        Shut();
        Prefs.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    static bool Doze()
    {
        Thread.Sleep(5);
        return false;
    }

    void StoreReturningPlayer()
    {
        Prefs.SetString("VERSION_ALL", "16");
        foreach (string key in new[] { MyString.LAUNCHCOUNT, MyString.LAUNCH_COUNT_V1_1_3 })
            Prefs.SetInt(key, 1);
        foreach (string key in new[] { MyString.FIRSTINTIME, MyString.FIRST_LANCH_TIME_V1_1_3 })
            Prefs.SetString(key, MyUtility.DateTime2Str(options.Now));
        foreach (string key in new[] { MyString.FirstScreenTip, MyString.FIRSTROUND_AUTOHINT })
            Prefs.SetInt(key, 0);
    }

    void AwaitStart()
    {
        Until(() => !Controller.HasSsplash);
        Wait(0.6f);
        Until(() => Game.Instance.CanPlay || !Game.Instance.Playing || UI.WhetherWindowDisplay);
    }

    void Boot()
    {
        var edges = new SceneEdges
        {
            Clock = Clock,
            Random = new Random(options.Seed),
            Prefs = Prefs,
            Web = new Web(options.Network) { InlineFileReads = true },
            WaitForPictures = true,
            Log = Note,
        };
        edges.Audio.Played += clip => Sounds.Add(clip.Name);
        Device = new FakeDevice(this, options);
        callbacks = new PumpedWorker();
        var analytics = new LocalAnalytics(DataFolder, options.Settings, Clock, new InlineWorker());
        services = new LocalServices(DataFolder, edges, Device, Notifier, _ => new InlineWorker(), AppVersion);
        var device = new Device
        {
            AssetFolder = options.AssetFolder,
            DataFolder = DataFolder,
            Settings = options.Settings,
            DeveloperTools = options.DeveloperTools,
            Display = Device,
            App = Device,
            Locale = Device,
            Network = Device,
            Ads = new LocalAdSdk(options.Settings, Device, new AdSdkWorkers(new InlineWorker(), callbacks, callbacks)),
            Analytics = analytics,
            Attribution = analytics,
            Games = services.Games,
            Notifications = services.Notifications,
            Updates = services.Updates,
        };
        Host = new SceneHost(
            GameScene.Boot(edges, options.Device?.Invoke(device) ?? device, options.Width, options.Height));
    }

    void Reboot()
    {
        Shut();
        Boot();
    }

    void Shut()
    {
        Host.Dispose();
        services.Dispose();
        Scene.Edges.Web.Dispose();
    }

    Action<string> Note(LogLevel level) => text => Note(new LogEntry(level, text));

    void Note(LogEntry entry)
    {
        Log.Enqueue(entry);
        if (entry.Unhandled is { } exception)
            unhandled.Enqueue(exception);
    }
}
