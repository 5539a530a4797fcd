namespace Spider.Desktop;

/// <summary>Work that would hold up a frame, and so waits until the table rests.</summary>
sealed class Housekeeping(SdlWindow window, Scene game)
{
    const int FramesPerTidying = 60;

    readonly ShaderWarmUp warmUp = new(window, game.Edges, Swatches.Others());

    // Loading leaves as much litter as any animation.
    int busyFrames = FramesPerTidying;

    public void NoteBusyFrame() => busyFrames++;

    public void UseRest()
    {
        if (!warmUp.IsDone)
        {
            warmUp.Continue();
        }
        else if (busyFrames >= FramesPerTidying)
        {
            busyFrames = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }
    }
}
