namespace Spider;

/// <summary>
/// All that is still to happen in the deal on the table. The table's timers go through <see cref="After"/> and its
/// motions carry <see cref="TweenIds.Move"/>, so that one call drops them before the next deal is laid out.
/// </summary>
public sealed class DealWork
{
    int deal;

    /// <summary>The deal is about to be cleared away; its cards are still where they were.</summary>
    public event Action? Dropping;

    /// <summary>Runs a callback after a delay, unless the deal has been cleared away by then.</summary>
    public void After(float seconds, Action? callback)
    {
        int owner = deal;
        DelayManager.DelayCallBack(seconds, () =>
        {
            if (owner == deal)
                callback?.Invoke();
        });
    }

    public void Drop()
    {
        Dropping?.Invoke();
        deal++;
        Tween.KillAll(TweenIds.Move);
    }

    /// <summary>Sends every card that is under way to its place, also those that start when others land.</summary>
    public static void FinishMoves()
    {
        while (Tween.AnyPlaying(TweenIds.Move))
            Tween.CompleteAll(TweenIds.Move);
    }
}
