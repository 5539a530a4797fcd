using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;

namespace Spider.Engine;

/// <summary>An open file of art: a zip of WebP pictures with "sprites.json". Its sprites outlive it.</summary>
public sealed class Bundle : IDisposable
{
    readonly string path;
    readonly ZipArchive zip;
    readonly Dictionary<string, (SKSizeI Size, float Density)> index;

    /// <exception cref="FatalException">The file is missing or damaged.</exception>
    public Bundle(string path)
    {
        this.path = path;
        zip = Reading(() => ZipFile.OpenRead(path));
        index = Reading(ReadIndex);
    }

    public bool Contains(string name) => index.ContainsKey(name);

    public Sprite Load(string name) => Reading(() =>
    {
        var (size, density) = index[name];
        byte[] bytes = Read(name + ".webp");
        if (!bytes.AsSpan().StartsWith("RIFF"u8))
            throw new InvalidDataException($"{name} is not a picture.");
        return new Sprite(name, bytes, size, density);
    });

    /// <summary>Every sprite, by name: the bundle as an atlas.</summary>
    public Dictionary<string, Sprite> LoadAll() => index.Keys.ToDictionary(name => name, Load);

    public void Dispose() => zip.Dispose();

    Dictionary<string, (SKSizeI, float)> ReadIndex()
    {
        using var json = JsonDocument.Parse(Read("sprites.json"));
        return json.RootElement.EnumerateObject().ToDictionary(
            sprite => sprite.Name,
            sprite => (
                new SKSizeI(sprite.Value.GetProperty("width").GetInt32(), sprite.Value.GetProperty("height").GetInt32()),
                sprite.Value.GetProperty("density").GetSingle()));
    }

    byte[] Read(string name)
    {
        var entry = zip.GetEntry(name) ?? throw new InvalidDataException($"{name} is missing.");
        using var stream = entry.Open();
        byte[] bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    T Reading<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception cause) when (cause is IOException or InvalidDataException or UnauthorizedAccessException
                                          or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new FatalException($"The art file {path} is missing or damaged.", cause);
        }
    }
}
