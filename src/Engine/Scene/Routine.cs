/*
 * Runs iterator tasks a piece at a time. RoutineRunner.Start takes a task's first step at once,
 * and the scene's frame then calls the runner's Step to advance the others. Stopping a routine
 * only clears IsRunning; the runner drops it at the end of its Step.
 */
using System.Collections;

namespace Spider.Engine;

/// <summary>Yielded by a task to sleep for a time.</summary>
public sealed record Wait(float Seconds);

/// <summary>A resumable task, stepped once per frame. See <see cref="Actor.Run"/>.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack = new();
    Request? awaited;
    float sleep;

    internal Routine(Actor host, IEnumerator task)
    {
        Host = host;
        stack.Push(task);
    }

    /// <summary>False once it has ended, which may be before <see cref="Actor.Run"/> returns.</summary>
    public bool IsRunning { get; private set; } = true;

    internal Actor Host { get; }

    internal long LastFrame { get; private set; }

    public void Stop() => IsRunning = false;

    internal void Step(long frame, float delta)
    {
        LastFrame = frame;
        // Time beyond the wait is dropped, not carried over: Wait(0.05) with frames of 0.02
        // resumes on the third.
        sleep = Math.Max(0, sleep - delta);
        if (sleep > 0 || awaited is { IsDone: false })
            return;
        awaited = null;
        try
        {
            Resume();
        }
        catch (Exception exception)
        {
            // The failure ends the outer tasks on the stack too.
            Stop();
            Host.Scene.Report(exception);
        }
    }

    void Resume()
    {
        while (IsRunning && stack.TryPeek(out var task))
        {
            if (!task.MoveNext())
            {
                stack.Pop();
            }
            else if (task.Current is IEnumerator inner)
            {
                // The inner task starts in this same step, and the outer one continues once it is
                // popped.
                stack.Push(inner);
            }
            else if (task.Current is not Request { IsDone: true })
            {
                // Other values, null included, leave nothing to wait for, so the task resumes next
                // frame.
                awaited = task.Current as Request;
                sleep = (task.Current as Wait)?.Seconds ?? 0;
                return;
            }
        }
        Stop();
    }
}

sealed class RoutineRunner(Scene scene)
{
    readonly List<Routine> routines = [];

    public Routine Start(Actor host, IEnumerator task)
    {
        var routine = new Routine(host, task);
        routines.Add(routine);
        routine.Step(scene.FrameCount, 0);
        return routine;
    }

    public void StopAll(Actor host)
    {
        foreach (var routine in routines)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    public void Step()
    {
        // A task may start another, which appends to the list during this loop; the LastFrame test
        // keeps that one from stepping twice in a frame.
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i] is { IsRunning: true } routine && routine.LastFrame != scene.FrameCount)
                routine.Step(scene.FrameCount, scene.DeltaTime);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
