using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;

namespace Spider.Engine;

/// <summary>
/// An open file of art: a zip of WebP pictures with "sprites.json". Its sprites outlive it, and read their pictures from
/// the file again whenever they are decoded, which keeps the compressed bytes out of memory.
/// </summary>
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
        string entry = name + ".webp";
        Span<byte> start = stackalloc byte[4];
        using (var stream = Entry(zip, entry).Open())
        {
            if (stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length
                || !start.SequenceEqual("RIFF"u8))
                throw new InvalidDataException($"{name} is not a picture.");
        }
        string file = path; // so that the sprite does not keep the bundle alive
        return new Sprite(name, () => ReadAgain(file, entry), size, density);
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
        var entry = Entry(zip, name);
        using var stream = entry.Open();
        byte[] bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    static ZipArchiveEntry Entry(ZipArchive zip, string name) =>
        zip.GetEntry(name) ?? throw new InvalidDataException($"{name} is missing.");

    /// <summary>
    /// An entry's bytes, in native memory. Opening the file takes a fraction of a millisecond. Null when the file has
    /// gone or changed since, which leaves the picture blank.
    /// </summary>
    static SKData? ReadAgain(string path, string name)
    {
        try
        {
            using var zip = ZipFile.OpenRead(path);
            var entry = Entry(zip, name);
            using var stream = entry.Open();
            return SKData.Create(stream, entry.Length);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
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
