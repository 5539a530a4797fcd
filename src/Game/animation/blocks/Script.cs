namespace Spider;

/// <summary>A composite written as a list of cues: when, which cards, what.</summary>
public sealed class Script
{
    readonly CompositeAnimation composite = new();
    readonly List<IReadOnlyList<Node>> groups = [];
    readonly List<float> starts = [];
    readonly List<(float Time, Action Action)> calls = [];

    public void At(float start, IReadOnlyList<Node> cards, BaseWinAnimation block)
    {
        composite.Add(block);
        groups.Add(cards);
        starts.Add(start);
    }

    public void At(float start, Node card, BaseWinAnimation block) => At(start, [card], block);

    /// <summary>Cues a straight move at one speed.</summary>
    public void Move(float start, Node card, Vector3 from, Vector3 to, float time) =>
        At(start, card, new MoveAnimation().Setting([from], [from, to], time, Ease.Linear));

    public void Scale(float start, IReadOnlyList<Node> cards, Vector3 to, float time, Ease ease = Ease.Linear) =>
        At(start, cards, new _ScaleAnimation().Setting(to, time, ease));

    /// <summary>Cues a turn in the screen's plane.</summary>
    public void Turn(float start, Node card, float degrees, float time, RotateMode mode) =>
        At(start, card, new RoateAnimation().Setting(new Vector3(0, 0, degrees), time, Ease.Linear, mode));

    public void FadeOut(float start, Node card, float time) =>
        At(start, card, new FadeAnimation().Setting(0, time, Ease.Linear, 0));

    /// <summary>Cues a change of a whole group's opacity.</summary>
    public void FadeGroup(float start, Node group, float to, float time) => At(
        start, group, new LambdaAnimation().Setting(() => group.Alpha, alpha => group.Alpha = alpha, to, time));

    /// <summary>Cues a callback, which is skipped when the script is cut short before it.</summary>
    public void Call(float time, Action action) => calls.Add((time, action));

    public Sequence Play(Action? onComplete, Action? onPlaying, Actor? host)
    {
        var sequence = composite.Play(onComplete, onPlaying, host, groups, starts);
        foreach (var (time, action) in calls)
            sequence.InsertCallback(time, action);
        return sequence;
    }
}
