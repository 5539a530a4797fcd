namespace Spider.Desktop;

/// <summary>The GNU C library's allocator, which serves Skia and the OpenGL driver. Others are left alone.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    const int Kilobyte = 1 << 10, Megabyte = 1 << 20;

    public static void Tune()
    {
        var set = (delegate* unmanaged<int, int, int>)CLibrary.Find("mallopt");
        if (set == null)
            return;

        // A software driver takes and frees some megabytes in each frame. Handing them back each time is slow.
        set(TrimThreshold, 10 * Megabyte);

        // A picture goes back to the system when it is dropped, and small blocks do not scatter over many heaps.
        set(MapThreshold, 96 * Kilobyte);
        set(MostArenas, 2);
    }

    /// <summary>Hands the free pages back to the system.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)CLibrary.Find("malloc_trim");
        if (trim != null)
            trim(0);
    }
}
