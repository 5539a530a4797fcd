/*
 * Offers four wares: one wand for a video and three bundles for coins. A button's name leads
 * OnButtonClick to WatchVideo or to the matching Offer, and both ways end in Deliver. Deliver adds
 * the wands and calls UseWandOrOpen, which closes the panels and uses one. The wand and coin
 * counters are held for as long as the shop is open.
 */
namespace Spider;

/// <summary>Sells wands for coins, or gives one for a video. One of the new wands is used at once.</summary>
public sealed class UIMagicShop : UIScrollRectPanel
{
    public const string video1 = "video1", buy1 = "buy1", buy6 = "buy6", buy12 = "buy12";

    /// <summary>
    /// Each name is both the button's name and the key that OnButtonClick looks up. A wand costs 99
    /// coins alone, about 83 in the six and about 75 in the twelve.
    /// </summary>
    static readonly Offer[] Offers =
        [new(buy1, "wand", 1, 99), new(buy6, "wands6", 6, 499), new(buy12, "wands12", 12, 899)];

    readonly Grid shelf = new(4, new Vector2(340, 470), new Vector2(Kit.Gap)) { FitContent = true };

    public UIMagicShop()
    {
        // The video ware has no price, so it stands outside Offers and has its own branch in
        // OnButtonClick.
        shelf.Add(Ware("wand", 1, Kit.Button(video1, "免费", Tone.Quiet, "video")));
        foreach (var offer in Offers)
        {
            var price = Kit.Value(44);
            price.Text = offer.Price.Text();
            var buy = Kit.Button(offer.Name, price, picture: Kit.Picture("coin", 64));
            shelf.Add(Ware(offer.Picture, offer.Wands, buy));
        }
        scrollRect.Content.With(Kit.Paragraph("魔棒会找出你需要的牌，让牌局继续。", Kit.SmallSize).Tinted(Palette.Muted), shelf);
        Add(Kit.Window("魔棒商店", 0, 0, Kit.Scrolling(scrollRect))).Add(
            new AdaptiveElement(AdaptiveElement.Portrait(Kit.DialogWidth, 1264), AdaptiveElement.Landscape(1532, 730)));
    }

    public override UIPanelType Type => UIPanelType.magicshop;

    /// <summary>Closes the panels and uses a wand, or opens the shop when there is none.</summary>
    public static void UseWandOrOpen()
    {
        if (Controller.MagicCount <= 0)
        {
            UI.Open(UIPanelType.magicshop);
            return;
        }
        UI.CloseAll();
        Controller.UseMagic();
    }

    /// <summary>
    /// The four wares make one row in landscape and two rows of two in portrait. Only the cell's
    /// width changes; its height stays 470.
    /// </summary>
    public override void Init() => AdaptiveController.Instance.Follow((_, _) =>
        (shelf.Columns, shelf.Cell) = AdaptiveController.Instance.IsLandscape
            ? (4, shelf.Cell with { X = 340 })
            : (2, shelf.Cell with { X = 380 }));

    /// <summary>
    /// The counters count their holders, so each Open here needs its match in Close, or a plate
    /// would stay on the screen.
    /// </summary>
    public override void Open()
    {
        UI.GetPanel(UIPanelType.magiccount).Open();
        UI.GetPanel(UIPanelType.coincount).Open();
        base.Open();
    }

    public override void Close()
    {
        UI.GetPanel(UIPanelType.magiccount).Close();
        UI.GetPanel(UIPanelType.coincount).Close();
        base.Close();
    }

    public override void OnButtonClick(string buttonName)
    {
        // Array.Find gives null for a name that is not on sale, and such a button goes on to the
        // base class.
        if (buttonName == video1)
            WatchVideo();
        else if (Array.Find(Offers, offer => offer.Name == buttonName) is { } offer)
            Purchase.Offer(offer.Price, () => Deliver(offer.Wands), Purchase.Refuse);
        else
            base.OnButtonClick(buttonName);
    }

    static void WatchVideo()
    {
        if (!Controller.ad.IsRewardLoaded())
        {
            UI.ShowMessage(Localizer.GetString("广告未加载"));
            return;
        }
        // The wand is delivered only from the video's finished callback. The message comes after
        // Deliver, which has closed the panels by then.
        RewardVideo.Play(MyAnalytics.RewardAdType.magic, () =>
        {
            Deliver(1);
            UI.ShowMessage(Localizer.GetString("获得魔棒：您已看完视频"));
        });
    }

    static void Deliver(int wands)
    {
        // The wands are added first, so that UseWandOrOpen finds one to use instead of opening the
        // shop again.
        Controller.MagicCount += wands;
        UseWandOrOpen();
    }

    static Box Ware(string picture, int wands, Button button)
    {
        var count = Kit.Value(56, FontFace.Title).Tinted(Palette.LightBrass);
        count.Text = $"× {wands.Text()}";
        return new Box(Surfaces.Well).With(
            Kit.Halo(320).At(0, 100),
            Kit.Picture(picture, 220).At(0, 100),
            count.Sized(280, 76).At(0, -54),
            button.Strip(0, 96, Kit.Gap, Kit.Gap));
    }

    sealed record Offer(string Name, string Picture, int Wands, int Price);
}
