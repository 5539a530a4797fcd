/*
 * Drives ConfigUtilityClient through a LocalAdSdk that works on threads of its own, while the
 * test's thread plays the frame loop. Bridge builds the scene, the SDK and the client, and is also
 * the application that the SDK asks to put up a screen. HeldSdk and HeldAd wrap the SDK, so that a
 * test can block the ad's thread inside IsLoaded or Show and see what a waiting request answers.
 * Run steps frames that take game time, and Until steps frames of no length until a condition
 * holds. Requests made before the client has started are refused, so a test calls AwaitStart
 * before it expects an ad.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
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
        // AwaitStart lets no game time pass, so the start must come from the configuration and not
        // from a time-out.
        Assert.DoesNotContain("timeout for wait config update", bridge.Log);

        using var threads = new BlockingCollection<Thread>();
        bridge.Client.rewardListener.OnSuccess += (_, _) => threads.Add(Thread.CurrentThread);
        bridge.Client.LoadRewardVideo();
        Assert.True(bridge.Client.IsRewardLoaded());
        // The event comes from another thread and may be later than the answer above, so the test
        // waits for it.
        Assert.True(threads.TryTake(out var thread, Bridge.Patience));
        Assert.NotSame(Thread.CurrentThread, thread);
        Assert.Equal(1, bridge.Starts);
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 3)]
    public void ASilentSdkStillCountsAsStartedAtTheFinalTimeOut(bool expectsUpdate, int seconds)
    {
        // The worker is never pumped, so the configuration never arrives and only the time-out can
        // start the client.
        using var bridge = new Bridge(expectsUpdate, configuration: new PumpedWorker());
        Assert.False(bridge.Client.ShowInterstitial(0));
        Assert.False(bridge.Client.IsRewardLoaded());
        // Two refused requests leave this line in the log just once.
        Assert.Single(bridge.Log, "initial error");

        // Six seconds are 24 frames of 0.25, after which the client is still waiting; the 25th
        // frame below starts it. Without an expected update the same happens after 12 frames.
        bridge.Run(seconds);
        Assert.Equal(0, bridge.Starts);
        bridge.Run(0.25f);
        Assert.Equal(1, bridge.Starts);
        // Forty more frames would show a second start if the time-out could fire again.
        bridge.Run(10);
        Assert.Equal(1, bridge.Starts);
        Assert.Single(bridge.Log, "Enter initialAdManager");
    }

    [Fact]
    public void AFaultWhileTheAdsAreCreatedCostsTheAdsButNotTheStart()
    {
        using var bridge = new Bridge();
        // The unreadable options are handed over before the first frame runs, so that creating the
        // ads fails on them.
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
        // Occupies the ad's thread until the gate opens, so that whatever is posted after it has
        // to queue.
        bridge.Sdk.RunOnUiThread(gate.Wait);

        // Null means that no answer has come, which a plain false could not tell from "not
        // loaded".
        bool? loaded = null;
        Assert.False(bridge.Client.ShowRewardAd());
        bridge.Scene.Root.Run(bridge.Client.IsRewardLoadedCo(answer => loaded = answer));
        // A minute of game time passes in 240 frames, yet the coroutine neither gives up nor
        // guesses.
        bridge.Run(60);
        Assert.Null(loaded);

        gate.Set();
        bridge.Until(() => loaded is not null);
        Assert.True(loaded);
        // The blocking request was answered with false, so its queued work must not put the ad up
        // once the thread is free.
        Assert.Equal(0, bridge.ScreensShown);
    }

    [Fact]
    public void AnAdThatTheGameWasToldDidNotShowNeverShows()
    {
        using var bridge = new Bridge(expectsUpdate: true, bound: TimeSpan.FromSeconds(1));
        using var gate = new ManualResetEventSlim();
        bridge.AwaitStart();
        bridge.Client.LoadRewardVideo();
        // This query runs through the hold too, so it has to come before the hold is set.
        Assert.True(bridge.Client.IsRewardLoaded());

        // The ad's thread has taken the request up, but is held inside the SDK's show until the wait has ended.
        bridge.Sdk.Hold = gate.Wait;
        Assert.False(bridge.Client.ShowRewardAd());
        gate.Set();
        // The held show must have finished before the count is read; otherwise zero would prove
        // nothing.
        bridge.AwaitUiThread();
        Assert.Equal(0, bridge.ScreensShown);

        bridge.Sdk.Hold = null;
        // The refused attempt has not used the ad up, so the same load still serves this one.
        Assert.True(bridge.Client.ShowRewardAd());
        Assert.Equal(1, bridge.ScreensShown);
    }

    [Fact]
    public void AnAdThatHasClaimedItsRequestIsAnsweredYesWhenTheBoundEnds()
    {
        // Longer than a test waits, so that only the clock's own bound can end the request in time.
        var (bound, clock) = (Bridge.Patience * 2, new FakeTimeProvider());
        using var bridge = new Bridge(expectsUpdate: true, bound: bound, clock: clock);
        using var claimed = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        bridge.AwaitStart();
        bridge.Client.LoadRewardVideo();

        // The ad has claimed its request, and the SDK is still putting it up when the bound ends, and after.
        bridge.OnShow = () =>
        {
            claimed.Set();
            gate.Wait();
        };
        try
        {
            using var answers = new BlockingCollection<bool>();
            // The request blocks its caller, so it runs on another thread while this one moves the
            // clock.
            _ = Task.Run(() => answers.Add(bridge.Client.ShowRewardAd()));
            Assert.True(claimed.Wait(Bridge.Patience));
            // Moving the fake clock by the whole bound ends the wait at once, without 40 real
            // seconds.
            clock.Advance(bound);
            Assert.True(answers.TryTake(out bool shows, Bridge.Patience), "The request held the frame past its bound.");
            Assert.True(shows);
        }
        finally
        {
            // Opened even when an assertion fails, since the ad's thread would otherwise still be
            // blocked while the bridge is disposed.
            gate.Set();
        }

        bridge.Until(() => bridge.ScreensShown == 1);
    }

    [Fact]
    public void ALateAnswerDoesNotAnswerALaterRequest()
    {
        using var bridge = new Bridge(expectsUpdate: true, bound: TimeSpan.FromMilliseconds(200));
        using var gate = new ManualResetEventSlim();
        bridge.AwaitStart();
        bridge.Client.LoadRewardVideo();
        bridge.Sdk.Hold = gate.Wait;
        // Ends with false after 200 ms although the video is loaded; the true answer is still held
        // on the ad's thread.
        Assert.False(bridge.Client.IsRewardLoaded());
        // Does not free the thread that is already inside gate.Wait, but lets the next query pass
        // without a hold.
        bridge.Sdk.Hold = null;

        // The query ends with true while this one, whose own answer is false, is waiting.
        using var release = new Timer(_ => gate.Set(), null, 50, Timeout.Infinite);
        Assert.False(bridge.Client.IsInterstitialLoaded(0));
    }

    sealed class Bridge : IApplication, IDisposable
    {
        public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

        /// <summary>
        /// A quarter is exact in binary, so adding frames up brings no rounding error and frame
        /// counts can be relied on.
        /// </summary>
        const float FrameTime = 0.25f;

        /// <summary>
        /// Written on the ad's thread and read on the test's, hence volatile.
        /// </summary>
        volatile int screensShown;

        public Bridge(
            bool expectsUpdate = false, IWorker? configuration = null, TimeSpan? bound = null, TimeProvider? clock = null)
        {
            var settings = expectsUpdate ? AdPlay.Remote(("interst", "1")) : new Settings();
            var workers = AdSdkWorkers.Threads();
            // Entries can come from several threads, so they go into a concurrent queue.
            Scene = new Scene(new SceneEdges { Log = entry => Log.Enqueue(entry.Text) }, 1280, 720);
            workers = workers with { Configuration = configuration ?? workers.Configuration };
            Sdk = new HeldSdk(new LocalAdSdk(settings, this, workers));

            // Nothing pumps this worker, so no file is written.
            var analytics = new LocalAnalytics("", settings, TimeProvider.System, new PumpedWorker());
            Client = new ConfigUtilityClient(Sdk, analytics, new Settings())
            {
                RequestBound = bound ?? Patience,
                Clock = clock ?? TimeProvider.System,
            };
            // Counts each callback instead of setting a flag, so that a second start is noticed.
            // The bound and the clock are set before this call.
            Client.initialize(Scene.Root, () => Starts++);
        }

        public ConcurrentQueue<string> Log { get; } = new();

        public Scene Scene { get; }

        public HeldSdk Sdk { get; }

        public ConfigUtilityClient Client { get; }

        public int Starts { get; private set; }

        public int ScreensShown => screensShown;

        public Action? OnShow { get; set; }

        /// <summary>
        /// Steps whole frames until the time is reached: 0.25 gives one frame, 0.3 would give two.
        /// </summary>
        public void Run(float seconds)
        {
            for (float time = 0; time < seconds; time += FrameTime)
                Scene.Step(FrameTime);
        }

        public void AwaitStart() => Until(() => Starts > 0);

        /// <summary>Waits until the ad's thread has done all that was posted to it.</summary>
        public void AwaitUiThread()
        {
            using var done = new ManualResetEventSlim();
            Sdk.RunOnUiThread(done.Set);
            Assert.True(done.Wait(Patience));
        }

        /// <summary>Runs frames of no length, so that no time-out passes while the threads work.</summary>
        public void Until(Func<bool> done) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // The client needs frames to take up what the threads have finished, so each poll
                // steps one.
                Scene.Step(0);
                return done();
            },
            Patience));

        /// <summary>
        /// Only counts the screen: nothing is built, and closed is never called, so an ad stays
        /// open as far as the SDK knows.
        /// </summary>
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
            // The client goes first, while the SDK and the scene that it was given still exist.
            Client.CleanUp();
            Sdk.Dispose();
            Scene.Dispose();
        }
    }

    /// <summary>The local SDK, whose full-screen ads can be held on the ad's thread as they are asked something.</summary>
    sealed class HeldSdk(LocalAdSdk sdk) : IAdSdk, IDisposable
    {
        /// <summary>
        /// Runs on the ad's thread. It is read anew at each question, so a change also reaches
        /// wrappers handed out earlier; null lets questions straight through.
        /// </summary>
        public Action? Hold { get; set; }

        public IConfigCenter ConfigCenter => sdk.ConfigCenter;

        public bool IsReachable => sdk.IsReachable;

        public int SuggestedBannerHeight => sdk.SuggestedBannerHeight;

        public IFullScreenAd Rewarded => new HeldAd(this, sdk.Rewarded);

        public void Initialize(AdSdkOptions options) => sdk.Initialize(options);

        public void SetAnalyticsReporter(IAnalytics reporter) => sdk.SetAnalyticsReporter(reporter);

        public void RunOnUiThread(Action work) => sdk.RunOnUiThread(work);

        public void Create(bool keepsStatistics, Action mediationReady) => sdk.Create(keepsStatistics, mediationReady);

        public IFullScreenAd GetInterstitial(string name) => new HeldAd(this, sdk.GetInterstitial(name));

        public IFullScreenAd GetOpenAd(string name) => new HeldAd(this, sdk.GetOpenAd(name));

        public IBannerView CreateBanner(string name, BannerPosition position) => sdk.CreateBanner(name, position);

        public INativeAdSource? GetNativeAds(string name) => sdk.GetNativeAds(name);

        public void Start() => sdk.Start();

        public void SetOrientation(int orientation) => sdk.SetOrientation(orientation);

        public void Shutdown() => sdk.Shutdown();

        public void Dispose() => sdk.Dispose();
    }

    sealed class HeldAd(HeldSdk sdk, IFullScreenAd ad) : IFullScreenAd
    {
        public bool IsLoaded
        {
            get
            {
                sdk.Hold?.Invoke();
                return ad.IsLoaded;
            }
        }

        public void Load(IAdCallbacks callbacks) => ad.Load(callbacks);

        public bool Show(int placeId, Func<bool> claim)
        {
            // Held before the real Show, so the claim has not been made yet and the waiting
            // request can still end with false.
            sdk.Hold?.Invoke();
            return ad.Show(placeId, claim);
        }
    }
}
