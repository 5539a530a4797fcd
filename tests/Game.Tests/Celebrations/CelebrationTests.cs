/*
 * Runs the win celebrations in a whole game and checks that they stay in the window, end once and
 * leave the table usable. WonGame gives a game with its foundations filled; Director, the shared
 * WinAnimtionManage, then plays a kind by number while the harness moves time on. Several checks
 * sample at fixed moments, given by OnShow or by the test itself, so a change to a kind's timing
 * can call for new numbers here.
 */
namespace Spider.Tests;

public sealed class CelebrationTests
{
    const int EdgeRun = 8, Fireworks = 22, Shooter = 28;

    public static TheoryData<int> Kinds => [.. Enumerable.Range(0, WinAnimtionManage.KindCount)];

    static WinAnimtionManage Director => WinAnimtionManage.Instance;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindEndsOnceAndLeavesTheTableAsItWas(int kind)
    {
        using var game = WonGame();
        // The table at rest may have tweens of its own, so later counts are compared with this one
        // and not with zero.
        int idleTweens = game.Scene.Tweens.PlayingCount;
        Action runOut = () => { }, tap = () => game.Click(default);
        Action resize = () => game.Resize(Screen.Height, Screen.Width);
        // One kind is played five times in the same game, so what one run leaves behind can show
        // in the next. The shares are parts of the total duration: 0.6 of a 5 s kind is cut at 3
        // s.
        foreach (var (share, cut) in new[] { (1, runOut), (0.01f, tap), (0.2f, resize), (0.6f, tap), (0.9f, resize) })
        {
            int completions = 0;
            Director.PlayAnition(() => completions++, CompleteOnTap, kind);
            game.Wait(share * Director.Ani!.TotalDuration);
            cut();
            game.Step();

            // In the pause before the callback, there is nothing left to cut short.
            Director.Complete();
            // Two units wider than now is a real change of size, and it must not bring a second
            // completion.
            game.Resize(Screen.Width + 2, Screen.Height);
            Assert.Equal((1, false), (completions, Director.IsPlaying));
            Assert.Equal(idleTweens, game.Scene.Tweens.PlayingCount);
            Assert.DoesNotContain(Director.All<Graphic>(), graphic => graphic.IsVisible);
            Assert.Empty(Director.All<Particles>());
            Assert.Equal(1, game.UI.LayerBase.Alpha);
            Assert.All(game.Table.chs, slot => Assert.All(slot.List, card =>
            {
                Assert.Same(slot, card.Parent);
                Assert.InRange(Vector2.Distance(slot.WorldBounds.Center, card.WorldBounds.Center), 0, 0.1f);
                AssertPlain(card);
            }));
        }

        game.Controller.NewWinGame();
        game.Settle();
        Assert.All(game.Table.ghs, column =>
        {
            AssertPlain(column.Top!);
            Assert.Equal(column.WorldPosition.X, column.Top!.WorldBounds.Center.X, 0.1f);
        });
        Assert.Empty(game.Errors);

        void CompleteOnTap()
        {
            if (game.Input.PointerWentDown)
                Director.Complete();
        }
    }

    [Fact]
    public void EveryFigureStaysInsideTheWindowWhateverItsSize()
    {
        using var game = WonGame();
        foreach (var (width, height) in new[] { (450, 800), (3840, 2160), (1000, 1010), (1010, 1000), (2560, 1080) })
        {
            game.Resize(width, height);
            var window = game.Scene.Root.Rect.Grown(1);
            for (int kind = 0; kind < WinAnimtionManage.KindCount; kind++)
            {
                var (from, to) = OnShow(kind);
                // Nothing completes the kind before, so PlayAnition may have to take over from one
                // still in progress.
                Director.PlayAnition(null, null, kind);
                game.Wait(from);
                for (float time = from; time < to; time += 0.1f)
                {
                    // Spare cards and those whose turn has not come are parked far away; rockets climb from below.
                    var cards = game.Table.AllCards.Concat<Node>(Director.All<PictureCard>())
                        .Where(card => card.IsVisible && card.Z == 0 && (kind != Fireworks || card.Angle != 0))
                        .ToList();
                    // All is true of an empty list, hence the count: a kind that showed no cards
                    // would otherwise pass.
                    Assert.True(
                        cards.Count > 0 && cards.All(card => window.Contains(card.WorldBounds)),
                        $"Kind {kind} is not inside {width}x{height} at {time} s.");
                    game.Step(0.1f);
                }
            }
        }
    }

