using System.Collections;
using SkiaSharp;

namespace Spider;

// The player's own background and card back: picking one, and its item after the built-in ones.
public sealed partial class UIThemePanel
{
    const int BGDefaultCount = ResoucesManager.BuiltInBackgrounds, CBDefaultCount = ResoucesManager.BuiltInCardBacks;
    const int CardWidth = 170, CardHeight = 258, ThumbnailDensity = 2;

    /// <summary>The card-shaped thumbnail of a picture's middle.</summary>
    public static Sprite Tailor(Sprite sprite)
    {
        var size = new SKSizeI(CardWidth * ThumbnailDensity, CardHeight * ThumbnailDensity);
        using var picture = sprite.Decode();
        return new Sprite(sprite.Name, picture.Cut(ResoucesManager.CardCrop(picture), size), ThumbnailDensity);
    }

    public void AddBackgroundClick() => GameJava.OpenCam(
        nameof(DonwLoadBackground), Name, GameJava.SelectBackground,
        Math.Min(Screen.Width, Screen.Height), Math.Max(Screen.Width, Screen.Height));

    public void AddCardBackClick() =>
        GameJava.OpenCam(nameof(DonwLoadCardBack), Name, GameJava.SelectCardBack, CardWidth, CardHeight);

    /// <summary>The picker has stored a background.</summary>
    public void DonwLoadBackground() => Run(LoadISprite(ResoucesManager.USER_BG, isBackground: true));

    /// <summary>The picker has stored a card back.</summary>
    public void DonwLoadCardBack() => Run(LoadISprite(ResoucesManager.USER_CB, isBackground: false));

    public IEnumerator LoadISprite(string name, bool isBackground) => OwnPicture.Load(name, isBackground, loaded =>
    {
        if (!loaded)
            UI.ShowMessage(Localizer.GetString("无法使用此图片"));
        else if (isBackground)
            Adopt(backgrounds, BGDefaultCount, OwnBackground(), Theme.UseBackground);
        else
            Adopt(backs, CBDefaultCount, OwnCardBack(), Theme.UseCardBack);
    });

    /// <summary>Adds the player's item when there are more backgrounds than items. True when it did.</summary>
    public bool AddUserBackground(int bgCount) => AddOwnItem(backgrounds, bgCount, OwnBackground);

    /// <summary>Adds the player's item when there are more card backs than items. True when it did.</summary>
    public bool AddUserCardBack(int cbCount) => AddOwnItem(backs, cbCount, OwnCardBack);

    protected override void OnMessage(string message, string argument)
    {
        if (message == nameof(DonwLoadBackground))
            DonwLoadBackground();
        else if (message == nameof(DonwLoadCardBack))
            DonwLoadCardBack();
    }

    static Sprite OwnBackground() => Tailor(Resources.GetBGSprite(BGDefaultCount));

    static Sprite OwnCardBack() => Resources.GetCardBack(CBDefaultCount);

    static bool AddOwnItem(ThemeShelf shelf, int count, Func<Sprite> picture)
    {
        bool isMissing = shelf.Items.Count < count;
        if (isMissing)
            shelf.AddItem(picture());
        return isMissing;
    }

    static void Adopt(ThemeShelf shelf, int index, Sprite picture, Action<int> use)
    {
        if (!AddOwnItem(shelf, index + 1, () => picture))
            shelf.Items[index].Picture = picture;

        // An item that is on already would not tell the table of its new picture.
        if (shelf.Items[index].IsOn)
            use(index);
        else
            shelf.Choose(index);
    }
}
