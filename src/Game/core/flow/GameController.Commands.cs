namespace Spider;

// What the player can ask for. A command that arrives while cards are under way is dropped; a new deal never is.
public sealed partial class GameController
{
    /// <summary>New-game commands since the launch.</summary>
    public int GameCount { get; set; }

    static bool CanPlay => Game.Instance.CanPlay;

    /// <summary>Drops a dragged run.</summary>
    public void PushRound(Card c) => Command(GameState.PushRound, c);

    /// <summary>Moves a tapped run.</summary>
    public void PushAll(Card c)
    {
        if (Data.SettingTapMove)
            Command(GameState.PushAll, c);
    }

    /// <summary>Lays a card's column out for a peek that has opened or closed.</summary>
    public void Shinrk(Card c) => Command(GameState.Shinrk, c);

    public void AutoPlay()
    {
        if (!CanPlay)
            return;
        UI.uiAutonButton.Show(false);
        gameStateMachine.ChangeState(GameState.AutoPlay);
    }

    public void UseMagic()
    {
        if (!CanPlay)
            return;
        UI.uIMagicButton.Show(true);
        gameStateMachine.ChangeState(GameState.Magic);
    }

    /// <summary>Deals a stock row, unless a column is empty and the rules forbid that.</summary>
    public void SendStandby()
    {
        if (!CanPlay)
            return;

        var game = Game.Instance;
        bool hasEmptyColumn = game.ghs.Any(column => column.Count == 0);
        if (hasEmptyColumn && !Data.SettingUnrestrictedDeal)
        {
            game.NullGHHint();
            return;
        }
        if (hasEmptyColumn)
            game.toEmptyCount++;
        gameStateMachine.ChangeState(GameState.SendStandby);
    }

    public void Undo()
    {
        if (CanPlay && Game.Instance.actions.Count > 0)
            gameStateMachine.ChangeState(GameState.Undo);
    }

    public void NewWinGame() => NewGame(Game.Instance.NewWinGame, DataManager.GameMode.Win);

    public void NewRandomGame() => NewGame(Game.Instance.NewRandom, DataManager.GameMode.Random);

    public void NewDailyGame(int index) => NewGame(() => Game.Instance.NewWinGame(index), DataManager.GameMode.Daily);

    /// <summary>Deals the same cards again, in the same mode.</summary>
    public void Replay() => StartDeal(() =>
    {
        Game.Instance.Replay();

        // The mode stays as it was, but a win has hidden its label.
        UI.uiModeTip.Show(true);
    });

    void Command(GameState id, Card card)
    {
        if (!CanPlay)
            return;
        gameStateMachine.GetState<GameCardHandleState>(id)!.card = card;
        gameStateMachine.ChangeState(id);
    }

    void NewGame(Action layOut, DataManager.GameMode mode) => StartDeal(() =>
    {
        Data.FirstRoundAutoHint = false;

        // The old deal is reported as lost under its own mode.
        layOut();
        Data.Mode = mode;
        UI.uiModeTip.UpdateText(mode);
    });

    void StartDeal(Action layOut)
    {
        // A deal whose last run is still in the air is won, not abandoned.
        if (Game.Instance.Playing && Game.Instance.GetCompleteHeap() is null)
            gameStateMachine.ChangeState(GameState.GameWin);

        GameCount++;
        ad.ShowItNewGame();
        Data.DMMSC++;
        layOut();
        gameStateMachine.ChangeState(GameState.InitSendCardState);
        UI.uIMagicButton.Show(false);

        // The last deal's win, its panel and its celebration, are not shown again.
        Scene.ReleaseUnshownPictures();
    }
}
