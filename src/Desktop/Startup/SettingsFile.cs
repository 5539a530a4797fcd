using System.Text.Json;

namespace Spider.Desktop;

/// <summary>Reads settings.json. Every key is optional, and one that is not known is passed over.</summary>
static class SettingsFile
{
    // A legal file is never refused for its depth: a deep value under a key that is not known is passed over.
    static readonly JsonDocumentOptions AnyDepth = new() { MaxDepth = int.MaxValue };

    // Settings written by hand take a few hundred bytes; one near this is not a settings file.
    const int MostBytes = 16 << 20;

    /// <summary>The data folder need not have a file, but one that the options name must exist.</summary>
    public static Settings Load(Options options, string dataFolder)
    {
        var path = options.SettingsFile ?? Path.Combine(dataFolder, "settings.json");
        if (options.SettingsFile == null && !File.Exists(path))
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
        using var json = JsonDocument.Parse(text, AnyDepth);
        var settings = new Settings();
        foreach (var member in Members(json.RootElement, "the whole"))
        {
            settings = member.Name switch
            {
                "statisticsServer" => settings with { StatisticsServer = Server(member) },
                "supportServer" => settings with { SupportServer = Server(member) },
                "storeServer" => settings with { StoreServer = Server(member) },
                "geolocationServer" => settings with { GeolocationServer = Server(member) },
                "supportEmail" => settings with { SupportEmail = MailAddress(member) },
                "meteredNetwork" => settings with { MeteredNetwork = Flag(member) },
                "ads" => Members(member.Value, member.Name).Aggregate(settings, WithAds),
                "remoteConfig" => settings with { RemoteConfig = Texts(member) },
                _ => settings,
            };
        }

        return settings;
    }

    static IEnumerable<JsonProperty> Members(JsonElement value, string name) => value.ValueKind == JsonValueKind.Object
        ? value.EnumerateObject().Where(member => member.Value.ValueKind != JsonValueKind.Null)
        : throw Wrong(name, "an object");

    static string Text(JsonProperty member) =>
        member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : throw Wrong(member.Name, "a text");

    static bool Flag(JsonProperty member) => member.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? member.Value.GetBoolean()
        : throw Wrong(member.Name, "true or false");

    static string Server(JsonProperty member) =>
        Text(member) is var url
        && (url == "" || (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
            ? url
            : throw Wrong(member.Name, "an address that begins with http:// or https://");

    static string MailAddress(JsonProperty member) =>
        Text(member) is var address && (address == "" || MyUtility.IsPlainAddress(address))
            ? address
            : throw Wrong(member.Name, "one plain mail address, such as help@example.org");

    static Settings WithAds(Settings settings, JsonProperty member) => member.Name switch
    {
        "formats" => settings with { AdFormats = AdFormats(member.Value) },
        "ids" => settings with { AdIds = Texts(member) },
        _ => settings,
    };

    static string[] AdFormats(JsonElement formats) => formats.ValueKind == JsonValueKind.Array
        ? [.. formats.EnumerateArray().Select(format => format.ToString())]
        : throw Wrong("ads.formats", "a list");

    static Dictionary<string, string> Texts(JsonProperty table)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (name, value) in Members(table.Value, table.Name).Select(member => (member.Name, member.Value)))
            texts[name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
        return texts;
    }

    static FormatException Wrong(string name, string expected) => new($"{name} must be {expected}.");
}
