namespace Spider;

// The hint that comes by itself when the player has been idle. In the very first deal it comes sooner, with words.
public sealed partial class Game
{
    const float FirstRoundIdleSeconds = 5, IdleSeconds = 15;

    // Where the idle timer rests once the hint has been given.
    const float Parked = 99;

    float autoHintTimer;

    public void ResetAutoHint() => autoHintTimer = 0;

    public void AutoHintOnUpdate()
    {
        if (!Playing || !CanPlay || hinting || autoHintTimer == Parked)
            return;
        if (UIManager.Instance.WhetherWindowDisplay || !Data.SettingAutoHint || IsDragging)
            return;

        bool firstRound = Data.FirstRoundAutoHint;
        autoHintTimer += Frame.Delta;
        if (autoHintTimer < (firstRound ? FirstRoundIdleSeconds : IdleSeconds))
            return;
        autoHintTimer = Parked;

        if (hintActions.Count == 0)
        {
            hinting = BlinkStock(Tween.Endless) is not null && firstRound;
            if (hinting)
                Message.Show(Localizer.GetString("发一组新牌"));
        }
        else if (firstRound)
        {
            hinting = true;
            FirstRoundAutoHint();
        }
        else
        {
            AutoHint(0);
        }
    }

    /// <summary>Spells the best hint out and blinks it, until it is stopped.</summary>
    public void FirstRoundAutoHint()
    {
        if (GetHintAction() is not { } hint)
            return;
        Message.Show(hint.heap.Top is { } top
            ? Localizer.Format("将{}移动至{}", RankName(hint.card), RankName(top))
            : Localizer.Format("将{}移动至桌面", RankName(hint.card)));
        hint.Blink(FirstRoundAutoHint);
    }

    /// <summary>Blinks each hint in turn, round and round, until it is stopped.</summary>
    public void AutoHint(int index)
    {
        if (index >= hintActions.Count)
            index = 0;
        hintActions.ElementAtOrDefault(index)?.Blink(() => AutoHint(index + 1));
    }

    bool IsDragging => Array.Exists(AllCards, card => card.IsDrag);

    static string RankName(Card card) => card.Number switch
    {
        Card.Jack => "J",
        Card.Queen => "Q",
        Card.King => "K",
        _ => (card.Number + 1).Text(),
    };
}
