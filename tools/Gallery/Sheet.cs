namespace Spider.Gallery;

/// <summary>Screenshots in rows, shrunk to one width, to be judged by eye.</summary>
sealed class Sheet(int width) : IDisposable
{
    const int Gap = 6;

    readonly List<(SKImage Shot, SKRect Place)> shots = [];
    float x = Gap, y = Gap, bottom;

    /// <summary>Adds the game's present frame, at its own size or at one that fits this many in a row.</summary>
    public void Add(GameHarness game, int? perRow = null)
    {
        using var frame = game.Host.Front.Capture();
        float shotWidth = (width - Gap) / perRow - Gap ?? frame.Width;
        if (x + shotWidth > width)
            (x, y) = (Gap, bottom + Gap);
        var place = SKRect.Create(x, y, shotWidth, MathF.Round(shotWidth * frame.Height / frame.Width));
        shots.Add((SKImage.FromBitmap(frame), place));
        (x, bottom) = (place.Right + Gap, Math.Max(bottom, place.Bottom));
    }

    public void Save(string name)
    {
        using var sheet = new SKBitmap(width, (int)bottom + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (shot, place) in shots)
            canvas.DrawImage(shot, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        string path = Path.Combine(Repository.Root, "artifacts", "gallery", name + ".png");
        sheet.SavePng(path);
        Console.WriteLine(path);
    }

    public void Dispose() => shots.ForEach(shot => shot.Shot.Dispose());
}
