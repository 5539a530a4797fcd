/*
 * Sets up the game's scene and runs its flow through a state machine that holds one object for
 * each state. OnCreate hooks the controller into the scene and copies configured times to the
 * classes that use them; OnStart builds and registers the states and enters Init. From there the
 * states change one another, while OnUpdate forwards frames, watches the screen's size and answers
 * the back command, all of it held off as long as Init is current. The coin and wand properties
 * keep the stored counts and their displays in step.
 */
namespace Spider;

/// <summary>
/// The scene's root controller: drives the flow of the game, and turns the player's commands into states.
/// </summary>
public sealed partial class GameController : Node, IUpdatable, ILateUpdatable, IFixedUpdatable
{
    const string UpdatePath = "/cgi-bin/udp/udp.py";
    const int PausedFrameRate = 1;

    // A landscape screen up to this shape is scaled by its width alone.
    const float WidestSquatScreen = 1.6666667f;

    static readonly TimeSpan SpaceOfTime_1h = TimeSpan.FromHours(1);

    readonly Splash splash = new();
    /// <summary>
    /// The size for which ChangeLayout last asked for a layout. OnUpdate compares it with the
    /// screen to notice a resize or a rotation.
    /// </summary>
    Vector2 ScreenSize;

    public GameController() : base("GameController") => this.Fill().With(ad, splash);

    public static GameController Instance => Scene.Current.Get<GameController>();

    /// <summary>
    /// The frame rate while the game is not paused. OnPause lowers the display to PausedFrameRate
    /// and comes back to this value.
    /// </summary>
    public int targetFrameRate { get; init; } = 60;

    public required float panelAniTime { get; init; }

    public required float cardFlipTime { get; init; }

    public required float cardRotateTime { get; init; }

    public required float cardShakeTime { get; init; }

    /// <summary>
    /// The normal value of Card.moveTime. Automatic completion replaces that with CardAutoMoveTime
    /// on entry and restores this one on exit.
    /// </summary>
    public required float CardMoveTime { get; init; }

    /// <summary>Seconds for a card's move during automatic completion.</summary>
    public required float CardAutoMoveTime { get; init; }

    public required float hintCardMoveTime { get; init; }

    /// <summary>Seconds for the whole opening deal.</summary>
    public required float sendCardTime { get; init; }

    /// <summary>Components that are switched on when the splash closes.</summary>
    public List<Component> Behaviours { get; } = [];

    public StateMachine<StateBase> gameStateMachine { get; } = new();

    /// <summary>The ad placement policy.</summary>
    public GameAdManager ad { get; } = new();

    public GameAdManager AD => ad;

    public bool HasSsplash => !splash.IsDestroyed;

    /// <summary>The time of the first launch.</summary>
    public DateTime FirstInTime { get; set; }

    /// <summary>The time of the first launch that counts for the rating prompt.</summary>
    public DateTime FirstInTime_FB { get; set; }

    /// <summary>
    /// Exactly one hour counts as over. It relies on FirstInTime_FB, which the start-up state fills
    /// in when it counts the launch.
    /// </summary>
    public bool OverSpaceOfTime_1h_FB => Clock.Now - FirstInTime_FB >= SpaceOfTime_1h;

    /// <summary>The stored coins. Setting them also shows them.</summary>
    public int CoinsCount
    {
        get => Data.CoinCount;
        set
        {
            Data.CoinCount = value;
            UI.GetPanel<UICoinCount>(UIPanelType.coincount).UpdateText(CoinsCount);
        }
    }

    /// <summary>The stored wands. Setting them also shows them.</summary>
    public int MagicCount
    {
        get => Data.MagicCount;
        set
        {
            Data.MagicCount = value;
            UI.GetPanel<UIMagicCount>(UIPanelType.magiccount).UpdateText(MagicCount);
            UI.uIMagicButton.SetMagicCount(MagicCount);
        }
    }

    static DataManager Data => DataManager.Instance;

    static UIManager UI => UIManager.Instance;

    /// <summary>
    /// False while Init is current and also before any state has been entered, because the pattern
    /// does not match null.
    /// </summary>
    bool IsStarted => gameStateMachine.GetCurrentState() is { ID: not GameState.Init };

    public void OnUpdate()
    {
        if (!IsStarted)
            return;
        // ChangeLayout stores the new size at once, so a resize asks for one layout and not for
        // another on each frame until it is applied.
        if (ScreenSize != Screen.Size)
            ChangeLayout();
        gameStateMachine.OnUpdate();
        if (Scene.Input.BackWentDown)
            OnBack();
    }

    public void OnLateUpdate() => gameStateMachine.OnLateUpdate();

    public void OnFixedUpdate() => gameStateMachine.OnFixedUpdate();

