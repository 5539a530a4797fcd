namespace Spider.Engine;

/// <summary>Plays keyframed tracks and timed events once, from the start, each time its node is switched on.</summary>
public sealed class Animator(float seconds) : Component, IUpdatable
{
    readonly List<(Curve Curve, Action<float> Set)> tracks = [];
    readonly List<(float Time, Action Raise)> events = [];
    float time;

    /// <summary>0 at the start, 1 at the end.</summary>
    public float NormalizedTime => time / seconds;

    /// <summary>Adds a value that follows a curve over the time in seconds.</summary>
    public Animator Track(Action<float> set, params (float Time, float Value)[] keys)
    {
        tracks.Add((new Curve(keys), set));
        return this;
    }

    public Animator Event(float at, Action raise)
    {
        events.Add((at, raise));
        return this;
    }

    public void OnUpdate()
    {
        if (time >= seconds)
            return;
        float before = time;
        ShowAt(Math.Min(time + Frame.Delta, seconds));
        foreach (var (at, raise) in events)
        {
            if (at >= before && (at < time || time >= seconds))
                raise();
        }
    }

    protected override void OnEnable() => ShowAt(0);

    void ShowAt(float moment)
    {
        time = moment;
        foreach (var (curve, set) in tracks)
            set(curve.At(time));
    }
}
