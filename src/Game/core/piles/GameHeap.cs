namespace Spider;

/// <summary>A column. From the bottom up: face-down cards, buried face-up cards, and the movable run.</summary>
public sealed partial class GameHeap : Node, IHeap
{
    // A position code is an index with one of these tags in its lowest two bits.
    const int FaceDownTag = 1, FaceUpTag = 2, TagBits = 2, TagMask = 3;

    readonly List<Card> unKnow = [], unMove = [], canMove = [];

    /// <summary>The face-down cards.</summary>
    public IReadOnlyList<Card> UnKnow => unKnow;

    /// <summary>The face-up cards under the movable run.</summary>
    public IReadOnlyList<Card> UnMove => unMove;

    /// <summary>The movable run: the longest descending run of one suit at the top.</summary>
    public IReadOnlyList<Card> CanMove => canMove;

    /// <summary>Every card, from the bottom up.</summary>
    public IEnumerable<Card> Cards => unKnow.Concat(unMove).Concat(canMove);

    public int Count => unKnow.Count + CanMoveAndUnMoveCount;

    public int CanMoveCount => canMove.Count;

    public int CanMoveAndUnMoveCount => unMove.Count + canMove.Count;

    /// <summary>How many cards lie under the movable run.</summary>
    public int BuriedCount => unKnow.Count + unMove.Count;

    public Card? Top => this[Count - 1];

    /// <summary>The highest card of the movable run, which the rest of it lies on.</summary>
    public Card? Head => this[BuriedCount];

    /// <summary>The card at a place counted from the bottom; null outside the column.</summary>
    public Card? this[int index] =>
        index < 0 || index >= Count ? null
        : index < unKnow.Count ? unKnow[index]
        : index < BuriedCount ? unMove[index - unKnow.Count]
        : canMove[index - BuriedCount];

    /// <summary>A card's place counted from the bottom, or −1.</summary>
    public int IndexOf(Card c) =>
        canMove.IndexOf(c) is >= 0 and var inRun ? BuriedCount + inRun
        : unMove.IndexOf(c) is >= 0 and var buried ? unKnow.Count + buried
        : unKnow.IndexOf(c);

    public bool IsCanMove(Card c) => canMove.Contains(c);

    public bool IsUnMove(Card c) => unMove.Contains(c);

    public bool CanPush(Card c) => Top is not { } top || c.IsNameberFrontIt(top);

    /// <summary>Whether the movable run is a whole suit, from King to Ace.</summary>
    public bool CheakCanComplete() => canMove.Count == Card.Ranks;

    /// <summary>A card of the movable run with those above it; any other card alone.</summary>
    public List<Card> GetCards(Card c) => canMove.IndexOf(c) is >= 0 and var index ? canMove[index..] : [c];

    /// <summary>A buried face-up card with all above it; any other card alone.</summary>
    public List<Card> GetCardsByUnMove(Card c) =>
        unMove.IndexOf(c) is >= 0 and var index ? [.. unMove[index..], .. canMove] : [c];

    public void PushByInit(Card c)
    {
        c.gh = this;
        unKnow.Add(c);
    }

    /// <summary>Turns the top card up or down.</summary>
    public void FilpTop(bool front)
    {
        if (Top is not { } top)
            return;
        top.Front = front;
        (front ? unKnow : canMove).Remove(top);
        (front ? canMove : unKnow).Add(top);
    }

    /// <summary>Lays a run on top. Whether that is allowed is the caller's to check.</summary>
    public void Push(List<Card> cards)
    {
        foreach (var card in cards)
            card.gh = this;
        if (canMove.Count > 0 && !cards[0].Continues(canMove[^1]))
            Bury(canMove.Count);
        canMove.AddRange(cards);
    }

    /// <summary>Takes a card of the movable run off with those above it. True when that turned a card up.</summary>
    public bool Remove(Card c)
    {
        int index = canMove.IndexOf(c);
        canMove.RemoveRange(index, canMove.Count - index);
        return Uncover();
    }

    /// <summary>Drops the whole movable run. True when that turned a card up.</summary>
    public bool RemoveByComplete()
    {
        canMove.Clear();
        return Uncover();
    }

    /// <summary>Pulls a buried card out; true when it was face down. <see cref="RebuildRun"/> has to follow.</summary>
    public bool RemoveByMagic(Card c)
    {
        if (unKnow.Remove(c))
            return c.Front = true;
        unMove.Remove(c);
        return false;
    }

    /// <summary>Lengthens the movable run downwards as far as the buried face-up cards carry it on.</summary>
    public void RebuildRun()
    {
        while (unMove.Count > 0 && (canMove.Count == 0 || canMove[0].Continues(unMove[^1])))
        {
            canMove.Insert(0, unMove[^1]);
            unMove.RemoveAt(unMove.Count - 1);
        }
    }

    /// <summary>A card's position code, which tells its place and whether it is face down.</summary>
    public int GetIndex(Card c)
    {
        int index = IndexOf(c);
        if (index >= 0)
            return index << TagBits | (index < unKnow.Count ? FaceDownTag : FaceUpTag);
        Log.Error("erro");
        return -1;
    }

    /// <summary>The card with a position code, or null when there is none.</summary>
    public Card? GetCard(int code)
    {
        int index = code >> TagBits;
        return (code & TagMask) == (index < unKnow.Count ? FaceDownTag : FaceUpTag) ? this[index] : null;
    }

    /// <summary>Buries a card at a position code. True when that is among the face-down cards.</summary>
    public bool Insert(int code, Card c)
    {
        c.gh = this;
        int index = code >> TagBits, tag = code & TagMask;
        switch (tag)
        {
            case FaceDownTag:
                unKnow.Insert(index, c);
                return true;
            case FaceUpTag:
                Bury(Math.Max(0, index - BuriedCount));
                unMove.Insert(index - unKnow.Count, c);
                return false;
            default:
                Log.Error($"eee{tag}");
                return false;
        }
    }

    public void Clear()
    {
        unKnow.Clear();
        unMove.Clear();
        canMove.Clear();
        ClearView();
    }

    void Bury(int count)
    {
        unMove.AddRange(canMove[..count]);
        canMove.RemoveRange(0, count);
    }

    bool Uncover()
    {
        RebuildRun();
        if (canMove.Count > 0 || unKnow.Count == 0)
            return false;
        FilpTop(true);
        return true;
    }
}