    /// <summary>Notes the screen's size, and chooses the layout for it on a following frame.</summary>
    public void ChangeLayout()
    {
        ScreenSize = Screen.Size;
        DelayManager.DelayCallBack(0, ApplyLayout);
    }

    /// <summary>Chooses the layout for the screen's shape and the player's hand, now.</summary>
    public static void ApplyLayout()
    {
        int shape = Screen.IsLandscape ? AdaptiveController.Landscape : AdaptiveController.Portrait;
        // The left-handed layout has the number after the right-handed one of the same shape, so
        // each shape takes up two consecutive numbers.
        int layout = shape + (Data.SettingLeftHandMode ? 1 : 0);
        // A landscape aspect of 4:3, about 1.33, takes this branch; 16:9, about 1.78, takes the
        // other.
        if (Screen.IsLandscape && Screen.Aspect <= WidestSquatScreen)
            AdaptiveController.Instance.SetCurrentLayout(layout, 0);
        else
            AdaptiveController.Instance.CurrentLayout = layout;
    }

    public void CloseSplash()
    {
        splash.Destroy();
        Behaviours.ForEach(behaviour => behaviour.Enabled = true);
    }

    protected override void OnCreate()
    {
        Scene.Register(this);
        Scene.Settled += SaveChanges;
        Scene.Settled += TellOfFailedSaves;
        Device.Current.Display.TargetFrameRate = targetFrameRate;
        Device.Current.Display.KeepAwake = true;
        (UIPanel.aniTime, Game.hintCardMoveTime) = (panelAniTime, hintCardMoveTime);
        (Card.flipTime, Card.moveTime) = (cardFlipTime, CardMoveTime);
        (Card.rotateTime, Card.shakeTime) = (cardRotateTime, cardShakeTime);
        UpdateChecker.Instance.Init(Settings.Url(Device.Current.Settings.StatisticsServer, UpdatePath));
        UpdateChecker.Instance.SetUpdateRewardDefault(true);
    }

    protected override void OnStart()
    {
        // The states must be built after OnCreate has set Card.moveTime, because
        // GameInitSendCardState works out its dealing interval from it in its constructor.
        StateBase[] states =
        [
            new GameInitState(), new GameInitSendCardState(sendCardTime), new GameDataSendCardState(),
            new GameFirstSendCardState(), new GamePlayerState(), new GameCardPushRoundState(),
            new GameCompeleAniState(), new GameSendStandbyState(), new GameWinState(), new GameCardPushAllState(),
            new GameCardMagicState(), new GameUndoState(), new GameShinrkState(), new GameAutoPlayState(),
        ];
        Array.ForEach(states, gameStateMachine.RegisterState);
        // Registration has to come first: InitState enters nothing when the id is not in the
        // machine.
        gameStateMachine.InitState(GameState.Init);
    }

    protected override void OnPause(bool paused)
    {
        // A return from pause sets the language again, but not during Init, whose own coroutine
        // sets it.
        Device.Current.Display.TargetFrameRate = paused ? PausedFrameRate : targetFrameRate;
        if (paused)
            mustSave = true;
        else if (IsStarted)
            Localizer.SetLanguae();
    }

    protected override void OnQuit() => mustSave = true;

    void OnBack()
    {
        // The order matters. With no window open, back asks whether to quit. The daily window is
        // tried before the top panel, and UiDaily is read only once IsCreatUiDaily holds. The win
        // and coin panels run their own click handlers instead of being dismissed, so what those
        // handlers do is not skipped.
        if (!UI.WhetherWindowDisplay)
            UI.Confirm(() => Localizer.GetString("您确定要退出吗？"), DeviceUtility.HomeQuit);
        else if (UI.IsCreatUiDaily && UI.UiDaily.IsShow)
            UI.UiDaily.Close();
        else if (UI.GetTop() == UIPanelType.win)
            UI.GetPanel<UIWinPanel>(UIPanelType.win).OnComClick();
        else if (UI.GetTop() == UIPanelType.getcoin)
            UI.GetPanel<UIGetCoinPanel>(UIPanelType.getcoin).OnClick();
        else if (!TopMustBeAnswered())
            UI.Dismiss();
    }

    /// <summary>
    /// True for a top panel that back must leave open. The rules guide counts only during the very
    /// first deal and before its last page; at other times back dismisses it.
    /// </summary>
    bool TopMustBeAnswered() => UI.GetTop() switch
    {
        UIPanelType.update or UIPanelType.reward or UIPanelType.previewthem => true,
        UIPanelType.noviceguide => gameStateMachine.IsState(GameState.FirstSendCardState)
            && !UI.GetPanel<UINoviceGuide>(UIPanelType.noviceguide).IsLastIndex,
        _ => false,
    };
}
