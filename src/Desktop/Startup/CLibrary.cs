using System.Runtime.InteropServices;

namespace Spider.Desktop;

/// <summary>The functions of the GNU C library that the runtime does not offer.</summary>
static class CLibrary
{
    /// <summary>The address of a function; 0 where there is no such library, as on other systems.</summary>
    public static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, function, out nint address)
            ? address
            : 0;
}
