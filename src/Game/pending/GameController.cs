/*
 * Starts the game's interface and owns the state machine and the ad component. On start it sets
 * the language, then initialises the UI manager, and picks the layout last.
 */
namespace Spider;

public enum GameState : uint { Init, InitSendCardState, DataSendCardState, FirstSendCardState, Player, PushRound, CompeleAni, SendStandby, GameWin, PushAll, Magic, Undo, Shinrk, AutoPlay }

public sealed class StateMachine
{
    /// <summary>
    /// The answer depends on the argument alone: true for Player and false otherwise, even after
    /// ChangeState.
    /// </summary>
    public bool IsState(GameState id) => id == GameState.Player;
    public void ChangeState(GameState id) { }
}

public sealed class GameController : Node
{
    /// <summary>
    /// Found rather than created, so the controller must have registered itself in OnCreate before
    /// this is read.
    /// </summary>
    public static GameController Instance => Scene.Current.Get<GameController>();
    public StateMachine gameStateMachine { get; } = new();
    public GameAdManager ad { get; } = new();
    public bool HasSsplash => false;
    public DateTime FirstInTime { get; set; }
    public int CoinsCount { get; set; }
    public int MagicCount { get; set; }
    public void Shinrk(Card c) { }
    public void AutoPlay() { }
    public void UseMagic() { }
    public void NewWinGame() { }
    public void NewRandomGame() { }
    public void Replay() { }
    /// <summary>
    /// Landscape gives layout 2, any other shape layout 0.
    /// </summary>
    public void ChangeLayout() => AdaptiveController.Instance.CurrentLayout = Screen.IsLandscape ? 2 : 0;
    protected override void OnCreate() => Scene.Register(this).Add(ad);
    protected override void OnStart()
    {
        Localizer.SetLanguae();
        UIManager.Instance.Init();
        ChangeLayout();
    }
}
