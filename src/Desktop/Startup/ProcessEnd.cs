using System.Diagnostics.CodeAnalysis;

namespace Spider.Desktop;

/// <summary>Ends the program at once, whatever its other threads are doing.</summary>
static unsafe class ProcessEnd
{
    /// <summary>
    /// The native libraries tear down their globals at an ordinary exit, under a thread that may still be loading fonts
    /// or pictures with them, which crashes now and then. Ending this way runs none of that. Every file the game keeps
    /// is written beside its target and then moved, so an end at any moment leaves each whole.
    /// </summary>
    [DoesNotReturn]
    public static void Now(int status)
    {
        Console.Out.Flush();
        Console.Error.Flush();
        var end = (delegate* unmanaged<int, void>)CLibrary.Find("_exit");
        if (end != null)
            end(status);
        Environment.Exit(status);
    }
}
