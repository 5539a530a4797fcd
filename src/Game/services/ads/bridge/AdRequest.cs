namespace Spider;

/// <summary>
/// A request that waits for the SDK's UI thread. An ad claims it as its last step before it goes on screen, and the
/// caller gives it up when its wait has ended: each is one compare-exchange on the same state, so whichever comes first
/// decides, and an ad that the game was told did not show cannot turn up after all.
/// </summary>
sealed class AdRequest
{
    const int Open = 0, Claimed = 1, GivenUp = 2;

    // Each request has its own answer, so a late one cannot release a later request.
    readonly TaskCompletionSource<bool> answer = new();
    int state;

    public Task<bool> Answer => answer.Task;

    public bool IsGivenUp => Volatile.Read(ref state) == GivenUp;

    public bool Claim() => Interlocked.CompareExchange(ref state, Claimed, Open) == Open;

    public bool GiveUp() => Interlocked.CompareExchange(ref state, GivenUp, Open) == Open;

    public void Tell(bool result) => answer.TrySetResult(result);
}
