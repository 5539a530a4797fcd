namespace Spider;

/// <summary>
/// Slides its node between two places, and turns back from where it is when asked in mid-way. The places are
/// asked for at every step, since they may depend on the layout.
/// </summary>
public sealed class Slide(Func<Vector2> hidden, Func<Vector2> shown, bool startsShown = true) : Component, IUpdatable
{
    float progress = startsShown ? 1 : 0;
    bool isMoving;

    /// <summary>Raised at the end, with whether the node is now shown.</summary>
    public event Action<bool>? Arrived;

    public Func<float> Seconds { get; init; } = () => 0.3f;

    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>Whether the node is in, or on its way in.</summary>
    public bool IsShow { get; private set; } = startsShown;

    public void Show(bool show) => (IsShow, isMoving) = (show, true);

    /// <summary>Puts the node where it belongs now.</summary>
    public void Place() => Node.AnchoredPosition = Vector2.Lerp(hidden(), shown(), Ease.At(progress));

    public void OnUpdate()
    {
        if (!isMoving)
            return;
        progress = (progress + (IsShow ? 1 : -1) * Frame.Delta / Seconds()).Clamp01();
        Place();
        isMoving = progress != (IsShow ? 1 : 0);
        if (!isMoving)
            Arrived?.Invoke(IsShow);
    }
}
