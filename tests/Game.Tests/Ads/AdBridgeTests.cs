using System.Collections.Concurrent;
using Spider.Desktop;

namespace Spider.Tests;

/// <summary>The bridge against the local SDK on real threads.</summary>
public sealed class AdBridgeTests
{
    [Fact]
    public void AConfigurationUpdateStartsTheSdkAndItsEventsComeOnItsOwnThreads()
    {
        using var bridge = new Bridge(expectsUpdate: true);
        bridge.AwaitStart();
        Assert.DoesNotContain("timeout for wait config update", bridge.Log);

        using var threads = new BlockingCollection<Thread>();
        bridge.Client.rewardListener.OnSuccess += (_, _) => threads.Add(Thread.CurrentThread);
        bridge.Client.LoadRewardVideo();
        Assert.True(bridge.Client.IsRewardLoaded());
        Assert.True(threads.TryTake(out var thread, Bridge.Patience));
        Assert.NotSame(Thread.CurrentThread, thread);
        Assert.Equal(1, bridge.Starts);
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 3)]
    public void ASilentSdkStillCountsAsStartedAtTheFinalTimeOut(bool expectsUpdate, int seconds)
    {
        using var bridge = new Bridge(expectsUpdate, configuration: new PumpedWorker());
        Assert.False(bridge.Client.ShowInterstitial(0));
        Assert.False(bridge.Client.IsRewardLoaded());
        Assert.Single(bridge.Log, "initial error");

        bridge.Run(seconds);
        Assert.Equal(0, bridge.Starts);
        bridge.Run(0.25f);
        Assert.Equal(1, bridge.Starts);
        bridge.Run(10);
        Assert.Equal(1, bridge.Starts);
        Assert.Single(bridge.Log, "Enter initialAdManager");
    }

    [Fact]
    public void AFaultWhileTheAdsAreCreatedCostsTheAdsButNotTheStart()
    {
        using var bridge = new Bridge();
        bridge.Sdk.Initialize(new AdSdkOptions(bridge.Scene, "not JSON", BannerSize.Banner_Adaptive, true));
        bridge.Run(0.25f);
        bridge.AwaitStart();

        Assert.False(bridge.Client.IsOpenAdLoaded(0));
        Assert.Contains("initial error", bridge.Log);
        Assert.Equal(0, bridge.Client.getCurrentSuggestBannerAdHeight());
    }

    [Fact]
    public void AStuckUiThreadHoldsABlockingRequestOnlyForItsBoundAndAResumableOneForAsLongAsItTakes()
    {
        using var bridge = new Bridge(expectsUpdate: true, bound: TimeSpan.FromMilliseconds(50));
        using var gate = new ManualResetEventSlim();
        bridge.AwaitStart();
        bridge.Client.LoadRewardVideo();
        bridge.Sdk.RunOnUiThread(gate.Wait);

        bool? loaded = null;
        Assert.False(bridge.Client.ShowRewardAd());
        bridge.Scene.Root.Run(bridge.Client.IsRewardLoadedCo(answer => loaded = answer));
        bridge.Run(60);
        Assert.Null(loaded);

        gate.Set();
        bridge.Until(() => loaded is not null);
        Assert.True(loaded);
        Assert.Equal(0, bridge.ScreensShown);
    }

    [Fact]
    public void ALateCompletionDoesNotAnswerALaterRequest()
    {
        using var bridge = new Bridge(expectsUpdate: true, bound: TimeSpan.FromSeconds(1));
        using var gate = new ManualResetEventSlim();
        bridge.AwaitStart();
        bridge.Client.LoadRewardVideo();
        bridge.OnShow = gate.Wait;
        Assert.False(bridge.Client.ShowRewardAd());

        // The show ends with true while this query, whose own answer is false, is waiting.
        using var release = new Timer(_ => gate.Set(), null, 50, Timeout.Infinite);
        Assert.False(bridge.Client.IsInterstitialLoaded(0));
        bridge.Until(() => bridge.ScreensShown == 1);
    }

    sealed class Bridge : IApplication, IDisposable
    {
        public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

        const float FrameTime = 0.25f;

        volatile int screensShown;

        public Bridge(bool expectsUpdate = false, IWorker? configuration = null, TimeSpan? bound = null)
        {
            var settings = expectsUpdate ? AdPlay.Remote(("interst", "1")) : new Settings();
            var workers = AdSdkWorkers.Threads();
            Scene = new Scene(new SceneEdges { Log = entry => Log.Enqueue(entry.Text) }, 1280, 720);
            workers = workers with { Configuration = configuration ?? workers.Configuration };
            Sdk = new LocalAdSdk(settings, this, workers);

            // Nothing pumps this worker, so no file is written.
            var analytics = new LocalAnalytics("", settings, TimeProvider.System, new PumpedWorker());
            Client = new ConfigUtilityClient(Sdk, analytics, new Settings()) { RequestBound = bound ?? Patience };
            Client.initialize(Scene.Root, () => Starts++);
        }

        public ConcurrentQueue<string> Log { get; } = new();

        public Scene Scene { get; }

        public LocalAdSdk Sdk { get; }

        public ConfigUtilityClient Client { get; }

        public int Starts { get; private set; }

        public int ScreensShown => screensShown;

        public Action? OnShow { get; set; }

        public void Run(float seconds)
        {
            for (float time = 0; time < seconds; time += FrameTime)
                Scene.Step(FrameTime);
        }

        public void AwaitStart() => Until(() => Starts > 0);

        /// <summary>Runs frames of no length, so that no time-out passes while the threads work.</summary>
        public void Until(Func<bool> done) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Scene.Step(0);
                return done();
            },
            Patience));

        public void ShowSystemScreen(Func<Node> build, Action? closed = null)
        {
            OnShow?.Invoke();
            screensShown++;
        }

        public bool OpenUrl(string url) => false;

        public bool OpenPrivacyPage() => false;

        public void Quit() { }

        public void Dispose()
        {
            Client.CleanUp();
            Sdk.Dispose();
            Scene.Dispose();
        }
    }
}
