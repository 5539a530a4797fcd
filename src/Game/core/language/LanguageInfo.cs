using static Spider.MySystemLanguage;

namespace Spider;

/// <summary>Which languages have a string table, and the pictures that differ by language.</summary>
public sealed record LanguageInfo
{
    public const string FilePath = "Language", FileExtension = ".json";
    public const string LanguageInfoSettingsFile = "LanguageInfoSettings";

    public static LanguageInfo Instance => Scene.Current.GetOrCreate<LanguageInfo>();

    public IReadOnlyList<MySystemLanguage> languages { get; init; } =
    [
        English, ChineseSimplified, ChineseTraditional, ChineseHK, Japanese, Korean, German, French,
        Spanish, Portuguese, Italian, Dutch, Polish, Russian, Turkish, Indonesian,
    ];

    public int defaultLanguageIndex { get; init; }

    /// <summary>The keys that the tables are made from, for the tools that make them; the game reads none.</summary>
    public IReadOnlyList<string> keys { get; init; } = [];

    /// <summary>None are shipped: no picture of ours holds words.</summary>
    public IReadOnlyList<Localizer.KeyImage> keyImages { get; init; } = [];

    public MySystemLanguage DefaultLanguage => languages.Count == 0 ? Unknown : languages[defaultLanguageIndex];

    public static string LanguagePath(MySystemLanguage language) =>
        Path.Combine(Device.Current.AssetFolder, FilePath, language + FileExtension);

    /// <summary>The language itself when it has a table, otherwise the default.</summary>
    public MySystemLanguage GetLanguage(MySystemLanguage language) =>
        languages.Contains(language) ? language : DefaultLanguage;
}
