namespace Spider.Harness;

// Setting a table up, and playing on it with the pointer.
public sealed partial class GameHarness
{
    public Game Table => Scene.Get<Game>();

    public GameState State => Controller.gameStateMachine.GetCurrentState()!.ID;

    public int Score => Table.Scores;

    public int Moves => Table.Moves;

    /// <summary>What is left of the situation's moves.</summary>
    public Queue<ProofMove> Remaining { get; private set; } = [];

    /// <summary>The ids in every pile as text, with "#" before a face-down card and "|" before a movable run.</summary>
    public string Piles => string.Join('\n', [
        .. Table.ghs.Select(column => $"{Ids(column.UnKnow.Concat(column.UnMove))}|{Ids(column.CanMove)}"),
        .. Table.shs.Select(pile => pile.IsNull ? "" : Ids(pile.List)),
        .. Table.chs.Select(slot => Ids(slot.List))]);

    /// <summary>Starts with a stored game: a deal of ids separated by blanks, and an undo log.</summary>
    public static GameHarness Restore(string deal, string log, int difficulty = 0, HarnessOptions? options = null) =>
        Start((options ?? new HarnessOptions()) with
        {
            Store = prefs =>
            {
                prefs.SetInt(MyString.HAVE_DATA, 1);
                prefs.SetString(MyString.INITIAL_BRAND, deal.Replace(' ', '\n'));
                prefs.SetString(MyString.UNDO_INFO, log);
                prefs.SetInt(MyString.CURRENT_MOVES, log == "" ? 0 : log.Count('\n') + 1);
                prefs.SetInt(MyString.GAMEDATA_DIFFICULT, difficulty);
                prefs.SetInt(MyString.SETTING_DIFFICULTY, difficulty);
                options?.Store?.Invoke(prefs);
            },
        });

    /// <summary>Starts at one of the <see cref="Deals"/>, as a stored game that has just been restored.</summary>
    public static GameHarness Restore(Situation situation, HarnessOptions? options = null)
    {
        var game = Restore(situation.Deal, "", situation.Difficulty, options);
        var moves = game.Remaining = new(ProofMove.ParseAll(situation.Moves));
        while (moves.Count > 0 && !situation.StopWhen(game.Table, moves))
            moves.Dequeue().Apply(game.Table);
        if (game.Moves > 0)
            game.Reload();
        return game;
    }

    /// <summary>Saves the game and restores it, without starting the program again.</summary>
    public void Reload()
    {
        Data.SaveGame();
        Table.DataGame();
        Controller.gameStateMachine.ChangeState(GameState.DataSendCardState);
        Settle();
    }

    /// <summary>Runs until the player can act again, or has won. A completed run may still be flying.</summary>
    public void AwaitTurn() => Until(() => Table.CanPlay || State == GameState.GameWin, seconds: 120);

    /// <summary>Runs until the player can act or has won, and every card is at rest.</summary>
    public void Settle() => Until(
        () => (Table.CanPlay || State == GameState.GameWin)
            && !Tween.AnyPlaying(TweenIds.Move) && !Tween.AnyPlaying(TweenIds.Flip),
        seconds: 120);

    /// <summary>A point on the strip of a card that the cards above it leave free.</summary>
    public static Vector2 Grip(Card card) => card.WorldPosition.XY + new Vector2(0, card.Height / 2 - 0.5f);

    /// <summary>How far the pointer must go to bring a card onto a column.</summary>
    public static Vector2 Way(Card card, GameHeap to)
    {
        // The card trails the pointer by the way that it takes to start a drag.
        var way = (to.Pos(to.Top) - card.WorldPosition).XY;
        return way + Vector2.Normalize(way) * card.Width / 5;
    }

    /// <summary>Drags cards to another column and waits until they rest. By default, as many as fit there.</summary>
    public void Drag(int fromColumn, int toColumn, int? count = null)
    {
        var (from, to) = (Table.ghs[fromColumn], Table.ghs[toColumn]);
        var card = count is { } cards ? from.CanMove[^cards] : from.CanMove.FirstOrDefault(to.CanPush) ?? from.Head!;
        Drag(Grip(card), Grip(card) + Way(card, to));
        Settle();
    }

    public void TapCard(Card card)
    {
        Click(Grip(card));
        Settle();
    }

    public void TapStock() => TapCard(Table.GetStandbyHeap()!.List[^1]);

    public void Play(ProofMove move)
    {
        int before = Moves;
        if (move.IsDeal)
            TapStock();
        else
            Drag(move.From, move.To, move.Count);
        if (Moves == before)
            throw new InvalidOperationException($"{move} was refused; the top panel is {Top}.");
    }

    /// <summary>Plays the next of the <see cref="Remaining"/> moves.</summary>
    public void PlayNext() => Play(Remaining.Dequeue());

    /// <summary>Plays moves such as "d 27a" with the pointer, waving away the wand's offer at a dead end.</summary>
    public void PlayProof(string moves)
    {
        Remaining = new(ProofMove.ParseAll(moves));
        PlayRemaining();
    }

    /// <summary>
    /// Wins the situation, or else an untouched winnable or daily deal. Returns as the win is booked.
    /// </summary>
    public void Win()
    {
        Settle();
        if (Moves == 0)
        {
            string deal = Table.GetInitialBrandStr().Replace('|', ' ');
            Remaining = new(ProofMove.ParseAll(Proofs.For(deal, Data.GameDifficult)));
        }
        if (Remaining.Count > 1)
        {
            while (Remaining.Count > 1)
                Remaining.Dequeue().Apply(Table);
            Reload();
        }
        PlayRemaining();
    }

    static string Ids(IEnumerable<Card> cards) =>
        string.Join(' ', cards.Select(card => (card.Front ? "" : "#") + card.GetId().Text()));

    void PlayRemaining()
    {
        while (Remaining.Count > 0 && Table.Playing)
        {
            if (Top == UIPanelType.magicshow)
                Back();
            PlayNext();
        }
    }
}
