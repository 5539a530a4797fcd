namespace Spider.Engine;

/// <summary>Sets a tween up. Each answers the tween; callbacks add to those it has.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>The default is <see cref="Ease.OutQuad"/>. A sequence has no ease of its own.</summary>
        public T Eased(Ease ease) => Set(tween, () => tween.Ease = ease);

        public T Delayed(float seconds) => Set(tween, () => tween.Delay = seconds);

        /// <summary>Plays it several times, each from the start.</summary>
        public T Looped(int times = Tween.Endless) => Set(tween, () => (tween.Loops, tween.Yoyo) = (times, false));

        /// <summary>Plays it there and back; each way counts as one pass.</summary>
        public T Yoyoed(int passes = Tween.Endless) => Set(tween, () => (tween.Loops, tween.Yoyo) = (passes, true));

        /// <summary>
        /// Changes its values only so many times a second, as few as the eye needs: for a slow change that goes on
        /// while nothing else does, and would otherwise have every frame drawn.
        /// </summary>
        public T Stepped(int perSecond) => Set(tween, () => tween.StepsPerSecond = Math.Max(perSecond, 0));

        /// <summary>Gives it an id to be found, completed or killed by.</summary>
        public T Tagged(object id) => Set(tween, () => tween.Id = id);

        /// <summary>Makes it wait for <see cref="Tween.Restart"/>, and live on after its end.</summary>
        public T Reusable()
        {
            tween.KillAtEnd = false;
            tween.Pause();
            return tween;
        }

        public T OnPlay(Action? callback) => Set(tween, () => tween.Played += callback);

        public T OnUpdate(Action? callback) => Set(tween, () => tween.Updated += callback);

        public T OnComplete(Action? callback) => Set(tween, () => tween.Completed += callback);

        /// <summary>Also runs after the completion callback of a tween that ends by itself.</summary>
        public T OnKill(Action? callback) => Set(tween, () => tween.Killed += callback);
    }

    static T Set<T>(T tween, Action change)
    {
        change();
        return tween;
    }
}
