using SkiaSharp;

namespace Spider;

// The player's own background and card back, which follow the built-in ones.
public sealed partial class ResoucesManager
{
    /// <summary>The names of the two files in the data folder.</summary>
    public const string USER_BG = "userdefined-background", USER_CB = "userdefined_backcard";

    /// <summary>A card's width over its height.</summary>
    public const float CardAspect = 0.66046f;

    Sprite cardBackRim => Atlas("cardback")["rim"];

    /// <summary>The largest card-shaped part round a picture's centre.</summary>
    public static SKRect CardCrop(SKImage picture) =>
        SKRect.Create(picture.Width, picture.Height).AspectFit(new SKSize(CardAspect, 1));

    public void AddUserBackground(Sprite userSpirte, int id) => AddUserBackground(userSpirte, userSpirte, id);

    public void AddUserBackground(Sprite userSpirte, Sprite userSpirteL, int id) =>
        Put(bgSprites, id, new BackgroundSprites(true, userSpirte, userSpirteL));

    /// <summary>Crops a picture to a card's shape and sets it into the frame.</summary>
    public void AddUserCardBack(Sprite userSpirte, int id)
    {
        using var picture = userSpirte.Decode();
        using var rim = cardBackRim.Decode();
        using var surface = SKSurface.Create(new SKImageInfo(rim.Width, rim.Height));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var card = SKRect.Create(rim.Width, rim.Height);

        // The picture must not show outside the frame's rounded corners.
        float margin = rim.Width * 0.03f;
        surface.Canvas.Save();
        surface.Canvas.ClipRect(SKRect.Inflate(card, -margin, -margin));
        surface.Canvas.DrawImage(picture, CardCrop(picture), card, smooth);
        surface.Canvas.Restore();
        surface.Canvas.DrawImage(rim, card, smooth);

        var back = new Sprite(USER_CB, surface.Snapshot(), rim.Width / cardBackRim.Size.X);
        Put(cardBack, id < cardBack.Count ? cardBack.Count - 1 : id, back);
    }

    static void Put<T>(List<T> slots, int id, T item)
    {
        if (id < slots.Count)
            slots[id] = item;
        else
            slots.Add(item);
    }
}
