using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Spider.Desktop.Tests;

/// <summary>Waits for what another process does in its own time.</summary>
public static class Wait
{
    /// <summary>Generous, because it is only ever used up by a test that fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"Gave up waiting for {what}");
            Thread.Sleep(50);
        }
    }
}
