namespace Spider.Engine;

// The copies of pictures that a frame draws from are given up some seconds after they were last shown. When a large
// part of the scene ends at once, such as a celebration, they need not wait that long.
public sealed partial class Scene
{
    /// <summary>Has the next frame give up the copies of the pictures that it does not show.</summary>
    public void ReleaseUnshownPictures() => ReleasesPictures = true;

    /// <summary>True until a frame has given them up.</summary>
    internal bool ReleasesPictures { get; set; }

    /// <summary>How many times a frame has given them up when asked. Their memory is then free to hand back.</summary>
    public int PictureReleases { get; internal set; }
}
