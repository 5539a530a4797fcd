/*
 * Runs a scene without a window and checks its bookkeeping through what can be observed: notices,
 * bounds, changed areas and pixels. Nearly every test builds a TestScene of 800 × 600, adds nodes
 * under its root, moves time on by hand with Step or Wait and then reads the nodes back. Nodes are
 * placed from the middle of the scene with y up, while captured pixels count from the top left
 * with y down, so expected numbers convert between the two. The covering test drives a SceneHost
 * instead, and Witness serves only the test of notices.
 */
using System.Collections;
using SkiaSharp;

namespace Spider.Engine.Tests;

public class SceneTests
{
    [Fact]
    public void AnActorGetsItsNoticesInOrderAndItsTasksEndWithIt()
    {
        using var test = new TestScene();
        var witness = new Witness();
        var node = test.Add(new Node("post box").With(witness));
        // Sent before the first step, yet the message is noted only after "start" and the task's
        // first run, so a component has started by the time it hears one.
        test.Scene.SendMessage("post box", "hello");
        // A step of 5 seconds reaches OnUpdate as 0.33, which shows that the scene caps the time a
        // single frame may report.
        test.Scene.Step(5);
        node.Active = false;
        // The task would note "task" again in any frame it ran in, so this frame proves that a
        // disabled component's task and updates stay still.
        test.Wait();
        node.Destroy();

        Assert.Equal(
            "create enable start task hello update:0.33 late disable destroy", string.Join(' ', witness.Notices));
    }

    [Fact]
    public void ReparentingKeepsThePlaceOnScreen()
    {
        using var test = new TestScene();
        var from = test.Add(new Node { Angle = 30, Scale = new Vector3(2) }.At(100, 50));
        var to = test.Add(new Node { Angle = -90 }.Sized(200, 100).Dock(Anchors.TopLeft));
        var node = from.Add(new Node().Sized(10, 10).At(5, 5));
        var before = node.WorldBounds;

        node.SetParent(to);

        var after = node.WorldBounds;
        Assert.True(Vector2.Distance(before.Min, after.Min) + Vector2.Distance(before.Max, after.Max) < 0.01f);
        // The node stood at 30 degrees in the world through its old parent, and under a parent at
        // -90 it needs 30 - (-90) = 120 to look the same.
        Assert.Equal(120, node.Angle, tolerance: 0.01);
    }

    [Fact]
    public void AColumnGrowsWithItsWrappedTextAndARowSharesItsRoom()
    {
        using var test = new TestScene();
        var text = new Label("one", 20) { Sizing = LabelSizing.GrowHeight };
        var (fixedPart, wide) = (new Node { Width = 50 }, new Node().Flexible(3));
        var row = new Stack(Axis.Horizontal, 10) { Height = 40 }.With(fixedPart, new Node().Flexible(), wide);
        var column = test.Add(
            new Stack(Axis.Vertical, 10) { Width = 290, FitContent = true, Padding = new Insets(10) }.With(text, row));
        test.Wait();
        // Height is 10 padding + 25 for a line of text + 10 gap + 40 row + 10 padding = 95. The
        // row is 290 - 20 = 270 wide; less the fixed 50 and two gaps of 10, 200 remain to share 1
        // to 3, so the wide part gets 150. The column is centred on 0, so its content starts at
        // -145 + 10 = -135.
        Assert.Equal((95, 150, -135), (column.Height, wide.Width, fixedPart.WorldBounds.Min.X));

        text.Text = string.Join(' ', Enumerable.Repeat("word", 30));
        test.Wait();
        Assert.InRange(text.Height, 75, 300);
        // Beside the text, the height holds 20 of padding, a gap of 10 and the row's 40, hence 70.
        // The row comes last, so it lies 10 above the column's lower edge.
        Assert.Equal((text.Height + 70, column.WorldBounds.Min.Y + 10), (column.Height, row.WorldBounds.Min.Y));
    }

    [Fact]
    public void OnlyAChangeThatCanBeSeenAsksForAFrame()
    {
        using var test = new TestScene();
        var shown = test.Add(new Graphic().Sized(10, 10));
        var hidden = test.Add(new Node().Hidden()).Add(new Graphic());
        test.Scene.Capture().Dispose();

        (hidden.X, shown.X) = (5, 0);
        test.Wait();
        // Neither change shows: one moved a graphic under a hidden node, the other set X to the
        // value it already had.
        Assert.False(test.Scene.NeedsDraw);
        shown.Alpha = 0;
        Assert.True(test.Scene.NeedsDraw);
    }

