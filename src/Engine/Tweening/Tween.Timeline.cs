namespace Spider.Engine;

// Turns a time into a loop and a place within it.
public abstract partial class Tween
{
    double position;
    int loop;
    bool begun;

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool Yoyo { get; set; }

    /// <summary>How many times a second the values change; none for every frame.</summary>
    internal int StepsPerSecond { get; set; }

    /// <summary>Seconds for one loop.</summary>
    internal double Duration { get; private protected set; }

    internal double Length => Loops == Endless && Duration > 0 ? double.PositiveInfinity : Duration * Math.Abs(Loops);

    bool IsAtEnd => begun && position >= Length;

    internal void Seek(double time, Pass pass)
    {
        double target = Math.Min(time - Delay, Length);
        if (target < 0)
        {
            Undo();
            return;
        }
        if (begun && target == position)
            return;
        if (!begun)
        {
            (begun, loop, position) = (true, 0, -1);
            if (!pass.Silent)
                Fire(Played);
        }

        bool ends = target >= Length;
        int targetLoop = ends ? Math.Abs(Loops) - 1 : (int)(target / Duration);
        while (loop < targetLoop && !pass.Overtaken)
        {
            Show(Duration, pass);
            loop++;
            if (!Yoyo && !pass.Overtaken)
                Reset();
        }
        if (pass.Overtaken)
            return;
        loop = targetLoop;
        Show(ends ? Duration : target - loop * Duration, pass);
        if (pass.Overtaken)
            return;
        if (!pass.Silent)
            Fire(Updated);
        if (pass.Overtaken)
            return;
        position = target;
        if (ends && Parent is not null && !pass.Silent)
            Fire(Completed);
    }

    /// <summary>Goes back to before the start.</summary>
    internal void Undo()
    {
        if (!begun)
            return;
        begun = false;
        Reset();
    }

    /// <summary>Sets the values for a time within one loop.</summary>
    private protected abstract void Apply(double time, Pass pass);

    /// <summary>Sets the start values again.</summary>
    private protected abstract void Reset();

    void Show(double time, Pass pass)
    {
        // Between two steps the values stay as they were, so that nothing is drawn again; the ends are always shown.
        if (StepsPerSecond > 0 && time < Duration)
            time = Math.Floor(time * StepsPerSecond) / StepsPerSecond;
        Apply(Yoyo && loop % 2 == 1 ? Duration - time : time, pass);
    }

    sealed class ValueTween : Tween
    {
        readonly Func<Action<float>> begin;
        Action<float>? set;

        public ValueTween(float seconds, Func<Action<float>> begin) =>
            (Duration, this.begin) = (Math.Max(0, seconds), begin);

        private protected override void Apply(double time, Pass pass) =>
            (set ??= begin())(Duration > 0 ? Ease.At((float)(time / Duration)) : 1);

        private protected override void Reset() => set?.Invoke(0);
    }
}
