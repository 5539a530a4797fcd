namespace Spider;

/// <summary>A stock pile: one row of ten cards, of which card k is dealt onto column k.</summary>
public sealed class StandbyHeap : Node, IHeap
{
    const float DealInterval = 0.05f;

    readonly List<Card> list = new(Game.ColumnCount);

    /// <summary>The pile has been dealt.</summary>
    public bool IsNull { get; private set; }

    public IReadOnlyList<Card> List => list;

    public Vector3 Pos(Card? c) => Position;

    public void Push(Card c)
    {
        list.Add(c);
        c.sh = this;
    }

    /// <summary>Deals the row onto the columns.</summary>
    public void Pop()
    {
        IsNull = true;
        foreach (var (card, column) in list.Zip(Game.Instance.ghs))
        {
            card.Front = true;
            column.Push([card]);
        }
    }

    /// <summary>Takes the row back from the columns.</summary>
    public void UndoPush()
    {
        IsNull = false;
        foreach (var (card, column) in list.Zip(Game.Instance.ghs))
        {
            (card.Front, card.gh) = (false, null);
            column.Remove(card);
        }
    }

    public void Clear()
    {
        list.Clear();
        IsNull = false;
    }

    /// <summary>Flies the dealt row out, card after card. It is always animated.</summary>
    public void MoveToGameHeap(bool ani, Action? callBack)
    {
        var game = Game.Instance;
        foreach (var (index, column) in game.ghs.Index())
            game.Work.After(index * DealInterval, () => FlyOnto(column, list[index]));
        game.Work.After((list.Count - 1) * DealInterval + Card.moveTime, callBack);
    }

    /// <summary>Brings the row's cards onto the pile.</summary>
    public void MoveToHeap(bool ani, Action? callBack = null)
    {
        foreach (var card in list)
        {
            card.Rest();
            card.SetColorGray(false);
            card.FilpAni(false);
            card.MoveTo(Position, ani ? Card.moveTime : 0, () => card.PutOn(this));
        }
        if (ani)
            Game.Instance.Work.After(Card.moveTime, callBack);
        else
            callBack?.Invoke();
    }

    void FlyOnto(GameHeap column, Card dealt)
    {
        AndroidAutio.Play(AndroidAutio.DealID);
        Haptics.Deal();
        if (DataManager.Instance.SettingAutoShrink)
            column.FroceShink(true);
        column.ResetCardPos(() =>
        {
            column.SetUnMoveColor();
            dealt.FilpAni(true);
        });

        // Cards of the row that are still in the air pass over the column that has just been lifted.
        list.ForEach(card => card.BringToFront());
    }
}