    /// <summary>
    /// The kept bitmap is never cleared by the test, so it carries each frame over to the next, as
    /// a window's surface would. A changed area that is too small leaves stale pixels in it.
    /// </summary>
    [Fact]
    public void ANodeThatRedrawsAloneRepaintsOnlyItsAreaAndTheSamePixelsAsAWholeFrame()
    {
        using var test = new TestScene();
        test.Add(new Graphic { Color = new Color(0.1f, 0.4f, 0.2f) }.Sized(800, 600));
        var clock = test.Add(new Label("00:01", 30) { RedrawMargin = 6 }.Sized(160, 50).At(100, 200));
        var other = test.Add(new Graphic { Color = Color.White }.Sized(20, 20).At(-300, 0));
        using var kept = new SKBitmap(800, 600);
        using var canvas = new SKCanvas(kept);
        test.Scene.Draw(canvas);

        // Centred at (500, 100) on screen, y down.
        clock.Text = "00:02";
        var area = test.Scene.FindChangedArea();
        // The label covers 420 to 580 across and 75 to 125 down; its margin of 6 on each side
        // gives 414, 69 and a size of 172 × 62.
        Assert.Equal(SKRectI.Create(414, 69, 172, 62), area);
        RepairAndCompare(area);

        clock.X = 300;
        area = test.Scene.FindChangedArea();
        // Both the old place and the new must be repainted: from 414 to the new right edge, 700 +
        // 80 + 6 = 786, is 372.
        Assert.Equal(SKRectI.Create(414, 69, 372, 62), area);
        RepairAndCompare(area);

        (clock.Text, other.X) = ("00:03", -250);
        // The other graphic was given no redraw margin, so once it moves as well there is no
        // partial area to offer and the answer is null.
        Assert.Null(test.Scene.FindChangedArea());

        // Repairs the kept picture first and only then captures a whole frame to compare with,
        // pixel by pixel, inside the area and out.
        void RepairAndCompare(SKRectI? area)
        {
            test.Scene.Draw(canvas, area);
            using var whole = test.Scene.Capture();
            Assert.Equal(whole.Pixels, kept.Pixels);
        }
    }

    [Fact]
    public void AnUprightSpriteLandsOnWholePixels()
    {
        using var test = new TestScene();
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        surface.Canvas.Clear(SKColors.White);
        test.Add(new Image(new Sprite("white", surface.Snapshot())).Sized(20.3f, 20.3f).At(0.4f, 100.4f));

        using var frame = test.Scene.Capture();
        // Two colours alone mean that no edge was blended. Distinct keeps the order of first
        // sight, and the top left corner is background, so black comes first.
        Assert.Equal([SKColors.Black, SKColors.White], frame.Pixels.Distinct());
        // The side of 20.3 is drawn as 20 whole pixels, and 20 × 20 = 400.
        Assert.Equal(400, frame.Pixels.Count(pixel => pixel == SKColors.White));
        Assert.Equal(SKColors.White, frame.GetPixel(400, 200));
    }

    [Fact]
    public void ACoveringScreenPausesTheSceneUntilItDestroysItself()
    {
        var main = new Scene(new SceneEdges(), 100, 100);
        using var host = new SceneHost(main);
        var screen = new Node();
        bool closed = false;

        host.Cover(() => screen, () => closed = true);
        host.Step(0.1f);
        // The frame count of 0 shows that the step went to the covering screen alone.
        Assert.Equal((true, 0), (main.IsPaused, main.FrameCount));
        screen.Destroy();
        host.Step(0.1f);
        // Destroying the screen is enough: by the end of the next step the host has resumed the
        // main scene, made it current again and called the closing callback.
        Assert.Equal((false, true, main), (main.IsPaused, closed, Scene.Current));
    }

    sealed class Witness : Component, IUpdatable, ILateUpdatable
    {
        public List<string> Notices { get; } = [];

        /// <summary>
        /// The invariant culture keeps the decimal point, whatever the machine's language.
        /// </summary>
        public void OnUpdate() => Notices.Add(FormattableString.Invariant($"update:{Frame.Delta:0.00}"));

        public void OnLateUpdate() => Notices.Add("late");

        protected override void OnCreate() => Notices.Add("create");

        protected override void OnEnable() => Notices.Add("enable");

        protected override void OnStart()
        {
            Notices.Add("start");
            Run(Task());
        }

        protected internal override void OnMessage(string message, string argument) => Notices.Add(message);

        protected override void OnDisable() => Notices.Add("disable");

        protected override void OnDestroy() => Notices.Add("destroy");

        IEnumerator Task()
        {
            // Endless on purpose, so that only the component's own end can stop it.
            while (true)
            {
                Notices.Add("task");
                yield return null;
            }
        }
    }
}
