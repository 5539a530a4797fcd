namespace Spider;

/// <summary>
/// Turns bundle files into sprites when they are first needed, and names of templates into their builders.
/// </summary>
public sealed partial class ResoucesManager : Component
{
    public const int CardFrontStyles = 5, BuiltInCardBacks = 9, BuiltInBackgrounds = 7;

    const int ShadowIndex = 52, LevelLogos = 27, LevelNumberBgs = 4;

    // Backgrounds up to this one name a picture for both shapes with a prefix.
    const int LastPrefixedBackground = 4;

    readonly List<BackgroundSprites> bgSprites = [.. new BackgroundSprites[BuiltInBackgrounds]];
    readonly Dictionary<int, Sprite[]> cardFronts = [];
    readonly Dictionary<string, Dictionary<string, Sprite>> atlases = [];

    public static ResoucesManager Instance => Scene.Current.Get<ResoucesManager>();

    /// <summary>The folder of the bundles.</summary>
    public string path => Path.Combine(Device.Current.AssetFolder, "Bundle");

    public Sprite cardBackShadow => Atlas("cardback")["shadow"];

    /// <summary>The calendar's crown for a challenge won on its day.</summary>
    public Sprite dayCGold => Pictures.Get("crown_gold");

    /// <summary>The calendar's crown for a challenge won later.</summary>
    public Sprite dayCSilver => Pictures.Get("crown_silver");

    /// <summary>The calendar's mark of the chosen day.</summary>
    public Sprite dayItemC => Pictures.Get("day_chosen");

    public int CardBackCount => cardBack.Count;

    public int BgSpritesCount => bgSprites.Count;

    public Func<UIDailyPanel> DailyPanel => () => new UIDailyPanel();

    public Func<UIMessage> MessagePanel => () => new UIMessage();

    public Func<Node> FloatingWindowPfb => () => Kit.Dialog().Named("FloatingWindow");

    List<Sprite> cardBack => field ??=
        [.. Enumerable.Range(0, BuiltInCardBacks).Select(i => Atlas("cardback")[$"cardback{i}"])];

    /// <summary>Every sprite of a bundle, by name. The file is read once and closed.</summary>
    public IReadOnlyDictionary<string, Sprite> Atlas(string bundle)
    {
        if (!atlases.TryGetValue(bundle, out var atlas))
        {
            using var file = Open(bundle);
            atlases[bundle] = atlas = file.LoadAll();
        }
        return atlas;
    }

    public IReadOnlyDictionary<string, Sprite> LoadPanelRes() => Atlas("panelres");

    public void LoadCardFront(int index) => Faces(index);

    public Sprite GetCardFront(int suit, int number, int mode) =>
        Faces(mode)[OrFirst(suit * Card.Ranks + number, ShadowIndex)];

    public Sprite GetCardShadow(int mode) => Faces(mode)[ShadowIndex];

    public Sprite GetCardBack(int mode) => cardBack[OrFirst(mode, cardBack.Count)];

    public Sprite GetCardBackShadow() => cardBackShadow;

    /// <summary>A background's picture for the window's shape.</summary>
    public Sprite GetBGSprite(int index)
    {
        index = OrFirst(index, bgSprites.Count);
        if (!bgSprites[index].load)
        {
            string name = $"bg{index}";
            var atlas = Atlas(name);
            if (atlas.TryGetValue(name + "L", out var landscape))
                AddUserBackground(atlas[name], landscape, index);
            else
                AddUserBackground(atlas[index <= LastPrefixedBackground ? "n_" + name : name], index);
        }
        return Screen.IsLandscape ? bgSprites[index].Landscape : bgSprites[index].Portrait;
    }

    public Sprite GetLevelLogo(int index) => Pictures.Get($"level_logo{OrFirst(index, LevelLogos)}");

    public Sprite GetLevelNumberBg(int index) => Pictures.Get($"level_badge{OrFirst(index, LevelNumberBgs)}");

    public Sprite? GetDailyItemBg(bool choose) => choose ? dayItemC : null;

    public Sprite GetDailyItemComplete(bool sameDay) => sameDay ? dayCGold : dayCSilver;

    public Func<UIPanelBase> PanelPfb(UIPanelType t) =>
        PanelTemplates.Find(t == UIPanelType.win && DataManager.Instance.IsLevelSystemOn ? "win_new" : t.ToString());

    protected override void OnCreate() => Scene.Register(this);

    // A file that is missing should end the start, not the game that first needs it.
    protected override void OnStart()
    {
        var faces = Enumerable.Range(0, CardFrontStyles).Select(style => $"cardfront{style}");
        var backgrounds = Enumerable.Range(0, BuiltInBackgrounds).Select(index => $"bg{index}");
        foreach (string bundle in faces.Concat(backgrounds).Concat(["cardback", "thumbs", "ads"]))
            Open(bundle).Dispose();
    }

    static int OrFirst(int index, int count) => index >= 0 && index < count ? index : 0;

    Bundle Open(string name) => new(Path.Combine(path, name));

    Sprite[] Faces(int style)
    {
        style = OrFirst(style, CardFrontStyles);
        return cardFronts.TryGetValue(style, out var faces) ? faces : cardFronts[style] = ReadFaces(style);
    }

    Sprite[] ReadFaces(int style)
    {
        using var file = Open($"cardfront{style}");
        return [.. Enumerable.Range(0, ShadowIndex + 1).Select(k => file.Load($"{style}_{k}"))];
    }

    public readonly record struct BackgroundSprites(bool load, Sprite Portrait, Sprite Landscape);
}
