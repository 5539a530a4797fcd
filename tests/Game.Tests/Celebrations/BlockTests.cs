/*
 * Checks the animations that celebrations are built from, by stepping a bare scene by hand and
 * comparing where its cards end up. A test takes nodes from Cards, starts an animation on them
 * with Play, moves time on with Run and compares through AssertAt or Near; the leg and rotation
 * tests need no time at all. xUnit makes a new instance for each test case, so scene and log start
 * fresh, and Dispose ends the scene.
 */
using static Spider.Paths;

namespace Spider.Tests;

public sealed class BlockTests : IDisposable
{
    readonly List<LogEntry> log = [];
    readonly Scene scene;

    public BlockTests() => scene = new Scene(new SceneEdges { Log = log.Add }, 800, 600);

    static Vector3[] Square => Line((0, 0), (100, 0), (100, 100), (0, 100));

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Once spread, the cards lie a quarter of the 400-unit outline apart, the first at share 0.25.
    /// 2.375 laps bring it to 2.625, which is 0.625 of the way round: 250 units, past two sides and
    /// half along the third, at (50, 100).
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(1, 100, 0)]
    [InlineData(0.875f, 50, 0)]
    [InlineData(2.375f, 50, 100)]
    public void ALoopSpreadsTheCardsAndRunsItsLapsAlongTheShape(float laps, float endX, float endY)
    {
        var cards = Cards(4);
        new LoopPathAnimation().Setting(Square, 1, Ease.Linear, laps, 1, moveTime: 0.5f).Play(cards);
        Run(0.5f);
        AssertAt(cards, (100, 0), (100, 100), (0, 100), (0, 0));

        Run(0.1f);
        Assert.Equal(new Polyline(Square.Closed()).At(0.25f + laps / 10), cards[0].Position, Near);
        Run(1);
        AssertAt(cards[..1], (endX, endY));
    }

    /// <summary>
    /// Distance counts only along the paths: of 200 units in all, the cards take 50, 100, 150 and
    /// 200. The third is thus 50 into the second path, at (500, 50), which size 2 doubles to (1000,
    /// 100).
    /// </summary>
    [Fact]
    public void ShownPathsSkipTheGapBetweenThemAndRevealTheCardsInTurn()
    {
        var cards = Cards(4);
        Vector3[][] paths = [Line((0, 0), (50, 0), (50, 50)), Line((500, 0), (500, 100))];
        new ShowPathAnimation().Setting(paths, 1, size: 2).Play(cards);
        AssertAt(cards, (100, 0), (100, 100), (1000, 100), (1000, 200));

        Run(0.3f);
        Assert.Equal([true, true, false, false], cards.Select(card => card.Active));
    }

    [Fact]
    public void TheSnowflakeGivesLeftOverCardsToItsLastPathAndEndsAnOddPassAtTheTips()
    {
        var cards = Cards(5);
        var sequence = new SnowflakeAniamtion()
            .Setting([Line((0, 0), (10, 0)), Line((0, 0), (0, 10))], 2, 0.3f, 3, 1, Ease.Linear).Play(cards);
        Assert.Equal(1.103, sequence.TotalDuration, 0.001);

        Run(0.73f);
        AssertAt(cards[..1], (0, 0));
        // The two runs add up to 1.13 s, past the total of 1.103, so the check sees the final
        // pose: two cards on the first path and three on the last.
        Run(0.4f);
        AssertAt(cards, (10, 0), (10, 0), (0, 10), (0, 10), (0, 10));
    }

    /// <summary>
    /// Each rise takes a third of the 0.9 s, so 0.301 s is just enough for one card. The place at y
    /// -50 is filled first; the two at 50 tie and go in array order.
    /// </summary>
    [Fact]
    public void AFigureRisesLowestFirstFromBelowTheWindow()
    {
        var cards = Cards(3);
        var places = Line((0, 50), (10, -50), (20, 50));
        new DownToCenterAnimation().Setting(places, 0.9f, 1, Ease.Linear, 1, down2up: true).Play(cards);
        Run(0.301f);
        AssertAt(cards, (0, -500), (10, -50), (20, -500));
        Run(0.3f);
        AssertAt(cards, (0, 50), (10, -50), (20, -500));
    }

    [Fact]
    public void ARippleCrossesTheFigureAndComesBack()
    {
        var cards = Cards(2);
        new RotateYAnimation().Setting(Line((50, 0), (-50, 0)), 2, 1, Ease.Linear, left2right: true).Play(cards);
        var turning = new List<int>();
        for (int quarter = 0; quarter < 4; quarter++)
        {
            Run(0.25f);
            // Card 1 stands on the left, so the ripple meets it first and last. The samples fall
            // midway through each half second, when an M11 near -1 shows a card turned half round
            // about Y.
            turning.Add(Array.FindIndex(cards, card => card.LocalMatrix.M11 < -0.99f));
            Run(0.25f);
        }
        Assert.Equal([1, 0, 0, 1], turning);
    }

    [Fact]
    public void TheFrameCallbackRunsOnlyBetweenTheFirstFrameAndTheEnd()
    {
        int frames = 0;
        var block = new ScaleAnimation().Setting(2, 1, 2, Ease.Linear);
        var sequence = block.Play(Cards(1), onPlaying: () => frames++, host: scene.Root);
        Assert.Equal(0, frames);

        scene.Step(0.1f);
        sequence.Complete();
        scene.Step(0.1f);
        Assert.Equal((1, false), (frames, block.isPlaying));
    }

    [Fact]
    public void ACompositeWithTooFewGroupsLogsItAndPlaysNothing()
    {
        var composite = new CompositeAnimation(new FadeAnimation(), new FadeAnimation());
        composite.Play(() => Assert.Fail("It completed."), null, null, [Cards(1)], [0f]);
        Run(0.1f);
        Assert.Equal("componentAry.Length 1 != anis.Length2", Assert.Single(log).Text);
    }

    /// <summary>
    /// Up points back along the path: a quarter of its 200 units leads to (50, 0) while heading
    /// right, so Up points left, a turn of 90 degrees.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0, 0)]
    [InlineData(true, 0, 0, 0, 180)]
    [InlineData(false, 0.25f, 50, 0, 90)]
    [InlineData(true, 0.25f, -50, 0, -90)]
    [InlineData(false, 1, 100, -100, 0)]
    public void ALegsLastCardFollowsItsPath(bool left, float stretch, float x, float y, float angle)
    {
        var cards = Cards(2);
        var path = Line((0, 0), (100, 0), (100, -100));
        _ = new SpiderCardAni.SpiderFoot(cards, left ? path.Mirrored() : path, new Curve((0, 0), (1, 1)), left, left)
        {
            Stretch = stretch,
        };
        AssertAt(cards[1..], (x, y));
        Assert.Equal(Vector3.UnitY.Turned(angle), cards[1].Up, Near);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 37)]
    [InlineData(0, 0, -120)]
    [InlineData(30, 0, 90)]
    [InlineData(0, 60, 200)]
    public void TurningByHandAgreesWithTheQuaternion(float x, float y, float z)
    {
        var rotation = Node.Euler(new Vector3(x, y, z));
        Assert.Equal(Vector3.Transform(Vector3.UnitY, rotation), new Node { Rotation = rotation }.Up, Near);
        var point = new Vector3(120, -45, 7);
        Assert.Equal(Vector3.Transform(point, Node.Euler(new Vector3(0, 0, z))), point.Turned(z), Near);
    }

    static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.05f;

    static void AssertAt(Node[] cards, params (float, float)[] places) =>
        Assert.Equal(Line(places), cards.Select(card => card.Position), Near);

    Node[] Cards(int count) => [.. Enumerable.Range(0, count).Select(_ => scene.Root.Add(new Node()))];

    void Run(float seconds)
    {
        for (int i = 0; i < 4; i++)
            scene.Step(seconds / 4);
    }
}
