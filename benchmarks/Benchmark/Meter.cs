using System.Diagnostics;
using System.Globalization;
using static SDL.SDL3;

namespace Spider.Benchmarks;

/// <summary>How the game's process and the floor's take their readings and hand them in.</summary>
static class Meter
{
    public const double Megabyte = 1 << 20;

    /// <summary>In milliseconds, on a clock that all processes share.</summary>
    public static double Now => Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    public static double ResidentMegabytes => Environment.WorkingSet / Megabyte;

    /// <summary>The percentage of one core that the process has used since then.</summary>
    public static double ShareOfACore(TimeSpan processorThen, double then) =>
        (Environment.CpuUsage.TotalTime - processorThen).TotalMilliseconds / (Now - then) * 100;

    /// <summary>Waits until OpenGL has really drawn all that it was asked to.</summary>
    public static unsafe void FinishDrawing()
    {
        if (SDL_GL_GetCurrentContext() != null)
            ((delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish"u8))();
    }

    public static void Report(string name, params IEnumerable<double> values) => Console.WriteLine(
        string.Join('\t', values.Select(v => v.ToString(CultureInfo.InvariantCulture)).Prepend(name)));
}
