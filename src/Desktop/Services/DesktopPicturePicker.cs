using SkiaSharp;

namespace Spider.Desktop;

/// <summary>Has the player choose a file, then cuts and stores its picture on another thread.</summary>
/// <param name="choose">Shows the file dialog: see <see cref="FileDialog.Open"/>.</param>
public sealed class DesktopPicturePicker(Func<string, string, Task<string?>> choose) : IPicturePicker
{
    const string Extensions = "png;jpg;jpeg;webp";
    const int Quality = 92;

    // The window may grow after the pick, so more detail is kept than was asked for, when the picture has it.
    const float MostDetail = 3, LongestSide = PictureFile.StoredSide;

    // What shows through a picture's transparent parts.
    static readonly SKColor Backing = Palette.Felt.ToSkia();

    Task<PickResult>? picking;

    /// <summary>While one dialog is open, a request for another counts as cancelled.</summary>
    public Task<PickResult> Pick(PictureRequest request) =>
        picking is { IsCompleted: false } ? Task.FromResult(PickResult.Cancelled) : picking = Ask(request);

    async Task<PickResult> Ask(PictureRequest request)
    {
        try
        {
            string? path = await choose(request.Kind, Extensions);
            return path is null ? PickResult.Cancelled : await Task.Run(() => Import(path, request));
        }
        catch (IOException error)
        {
            Log.Warning(error.Message);
            return PickResult.NoPicker;
        }
    }

    static PickResult Import(string path, PictureRequest request)
    {
        var failure = PickResult.Unusable;
        try
        {
            using var picture = PictureFile.Read(path);
            using var cut = Cut(picture, request);
            using var encoded = cut.Encode(SKEncodedImageFormat.Jpeg, Quality);
            failure = PickResult.NotStored;
            AtomicFile.Write(request.Path, encoded.AsSpan());
            return PickResult.Stored;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning(error.Message);
            return failure;
        }
    }

    static SKImage Cut(SKImage picture, PictureRequest request)
    {
        // A square covers a window of either shape. An upright cut would leave a wide one only a blown-up sliver.
        int longer = Math.Max(request.Width, request.Height);
        var asked = request.FillsScreen ? new SKSize(longer, longer) : new SKSize(request.Width, request.Height);
        var part = SKRect.Create(picture.Width, picture.Height).AspectFit(asked);
        float detail = Math.Min(Math.Clamp(part.Height / asked.Height, 1, MostDetail), LongestSide / longer);
        return picture.Cut(part,
            new SKSizeI((int)MathF.Round(asked.Width * detail), (int)MathF.Round(asked.Height * detail)), Backing);
    }
}
