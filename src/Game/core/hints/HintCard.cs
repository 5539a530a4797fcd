namespace Spider;

/// <summary>A ghost of a card with a glow round it, which shows a hint. Ghosts are pooled.</summary>
public sealed class HintCard : Node
{
    const float BlinkSeconds = 0.4f;
    const int RunBlinks = 6;

    // The glow blinks for as long as the player leaves the table alone. Eight steps a way are as smooth to the eye as a
    // frame's each, and cost a third of the frames.
    const int GlowStepsPerSecond = 20;

    readonly Image cardImage = new Image().Fill();
    // A step of the glow repaints only its own area, with a margin for its smoothed edge, rather than the window.
    readonly Image lightImage = new(Pictures.Get("card_glow")) { RedrawMargin = 2 };

    HintCard() : base("HintCard") => this.With(cardImage, lightImage).Size = TableLayout.CardSize;

    static Pools Ghosts => Scene.Current.GetOrCreate<Pools>();

    /// <summary>An idle ghost or a new one, over everything else in the front layer.</summary>
    public static HintCard GetHintCard()
    {
        if (!Ghosts.idelPool.TryPop(out var ghost))
            ghost = Game.Instance.GameFront.Add(new HintCard());
        ghost.BringToFront();
        Ghosts.runPool.Push(ghost);
        return ghost;
    }

    /// <summary>Hides every ghost that is in use and makes it idle.</summary>
    public static void Recycle()
    {
        while (Ghosts.runPool.TryPop(out var ghost))
            ghost.Idle();
    }

    /// <summary>Hides one ghost that is in use and makes it idle.</summary>
    public static void Recycle(HintCard ghost)
    {
        var others = Ghosts.runPool.Where(other => other != ghost).Reverse().ToList();
        if (others.Count == Ghosts.runPool.Count)
            return;
        Ghosts.runPool.Clear();
        others.ForEach(Ghosts.runPool.Push);
        ghost.Idle();
    }

    public HintCard Clone(Card card) => Show(
        ResoucesManager.Instance.GetCardFront(card.Suit, card.Number, DataManager.Instance.SettingCardFront),
        card.gh!.Pos(card));

    public HintCard Clone(StandbyHeap pile) =>
        Show(ResoucesManager.Instance.GetCardBack(DataManager.Instance.SettingCardBack), pile.Position);

    public void Blink(Action? callback) => Glow(RunBlinks).OnComplete(callback);

    /// <summary>Blinks on a stock pile; a loop is one rise or one fall of the glow.</summary>
    public Tween Blink(StandbyHeap pile, int loop) => Clone(pile).Glow(loop);

    void Idle()
    {
        (Alpha, lightImage.Color) = (0, Color.White);
        SetParent(Game.Instance.GameFront, keepPlace: false);
        Ghosts.idelPool.Push(this);
    }

    HintCard Show(Sprite? picture, Vector3 place)
    {
        (cardImage.Sprite, Position, Alpha) = (picture, place, 1);
        Scale = new Vector3(Game.Instance.CardSize.X / Width);
        return this;
    }

    Tween Glow(int loops)
    {
        lightImage.Color = Color.White.WithAlpha(0);
        return lightImage.TweenColorAlpha(1, BlinkSeconds).Yoyoed(loops).Stepped(GlowStepsPerSecond)
            .Tagged(TweenIds.Hint);
    }

    sealed class Pools
    {
        public Stack<HintCard> idelPool { get; } = [];

        public Stack<HintCard> runPool { get; } = [];
    }
}
