namespace Spider;

// Kinds 0 to 8 and 16 to 18, which the 104 real cards play on the front layer. That layer is in pixels.
public sealed partial class WinAnimtionManage
{
    static readonly Vector3 AboutUpright = new(0, 360, 0), Clockwise = new(0, 0, -360);

    static CompositeAnimation VortexAni => Drawing([Outlines.VortexPath], AboutUpright);

    static CompositeAnimation StarAni => Drawing([Outlines.StarPath2], Clockwise);

    static CompositeAnimation SIAni => Drawing([Outlines.SIPath0, Outlines.SIPath1], AboutUpright);

    static float ShortSide => Math.Min(Screen.Width, Screen.Height);

    /// <summary>Pixels for each unit of a figure: the layout's scale, as far as the window has room for it.</summary>
    static float FigureScale => Math.Min(AdaptiveController.Instance.scale, ShortSide / ReferenceSide);

    static Vector2 RealCardSize => Table.chs[0].Size;

    static Node[] GameFronts => [Table.GameFront];

    static Node Bars => UIManager.Instance.LayerBase;

    /// <summary>Starts one of the kinds 0 to 8.</summary>
    public Sequence _PlayAnition(Action? onComplete, Action? onPlay, int index)
    {
        var cards = Range(Table.AllCards, isGameFront: true);
        var end = Ending(onComplete, ReturnRealCards);
        return index switch
        {
            SnowflakeKind => snowflakeAni(cards).Play(cards, end, onPlay, this),
            EdgeRunKind => EdgeRun(cards).Play(end + (() => Bars.Alpha = 1), onPlay, this),
            _ => loopAni(cards, Outlines.loopPaths[index]).Play(end, onPlay, this),
        };
    }

    /// <summary>Plays four blocks in turn: over the real cards, the front layer twice, and the cards again.</summary>
    /// <param name="slant">How the cards lie to the lines of the first block: 90 across them, 0 along them.</param>
    public Sequence PlaySvgAni2(Action? onComplete, Action? onPlay, CompositeAnimation ani, float slant = 90)
    {
        var cards = Range(Table.AllCards, isGameFront: true);
        var end = Ending(onComplete, ReturnRealCards);
        var sequence = ani.Play(end, onPlay, this, [cards, GameFronts, GameFronts, cards]);

        // The first block has laid the cards along its lines. Each takes its direction from a neighbour.
        for (int i = 0; i < cards.Length; i++)
        {
            var back = cards[i].Position - cards[Math.Max(i - 1, 0)].Position;
            var ahead = cards[Math.Min(i + 1, cards.Length - 1)].Position - cards[i].Position;
            bool startsLine = i == 0 || (i < cards.Length - 1 && back.Length() > 2 * ahead.Length());
            cards[i].Angle = Paths.Heading(startsLine ? ahead : back) + slant;
            cards[i].Scale = RealScale(Outlines.CardScale * FigureScale);
        }
        return sequence;
    }

    /// <summary>
    /// Runs the heaviest blocks over blank nodes. The runtime compiles some of their code at its first use, which would
    /// otherwise hold up a celebration's first frame.
    /// </summary>
    public static Node Rehearse()
    {
        Node[] cards = [.. Outlines.SnowflakeArm.Select(pose => new Node { Position = pose.Position })];
        var blocks = new CompositeAnimation(
            new LoopPathAnimation().Setting(Outlines.loopPaths[0], aniTime, Ease.Linear, 1, 1, aniTime),
            new SnowflakeAniamtion().Setting(Outlines.SnowflakePaths, aniTime, 0, loop: 2, 1, Ease.Linear));
        blocks.Play(cards, null, null, null).Complete();
        return new Node().With(cards);
    }

    /// <summary>The scale that makes a real card as large as a picture card with this many pixels to a unit.</summary>
    static Vector3 RealScale(float pixelsPerUnit) => new(pixelsPerUnit * Pose.CardSize.X / RealCardSize.X);

