using System.Collections;
using SkiaSharp;

namespace Spider;

// Loads the player's own background and card back at the start.
public sealed partial class GameController
{
    const int AfterTheLast = int.MaxValue;

    Routine? backgroundLoad, cardBackLoad;

    /// <summary>The player's own background has been loaded, or there is none to load.</summary>
    public bool LordBgOver => backgroundLoad is { IsRunning: false };

    /// <summary>The player's own card back has been loaded, or there is none to load.</summary>
    public bool LordCBOver => cardBackLoad is { IsRunning: false };

    public void LoadUserBg() => backgroundLoad = Run(LoadPicture(
        ResoucesManager.USER_BG, sprite => ResoucesManager.Instance.AddUserBackground(sprite, AfterTheLast)));

    public void LoadUserCB() => cardBackLoad = Run(LoadPicture(
        ResoucesManager.USER_CB, sprite => ResoucesManager.Instance.AddUserCardBack(sprite, AfterTheLast)));

    IEnumerator LoadPicture(string file, Action<Sprite> add)
    {
        string path = Path.Combine(Device.Current.DataFolder, file);
        if (!File.Exists(path))
            yield break;
        var read = Scene.Edges.Web.ReadFile(path);
        yield return read;

        if (Upright(file, read.Bytes) is { } sprite)
            add(sprite);
        else
            Log.Error($"LoadImage>>>www.error:{read.Error ?? $"{path} is not a picture."}");
    }

    // A picture that is wider than tall is stretched to the swapped proportions, not turned.
    static Sprite? Upright(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        using var picture = codec is null ? null : SKBitmap.Decode(codec);
        if (picture is null)
            return null;
        var size = new SKSizeI(Math.Min(picture.Width, picture.Height), Math.Max(picture.Width, picture.Height));
        using var upright = picture.Resize(size, SKSamplingOptions.Default);
        return new Sprite(name, SKImage.FromBitmap(upright));
    }
}
