namespace Spider.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start values when its turn comes, and is killed
/// at its end. Its callbacks may kill, complete or start any tween.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    readonly Scene scene = Scene.Current;
    double clock;
    bool paused;

    // Counts the times that playing was interfered with, so that a pass which a callback overtook can stop.
    int epoch;

    protected Tween() => scene.Tweens.Add(this);

    /// <summary>False once it has been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => Parent?.IsPlaying ?? (IsAlive && !paused && !IsAtEnd);

    /// <summary>Seconds from start to end, with its delay and loops.</summary>
    public float TotalDuration => (float)(Delay + Length);

    internal Sequence? Parent { get; set; }

    internal Actor? Owner { get; set; }

    internal object? Id { get; set; }

    internal bool KillAtEnd { get; set; } = true;

    internal Action? Played { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    /// <summary>
    /// A tween that calls <paramref name="begin"/> when it starts, and its answer with each eased progress.
    /// </summary>
    public static Tween Create(float seconds, Func<Action<float>> begin) => new ValueTween(seconds, begin);

    /// <summary>Tweens a number from what the getter answers at the start.</summary>
    public static Tween Value(Func<float> get, Action<float> set, float to, float seconds) => Create(seconds, () =>
    {
        float from = get();
        return t => set(float.Lerp(from, to, t));
    });

    /// <summary>Stops every tween with this id where it is. Completion callbacks do not run.</summary>
    public static void KillAll(object id) => Scene.Current.Tweens.WithId(id).ForEach(tween => tween.Kill());

    /// <summary>Sends every playing tween with this id to its end, oldest first.</summary>
    public static void CompleteAll(object id) =>
        Scene.Current.Tweens.WithId(id).FindAll(tween => tween.IsPlaying).ForEach(tween => tween.Complete());

    public static bool AnyPlaying(object id) => Scene.Current.Tweens.WithId(id).Exists(tween => tween.IsPlaying);

    public void Pause() => paused = true;

    /// <summary>Goes back to the start values and waits there.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;
        (clock, paused) = (0, true);
        epoch++;
        Undo();
    }

    public void Restart()
    {
        Rewind();
        paused = false;
    }

    /// <summary>Jumps to the end and runs the completion callback. Callbacks inside a sequence are skipped.</summary>
    public void Complete()
    {
        if (!IsAlive || IsAtEnd || Parent is not null || double.IsInfinity(Length))
            return;
        epoch++;
        Drive(double.PositiveInfinity, silent: true);
    }

    public void Kill()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        epoch++;
        AfterKill();
    }

    internal void Step(float seconds)
    {
        if (Owner is { IsDestroyed: true })
            Kill();
        else if (IsPlaying)
            Drive(clock + seconds, silent: false);
    }

    private protected virtual void AfterKill() => Fire(Killed);

    private protected void Fire(Action? callback) => scene.Guard(callback);

    void Drive(double time, bool silent)
    {
        var pass = new Pass(this, epoch, silent);
        clock = time;
        try
        {
            Seek(time, pass);
        }
        catch (Exception exception)
        {
            Kill();
            scene.Report(exception);
        }
        if (pass.Overtaken || !IsAtEnd)
            return;

        IsAlive = !KillAtEnd;
        Fire(Completed);
        if (KillAtEnd)
            AfterKill();
    }

    /// <summary>One move of a tween and all inside it. A silent pass sets values but runs no callbacks.</summary>
    internal readonly record struct Pass(Tween Root, int Epoch, bool Silent)
    {
        public bool Overtaken => Root.epoch != Epoch;
    }
}
