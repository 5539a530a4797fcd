namespace Spider;

/// <summary>A foundation slot, which holds one completed run from the King to the Ace.</summary>
public sealed class CompleteHeap : Node, IHeap
{
    readonly List<Card> list = new(Card.Ranks);
    Tween? flight;

    /// <summary>The slot is free.</summary>
    public bool IsNull => list.Count != Card.Ranks;

    /// <summary>The run, King first.</summary>
    public IReadOnlyList<Card> List => list;

    /// <summary>The outline that shows while the slot is free.</summary>
    public Image Outline { get; } = new Image(Pictures.Get("slot_foundation")).Fill();

    /// <summary>The run is flying in.</summary>
    public bool isAni { get; set; }

    /// <summary>The flight has passed the moment at which the card that it uncovered turns up.</summary>
    public bool isFilpAni { get; set; }

    public Vector3 Pos(Card? c) => Position;

    public void Push(List<Card> cards)
    {
        list.AddRange(cards);
        cards.ForEach(card => card.gh = null);
    }

    /// <summary>Gives the run back to a column, also in mid-flight.</summary>
    public void Pop(GameHeap gh)
    {
        gh.Push(list);
        Clear();
    }

    public void Clear()
    {
        EndFlight();
        list.ForEach(card => card.Rest());
        list.Clear();
    }

    /// <summary>Shows every card's face, always at once.</summary>
    public void SetCardFilp(bool ani) => list.ForEach(card => card.FilpAni(false));

    /// <summary>Plays the pop-up of a completed suit over the slot.</summary>
    public void ParticlePlay() => ScoreEffectPool.PlayAdd(Position, list[0].Suit);

    /// <summary>Brings the run onto the slot: in a flight chosen at random, or at once.</summary>
    /// <param name="filp">Called in flight, when the card that the run uncovered should turn up.</param>
    public void MoveToHeap(bool ani, Action? callBack = null, Action? filp = null)
    {
        if (!ani)
        {
            SquareUp();
            callBack?.Invoke();
            return;
        }

        foreach (var card in list)
        {
            card.StopMoving();
            card.SetParentToGF(1);
        }
        isAni = true;
        flight = new RunFlight(this, Turn).Play(RunFlight.RandomKind()).Tagged(TweenIds.Move).OnComplete(Land);

        void Turn()
        {
            filp?.Invoke();
            isFilpAni = true;
        }

        void Land()
        {
            EndFlight();
            SquareUp();
            callBack?.Invoke();
        }
    }

    protected override void OnCreate() => Add(Outline);

    void EndFlight()
    {
        flight?.Kill();
        (flight, isAni, isFilpAni) = (null, false, false);
    }

    void SquareUp()
    {
        foreach (var card in Enumerable.Reverse(list))
            card.MoveTo(Position, 0, () => card.PutOn(this));
    }
}
