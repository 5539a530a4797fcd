namespace Spider;

/// <summary>Swells the cards to a scale and back, a number of times.</summary>
public sealed class ScaleAnimation : BaseWinAnimation
{
    float scale, time;
    int loop;
    Ease ease;

    public ScaleAnimation Setting(float scale, float time, int loop, Ease ease)
    {
        (this.scale, this.time, this.loop, this.ease) = (scale, time, 2 * loop, ease);
        return this;
    }

    public override Sequence SetUp(IReadOnlyList<Node> cards) =>
        Together(cards, (card, _) => card.TweenScale(scale, time / loop).Yoyoed(loop).Eased(ease));
}

/// <summary>Brings the cards to a scale and leaves them there.</summary>
public sealed class _ScaleAnimation : BaseWinAnimation
{
    Vector3 scale;
    float time;
    Ease ease;

    public _ScaleAnimation Setting(Vector3 scale, float time, Ease ease)
    {
        (this.scale, this.time, this.ease) = (scale, time, ease);
        return this;
    }

    public override Sequence SetUp(IReadOnlyList<Node> cards) =>
        Together(cards, (card, _) => card.TweenScale(scale, time).Eased(ease));
}

public enum RotateMode
{
    /// <summary>To the angles, the shortest way.</summary>
    To = 0,

    /// <summary>By the angles, about the card's own axes.</summary>
    By = 3,
}

/// <summary>Rotates the cards.</summary>
public sealed class RoateAnimation : BaseWinAnimation
{
    Vector3 eulerAngles;
    float time;
    Ease ease;
    RotateMode rotateMode;

    public RoateAnimation Setting(Vector3 eulerAngles, float time, Ease ease, RotateMode rotateMode)
    {
        (this.eulerAngles, this.time, this.ease, this.rotateMode) = (eulerAngles, time, ease, rotateMode);
        return this;
    }

    public override Sequence SetUp(IReadOnlyList<Node> cards) => Together(cards, (card, _) =>
        (rotateMode == RotateMode.By ? card.TweenSpin(eulerAngles, time) : card.TweenRotation(eulerAngles, time))
        .Eased(ease));
}

/// <summary>Fades every image of each card, one card after another.</summary>
public sealed class FadeAnimation : BaseWinAnimation
{
    float value, time, delay;
    Ease ease;

    public FadeAnimation Setting(float value, float time, Ease ease, float delay)
    {
        (this.value, this.time, this.ease, this.delay) = (value, time, ease, delay);
        return this;
    }

    public override Sequence SetUp(IReadOnlyList<Node> cards)
    {
        var sequence = new Sequence();
        for (int i = 0; i < cards.Count; i++)
        {
            foreach (var image in cards[i].All<Image>())
                sequence.Insert(delay * i, image.TweenColorAlpha(value, time).Eased(ease));
        }
        return sequence;
    }
}

/// <summary>Has every card draw the same path, each from a start of its own.</summary>
public sealed class MoveAnimation : BaseWinAnimation
{
    Vector3[] pos = [], path = [];
    float time;
    Ease ease;

    /// <summary>Only the path's shape counts: its first point stands for each card's start.</summary>
    public MoveAnimation Setting(Vector3[] pos, Vector3[] path, float time, Ease ease)
    {
        (this.pos, this.time, this.ease) = (pos, time, ease);
        this.path = [.. path.Skip(1).Select(point => point - path[0])];
        return this;
    }

    public MoveAnimation Setting(Pose[] pos, Vector3[] path, float time, Ease ease) =>
        Setting(pos.Places(), path, time, ease);

    public override Sequence SetUp(IReadOnlyList<Node> cards) => Together(cards, (card, i) =>
        JumpThen(card, pos[i], card.TweenPath(path.Select(offset => pos[i] + offset), time).Eased(ease)));
}

/// <summary>Tweens a number through a getter and a setter. It leaves the cards alone.</summary>
public sealed class LambdaAnimation : BaseWinAnimation
{
    Func<float> getter = () => 0;
    Action<float> setter = _ => { };
    float endValue, time;

    public LambdaAnimation Setting(Func<float> getter, Action<float> setter, float endValue, float time)
    {
        (this.getter, this.setter, this.endValue, this.time) = (getter, setter, endValue, time);
        return this;
    }

    public override Sequence SetUp(IReadOnlyList<Node> cards) =>
        new Sequence().Append(Tween.Value(getter, setter, endValue, time));
}

/// <summary>Hands the cards to a callback on every update, for a time.</summary>
public sealed class OnPlayAnimation : BaseWinAnimation
{
    float time;
    Action<IReadOnlyList<Node>> onPlaying = _ => { };

    public OnPlayAnimation Setting(float time, Action<IReadOnlyList<Node>> onPlaying)
    {
        (this.time, this.onPlaying) = (time, onPlaying);
        return this;
    }

    public override Sequence SetUp(IReadOnlyList<Node> cards) =>
        new Sequence().AppendInterval(time).OnUpdate(() => onPlaying(cards));
}
