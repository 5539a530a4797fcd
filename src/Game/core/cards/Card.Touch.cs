/*
 * A press stores its position, and travel beyond a threshold turns it into a drag of the card and
 * the run hanging from it. The release either drops that run or counts as a tap, handled
 * differently for a movable card and a buried one; moves go on to GameController. Each release
 * ends in CancelTouch, which sends a run back if IsDrag is still set, so Drop clears the flag
 * before handing the run on.
 */
namespace Spider;

// Turns presses, drags and taps on the card into commands.
public sealed partial class Card : IPointerHandler, IDragHandler
{
    bool touch;
    Vector2 touchPos;

    public bool IsDrag { get; private set; }

    float DragThreshold => Width / 5;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Game.Instance.CanPlay)
            return;
        (touch, touchPos) = (true, pointer.Position);
        Game.Instance.StopHint();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Game.Instance.CanPlay || !IsCanMove)
            return;
        var travel = pointer.Position - touchPos;
        // The run starts with only the travel beyond the threshold: at a width of 100 the
        // threshold is 20, so a travel of 30 moves it by 10 and it does not leap.
        if (IsDrag)
            AnchoredPosition += pointer.Delta;
        else if (travel.Length() > DragThreshold && !gh!.IsUnMoveShow)
            BeginDrag(travel - Vector2.Normalize(travel) * DragThreshold);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A cancelled pointer is no tap, but a drag under way is still dropped. Without CanPlay,
        // CancelTouch below puts the run back.
        if (Game.Instance.CanPlay && (IsDrag || !pointer.Cancelled))
        {
            Game.Instance.Ticking = true;
            if (IsDrag)
                Drop();
            else if (IsCanMove)
                TapRun(gh!);
            else if (gh is not null)
                TapBuried(gh);
        }
        CancelTouch();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!InStandby || !Game.Instance.CanPlay)
            return;
        Game.Instance.ClosePeek()?.ResetCardPos();
        GameController.Instance.SendStandby();
    }

    /// <summary>Forgets the touch. A run that was being dragged goes back to its place at once.</summary>
    public void CancelTouch()
    {
        touch = false;
        if (!IsDrag)
            return;
        EndDrag();
        gh?.ResetCardPos(null, ani: false);
    }

    void BeginDrag(Vector2 jump)
    {
        // The column may still be closing up after a completed run has left it.
        gh!.FinishRelayout();
        Game.Instance.Ticking = IsDrag = true;
        // The rest of the run becomes children of this card, so moving this one carries them all.
        SetParentToGF(0);
        UIManager.Instance.SetGraphicRaycaster(this);
        AnchoredPosition += jump;
        FilpAni(false);
    }

    void EndDrag()
    {
        IsDrag = false;
        UIManager.Instance.SetGraphicRaycaster(null);
    }

    void Drop()
    {
        EndDrag();
        Game.Instance.AutoShrink();
        GameController.Instance.PushRound(this);
    }

    void TapRun(GameHeap column)
    {
        if (column.IsUnMoveShow)
        {
            Game.Instance.ClosePeek();
            GameController.Instance.Shinrk(this);
        }
        else
        {
            GameController.Instance.PushAll(this);
        }
    }

    void TapBuried(GameHeap column)
    {
        var game = Game.Instance;
        // A peek in this same column just passes to the new card; one elsewhere is closed and laid
        // out first.
        if (!column.IsUnMoveShow)
            game.ClosePeek()?.ResetCardPos();
        column.SetUnMoveShow(this);
        GameController.Instance.Shinrk(this);
        column.SetCardColor();

        if (!column.IsUnMove(this) || GameHeap.IsSpread)
            return;
        if (column.CanShink)
        {
            column.Shink();
            game.AutoShrink(except: column);
        }
        else
        {
            AndroidAutio.Play(AndroidAutio.UnMoveID);
            Rotate();
            game.AutoShrink();
        }
    }
}
