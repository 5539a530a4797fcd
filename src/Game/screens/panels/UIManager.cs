namespace Spider;

/// <summary>The root of everything above the table: the bars, the panel stack, the calendar and the toast.</summary>
public sealed partial class UIManager : Node
{
    const float MessageTime = 2;

    UIDailyPanel? uiDaily;
    UIMessage? uiMessage;

    public UIManager(UIBackgroud background) : base("UI")
    {
        uiBackgroud = background;
        var menu = new UILanMenu(uiBottomPanel.LandscapeButtons, uIMagicButton.btn_lan);
        uiTopPanel = new UITopPanel(uiModeTip.LandscapeLabel);
        Bottom.With(uiModeTip, uIMagicButton, uiBottomPanel);
        Add(UICanvas.With(
            LayerBase.With(new AdaotiveSafeArea(), uiTopPanel, Bottom, menu, uiAutonButton),
            LayerWinAni,
            LayerDaily,
            LayerMaskPanel,
            LayerPanel,
            LayerMessge));
    }

    public static UIManager Instance => Scene.Current.Get<UIManager>();

    public UiCanvas UICanvas { get; } = Kit.Canvas();

    public Node LayerBase { get; } = Layer("Base");

    /// <summary>The portrait layouts' bar, wand button and mode label. A banner raises it.</summary>
    public Node Bottom { get; } = Layer("Bottom");

    public Node LayerWinAni { get; } = Layer("WinAni");

    public Node LayerDaily { get; } = Layer("Daily");

    public Node LayerMaskPanel { get; } = Layer("Mask");

    public Node LayerPanel { get; } = Layer("Panels");

    public Node LayerMessge { get; } = Layer("Message");

    public UIBackgroud uiBackgroud { get; }

    public UITopPanel uiTopPanel { get; }

    public UIBottomPanel uiBottomPanel { get; } = new();

    public UIMagicButton uIMagicButton { get; } = new();

    public UIAutoButton uiAutonButton { get; } = new();

    public UIModeTip uiModeTip { get; } = new();

    /// <summary>The canvas's width in its own units.</summary>
    public float width => UICanvas.Width;

    public float height => UICanvas.Height;

    /// <summary>The height of the banner's strip in canvas units.</summary>
    public float BannerHeight => Ad.GetBannerHeight() / Screen.Height * height;

    public bool IsCreatUiDaily => uiDaily is not null;

    /// <summary>The daily calendar, made on first use.</summary>
    public UIDailyPanel UiDaily
    {
        get
        {
            if (uiDaily is null)
            {
                LayerDaily.Add(uiDaily = ResoucesManager.Instance.DailyPanel());
                AdaptiveElement.ApplyAll(uiDaily);
                uiDaily.ShowGpsButtons(GPSManager.Instance.CanUse);
            }
            return uiDaily;
        }
    }

    static GameAdManager Ad => GameController.Instance.ad;

    public void Init()
    {
        uiTopPanel.Init();
        uiBottomPanel.Init();
        AdaptiveController.Instance.Follow(UpdateBottomCg);
    }

    public void UpdateBottomCg(int layout, float scale) => Bottom.SetShown(layout < AdaptiveController.Landscape);

    public void ShowMessage(string str, float time = MessageTime) =>
        (uiMessage ??= LayerMessge.Add(ResoucesManager.Instance.MessagePanel())).Show(str, time);

    /// <summary>Keeps the pointer from everything but the dragged card; null lifts the lock.</summary>
    public void SetGraphicRaycaster(Card? c)
    {
        UICanvas.BlocksPointer = c is null;
        uiBackgroud.SetRaycastTarget(c is null);
        foreach (var card in Game.Instance.AllCards)
            card.SetRaycastTarget(c is null || card == c);
    }

    protected override void OnCreate() => Scene.Register(this);

    static Node Layer(string name) => new Node(name).Fill();
}
