using System.Runtime.InteropServices;

namespace Spider.Desktop;

/// <summary>Tunes the GNU C library's allocator, which serves Skia and the OpenGL driver. Others are left alone.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    const int Megabyte = 1 << 20;

    public static void Tune()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var at))
            return;
        var set = (delegate* unmanaged<int, int, int>)at;

        // A software driver takes and frees some megabytes in each frame; the system should not get them back so soon.
        set(TrimThreshold, 16 * Megabyte);

        // A large picture goes back to the system when it is dropped, and small ones do not scatter over many heaps.
        set(MapThreshold, Megabyte / 2);
        set(MostArenas, 2);
    }
}
