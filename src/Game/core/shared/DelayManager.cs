namespace Spider;

/// <summary>
/// Timers that run on the frame loop. Any thread may start one, which is how other threads hand work over.
/// </summary>
public sealed partial class DelayManager() : Node("DelayManager"), IUpdatable
{
    readonly List<DelayFun> runList = [];
    readonly Lock gate = new();

    public static DelayManager Instance => Scene.Current.GetOrCreate<DelayManager>();

    /// <summary>
    /// Runs a callback once the delay has passed, unless one of the actors has been destroyed by then.
    /// </summary>
    public static DelayFun DelayCallBack(float delay, Action? callBack, params Actor[] dependence) =>
        DelayCallBack(delay, callBack, 1, false, dependence);

    /// <param name="loop">How many times to fire; 0 is without end.</param>
    public static DelayFun DelayCallBack(float delay, Action? callBack, uint loop, params Actor[] dependence) =>
        DelayCallBack(delay, callBack, loop, false, dependence);

    public static DelayFun DelayCallBack(float delay, Action? callBack, bool ignorePause, params Actor[] dependence) =>
        DelayCallBack(delay, callBack, 1, ignorePause, dependence);

    public static DelayFun DelayCallBack(
        float delay, Action? callBack, uint loop, bool ignorePause, params Actor[] dependence)
    {
        var manager = Instance;
        lock (manager.gate)
        {
            var entry = manager.runList.Find(static entry => entry.IsIdle);
            if (entry is null)
                manager.runList.Add(entry = new DelayFun(manager));
            entry.SetUp(delay, callBack, loop, ignorePause, dependence);
            return entry;
        }
    }

    /// <summary>
    /// Calls a function with the elapsed time every frame until it answers true, then once more as the end.
    /// </summary>
    public static void UpdateCallBack(Func<float, bool, bool> func)
    {
        float elapsed = 0;
        DelayFun? timer = null;
        timer = DelayCallBack(0, loop: 0, callBack: () =>
        {
            elapsed += Frame.Delta;
            if (!func(elapsed, false))
                return;
            timer!.Stop();
            func(elapsed, true);
        });
    }

    public static void PasueAll() => ForAll(entry => entry.Pause());

    public static void UnPasueAll() => ForAll(entry => entry.UnPause());

    public static void StopAll() => ForAll(entry => entry.Stop());

    /// <summary>Makes the service exist. It then lasts as long as the scene, which is never replaced.</summary>
    public static void DontDestroy() => _ = Instance;

    /// <summary>Ends every timer for good; the next one starts a new service.</summary>
    public static void DestroySelf()
    {
        Instance.Destroy();
        Scene.Current.Root.Add(new DelayManager());
    }

    public void OnUpdate()
    {
        for (int i = 0; EntryAt(i) is { } entry; i++)
            entry.Run(Scene.DeltaTime);
    }

    protected override void OnCreate() => Scene.Register(this);

    static void ForAll(Action<DelayFun> change)
    {
        lock (Instance.gate)
            Instance.runList.ForEach(change);
    }

    DelayFun? EntryAt(int index)
    {
        lock (gate)
            return index < runList.Count ? runList[index] : null;
    }
}
