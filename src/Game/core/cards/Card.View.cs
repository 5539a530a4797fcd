namespace Spider;

// The card's pictures and motions.
public sealed partial class Card
{
    /// <summary>How far a shadow's picture sticks out on every side, as a share of the card's width.</summary>
    public const float ShadowReach = 0.12f;

    static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    // The share of its time that each swing of a wiggle or a shake takes.
    static readonly float[] SwingShares = [1 / 14f, 4 / 14f, 6 / 14f, 2 / 14f];
    static readonly float[] WiggleDegrees = [16, -8, 4, 0];
    static readonly float[] ShakeWidths = [1 / 8f, -1 / 12f, 1 / 15f, 0];

    // Flips, wiggles and shakes move this inner part, so that they never bend a run that hangs from the card.
    readonly Node shakeRt = new Node().Fill();
    Sequence? flipTween, rotateTween;
    Tween? moveTween;

    public Card()
    {
        TakesPointer = true;
        Add(shakeRt.With(image = new Side(this).Fill()));
    }

    public static float flipTime { get => CardTimings.Current.Flip; set => CardTimings.Current.Flip = value; }

    public static float moveTime { get => CardTimings.Current.Move; set => CardTimings.Current.Move = value; }

    public static float rotateTime { get => CardTimings.Current.Rotate; set => CardTimings.Current.Rotate = value; }

    public static float shakeTime { get => CardTimings.Current.Shake; set => CardTimings.Current.Shake = value; }

    /// <summary>The face or the back.</summary>
    public Image image { get; }

    public Sprite? shadow => image.Shadow?.Sprite;

    public bool IsMoving => moveTween is { IsAlive: true };

    /// <summary>Shows the side that is up: with a flip, or at once.</summary>
    public void FilpAni(bool ani)
    {
        if (ani)
            flipTween?.Restart();
        else if (Front)
            UpdateCardFrontSprite(DataManager.Instance.SettingCardFront);
        else
            UpdateCardBackSprite(DataManager.Instance.SettingCardBack);
    }

    public void UpdateCardFrontSprite(int index)
    {
        var art = ResoucesManager.Instance;
        if (Front)
            Show(art.GetCardFront(Suit, Number, index), art.GetCardShadow(index));
    }

    public void UpdateCardBackSprite(int index)
    {
        var art = ResoucesManager.Instance;
        if (!Front)
            Show(art.GetCardBack(index), art.GetCardBackShadow());
    }

    public void SetColorGray(bool gray) => image.Color = gray ? Gray : Color.White;

    public void SetRaycastTarget(bool on) => TakesPointer = on;

    /// <summary>Lifts the card and moves it to a place on the table, in place of any move that it was making.</summary>
    public Tween? MoveTo(Vector3 place, float time, Action? callBack = null)
    {
        StopMoving();
        SetParentToGF(0);
        if (time > 0)
            return moveTween = this.TweenPosition(place, time).Tagged(TweenIds.Move).OnComplete(callBack);
        Position = place;
        callBack?.Invoke();
        return null;
    }

    public void StopMoving() => moveTween?.Kill();

    /// <summary>Lifts the card to the top of a front layer, with the rest of its run hanging from it.</summary>
    public void SetParentToGF(int layer)
    {
        PutOn(layer == 0 ? Game.Instance.GameFront : Game.Instance.GameFront1);
        foreach (var card in ToCards().Skip(1))
            card.PutOn(this);
    }

    /// <summary>Puts the card and the rest of its run back under their column.</summary>
    public void SetParentToGH()
    {
        if (gh is null)
            return;
        foreach (var card in ToCards())
            card.PutOn(gh);
    }

    /// <summary>Becomes the topmost child of a pile or a layer, without moving on screen.</summary>
    public void PutOn(Node parent)
    {
        SetParent(parent);
        BringToFront();
    }

    /// <summary>Wiggles the card and all that lie on it.</summary>
    public void Rotate()
    {
        foreach (var card in gh is not null && gh.IsUnMove(this) ? gh.GetCardsByUnMove(this) : ToCards())
            card.rotateTween?.Restart();
    }

    /// <summary>Shakes the card's run from side to side, as a refusal.</summary>
    public void Shake()
    {
        var all = new Sequence();
        foreach (var card in ToCards())
            all.Join(Swings(ShakeWidths, shakeTime, (share, time) => card.shakeRt.TweenX(Width * share, time)));
    }

    /// <summary>Ends every motion and leaves the card upright at its own size.</summary>
    public void Rest()
    {
        StopMoving();
        flipTween?.Rewind();
        rotateTween?.Rewind();
        (Scale, Rotation) = (Vector3.One, Quaternion.Identity);
    }

    void InitView()
    {
        flipTween = new Sequence()
            .Append(shakeRt.TweenScaleX(0, flipTime / 2))
            .AppendCallback(() => FilpAni(false))
            .Append(shakeRt.TweenScaleX(1, flipTime / 2))
            .Tagged(TweenIds.Flip)
            .Reusable();
        rotateTween = Swings(WiggleDegrees, rotateTime, (angle, time) => shakeRt.TweenRotation(new(0, 0, angle), time))
            .Reusable();
        AdaptiveController.Instance.AddLinser(FitLayout, AdaptiveController.CardPriority);
    }

    void FitLayout(int layout, float scale) => Size = Game.Instance.CardSize;

    // A restored table shows some fifty pictures at once, and a celebration those that the foundations have hidden.
    void Show(Sprite side, Sprite under)
    {
        (image.Sprite, image.Shadow) = (side, new DropShadow(under, ShadowReach));
        image.Prepare(Size);
    }

    static Sequence Swings(float[] extremes, float seconds, Func<float, float, Tween> swingTo)
    {
        var swings = new Sequence();
        foreach (var (extreme, share) in extremes.Zip(SwingShares))
            swings.Append(swingTo(extreme, seconds * share));
        return swings;
    }
}
