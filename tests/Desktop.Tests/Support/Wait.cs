using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Spider.Desktop.Tests;

/// <summary>Waits for what another process does in its own time.</summary>
public static class Wait
{
    /// <summary>Generous, because it is only ever used up by a test that fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(AtMost(Patience, condition), $"Gave up waiting for {what}");

    /// <summary>
    /// Gives an input, and again at growing intervals until it has worked: the game drops what comes while it is busy.
    /// </summary>
    public static void Insisting(
        Action input, Func<bool> worked, TimeSpan interval,
        [CallerArgumentExpression(nameof(worked))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        for (input(); !AtMost(interval, worked); interval *= 2)
        {
            Assert.True(clock.Elapsed < Patience, $"Gave up waiting for {what}");
            input();
        }
    }

    static bool AtMost(TimeSpan time, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        for (var late = false; !condition(); late = clock.Elapsed > time)
        {
            if (late)
                return false;
            Thread.Sleep(20);
        }

        return true;
    }
}
