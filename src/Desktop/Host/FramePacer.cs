using System.Diagnostics;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>Keeps the frames evenly apart while something goes on, and lets them thin out while nothing does.</summary>
sealed unsafe class FramePacer
{
    /// <summary>At rest, timers are looked at this often. An event ends the wait at once.</summary>
    const int RestingMilliseconds = 100;

    const double BusyAfterEvent = 0.5, BusyAfterDrawing = 0.05;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrame, nextFrame, busyUntil;

    /// <summary>The seconds between two frames while busy.</summary>
    public float Period { get; private set; }

    public bool IsResting => Now > busyUntil;

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Chooses the slowest rate that is at least the target and in step with the screen.</summary>
    public void SetRate(int target, float refreshRate)
    {
        // A screen of "120 Hz" may run at 119.88.
        const float Slack = 0.05f;
        target = Math.Max(target, 1);
        Period = refreshRate > 0 ? MathF.Max(1, MathF.Floor(refreshRate / target + Slack)) / refreshRate : 1f / target;
    }

    public void NoteEvent() => busyUntil = Now + BusyAfterEvent;

    public void NoteDrawing() => busyUntil = Math.Max(busyUntil, Now + BusyAfterDrawing);

    /// <summary>Waits until the next frame is due. True if the wait was a rest.</summary>
    public bool Wait()
    {
        var resting = IsResting;
        if (resting)
            Rest();
        else if (nextFrame - Now is > 0 and var early)
            SDL_DelayNS((ulong)(early * 1e9));

        // Counting from when the frame was due keeps the rate exact, although a sleep always ends a little late.
        nextFrame = (Now - nextFrame < Period ? nextFrame : Now) + Period;
        return resting;
    }

    public void Rest() => SDL_WaitEventTimeout(null, RestingMilliseconds);

    /// <summary>The seconds since this was last called.</summary>
    public float TakeElapsed()
    {
        var before = lastFrame;
        lastFrame = Now;
        return (float)(lastFrame - before);
    }
}
