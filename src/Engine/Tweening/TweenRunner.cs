namespace Spider.Engine;

/// <summary>Moves a scene's tweens on, oldest first.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int PlayingCount => tweens.Count(tween => IsOwn(tween) && tween.IsPlaying);

    internal void Add(Tween tween) => tweens.Add(tween);

    internal List<Tween> WithId(object id) => tweens.FindAll(tween => IsOwn(tween) && id.Equals(tween.Id));

    internal void Step(float seconds)
    {
        // A tween that a callback starts gets its first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsOwn(tweens[i]))
                tweens[i].Step(seconds);
        }
        tweens.RemoveAll(static tween => !IsOwn(tween));
    }

    static bool IsOwn(Tween tween) => tween is { IsAlive: true, Parent: null };
}
