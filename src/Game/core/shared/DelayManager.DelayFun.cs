namespace Spider;

public sealed partial class DelayManager
{
    /// <summary>One timer. It is used again once it has ended, so a reference to it means nothing after that.</summary>
    public sealed class DelayFun(DelayManager manager)
    {
        Actor[] dependence = [];
        Action? callBack;
        float delay, timer;
        uint loop;
        bool isPause, ignorePause, isFiring;

        public bool IsRun { get; private set; }

        internal bool IsIdle => !IsRun && !isFiring;

        public void SetUp(float delay, Action? callBack, uint loop, bool ignorePause, Actor[] dependence)
        {
            (this.delay, this.callBack, this.loop) = (delay, callBack, loop);
            (this.ignorePause, this.dependence) = (ignorePause, dependence);
            (isPause, timer, IsRun) = (false, 0, true);
        }

        public void Pause() => isPause = true;

        public void UnPause() => isPause = false;

        public void Stop()
        {
            lock (manager.gate)
                (delay, loop, callBack, dependence, IsRun) = (0, 0, null, [], false);
        }

        public void Run(float deltaTime)
        {
            lock (manager.gate)
            {
                if (!IsRun || (isPause && !ignorePause))
                    return;
                isFiring = timer > delay;
                timer = isFiring ? deltaTime : timer + deltaTime;
                if (!isFiring)
                    return;
            }

            // Outside the lock, so that the callback may wait for a thread that starts a timer.
            bool orphaned = Array.Exists(dependence, static actor => actor.IsDestroyed);
            if (!orphaned)
                manager.Scene.Guard(callBack);

            lock (manager.gate)
            {
                if (orphaned || (loop != 0 && --loop == 0))
                    Stop();
                isFiring = false;
            }
        }
    }
}
