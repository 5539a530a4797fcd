/*
 * Plays tweens and sequences on a test scene's manual clock and checks node values, callbacks and
 * what remains playing. Tests only build a tween and then let time pass; except for reusable
 * sequences, nothing has to start it. Wait moves in frames of a sixteenth of a second, so a tween
 * shorter than that ends within one frame and a wait is rounded up to whole frames.
 */
namespace Spider.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void ATweenEasesOutFromWhereTheNodeIsWhenItsTurnComes()
    {
        using var test = new TestScene();
        var node = test.Add(new Node());
        new Sequence().Append(node.TweenX(100, 0.001f)).Append(node.TweenX(200, 1));

        test.Wait(0.5f);
        // The second tween starts from 100, where the first left the node, and easing out has
        // covered three quarters at half time: 100 + 0.75 × 100 = 175. Had it taken its start when
        // built, at 0, the node would be near 150. The tolerance allows for the first tween's
        // thousandth of a second.
        Assert.Equal(175, node.X, tolerance: 0.2);
        test.Wait(0.6f);
        Assert.Equal((200, 0), (node.X, test.Scene.Tweens.PlayingCount));
    }

    [Theory]
    [InlineData(false, 1.25f, 25)]
    [InlineData(false, 4, 100)]
    [InlineData(true, 1.25f, 75)]
    [InlineData(true, 4, 0)]
    public void ASequenceLoopsFromItsStartOrThereAndBack(bool yoyo, float seconds, float x)
    {
        using var test = new TestScene();
        var node = test.Add(new Node());
        var sequence = new Sequence().Append(node.TweenX(50, 0.5f).Eased(Ease.Linear))
            .Append(node.TweenX(100, 0.5f).Eased(Ease.Linear));
        // One pass takes a second, so 1.25 is a quarter into the second pass: 25 when it starts
        // over, 75 when it runs back. At 4 both passes are over, and the node rests at 100 or back
        // at 0.
        _ = yoyo ? sequence.Yoyoed(2) : sequence.Looped(2);

        test.Wait(seconds);
        Assert.Equal(x, node.X, tolerance: 0.01);
    }

    [Fact]
    public void ASteppedTweenHoldsItsValueBetweenStepsAndStillReachesBothEnds()
    {
        const float Tick = 1f / 64;
        using var test = new TestScene();
        var node = test.Add(new Node());
        // Ten steps a second make four in a pass of 0.4 seconds, so X moves by 25 at a time.
        node.TweenX(100, 0.4f).Eased(Ease.Linear).Yoyoed(2).Stepped(10);

        var changes = new List<float> { node.X };
        // Sixty-four ticks are a whole second, longer than the two passes of 0.4. Only changes are
        // kept, so the list shows the values held and not for how long.
        for (int frame = 0; frame < 64; frame++)
        {
            test.Scene.Step(Tick);
            if (node.X != changes[^1])
                changes.Add(node.X);
        }
        Assert.Equal([0, 25, 50, 75, 100, 75, 50, 25, 0], changes.Select(x => MathF.Round(x)));
    }

    [Fact]
    public void CompletingASequenceEndsItsTweensButSkipsTheCallbacksStillToCome()
    {
        using var test = new TestScene();
        var node = test.Add(new Node());
        var calls = new List<string>();
        // The inner sequence lasts from second 1 to 2 and ends with "late"; the path is appended
        // after it and runs to 3. After one frame only "early" is due.
        var sequence = new Sequence()
            .InsertCallback(0, () => calls.Add("early"))
            .Insert(1, new Sequence()
                .Append(node.TweenSpin(new Vector3(0, 0, 360), 1))
                .AppendCallback(() => calls.Add("late")))
            .Append(node.TweenPath([new(10, 0, 0), new(10, 30, 0)], 1))
            .OnComplete(() => calls.Add("complete"))
            .OnKill(() => calls.Add("kill"));

        test.Wait();
        sequence.Complete();
        // The second call must do nothing, or "complete" and "kill" would appear twice.
        sequence.Complete();
        test.Wait(5);

        Assert.Equal(["early", "complete", "kill"], calls);
        // Both tweens reach their ends although neither had begun, and a full turn of 360 degrees
        // ends where it started.
        Assert.Equal((new Vector3(10, 30, 0), Quaternion.Identity), (node.Position, node.Rotation));
    }

    [Fact]
    public void ACallbackMayKillCompleteAndStartTweens()
    {
        using var test = new TestScene();
        var (a, b, c) = (test.Add(new Node()), test.Add(new Node()), test.Add(new Node()));
        int completions = 0;
        // Declared apart from its value so that the callback can capture the sequence it belongs
        // to.
        Sequence? sequence = null;
        sequence = new Sequence()
            .AppendCallback(() =>
            {
                sequence!.Kill();
                Tween.CompleteAll("other");
                c.TweenX(3, 0.1f);
            })
            .Append(a.TweenX(1, 0.01f))
            .OnComplete(() => completions += 100);
        b.TweenX(2, 10).Tagged("other").OnComplete(() => completions++);

        test.Wait(1);
        // The killed sequence never moves a and never adds its 100. Completing by tag takes b to 2
        // long before its 10 seconds are up and adds 1, and c's tween, born inside the callback,
        // still plays.
        Assert.Equal((0, 2, 3, 1), (a.X, b.X, c.X, completions));
        Assert.Empty(test.Log);
    }

    [Fact]
    public void AReusableSequenceWaitsAndCanBeRestartedInMidWay()
    {
        using var test = new TestScene();
        var card = test.Add(new Node());
        int turns = 0;
        var flip = new Sequence().Append(card.TweenScaleX(0, 0.25f)).AppendCallback(() => turns++)
            .Append(card.TweenScaleX(1, 0.25f)).Reusable();
        test.Wait(1);
        // A reusable sequence plays only once restarted, so a whole second has done nothing.
        Assert.Equal(0, turns);

        flip.Restart();
        test.Wait(0.375f);
        flip.Restart();
        // At 0.375 seconds the card had turned once and was opening again; restarting puts the
        // scale back to its first value at once, without waiting for a frame.
        Assert.Equal(1, card.Scale.X);
        test.Wait(1);
        Assert.Equal((2, 1), (turns, card.Scale.X));
    }

    [Fact]
    public void ATweenEndsWithItsNodeAndAThrowingCallbackSparesTheOthers()
    {
        using var test = new TestScene();
        var (doomed, other) = (test.Add(new Node()), test.Add(new Node()));
        doomed.TweenX(1, 0.5f).OnComplete(() => other.Y = 1);
        other.TweenAlpha(0, 0.1f).OnComplete(() => throw new InvalidOperationException());
        other.TweenX(5, 0.1f);
        doomed.Destroy();

        test.Wait(1);
        // Y is still 0, so the destroyed node's completion never ran, and X reached 5 although the
        // callback of a tween started earlier threw.
        Assert.Equal(new Vector3(5, 0, 0), other.Position);
        Assert.IsType<InvalidOperationException>(Assert.Single(test.Log).Unhandled);
    }

    [Fact]
    public void ACurvePassesThroughItsKeysWithoutOvershooting()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.9f, 1), (1, 0.5f));
        // Before the first key and after the last, the curve holds the end values, here 0 and 0.5.
        Assert.Equal([0, 1, 1, 0.5f], new[] { -1, 0.1f, 0.5f, 2 }.Select(curve.At));
        // A smooth curve could bulge above 1 between the two equal keys; sampling every hundredth
        // checks that it stays within their range.
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.At(i / 100f), 0, 1));
    }
}