    /// <summary>The cards gather on a shape and run one lap of it.</summary>
    static Script loopAni(Card[] cards, Vector3[] shape)
    {
        const float MoveTime = aniTime / 3;
        float size = (IsPortrait ? 1 : 0.8f) * FigureScale;
        var script = new Script();
        script.At(0, cards, new LoopPathAnimation().Setting(shape, aniTime, Ease.InOutQuart, 1, size, MoveTime));
        script.Scale(0, cards, RealScale(Outlines.CardScale * size), MoveTime, Ease.OutQuad);
        return script;
    }

    /// <summary>The cards form a snowflake, whose arms slide out and back.</summary>
    static SnowflakeAniamtion snowflakeAni(Card[] cards)
    {
        float size = ShortSide / ReferenceSide;
        var paths = Outlines.SnowflakePaths;
        var arm = Outlines.SnowflakeArm;

        // A group shares one path and would be a single pile. Pivots far off the cards spread it into an arm.
        for (int i = 0; i < cards.Length; i++)
        {
            var pose = arm[i % arm.Length];
            var offset = pose.Position.Turned(-pose.Angle) / pose.Scale;
            cards[i].Pivot = Anchors.Center - offset.XY / Pose.CardSize;
            cards[i].Angle = pose.Angle - 360f / paths.Length * Math.Min(i / arm.Length, paths.Length - 1);
            cards[i].Scale = RealScale(pose.Scale.X * size);
        }
        return new SnowflakeAniamtion().Setting(paths, aniTime, lastDelay: 0.3f, loop: 3, size, Ease.InOutQuart);
    }

    static Script EdgeRun(Card[] cards)
    {
        const float MoveTime = aniTime / 4, RunTime = 6, Speed = 1050, Stagger = 0.02f;
        var corner = (Screen.Size - RealCardSize) / 2;
        var corners = Paths.Line((-1, -1), (1, -1), (1, 1), (-1, 1)).Scaled(corner.X, corner.Y);
        float speed = Speed * AdaptiveController.Instance.scale;
        var script = new Script();

        // The bars stand on the cards' track, and are drawn over the table.
        script.FadeGroup(0, Bars, 0, MoveTime / 2);
        for (int i = 0; i < cards.Length; i++)
        {
            var card = cards[i];
            float start = Stagger * (i - i % 4);
            script.Move(start, card, card.Position, corners[i % 4], MoveTime);
            script.At(start + MoveTime, card, new OnPlayAnimation().Setting(
                RunTime - start, _ => StepClockwise(card, corner, speed * Frame.Delta)));
        }
        return script;
    }

    /// <summary>Moves a card along the edge of a rectangle, as far as the next corner at most.</summary>
    static void StepClockwise(Node card, Vector2 corner, float step)
    {
        var (x, y) = (card.X, card.Y);
        bool sideways = Math.Abs(x) < corner.X || (Math.Abs(y) >= corner.Y && x > 0 == y <= 0);
        if (sideways)
            card.X = Math.Clamp(y > 0 ? x + step : x - step, -corner.X, corner.X);
        else
            card.Y = Math.Clamp(x > 0 ? y - step : y + step, -corner.Y, corner.Y);
    }

    /// <summary>The cards draw the lines; the drawing throbs, spins once and fades.</summary>
    static CompositeAnimation Drawing(Vector3[][] lines, Vector3 spin) => new(
        new ShowPathAnimation().Setting(lines, 1.3f, (IsPortrait ? 1 : 0.9f) * FigureScale),
        new ScaleAnimation().Setting(1.1f, 1.3f, 2, Ease.Linear),
        new RoateAnimation().Setting(spin, 0.3f, Ease.Linear, RotateMode.By),
        new FadeAnimation().Setting(0, 0.5f, Ease.Linear, 0));

    static void ReturnRealCards()
    {
        // The layer goes first, or the cards would take its scale and turn along into their slots.
        Straighten(Table.GameFront);
        foreach (var card in Table.AllCards)
        {
            Straighten(card);
            foreach (var image in card.All<Image>())
                image.Color = Color.White;
        }
        foreach (var slot in Table.chs)
            slot.MoveToHeap(false, null, null);
    }

    static void Straighten(Node node) =>
        (node.Scale, node.Rotation, node.Pivot) = (Vector3.One, Quaternion.Identity, Anchors.Center);
}
