namespace Spider;

/// <summary>Runs across a figure card by card, in the order of the cards' places.</summary>
public abstract class StaggeredAnimation : BaseWinAnimation
{
    Vector3[] pos = [];
    float delayMultipleOfOneTime;

    protected float Time { get; private set; }

    protected Ease Ease { get; private set; }

    /// <summary>A copy in the order in which the block takes the cards. Ties keep their order.</summary>
    public Node[] Sort(IEnumerable<Node> cards) => [.. cards.OrderBy(card => Rank(card.Position))];

    public Vector3[] Sort(IEnumerable<Vector3> points) => [.. points.OrderBy(Rank)];

    /// <summary>Places of lower rank go first.</summary>
    protected abstract float Rank(Vector3 place);

    protected void Stagger(Vector3[] pos, float time, float delayMultipleOfOneTime, Ease ease) =>
        (this.pos, Time, this.delayMultipleOfOneTime, Ease) = (pos, time, delayMultipleOfOneTime, ease);

    /// <summary>Puts the cards in their places and sorts them.</summary>
    protected Node[] LineUp(IReadOnlyList<Node> cards)
    {
        for (int i = 0; i < cards.Count; i++)
            cards[i].Position = pos[i];
        return Sort(cards);
    }

    /// <summary>The length of each card's tween and the time between two starts, for all to fit the span.</summary>
    protected (float Each, float Gap) Timing(int count, float span)
    {
        float each = span / (delayMultipleOfOneTime * (count - 1) + 1);
        return (each, each * delayMultipleOfOneTime);
    }
}

/// <summary>Moves the cards straight up, one after another.</summary>
public abstract class RisingAnimation : StaggeredAnimation
{
    float scale;
    bool down2up;

    /// <param name="scale">The cards' units per pixel.</param>
    /// <param name="down2up">Whether the lowest card goes first.</param>
    public RisingAnimation Setting(
        Vector3[] pos, float time, float delayMultipleOfOneTime, Ease ease, float scale, bool down2up)
    {
        Stagger(pos, time, delayMultipleOfOneTime, ease);
        (this.scale, this.down2up) = (scale, down2up);
        return this;
    }

    protected override float Rank(Vector3 place) => down2up ? place.Y : -place.Y;

    protected Sequence Rise(IReadOnlyList<Node> cards, bool entering)
    {
        var (each, gap) = Timing(cards.Count, Time);
        float edge = scale * Screen.Height / 2 + OffScreen.Margin;
        return Together(LineUp(cards), (card, j) =>
        {
            var place = card.Position;
            var outside = new Vector3(place.X, entering ? -edge : edge, 0);
            var (from, to) = entering ? (outside, place) : (place, outside);
            card.Position = entering ? outside : OffScreen.Far;
            return JumpThen(card, from, card.TweenPosition(to, each).Eased(Ease), gap * j);
        });
    }
}

/// <summary>Raises a figure from below the window.</summary>
public sealed class DownToCenterAnimation : RisingAnimation
{
    public override Sequence SetUp(IReadOnlyList<Node> cards) => Rise(cards, entering: true);
}

/// <summary>Sends a figure out through the top of the window.</summary>
public sealed class CenterToUpAnimation : RisingAnimation
{
    public override Sequence SetUp(IReadOnlyList<Node> cards) => Rise(cards, entering: false);
}

/// <summary>Runs a wave of half turns across a figure, and another one back.</summary>
public abstract class RippleAnimation : StaggeredAnimation
{
    protected const float HalfTurn = 180;

    /// <summary>The turn of the first wave.</summary>
    protected abstract Vector3 Punch { get; }

    public override Sequence SetUp(IReadOnlyList<Node> cards)
    {
        var (each, gap) = Timing(cards.Count, Time / 2);
        return Together(LineUp(cards), (card, j) => new Sequence()
            .Insert(gap * j, card.TweenPunch(Punch, each).Eased(Ease))
            .Insert(Time / 2 + gap * (cards.Count - 1 - j), card.TweenPunch(-Punch, each).Eased(Ease)));
    }
}

/// <summary>A ripple that runs sideways.</summary>
public sealed class RotateYAnimation : RippleAnimation
{
    bool left2right;

    protected override Vector3 Punch => new(0, left2right ? HalfTurn : -HalfTurn, 0);

    public RotateYAnimation Setting(Vector3[] pos, float time, float delayMultipleOfOneTime, Ease ease, bool left2right)
    {
        Stagger(pos, time, delayMultipleOfOneTime, ease);
        this.left2right = left2right;
        return this;
    }

    protected override float Rank(Vector3 place) => left2right ? place.X : -place.X;
}

/// <summary>A ripple that runs up or down.</summary>
public sealed class RotateXAnimation : RippleAnimation
{
    bool up2down;

    protected override Vector3 Punch => new(up2down ? -HalfTurn : HalfTurn, 0, 0);

    public RotateXAnimation Setting(Vector3[] pos, float time, float delayMultipleOfOneTime, Ease ease, bool up2down)
    {
        Stagger(pos, time, delayMultipleOfOneTime, ease);
        this.up2down = up2down;
        return this;
    }

    protected override float Rank(Vector3 place) => up2down ? -place.Y : place.Y;
}
