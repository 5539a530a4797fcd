namespace Spider.Desktop;

/// <summary>Work that would hold up a frame, and so waits until the table rests.</summary>
sealed class Housekeeping(SdlWindow window, Scene game)
{
    const int FramesPerTidying = 60, FramesPerTrim = 120;

    readonly ShaderWarmUp warmUp = new(window, game.Edges, Swatches.Others());

    // Loading leaves as much litter as any animation.
    int busyFrames = FramesPerTidying;
    int pictureReleases;

    // A player who never rests must not pile up free pages either, and handing them back is the quick part. The
    // pictures of a celebration or of a finished deal are many megabytes at once, so those go back in the next frame.
    public void NoteBusyFrame()
    {
        bool released = pictureReleases != game.PictureReleases;
        pictureReleases = game.PictureReleases;
        if (++busyFrames % FramesPerTrim == 0 || released)
            NativeHeap.Trim();
    }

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
