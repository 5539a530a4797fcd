namespace Spider;

/// <summary>Blocks strung together: over the same cards, or each over a group of its own.</summary>
public sealed class CompositeAnimation(params IEnumerable<BaseWinAnimation> blocks) : BaseWinAnimation
{
    const string CountMismatch = "componentAry.Length != anis.Length";

    readonly List<BaseWinAnimation> anis = [.. blocks];

    public void Add(BaseWinAnimation ani) => anis.Add(ani);

    public override Sequence SetUp(IReadOnlyList<Node> cards) =>
        anis.Aggregate(new Sequence(), (sequence, ani) => sequence.Append(ani.Play(cards)));

    /// <summary>Plays the blocks one after another, block i over group i.</summary>
    public Sequence Play(
        Action? onComplete, Action? onPlaying, Actor? host, IReadOnlyList<IReadOnlyList<Node>> componentAry) =>
        Play(onComplete, onPlaying, host, componentAry, null, CountMismatch);

    /// <summary>Starts block i, over group i, after i times the delay.</summary>
    public Sequence Play(
        Action? onComplete, Action? onPlaying, Actor? host, IReadOnlyList<IReadOnlyList<Node>> componentAry,
        float delay) =>
        Play(onComplete, onPlaying, host, componentAry, i => i * delay, CountMismatch);

    /// <summary>Starts block i, over group i, after delay i.</summary>
    public Sequence Play(
        Action? onComplete, Action? onPlaying, Actor? host, IReadOnlyList<IReadOnlyList<Node>> componentAry,
        IReadOnlyList<float> delays) =>
        Play(onComplete, onPlaying, host, componentAry, i => delays[i],
            $"componentAry.Length {componentAry.Count} != anis.Length{anis.Count}");

    Sequence Play(
        Action? onComplete, Action? onPlaying, Actor? host, IReadOnlyList<IReadOnlyList<Node>> groups,
        Func<int, float>? startOf, string mismatch)
    {
        var sequence = new Sequence();
        if (groups.Count != anis.Count)
        {
            Log.Error(mismatch);
            return sequence;
        }

        for (int i = 0; i < anis.Count; i++)
        {
            if (startOf is null)
                sequence.Append(anis[i].Play(groups[i]));
            else
                sequence.Insert(startOf(i), anis[i].Play(groups[i]));
        }
        return Watch(sequence, onComplete, onPlaying, host);
    }
}
