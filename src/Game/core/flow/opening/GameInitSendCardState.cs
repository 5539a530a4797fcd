/*
 * Deals the opening cards on a timer that _OnUpdate advances through four steps: start sound,
 * dealing, landing of the last card, and turning of the column tops. StartGame then hands the turn
 * over. A layout change during the deal jumps straight to StartGame.
 */
namespace Spider;

/// <summary>The opening deal: the cards fly in one by one, and the tops of the columns turn up.</summary>
public sealed class GameInitSendCardState : GamePlayStateBase
{
    readonly float interval;
    float timer;
    int dealt;
    Step step;

    /// <param name="sendCardTime">Seconds until the last card has landed.</param>
    public GameInitSendCardState(float sendCardTime) : base(GameState.InitSendCardState)
    {
        // The last card's flight is taken off first, and the rest is shared among the cards: 2.7
        // seconds left for 54 cards would give 0.05 seconds each.
        interval = (sendCardTime - Card.moveTime) / Game.OpeningCards;
        AdaptiveController.Instance.AddLinser(OnLayChange);
    }

    enum Step
    {
        Starting,
        Dealing,
        Landing,
        Turning,
    }

    protected override void _OnEnter()
    {
        game.Playing = true;
        game.PlacePiles();
        (step, timer, dealt) = (Step.Starting, 0, 0);
    }

    protected override void _OnUpdate()
    {
        // The timer stands still while the ad is showing, so the deal waits for it.
        if (GameController.Instance.ad.IsShowItAD)
            return;
        if (step == Step.Starting)
        {
            AndroidAutio.Play(AndroidAutio.StartID);
            step = Step.Dealing;
        }

        timer += Frame.Delta;
        if (timer < (step == Step.Dealing ? interval : step == Step.Landing ? Card.moveTime : Card.flipTime))
            return;
        // Starting again from zero lets at most one card leave per frame.
        timer = 0;
        if (step == Step.Turning)
        {
            StartGame();
        }
        else if (step == Step.Landing)
        {
            Array.ForEach(game.ghs, column => column.FilpTopAni(true));
            step = Step.Turning;
        }
        else if (dealt < Game.OpeningCards)
        {
            // Cards go out row by row. With ten columns, dealt = 23 gives column 3 and row 2; the
            // column is worked out before dealt++ takes effect.
            DealCard(game.ghs[dealt % Game.ColumnCount], row: dealt++ / Game.ColumnCount);
        }
        else
        {
            step = Step.Landing;
        }
    }

    void DealCard(GameHeap column, int row)
    {
        var card = column[row]!;
        if (row == 0)
            After(Card.moveTime, Haptics.OpeningDeal);
        card.MoveTo(column.Pos(card), Card.moveTime, card.SetParentToGH);
    }

    void StartGame()
    {
        UI.uiBottomPanel.HintButtonDisable(false);
        ToPlayState(true);
        Prompts.AtDealStart();
    }

    // The new layout puts every card in its place, so nothing is left to deal.
    void OnLayChange(int layout, float scale)
    {
        // The listener is never detached, so it must ignore layout changes that come while another
        // state is current.
        if (StateMachine.IsState(ID))
            StartGame();
    }
}
