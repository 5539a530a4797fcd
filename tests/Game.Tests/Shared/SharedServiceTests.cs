/*
 * Tests timers, layout listeners and keyed sounds in a bare scene that each test enters first.
 * Time moves only as a test calls Frames or advances the audio. Complaints of the services land in
 * the log, where a provoked mistake must leave exactly one entry.
 */
namespace Spider.Tests;

public sealed class SharedServiceTests : IDisposable
{
    readonly List<LogEntry> log = [];
    readonly Scene scene;

    public SharedServiceTests() => scene = new Scene(new SceneEdges { Log = log.Add }, 2160, 1920);

    public void Dispose() => scene.Dispose();

    [Fact]
    public void TimersFireAsOftenAsAskedAndOneThatThrowsEnds()
    {
        scene.Enter();
        var fired = new List<string>();
        var gone = scene.Root.Add(new Node());
        DelayManager.DelayCallBack(0, () => throw new InvalidOperationException());
        DelayManager.DelayCallBack(0.25f, () => fired.Add("thrice"), loop: 3);
        DelayManager.DelayCallBack(0, () => fired.Add("orphan"), gone);
        DelayManager.DelayCallBack(0, () => fired.Add("paused")).Pause();
        // Destroyed before the first frame, so the timer tied to it never fires, though its delay
        // is 0.
        gone.Destroy();

        Frames(40);

        Assert.Equal(["thrice", "thrice", "thrice"], fired);
        Assert.Single(log);
    }

    [Fact]
    public async Task TimersFromOtherThreadsAllRunOnceOnTheFrameLoop()
    {
        scene.Enter();
        _ = DelayManager.Instance;
        // The increment is not atomic, so 2000 is certain only when the callbacks run one at a
        // time, as on the frame loop.
        int fired = 0;
        var starters = Task.Run(() => Parallel.For(0, 2000, _ => DelayManager.DelayCallBack(0, () => fired++)));
        while (!starters.IsCompleted)
            Frames(1);
        await starters;
        Frames(3);

        Assert.Equal(2000, fired);
    }

    [Fact]
    public void LayoutListenersRunByPriorityAndPlaceTheirElements()
    {
        scene.Enter();
        var layouts = scene.Root.Add(
            new AdaptiveController(new AdaptiveController.LayoutInfo(Match: 0.5f, 1080, 1920)));
        var order = new List<string>();
        // Lower priorities run first, and d before e shows that equal ones keep the order in which
        // they were added.
        foreach (var (name, priority) in new[] { ("d", 100), ("b", 98), ("e", 100), ("a", -1), ("c", 99) })
            layouts.AddLinser((_, _) => order.Add(name), priority);
        // At 2160 by 1920 the width ratio is 2 and the height ratio 1, and Match 0.5 makes that
        // 1.5. The size becomes 150 by 75, and x is 0.25 * 2160 + 10 * 1.5 = 555.
        var placement = AdaptiveElement.Portrait(100, 50, x: 10) with { ancors = new Vector2(0.25f, 0) };
        var node = scene.Root.Add(new Node().With(
            new AdaptiveElement(placement) { changeType = AdaptiveElement.ChangeType.ForSize }));

        layouts.CurrentLayout = 0;
        // There is one layout, so 4 is out of range: it is logged and runs no listener again.
        layouts.CurrentLayout = 4;

        Assert.Equal("abcde", string.Concat(order));
        Assert.Equal((new Vector2(150, 75), 555), (node.Size, node.X));
        Assert.Equal("Layout mode range out", Assert.Single(log).Text);
    }

    [Fact]
    public void AKeyedSoundPlaysOnceAtATime()
    {
        scene.Enter();
        int started = 0;
        scene.Edges.Audio.Played += _ => started++;
        scene.Root.Add(new AudioUtility([AudioClip.FromSamples("beep", new float[AudioMixer.SampleRate])]));

        AudioUtility.PlayLoop("hum", 0, 1);
        AudioUtility.Play("hum", 0, 1);
        Assert.Equal(1, started);
        AudioUtility.Stop("hum");
        Frames(1);
        AudioUtility.Play("hum", 0, 1);
        AudioUtility.Play(14, 1);
        // Two seconds outlast the one-second clip, while a loop that had survived Stop would break
        // the silence.
        scene.Edges.Audio.Advance(2);

        Assert.Equal((2, true), (started, scene.Edges.Audio.IsSilent));
        Assert.Equal("AudioUtility cilps range out", Assert.Single(log).Text);
    }

    void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            scene.Step(0.1f);
    }
}
