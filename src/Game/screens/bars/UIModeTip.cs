namespace Spider;

/// <summary>Names the deal's mode: over the bottom bar in portrait, and in the top bar in landscape.</summary>
public sealed class UIModeTip : Node
{
    const string keyWin = "活局模式", keyRandom = "随机模式", keyDaily = "每日挑战模式";
    const float LabelWidth = 264, Rise = 176, Travel = 300;

    readonly Label[] texts = [Caption(), Caption()];
    readonly Slide slide = new(() => new Vector2(IsLeftHand ? Travel : -Travel, 0), () => Vector2.Zero);

    public UIModeTip()
    {
        this.Sized(LabelWidth, 52).With(new Box(Surfaces.Glass).Fill().With(slide, texts[0].Fill(new Insets(20, 0))));
        LandscapeLabel = new Box(Surfaces.Glass).Sized(UICornerPanel.PlateWidth, 60)
            .With(texts[1].Fill(new Insets(20, 0)));
    }

    /// <summary>The label in the top bar. It is no wider than a counter's plate, which hides it whole there.</summary>
    public Node LandscapeLabel { get; }

    static bool IsLeftHand => DataManager.Instance.SettingLeftHandMode;

    public void UpdateText(DataManager.GameMode mode)
    {
        Show(true);
        Write(mode);
    }

    public void Show(bool b) => Alpha = LandscapeLabel.Alpha = b ? 1 : 0;

    public void ShowAni(bool b) => slide.Show(b);

    protected override void OnStart()
    {
        Localizer.AddOnLanguageChange(() => Write(DataManager.Instance.Mode));
        AdaptiveController.Instance.Follow((_, _) =>
        {
            this.Dock(IsLeftHand ? Anchors.BottomRight : Anchors.BottomLeft, IsLeftHand ? -Kit.Gap : Kit.Gap, Rise);
            slide.Place();
        });
    }

    static Label Caption() => new("", 30) { Face = FontFace.Title, Color = Palette.LightBrass, Wrap = false };

    void Write(DataManager.GameMode mode) => texts[0].Text = texts[1].Text = Localizer.GetString(mode switch
    {
        DataManager.GameMode.Win => keyWin,
        DataManager.GameMode.Random => keyRandom,
        _ => keyDaily,
    });
}