    [Fact]
    public void TheLettersOfTheSIStandSideBySideAboutTheMiddle()
    {
        // The cards lie across the lines, so the letters need a card's length between them not to run together.
        float cardLength = Pose.CardSize.Y * Outlines.CardScale;
        var (s, i) = (Outlines.SIPath0, Outlines.SIPath1);
        Assert.True(s.Max(point => point.X) + cardLength < i.Min(point => point.X), "The I crosses the S.");

        Vector3[] both = [.. s, .. i];
        // Min and Max work on each coordinate by itself, so this is the centre of the box around
        // both letters.
        var middle = (both.Aggregate(Vector3.Min) + both.Aggregate(Vector3.Max)) / 2;
        Assert.InRange(middle.Length(), 0, cardLength / 2);
    }

    [Fact]
    public void AWinPlaysTheRotationsNextKindWhichATapEndsForTheWinScreen()
    {
        using var game = GameHarness.Restore(Deals.NearlyWon);
        game.Win();
        game.Until(() => Director.IsPlaying);
        game.Wait(1);
        Assert.True(Director.All<SpiderCardAni>().Single().IsVisible);

        game.Click(default);
        game.Until(() => game.UI.IsWinAni, seconds: 0.3f);
        Assert.Equal(1, game.Prefs.GetInt("CARDANIINDEX"));

        // With -1 the rotation chooses the kind. From an index of 99 it must still play, which the
        // cards' move to GameFront shows, and store 1, as it did after the win.
        Director.Index = 99;
        Director.PlayAnition(null, null, -1);
        Assert.All(game.Table.AllCards, card => Assert.Same(game.Table.GameFront, card.Parent));
        Assert.Equal(1, game.Prefs.GetInt("CARDANIINDEX"));
    }

    [Fact]
    public void TheEdgeRunKeepsItsSpeedAfterASlowFirstFrame()
    {
        using var game = WonGame();
        game.Step(0.3f);
        Director.PlayAnition(null, null, EdgeRun);
        game.Wait(0.6f);

        // The first card of the shuffle has reached the lower left corner, and climbs.
        var first = game.Table.GameFront.Children.OfType<Card>().First();
        var before = first.Position;
        game.Step(0.1f);
        Assert.Equal(before.X, first.X);
        // 105 scaled units in 0.1 s is a speed of 1050 a second. The long step came just before
        // the play and must not shift the card along its way.
        Assert.Equal(105 * AdaptiveController.Instance.scale, first.Y - before.Y, 0.01f);
    }

    [Fact]
    public void TheShootersBulletsTakeOneEnemyEach()
    {
        using var game = WonGame();
        Director.PlayAnition(null, null, Shooter);
        game.Wait(5.8f);
        // The order of All matters: the enemies are the first 24 pictures and the bullets the 26
        // after them. Zero scale marks a fallen enemy and a spent bullet alike, and the lower
        // bound of 8 keeps a match of 0 with 0 from passing.
        var gone = Director.All<PictureCard>().Select(card => card.Scale == Vector3.Zero).ToArray();
        int enemies = gone[..24].Count(true);
        Assert.InRange(enemies, 8, 24);
        Assert.Equal(enemies, gone[24..50].Count(true));
    }

    /// <summary>The seconds between a kind's entrance and its exit.</summary>
    static (float From, float To) OnShow(int kind) => kind switch
    {
        7 => (0.02f, 1.05f),
        EdgeRun => (2.6f, 3),
        <= 15 => (0.7f, 2.3f),
        <= 18 => (0.1f, 3.3f),
        19 => (0.1f, 2.3f),
        20 => (0.1f, 3.1f),
        21 => (1.45f, 1.55f),
        Fireworks => (0.85f, 4),
        23 => (0.3f, 4.2f),
        24 => (4.7f, 5.1f),
        25 => (0.1f, 4.2f),
        26 or 27 => (0.1f, 1.25f),
        Shooter => (1.15f, 1.6f),
        _ => (0.8f, 3.25f),
    };

    static GameHarness WonGame()
    {
        var game = GameHarness.Start();
        game.FillFoundations();
        return game;
    }

    /// <summary>
    /// The world matrix includes the turn and scale of the parents, so a tilt left on a slot or
    /// layer fails here as well as one on the card. Position is left out, for the caller to
    /// compare.
    /// </summary>
    static void AssertPlain(Card card)
    {
        Assert.True(card.IsVisible);
        Assert.True((card.WorldMatrix with { Translation = default }).IsIdentity);
        Assert.All(card.All<Image>(), image => Assert.Equal(Color.White, image.Color));
    }
}
