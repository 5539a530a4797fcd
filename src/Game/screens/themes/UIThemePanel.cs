/*
 * Runs the theme page once its nodes are built. Init prices the items, adds the user's own
 * pictures and starts following the layout; Open selects the saved choices and the first tab, and
 * Close puts the shelves back to their tops. Each shelf is given one of the toggle handlers, which
 * pass a choice through Apply to Theme.
 */
namespace Spider;

/// <summary>The theme page: backgrounds, card faces and card backs, each on a tab of its own.</summary>
public sealed partial class UIThemePanel : UIPanel
{
    public const string downBtn0 = "downBtn0", downBtn1 = "downBtn1", downBtn2 = "downBtn2";
    public const string addCardBack = "addCardBack", addBackground = "addBackground";

    public override UIPanelType Type => UIPanelType.theme;

    static ResoucesManager Resources => ResoucesManager.Instance;

    static UICoinCount uiCoinCount => UI.GetPanel<UICoinCount>(UIPanelType.coincount);

    public override void Init()
    {
        // An item's place in its shelf is also the index of its price and its unlocking, so
        // reordering thumbnails would move locks to other items. Zip stops at the shorter list: a
        // shelf without a key would get no locks.
        foreach (var (shelf, lockKey) in panels.Zip([MyString.LOCK_BG, MyString.LOCK_CARDFACE, MyString.LOCK_CARDBACK]))
        {
            foreach (var (index, item) in shelf.Items.Index())
                Lock(item, lockKey, index);
        }
        AddUserBackground(Resources.BgSpritesCount);
        AddUserCardBack(Resources.CardBackCount);
        AdaptiveController.Instance.Follow(OnLayoutChange);
    }

    public override void Open()
    {
        Data.OpenedTheme = true;

        // At every opening, since the card-face promotion chooses a style too.
        BgToggleChange(Data.SettingBG);
        CardFrontToggleChange(Data.SettingCardFront);
        CardBackToggleChange(Data.SettingCardBack);

        // Needed even if the first tab is still on, because Close disabled its view and an
        // unchanged toggle would not enable it again.
        OnMenuToggleChange(0, true);
        uiCoinCount.Open();
        base.Open();
    }

    public override void Close()
    {
        // Position 1 is the top, as MoveDown scrolls towards 0. The view is disabled before the
        // arrow is hidden, or the arrow's next update could show it again.
        foreach (var (index, page) in panels.Index())
        {
            (page.View.VerticalPosition, page.View.Enabled) = (1, false);
            ShowDonBtnGo(false, index);
        }
        uiCoinCount.Close();
        uiCoinCount.HideAdd();
        base.Close();
    }

    public override void OnButtonClick(string buttonName)
    {
        // The name's place in the list is the shelf's index: downBtn1 gives 1 and scrolls the card
        // faces. Other names give -1, which fails the pattern.
        if (Array.IndexOf([downBtn0, downBtn1, downBtn2], buttonName) is >= 0 and int page)
            MoveDown(page);
        else if (buttonName == addBackground)
            AddBackgroundClick();
        else if (buttonName == addCardBack)
            AddCardBackClick();
        else
            base.OnButtonClick(buttonName);
    }

    public void OnMenuToggleChange(int index, bool on)
    {
        VibrationController.Vibration(VibrateType.ClickButton1);
        // Both menus are set, so that turning the screen shows the same tab as chosen.
        MenuToggles[index].IsOn = MenuTogglesLan[index].IsOn = on;
        panels[index].Active = panels[index].View.Enabled = on;
    }

    public void ShowDonBtnGo(bool b, int index) => panels[index].Arrow.Show(b);

    public void MoveDown(int index) => panels[index].Arrow.MoveDown();

    public void BgToggleChange(int index) => backgrounds.Choose(index);

    public void CardFrontToggleChange(int index) => faces.Choose(index);

    public void CardBackToggleChange(int index) => backs.Choose(index);

    public void OnBackgroundToggleChange(int index, bool on) => Apply(on, Theme.UseBackground, index);

    public void OnCardFrontToggleChange(int index, bool on) => Apply(on, Theme.UseCardFront, index);

    public void OnCardBackToggleChange(int index, bool on) => Apply(on, Theme.UseCardBack, index);

    /// <summary>Lays a price lock over an item that has yet to be bought.</summary>
    public void Lock(ThemeItem toggle, string lockKey, int index)
    {
        int price = Data.GetResPrice(lockKey, index);
        if (price <= 0)
            return;
        var cover = toggle.AddLock(price);
        cover.Clicked += () => Purchase.Offer(price, Unlock, OfferCoins);

        void Unlock()
        {
            // The unlocking is stored under the same key and index that gave the price. Switching
            // the toggle on then selects the new item.
            cover.Destroy();
            Data.UnLockRes(lockKey, index);
            toggle.IsOn = true;
            UI.GetPanel<UIShowResPanel>(UIPanelType.showres).SetRes(toggle.Picture);
            UI.Open(UIPanelType.showres);
        }
    }

    static void OfferCoins()
    {
        if (Controller.ad.IsRewardLoaded())
            UICoinCount.OfferVideo(() => $"{Localizer.GetString("金币不足")}!\n{UICoinCount.VideoQuestion()}");
        else
            Purchase.Refuse();
    }

    static void Apply(bool on, Action<int> use, int index)
    {
        // A toggle that goes off reports here too, and acting on it would apply the item being
        // left.
        if (!on)
            return;
        VibrationController.Vibration(VibrateType.ClickButton2);
        use(index);
    }
}
