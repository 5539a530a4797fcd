using System.Runtime.InteropServices;

namespace Spider.Desktop;

/// <summary>
/// Until it is disposed, an X protocol error no longer ends the process. A broken OpenGL driver causes one, which
/// would leave no chance to fall back to drawing in software.
/// </summary>
sealed unsafe class IgnoredXErrors : IDisposable
{
    readonly delegate* unmanaged<void*, void*> setHandler;
    readonly void* previous;

    public IgnoredXErrors()
    {
        if (SDL.SDL3.SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return;
        setHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
        previous = setHandler((delegate* unmanaged<nint, nint, int>)&Ignore);
    }

    public void Dispose()
    {
        if (setHandler != null)
            setHandler(previous);
    }

    [UnmanagedCallersOnly]
    static int Ignore(nint display, nint error) => 0;
}
