using System.IO.Compression;
using System.Text.Json;

namespace Spider.Art;

/// <summary>Writes a bundle: a zip of one WebP file per sprite and "sprites.json", which gives their sizes.</summary>
static class BundleWriter
{
    // A fixed time keeps an unchanged bundle byte for byte the same.
    static readonly DateTimeOffset Stamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Write(string path, IReadOnlyList<(Picture Picture, SKImage Image)> sprites)
    {
        var encoded = sprites.AsParallel().AsOrdered().Select(s => Encode(s.Image, s.Picture.Quality)).ToList();
        var index = sprites.ToDictionary(
            s => s.Picture.Name,
            s => new { width = s.Image.Width, height = s.Image.Height, density = s.Picture.Density });

        using var zip = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        Add(zip, "sprites.json", JsonSerializer.SerializeToUtf8Bytes(index));
        for (int i = 0; i < sprites.Count; i++)
            Add(zip, sprites[i].Picture.Name + ".webp", encoded[i]);
    }

    static byte[] Encode(SKImage image, int quality)
    {
        using var data = image.Encode(SKEncodedImageFormat.Webp, quality);
        return data.ToArray();
    }

    static void Add(ZipArchive zip, string name, byte[] bytes)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
        entry.LastWriteTime = Stamp;
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}
