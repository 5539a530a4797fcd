using System.Collections;
using SkiaSharp;

namespace Spider;

/// <summary>Loads the player's own background or card back, at the start and after each pick.</summary>
public static class OwnPicture
{
    public static string PathOf(string name) => Path.Combine(Device.Current.DataFolder, name);

    /// <summary>A task that decodes a file off the frame's thread and gives the picture to the asset store.</summary>
    /// <param name="ended">Told whether that worked. A failure is logged and changes nothing.</param>
    public static IEnumerator Load(string name, bool isBackground, Action<bool>? ended = null)
    {
        string path = PathOf(name);
        var decoding = Task.Run(() => InPortrait(PictureFile.Read(path, PictureFile.StoredSide)));
        if (Scene.Current.Edges.WaitForPictures)
            Task.WaitAny(decoding);
        while (!decoding.IsCompleted)
            yield return null;

        var store = ResoucesManager.Instance;
        if (decoding.Exception?.InnerException is { } error)
            Log.Error("LoadImage>>>www.error:" + error.Message);
        else if (isBackground)
            store.AddUserBackground(new Sprite(name, decoding.Result), ResoucesManager.BuiltInBackgrounds);
        else
            store.AddUserCardBack(new Sprite(name, decoding.Result), ResoucesManager.BuiltInCardBacks);
        ended?.Invoke(decoding.IsCompletedSuccessfully);
    }

    // A wide picture is stretched to the swapped size, not turned.
    static SKImage InPortrait(SKImage picture)
    {
        if (picture.Width <= picture.Height)
            return picture;
        using (picture)
            return picture.Cut(
                SKRect.Create(picture.Width, picture.Height), new SKSizeI(picture.Height, picture.Width));
    }
}
