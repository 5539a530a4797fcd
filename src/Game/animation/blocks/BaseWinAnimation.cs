using System.Collections;

namespace Spider;

/// <summary>A block of a celebration: set up once, it builds a sequence over any cards, any number of times.</summary>
public abstract class BaseWinAnimation
{
    /// <summary>The length of the move that puts a card at its start.</summary>
    protected const float JumpTime = 0.001f;

    /// <summary>True from a play until its sequence ends or is killed.</summary>
    public bool isPlaying { get; private set; }

    public abstract Sequence SetUp(IReadOnlyList<Node> cards);

    /// <summary>Starts the block. With a host, <paramref name="onPlaying"/> runs from the second frame.</summary>
    public Sequence Play(
        IReadOnlyList<Node> cards, Action? onComplete = null, Action? onPlaying = null, Actor? host = null) =>
        Watch(SetUp(cards), onComplete, onPlaying, host);

    protected Sequence Watch(Sequence sequence, Action? onComplete, Action? onPlaying, Actor? host)
    {
        sequence.OnPlay(() => isPlaying = true).OnKill(Stopped).OnComplete(Stopped).OnComplete(onComplete);
        isPlaying = true;
        if (onPlaying is not null)
            host?.Run(EveryFrame(sequence, onPlaying));
        return sequence;
    }

    /// <summary>One tween for each card and its index, all starting together.</summary>
    protected static Sequence Together(IReadOnlyList<Node> cards, Func<Node, int, Tween> tweenOf)
    {
        var sequence = new Sequence();
        for (int i = 0; i < cards.Count; i++)
            sequence.Insert(0, tweenOf(cards[i], i));
        return sequence;
    }

    /// <summary>The card jumps to a start, waits there, and makes its move.</summary>
    protected static Sequence JumpThen(Node card, Vector3 start, Tween move, float wait = 0) =>
        new Sequence().Append(card.TweenPosition(start, JumpTime)).Insert(JumpTime + wait, move);

    void Stopped() => isPlaying = false;

    IEnumerator EveryFrame(Sequence sequence, Action onPlaying)
    {
        yield return null;
        while (isPlaying && sequence.IsAlive)
        {
            if (sequence.IsPlaying)
                onPlaying();
            yield return null;
        }
    }
}
