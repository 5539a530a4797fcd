/*
 * Holds two copies of the same five commands, one set for this bar and one handed out for the
 * landscape menu. Taps on either copy end in OnButtonClick, which settles the table before it
 * acts, and dimming, dots and pulses go to both copies through Both. Show slides the bar along
 * with the wand button and the mode tip. OnUpdate keeps the new game button pulsing while no deal
 * is played and no window is open.
 */
namespace Spider;

/// <summary>The portrait button bar, which slides out of the way. It also works the landscape menu.</summary>
public sealed class UIBottomPanel : Stack, IUpdatable
{
    public const string settingButton = "setting", themeButton = "theme", newgameButton = "newgame";
    public const string hintButton = "hint", undoButton = "undo";

    const float BarHeight = 140, Lift = 15, Dimmed = 0.4f, PulseScale = 1.1f, PulseTime = 0.3f;

    static readonly (string Name, string Icon, string Key)[] Commands =
    [
        (settingButton, "settings", "设置"), (themeButton, "theme", "主题"), (newgameButton, "newgame", "新游戏"),
        (hintButton, "hint", "提示"), (undoButton, "undo", "撤销"),
    ];

    // The bar's five from left to right, then the menu's five from bottom to top.
    readonly BarButton[] buttomTransforms =
    [
        .. Commands.Select(command => new BarButton(command.Name, command.Icon, command.Key, inMenu: false)),
        .. Commands.Reverse().Select(command => new BarButton(command.Name, command.Icon, command.Key, inMenu: true)),
    ];

    /// <summary>
    /// Hidden place first, then the shown one. They are functions because the banner's height can
    /// differ between slides: with a banner of 100 the bar hides at -(100 + 140 + 15) = -255 and
    /// rests at 15.
    /// </summary>
    readonly Slide slide =
        new(() => new Vector2(0, -(UI.BannerHeight + BarHeight + Lift)), () => new Vector2(0, Lift));
    readonly Sequence tweenerNewgame = new(), tweenerUndo = new();

    public UIBottomPanel() : base(Axis.Horizontal)
    {
        this.Sized(Kit.ShortSide - 2 * Kit.Gap, BarHeight).Dock(Anchors.Bottom, 0, Lift)
            .With([slide, new EvenText(), .. buttomTransforms[..Commands.Length]])
            .On(new Box(Surfaces.Glass with { Radius = Surfaces.WindowRadius }) { TakesPointer = true });
        slide.Arrived += SetShown;
        foreach (var button in buttomTransforms)
            button.OnTap(VibrateType.ClickButton2, () => OnButtonClick(button.Name));

        // Joined, so both copies pulse at once. The face is scaled and not the button, which
        // leaves the light patch behind it at its size.
        foreach (var button in Both(newgameButton))
            tweenerNewgame.Join(button.Face.TweenScale(PulseScale, PulseTime).Eased(Ease.Linear));
        foreach (var button in Both(undoButton))
            tweenerUndo.Append(button.Face.TweenScale(PulseScale, PulseTime).Eased(Ease.Linear));
        tweenerNewgame.Yoyoed().Reusable();
        tweenerUndo.Yoyoed().Reusable();
    }

    public bool IsShow => slide.IsShow;

    /// <summary>
    /// The slice is a new array, but it holds the same buttons, so dimming and pulsing still reach
    /// them in the menu.
    /// </summary>
    public Node[] LandscapeButtons => buttomTransforms[Commands.Length..];

    static UIManager UI => UIManager.Instance;

    public void Init() => ShowRedPoint(!DailyData.IsTodayChange);

    public void Show() => Show(!IsShow);

    public void Show(bool b)
    {
        UI.uIMagicButton.ShowAni(b);
        UI.uiModeTip.ShowAni(b);
        // Made visible before the slide starts, so that a hidden bar is seen coming in. Input
        // stays off on the way, and slide.Arrived passes the end state to SetShown.
        Alpha = 1;
        SetInput(false);
        slide.Show(b);
        GameController.Instance.ad.RefreshBanner();
    }

    /// <summary>The dot that says today's challenge is still to be won.</summary>
    public void ShowRedPoint(bool b) => Both(newgameButton).ForEach(button => button.RedPoint!.Alpha = b ? 1 : 0);

    public void HintButtonDisable(bool b) => Dim(hintButton, b);

    public void UndoButtonDisable(bool b) => Dim(undoButton, b);

    public void ShowUndoAni(bool b) => Pulse(tweenerUndo, b);

    public void ChangeLeftHandMode()
    {
        bool leftHand = DataManager.Instance.SettingLeftHandMode;
        // Bringing each button to the front in turn leaves the siblings in the order of this loop,
        // so the left-handed order is the mirror of the usual one.
        foreach (var button in leftHand ? buttomTransforms.Reverse() : buttomTransforms)
            button.BringToFront();
        // Keeps the faces upright. UILanMenu turns the menu by 90 on the right and -90 on the
        // left, and a face has -90 of its own: 90 + 0 - 90 = 0, and -90 + 180 - 90 = 0.
        foreach (var button in LandscapeButtons)
            button.Angle = leftHand ? 180 : 0;
    }

    public void OnButtonClick(string buttonName)
    {
        var game = Game.Instance;
        game.StopHint();
        game.AutoShrink();
        ShowUndoAni(false);
        switch (buttonName)
        {
            case settingButton:
                UI.Open(UIPanelType.settings);
                break;
            case themeButton:
                UI.Open(UIPanelType.theme);
                break;
            case newgameButton:
                // During a deal this waits until the player may act; with no deal in play it opens
                // at once.
                if (!game.Playing || game.CanPlay)
                    UI.Open(UIPanelType.newgame);
                break;
            case hintButton:
                game.Hint();
                break;
            case undoButton:
                game.Undo();
                break;
            default:
                Log.Error("button name erro :" + buttonName);
                break;
        }
    }

    public void OnUpdate() => Pulse(tweenerNewgame, !Game.Instance.Playing && !UI.WhetherWindowDisplay);

    /// <summary>
    /// Acts only on a change. OnUpdate calls it over and over, and a Restart each time would hold
    /// the pulse at its first moment. Rewind puts the face back to its starting scale.
    /// </summary>
    static void Pulse(Tween pulse, bool on)
    {
        if (on && !pulse.IsPlaying)
            pulse.Restart();
        else if (!on && pulse.IsPlaying)
            pulse.Rewind();
    }

    void Dim(string name, bool dim) => Both(name).ForEach(button => button.Alpha = dim ? Dimmed : 1);

    /// <summary>
    /// "hint", for example, finds entry 3 in the bar and entry 6 in the menu, whose order is
    /// reversed.
    /// </summary>
    List<BarButton> Both(string name) => [.. buttomTransforms.Where(button => button.Name == name)];
}
