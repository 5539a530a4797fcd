using SkiaSharp;

namespace Spider.Tests;

/// <summary>Answers at once: with a small picture half the time, else with any of the ways that picking ends.</summary>
sealed class AnyPicturePicker(Random random) : IPicturePicker
{
    public Task<PickResult> Pick(PictureRequest request)
    {
        var result = random.Next(2) == 0 ? PickResult.Stored : random.GetItems(Enum.GetValues<PickResult>(), 1)[0];
        if (result == PickResult.Stored)
        {
            using var picture = new SKBitmap(random.Next(1, 60), random.Next(1, 60));
            picture.Erase(SKColors.Teal);
            picture.SavePng(request.Path);
        }
        return Task.FromResult(result);
    }
}
