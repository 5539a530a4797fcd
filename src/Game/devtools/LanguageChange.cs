/*
 * Offers every language except Unknown as a button in a scrolling column, which starts hidden and
 * is filled on first opening. A click sets the localizer's language and stores its number in the
 * settings. Each button also listens for language changes, so a change made elsewhere greys out
 * the right one too.
 */
namespace Spider;

/// <summary>The developer panel's list of every language. It is filled when it is first needed.</summary>
public sealed class LanguageChange : Node
{
    const float ListWidth = 340, ListHeight = 568, Padding = 16;

    readonly Stack connect = Kit.Column(DevTools.Spacing);

    public LanguageChange() : base("LanguageChange") =>
        this.Sized(ListWidth, ListHeight).Inactive().On(DevTools.Backdrop())
            .Add(Kit.Scrolling(new ScrollView(connect)).Fill(new Insets(Padding, Padding, 2.5f * Padding, Padding)));

    public bool IsShow => Active;

    public void Swith(bool isOpen)
    {
        // The column's own child count marks it as filled, so later openings reuse the buttons.
        if (isOpen && connect.Children.Count == 0)
        {
            foreach (var language in Enum.GetValues<MySystemLanguage>().Except([MySystemLanguage.Unknown]))
                connect.Add(new LanguageButton()).Initialization(language);
        }
        Active = isOpen;
    }
}

/// <summary>One language of that list. The current one is greyed out.</summary>
public sealed class LanguageButton : Button
{
    readonly Label text = DevTools.Caption("");
    MySystemLanguage? language;

    public LanguageButton() => DevTools.Face(this, text).Height = DevTools.RowHeight;

    public void Initialization(MySystemLanguage lan)
    {
        // A second pass would leave two click handlers and two language listeners on one button,
        // so it is refused with a warning.
        if (language is not null)
        {
            Log.Warning($"The button for {language} has been set up already.");
            return;
        }
        language = lan;
        Name = text.Text = lan.ToString();
        Clicked += () =>
        {
            Localizer.SetLanguae(lan);
            DataManager.Instance.SettingLanguage = (int)lan;
        };
        Localizer.AddOnLanguageChange(OnLanguageChange);
    }

    public void OnLanguageChange() => Interactable = language != Localizer.CurrentLanguage;
}
