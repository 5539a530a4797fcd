namespace Spider;

/// <summary>Sends the cards along one path in single file. Each waits at the first point for its turn.</summary>
public sealed class DelayPathAnimation : BaseWinAnimation
{
    Vector3[] path = [];
    float time, lastDelay;
    Ease ease;
    int loop;

    /// <param name="time">From the first card's start to the last card's arrival.</param>
    /// <param name="lastDelay">When the last card starts.</param>
    public DelayPathAnimation Setting(Vector3[] path, float time, float lastDelay, Ease ease, int loop)
    {
        (this.path, this.time, this.lastDelay, this.ease, this.loop) = (path, time - lastDelay, lastDelay, ease, loop);
        return this;
    }

    public override Sequence SetUp(IReadOnlyList<Node> cards) => Together(cards, (card, i) => JumpThen(
        card, path[0], card.TweenPath(path, time).Eased(ease).Looped(loop),
        wait: lastDelay * i / Math.Max(1, cards.Count - 1)));
}

/// <summary>Shares the cards among several paths, and runs each group out and back.</summary>
public sealed class SnowflakeAniamtion : BaseWinAnimation
{
    Vector3[][] paths = [];
    float time, lastDelay;
    Ease ease;
    int loop;

    /// <param name="loop">The number of passes; out and back makes two.</param>
    public SnowflakeAniamtion Setting(Vector3[][] paths, float time, float lastDelay, int loop, float size, Ease ease)
    {
        this.paths = [.. paths.Select(path => path.Scaled(size))];
        (this.time, this.lastDelay, this.loop, this.ease) = (time / loop, lastDelay, loop, ease);
        return this;
    }

    public override Sequence SetUp(IReadOnlyList<Node> cards)
    {
        var sequence = new Sequence();
        int share = cards.Count / paths.Length;
        for (int j = 0; j < paths.Length; j++)
        {
            Node[] group = [.. cards.Skip(j * share).Take(j == paths.Length - 1 ? cards.Count : share)];
            var passes = new CompositeAnimation();
            for (int pass = 0; pass < loop; pass++)
            {
                var way = pass % 2 == 0 ? paths[j] : paths[j].Reversed();
                passes.Add(new DelayPathAnimation().Setting(way, time - lastDelay, lastDelay, ease, 1));
            }
            sequence.Insert(0, passes.Play(group));
        }
        return sequence;
    }
}
