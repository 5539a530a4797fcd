/*
 * Keeps a portrait and a landscape wand button in step: count, tip, visibility and click are set
 * on both. The portrait one is a child here and slides with the bottom bar, while the landscape
 * one is handed out through btn_lan for another parent. Show decides visibility from two stored
 * counters, which a forced show sets back to zero.
 */
namespace Spider;

/// <summary>The wand button, one copy for each shape. It shows for a while after a wand has been used.</summary>
public sealed class UIMagicButton : Node
{
    const int MostDealsUnused = 7, MostOffersIgnored = 1;
    const float Side = 108, Rise = 176, Travel = 180;

    readonly WandButton portrait = new(), landscape = new();
    readonly Slide slide = new(() => new Vector2(Data.SettingLeftHandMode ? -Travel : Travel, 0), () => Vector2.Zero);

    public UIMagicButton()
    {
        this.Sized(Side, Side).With(portrait.With(slide));
        portrait.Clicked += OnClick;
        landscape.Clicked += OnClick;
        SetMagicCount(Data.MagicCount);
    }

    public Button btn_lan => landscape;

    public bool IsShow => portrait.BlocksPointer;

    static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Both limits are inclusive: counters of 7 and 1 still show the button, while 8 or 2 hides it.
    /// </summary>
    static bool WasUsedLately => Data.DMMSC <= MostDealsUnused && Data.DSCBCM <= MostOffersIgnored;

    /// <summary>Shows it by force because a wand is being used, or else decides by its rule.</summary>
    public void Show(bool force)
    {
        // False does not mean hide. It asks for the rule to be applied again, as UIAutoButton does
        // whenever its own state changes.
        if (force)
        {
            if (Data.IsFirstShowDesktopMagic)
                ShowTips();
            Data.DMMSC = Data.DSCBCM = 0;
        }
        // In portrait with the column layout, the wand gives way once the deal can be finished
        // automatically. A forced show overrides this.
        bool makesWay = Data.SettingColumnLayout && !AdaptiveController.Instance.IsLandscape
            && Game.Instance.CheakCanAuto();
        ShowBoth(force || (WasUsedLately && Game.Instance.Playing && !makesWay));
    }

    public void ShowAni(bool b)
    {
        HideTips();
        slide.Show(b);
    }

    /// <summary>
    /// Only the text is capped: 1000 reads as 999, and zero or less as a plus sign.
    /// </summary>
    public void SetMagicCount(int count) =>
        portrait.Count.Text = landscape.Count.Text = count <= 0 ? "+" : Math.Min(count, 999).Text();

    public void ShowTips()
    {
        portrait.Tip.Show();
        landscape.Tip.Show();
    }

    public void HideTips()
    {
        portrait.Tip.Hide();
        landscape.Tip.Hide();
    }

    public void OnClick()
    {
        // The pattern also fails on null, so a click without a game does nothing.
        if (Game.Instance is not { Playing: true, CanPlay: true } game)
            return;
        VibrationController.Vibration(VibrateType.ClickButton2);
        game.StopHint();
        game.AutoShrink();
        UIManager.Instance.Open(UIPanelType.usemagic);
    }

    protected override void OnStart()
    {
        ShowBoth(WasUsedLately);
        AdaptiveController.Instance.Follow((_, _) =>
        {
            int inwards = Data.SettingLeftHandMode ? 1 : -1;
            // Left-handed, inwards is 1: the button docks bottom left with a positive offset, and
            // its hidden place lies 180 further left. Right-handed mirrors both.
            this.Dock(inwards > 0 ? Anchors.BottomLeft : Anchors.BottomRight, inwards * Kit.Gap * 1.5f, Rise);
            portrait.Tip.PointDown(inwards);
            landscape.Tip.PointDown(inwards);
            // The slide's hidden offset depends on the hand too, so it is placed again after
            // docking.
            slide.Place();
        });
    }

    void ShowBoth(bool shown)
    {
        portrait.SetShown(shown);
        landscape.SetShown(shown);
    }

    sealed class WandButton : Button
    {
        /// <summary>
        /// Count and Tip can be used here because property initializers run before the
        /// constructor's body.
        /// </summary>
        public WandButton() : base("magic") => this.Sized(Side, Side).With(
            new Box(Surfaces.Glass with { Rim = Palette.Brass }).Fill(),
            Kit.Picture("wand", 84),
            new Box(Surfaces.Pill(Palette.LightBrass)).Sized(50, 40).Dock(Anchors.BottomRight, 10, -4)
                .With(Count.Fill(new Insets(4, 0))),
            Tip);

        public Label Count { get; } = new("", 28) { Face = FontFace.Bold, Color = Palette.Ink, Wrap = false };

        public TipBubble Tip { get; } = new("随时点击这里使用魔棒");
    }
}
