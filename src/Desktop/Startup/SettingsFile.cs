using System.Text;
using System.Text.Json;

namespace Spider.Desktop;

/// <summary>Reads settings.json. Every key is optional, and one that is not known is passed over.</summary>
static class SettingsFile
{
    const string ServerAddress = "an address that begins with http:// or https://";
    const string PlainAddress = "one plain mail address, such as help@example.org";

    // What a text with an escape of half a UTF-16 pair is told to be, where its key has no sentence of its own.
    const string WholeText = "a text of whole characters";

    // A legal file is never refused for its depth. The file is read token by token, so that passing over a deep value,
    // even one under a key that is not known, takes time in step with its size.
    static readonly JsonReaderOptions AnyDepth = new() { MaxDepth = int.MaxValue };

    /// <summary>Reads one member's value, on which the reader stands, into what was read so far.</summary>
    /// <param name="name">Null when the member's name does not decode to whole characters.</param>
    delegate T MemberReader<T>(ref Utf8JsonReader json, string? name, T sofar);

    // Settings written by hand take a few hundred bytes; one near this is not a settings file.
    const int MostBytes = 16 << 20;

    /// <summary>The data folder need not have a file, but one that the options name must exist.</summary>
    public static Settings Load(Options options, string dataFolder)
    {
        var path = options.SettingsFile ?? Path.Combine(dataFolder, "settings.json");
        // A folder at the name is refused as a pipe there is, not taken for a missing file.
        if (options.SettingsFile == null && !File.Exists(path) && !Directory.Exists(path))
            return new Settings();
        try
        {
            // The file that the options name is the player's choice, and may be a pipe that is written as it is read.
            return Parse(OwnFile.ReadText(path, MostBytes, mayBePipe: options.SettingsFile != null));
        }
        catch (DamagedFileException error)
        {
            throw new FatalException($"The settings file {path} {error.Reason}.");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new FatalException($"The settings file {path} cannot be read.");
        }
        catch (JsonException error)
        {
            throw new FatalException($"The settings file {path} is not valid JSON at line {error.LineNumber + 1}.");
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            throw new FatalException($"In the settings file {path}, {error.Message}");
        }
    }

    public static Settings Parse(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);

        // A text that is not JSON is called that wherever its fault lies, before any value in it is judged.
        var whole = new Utf8JsonReader(bytes, AnyDepth);
        while (whole.Read())
        {
        }

        var json = new Utf8JsonReader(bytes, AnyDepth);
        json.Read();
        return Members(ref json, "the whole", new Settings(), (ref json, name, settings) => name switch
        {
            "statisticsServer" => settings with { StatisticsServer = Server(ref json, name) },
            "supportServer" => settings with { SupportServer = Server(ref json, name) },
            "storeServer" => settings with { StoreServer = Server(ref json, name) },
            "geolocationServer" => settings with { GeolocationServer = Server(ref json, name) },
            "supportEmail" => settings with { SupportEmail = MailAddress(ref json, name) },
            "meteredNetwork" => settings with { MeteredNetwork = Flag(ref json, name) },
            "ads" => Members(ref json, name, settings, (ref json, name, settings) => name switch
            {
                "formats" => settings with { AdFormats = AdFormats(ref json, bytes) },
                "ids" => settings with { AdIds = Texts(ref json, name, bytes) },
                _ => settings,
            }),
            "remoteConfig" => settings with { RemoteConfig = Texts(ref json, name, bytes) },
            _ => settings,
        });
    }

    /// <summary>Reads each member of the object on which the reader stands, and leaves the reader on its end.</summary>
    /// <remarks>A member that is null counts as left out. What a member's reader left of its value is passed over.
    /// </remarks>
    static T Members<T>(ref Utf8JsonReader json, string name, T seed, MemberReader<T> read)
    {
        if (json.TokenType != JsonTokenType.StartObject)
            throw Wrong(name, "an object");
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            var member = Decoded(ref json);
            json.Read();
            if (json.TokenType != JsonTokenType.Null)
                seed = read(ref json, member, seed);
            json.Skip();
        }

        return seed;
    }

    static string Text(ref Utf8JsonReader json, string name, string whole = WholeText) =>
        json.TokenType == JsonTokenType.String
            ? Decoded(ref json) ?? throw Wrong(name, whole)
            : throw Wrong(name, "a text");

    static bool Flag(ref Utf8JsonReader json, string name) =>
        json.TokenType is JsonTokenType.True or JsonTokenType.False
            ? json.GetBoolean()
            : throw Wrong(name, "true or false");

    static string Server(ref Utf8JsonReader json, string name) =>
        Text(ref json, name, ServerAddress) is var url
        && (url == "" || (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
            ? url
            : throw Wrong(name, ServerAddress);

    static string MailAddress(ref Utf8JsonReader json, string name) =>
        Text(ref json, name, PlainAddress) is var address && (address == "" || MyUtility.IsPlainAddress(address))
            ? address
            : throw Wrong(name, PlainAddress);

    static string[] AdFormats(ref Utf8JsonReader json, byte[] bytes)
    {
        const string name = "ads.formats";
        if (json.TokenType != JsonTokenType.StartArray)
            throw Wrong(name, "a list");
        var formats = new List<string>();
        while (json.Read() && json.TokenType != JsonTokenType.EndArray)
            formats.Add(json.TokenType == JsonTokenType.String ? Text(ref json, name) : RawText(ref json, bytes));
        return [.. formats];
    }

    static Dictionary<string, string> Texts(ref Utf8JsonReader json, string table, byte[] bytes) =>
        Members(ref json, table, new Dictionary<string, string>(), (ref json, name, texts) =>
        {
            var key = name ?? throw Wrong(table, "an object whose names are whole characters");
            texts[key] = json.TokenType == JsonTokenType.String
                ? Text(ref json, $"{table}.{key}")
                : RawText(ref json, bytes);
            return texts;
        });

    /// <summary>The value on which the reader stands, as the file writes it; the reader is left on its end.</summary>
    static string RawText(ref Utf8JsonReader json, byte[] bytes)
    {
        var start = (int)json.TokenStartIndex;
        json.Skip();
        return Encoding.UTF8.GetString(bytes, start, (int)json.BytesConsumed - start);
    }

    /// <summary>The text or name on which the reader stands; null if an escape in it is half a UTF-16 pair.</summary>
    static string? Decoded(ref Utf8JsonReader json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    static FormatException Wrong(string name, string expected) => new($"{name} must be {expected}.");
}
