namespace Spider;

/// <summary>One hint: the first card of the run to move, and the column to move it to.</summary>
public sealed record HintAction(Card card, GameHeap heap)
{
    const float FadeSeconds = 0.25f;

    /// <summary>A ghost of the run glides to the column, fading in and out together with the message line.</summary>
    public void Action(Action? callBack, Node textCg)
    {
        var ghosts = Ghosts();
        var ghost = ghosts[0];
        foreach (var above in ghosts.Skip(1))
            above.SetParent(ghost);

        textCg.Alpha = ghost.Alpha = 0;
        new Sequence()
            .Append(textCg.TweenAlpha(1, FadeSeconds))
            .Join(ghost.TweenAlpha(1, FadeSeconds))
            .Append(ghost.TweenPosition(heap.Pos(null), Game.hintCardMoveTime))
            .Append(textCg.TweenAlpha(0, FadeSeconds))
            .Join(ghost.TweenAlpha(0, FadeSeconds))
            .Tagged(TweenIds.Hint)
            .OnComplete(HintCard.Recycle)
            .OnComplete(callBack);
    }

    /// <summary>The run blinks where it lies.</summary>
    public void Blink(Action? callBack)
    {
        var ghosts = Ghosts();
        foreach (var ghost in ghosts)
            ghost.Blink(ghost == ghosts[^1] ? HintCard.Recycle + callBack : null);
    }

    List<HintCard> Ghosts() => card.ToCards().ConvertAll(copied => HintCard.GetHintCard().Clone(copied));
}
