namespace Spider;

// Where the column's cards lie, how they are coloured, and how they get there.
public sealed partial class GameHeap
{
    const int FewestToShink = 6;

    // Canvas units that the bars take from the columns.
    const float BottomBarUnits = 157, TwoRowBarUnits = 350;

    readonly List<Card> unMoveShow = [];
    readonly List<Tween> rbTweeners = [];
    Action? rbCallBack;
    bool isShink;

    /// <summary>Whether the columns are spaced for landscape or two rows, where buried runs can be peeked at.</summary>
    public static bool IsSpread => AdaptiveController.Instance.IsLandscape || DataManager.Instance.SettingColumnLayout;

    /// <summary>The outline that shows while the column is empty.</summary>
    public Image Outline { get; } = new(Pictures.Get("slot_column")) { Size = default };

    /// <summary>Whether the column has enough face-up cards to be compressed.</summary>
    public bool CanShink => CanMoveAndUnMoveCount >= FewestToShink;

    /// <summary>Whether the column is compressed.</summary>
    public bool IsShink => isShink && CanShink;

    /// <summary>Whether a buried run is being peeked at.</summary>
    public bool IsUnMoveShow => unMoveShow.Count > 0;

    /// <summary>The pixels from the column's top edge down to the bottom bar.</summary>
    public float PlayLength => RoomBelow - TableMetrics.Current.Tall(BottomBarUnits) + Height / 2;

    float RoomBelow => Screen.Height / 2f + Y - TableMetrics.Current.Banner;

    /// <summary>Where a card lies; for any other card or none, the next free place.</summary>
    public Vector3 Pos(Card? c) =>
        PlaceOf(Spacing(), c is not null && IndexOf(c) is >= 0 and var index ? index : Count);

    /// <summary>Shows the side of the top card that is up.</summary>
    public void FilpTopAni(bool ani) => Top?.FilpAni(ani);

    /// <summary>Shows the side of every card that is up.</summary>
    public void SetCardFilp(bool ani)
    {
        foreach (var card in Cards)
            card.FilpAni(ani);
    }

    public void SetCanMoveColor() => canMove.ForEach(card => card.SetColorGray(false));

    public void SetUnMoveColor() => unMove.ForEach(card => card.SetColorGray(!unMoveShow.Contains(card)));

    /// <summary>Lights the movable run, or the peeked one while there is one, and greys the other faces.</summary>
    public void SetCardColor()
    {
        SetUnMoveColor();
        canMove.ForEach(card => card.SetColorGray(IsUnMoveShow));
    }

    /// <summary>Toggles the compression.</summary>
    public void Shink() => FroceShink(!IsShink);

    /// <summary>Compresses the column or opens it out.</summary>
    public void FroceShink(bool shink)
    {
        bool was = IsShink;
        isShink = shink && CanShink;
        if (IsShink != was)
            ResetCardPos();
    }

    /// <summary>
    /// Peeks at the buried run round a card. A card that is peeked already, or any other, ends the peek.
    /// </summary>
    public void SetUnMoveShow(Card? c)
    {
        bool wasPeeked = c is not null && unMoveShow.Contains(c);
        unMoveShow.Clear();
        if (c is null || !IsSpread || !IsUnMove(c))
            return;
        if (wasPeeked)
        {
            SetCardColor();
            return;
        }

        int first = unMove.IndexOf(c), last = first;
        while (first > 0 && unMove[first].Continues(unMove[first - 1]))
            first--;
        while (last < unMove.Count - 1 && unMove[last + 1].Continues(unMove[last]))
            last++;
        unMoveShow.AddRange(unMove[first..(last + 1)]);
    }

    /// <summary>
    /// Moves every card to its place. The callback runs exactly once: when they have arrived, or when another
    /// animated relayout takes over.
    /// </summary>
    /// <param name="refresh">How many cards at the top show their face at once.</param>
    public void ResetCardPos(Action? callback = null, bool ani = true, int refresh = 0)
    {
        if (!ani)
        {
            MoveCards(0);
            HangCards();
            callback?.Invoke();
            return;
        }

        // The callback that is taken over may itself start a relayout.
        while (rbCallBack is not null)
            RunCallBack();
        KillRelayout();
        rbCallBack = callback;
        MoveCards(Card.moveTime);
        foreach (var card in Cards.TakeLast(refresh))
            card.FilpAni(false);

        // The end has a tween of its own, since any of the cards may be taken away in mid-air.
        rbTweeners.Add(new Sequence().AppendInterval(Card.moveTime).Tagged(TweenIds.Move).OnComplete(() =>
        {
            rbTweeners.Clear();
            HangCards();
            RunCallBack();
        }));
    }

    /// <summary>Sends a relayout that is in flight to its end.</summary>
    public void FinishRelayout()
    {
        foreach (var tween in rbTweeners.ToArray())
            tween.Complete();
    }

    protected override void OnCreate() => Add(Outline);

    void MoveCards(float time)
    {
        float[] spacing = Spacing();
        foreach (var (index, card) in Cards.Index())
        {
            if (card.MoveTo(PlaceOf(spacing, index), time) is { } move)
                rbTweeners.Add(move);
        }
    }

    // Cards that have come since the relayout began are under way to their own places, and stay in the air.
    void HangCards()
    {
        foreach (var card in Cards.Where(card => card.Parent == Game.Instance.GameFront && !card.IsMoving))
            card.PutOn(this);
    }

    void RunCallBack()
    {
        var callback = rbCallBack;
        rbCallBack = null;
        callback?.Invoke();
    }

    void KillRelayout()
    {
        rbTweeners.ForEach(tween => tween.Kill());
        rbTweeners.Clear();
    }

    void ClearView()
    {
        KillRelayout();
        unMoveShow.Clear();
        (rbCallBack, isShink) = (null, false);
    }

    Vector3 PlaceOf(float[] spacing, int index) => Position with { Y = Y - spacing.Take(index).Sum() };

    float[] Spacing()
    {
        var spacing = new ColumnSpacing(unKnow.Count, unMove.Count, canMove.Count);
        if (!IsSpread)
            return spacing.Classic(Height, RoomBelow - Height, IsShink);

        var metrics = TableMetrics.Current;
        float card = Game.Instance.CardSize.Y;
        float length = AdaptiveController.Instance.IsLandscape
            ? RoomBelow - 0.6f * card
            : (metrics.Height - metrics.Banner - metrics.Tall(TwoRowBarUnits)) / 2 - 1.22f * card;
        return spacing.Spread(card, length, IsUnMoveShow ? unMove.IndexOf(unMoveShow[0]) : 0, unMoveShow.Count);
    }
}
