using System.Collections;

namespace Spider;

/// <summary>Turns keys, which are the Chinese source texts, into texts of the current language.</summary>
public sealed partial class Localizer() : Node("Localizer")
{
    readonly List<Action> onLanguageChange = [];
    MySystemLanguage currentLanguage = MySystemLanguage.Unknown;
    Dictionary<string, string>? currentLanguaeInfo;
    Routine? loadLanguageCo;

    public static Localizer Intance => Scene.Current.GetOrCreate<Localizer>();

    /// <summary>A table has been loaded.</summary>
    public static bool HasData => Intance.currentLanguaeInfo is not null;

    /// <summary>The language that is loaded, or on its way.</summary>
    public static MySystemLanguage CurrentLanguage => Intance.currentLanguage;

    public static string GetString(string key)
    {
        if (Intance.currentLanguaeInfo is null && CurrentLanguage == MySystemLanguage.Unknown)
            SetLanguae();
        if (Intance.currentLanguaeInfo is not { } table)
            return key;
        if (table.TryGetValue(key, out string? text))
            return text;
        Log.Error("Localizer not key:" + key);
        return $"*{key}*";
    }

    /// <summary>The text of a key with its "{0}" placeholders filled.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> args) =>
        MyString.AppendFormat(GetString(key), args);

    /// <summary>Null when the key has no picture in this language.</summary>
    public static Sprite? GetImage(string key) => LanguageInfo.Instance.keyImages
        .FirstOrDefault(image => image.key == key)?.list
        .FirstOrDefault(image => image.language == LanguageInfo.Instance.GetLanguage(CurrentLanguage))?.sprite;

    /// <summary>Applies the device's language.</summary>
    public static void SetLanguae() => SetLanguae(SystemLanguange);

    public static void SetLanguae(MySystemLanguage language)
    {
        var localizer = Intance;
        language = LanguageInfo.Instance.GetLanguage(language);
        if (language == localizer.currentLanguage)
            return;
        localizer.loadLanguageCo?.Stop();
        localizer.loadLanguageCo = localizer.Run(localizer.Load(language));
    }

    /// <summary>Adds a listener, and calls it at once when a table is loaded.</summary>
    public static void AddOnLanguageChange(Action callback)
    {
        Intance.onLanguageChange.Add(callback);
        if (HasData)
            callback();
    }

    public static void RemoveOnLanguageChange(Action callback)
    {
        if (Scene.Current.Find<Localizer>()?.onLanguageChange is { } listeners
            && listeners.LastIndexOf(callback) is >= 0 and int index)
            listeners.RemoveAt(index);
    }

    IEnumerator Load(MySystemLanguage language)
    {
        currentLanguage = language;
        string path = LanguageInfo.LanguagePath(language);
        var request = Scene.Edges.Web.ReadFile(path);
        yield return request;

        if (ToDictinary(request.Text) is { Count: > 0 } table)
        {
            currentLanguaeInfo = table;
            Scene.TextLanguage = LanguageCode(language)!;
            foreach (var listener in onLanguageChange.ToArray())
                Scene.Guard(listener);
            yield break;
        }

        // The start-up waits for a table, so without one there must be another try or an end.
        Log.Error(request.Error ?? $"{path} holds no texts.");
        if (HasData)
            yield break;
        if (language == LanguageInfo.Instance.DefaultLanguage)
            throw new FatalException($"The language file {path} is missing or damaged.");
        yield return Load(LanguageInfo.Instance.DefaultLanguage);
    }

    public sealed record LanguageImage(MySystemLanguage language, Sprite sprite);

    public sealed record KeyImage(string key, IReadOnlyList<LanguageImage> list);
}
