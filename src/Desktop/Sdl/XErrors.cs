using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Spider.Desktop;

/// <summary>
/// Keeps the X library from ending the program on its own. By default it ends the process on any failed request,
/// which a broken OpenGL driver causes, and so does another program that destroys the game's window; and it ends the
/// process on a lost connection, after its handler has had its say.
/// </summary>
static unsafe class XErrors
{
    const byte BadWindow = 3, BadDrawable = 9;

    static readonly ConcurrentDictionary<(byte Code, byte Request, byte Minor), bool> Seen = new();
    static bool installed;
    static nuint watched;
    static volatile bool windowGone;

    /// <summary>Told once of each kind of failed request. It may be called on any thread that talks to X.</summary>
    public static Action<string>? Warn { get; set; }

    /// <summary>Saves what is unsaved and ends the program. Without it, the X library ends the program anyway.</summary>
    public static Action? ConnectionLost { get; set; }

    /// <summary>Whether the watched window was destroyed by someone else.</summary>
    public static bool WindowGone => windowGone;

    /// <summary>For the rest of the run, once the X driver has connected.</summary>
    public static void Install()
    {
        if (installed || SDL.SDL3.SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, XErrorEvent*, int>, nint>)
            NativeLibrary.GetExport(x11, "XSetErrorHandler");
        var setIoHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)
            NativeLibrary.GetExport(x11, "XSetIOErrorHandler");
        setHandler(&OnError);
        setIoHandler(&OnLostConnection);
        installed = true;
    }

    /// <summary>From now on, a request that fails because this window no longer exists counts as its end.</summary>
    public static void Watch(nuint window) => (watched, windowGone) = (window, false);

    [UnmanagedCallersOnly]
    static int OnError(nint display, XErrorEvent* error)
    {
        var (code, request, minor) = (error->ErrorCode, error->RequestCode, error->MinorCode);
        if (watched != 0 && error->ResourceId == watched && code is BadWindow or BadDrawable)
            windowGone = true;
        if (Seen.TryAdd((code, request, minor), true))
            Warn?.Invoke($"An X request failed: error {code} of request {request}.{minor} on 0x{error->ResourceId:x}.");
        return 0;
    }

    [UnmanagedCallersOnly]
    static int OnLostConnection(nint display)
    {
        ConnectionLost?.Invoke();
        return 0;
    }

    /// <summary>The X library's report of a failed request, as laid out in memory.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct XErrorEvent
    {
        readonly int type;
        readonly nint display;
        public readonly nuint ResourceId;
        readonly nuint serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
