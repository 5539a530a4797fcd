using System.Globalization;

namespace Spider;

/// <summary>Keeps the label it is on in the chosen language. With no key, the label's own text is the base.</summary>
public class LocalizerText(string key = "") : Component
{
    AppendString beforeString, followString;
    AppendString[] insertStrings = [];
    StringCase stringCase;

    public enum StringCase
    {
        None,
        ToUpper,
        ToLower,
    }

    /// <summary>A last filter over the finished text.</summary>
    public Func<string, string>? ChangeCallback { get; set; }

    public Label? Text => Node as Label;

    public StringCase Case
    {
        get => stringCase;
        set
        {
            stringCase = value;
            OnLanguageChange();
        }
    }

    public virtual void OnLanguageChange()
    {
        if (Text is not { } label)
            return;
        string text = key == "" ? label.Text : Localizer.GetString(key);
        if (insertStrings.Length > 0)
            text = MyString.AppendFormat(text, [.. insertStrings.Select(insert => insert.ToString())]);
        text = InCase($"{beforeString}{text}{followString}", stringCase);
        label.Text = text != "" && ChangeCallback is not null ? ChangeCallback(text) : text;
    }

    public void SetKey(string newKey) => SetStrings(newKey, beforeString, followString, insertStrings);

    public void SetStrings(AppendString before, AppendString follow, AppendString[] inserts) =>
        SetStrings(key, before, follow, inserts);

    public void SetStrings(string newKey, AppendString before, AppendString follow, AppendString[] inserts)
    {
        (key, beforeString, followString, insertStrings) = (newKey, before, follow, inserts);
        OnLanguageChange();
    }

    public void SetStrings(string before, string follow, params string[] inserts) =>
        Set(key, false, before, follow, inserts);

    /// <summary>The pieces are keys.</summary>
    public void SetStrings_2Key(string before, string follow, params string[] inserts) =>
        Set(key, true, before, follow, inserts);

    public void SetKeyStrings(string newKey, string before, string follow, params string[] inserts) =>
        Set(newKey, false, before, follow, inserts);

    public void SetKeyStrings_2Key(string newKey, string before, string follow, params string[] inserts) =>
        Set(newKey, true, before, follow, inserts);

    public void SetKeyNullString(string newKey) => SetStrings(newKey, AppendString.Empty, AppendString.Empty, []);

    /// <summary>Shows a text as it is, in every language.</summary>
    public void SetText(string text)
    {
        Text?.Text = text;
        stringCase = StringCase.None;
        SetKeyNullString("");
    }

    // From creation rather than the start, so that a panel can measure its texts as soon as it is made.
    protected override void OnCreate()
    {
        if (Text is null)
            Log.Error("MaskableGraphic Type error");
        Localizer.AddOnLanguageChange(OnLanguageChange);
    }

    protected override void OnDestroy() => Localizer.RemoveOnLanguageChange(OnLanguageChange);

    static string InCase(string text, StringCase wanted) => wanted switch
    {
        StringCase.ToUpper => text.ToUpper(CultureInfo.GetCultureInfo(Scene.Current.TextLanguage)),
        StringCase.ToLower => text.ToLower(CultureInfo.GetCultureInfo(Scene.Current.TextLanguage)),
        _ => text,
    };

    void Set(string newKey, bool areKeys, string before, string follow, string[] inserts)
    {
        SetStrings(newKey, Piece(before), Piece(follow), [.. inserts.Select(Piece)]);

        AppendString Piece(string text) => new(areKeys, text);
    }

    /// <summary>A piece before, after or inside the text: literal, or a key to translate.</summary>
    public readonly record struct AppendString(bool isKey, string? value, StringCase stringCase = StringCase.None)
    {
        public static AppendString Empty => default;

        public override string ToString() =>
            string.IsNullOrEmpty(value) ? "" : InCase(isKey ? Localizer.GetString(value) : value, stringCase);
    }
}
