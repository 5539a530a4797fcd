namespace Spider;

/// <summary>Hands out the score pop-ups, over the table. Without a pool in the scene nothing pops up.</summary>
public sealed class ScoreEffectPool() : Node("ScoreEffectPool")
{
    readonly Stack<AddScoreEffect> addPool = [];
    readonly Stack<ReduceScoreEffect> reducePool = [];

    static ScoreEffectPool? Instance => Scene.Current.Find<ScoreEffectPool>();

    /// <summary>Shows the points of a completed run. It looks the same for every suit.</summary>
    public static void PlayAdd(Vector3 position, int suit) => Instance?.Take(Instance.addPool).Show(position);

    /// <summary>Shows the points that an undo takes back.</summary>
    public static void PlayReduce(Vector3 position) => Instance?.Take(Instance.reducePool).Show(position);

    public static void Push(AddScoreEffect effect) => Instance?.addPool.Push(effect);

    public static void Push(ReduceScoreEffect effect) => Instance?.reducePool.Push(effect);

    protected override void OnCreate() => Scene.Register(this);

    T Take<T>(Stack<T> idle) where T : ScoreEffect, new() => idle.TryPop(out var effect) ? effect : Add(new T());
}
