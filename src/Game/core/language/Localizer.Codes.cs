/*
 * Translates between languages and their codes through one table, read in both directions.
 * SystemLanguange goes from the device's code to a language, which SetLanguae passes through
 * GetLanguage before loading; LanguageCode and LanguageCodeBaiDu go from a language to a code, and
 * log an error when there is no row.
 */
using static Spider.MySystemLanguage;

namespace Spider;

public sealed partial class Localizer
{
    // Each language's code on a device, and at a machine-translation service.
    static readonly (MySystemLanguage Language, string Device, string Service)[] languageMap =
    [
        (Afrikaans, "af", "afr"), (Arabic, "ar", "ara"), (Basque, "eu", "baq"),
        (Belarusian, "be", "bel"), (Bulgarian, "bg", "bul"), (Catalan, "ca", "cat"),
        (Czech, "cs", "cs"), (Danish, "da", "dan"), (Dutch, "nl", "nl"),
        (English, "en", "en"), (Estonian, "et", "est"), (Faroese, "fo", "fao"),
        (Finnish, "fi", "fin"), (French, "fr", "fra"), (German, "de", "de"),
        (Greek, "el", "el"), (Hebrew, "he", "heb"), (Hungarian, "hu", "hu"),
        (Icelandic, "is", "ice"), (Indonesian, "id", "id"), (Italian, "it", "it"),
        (Japanese, "ja", "jp"), (Korean, "ko", "kor"), (Latvian, "lv", "lav"),
        (Lithuanian, "lt", "lit"), (Norwegian, "no", "nor"), (Polish, "pl", "pl"),
        (Portuguese, "pt", "pt"), (Romanian, "ro", "rom"), (Russian, "ru", "ru"),
        (SerboCroatian, "sr", "sec"), (Slovak, "sk", "sk"), (Slovenian, "sl", "slo"),
        (Spanish, "es", "spa"), (Swedish, "sv", "swe"), (Thai, "th", "th"),
        (Turkish, "tr", "tr"), (Ukrainian, "uk", "ukr"), (Vietnamese, "vi", "vie"),
        (ChineseSimplified, "zh-CN", "zh"), (Unknown, "unknown", "auto"), (Hindi, "hi", "hi"),
        (ChineseHK, "zh-HK", "yue"), (ChineseTraditional, "zh-TW", "cht"), (Croatian, "hr", "hrv"),
        (Luxembourgish, "lb", "ltz"), (Malay, "ms", "may"),
    ];

    /// <summary>The language that the device asks for, whether or not it has a table.</summary>
    public static MySystemLanguage SystemLanguange
    {
        get
        {
            // In debug the stored setting decides and the device is not asked; Unknown counts as
            // ChineseSimplified.
            if (DebugButton.ISDEBUG)
            {
                var stored = (MySystemLanguage)DataManager.Instance.SettingLanguage;
                return stored == Unknown ? ChineseSimplified : stored;
            }
            // The first arm that fits wins. Chinese must be settled by country here, because its
            // rows hold codes such as "zh-CN" that a bare "zh" never equals: ("zh", "SG") gives
            // ChineseSimplified. "in" is the older code for Indonesian, whose row has "id". Other
            // countries are ignored, so ("pt", "BR") gives Portuguese, and a code without a row
            // gives Unknown.
            return (DeviceUtility.GetLanguage(), DeviceUtility.GetCountry()) switch
            {
                ("zh", "HK") => ChineseHK,
                ("zh", "TW") => ChineseTraditional,
                ("zh", _) => ChineseSimplified,
                ("in", _) => Indonesian,
                var (code, _) => languageMap
                    .Where(row => row.Device == code)
                    .Select(row => row.Language)
                    .FirstOrDefault(Unknown),
            };
        }
    }

    public static string? LanguageCode(MySystemLanguage language) =>
        Codes(language).Device ?? Missing($"not find {language} LanguageCode");

    public static string? LanguageCodeBaiDu(MySystemLanguage language) =>
        Codes(language).Service ?? Missing($"not find {language} BaiduLanguageCode");

    /// <summary>
    /// Without a matching row, Array.Find returns a default tuple whose strings are null, hence the
    /// nullable types; that null sends the callers on to Missing.
    /// </summary>
    static (MySystemLanguage Language, string? Device, string? Service) Codes(MySystemLanguage language) =>
        Array.Find(languageMap, row => row.Language == language);

    static string? Missing(string error)
    {
        Log.Error(error);
        return null;
    }
}
